namespace Ostrevo.Kits;

/// <summary>A button that rules read through <see cref="TouchInput"/>.</summary>
public sealed class TouchButton : Control
{
    public string Name;

    protected override void OnHeldChanged() => TouchInput.Channel(Name).Follow(this);
}
