/*
 * Shows hits and shots through templates and one reusable effect. BloodImpact and MuzzleFlash play
 * when shown and hide themselves when spent, so the same node can be shown again, while
 * DamageNumber removes itself. Blood returns an emitter that stays in place and waits, to be moved
 * and played for each blow. Splash and Star are the shared recipes, and their playsWhenShown flag
 * chooses between the two ways of use.
 */
namespace Ostrevo.Content;

/// <summary>What shows that a blow or a shot has landed.</summary>
public static class HitEffects
{
    /// <summary>Plays when it is shown, and then hides itself.</summary>
    public static readonly Template BloodImpact = new(() => Splash(playsWhenShown: true).Node);

    /// <summary>Along its forward axis. It plays when it is shown, and then hides itself.</summary>
    public static readonly Template MuzzleFlash = new(() =>
    {
        var flash = new Node("Muzzle flash").With(Star(0.5f, 0.06f, playsWhenShown: true));
        // Set here because Star is also used by Blood, where the flash must not hide. Hiding this
        // node takes the flame with it, so the flame has the same 0.02 and 0.06 second timings as
        // the star.
        flash.Get<ParticleEmitter>().WhenSpent = WhenSpent.Hide;
        flash
            .AddChild("Flame")
            .Add(
                new ParticleEmitter
                {
                    Material = EffectMaterials.Glow,
                    Duration = 0.02f,
                    Burst = 7,
                    Local = true,
                    Shape = EmitterShape.Cone(Vector3.Forward, 12f),
                    Lifetime = 0.06f,
                    Speed = (3f, 9f),
                    Size = (0.08f, 0.16f),
                    Stretch = 0.02f,
                    Colour = Palette.Accent,
                }
            );
        return flash;
    });

    /// <summary>A figure that leaps up, fades and removes itself. Its one label takes the amount.</summary>
    public static readonly Template DamageNumber = new(() =>
    {
        var number = new Node("Damage");
        var screen = number.WorldScreen("Figure", Vector3.Zero, 200f, 120f);
        screen.HudText("10", 72f).Tinted(Palette.Accent).At(Anchor.Centre);
        // RisingFigure gets the canvas and not the outer node, so it has the label's own screen to
        // work on.
        return number.With(new RisingFigure { Figure = screen });
    });

    /// <summary>
    /// Static fields are set in the order they are written, so this is still null while the
    /// templates above are being created. Their lambdas must not run before the class is
    /// initialised.
    /// </summary>
    private static readonly Material StarMaterial = new()
    {
        Blending = Blending.Additive,
        Lit = false,
        Texture = PaintStar(),
    };

    /// <summary>A splash with a flash and sparks, to be moved to each blow and played.</summary>
    public static ParticleEmitter Blood(Node parent)
    {
        var blood = Splash(playsWhenShown: false);
        // AddChild returns the child it added, so the flash hangs under the blood's node and not
        // beside it. Moving the splash to a blow then moves the flash and sparks too.
        parent.AddChild(blood.Node).AddChild("Flash").Add(Star(0.95f, 0.11f, playsWhenShown: false));
        blood
            .Node.AddChild("Sparks")
            .Add(
                new ParticleEmitter
                {
                    Material = EffectMaterials.Glow,
                    PlaysOnEnable = false,
                    Duration = 0.02f,
                    Burst = 12,
                    Shape = EmitterShape.Sphere(0.05f),
                    Lifetime = (0.12f, 0.22f),
                    Speed = (4f, 7.5f),
                    Drag = 6f,
                    Size = 0.04f,
                    Stretch = 0.045f,
                    Colour = Palette.Accent,
                    OtherColour = Palette.Trim,
                }
            );
        return blood;
    }

    /// <summary>
    /// The flag sets two things that belong together: a splash that plays when shown hides once
    /// spent, and one that is played by hand stays ready for the next blow. The node has no parent
    /// yet; that is up to the caller.
    /// </summary>
    private static ParticleEmitter Splash(bool playsWhenShown) =>
        new Node("Blood").Add(
            new ParticleEmitter
            {
                Material = EffectMaterials.Smoke,
                PlaysOnEnable = playsWhenShown,
                WhenSpent = playsWhenShown ? WhenSpent.Hide : WhenSpent.Stay,
                Duration = 0.02f,
                Burst = 14,
                Shape = EmitterShape.Cone(Vector3.Up, 100f, radius: 0.06f),
                Lifetime = (0.25f, 0.5f),
                Speed = (1.2f, 3.2f),
                Gravity = 1f,
                Size = (0.05f, 0.12f),
                Stretch = 0.02f,
                Colour = Colour.Hex(0xC4182E),
                OtherColour = Colour.Hex(0x8A0F22),
                ColourOverLife = EffectMaterials.FadeOut,
            }
        );

    /// <summary>
    /// One motionless particle that swells, shrinks and fades. The random angle keeps repeated
    /// flashes from looking alike.
    /// </summary>
    private static ParticleEmitter Star(float size, float seconds, bool playsWhenShown) =>
        new()
        {
            Material = StarMaterial,
            PlaysOnEnable = playsWhenShown,
            Duration = 0.02f,
            Burst = 1,
            Local = true,
            Lifetime = seconds,
            Speed = 0f,
            Size = size,
            Angle = (0f, 360f),
            Colour = Palette.Sunlight,
            SizeOverLife = new Curve((0f, 0.6f), (0.4f, 1f), (1f, 0.5f)),
            ColourOverLife = EffectMaterials.FadeOut,
        };

    private static Texture PaintStar()
    {
        // Must be even, so that tips and notches still alternate where the last corner meets the
        // first.
        const int Points = 14;
        var centre = new Vector2(64f);
        var corners = new Vector2[Points];
        for (int i = 0; i < Points; i++)
        {
            var (sine, cosine) = float.SinCosPi(2f * i / Points);
            // Odd corners are notches 15 pixels from the centre. Even ones are tips of uneven
            // length: i = 0, 2 and 4 give 62, 40 and 51, and the pattern repeats from 6. The
            // longest stays 2 pixels inside the 128-pixel texture.
            corners[i] = centre + new Vector2(cosine, sine) * (i % 2 == 1 ? 15f : 62f - i % 3 * 11f);
        }
        // The glow is painted first so that the white star lies on top of it.
        return new Painter(128, 128).Glow(centre, 48f, Palette.Accent).Polygon(Colour.White, corners).Texture;
    }
}
