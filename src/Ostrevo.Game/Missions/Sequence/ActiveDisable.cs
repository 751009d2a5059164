namespace Ostrevo.Game;

/// <summary>Sets a level going a moment after it is shown: what it needs on, what it needs off, and the player's place.</summary>
public sealed class ActiveDisable : Component
{
    private const float SlowScale = 0.1f;

    public float time;
    public Node[] active = [];
    public Node[] disable = [];
    public Node? player;
    public Node? startPosition;
    public Node? LookAtP;
    public EventList EventFeedPlay = [];

    protected override void OnStart()
    {
        Run(Begin());
        Preferences.Delete(PreferenceKeys.Count);
    }

    private IEnumerator<Wait> Begin()
    {
        yield return Wait.Seconds(time);
        foreach (var node in active)
            node.Active = true;
        foreach (var node in disable)
            node.Active = false;
        if (player is not null && startPosition is not null)
            player.Pose = startPosition.Pose;
        if (player is not null && LookAtP is not null)
        {
            var towards = (LookAtP.Position - player.Position) with { Y = 0f };
            if (towards.LengthSquared() > 0f)
                player.Rotation = Quaternion.Facing(towards);
        }
        EventFeedPlay.Invoke();
        if (Player_Tps_Controller.tps_controller?.flyoff_btn is { Active: true } button)
            button.Active = false;
    }

    public void SlowMotion(float delay)
    {
        PlaySpeed.SetUnlessFrozen(SlowScale);
        Run(Restore(delay));
    }

    private static IEnumerator<Wait> Restore(float delay)
    {
        yield return Wait.Seconds(delay);
        PlaySpeed.SetUnlessFrozen(1f);
    }

    /// <summary>Slows play once the player has gone <paramref name="delay"/> seconds of real time without sprinting.</summary>
    public void SlowmotTut(float delay) => Run(SprintWait.For(delay, PlaySpeed.TutorialScale));

    public void StopTime() => Clock.Scale = 0f;
}
