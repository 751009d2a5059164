namespace Ostrevo.Engine;

/// <summary>
/// A manager of which there is one for the whole run. The first takes <see cref="Instance"/> and its root node
/// outlives every scene; a later copy removes its node before it can start.
/// </summary>
public abstract class Lasting<TSelf> : Component
    where TSelf : Lasting<TSelf>
{
    public static TSelf? Instance
    {
        get => field.Alive;
        private set;
    }

    protected sealed override void OnCreate()
    {
        if (Instance is not null)
        {
            Node.Active = false;
            Node.Destroy();
            return;
        }
        Instance = (TSelf)this;
        Node.OutlivesScene = true;
        OnFirstCreate();
    }

    /// <summary>The creation hook of the one that stays.</summary>
    protected virtual void OnFirstCreate() { }
}
