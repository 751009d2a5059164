/*
 * Runs each respawn as a single routine: the image darkens, MovePlayer works unseen, and the image
 * clears again. RespawnThePlayer steps PointIndex on first, while RespawnPlayerPosition uses it as
 * it stands; both are ignored by the fade while isRespawning is set. Disabling the component stops
 * the routine but keeps that flag, and enabling it again starts the respawn from the beginning.
 */
namespace Ostrevo.Game;

/// <summary>Moves the player to one of a round of points behind a fade, and puts that point's car out for him.</summary>
public sealed class RespawnPlayer : Component
{
    private const float DarkenSeconds = 0.25f;
    private const float DarkSeconds = 0.1f;
    private const float LightenSeconds = 1f;

    public Node[] RespawnPoints;

    /// <summary>One for each point, or none at all.</summary>
    public Node[] Cars = [];

    /// <summary>Shown, and so taking all input, only while a respawn runs.</summary>
    public Image FadingImage;
    public int PointIndex = 1;

    private Routine? activeFadeCoroutine;

    public bool isRespawning { get; private set; }

    /// <summary>Goes to the next point.</summary>
    public void RespawnThePlayer()
    {
        if (RespawnPoints.Length == 0)
        {
            Log.Error("No respawn points assigned!");
            return;
        }
        // With three points and the starting index of 1, successive calls go to 2, 0 and 1.
        PointIndex = (PointIndex + 1) % RespawnPoints.Length;
        RespawnPlayerPosition();
    }

    public void RespawnPlayerPosition()
    {
        if (!isRespawning)
            StartFadeCoroutine();
    }

    /// <summary>
    /// Clearing the flag as well as stopping the routine keeps OnEnable from taking the respawn up
    /// again.
    /// </summary>
    public void StopRespawn()
    {
        activeFadeCoroutine?.Stop();
        isRespawning = FadingImage.Node.Active = false;
    }

    protected override void OnEnable()
    {
        if (isRespawning)
            StartFadeCoroutine();
    }

    protected override void OnDisable() => activeFadeCoroutine?.Stop();

    private void StartFadeCoroutine()
    {
        if (Node.ActiveInScene)
            activeFadeCoroutine = Run(Respawn());
        else
            Log.Warning("The respawn cannot start its fade, because its node is disabled.");
    }

    private IEnumerator<Wait> Respawn()
    {
        isRespawning = FadingImage.Node.Active = true;
        foreach (var wait in Fade(to: 1f, DarkenSeconds))
            yield return wait;
        MovePlayer();
        yield return Wait.Seconds(DarkSeconds);
        foreach (var wait in Fade(to: 0f, LightenSeconds))
            yield return wait;
        isRespawning = FadingImage.Node.Active = false;
    }

    private IEnumerable<Wait> Fade(float to, float seconds)
    {
        // Starting from the present colour lets a restarted fade go on from the darkness already
        // reached. Only the alpha changes.
        var from = FadingImage.Colour;
        foreach (float progress in Timing.Over(seconds))
        {
            FadingImage.Colour = from.Mix(from.WithAlpha(to), progress);
            yield return Wait.NextFrame;
        }
    }

    private void MovePlayer()
    {
        // An index outside the array moves nobody, but the fade still runs to its end.
        if (RespawnPoints.ElementAtOrDefault(PointIndex) is not { } point)
            return;
        var hub = GameplayManager.Current;
        hub.player.Pose = point.Pose;
        // Otherwise he would arrive still moving at the speed he had before.
        hub.playerTpsController.rb.Velocity = Vector3.Zero;
        hub.PlayerCamera.JumpBehind(hub.player);
        hub.PlayerCamera.AutomaticAdjustCamera();
        // With no car for this point, the cars are left as they are.
        if (PointIndex >= Cars.Length)
            return;
        foreach (var car in Cars)
            car.Active = false;
        Cars[PointIndex].Active = true;
    }
}
