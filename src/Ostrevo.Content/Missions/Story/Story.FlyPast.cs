namespace Ostrevo.Content;

public static partial class Story
{
    /// <summary>How the rocking flight holds what it carries; the airframe is turned back so that it flies nose first.</summary>
    private static readonly Quaternion FlightHold = Quaternion.FromAngles(-90f, -90f, 90f);

    /// <summary>
    /// A pair of the army's jets that come in low from the south over a place, and fly on out to sea. They stay hidden
    /// until the first action sends them off from the start again, and the second hides them.
    /// </summary>
    private static (Action Start, Action Stop) AddFlyPast(Mission mission, Vector3 over)
    {
        var airframe = Jet();
        // They pass overhead after about five seconds, once up to speed.
        var from = over + new Vector3(0f, 24f, -420f);
        Vector3[] places = [from, from + new Vector3(-18f, 4f, -14f)];
        var jets = new (Node Node, Hover Hover)[places.Length];
        for (int i = 0; i < places.Length; i++)
        {
            var jet = mission.Place("Jet", new Pose(places[i]));
            jet.Active = false;
            var body = jet.AddChild("Airframe");
            body.LocalRotation = Quaternion.Inverse(FlightHold);
            body.Add(new MeshView { Mesh = airframe, Material = new Material() });
            foreach (float side in (float[])[-1f, 1f])
                PowerEffects.Streak(
                    body.AddChild("Wing tip", new Vector3(side * 5.4f, -0.1f, -2.4f)),
                    Palette.Trim,
                    0.3f,
                    emitting: true
                );
            jets[i] = (jet, jet.Add(new Hover { acceleration = 0.6f }));
        }
        void Start()
        {
            for (int i = 0; i < jets.Length; i++)
            {
                var (node, hover) = jets[i];
                (node.Position, hover.speed, node.Active) = (places[i], 0.4f, true);
            }
        }
        void Stop()
        {
            foreach (var (node, _) in jets)
                node.Active = false;
        }
        return (Start, Stop);
    }

    /// <summary>A delta-winged jet about twelve metres long, nose along z.</summary>
    private static Mesh Jet()
    {
        var grey = ArmyGreen.Mix(Palette.Slate, 0.5f);
        Vector2[] wing = [new(0f, 2.8f), new(5.6f, -2.6f), new(-5.6f, -2.6f)];
        Vector2[] tail = [new(0f, -3.4f), new(2.2f, -5.4f), new(-2.2f, -5.4f)];
        return new MeshBuilder()
            .Box(Vector3.Zero, new Vector3(1.3f, 1.3f, 10f), grey, bevel: 0.35f)
            .Box(new Vector3(0f, -0.05f, 5.5f), new Vector3(0.8f, 0.8f, 1.6f), Palette.Slate, bevel: 0.3f)
            .Box(new Vector3(0f, 0.75f, 2.4f), new Vector3(0.7f, 0.5f, 2.2f), Palette.Ink, bevel: 0.2f)
            .Box(new Vector3(0f, 1.35f, -4.2f), new Vector3(0.16f, 1.9f, 1.6f), grey, bevel: 0.05f)
            .Prism(wing, new Vector3(0f, -0.2f, 0f), 0.16f, grey)
            .Prism(tail, new Vector3(0f, -0.1f, 0f), 0.12f, grey)
            .Build();
    }
}
