namespace Ostrevo.Content;

/// <summary>The pivot at a wheel's hub steers; its child, which is the one seen, spins about x.</summary>
public readonly record struct WheelModel(Node Pivot, Node Spinner);

/// <summary>All that is seen of a car, and the nodes by which rules move it.</summary>
public sealed partial class CarModel : Component
{
    private const float FarFrom = 55f;

    /// <summary>The small parts stay a little longer than the near body, so that none is ever missing.</summary>
    private const float PartsUntil = FarFrom + 5f;
    private const float SeenUntil = 260f;

    private MeshView shell;
    private MeshView door;

    public CarDesign Design { get; private init; }

    public int Paint { get; private set; }

    /// <summary>The city car whose paint a twin takes whenever it appears.</summary>
    public Func<Node?>? Original { get; set; }

    /// <summary>Everything but the wheels and the seat.</summary>
    public Node Body { get; private set; }

    public Node WheelGroup { get; private set; }

    /// <summary>Front left, front right, rear left, rear right.</summary>
    public IReadOnlyList<WheelModel> Wheels { get; private set; }

    /// <summary>The driver's, on the left. A positive yaw opens it.</summary>
    public Node Door => door.Node;

    /// <summary>Empty, for the driver to be parented to.</summary>
    public Node Seat { get; private set; }

    /// <summary>Starts hidden.</summary>
    public Node BrakeLights { get; private set; }

    /// <summary>Adds a car that stands on a node's origin.</summary>
    /// <param name="paint">Any number: it wraps round the design's paints.</param>
    public static CarModel Dress(Node node, CarDesign design, int paint = 0)
    {
        var model = new CarModel { Design = design, Paint = paint };
        model.Assemble(node, Coachwork.Of(design, paint));
        return node.Add(model);
    }

    public void Repaint(int paint)
    {
        var meshes = Coachwork.Of(Design, Paint = paint);
        (shell.Mesh, shell.FarMesh, door.Mesh) = (meshes.Body, meshes.Far, meshes.Door);
    }

    protected override void OnEnable()
    {
        if (Original?.Invoke()?.FindBelow<CarModel>() is { } original)
            Repaint(original.Paint);
    }

    private void Assemble(Node node, Coachwork meshes)
    {
        Body = node.AddChild("Body");
        shell = Body.Add(
            new MeshView
            {
                Mesh = meshes.Body,
                Material = VehicleColours.Lacquer,
                FarMesh = meshes.Far,
                FarDistance = FarFrom,
                DrawDistance = SeenUntil,
            }
        );
        door = Part(Body.AddChild("Door", Design.DoorHinge), meshes.Door, VehicleColours.Lacquer);
        door.CastsShadow = true;
        Part(Body.AddChild("Windows"), meshes.Windows, VehicleColours.Glass);
        BrakeLights = Body.AddChild(new Node("Brake lights") { Active = false });
        Part(BrakeLights, meshes.BrakeLamps, VehicleColours.Lamp);
        if (Design.Kind == CarKind.Police)
            LightBar.Add(Body, Design);

        Seat = node.AddChild("Seat", Design.Seat);
        WheelGroup = node.AddChild("Wheels");
        Wheels = [.. Enumerable.Range(0, 4).Select(AddWheel)];

        WheelModel AddWheel(int index)
        {
            var pivot = WheelGroup.AddChild("Wheel pivot", Design.Hub(index));
            var mesh = index % 2 == 0 ? meshes.LeftWheel : meshes.RightWheel;
            return new WheelModel(pivot, Part(pivot.AddChild("Wheel"), mesh, VehicleColours.Matt).Node);
        }
    }

    private static MeshView Part(Node node, Mesh mesh, Material material) =>
        node.Add(
            new MeshView
            {
                Mesh = mesh,
                Material = material,
                DrawDistance = PartsUntil,
                CastsShadow = false,
            }
        );
}
