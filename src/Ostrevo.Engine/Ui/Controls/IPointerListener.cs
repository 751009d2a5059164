namespace Ostrevo.Engine;

/// <summary>Where the pointer is and how far it just moved, in pixels of the window; y is down.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Motion = default);

/// <summary>A component that hears what the pointer does on its node's widget. Implement only what it needs.</summary>
public interface IPointerListener
{
    void OnPointerEnter() { }

    void OnPointerExit() { }

    void OnPointerDown(PointerEvent press) { }

    void OnPointerDrag(PointerEvent drag) { }

    /// <summary>Wherever the pointer is by then.</summary>
    void OnPointerUp(PointerEvent release) { }

    /// <summary>After the release, if it was over the same widget; for a key, at once after the press.</summary>
    void OnPointerClick() { }
}
