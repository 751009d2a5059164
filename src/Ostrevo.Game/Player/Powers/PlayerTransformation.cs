/*
 * TransformPlayer either refuses or starts a coroutine that swaps the bodies, drains the fill
 * image over 20 seconds and swaps back. Change makes both swaps, keeping the Hub flag in step with
 * the body shown.
 */
namespace Ostrevo.Game;

/// <summary>Turns the player into the alternate character for a while. Both bodies bend with the same skeleton.</summary>
public sealed class PlayerTransformation : Component
{
    private const float Seconds = 20f;

    public Node[] MainCharacter;
    public Node FriesCharacter;
    public Node Filler;
    public Image FillImage;

    /// <summary>Hides the change, either way.</summary>
    public Template Puff;

    private static GameplayManager Hub => GameplayManager.Current;

    public void TransformPlayer()
    {
        if (Hub.AnyPowerActive || Hub.HandsFull || Hub.playerTpsController.Drive)
            Hub.RefusePower();
        else
            Run(FillImageOverTime());
    }

    private IEnumerator<Wait> FillImageOverTime()
    {
        Change(toFries: true);
        foreach (float progress in Timing.Over(Seconds))
        {
            // The image drains: at progress 0.25 it is three quarters full.
            FillImage.Amount = 1f - progress;
            yield return Wait.NextFrame;
        }
        // Reached only when the loop runs out; stopping the coroutine sooner would leave the
        // alternate body on.
        Change(toFries: false);
    }

    private void Change(bool toFries)
    {
        Hub.ActiveFiresCharacter = FriesCharacter.Active = Filler.Active = toFries;
        foreach (var part in MainCharacter)
            part.Active = !toFries;
        // Refilled on both swaps, since the loop leaves it drained.
        FillImage.Amount = 1f;
        Hub.playerTpsController.attackCameras.StopComboCameras();
        Puff.Spawn(Hub.player.Position, Quaternion.Identity);
    }
}
