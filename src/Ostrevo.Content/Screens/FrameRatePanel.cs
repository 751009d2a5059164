namespace Ostrevo.Content;

public static class FrameRatePanel
{
    /// <summary>
    /// For a scene that is light to draw: its sky turns, and its shadows give way to the frame rate. A debug build shows
    /// the rate and a switch for the shadows instead.
    /// </summary>
    public static void AddOptimizer(Scene scene, Node sky)
    {
        var optimizer = sky.Add(new Optimizer { directionalLight = sky.Get<Light>(), rotateSkybox = true });
        AddPanel(scene, optimizer);
    }

    [System.Diagnostics.Conditional("DEBUG")]
    private static void AddPanel(Scene scene, Optimizer optimizer)
    {
        var screen = scene.Screen("Frame rate", ScreenOrder.Alerts);
        screen.SecondaryButton("Toggle Shadow", optimizer.ToggleShadow).At(Anchor.BottomLeft, 16f, -136f);
        optimizer.fpsLabel = screen.HudText("FPS: 0", 33f).At(Anchor.BottomLeft, 16f, -80f);
        (optimizer.goodRateColour, optimizer.poorRateColour) = (Palette.Money, Palette.Health);
        optimizer.isDevelopmentBuild = true;
    }
}
