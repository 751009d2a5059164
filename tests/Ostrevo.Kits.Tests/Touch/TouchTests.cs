/*
 * Drives the touch controls with the keyboard and mouse of a TestGame and checks what TouchInput
 * then reports. The constructor puts a canvas that claims the pointer in the scene and runs one
 * frame; each test hangs its control under that canvas, feeds it input and reads axes or edges
 * back. xUnit builds a new instance for each case, so canvas and game are not shared between
 * cases.
 */
namespace Ostrevo.Kits.Tests;

public sealed class TouchTests : IDisposable
{
    private readonly Node canvas = new Node("Canvas").With(new Canvas(), new PointerClaim { Captures = true });
    private readonly TestGame game;

    public TouchTests()
    {
        game = new TestGame(scene => scene.Add(canvas));
        game.Frame();
    }

    private static Vector2 Move => new(TouchInput.Axis(TouchNames.Horizontal), TouchInput.Axis(TouchNames.Vertical));

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0.004f)]
    [InlineData(0.02f)]
    [InlineData(0.09f)]
    public void Frames_and_steps_each_see_an_edge_once_at_any_step_length(float step)
    {
        // With sixty frames a second, a step of 0.004 s runs about four times a frame, while one
        // of 0.09 s leaves several frames without a step. A tap can then begin and end between two
        // steps, and both edges must still reach the next one.
        Clock.Step = step;
        var reader = AddJump();

        game.Tap(Key.Space);
        game.Seconds(0.3f);

        // Sorting drops the order of arrival, so this checks that each stage saw each edge exactly
        // once.
        Assert.Equal(["frame down", "frame up", "step down", "step up"], reader.Seen.Order());
    }

    [Fact]
    public void Hiding_a_held_button_releases_it_and_a_press_in_frozen_time_never_reaches_a_step()
    {
        var reader = AddJump();
        // No physics step runs at scale zero, so only frames can see this press. The later release
        // comes in running time and reaches both, which is why "step up" has no "step down" before
        // it.
        Clock.Scale = 0f;
        game.Press(Key.Space);
        Clock.Scale = 1f;

        canvas.Active = false;
        Assert.False(TouchInput.Held(TouchNames.Jump));
        game.Seconds(0.2f);

        Assert.Equal(["frame down", "frame up", "step up"], reader.Seen.Order());
    }

    [Fact]
    public void The_move_stick_follows_the_keys_and_stays_released_until_a_new_one()
    {
        var stick = new Stick
        {
            HorizontalAxis = TouchNames.Horizontal,
            VerticalAxis = TouchNames.Vertical,
            TakesMovementKeys = true,
        };
        canvas.AddChild(TouchNames.MoveStick).AddChild("Stick").With(stick);
        game.Press(Key.W);
        Assert.Equal(Vector2.UnitY, Move);

        // W is still down here: a released stick must ignore keys that were already held.
        TouchInput.ReleaseStick(TouchNames.MoveStick);
        game.Frames(3);
        Assert.False(TouchInput.Held(TouchNames.MoveStick));
        Assert.Equal(default, Move);

        game.Press(Key.D);
        // W and D are now both down, and the diagonal is held to length 1 rather than 1.41.
        Assert.Equal(1f, Move.Length(), 0.001f);
        stick.Node.Active = false;
        Assert.Equal(default, Move);
        // Unlike ReleaseStick, switching the node off and on lets the stick take up the held keys
        // again without a new press.
        stick.Node.Active = true;
        game.Frame();
        Assert.True(TouchInput.Held(TouchNames.MoveStick));
    }

    [Fact]
    public void The_mouse_swipes_while_captured_and_needs_a_drag_while_free()
    {
        canvas.AddChild("Pad").With(new SwipePad());
        game.Frame();
        InputQueue.MoveMouse(new Vector2(30f, -20f));
        game.Frame();
        // An axis is a tenth of the mouse's movement with y turned over: (30, -20) gives (3, 2).
        Assert.Equal((3f, 2f), (TouchInput.Axis(TouchNames.SwipeX), TouchInput.Axis(TouchNames.SwipeY)));

        // Alt frees the pointer, after which moving it alone must not swipe; the drag of -50
        // across gives -5.
        game.Tap(Key.Alt);
        game.PointAt(new Vector2(100f));
        Assert.Equal(0f, TouchInput.Axis(TouchNames.SwipeX));
        game.Drag(new Vector2(200f), new Vector2(150f, 200f));
        Assert.Equal(-5f, TouchInput.Axis(TouchNames.SwipeX));
    }

    private EdgeReader AddJump()
    {
        // The reader sits on a node outside the canvas, so it goes on noting edges when the canvas
        // is switched off.
        canvas.AddChild("Jump").With(new TouchButton { Name = TouchNames.Jump, Key = Key.Space });
        return Scenes.Place(new Node("Reader")).Add(new EdgeReader());
    }

    private sealed class EdgeReader : Component
    {
        public List<string> Seen { get; } = [];

        protected override void OnPhysicsStep() => Note("step");

        protected override void OnFrame() => Note("frame");

        private void Note(string stage)
        {
            if (TouchInput.Pressed(TouchNames.Jump))
                Seen.Add($"{stage} down");
            if (TouchInput.Released(TouchNames.Jump))
                Seen.Add($"{stage} up");
        }
    }
}
