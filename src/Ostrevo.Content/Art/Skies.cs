namespace Ostrevo.Content;

/// <summary>The light that scenes stand in. Each adds one node, with a sun and an <see cref="Atmosphere"/>.</summary>
public static class Skies
{
    // The sun stands in the south-west, so whoever looks north or east sees lit walls.
    private const float SunHeading = 55f;

    public static Node Afternoon(Scene scene) =>
        Add(
            scene,
            sunHeight: 35f,
            // The sun comes on top of the blue shade, so it must be warmer than the light that the two make together.
            new Light { Colour = Palette.Sunlight * new Colour(1f, 0.86f, 0.56f), Intensity = 0.55f },
            new Atmosphere
            {
                Outdoors = true,
                Zenith = Palette.Zenith,
                LowSky = Colour.Hex(0xA9D3EE),
                Horizon = Palette.Horizon,
                CloudLight = Colour.Hex(0xFFF6E8),
                CloudShade = Colour.Hex(0xC3C6E2),
                SkyLight = Palette.Shade.Mix(Colour.White, 0.33f).Shaded(0.9f),
                GroundLight = Colour.Hex(0xA39296),
                HazeDistance = 520f,
            }
        );

    public static Node Dusk(Scene scene) =>
        Add(
            scene,
            sunHeight: 16f,
            new Light { Colour = Colour.Hex(0xFF9A55), Intensity = 0.66f },
            new Atmosphere
            {
                Outdoors = true,
                Zenith = Colour.Hex(0x232A5C),
                LowSky = Colour.Hex(0x8A5A96),
                Horizon = Colour.Hex(0xF09A72),
                CloudLight = Colour.Hex(0xFFB08A),
                CloudShade = Colour.Hex(0x6A5088),
                SkyLight = Colour.Hex(0x6A70A8),
                GroundLight = Colour.Hex(0x5E4858),
                HazeDistance = 480f,
            }
        );

    /// <summary>A room or a stage, before a backdrop that is lightest at eye level.</summary>
    public static Node Indoors(Scene scene, Colour backdrop, float hazeDistance = float.PositiveInfinity) =>
        Add(
            scene,
            sunHeight: 48f,
            new Light { Colour = Colour.Hex(0xFFF0DA), Intensity = 0.52f },
            new Atmosphere
            {
                Zenith = backdrop.Shaded(0.55f),
                LowSky = backdrop.Shaded(0.85f),
                Horizon = backdrop,
                SkyLight = Colour.Hex(0x9AA5BE),
                GroundLight = Colour.Hex(0x8E8078),
                HazeDistance = hazeDistance,
                ShadowDistance = 50f,
            }
        );

    private static Node Add(Scene scene, float sunHeight, Light sun, Atmosphere atmosphere)
    {
        sun.Kind = LightKind.Sun;
        var node = scene.Add("Sky").With(sun, atmosphere);
        node.LocalAngles = new Vector3(sunHeight, SunHeading, 0f);
        return node;
    }
}
