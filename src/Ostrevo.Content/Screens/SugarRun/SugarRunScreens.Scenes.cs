/*
 * Builds two letterboxed pictures that start switched off: one for cut-scenes, on a canvas in the
 * camera's space, and one for the intro, on a screen sorted above the HUD. Letterbox draws both
 * pairs of bars and returns the caption in the lower one. The cut-scene's caption is kept, so its
 * words can change, while the intro's is set once.
 */
namespace Ostrevo.Content;

// The cut-scenes' letterbox and the intro flight's own screen.
public sealed partial class SugarRunScreens
{
    private const float BarHeight = 120f;

    /// <summary>The letterbox of a cut-scene, which the furniture nearer than its canvas may cross.</summary>
    public Node Bars { get; private set; }

    /// <summary>The words under a cut-scene.</summary>
    public Label BarsCaption { get; private set; }

    /// <summary>The intro's letterbox and title.</summary>
    public Node VideoRenderer { get; private set; }

    public Node SkipButton { get; private set; }

    public Button Skip { get; private set; }

    private void AddBars(Scene scene)
    {
        var canvas = scene
            .Add("Cut-scene")
            .With(
                new Canvas
                {
                    Space = CanvasSpace.Camera,
                    Distance = 0.5f,
                    SortOrder = ScreenOrder.Hud,
                }
            );
        Bars = canvas.Group("Bars");
        BarsCaption = Letterbox(Bars);
        Bars.Active = false;
    }

    private static Label Letterbox(Node parent)
    {
        parent.Box(Palette.Ink).Node.Named("Top").FullWidth().Tall(BarHeight).At(Anchor.Top);
        var bottom = parent.Box(Palette.Ink).Node.Named("Bottom").FullWidth().Tall(BarHeight).At(Anchor.Bottom);
        return bottom.Text("", 30f, Fonts.Bold).Named("Caption").At(Anchor.Centre);
    }

    private void AddIntro(Scene scene)
    {
        var screen = scene.Screen("Intro", ScreenOrder.Panels);
        VideoRenderer = screen.Group("Intro picture");
        Letterbox(VideoRenderer).Text = "Somewhere in a very large kitchen, something small is hungry.";
        // Starts 168 from the top, which is 48 clear of the upper bar.
        var title = VideoRenderer
            .Column(4f, Anchor.Left)
            .Named("Title")
            .Hugging()
            .At(Anchor.TopLeft, 96f, BarHeight + 48f);
        title.Text("SUGAR RUN", 72f, Fonts.Bold).Tinted(SugarColour);
        title.Text("A tiny hero. A giant house.", 32f);
        Skip = screen.SecondaryButton("Skip", key: Key.Enter);
        // The button hangs on the screen, not on the picture, so the two are switched separately:
        // showing VideoRenderer does not bring up the button.
        SkipButton = Skip.Node;
        // Offsets from the bottom right corner are negative to go inwards; the bar's height is
        // added so that the button stands a margin above the lower bar.
        SkipButton.At(Anchor.BottomRight, -Theme.Margin, -BarHeight - Theme.Margin);
        VideoRenderer.Active = SkipButton.Active = false;
    }
}
