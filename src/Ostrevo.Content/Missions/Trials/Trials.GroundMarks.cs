namespace Ostrevo.Content;

// Marks on the ground of the first level: pads that light while the hero stands on them, and a trail of lights that
// runs on ahead of him, one at a time.
public sealed partial class Trials
{
    private const float PadRadius = 1.2f;
    private const float PadGlowHeight = 0.25f;

    private static readonly Material Glow = new() { Lit = false, TwoSided = true };

    private static readonly Mesh PadMesh = new MeshBuilder()
        .Cylinder(Vector3.Zero, PadRadius, 0.05f, Palette.Trim, sides: 24)
        .Cylinder(Vector3.Zero, PadRadius - 0.25f, 0.06f, Palette.Slate, sides: 24)
        .Build();

    /// <summary>An arrow on the ground that points along +z.</summary>
    private static readonly Mesh ChevronMesh = new MeshBuilder()
        .Floor(
            Outline.Of(0f, 1.1f, 1.2f, -0.3f, 1.2f, -0.95f, 0f, 0.25f, -1.2f, -0.95f, -1.2f, -0.3f),
            Vector3.Up * 0.06f,
            Palette.Accent
        )
        .Build();

    /// <summary>
    /// A pad whose highlight, its first child, the level's checkpoints light while the hero stands on it. The highlight
    /// is low and cool, so that the pad he starts on is never taken for one of the gold rings that he must walk into.
    /// </summary>
    private static void Pad(Node parent, string name, Vector3 at)
    {
        var pad = Beacon.Zone(parent, name, at, PadRadius, height: 2f, lit: false);
        Beacon.Glow(pad.AddChild("Highlight").Hidden(), PadRadius + 0.05f, height: PadGlowHeight, Palette.Stamina);
        pad.AddChild("Pad").With(new MeshView { Mesh = PadMesh, Material = new Material() });
        pad.Add(new LevelCheckpoint());
    }

    /// <summary>
    /// Lights between two places, of which one shows at a time: walking over it puts it out and shows the next.
    /// Returns what starts the trail afresh, with its first light shown or with none.
    /// </summary>
    private static Action<bool> LightTrail(Node parent, Vector3 from, Vector3 to, int count)
    {
        var trail = parent.AddChild("Trail");
        var sequence = trail.Add(new TriggerSequence());
        float heading = Maths.Degrees(MathF.Atan2(to.X - from.X, to.Z - from.Z));
        var lights = new Node[count];
        for (int i = 0; i < count; i++)
        {
            var at = Vector3.Lerp(from, to, (i + 1f) / (count + 1f));
            var light = lights[i] = trail.AddChild(
                new Node($"Light {i + 1}")
                {
                    Tag = Tags.Zone,
                    Layer = Layers.IgnoreRays,
                    LocalPose = new Pose(at, heading),
                    Active = false,
                }
            );
            // Wide across the way, so that none is missed by a runner who keeps a little to one side.
            light.Add(
                new BoxCollider
                {
                    IsTrigger = true,
                    Size = new Vector3(8f, 3f, 2f),
                    Centre = Vector3.Up * 1.5f,
                }
            );
            light.Add(
                new MeshView
                {
                    Mesh = ChevronMesh,
                    Material = Glow,
                    CastsShadow = false,
                }
            );
            Beacon.Glow(light, radius: 1.4f, height: 0.5f, Palette.Accent);
            light.Add(
                new TriggerAndCollision { TriggerTag = Tags.Player, triggerEnterEvent = [sequence.ActivateNextTrigger] }
            );
        }
        sequence.triggerObjects = lights;
        return shown =>
        {
            sequence.currentIndex = 0;
            for (int i = 0; i < count; i++)
                lights[i].Active = shown && i == 0;
        };
    }
}
