/*
 * Builds the trails and particle emitters that a vehicle gives off. Each method adds a new
 * component to the node it is given, or to a fresh child of it, and returns that component for the
 * caller to keep and control. Call each once per place, as a second call adds a second effect. All
 * but the downwash are built switched off, through Emitting or PlaysOnEnable; the downwash has no
 * rate set here and relies on its caller for one.
 */
namespace Ostrevo.Content;

/// <summary>What vehicles leave behind them. Each waits for a rule to start it.</summary>
public static class VehicleEffects
{
    /// <summary>
    /// Multiplies a particle's size over its life: a puff of tyre smoke born at 1.2 grows from 0.48
    /// to 1.92. The downwash shares the curve, so a change here alters both.
    /// </summary>
    private static readonly Curve Swelling = new((0f, 0.4f), (1f, 1.6f));

    /// <summary>
    /// The mark stays nearly as dark for the first half of its gradient and then fades to nothing,
    /// so its end does not vanish abruptly. Length costs points: at 12 metres a second, 6 seconds
    /// of trail with a point every 0.6 metres holds about 120.
    /// </summary>
    public static Trail SkidMark(Node tread) =>
        tread.Add(
            new Trail
            {
                Material = EffectMaterials.Smoke,
                Flat = true,
                Width = 0.26f,
                Seconds = 6f,
                Spacing = 0.6f,
                Emitting = false,
                Colours = new Gradient(
                    Palette.Ink.WithAlpha(0.55f),
                    Palette.Ink.WithAlpha(0.45f),
                    Palette.Ink.WithAlpha(0f)
                ),
            }
        );

    /// <summary>
    /// Rate times the longest lifetime bounds the cost: 45 a second for at most 0.8 seconds is some
    /// 36 puffs alive for each tread.
    /// </summary>
    public static ParticleEmitter TyreSmoke(Node tread) =>
        tread.Add(
            new ParticleEmitter
            {
                Material = EffectMaterials.Smoke,
                PlaysOnEnable = false,
                Loops = true,
                Rate = 45f,
                Shape = EmitterShape.Cone(Vector3.Up, 50f, radius: 0.15f),
                Lifetime = (0.45f, 0.8f),
                Speed = (0.8f, 1.8f),
                Size = (1.2f, 1.8f),
                Colour = Palette.Trim.WithAlpha(0.4f),
                SizeOverLife = Swelling,
                ColourOverLife = EffectMaterials.FadeOut,
            }
        );

    /// <param name="side">-1 for the left pipe, 1 for the right.</param>
    public static ParticleEmitter NitroFlame(Node body, CarDesign design, float side) =>
        body.AddChild("Nitro flame", new(side * (design.Width / 2f - 0.42f), design.Sill + 0.03f, design.Tail.X - 0.1f))
            .Add(
                new ParticleEmitter
                {
                    Material = EffectMaterials.Glow,
                    PlaysOnEnable = false,
                    Loops = true,
                    Local = true,
                    Rate = 110f,
                    Shape = EmitterShape.Cone(-Vector3.Forward, 5f),
                    Lifetime = (0.1f, 0.17f),
                    Speed = (6f, 8f),
                    Size = 0.36f,
                    SizeOverLife = new Curve((0f, 0.6f), (0.3f, 1f), (1f, 0.3f)),
                    ColourOverLife = new Gradient(Palette.Stamina, Palette.Zenith, Palette.Accent.WithAlpha(0.4f)),
                }
            );

    /// <summary>
    /// A single burst of 22 for each time it is played, since it does not loop. The emitter has a
    /// child node to itself, so it can be moved to a point of contact without moving the car.
    /// </summary>
    public static ParticleEmitter Sparks(Node car) =>
        car.AddChild("Sparks")
            .Add(
                new ParticleEmitter
                {
                    Material = EffectMaterials.Glow,
                    PlaysOnEnable = false,
                    Duration = 0.1f,
                    Burst = 22,
                    Lifetime = (0.2f, 0.5f),
                    Speed = (3f, 9f),
                    Size = 0.06f,
                    Stretch = 0.04f,
                    Gravity = 1f,
                    Colour = Palette.Accent,
                }
            );

    /// <summary>A ring of dust, which emits at whatever rate it is given.</summary>
    public static ParticleEmitter Downwash(Node helicopter) =>
        helicopter
            .AddChild("Downwash")
            .Add(
                new ParticleEmitter
                {
                    Material = EffectMaterials.Smoke,
                    Loops = true,
                    Shape = EmitterShape.Ring(2.5f),
                    Lifetime = (0.6f, 0.9f),
                    Speed = (6f, 9f),
                    Drag = 1.5f,
                    Size = (2.2f, 3.2f),
                    Colour = Palette.Sand.WithAlpha(0.25f),
                    SizeOverLife = Swelling,
                    ColourOverLife = EffectMaterials.FadeOut,
                }
            );
}
