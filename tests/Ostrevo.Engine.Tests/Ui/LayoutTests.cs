/*
 * Compares the screen areas and drawn vertices that layout yields with figures worked out by hand.
 * Widgets hang on a canvas, and AssertArea reads a node's ScreenArea and hands it to AssertClose.
 * Tests of drawing build a UiPicture instead and look at its vertices, by their bounds in Drawn or
 * triangle by triangle in Covered. Y grows downwards from the top left corner.
 */
namespace Ostrevo.Engine.Tests;

public sealed class LayoutTests : IDisposable
{
    private readonly Node canvas = new Node("Canvas").With(new Canvas());
    private readonly TestGame game;

    public LayoutTests()
    {
        game = new TestGame(scene => scene.Add(canvas));
        Display.Size = Canvas.DesignSize;
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The smaller of the two window ratios sets the scale. For 1024 by 768 that is 1024 / 1920 =
    /// 0.533, so the box is 160 by 80, the margin is 16, and x = 1024 - 16 - 160 = 848.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1590, 900, 300)]
    [InlineData(1280, 720, 1060, 600, 200)]
    [InlineData(1024, 768, 848, 672, 160)]
    public void A_corner_widget_keeps_to_its_corner_in_any_window(int width, int height, float x, float y, float wide)
    {
        var box = canvas.AddChild("Box").Sized(300f, 150f).At(Anchor.BottomRight, -30f, -30f);
        Display.Size = new Vector2(width, height);

        AssertArea(new Rect(x, y, wide, wide / 2f), box);
    }

    [Fact]
    public void A_row_shares_spare_room_and_closes_up_over_hidden_children()
    {
        var row = canvas.AddChild("Row").Sized(500f, 60f).At(Anchor.TopLeft);
        row.Add(
            new Flow
            {
                Horizontal = true,
                Gap = 10f,
                Padding = new Vector2(20f, 0f),
            }
        );
        // First takes 20 to 120, and after the gap Rest runs from 130 to 480, where the padding
        // starts: 350. Without First its gap goes too, leaving 500 - 40 = 460.
        var first = row.AddChild("First").Sized(100f, 40f);
        var rest = row.AddChild("Rest").Filling();

        AssertArea(new Rect(20f, 10f, 100f, 40f), first);
        AssertArea(new Rect(130f, 0f, 350f, 60f), rest);
        first.Active = false;
        AssertArea(new Rect(20f, 0f, 460f, 60f), rest);
    }

    [Fact]
    public void A_grid_wraps_and_its_widget_hugs_it()
    {
        var grid = canvas.AddChild("Grid").Hugging().Wide(210f).At(Anchor.TopLeft);
        grid.Add(new Flow { Columns = 2, Gap = 10f });
        // Each column gets (210 - 10) / 2 = 100, and three cells need two rows: 50 + 10 + 50 =
        // 110.
        Node[] cells = [.. Enumerable.Range(0, 3).Select(_ => grid.AddChild("Cell").Tall(50f))];

        AssertArea(new Rect(0f, 0f, 210f, 110f), grid);
        AssertArea(new Rect(110f, 0f, 100f, 50f), cells[1]);
        AssertArea(new Rect(0f, 60f, 100f, 50f), cells[2]);
    }

    [Fact]
    public void Scale_and_roll_carry_children_and_a_zero_scale_hides_them()
    {
        // The mark's centre is 45 to the right of the dial's. Doubled that is 90, and the roll
        // turns it upwards, from (960, 540) to (960, 450).
        var dial = canvas.AddChild("Dial").Sized(100f, 100f);
        var mark = dial.AddChild("Mark").Sized(10f, 10f).At(Anchor.Right).With(new Control());
        (dial.LocalScale, dial.LocalAngles) = (new Vector3(2f), new Vector3(0f, 0f, 90f));

        AssertArea(new Rect(950f, 440f, 20f, 20f), mark);
        Assert.Same(mark, Ui.NodeAt(new Vector2(960f, 450f)));
        dial.LocalScale = default;
        Assert.False(mark.Get<Widget>().IsShown);
    }

    [Fact]
    public void A_world_canvas_shrinks_with_distance_and_is_gone_behind_the_camera()
    {
        Scenes.Place(new Node("Camera").With(new Camera { FieldOfView = 90f }));
        var bar = Scenes.Place(new Node("Bar").With(new Canvas { Space = CanvasSpace.World }).Sized(200f, 20f));

        // At 90 degrees and 10 away, half the screen's height covers 10 units, so one unit is 54
        // pixels: the bar, 1 up, is at 540 - 54 = 486. Negated, the position is behind the camera.
        bar.Position = new Vector3(0f, 1f, 10f);
        AssertArea(Rect.Around(new Vector2(960f, 486f), new Vector2(54f, 5.4f)), bar);
        bar.Position = -bar.Position;
        Assert.False(bar.Get<Widget>().IsShown);
    }

    /// <summary>
    /// Round starts at the top and goes clockwise: a quarter is the top right square, a half the
    /// right side.
    /// </summary>
    [Theory]
    [InlineData(FillFrom.Left, 0.25f, 0, 0, 25, 100)]
    [InlineData(FillFrom.Bottom, 0.25f, 0, 75, 100, 25)]
    [InlineData(FillFrom.Round, 0.25f, 50, 0, 50, 50)]
    [InlineData(FillFrom.Round, 0.5f, 50, 0, 50, 100)]
    public void A_filled_image_draws_only_its_share(FillFrom from, float amount, int x, int y, int width, int height)
    {
        canvas.AddChild("Image").Add(new Image { FillFrom = from, Amount = amount }).Sized(100f, 100f).At(default);

        AssertClose(new Rect(x, y, width, height), Drawn());
    }

    [Fact]
    public void A_picture_around_a_clear_middle_covers_all_the_rest_to_the_corners()
    {
        canvas.AddChild("Glow").Add(new Glow()).Sized(200f, 100f).At(default);
        var picture = new UiPicture();
        picture.Rebuild();
        var corners = picture.Vertices.ToArray().Select(vertex => vertex.Position).ToArray();

        for (float x = 1f; x < 200f; x += 4f)
        for (float y = 1f; y < 100f; y += 4f)
        {
            // Distance as a share of the half size: 1 at the middle of an edge, about 1.41 in a
            // corner. From 0.6 outwards everything must be covered.
            float fromMiddle = new Vector2(x / 100f - 1f, y / 50f - 1f).Length();
            if (fromMiddle is > 0.57f and < 0.61f)
                continue; // between the ring's inner corners and the chords that join them
            Assert.True(Covered(corners, new Vector2(x, y)) == fromMiddle > 0.6f, $"({x}, {y})");
        }
    }

    [Fact]
    public void Nothing_is_drawn_outside_a_widget_that_clips()
    {
        var window = canvas.AddChild("Window").Add(new Widget { Clips = true }).Sized(100f, 100f).At(default, 50f, 50f);
        window.Node.AddChild("Image").Add(new Image { Radius = 20f }).Sized(400f, 400f);

        AssertClose(window.ScreenArea, Drawn());
    }

    /// <summary>
    /// Takes the corners in threes, as triangles. A point is inside when it lies on the same side
    /// of all three edges, whichever way round they run, and a point on an edge counts as inside.
    /// </summary>
    private static bool Covered(Vector2[] corners, Vector2 point)
    {
        for (int i = 0; i < corners.Length; i += 3)
        {
            var (a, b, c) = (corners[i], corners[i + 1], corners[i + 2]);
            float ab = Cross(b - a, point - a),
                bc = Cross(c - b, point - b),
                ca = Cross(a - c, point - c);
            if ((ab >= 0f && bc >= 0f && ca >= 0f) || (ab <= 0f && bc <= 0f && ca <= 0f))
                return true;
        }
        return false;

        static float Cross(Vector2 u, Vector2 v) => u.X * v.Y - u.Y * v.X;
    }

    /// <summary>
    /// Gives the bounds of all the vertices drawn, not their shape. Aggregate throws on an empty
    /// list, so a picture without vertices fails the test.
    /// </summary>
    private static Rect Drawn()
    {
        var picture = new UiPicture();
        picture.Rebuild();
        var points = picture.Vertices.ToArray().Select(vertex => vertex.Position).ToList();
        return Rect.Between(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
    }

    private static void AssertArea(Rect expected, Node node) => AssertClose(expected, node.Get<Widget>().ScreenArea);

    private static void AssertClose(Rect expected, Rect actual) =>
        Assert.True(
            Vector2.Distance(expected.Min, actual.Min) + Vector2.Distance(expected.Max, actual.Max) < 0.1f,
            $"Expected {expected}, found {actual}"
        );

    private sealed class Glow : Widget
    {
        protected internal override void Draw(Brush brush, Vector2 size) =>
            brush.PictureAround(new Rect(default, size), new Texture(2, 2), Colour.White, 0.6f);
    }
}
