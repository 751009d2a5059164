/*
 * Holds the templates for what leaves the hero's guns and what a shot throws up where it hits.
 * Bullet and Banana build a model and pass it to Projectile, which adds the body, the mover and
 * the time limit. The two shell templates come from Shell and differ in colour and size.
 * WallImpact joins its own dust to the sparks of FightEffects, and the dust decides when the whole
 * is destroyed.
 */
namespace Ostrevo.Content;

/// <summary>What flies from the hero's guns. Each template removes itself.</summary>
public static class GunEffects
{
    private static readonly Material Metal = new() { Gloss = 0.6f };

    // The rules push every projectile equally hard, so its mass sets its speed: about 100 and 30 m/s.
    public static Template Bullet { get; } =
        new(() => Projectile(FightEffects.Streak("Bullet"), mass: 1.5f, seconds: 0.45f));

    public static Template Banana { get; } =
        new(() =>
        {
            var shot = new Node("Flying banana");
            // The spinner goes on the fruit that AddFruit returns, while the body and mover go on
            // the outer node. At 900 degrees a second for 1.2 seconds the fruit makes three turns.
            Loot.AddFruit(shot, size: 0.22f).Add(new Spinner { DegreesPerSecond = 900f, Bob = 0f });
            return Projectile(shot, mass: 0.01f, seconds: 1.2f);
        });

    public static Template BrassShell { get; } = Shell(Colour.Hex(0xE8B84A), size: 0.05f);

    public static Template ShotgunShell { get; } = Shell(Colour.Hex(0xD62F3A), size: 0.08f);

    /// <summary>Dust and sparks out of a surface, along the node's forward axis.</summary>
    public static Template WallImpact { get; } =
        new(() =>
        {
            var impact = new Node("Bullet impact").With(
                new ParticleEmitter
                {
                    Material = EffectMaterials.Smoke,
                    WhenSpent = WhenSpent.Destroy,
                    Duration = 0.02f,
                    Burst = 6,
                    Shape = EmitterShape.Cone(Vector3.Forward, 30f),
                    Lifetime = (0.35f, 0.6f),
                    Speed = (0.8f, 3f),
                    Drag = 4f,
                    Size = (0.2f, 0.4f),
                    SizeOverLife = new Curve((0f, 0.4f), (1f, 1.4f)),
                    Colour = Palette.Chalk.WithAlpha(0.8f),
                    ColourOverLife = EffectMaterials.FadeOut,
                }
            );
            // The sparks last at most 0.4 seconds and the dust can last 0.62. The dust's node is
            // the parent and destroys itself when spent, so sparks that outlived the dust would be
            // cut off.
            impact.AddChild(FightEffects.Sparks.Draft());
            return impact;
        });

    /// <summary>
    /// Changes the node it is given and returns that same node. Gravity is off, so the shot is not
    /// pulled down, and the seconds limit how far one that hits nothing can go.
    /// </summary>
    private static Node Projectile(Node model, float mass, float seconds) =>
        model.With(
            new Body { Mass = mass, UsesGravity = false },
            new movethis_towardstarget(),
            new SelfDestruct { selfdestruct_in = seconds }
        );

    private static Template Shell(Colour colour, float size)
    {
        // Built once per template and shared by its shells. The rod is 1 long and centred, so the
        // particle's size is the casing's length and its spin turns it about the middle; white
        // lets the colour tint it.
        var casing = new MeshBuilder()
            .Rod(Vector3.Forward * -0.5f, Vector3.Forward * 0.5f, 0.2f, Colour.White, sides: 5)
            .Build();
        return new Template(() =>
            new Node("Shell").With(
                new ParticleEmitter
                {
                    Material = Metal,
                    Piece = casing,
                    Duration = 0.02f,
                    Burst = 1,
                    Shape = EmitterShape.Cone(new Vector3(1f, 1.1f, -0.2f).Unit, 14f),
                    Lifetime = 0.8f,
                    Speed = (2.2f, 3f),
                    Gravity = 1f,
                    Spin = (500f, 1000f),
                    Size = size,
                    Colour = colour,
                },
                new SelfDestruct { selfdestruct_in = 0.85f }
            )
        );
    }
}
