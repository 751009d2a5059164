namespace Ostrevo.Content;

/// <summary>What a building does when it is brought down: charges going off, dust pouring out and rubble raining.</summary>
public static class Demolitions
{
    /// <summary>A charge heard across a district.</summary>
    private const float BlastReach = 60f;

    private static readonly Mesh Chunk = new MeshBuilder()
        .Box(Vector3.Zero, new(1f, 0.7f, 0.9f), Colour.White, bevel: 0.12f)
        .Build();

    /// <summary>A fireball in a cloud of dust, with its bang on a child node.</summary>
    public static ParticleEmitter Charge(Node parent, string name, Vector3 at, float radius, int take)
    {
        var node = parent.AddChild(name, at);
        var fire = Explosions.Fire(node, radius);
        Explosions.Smoke(fire.Node, radius * 1.4f);
        var bang = fire.Node.AddSource(GunSounds.Explosions[take % GunSounds.Explosions.Length]);
        (bang.NearDistance, bang.FarDistance) = (BlastReach, BlastReach * 5f);
        return fire;
    }

    /// <summary>Dust that rolls out along the ground from a footprint, for as long as it plays.</summary>
    public static ParticleEmitter DustCloud(Node parent, Vector3 at, float width, float height)
    {
        var dust = Looping(parent, "Dust", at, EffectMaterials.Smoke, rate: 28f);
        (dust.Shape, dust.Lifetime, dust.Speed, dust.Drag) = (
            EmitterShape.Sphere(width / 2f),
            (4f, 6.5f),
            (3f, 9f),
            0.6f
        );
        (dust.Size, dust.Gravity, dust.MostParticles) = ((width * 0.35f, width * 0.6f), -0.05f, 240);
        (dust.Colour, dust.OtherColour) = (Palette.Pavement.WithAlpha(0.85f), Palette.Sand.WithAlpha(0.7f));
        dust.SizeOverLife = new Curve((0f, 0.4f), (0.3f, 1f), (1f, 1.5f));
        dust.ColourOverLife = EffectMaterials.FadeOut;
        dust.Node.LocalPosition += Vector3.Up * height / 2f;
        return dust;
    }

    /// <summary>Pieces of wall that fall from a face as it goes.</summary>
    public static ParticleEmitter Rubble(Node parent, Vector3 at, float width, float height)
    {
        var rubble = Looping(parent, "Rubble", at, new Material(), rate: 35f);
        (rubble.Piece, rubble.Shape, rubble.Lifetime) = (
            Chunk,
            EmitterShape.Sphere(MathF.Max(width, height) / 2f),
            (1.5f, 2.5f)
        );
        (rubble.Speed, rubble.Gravity, rubble.Size, rubble.Spin) = ((2f, 8f), 1f, (0.4f, 1.6f), (-200f, 200f));
        (rubble.Colour, rubble.OtherColour) = (Palette.Trim, Palette.Slate);
        return rubble;
    }

    private static ParticleEmitter Looping(Node parent, string name, Vector3 at, Material material, float rate) =>
        parent
            .AddChild(name, at)
            .Add(
                new ParticleEmitter
                {
                    Material = material,
                    PlaysOnEnable = false,
                    Loops = true,
                    Duration = 1f,
                    Rate = rate,
                }
            );
}
