namespace Ostrevo.Kits;

/// <summary>Something of the world that the interface points out while it is running.</summary>
public abstract class MapMark : Component
{
    private static List<MapMark>? running;

    public static IReadOnlyList<MapMark> All => running ??= [];

    protected override void OnEnable() => (running ??= []).Add(this);

    protected override void OnDisable() => running?.Remove(this);
}

/// <summary>Shows its node on the minimap.</summary>
public sealed class MinimapIcon : MapMark
{
    public Texture Picture;
    public float Size = 34f;

    /// <summary>Whether it waits at the map's rim while it is out of range.</summary>
    public bool ClingsToEdge = true;
}

/// <summary>A line on the minimap, through points of the world that its owner sets.</summary>
public sealed class MinimapRoute : MapMark
{
    public Colour Colour = Colour.White;
    public float Width = 7f;

    public List<Vector3> Points { get; } = [];
}

/// <summary>Shows its node on the screen, with the distance to it.</summary>
public sealed class ScreenMarker : MapMark
{
    public Texture Picture;

    /// <summary>How far above the node it floats.</summary>
    public float Height = 2.5f;

    /// <summary>Nearer than this, the thing itself can be seen and the marker goes.</summary>
    public float HiddenWithin = 5f;
}
