namespace Ostrevo.Engine;

/// <summary>A node or a component: something that can be destroyed while others still refer to it.</summary>
public abstract class SceneObject
{
    public bool IsDestroyed { get; private protected set; }

    /// <summary>Removes this at the end of the frame.</summary>
    public void Destroy() => Scenes.RemoveAtEndOfFrame(this);

    internal abstract void Remove();
}

public static class SceneObjects
{
    extension<T>(T? thing)
        where T : SceneObject
    {
        /// <summary>
        /// Null once the object is destroyed. Put it in the getter of every reference that may outlive its target,
        /// so that no reader can forget it: <c>public static Hub? instance { get => field.Alive; set; }</c>
        /// </summary>
        public T? Alive => thing is { IsDestroyed: false } ? thing : null;
    }
}
