/*
 * Drives buttons, sliders, scroll lists and pointer capture through simulated keys and mouse, on a
 * canvas that each test fills itself. AddButton gives its buttons one common key and has them
 * write their names to clicks, so the order and number of entries show which control answered. The
 * tests send input through TestGame or InputQueue, and then read clicks or the state of the
 * control.
 */
namespace Ostrevo.Engine.Tests;

public sealed class ControlTests : IDisposable
{
    private readonly Node canvas = new Node("Canvas").With(new Canvas());
    private readonly List<string> clicks = [];
    private readonly TestGame game;

    public ControlTests()
    {
        // The display has the canvas's design size, so sizes and pointer positions share one unit,
        // and the clock stands still, so the controls have to work while the game is frozen.
        game = new TestGame(scene => scene.Add(canvas));
        (Display.Size, Clock.Scale) = (Canvas.DesignSize, 0f);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_button_answers_a_click_and_its_key_but_not_a_release_elsewhere()
    {
        var button = AddButton(canvas, "Go");

        game.Click(button);
        game.Tap(Key.Enter);
        // Pressed on the button but released at the top left corner, which must not add a third
        // entry.
        game.Drag(button.Centre, default);
        game.Release(Key.MouseLeft);

        Assert.Equal(["Go", "Go"], clicks);
    }

    [Theory]
    [InlineData("hidden")]
    [InlineData("disabled")]
    [InlineData("scaled away")]
    [InlineData("faded")]
    [InlineData("covered")]
    public void A_control_out_of_use_lets_go_and_ignores_key_and_pointer(string how)
    {
        var button = AddButton(canvas, "Go");
        game.PointAt(button.Centre);
        game.Press(Key.MouseLeft);
        Assert.True(button.IsHeld);

        // Each line spoils the button only in its own case and otherwise sets the normal value, so
        // one cause is tested at a time. The button is already held, which lets the test see it
        // let go.
        button.Node.Active = how != "hidden";
        button.Interactable = how != "disabled";
        button.Node.LocalScale = how == "scaled away" ? default : Vector3.One;
        canvas.Get<Canvas>().Opacity = how == "faded" ? 0f : 1f;
        canvas.AddChild("Dialog").With(new Modal()).Active = how == "covered";
        game.Frame();

        Assert.False(button.IsHeld);
        game.Release(Key.MouseLeft);
        game.Tap(Key.MouseLeft);
        game.Tap(Key.Enter);
        Assert.Empty(clicks);
    }

    [Fact]
    public void One_key_press_reaches_only_the_topmost_control_even_if_that_closes()
    {
        var front = Scenes.Place(new Node("Front").With(new Canvas { SortOrder = 1 }));
        AddButton(front, "Front");
        AddButton(canvas.AddChild("Early"), "Back");
        AddButton(canvas.AddChild("Late"), "Middle");
        foreach (var button in Scenes.FindAll<Button>())
            button.OnClick.Add(() => button.Node.Active = false);

        // Front hides itself on the press, and the key stays down for more frames: Middle, next in
        // line, must wait for a new press. It comes before Back because its parent is the later
        // sibling.
        game.Press(Key.Enter);
        game.Frames(5);
        Assert.Equal(["Front"], clicks);
        game.Release(Key.Enter);
        game.Tap(Key.Enter);
        Assert.Equal(["Front", "Middle"], clicks);
    }

    [Fact]
    public void The_pointer_is_captured_in_play_and_freed_by_a_dialog_or_by_alt()
    {
        canvas.Add(new PointerClaim { Captures = true });
        // With the mouse button as its key, Attack answers a tap without being pointed at, but not
        // once Alt has freed the pointer.
        AddButton(canvas, "Attack").At(Anchor.BottomRight).Key = Key.MouseLeft;
        var dialog = canvas.AddChild("Dialog").With(new Modal()).Hidden();
        game.Frame();
        game.Tap(Key.MouseLeft);
        Assert.Equal(["Attack"], clicks);

        game.Tap(Key.Alt);
        game.Tap(Key.MouseLeft);
        Assert.False(Mouse.Captured);
        Assert.Single(clicks);
        game.Tap(Key.Alt);
        Assert.True(Mouse.Captured);

        foreach (bool open in new[] { true, false })
        {
            dialog.Active = open;
            game.Frame();
            Assert.Equal(!open, Mouse.Captured);
        }
    }

    [Fact]
    public void A_wheel_opened_by_a_held_key_takes_that_key_over_and_follows_the_mouse()
    {
        var panel = new Node("Panel").With(new Modal { FreesPointer = false }).Hidden();
        canvas.AddChild("Open").Add(new Button { Key = Key.Tab, OnClick = [() => panel.Active = true] });
        var wheel = canvas.AddChild(panel).AddChild("Wheel").Sized(400f, 400f).Add(new Listener());
        wheel.Node.Add(
            new Control
            {
                Key = Key.Tab,
                TakesHeldKey = true,
                KeyDragReach = 200f,
            }
        );

        game.Press(Key.Tab);
        game.Frame();
        // The wheel's centre is at (960, 540). The mouse moves up by 900, but KeyDragReach holds
        // the point to 200 from the centre, hence 540 - 200 = 340 at the release.
        InputQueue.MoveMouse(new Vector2(0f, -900f));
        game.Frame();
        game.Release(Key.Tab);

        Assert.Equal(new Vector2(960f, 340f), wheel.ReleasedAt);
    }

    [Fact]
    public void A_slider_follows_a_drag_in_whole_steps_up_to_its_end()
    {
        var values = new List<float>();
        var fill = new Image();
        var slider = new Slider
        {
            Min = 10f,
            Max = 20f,
            WholeNumbers = true,
            Fill = fill,
            OnChanged = values.Add,
        };
        canvas.AddChild("Age").Sized(100f, 20f).At(default).With(slider);

        // 32 of 100 gives 10 + 0.32 * 10 = 13.2, rounded to 13; the drag ends far past the right
        // edge, where the value stops at Max.
        game.Drag(new Vector2(32f, 10f), new Vector2(500f, 300f));

        Assert.Equal([13f, 20f], values);
        Assert.Equal(1f, fill.Amount);
    }

    [Fact]
    public void A_list_scrolls_by_drag_wheel_and_request_and_hides_what_is_outside()
    {
        var view = canvas.AddChild("List").Add(new Widget { Clips = true }).Sized(200f, 250f).Node;
        var items = view.AddChild("Items").Hugging().At(Anchor.TopLeft).With(new Flow());
        Button[] rows = [.. Enumerable.Range(0, 10).Select(i => AddButton(items, $"Row {i}"))];
        var list = view.Add(new ScrollView { Content = items.Get<Widget>() });
        Assert.False(rows[9].CanBeUsed);

        // The rows move with the pointer, so the release is over row 1, where the press was, and
        // still must not count as a click: the last assertion finds Row 9 alone.
        game.Drag(rows[1].Centre, rows[0].Centre);
        game.Release(Key.MouseLeft);
        Assert.Equal(100f, list.Position, 0.01f);

        InputQueue.Scroll(50f);
        game.Seconds(0.3f);
        Assert.Equal(0f, list.Position);

        // Ten rows of 100 in a view of 250 leave 1000 - 250 = 750 to scroll.
        list.ScrollTo(rows[9].Node, 0.2f);
        game.Seconds(0.3f);
        Assert.Equal(750f, list.Position, 0.01f);
        game.Click(rows[9]);
        Assert.Equal(["Row 9"], clicks);
    }

    private Button AddButton(Node parent, string name) =>
        parent.AddChild(name).Sized(200f, 100f).Add(new Button { Key = Key.Enter, OnClick = [() => clicks.Add(name)] });

    private sealed class Listener : Component, IPointerListener
    {
        public Vector2 ReleasedAt { get; private set; }

        public void OnPointerUp(PointerEvent release) => ReleasedAt = release.Position;
    }
}
