/*
 * Flips IsOn on a click and keeps two nodes in step with it; a change from code takes the same
 * path, and OnChanged hears both once there is a node.
 */
namespace Ostrevo.Engine;

public sealed class Toggle : Control
{
    public Node? ShownWhenOn;
    public Node? ShownWhenOff;
    public Action<bool>? OnChanged;

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Show();
            if (Node is not null)
                OnChanged?.Invoke(value);
        }
    }

    public override void OnPointerClick() => IsOn = !IsOn;

    /// <summary>
    /// Needed for the starting value, as the setter shows only changes.
    /// </summary>
    protected override void OnCreate() => Show();

    private void Show()
    {
        ShownWhenOn?.Active = IsOn;
        ShownWhenOff?.Active = !IsOn;
    }
}
