using System.Collections.Concurrent;

namespace Ostrevo.Content;

/// <summary>A person's skeleton and the model that bends with it.</summary>
public sealed record PersonBody(Skeleton Skeleton, SkinnedMeshView View)
{
    /// <summary>From this far away the plain model is drawn, and a crowd may be posed less often.</summary>
    public const float FarDistance = 32f;

    private static readonly ConcurrentDictionary<Look, (Mesh Near, Mesh Far)> Meshes = new();
    private static readonly Pose[] RestPoses =
    [
        .. Enum.GetValues<Bone>().Select(bone => new Pose(HumanRig.Joint(bone))),
    ];

    /// <summary>Gives a node two children: the skeleton, then the model. Its feet are at the node's origin.</summary>
    public static PersonBody Dress(Node body, Look look)
    {
        var (near, far) = ModelOf(look);
        return Dress(body, near, far, new Material());
    }

    /// <summary>Models looks ahead of the first person who wears them, on any thread, all at once.</summary>
    public static void Prepare(IEnumerable<Look> looks) =>
        System.Threading.Tasks.Parallel.ForEach(looks.Distinct(), look => ModelOf(look));

    /// <summary>
    /// A child of some height: a grown-up's skeleton made smaller, whose head keeps more of its size, so that it is
    /// about five heads tall rather than seven.
    /// </summary>
    public static PersonBody DressChild(Node body, Look look, float height)
    {
        const float headGrowth = 1.3f;
        body.LocalScale = new Vector3(height / HumanRig.Height);
        var grown = Dress(body, look);
        grown.Skeleton[Bone.Head].LocalScale = new Vector3(headGrowth);

        // A skeleton takes its bones' scales at rest as it is made.
        return grown with
        {
            Skeleton = new Skeleton([.. grown.Skeleton.Bones]),
        };
    }

    /// <summary>Skins a mesh of any shape, modelled round the <see cref="HumanRig"/>, onto a new skeleton.</summary>
    public static PersonBody Dress(Node body, Mesh near, Mesh? far, Material material)
    {
        var skeleton = HumanRig.AddTo(body);
        var view = Skin(body.AddChild("Model"), skeleton, near, material);
        (view.FarMesh, view.FarDistance) = (far, FarDistance);
        return new PersonBody(skeleton, view);
    }

    /// <summary>Adds a further mesh that bends with a skeleton, on a node that lies at the body's origin.</summary>
    public static SkinnedMeshView Skin(Node node, Skeleton skeleton, Mesh mesh, Material material) =>
        node.Add(
            new SkinnedMeshView
            {
                Mesh = mesh,
                Material = material,
                Bones = [.. skeleton.Bones],
                RestPoses = RestPoses,
            }
        );

    private static (Mesh Near, Mesh Far) ModelOf(Look look) =>
        Meshes.GetOrAdd(look, look => Model(look, plain => plain));

    internal static (Mesh Near, Mesh Far) Model(Look look, Func<Mesh, Mesh> finish) =>
        (
            PersonModel.Shaded(finish(new PersonModel(look).Near())),
            PersonModel.Shaded(finish(new PersonModel(look).Far()))
        );
}
