/*
 * Checks the icon that points to a mission's place: over the place when it is in view, at the
 * screen's edge when it is not. The first test takes the edge calculation alone, and the others
 * use View, which sets up a camera at the origin, a place ahead of it, both icons and a corner
 * panel to be kept clear. They move the place, run frames and compare the icons' screen areas.
 */
namespace Ostrevo.Game.Tests;

public sealed class RequirementIndicatorTests
{
    /// <summary>
    /// Equals 0.9 * 640 by 0.9 * 360, the half extents of a 1280 by 720 screen reduced to ninety
    /// per cent.
    /// </summary>
    private static readonly Vector2 Bounds = new(576f, 324f);

    /// <summary>
    /// The direction is stretched until it meets the nearer bound. For (-300, 100) the factors are
    /// 576 / 300 = 1.92 and 324 / 100 = 3.24, and the smaller one gives (-576, 192).
    /// </summary>
    [Theory]
    [InlineData(100f, 0f, 576f, 0f)]
    [InlineData(-100f, 0f, -576f, 0f)]
    [InlineData(0f, -100f, 0f, -324f)]
    [InlineData(0f, 100f, 0f, 324f)]
    [InlineData(100f, 100f, 324f, 324f)]
    [InlineData(-300f, 100f, -576f, 192f)]
    [InlineData(-10f, -100f, -32.4f, -324f)]
    public void TheEdgePointLiesOnTheBoundsTowardsThePlace(float x, float y, float edgeX, float edgeY)
    {
        var edge = ScreenEdge.Point(new Vector2(x, y), Bounds);
        Assert.Equal(edgeX, edge.X, 0.01f);
        Assert.Equal(edgeY, edge.Y, 0.01f);
    }

    private sealed class View : IDisposable
    {
        public readonly TestGame Game;
        public Node Place = null!;
        public Image OnScreen = null!;
        public Image OffScreen = null!;
        public Widget Corner = null!;

        public View() =>
            Game = new TestGame(scene =>
            {
                // The tag is needed for Camera.Main, which the glide test uses to work out its
                // goal.
                scene.Add(new Node("Camera") { Tag = Camera.MainTag }).Add(new Camera());
                Place = scene.Add("Place", new Vector3(0f, 0f, 10f));
                var screen = scene.Add("Screen").With(new Canvas());
                OnScreen = screen.AddChild("On").Add(new Image()).Sized(64f, 64f).At(Anchor.Centre);
                OffScreen = screen.AddChild("Off").Add(new Image()).Sized(64f, 64f).At(Anchor.Centre);
                Corner = screen.AddChild("Corner").Sized(464f, 96f).At(Anchor.TopLeft).Get<Widget>();
                screen.Add(
                    new RequirementIndicator
                    {
                        targetLocation = Place,
                        onScreenIcon = OnScreen,
                        offScreenIcon = OffScreen,
                        keepClearOf = [Corner],
                    }
                );
            });

        public static Vector2 Centre(Widget icon) => icon.ScreenArea.Centre;

        public void Dispose() => Game.Dispose();
    }

    [Fact]
    public void AnIconInViewGlidesOverThePlaceInsteadOfJumping()
    {
        using var view = new View();
        // Lets the icon take up its first position, so that the move afterwards starts from a
        // settled state.
        view.Game.Frame();
        view.Place.Position = new Vector3(3f, 0f, 10f);
        var goal = Camera.Main!.ToScreen(view.Place.Position).AsVector2();
        float before = Vector2.Distance(View.Centre(view.OnScreen), goal);
        view.Game.Frame();
        float after = Vector2.Distance(View.Centre(view.OnScreen), goal);

        Assert.True(view.OnScreen.Node.Active && !view.OffScreen.Node.Active);
        // One frame must close between 13 and 20 per cent of the gap: a jump would leave nothing,
        // and an icon standing still would leave it all. After two seconds less than half a unit
        // remains.
        Assert.InRange(after, before * 0.8f, before * 0.87f);
        view.Game.Seconds(2f);
        Assert.True(Vector2.Distance(View.Centre(view.OnScreen), goal) < 0.5f);
    }

    /// <summary>
    /// Two of the places lie behind the camera, where a plain projection would swap left and right,
    /// so the sign of the offset is compared as well.
    /// </summary>
    [Theory]
    [InlineData(-5f, 0f, -10f)]
    [InlineData(40f, 1f, 2f)]
    [InlineData(0f, -30f, 5f)]
    [InlineData(12f, 9f, -3f)]
    public void AnIconForAPlaceOutOfViewStaysInsideNinetyPerCentOfTheScreenOnItsSide(float x, float y, float z)
    {
        using var view = new View();
        view.Place.Position = new Vector3(x, y, z);
        view.Game.Seconds(2f);
        var half = Display.Size / 2f;
        var offset = View.Centre(view.OffScreen) - half;

        Assert.True(view.OffScreen.Node.Active && !view.OnScreen.Node.Active);
        // The extra 0.5 allows for rounding at the limit.
        Assert.InRange(MathF.Abs(offset.X), 0f, 0.9f * half.X + 0.5f);
        Assert.InRange(MathF.Abs(offset.Y), 0f, 0.9f * half.Y + 0.5f);
        // A place straight above or below has no left or right side to compare.
        if (MathF.Abs(x) > 1f)
            Assert.Equal(MathF.Sign(x), MathF.Sign(offset.X));
    }

    [Fact]
    public void TheEdgeIconKeepsOutOfACornerThatItMustNotCover()
    {
        using var view = new View();
        // Up and to the left, where the edge point falls under the corner.
        view.Place.Position = new Vector3(-30f, 18f, 10f);
        view.Game.Seconds(3f);
        // Shrunk by half a unit on each side, so that an icon just touching the corner does not
        // count as covering it.
        var icon = view.OffScreen.ScreenArea.Grown(-0.5f);
        Assert.True(icon.Overlap(view.Corner.ScreenArea).IsEmpty);
        // Screen y grows downwards, so both centre values below half mean upper left: the icon has
        // to slide clear of the corner without leaving the place's side.
        Assert.True(icon.Centre.X < Display.Size.X / 2f && icon.Centre.Y < Display.Size.Y / 2f);
    }
}
