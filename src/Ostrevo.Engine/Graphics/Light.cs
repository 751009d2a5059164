namespace Ostrevo.Engine;

public enum LightKind
{
    /// <summary>Shines all round its node. The few nearest to the camera are drawn, without shadows.</summary>
    Lamp,

    /// <summary>Shines along its node's forward axis. Of several, the one switched on last counts.</summary>
    Sun,
}

public sealed class Light : Component
{
    public LightKind Kind;
    public Colour Colour = Colour.White;
    public float Intensity = 1f;

    /// <summary>How far a lamp reaches.</summary>
    public float Range = 8f;
    public bool CastsShadows = true;

    private static readonly List<Light> Running = [];

    public static IReadOnlyList<Light> All => Running;

    public static Light? Sun => Running.FindLast(static light => light.Kind == LightKind.Sun);

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
