namespace Ostrevo.Game;

/// <summary>One point of a checkpoint trail: whatever touches it reports to the trail while it is the current one.</summary>
public sealed class Checkpoint : Component
{
    public Action? CheckpointActivated;

    protected override void OnTriggerEnter(Collider other) => CheckpointActivated?.Invoke();
}
