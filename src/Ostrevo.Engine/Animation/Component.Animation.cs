namespace Ostrevo.Engine;

public abstract partial class Component
{
    /// <summary>
    /// In every frame that the node's <see cref="Puppeteer"/> plays. It is then up to this component to move the node
    /// by <see cref="Puppeteer.RootShift"/>.
    /// </summary>
    protected virtual void OnRootMotion() { }

    internal void TakeRootMotion() => Guard.Run(static self => self.OnRootMotion(), this, this);
}
