namespace Ostrevo.Game;

// The race on foot: the hero hands over to a runner with a camera of his own, and has it all back at the finish.
public sealed partial class SideMission
{
    private const float IntroSeconds = 2.25f;
    private const float SwapSeconds = 0.5f;
    private const float LineUpSeconds = 1f;

    /// <summary>How long the green light stays up after the start.</summary>
    private const float GoSeconds = 1f;

    public BinanaCharacter? BinanaCharacter;
    public BinanaOpponent[] BinanaOponent = [];
    public Node[] BinanaCheckpoints = [];
    public Node[] BinanaOpponentText = [];
    public ParticleEmitter? TransformParticle;
    public Node? RankImage;

    /// <summary>From the start lights to the start.</summary>
    public float RaceStartTime = 4f;

    private IEnumerator<Wait> RaceStart()
    {
        PutPlayerAtStart();
        yield return Wait.Seconds(IntroSeconds);

        TransformParticle?.Play();
        Hub.player.Active = false;
        if (BinanaCharacter is { } racer)
        {
            racer.Node.LocalPose = StartPosition.LocalPose;
            Hub.PlayerCamera.Node.Active = false;
            racer.Node.Active = true;
            racer.playerCamera.Node.Find<BinanaFollowCamera>()?.JumpBehind();
        }
        yield return Wait.Seconds(SwapSeconds);

        foreach (var opponent in BinanaOponent)
        {
            opponent.Node.Active = true;
            yield return Wait.Seconds(LineUpSeconds);
        }
        Hub.StartCountdown?.Active = true;
        yield return Wait.Seconds(RaceStartTime);

        After(GoSeconds, HideStartLights);
        RankImage?.Active = true;
        foreach (var label in BinanaOpponentText)
            label.Active = true;
        foreach (var opponent in BinanaOponent)
            opponent.StartBinanaRun();
    }

    private void HideStartLights() => Hub.StartCountdown?.Active = false;

    // The hero stands where his runner has stopped.
    private void EndRace()
    {
        foreach (var opponent in BinanaOponent)
            opponent.Node.Active = false;
        RankImage?.Active = false;
        Hub.PlayerCamera.Node.Active = Hub.PlayerControls.Active = Hub.player.Active = true;
        if (BinanaCharacter is not { } racer)
            return;
        Hub.player.Pose = new Pose(racer.Node.Position, Quaternion.FromYaw(racer.Node.Angles.Y));
        Hub.player.SkipSmoothing();
        racer.Node.Active = false;
        Hub.PlayerCamera.JumpBehind(Hub.player);
    }
}
