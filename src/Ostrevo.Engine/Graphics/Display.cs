namespace Ostrevo.Engine;

/// <summary>The window's size and how finely the world is drawn in it.</summary>
public static class Display
{
    public const int QualityLevels = 4;

    /// <summary>In pixels. The window keeps it up to date.</summary>
    public static Vector2 Size { get; set; } = new(1280f, 720f);

    /// <summary>0 is the best.</summary>
    public static int Quality
    {
        get;
        set => field = Math.Clamp(value, 0, QualityLevels - 1);
    }

    /// <summary>The world's resolution as a fraction of the window's. The interface is always sharp.</summary>
    public static float RenderScale { get; set; } = 1f;

    public static bool Shadows { get; set; } = true;

    internal static void Reset() => (Size, Quality, RenderScale, Shadows) = (new Vector2(1280f, 720f), 0, 1f, true);
}
