namespace Ostrevo.Content;

/// <summary>What is seen between two scenes.</summary>
public static class LoadingScreen
{
    /// <summary>A hidden panel that, once activated, covers the screen and loads a scene.</summary>
    public static SceneLoad Add(Node parent, int sceneIndex, string destination, string tip)
    {
        var load = new SceneLoad { sceneIndex = sceneIndex };
        var screen = parent.Screen("Loading panel", ScreenOrder.Loading).Hidden().With(new Modal(), load);
        Cover(screen, destination);
        Progress(screen, tip, () => load.Progress);
        return load;
    }

    /// <summary>A hidden panel that, once activated, covers the screen and loads a scene at once, without banners.</summary>
    public static Loading Plain(Node parent, string sceneName, string destination, string tip)
    {
        var load = new Loading { SceneName = sceneName };
        var screen = parent.Screen("Loading panel", ScreenOrder.Loading).Hidden().With(new Modal(), load);
        Cover(screen, destination);
        Progress(screen, tip, () => load.Progress);
        return load;
    }

    private static void Cover(Node screen, string destination)
    {
        TitleCard.Backdrop(screen);
        var heading = screen.Column(8f).At(new Vector2(0.5f, 0.22f));
        TitleCard.Logo(heading, 120f);
        heading.HudText(destination, 44f);
    }

    /// <summary>A bar under a line of text, at the bottom and clear of the big banner.</summary>
    internal static Node Progress(Node parent, string text, Func<float> progress)
    {
        var column = parent.Box(Palette.Ink.WithAlpha(0.9f), Theme.Radius).Node.Hugging().Wide(720f);
        column.At(Anchor.Bottom, y: -Banners.Inset).AsColumn(12f, new Vector2(32f, 20f));
        column.Text(text, 24f).FullWidth();
        var bar = column.Bar(Palette.Accent, height: 16f);
        return column.With(new ProgressGauge { Bar = bar, Read = progress });
    }
}
