/*
 * Picks the lamps that matter to a view and hands them, with the sun and the air, to shader
 * programs. Gather must run first, since it fills what LampReaches and Tell read; both know only
 * the lamps that it kept. Tell needs the same view as Gather, because lamp places are stored
 * relative to its eye.
 */
namespace Ostrevo.Desktop;

/// <summary>The sun, the air and the nearest lamps, as the shaders need them.</summary>
internal sealed class Lighting
{
    public const int MostLamps = 4;

    private const float FurthestLamp = 90f;

    private static readonly Atmosphere Bare = new();

    private readonly List<(float Gap, Vector3 Place, Light Lamp)> lamps = [];
    private readonly Vector4[] lampPlaces = new Vector4[MostLamps];
    private readonly Vector4[] lampColours = new Vector4[MostLamps];

    public Atmosphere Air { get; private set; } = Bare;

    public Light? Sun { get; private set; }

    public void Gather(Viewpoint view)
    {
        (Air, Sun) = (Atmosphere.Current ?? Bare, Light.Sun);
        lamps.Clear();
        for (int i = 0; i < Light.All.Count; i++)
        {
            var light = Light.All[i];
            if (light.Kind != LightKind.Lamp || light.Intensity <= 0f)
                continue;
            var place = light.Node.DrawnPose.Position;
            // Measured to the edge of the lamp's range, and negative when the eye is within it.
            // With a range of 20, a lamp 100 away has a gap of 80 and may stay; at 115 the gap is
            // 95 and it is dropped.
            float gap = Vector3.Distance(place, view.Eye) - light.Range;
            if (gap < FurthestLamp && view.Sees(Bounds.Around(place, new Vector3(2f * light.Range))))
                lamps.Add((gap, place, light));
        }
        lamps.Sort(static (a, b) => a.Gap.CompareTo(b.Gap));
        if (lamps.Count > MostLamps)
            lamps.RemoveRange(MostLamps, lamps.Count - MostLamps);

        // Only colours are cleared: a slot past the last lamp keeps an old place, with a colour of
        // zero.
        Array.Clear(lampColours);
        for (int i = 0; i < lamps.Count; i++)
        {
            var (_, place, lamp) = lamps[i];
            lampPlaces[i] = new Vector4(place - view.Eye, 1f / (lamp.Range * lamp.Range));
            lampColours[i] = lamp.Colour.ToVector() * lamp.Intensity;
        }
    }

    public bool LampReaches(Bounds bounds)
    {
        foreach (var (_, place, lamp) in lamps)
        {
            // Measured from the nearest point of the box, so a large mesh with one corner in range
            // counts.
            if (Vector3.Distance(place, bounds.Nearest(place)) < lamp.Range)
                return true;
        }
        return false;
    }

    public void Tell(ShaderProgram program, Viewpoint view)
    {
        program.Set(Uniform.Eye, new Vector4(view.Eye, Clock.Now));
        // The way to the sun is opposite to its node's forward. Without a sun the direction is
        // down and the light black.
        program.Set(Uniform.ToSun, (-Sun?.Node.Forward ?? Vector3.Down).AsVector4());
        program.Set(Uniform.SunLight, Sun?.Colour.Shaded(Sun.Intensity) ?? Colour.Black);
        program.Set(Uniform.SkyLight, Air.SkyLight);
        program.Set(Uniform.GroundLight, Air.GroundLight);
        program.Set(Uniform.Zenith, Air.Zenith);
        // Alpha carries a number here, not opacity: a far distance of 500 gives 0.002.
        program.Set(Uniform.LowSky, Air.LowSky.WithAlpha(1f / view.Far));
        program.Set(Uniform.Haze, Air.Horizon.WithAlpha(1f / Air.HazeDistance));
        program.Set(Uniform.CloudLight, Air.CloudLight);
        program.Set(Uniform.CloudShade, Air.CloudShade.WithAlpha(Air.Outdoors ? 1f : 0f));
        program.Set(Uniform.LampPlaces, lampPlaces);
        program.Set(Uniform.LampColours, lampColours);
    }
}
