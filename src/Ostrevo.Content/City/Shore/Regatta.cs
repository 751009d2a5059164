/*
 * Makes a node for each yacht under sail, with a mesh from Boats.Yacht and a constant movement
 * towards its bow. The sequence is lazy, so each enumeration builds new chunks, meshes and nodes.
 */
namespace Ostrevo.Content;

/// <summary>Yachts that sail slowly past the island, on courses that miss it and the islets.</summary>
internal static class Regatta
{
    private const float Speed = 0.5f;

    /// <summary>
    /// A course is the straight line from the start along its yaw, so all of that line has to be
    /// clear of land.
    /// </summary>
    private static readonly (float X, float Z, float Yaw)[] Starts =
    [
        (-200f, -400f, 90f),
        (-40f, -410f, 90f),
        (160f, -425f, 270f),
        (-385f, -120f, 0f),
        (450f, 120f, 180f),
        (160f, 320f, 270f),
    ];

    public static IEnumerable<Node> Draft(Material material) =>
        Starts.Select(
            (start, i) =>
            {
                var chunk = new Chunk("Yacht", i);
                Boats.Yacht(chunk, default, 0f);
                var pose = new Pose(new Vector3(start.X, Coast.SeaLevel, start.Z), start.Yaw);
                // The yacht's origin is on its waterline, so it still floats at sea level when
                // enlarged.
                return new Node("Yacht") { LocalPose = pose, LocalScale = new Vector3(1.5f) }.With(
                    new MeshView
                    {
                        Mesh = chunk.Shape.Build(),
                        Material = material,
                        CastsShadow = false,
                    },
                    new Movement { movementVector = pose.Rotation * Vector3.Forward * Speed }
                );
            }
        );
}
