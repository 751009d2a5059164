namespace Ostrevo.Game;

/// <summary>A trail of checkpoints taken one at a time, with an arrow that points at the one to make for.</summary>
public sealed class CheckpointController : Component
{
    public Checkpoint[] CheckpointsList = [];
    public LookAtTargetController Arrow;

    /// <summary>After each checkpoint, the last included.</summary>
    public EventList OnCheckpointPassed = [];

    /// <summary>Once the last checkpoint has been passed.</summary>
    public EventList OnTrailEnded = [];

    public Checkpoint? CurrentCheckpoint { get; private set; }

    public int CheckpointId { get; private set; }

    public void CheckpointActivated()
    {
        CheckpointId++;
        if (CheckpointId < CheckpointsList.Length)
            MakeCurrent(CheckpointsList[CheckpointId]);
        else if (CurrentCheckpoint is { } last)
        {
            last.Node.Active = false;
            last.CheckpointActivated = null;
            CurrentCheckpoint = null;
            Arrow.Node.Active = false;
        }
        OnCheckpointPassed.Invoke();
        if (CheckpointId == CheckpointsList.Length)
            OnTrailEnded.Invoke();
    }

    protected override void OnStart()
    {
        foreach (var checkpoint in CheckpointsList)
            checkpoint.Node.Active = false;
        CheckpointId = 0;
        if (CheckpointsList.Length > 0)
            MakeCurrent(CheckpointsList[0]);
    }

    private void MakeCurrent(Checkpoint checkpoint)
    {
        if (CurrentCheckpoint is { } previous)
        {
            previous.Node.Active = false;
            previous.CheckpointActivated = null;
        }
        CurrentCheckpoint = checkpoint;
        checkpoint.CheckpointActivated = CheckpointActivated;
        Arrow.Target = checkpoint.Node;
        checkpoint.Node.Active = true;
    }
}
