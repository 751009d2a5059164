/*
 * Creates the visuals of the hero's powers. Jet, Wake, Aura, Whirl and Embers start from Stream, a
 * looping emitter that waits to be played, and then set their own shape, speed and size; Jet alone
 * among them is switched to play when shown. Streak and Beam return a trail and a line instead.
 * Orb and Fireball are templates from Ball, which combines a glowing core, an EnergyBall, a launch
 * sound and a tail, with a burst template made by Explosions.OneOff.
 */
namespace Ostrevo.Content;

/// <summary>The flames, auras, trails and projectiles of the hero's powers.</summary>
public static class PowerEffects
{
    /// <summary>
    /// The two colours must stay above Orb and Fireball: static fields are set in written order,
    /// and Ball uses its colour at once to build the core.
    /// </summary>
    public static readonly Colour Energy = Colour.Hex(0x36C8FF);
    public static readonly Colour Flame = Colour.Hex(0xFF7A1E);

    public static readonly Template Orb = Ball(
        "Orb",
        Energy,
        radius: 0.2f,
        burstRadius: 1.8f,
        damage: 35,
        PowerSounds.OrbBurst
    );
    public static readonly Template Fireball = Ball(
        "Fireball",
        Flame,
        radius: 0.38f,
        burstRadius: 3.5f,
        damage: 100,
        GunSounds.Explosions[1]
    );

    /// <summary>
    /// Read by Stream, which Ball calls inside its template's lambda. That lambda must not run
    /// until this field, set after Orb and Fireball, has its value.
    /// </summary>
    private static readonly Curve Dwindling = new((0f, 1f), (1f, 0.1f));

    /// <summary>A flame that burns down its node's up axis for as long as it is shown.</summary>
    public static ParticleEmitter Jet(Node nozzle, float length)
    {
        // Speed times lifetime gives the reach: 7 lengths a second for 0.1 to 0.16 seconds is 0.7
        // to 1.12 lengths. Change the lifetime and the factor 7 has to follow.
        var jet = Stream(nozzle, "Jet", rate: 130f, Colour.White);
        (jet.Local, jet.Shape, jet.Lifetime, jet.Speed, jet.Size) = (
            true,
            EmitterShape.Cone(Vector3.Down, 5f),
            (0.1f, 0.16f),
            length * 7f,
            0.24f
        );
        jet.ColourOverLife = new Gradient(Palette.Text, Palette.Accent, Flame, Flame.WithAlpha(0f));
        return jet.PlayingWhenShown();
    }

    /// <summary>Vapour left behind in the air.</summary>
    public static ParticleEmitter Wake(Node parent, float size)
    {
        var wake = Stream(parent, "Wake", rate: 70f, Palette.Text.WithAlpha(0.24f));
        (wake.Shape, wake.Lifetime, wake.Speed, wake.Size) = (EmitterShape.Sphere(0.15f), (0.4f, 0.7f), 0.4f, size);
        // Replaces the shrinking curve from Stream, so that the vapour spreads as it fades. Local
        // is not set, unlike in Jet, so that the vapour stays behind in the air.
        wake.SizeOverLife = new Curve((0f, 0.5f), (1f, 1.6f));
        return wake;
    }

    /// <summary>Flames that lick up a standing body.</summary>
    public static ParticleEmitter Aura(Node feet, Colour colour, float strength = 1f)
    {
        // Strength multiplies the rate directly but the box by its square root: at 4, four times
        // the particles rise from a box with sides twice as long. It must not be negative, as the
        // root would not be a number.
        var aura = Stream(feet, "Aura", rate: 55f * strength, colour.WithAlpha(0.5f));
        // The box is centred on the node, so at strength 1 its height of 1.3 runs from 0.05 to
        // 1.35 above the feet.
        aura.Node.LocalPosition = Vector3.Up * 0.7f;
        (aura.Local, aura.Shape) = (
            true,
            EmitterShape.Box(new Vector3(0.85f, 1.3f, 0.75f) * MathF.Sqrt(strength), Vector3.Up)
        );
        (aura.Lifetime, aura.Speed, aura.Size, aura.Stretch) = ((0.3f, 0.55f), (1.6f, 3f), (0.07f, 0.18f), 0.16f);
        aura.OtherColour = colour.Mix(Palette.Text, 0.7f).WithAlpha(0.7f);
        return aura;
    }

    /// <summary>Streaks that wind up round a standing body.</summary>
    public static ParticleEmitter Whirl(Node feet, Colour colour, float radius)
    {
        // The particles have almost no speed of their own; the swirl carries them round the ring,
        // and the negative gravity lifts them.
        var whirl = Stream(feet, "Whirl", rate: 110f, colour);
        (whirl.Local, whirl.Shape, whirl.Lifetime, whirl.Speed) = (true, EmitterShape.Ring(radius), (0.5f, 0.8f), 0.1f);
        (whirl.Size, whirl.Gravity, whirl.Swirl, whirl.OtherColour) = ((0.1f, 0.24f), -1f, 620f, Palette.Text);
        return whirl;
    }

    public static ParticleEmitter Embers(Node parent, Colour colour)
    {
        var embers = Stream(parent, "Embers", rate: 120f, colour);
        (embers.Shape, embers.Lifetime, embers.Speed, embers.Size) = (
            EmitterShape.Sphere(0.1f),
            (0.12f, 0.3f),
            (1f, 5f),
            (0.15f, 0.55f)
        );
        embers.OtherColour = Palette.Sunlight;
        return embers;
    }

    /// <summary>
    /// Draws nothing new until Emitting is on, so with the default the caller switches it on for
    /// the move. The trail narrows to nothing and turns transparent towards its end.
    /// </summary>
    public static Trail Streak(Node parent, Colour colour, float width, bool emitting = false) =>
        parent
            .AddChild("Streak")
            .Add(
                new Trail
                {
                    Material = EffectMaterials.Smoke,
                    Emitting = emitting,
                    Seconds = 0.3f,
                    Width = width,
                    Taper = new Curve((0f, 1f), (1f, 0f)),
                    Colours = new Gradient(Palette.Text, colour.WithAlpha(0.8f), colour.WithAlpha(0f)),
                }
            );

    /// <summary>
    /// Adds the line to the given node itself, not to a child. The colour is held in the material,
    /// so each beam gets its own. The caller still has to set the line's points.
    /// </summary>
    public static Line Beam(Node node, Colour colour, float width) =>
        node.Add(
            new Line
            {
                Material = new Material
                {
                    Blending = Blending.Transparent,
                    Lit = false,
                    Colour = colour,
                },
                Local = true,
                Width = width,
            }
        );

    private static Template Ball(string name, Colour colour, float radius, float burstRadius, int damage, Sound bang)
    {
        // The core and burst are made once per template and shared by its balls; the lambda below
        // runs for each ball. The core has 0.7 of the radius given to EnergyBall, and the tail
        // fills out the rest of the look.
        var core = new MeshBuilder().Sphere(Vector3.Zero, radius * 0.7f, colour.Mix(Palette.Text, 0.7f)).Build();
        var burst = Explosions.OneOff($"{name} burst", bang, node => Explosions.Fire(node, burstRadius, colour));
        return new Template(() =>
        {
            var ball = new Node(name).With(
                new MeshView
                {
                    Mesh = core,
                    Material = new Material { Lit = false },
                    CastsShadow = false,
                },
                new EnergyBall
                {
                    Speed = 28f,
                    Radius = radius,
                    BurstRadius = burstRadius,
                    Damage = damage,
                    Burst = burst,
                    Targets = LayerMask.Of(Layers.Ground, Layers.Props, Layers.Cars, Layers.ChaseCars, Layers.Enemy),
                },
                new DestroyFireProjectile()
            );
            ball.AddSource(PowerSounds.OrbLaunch).PlayOnEnable = true;
            // Turned on to play when shown, since Stream leaves that off. For the orb's radius of
            // 0.2 the tail's particles start 0.72 wide and shrink to a tenth of that.
            var tail = Stream(ball, "Tail", rate: 200f, colour.WithAlpha(0.7f)).PlayingWhenShown();
            (tail.Shape, tail.Lifetime, tail.Speed, tail.Size) = (
                EmitterShape.Sphere(radius / 2f),
                (0.1f, 0.22f),
                1f,
                radius * 3.6f
            );
            return ball;
        });
    }

    // Covering rather than brightening, or the colours would wash out against the sunlit city.
    private static ParticleEmitter Stream(Node parent, string name, float rate, Colour colour) =>
        parent
            .AddChild(name)
            .Add(
                new ParticleEmitter
                {
                    Material = EffectMaterials.Smoke,
                    PlaysOnEnable = false,
                    Loops = true,
                    Rate = rate,
                    Colour = colour,
                    SizeOverLife = Dwindling,
                    ColourOverLife = EffectMaterials.FadeOut,
                }
            );
}
