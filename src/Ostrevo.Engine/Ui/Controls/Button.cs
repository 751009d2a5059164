/*
 * Turns the click hook that Control leaves empty into an event.
 */
namespace Ostrevo.Engine;

public sealed class Button : Control
{
    public EventList OnClick = [];

    public override void OnPointerClick() => OnClick.Invoke();
}
