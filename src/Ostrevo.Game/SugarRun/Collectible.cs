namespace Ostrevo.Game;

/// <summary>A pickup of the level mode, which spins on the first level and is gone once touched.</summary>
public sealed class Collectible : Component
{
    public string playerTag = Tags.Player;
    public float rotationSpeed = 50f;

    /// <summary>Whether it counts towards the level's quota.</summary>
    public bool HealthGain = true;
    public EventList TriggerEvent = [];

    protected override void OnFrame()
    {
        if (LevelManager.Instance?.currentLevelIndex == 0)
            Node.Turn(0f, rotationSpeed * Clock.Delta, 0f);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != playerTag)
            return;
        LevelManager.Instance?.OnEnterCollectible(HealthGain ? 1 : 0);
        TriggerEvent.Invoke();
        Node.Active = false;
    }
}
