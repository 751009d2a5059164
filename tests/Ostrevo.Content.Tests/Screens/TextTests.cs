/*
 * Checks drawn text, text layout, keyboard focus and per-frame allocation on one canvas node. Each
 * test builds its widgets under that node, drives them with queued or tapped keys, and reads the
 * result back from the widgets or the pixels. The field initialiser makes the node before the
 * constructor runs, so the scene callback can add it.
 */
namespace Ostrevo.Content.Tests;

public sealed class TextTests : IDisposable
{
    private readonly Node screen = new Node("Screen").With(new Canvas());
    private readonly TestGame game;

    public TextTests() => game = new TestGame(scene => scene.Add(screen));

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_font_has_every_icon() =>
        Assert.All(typeof(Icons).GetFields(), icon => Assert.True(Fonts.Bold.Has(((string)icon.GetValue(null)!)[0])));

    [Fact]
    public void A_painted_ring_covers_its_true_area_and_a_letter_keeps_its_hole()
    {
        // Radius 30 and thickness 10 leave a hole of radius 20, hence the area of 900 less 400
        // times pi, about 1571. Summing alpha counts partly covered edge pixels by their share,
        // and the centre lies off the pixel grid to produce such edges.
        var ring = new Painter(64, 64).Ring(new Vector2(32.3f), 30f, 10f, Colour.White).Texture;
        Assert.Equal(MathF.PI * (900f - 400f), ring.Pixels.Sum(pixel => Colour.Unpack(pixel).A), 10f);

        var letter = new Painter(64, 64).Text("O", new Rect(0f, 0f, 64f, 64f), Fonts.Bold, 60f, Colour.White).Texture;
        // Row 32, column 32 is the middle of the hole and must stay wholly transparent; column 15
        // of the same row lies in the left stroke and must be opaque white.
        Assert.Equal(0u, letter.Pixels[32 * 64 + 32]);
        Assert.Equal(uint.MaxValue, letter.Pixels[32 * 64 + 15]);
    }

    [Fact]
    public void Text_wraps_to_a_width_shrinks_to_a_box_and_takes_no_room_for_tags()
    {
        var label = screen.Text("Bring the car to the mechanic", 28f);
        var line = label.ActualSize;

        label.Text = $"Bring the {RichText.Tinted("car", Palette.Accent)} to the mechanic";
        Assert.Equal(line, label.ActualSize);
        Assert.Equal(["Bring the car to the mechanic"], ScreenReader.Texts());

        // At 70% of its one-line width the text needs two lines at the full 28. Held to one line's
        // height as well, it must shrink until it fits on a single line, near 28 x 0.7 = 19.6.
        Assert.Equal(2f * line.Y, label.Wide(line.X * 0.7f).ActualSize.Y);
        Assert.Equal(28f, label.ActualFontSize);
        Assert.InRange(label.Tall(line.Y).ActualFontSize, 16f, 20f);
    }

    [Fact]
    public void A_text_field_keeps_the_keys_until_enter()
    {
        int shortcuts = 0;
        var column = screen.Column();
        var field = column.TextField("Name", maxLength: 4);
        column.PrimaryButton("Save", () => shortcuts++, Key.Enter).OtherKey = Key.M;

        game.Click(field);
        // The limit of four cuts this to "Marc". Left puts the caret before the c, so Backspace
        // takes the r and leaves "Mac", while M and the first Enter must not fire the button.
        InputQueue.Type("Marco");
        game.Tap(Key.M);
        game.Tap(Key.Left);
        game.Tap(Key.Backspace);
        game.Tap(Key.Enter);
        Assert.Equal(("Mac", 0), (field.Text, shortcuts));

        game.Tap(Key.Enter);
        Assert.Equal(1, shortcuts);
    }

    [Fact]
    public void A_name_typed_with_r_and_t_does_not_reach_a_turntable()
    {
        var turner = new AutoSmoothRotate();
        screen.Add(turner);
        var field = screen.Column().TextField("Name", maxLength: 8);
        // Half a second of turning gives the turntable a rotation above zero, which the keys typed
        // below must not disturb.
        game.Seconds(0.5f);
        game.Click(field);
        InputQueue.Type("Trent");
        game.Tap(Key.T);
        game.Tap(Key.R);
        Assert.True(turner.enableAutoRotation);
        Assert.True(turner.targetRotation.Y > 0f);

        game.Tap(Key.Enter);
        game.Tap(Key.T);
        Assert.False(turner.enableAutoRotation);
    }

    [Fact]
    public void An_arrow_button_shows_its_key_once_and_another_icon_button_keeps_its_cap()
    {
        var row = screen.Column().Row();
        var next = row.IconButton("Next car", Icons.ArrowRight, key: Key.Right);
        var menu = row.IconButton("Menu", Icons.House, key: Key.Escape);
        // The arrow icon already shows which key it answers to, so that button gets no "Key"
        // child, while the house icon says nothing of Escape.
        Assert.Equal((false, true), (next.Node.FindNode("Key") is not null, menu.Node.FindNode("Key") is not null));
    }

    [Fact]
    public void An_idle_interface_allocates_nothing_from_frame_to_frame()
    {
        screen.Dialog("Paused", out var body).Active = true;
        body.Row().PrimaryButton("Resume", key: Key.Enter);
        body.Slider("Volume");
        body.ScrollList(out var items).Tall(100f);
        items.Body("One <b>line</b>");
        screen.MoveStick(out _);
        var picture = new UiPicture();
        game.Press(Key.W);
        game.FrameEnded += picture.Rebuild;
        // The warm-up lets first-time work allocate before the count is taken. W stays down
        // throughout, so the stick is measured while in use, and the picture is rebuilt after each
        // frame.
        game.Seconds(0.5f);

        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Frames(10);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
