namespace Ostrevo.Game;

// The parts of the screen that everyone shows and hides, the fade-in and the refusal notice.
public sealed partial class GameplayManager
{
    public Node PlayerControls;
    public Node HUD_Radar;
    public Node SwipeControl;
    public Image? targetImage;
    public float fadeDuration = 2f;
    public Template ActivityUnavailablePanel;

    private Node? refusal;

    /// <summary>Tells the player that he cannot do that here, unless he is being told already.</summary>
    public void ActivityUnavailable() => refusal = refusal.Alive ?? ActivityUnavailablePanel.Spawn(PlayerControls);

    public IEnumerator<Wait> FadeImage()
    {
        if (targetImage is not { } image)
            yield break;
        image.Node.Active = true;
        foreach (float progress in Timing.Over(fadeDuration))
        {
            // Until it is half gone, the fade keeps touches from the controls beneath it.
            image.Blocks = progress <= 0.5f;
            image.Colour = image.Colour.WithAlpha(1f - progress);
            yield return Wait.NextFrame;
        }
        image.Blocks = false;
        image.Node.Active = false;
        if (TutorialManager.Instance is { } tutorial && TutorialManager.GetTutorialIndex() == 0)
            tutorial.MoveJoytick.Active = true;
    }
}
