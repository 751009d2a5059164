/*
 * Builds blasts, smoke, landings and puffs as small trees of emitters under a parent node. Fire,
 * Smoke and Impact each make a root emitter through Burst, hang secondary ones such as sparks,
 * rubble or a shock ring on its node, and return the root, which stands for the whole tree. Burst
 * leaves PlaysOnEnable off, so nothing starts until the caller plays it or passes the root through
 * PlayingWhenShown. OneOff does the latter and wraps the effect in a template with a sound and a
 * timed removal.
 */
namespace Ostrevo.Content;

/// <summary>Blasts and heavy landings. Each is a tree of emitters that waits to be played, unless it is a template.</summary>
public static class Explosions
{
    /// <summary>
    /// A faint white fill under a solid white hoop. It is painted white so that the particle's own
    /// colour decides the tint, and is two-sided so that the flat ring shows from below too.
    /// </summary>
    public static readonly Material RingMaterial = new()
    {
        Blending = Blending.Transparent,
        Lit = false,
        TwoSided = true,
        Texture = new Painter(256, 256)
            .Box(new Rect(0f, 0f, 256f, 256f), Colour.White.WithAlpha(0.16f), 128f)
            .Polygon(Colour.White, Hoop())
            .Texture,
    };

    /// <summary>
    /// Particles start at 0.35 of their size, are full after a quarter of their life and end at 1.3
    /// times.
    /// </summary>
    private static readonly Curve Swelling = new((0f, 0.35f), (0.25f, 1f), (1f, 1.3f));
    private static readonly Mesh Chip = new MeshBuilder()
        .Box(Vector3.Zero, new(1f, 0.6f, 0.8f), Colour.White, bevel: 0.15f)
        .Build();

    /// <summary>A fireball with sparks and a shock ring, all over within half a second.</summary>
    public static ParticleEmitter Fire(Node parent, float radius, Colour? tint = null)
    {
        // Without a tint the blast is orange. The tint also colours the flash and sparks, but not
        // the shock ring.
        var colour = tint ?? Colour.Hex(0xFF6A1E);
        var fire = Burst(parent, "Fire", 26, EffectMaterials.Smoke);
        (fire.Shape, fire.Lifetime, fire.Drag) = (
            EmitterShape.Cone(Vector3.Up, 105f, radius * 0.05f),
            (0.35f, 0.5f),
            6f
        );
        (fire.Speed, fire.Size) = ((radius * 0.6f, radius * 2.6f), (radius * 0.4f, radius * 0.65f));
        (fire.SizeOverLife, fire.Gravity) = (Swelling, -0.8f);
        // Runs from bright to the tint and then to a dark, fully transparent end, so particles
        // fade out rather than vanish at the end of their life.
        fire.ColourOverLife = new Gradient(
            Palette.Sunlight,
            colour.Mix(Palette.Sunlight, 0.3f),
            colour,
            colour.Mix(Palette.Ink, 0.6f).WithAlpha(0f)
        );

        // The flash, sparks and ring hang on the fire's node, not on the parent, so that moving or
        // playing the returned root can take them along.
        var flash = Burst(fire.Node, "Flash", 3, EffectMaterials.Glow);
        (flash.Lifetime, flash.Size, flash.Colour, flash.ColourOverLife) = (
            0.2f,
            radius * 1.5f,
            colour,
            EffectMaterials.FadeOut
        );

        var sparks = Burst(fire.Node, "Sparks", 36, EffectMaterials.Glow);
        (sparks.Shape, sparks.Lifetime, sparks.Speed) = (
            EmitterShape.Cone(Vector3.Up, 85f),
            (0.3f, 0.5f),
            (radius * 1.5f, radius * 3.5f)
        );
        (sparks.Size, sparks.Stretch, sparks.Gravity, sparks.Colour) = (
            0.12f,
            0.04f,
            1f,
            colour.Mix(Palette.Sunlight, 0.5f)
        );
        ShockRing(fire.Node, radius, Palette.Sunlight);
        return fire;
    }

    /// <summary>The column that hangs over a blast for two seconds.</summary>
    public static ParticleEmitter Smoke(Node parent, float radius)
    {
        // The delay lets the fireball show first. With it the last smoke goes at about 0.2 + 0.02
        // + 1.7 = 1.92 seconds.
        var smoke = Burst(parent, "Smoke", 14, EffectMaterials.Smoke);
        (smoke.Shape, smoke.Delay, smoke.Lifetime) = (
            EmitterShape.Cone(Vector3.Up, 55f, radius * 0.15f),
            0.2f,
            (1.1f, 1.7f)
        );
        (smoke.Speed, smoke.Drag, smoke.Gravity, smoke.Size) = (
            (2f, radius * 1.3f),
            2f,
            -0.25f,
            (radius * 0.35f, radius * 0.6f)
        );
        (smoke.Colour, smoke.OtherColour) = (Palette.Road.WithAlpha(0.7f), Palette.Pavement.WithAlpha(0.5f));
        (smoke.SizeOverLife, smoke.ColourOverLife) = (Swelling, EffectMaterials.FadeOut);
        Rubble(smoke.Node);
        return smoke;
    }

    /// <summary>Dust, rubble and a shock ring, from something that hits the ground hard.</summary>
    public static ParticleEmitter Impact(Node parent, float radius)
    {
        var dust = Burst(parent, "Impact", 30, EffectMaterials.Smoke);
        // Heights add up down the tree: the ring sits 0.1 above this node, so 0.3 above the
        // parent.
        dust.Node.LocalPosition = Vector3.Up * 0.2f;
        (dust.Shape, dust.Lifetime, dust.Speed, dust.Drag) = (
            EmitterShape.Ring(0.5f),
            (0.5f, 0.9f),
            (radius * 2f, radius * 3.5f),
            4f
        );
        (dust.Size, dust.Colour) = ((0.8f, 1.4f), Palette.Trim.WithAlpha(0.55f));
        (dust.SizeOverLife, dust.ColourOverLife) = (Swelling, EffectMaterials.FadeOut);
        ShockRing(dust.Node, radius, Palette.Text);
        Rubble(dust.Node);
        return dust;
    }

    /// <summary>A cloud as tall as a man.</summary>
    public static ParticleEmitter Puff(Node parent)
    {
        var puff = Burst(parent, "Puff", 28, EffectMaterials.Smoke);
        puff.Node.LocalPosition = Vector3.Up;
        (puff.Shape, puff.Lifetime, puff.Speed, puff.Drag) = (EmitterShape.Sphere(0.7f), (0.35f, 0.7f), (1f, 3f), 4f);
        (puff.Size, puff.Colour, puff.OtherColour, puff.ColourOverLife) = (
            (0.8f, 1.3f),
            Palette.Trim,
            Palette.Sunlight,
            EffectMaterials.FadeOut
        );
        return puff;
    }

    /// <summary>
    /// A single flat, motionless particle that grows instead of moving. Size is a full width, hence
    /// twice the radius, and the curve reaches 1 just as the fade ends, so a radius of 3 gives a
    /// ring 6 wide after 0.4 seconds.
    /// </summary>
    public static ParticleEmitter ShockRing(Node parent, float radius, Colour colour)
    {
        var ring = Burst(parent, "Shock ring", 1, RingMaterial);
        ring.Node.LocalPosition = Vector3.Up * 0.1f;
        (ring.Flat, ring.Speed, ring.Lifetime, ring.Size, ring.Colour) = (
            true,
            0f,
            0.4f,
            2f * radius,
            colour.WithAlpha(0.8f)
        );
        (ring.SizeOverLife, ring.ColourOverLife) = (
            new Curve((0f, 0.1f), (0.4f, 0.8f), (1f, 1f)),
            EffectMaterials.FadeOut
        );
        return ring;
    }

    /// <summary>Plays an effect and a sound where it is spawned, and removes itself.</summary>
    public static Template OneOff(
        string name,
        Sound sound,
        Func<Node, ParticleEmitter> effect,
        float soundReach = 12f
    ) =>
        new(() =>
        {
            // The removal time must outlast the effect and its sound, since both go with the node.
            // Fire needs about 0.52 seconds and Smoke about 1.92.
            var node = new Node(name).With(new SelfDestruct { selfdestruct_in = 3f });
            var voice = node.AddSource(sound);
            (voice.PlayOnEnable, voice.NearDistance) = (true, soundReach);
            // The effect has to return the root of its tree, because emitters outside that tree
            // would keep PlaysOnEnable off and stay still.
            effect(node).PlayingWhenShown();
            return node;
        });

    /// <summary>
    /// Turns on automatic play for the emitters in the effect's tree and returns the same emitter
    /// for chaining. Call it after the tree is complete, as emitters added later are missed. It is
    /// also used on single emitters without children, so the search must include the effect's own
    /// node.
    /// </summary>
    public static ParticleEmitter PlayingWhenShown(this ParticleEmitter effect)
    {
        foreach (var emitter in effect.Node.FindAllBelow<ParticleEmitter>())
            emitter.PlaysOnEnable = true;
        return effect;
    }

    /// <summary>
    /// Chips of fixed size and speed, whatever the radius of the blast. Nothing is returned, as
    /// they play as part of the tree they are hung on.
    /// </summary>
    private static void Rubble(Node parent)
    {
        var rubble = Burst(parent, "Rubble", 14, new Material());
        (rubble.Piece, rubble.Shape, rubble.Lifetime) = (Chip, EmitterShape.Cone(Vector3.Up, 50f, 0.6f), (0.8f, 1.2f));
        (rubble.Speed, rubble.Gravity, rubble.Size, rubble.Spin) = ((4f, 9f), 1.6f, (0.08f, 0.22f), (-400f, 400f));
        (rubble.Colour, rubble.OtherColour) = (Palette.Road, Palette.Pavement);
    }

    /// <summary>
    /// The common start of the emitters here: a child node that throws its whole count within 0.02
    /// seconds and waits to be played. Callers then fill in shape, speed and colours.
    /// </summary>
    private static ParticleEmitter Burst(Node parent, string name, int count, Material material) =>
        parent
            .AddChild(name)
            .Add(
                new ParticleEmitter
                {
                    Material = material,
                    PlaysOnEnable = false,
                    Duration = 0.02f,
                    Burst = count,
                }
            );

    /// <summary>
    /// The outer arc runs forwards and the inner one backwards, so together they form one closed
    /// outline of a band 7 pixels wide. The radius of 127 round 128 keeps it inside the 256-pixel
    /// texture.
    /// </summary>
    private static Vector2[] Hoop() =>
        [.. Outline.Arc(new(128f), 127f, 0f, 360f, 48), .. Outline.Arc(new(128f), 120f, 360f, 0f, 48)];
}
