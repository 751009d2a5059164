namespace Ostrevo.Game;

/// <summary>One step of a story mission. The first kind that is set decides; a step of no kind waits to be ended.</summary>
public sealed class TaskOrder
{
    /// <summary>What the player is told to do.</summary>
    public string Objective = "";

    /// <summary>While set, starting the step does nothing.</summary>
    public bool TaskStay;

    /// <summary>A marker that shows for as long as the step runs.</summary>
    public Node? Globe;
    public bool ActiveStickyBomb;

    /// <summary>Ends the step as soon as it holds.</summary>
    public Func<bool>? EndsWhen;

    public bool EnemiesFight;
    public EnemyInfo[] Enemy = [];

    public bool DriveDestination;

    /// <summary>Holds the step's <see cref="TaskDestinationReach"/>.</summary>
    public Node? DestinationPoint;

    /// <summary>Where the route line ends.</summary>
    public Node? DestinationTarget;
    public EventList DestinationEvent = [];

    /// <summary>Whether a phone call comes before the drive.</summary>
    public bool Calling;
    public float CallDuration;
    public SoundSource? CallAudio;

    public bool TaskEvent;
    public EventList Event = [];

    public bool Dialogue;
    public string[] DialogueSentence = [];

    /// <summary>One voice for each line.</summary>
    public SoundSource[] DailogueAudios = [];

    /// <summary>Stands in for the player while he talks.</summary>
    public Node? DummyPlayer;

    /// <summary>Whether the step is one for a player at the wheel.</summary>
    public bool NeedsCar => DestinationPoint?.Find<TaskDestinationReach>() is { Car: true };
}

/// <summary>An enemy who is switched on so many seconds into his fight.</summary>
public sealed record EnemyInfo(Node Enemy, float EnableDelay);
