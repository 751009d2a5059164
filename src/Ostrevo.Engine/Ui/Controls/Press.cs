/*
 * Passes one press from Begin through Move to End, and Click where the caller asks for it, to the
 * listeners among the target's components. All four go through Tell. The position changes only by
 * the motions given to Move. MayGoOn is for the caller to ask: none of the steps checks it.
 */
namespace Ostrevo.Engine;

/// <summary>One press of a widget, by the pointer or by a key, from going down to coming up.</summary>
internal sealed class Press(Node target, Key key, bool byPointer, Vector2 start)
{
    /// <summary>
    /// Compared in MayGoOn, so that a target hidden and shown again during the press does not count
    /// as the same one.
    /// </summary>
    private readonly int activations = target.Activations;

    public Node Target => target;

    public Key Key => key;

    public bool ByPointer => byPointer;

    public Vector2 Start { get; } = start;

    public Vector2 Position { get; private set; } = start;

    /// <summary>False once the target has been hidden, disabled or covered.</summary>
    public bool MayGoOn =>
        target.ActiveInScene
        && target.Activations == activations
        && (target.Find<Control>()?.CanBeUsed ?? !Ui.IsCovered(target));

    public static void Tell(Node? node, Action<IPointerListener, PointerEvent> message, PointerEvent pointer = default)
    {
        // A null node makes the comparison false, so nothing is told. The count is read again on
        // each pass, as a listener may change the components.
        for (int i = 0; i < node?.Components.Count; i++)
        {
            if (node.Components[i] is not ({ IsRunning: true } component and IPointerListener listener))
                continue;
            Guard.Run(
                static call => call.message(call.listener, call.pointer),
                (message, listener, pointer),
                component
            );
        }
    }

    public void Begin() => Tell(target, static (listener, pointer) => listener.OnPointerDown(pointer), new(Position));

    public void Move(Vector2 motion)
    {
        Position += motion;
        if (motion != default)
            Tell(target, static (listener, pointer) => listener.OnPointerDrag(pointer), new(Position, motion));
    }

    public void End() => Tell(target, static (listener, pointer) => listener.OnPointerUp(pointer), new(Position));

    public void Click() => Tell(target, static (listener, _) => listener.OnPointerClick());
}
