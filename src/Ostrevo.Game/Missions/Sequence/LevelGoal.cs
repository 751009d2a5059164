namespace Ostrevo.Game;

/// <summary>A place that ends a step of a level when the player reaches it, and then goes.</summary>
public sealed class LevelGoal : Component
{
    public EventList Reached = [];

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.Player || !Node.ActiveInScene)
            return;
        Node.Active = false;
        Reached.Invoke();
    }
}
