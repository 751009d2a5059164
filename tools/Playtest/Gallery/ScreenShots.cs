namespace Ostrevo.Playtest;

internal static class ScreenShots
{
    /// <summary>Lets panels ease in, then saves what is on the screen at each of the window sizes.</summary>
    public static void Screen(this Studio studio, string name)
    {
        studio.Game.Seconds(0.5f);
        if (studio.ChecksLayout)
            studio.Shot(name);
        else
            foreach (var (width, height) in LayoutCheck.WindowSizes)
                studio.Shot($"{name}-{width}", width, height);
    }

    /// <summary>The same for a screen that is built on its own, in front of the studio's floor.</summary>
    public static void Screen(this Studio studio, string name, Action<Node> build)
    {
        studio.Stage(scene => build(scene.Screen(name)));
        studio.Look(new Vector3(0f, 2f, -6f), Vector3.Up);
        studio.Screen(name);
    }
}
