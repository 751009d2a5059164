namespace Ostrevo.Game;

/// <summary>A runner of the race who keeps to a fixed path, with a label over his head that says his place.</summary>
public sealed class BinanaOpponent : Component
{
    private static readonly string[] Places = ["1st", "2nd", "3rd", "4th", "5th"];

    public int CharacterID;
    public Label Rank;

    /// <summary>The race's checkpoints, in order.</summary>
    public Node[] Checkpoints = [];

    private Puppeteer? animator;
    private PathFollower? mover;

    public int CurrentCheckpoint { get; private set; }

    public float DistanceFromCheckpoint { get; private set; }

    /// <summary>What a label says for a place in the race; null for one that it does not name.</summary>
    public static string? PlaceName(int rank) => rank is >= 1 and <= 5 ? Places[rank - 1] : null;

    public void StartBinanaRun()
    {
        animator?.Set(AnimParameters.Walk, 1f);
        mover?.Go();
    }

    public void StopOpponent()
    {
        animator?.Set(AnimParameters.Walk, 0f);
        mover?.Halt();
    }

    public void UpdateCheckpoint()
    {
        if (CurrentCheckpoint < Checkpoints.Length - 1)
            CurrentCheckpoint++;
    }

    protected override void OnCreate()
    {
        animator = Node.FindBelow<Puppeteer>();
        mover = Find<PathFollower>();
    }

    protected override void OnStart() => animator?.Set(AnimParameters.Walk, 0f);

    protected override void OnFrame()
    {
        if (CurrentCheckpoint >= Checkpoints.Length || BinanaRaceManager.instance is not { } race)
            return;
        DistanceFromCheckpoint = Vector3.Distance(Node.Position, Checkpoints[CurrentCheckpoint].Position);
        race.CheckPlayerPosition(CharacterID, CurrentCheckpoint, DistanceFromCheckpoint);
        if (PlaceName(race.GetPlayerRank(CharacterID)) is { } place)
            Rank.Text = place;
    }
}
