namespace Ostrevo.Engine;

/// <summary>A scene's sky, its haze and the light in its shade. Of several, the one switched on last counts.</summary>
public sealed class Atmosphere : Component
{
    public Colour Zenith = Colour.Black;

    /// <summary>The band between the zenith and the horizon.</summary>
    public Colour LowSky = Colour.Black;

    /// <summary>Also the colour of the haze.</summary>
    public Colour Horizon = Colour.Black;

    /// <summary>Without it the sky is a bare gradient, with neither sun nor clouds.</summary>
    public bool Outdoors;
    public Colour CloudLight = Colour.White;
    public Colour CloudShade = Colour.White;

    /// <summary>How far the clouds are turned about the vertical, in degrees.</summary>
    public float Rotation;

    /// <summary>What lights a shaded surface that faces up.</summary>
    public Colour SkyLight = Colour.White;

    /// <summary>What lights a shaded surface that faces down.</summary>
    public Colour GroundLight = Colour.White;

    /// <summary>At this distance haze hides half of what is there.</summary>
    public float HazeDistance = float.PositiveInfinity;

    /// <summary>How far from the camera large things cast shadows. A small scene gets sharper ones by lowering it.</summary>
    public float ShadowDistance = 170f;

    private static readonly List<Atmosphere> Running = [];

    public static Atmosphere? Current => Running.Count > 0 ? Running[^1] : null;

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
