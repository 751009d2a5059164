/*
 * Finds what lies under the pointer, turns the left button into presses and decides whether the
 * pointer is captured. In BeginFrame, FollowPresses moves earlier presses through DragByPointer
 * before ReadPointer updates the hover and may begin a new one. EndFrame then sets the capture
 * that the next frame's reading goes by.
 */
namespace Ostrevo.Engine;

public static partial class Ui
{
    // A press of a button in a list that travels further than this, in pixels, is meant for the list.
    private const float ScrollThreshold = 10f;

    private static Node? hovered;
    private static bool freedByPlayer;

    /// <summary>The node of the topmost widget that takes the pointer at a pixel of the window.</summary>
    public static Node? NodeAt(Vector2 pixel)
    {
        var canvases = CanvasesBackToFront();
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            // The frontmost hit settles it: if a modal covers that node the answer is null, and
            // canvases further back are not tried.
            if (canvases[i].Space != CanvasSpace.World && Hit(canvases[i].Node, canvases[i].Place(), pixel) is { } hit)
                return IsCovered(hit) ? null : hit;
        }
        return null;
    }

    internal static Node? ListenerAt(Vector2 pixel) =>
        (NodeAt(pixel)?.FindAbove<IPointerListener>() as Component)?.Node;

    /// <summary>Captures or frees the pointer for what the frame has left on the screen.</summary>
    internal static void EndFrame()
    {
        var (wanted, refused) = (false, false);
        foreach (var claim in Claims)
        {
            wanted |= claim.Captures;
            refused |= !claim.Captures && IsUp(claim);
        }
        foreach (var modal in Modals)
            refused |= modal.FreesPointer && IsUp(modal);
        // Alt frees the pointer or gives it back, but cannot free it while something on the screen
        // already refuses capture.
        if (Keys.Pressed(Key.Alt))
            freedByPlayer = !freedByPlayer && !refused;
        // Forgotten once no claim wants the pointer, so a later claim captures it at once.
        freedByPlayer &= wanted;
        Mouse.Captured = wanted && !refused && !freedByPlayer;
    }

    private static Node? Hit(Node node, in Placement place, Vector2 pixel)
    {
        if (place.IsGone || !place.Clip.Contains(pixel))
            return null;
        // Must come before OfChild, which reads the slots that the flow sets here.
        bool inFlow = place.Arrange(node);
        for (int i = node.Children.Count - 1; i >= 0; i--)
        {
            var child = node.Children[i];
            if (DrawOrder.FollowsParent(child) && Hit(child, place.OfChild(child, inFlow), pixel) is { } hit)
                return hit;
        }
        bool takesPointer =
            node.Find<Widget>() is { Enabled: true, Blocks: true }
            || node.Find<IPointerListener>() is Component { Enabled: true };
        // Tested after the children, so a child that sticks out of its parent can still be hit
        // within the clip.
        return takesPointer && place.Holds(pixel) ? node : null;
    }

    private static void ReadPointer()
    {
        var under = Mouse.Captured ? null : ListenerAt(Mouse.Position);
        if (under != hovered)
        {
            Press.Tell(hovered, static (listener, _) => listener.OnPointerExit());
            Press.Tell(hovered = under, static (listener, _) => listener.OnPointerEnter());
        }
        if (Mouse.Wheel != 0f)
            under?.FindAbove<ScrollView>()?.Turn(Mouse.Wheel);
        if (!Keys.Pressed(Key.MouseLeft))
            return;
        if (Focused is { } field && field.Node != under)
            Guard.Run(field.Finish, field);
        // A press on a disabled control goes to the scroll view around it, or nowhere if there is
        // none.
        if (under?.Find<Control>() is { Interactable: false })
            under = under.FindAbove<ScrollView>()?.Node;
        if (under is not null && !IsPressed(under))
            Begin(new Press(under, Key.MouseLeft, byPointer: true, Mouse.Position));
    }

    private static void DragByPointer(int index)
    {
        var press = Presses[index];
        if (
            press.Target.Find<Control>() is Button or Toggle
            && Vector2.Distance(press.Start, Mouse.Position) > ScrollThreshold
            && press.Target.FindAbove<ScrollView>() is { } list
        )
        {
            press.End();
            // Takes the same index, which FollowPresses is still stepping through, and keeps the
            // old start, so a list taking over after 11 pixels moves by all 11.
            Presses[index] = press = new Press(list.Node, press.Key, byPointer: true, press.Start);
        }
        press.Move(Mouse.Position - press.Position);
    }
}
