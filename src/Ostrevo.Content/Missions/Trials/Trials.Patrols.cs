/*
 * Builds the quay level, where three guards walk two-point rounds and beating them all leads to
 * Win.
 */
namespace Ostrevo.Content;

// Level 4: guards walking their rounds between the harbour's warehouses. They see only ahead of them.
public sealed partial class Trials
{
    private Node Patrols()
    {
        var quay = Places.Quay;
        Level(
            "The quay",
            new Pose(quay + new Vector3(-24f, 0f, 0f), 90f),
            "Guards patrol the quay. Catch each one on his round",
            out var root
        );
        // Two rounds run along z, at x 0 and x 8, and begin at opposite ends; the third crosses
        // them at z 14. The hero starts at x -24, facing them.
        Node[] guards =
        [
            root.AddPatrol(Townsfolk.Gangster(2), [quay + new Vector3(0f, 0f, -10f), quay + new Vector3(0f, 0f, 10f)]),
            root.AddPatrol(Townsfolk.Gangster(3), [quay + new Vector3(8f, 0f, 12f), quay + new Vector3(8f, 0f, -12f)]),
            root.AddPatrol(Townsfolk.Gangster(4), [quay + new Vector3(-6f, 0f, 14f), quay + new Vector3(6f, 0f, 14f)]),
        ];
        Group(root, guards, atOnce: 3, Win);
        return root;
    }
}
