/*
 * Builds the particle emitters of a damaged or landing car and hangs them on nodes that the caller
 * passes in. EngineSmoke and AddFireball share the Smoke recipe, AddFireball also draws on Fire
 * and Embers, and LandingDust sets up its own emitter. They start in different ways: engine smoke
 * waits on an inactive node until that is activated, the fireball goes off when the wreck is
 * shown, and landing dust has PlaysOnEnable off, so the caller must play the emitter it gets back.
 */
namespace Ostrevo.Content;

/// <summary>The smoke and fire of a car that has had enough, and the dust of one that lands.</summary>
internal static class CarEffects
{
    private static readonly Colour Soot = Colour.Hex(0x33302F);
    private static readonly Colour Flame = Colour.Hex(0xFF6A1E);
    /// <summary>
    /// Scales a particle over its life: born at 0.4 of its size, full at 30% of its life, 1.7 times
    /// at the end.
    /// </summary>
    private static readonly Curve Billow = new((0f, 0.4f), (0.3f, 1f), (1f, 1.7f));

    /// <summary>Starts hidden.</summary>
    public static Node EngineSmoke(Node car, CarDesign design)
    {
        // The design's profile is flat, so its X becomes Z here and its Y stays the height. The
        // smoke rises midway between cowl and nose.
        var bonnet = new Vector3(0f, design.Cowl.Y, (design.Cowl.X + design.Nose.X) / 2f);
        return car.AddChild(new Node("Smoke") { Active = false, LocalPosition = bonnet }).With(Smoke(size: 0.8f));
    }

    /// <summary>Goes off when the wreck is shown, and burns on in its shell.</summary>
    public static void AddFireball(Node wreck)
    {
        // The wreck must already have its shell as first child. The lasting smoke and fire hang on
        // the shell, while the one-time blast hangs on the wreck itself.
        var shell = wreck.Children[0];
        shell.AddChild("Smoke", Vector3.Up * 2.6f).Add(Smoke(size: 1.9f));
        shell.AddChild("Fire", Vector3.Up * 1.5f).Add(Fire(rate: 36f, burst: 0, size: 1.1f, speed: 1f));

        var blast = wreck.AddChild("Blast", Vector3.Up);
        blast.AddChild("Fireball").Add(Fire(rate: 0f, burst: 48, size: 2.6f, speed: 16f));
        blast.AddChild("Embers").Add(Embers(count: 50, speed: 17f));
        var bang = blast.AddSource(GunSounds.Explosions[0]);
        (bang.PlayOnEnable, bang.NearDistance, bang.FarDistance) = (true, 20f, 200f);
    }

    public static ParticleEmitter LandingDust(Node parent) =>
        parent
            .AddChild("Dust", Vector3.Up * 0.3f)
            .Add(
                new ParticleEmitter
                {
                    Material = EffectMaterials.Smoke,
                    PlaysOnEnable = false,
                    Burst = 30,
                    Shape = EmitterShape.Ring(2.5f),
                    Lifetime = (0.8f, 1.4f),
                    Speed = (2f, 4f),
                    Drag = 2f,
                    Size = (1f, 1.8f),
                    Colour = Palette.Trim.WithAlpha(0.45f),
                    SizeOverLife = Billow,
                    ColourOverLife = EffectMaterials.FadeOut,
                }
            );

    private static ParticleEmitter Smoke(float size) =>
        new()
        {
            Material = EffectMaterials.Smoke,
            Loops = true,
            Rate = 14f,
            Shape = EmitterShape.Sphere(size / 4f),
            Lifetime = (1.2f, 2f),
            Speed = 0.4f,
            Gravity = -0.25f,
            Size = (size * 0.7f, size),
            Colour = Soot.WithAlpha(0.7f),
            OtherColour = Soot.Shaded(2f).WithAlpha(0.55f),
            SizeOverLife = Billow,
            ColourOverLife = EffectMaterials.FadeOut,
        };

    /// <summary>
    /// The rate picks the mode: above zero it loops as a steady fire, and at zero it gives a single
    /// burst. AddFireball uses both, with 36 and no burst for the shell, then 0 and a burst of 48
    /// for the blast.
    /// </summary>
    private static ParticleEmitter Fire(float rate, int burst, float size, float speed) =>
        new()
        {
            Material = EffectMaterials.Smoke,
            Loops = rate > 0f,
            Rate = rate,
            Burst = burst,
            Shape = EmitterShape.Sphere(0.7f),
            Lifetime = (0.3f, 1.2f),
            Speed = (speed * 0.3f, speed),
            Drag = 4f,
            Gravity = -0.9f,
            Size = (size * 0.6f, size),
            OtherColour = Colour.Hex(0xFF9A66),
            SizeOverLife = Billow,
            ColourOverLife = new Gradient(
                Palette.Sunlight,
                Palette.Accent,
                Flame,
                Soot.WithAlpha(0.6f),
                Soot.WithAlpha(0f)
            ),
        };

    private static ParticleEmitter Embers(int count, float speed) =>
        new()
        {
            Material = EffectMaterials.Glow,
            Duration = 0.05f,
            Burst = count,
            Shape = EmitterShape.Cone(Vector3.Up, 80f),
            Lifetime = (0.3f, 0.9f),
            Speed = (speed / 3f, speed),
            Gravity = 1f,
            Size = 0.07f,
            Stretch = 0.04f,
            Colour = Palette.Accent,
            OtherColour = Flame,
        };
}
