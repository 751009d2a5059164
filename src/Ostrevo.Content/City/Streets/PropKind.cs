namespace Ostrevo.Content;

/// <summary>Something that stands still until a car or a runner knocks it over. Its origin is on the ground.</summary>
internal sealed record PropKind(string Name, float Mass, MeshBuilder Model)
{
    private const float DrawDistance = 65f;

    private readonly Mesh mesh = Model.ShadeBelow(0.5f, 0.8f).Build();

    public Node Draft(Pose pose, Material material) =>
        new Node(Name)
        {
            LocalPose = pose,
            Tag = Tags.Prop,
            Layer = Layers.Props,
        }.With(
            new MeshView
            {
                Mesh = mesh,
                Material = material,
                DrawDistance = DrawDistance,
            },
            new Body
            {
                Mass = Mass,
                IsKinematic = true,
                Drag = 0.2f,
                AngularDrag = 0.5f,
            },
            new BoxCollider { Size = mesh.Bounds.Size, Centre = mesh.Bounds.Centre }
        );
}
