namespace Ostrevo.Game;

/// <summary>A gate of the run by car. Only the player's car counts; the finish freezes play for a celebration.</summary>
public sealed class SideMissionCheckpoint : Component
{
    private const float CelebrationSeconds = 4f;

    public bool SimpleCheckpoint;
    public bool FinishCheckpoint;

    // On a node that stays shown: a checkpoint hides itself, and its sounds would stop with it.
    public SoundSource? TriggerSound;
    public SoundSource? FinalTriggerSound;

    public MinimapIcon? Indicator;
    public Node[] RaceCompleteObjects = [];

    private static GameplayManager Hub => GameplayManager.Current;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Root.Find<DrivableCar>() is null)
            return;
        if (Indicator.Alive is { } icon)
            icon.Enabled = false;
        if (other.Tag != Tags.Car || Hub.SideMission is not { } mission)
            return;
        if (SimpleCheckpoint)
        {
            mission.ActiveNextCheckpoint();
            Node.Active = false;
            TriggerSound?.Play();
        }
        else if (FinishCheckpoint)
        {
            mission.CompleteSideMission();
            FinalTriggerSound?.Play();
            mission.Run(Celebrate(mission));
        }
    }

    private IEnumerator<Wait> Celebrate(SideMission mission)
    {
        foreach (var thing in RaceCompleteObjects)
            thing.Active = true;
        yield return Wait.RealSeconds(CelebrationSeconds);
        Node.Active = false;
        mission.ActiveCompeletePanel();
        foreach (var thing in RaceCompleteObjects)
            thing.Active = false;
    }
}
