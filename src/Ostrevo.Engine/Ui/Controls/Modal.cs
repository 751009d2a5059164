namespace Ostrevo.Engine;

/// <summary>While its node is active, nothing drawn before it gets keys or the pointer.</summary>
public sealed class Modal : Component
{
    /// <summary>Off for a panel that the captured mouse steers.</summary>
    public bool FreesPointer = true;

    protected override void OnEnable() => Ui.Modals.Add(this);

    protected override void OnDisable() => Ui.Modals.Remove(this);
}
