/*
 * Supplies the short-lived effects of a fight in two forms. Tracer, Pow, Sparks and Dust are
 * templates that build a fresh node which removes itself, by SelfDestruct or by WhenSpent.Destroy.
 * Stamp, Rage and DizzyStars instead attach an emitter to a person or head and hand it or its node
 * back, for the caller to play or show when needed. Puff serves both Dust and Stamp, and Streak
 * gives the tracer here and the hero's bullet in GunEffects the same look.
 */
namespace Ostrevo.Content;

/// <summary>What shows when other people fight. Each template removes itself.</summary>
public static class FightEffects
{
    private static readonly Material Incandescent = new() { Lit = false, Colour = Palette.Sunlight };
    /// <summary>
    /// The box is 1.4 long and centred 0.7 ahead, so it reaches from the node's origin to 1.4 in
    /// front. The node therefore marks the tail of the streak, not its middle.
    /// </summary>
    private static readonly Mesh StreakMesh = new MeshBuilder()
        .Box(Vector3.Forward * 0.7f, new Vector3(0.025f, 0.025f, 1.4f), Colour.White)
        .Build();

    /// <summary>A bullet in flight, along its node's forward axis.</summary>
    public static Template Tracer { get; } =
        new(() =>
            Streak("Tracer").With(new AI_towards_target { speed = 55f }, new SelfDestruct { selfdestruct_in = 0.14f })
        );

    /// <summary>The word that floats up from a blow on the hero.</summary>
    public static Template Pow { get; } =
        new(() =>
        {
            // Matches the 0.55 seconds of the tween below. Change both together, or the word is
            // cut off on its way up or hangs still at the top.
            var node = new Node("Pow").With(new SelfDestruct { selfdestruct_in = 0.55f });
            var canvas = node.WorldScreen("Word", Vector3.Up * 0.2f, 200f, 64f);
            canvas.HudText("POW!", 44f).Tinted(Palette.Health).Aligned(Anchor.Centre).Filling();
            // The tween moves the canvas inside the node, so the node itself stays where it was
            // spawned.
            canvas.Add(
                new TweenPlayer
                {
                    Make = word => word.TweenLocalPosition(Vector3.Up * 0.7f, 0.55f),
                    PlayOnEnable = true,
                }
            );
            return node;
        });

    /// <summary>
    /// Spent after at most 0.05 + 0.35 = 0.4 seconds, and then destroys its node.
    /// GunEffects.WallImpact also hangs a copy under its own dust, so a longer life here affects
    /// that effect too.
    /// </summary>
    public static Template Sparks { get; } =
        new(() =>
            new Node("Sparks").With(
                new ParticleEmitter
                {
                    Material = EffectMaterials.Glow,
                    WhenSpent = WhenSpent.Destroy,
                    Duration = 0.05f,
                    Burst = 12,
                    Shape = EmitterShape.Sphere(0.05f),
                    Lifetime = (0.15f, 0.35f),
                    Speed = (3f, 7f),
                    Size = 0.04f,
                    Stretch = 0.03f,
                    Gravity = 1f,
                    Colour = Palette.Accent,
                    OtherColour = Palette.Sunlight,
                }
            )
        );

    /// <summary>
    /// A small, slow puff: 5 particles at speeds from 0.5 to 1.
    /// </summary>
    public static Template Dust { get; } =
        new(() =>
        {
            var puff = Puff(burst: 5, speed: 1f);
            // Set here and not in Puff, because Stamp shares that recipe and its node stays on the
            // person.
            puff.WhenSpent = WhenSpent.Destroy;
            return new Node("Dust").With(puff);
        });

    /// <summary>A ring of dust round someone's feet.</summary>
    public static ParticleEmitter Stamp(Node person)
    {
        var ring = person.AddChild("Stamp", Vector3.Up * 0.15f).Add(Puff(burst: 24, speed: 6f));
        // Puff leaves PlaysOnEnable alone to suit Dust, so it is turned off here and the ring
        // waits for the caller to play it.
        ring.PlaysOnEnable = false;
        return ring;
    }

    /// <summary>Flames that circle a boss while he gathers himself.</summary>
    public static ParticleEmitter Rage(Node person) =>
        person
            .AddChild("Rage")
            .Add(
                new ParticleEmitter
                {
                    Material = EffectMaterials.Glow,
                    PlaysOnEnable = false,
                    Duration = 2f,
                    Rate = 60f,
                    Shape = EmitterShape.Ring(0.7f),
                    Lifetime = (0.5f, 0.9f),
                    Speed = 0.1f,
                    Size = (0.2f, 0.45f),
                    Gravity = -0.6f,
                    Swirl = 260f,
                    Colour = Palette.Health,
                    OtherColour = Palette.Accent,
                    ColourOverLife = EffectMaterials.FadeOut,
                }
            );

    /// <summary>Starts hidden.</summary>
    public static Node DizzyStars(Node head) =>
        head.AddChild(new Node("Dizzy stars") { Active = false, LocalPosition = Vector3.Up * 0.35f })
            .With(
                new ParticleEmitter
                {
                    Material = EffectMaterials.Glow,
                    Loops = true,
                    Local = true,
                    Rate = 8f,
                    Shape = EmitterShape.Ring(0.3f),
                    Lifetime = 0.9f,
                    Speed = 0f,
                    Size = 0.16f,
                    Swirl = 360f,
                    Colour = Palette.Accent,
                }
            );

    /// <summary>
    /// The speed given is the upper limit and half of it the lower, so Stamp's 6 gives 3 to 6. The
    /// strong drag soon slows the particles, which keeps the ring close to the feet.
    /// </summary>
    private static ParticleEmitter Puff(int burst, float speed) =>
        new()
        {
            Material = EffectMaterials.Smoke,
            Duration = 0.05f,
            Burst = burst,
            Shape = EmitterShape.Ring(0.15f),
            Lifetime = (0.35f, 0.6f),
            Speed = (speed / 2f, speed),
            Size = (0.3f, 0.55f),
            Drag = 4f,
            Gravity = -0.1f,
            Colour = Palette.Trim.WithAlpha(0.45f),
            ColourOverLife = EffectMaterials.FadeOut,
        };

    /// <summary>
    /// Gives the look without any motion or lifetime. The caller must add both, as Tracer does with
    /// a speed of 55 for 0.14 seconds, about 7.7 units of flight.
    /// </summary>
    internal static Node Streak(string name) =>
        new Node(name).With(
            new MeshView
            {
                Mesh = StreakMesh,
                Material = Incandescent,
                CastsShadow = false,
            }
        );
}
