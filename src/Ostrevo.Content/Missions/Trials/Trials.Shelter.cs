namespace Ostrevo.Content;

// Level 10: three people stranded in the park after a storm. Reach each one and send them off to the shelter; the
// batteries blown about the paths fly to whoever comes near.
public sealed partial class Trials
{
    private Node Shelter()
    {
        var shelter = new Vector3(-120f, CityPlan.KerbHeight, -176f);
        Level(
            "The storm",
            new Pose(shelter + new Vector3(0f, 0f, -10f), 270f),
            "Three people are stranded in the park. Reach each one and send them to the shelter",
            out var root
        );
        var points = new RescueMissionManager.RescuePoint[3];
        var reach = new Node[3];
        var manager = root.Add(new RescueMissionManager { AllHome = [Win] });
        Vector3[] stranded =
        [
            shelter + new Vector3(-14f, 0f, 8f),
            shelter + new Vector3(-20f, 0f, -8f),
            shelter + new Vector3(-26f, 0f, 10f),
        ];
        for (int i = 0; i < stranded.Length; i++)
        {
            var person = root.AddChild($"Stranded {i + 1}", stranded[i]);
            var look = PersonBody.Dress(person, Looks.Civilians[i]);
            var walk = person.Add(new Puppeteer(RescuedMachine.Definition, look.Skeleton));
            person.Add(new Strides { Puppeteer = walk });
            var destination = Ring(root, $"Shelter {i + 1}", shelter + new Vector3(0f, 0f, 2f * i - 2f), 1.5f).Hidden();
            points[i] = new RescueMissionManager.RescuePoint
            {
                point = person,
                destinationPoint = destination,
                spawnedRescuePerson = person,
            };
            reach[i] = Goal(root, $"Reach {i + 1}", stranded[i], 2f, manager.ActivateDestination);
            reach[i].Active = i == 0;
        }
        manager.rescuePoints = points;

        // One at a time: the next is waiting once the last has reached the shelter.
        manager.NextReady.Add(() => reach[manager.currentRescueIndex].Active = true);
        foreach (float x in (float[])[-8f, -16f, -24f])
            AddBattery(root, shelter + new Vector3(x, 0.8f, 0f));
        return root;
    }

    private static readonly Material Cell = new() { Emission = Palette.Accent.Shaded(0.25f) };

    /// <summary>A spare cell for the hero, which flies to him from a few metres off.</summary>
    private static void AddBattery(Node root, Vector3 at)
    {
        var cell = root.AddChild(new Node("Battery") { LocalPosition = at, Layer = Layers.Pickups });
        cell.Add(new SphereCollider { Radius = 4f, IsTrigger = true });
        var mesh = new MeshBuilder()
            .Box(Vector3.Zero, new Vector3(0.3f, 0.5f, 0.3f), Palette.Accent, bevel: 0.04f)
            .Box(Vector3.Up * 0.3f, new Vector3(0.12f, 0.1f, 0.12f), Palette.Trim);
        cell.AddChild("Cell").Add(new MeshView { Mesh = mesh.Build(), Material = Cell }).Node.Add(new Spinner());
        cell.Add(new MeatCollector());
    }
}
