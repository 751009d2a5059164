namespace Ostrevo.Content;

public sealed partial class CarModel
{
    private static readonly Mesh Lid = new MeshBuilder().Box(default, new(1.4f, 0.05f, 1f), Colour.White).Build();

    /// <summary>
    /// Adds a hidden group whose children are what an explosion leaves: the burnt shell, the wheels, the door and the
    /// bonnet. Each is unturned and has a kinematic body, light enough to fly.
    /// </summary>
    public Node AddWreck()
    {
        var meshes = Coachwork.Of(Design, Paint);
        var wreck = Node.AddChild(new Node("Wreck") { Active = false });
        Piece("Shell", default, meshes.Body, VehicleColours.Burnt, mass: 9f);
        Piece("Door", Design.DoorHinge, meshes.Door, VehicleColours.Lacquer, mass: 5f);
        Piece("Bonnet", new(0f, Design.Cowl.Y + 0.1f, Design.Cowl.X + 0.5f), Lid, VehicleColours.Burnt, mass: 3.5f);
        for (int i = 0; i < Wheels.Count; i++)
            Piece("Wheel", Design.Hub(i), Wheels[i].Spinner.Get<MeshView>().Mesh, VehicleColours.Matt, mass: 4f + i);
        return wreck;

        void Piece(string name, Vector3 place, Mesh mesh, Material material, float mass) =>
            wreck
                .AddChild(new Node(name) { LocalPosition = place, Layer = Layers.Ragdoll })
                .With(
                    new MeshView { Mesh = mesh, Material = material },
                    new Body
                    {
                        Mass = mass,
                        IsKinematic = true,
                        AngularDrag = 0.6f,
                    },
                    new BoxCollider { Centre = mesh.Bounds.Centre, Size = mesh.Bounds.Size }
                );
    }
}
