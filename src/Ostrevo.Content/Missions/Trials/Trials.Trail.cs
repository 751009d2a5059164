/*
 * Builds the beach level, a course of six rings with no fight. A CheckpointController holds the
 * rings in order together with the arrow that points the way, and calls Win when the trail ends.
 */
namespace Ostrevo.Content;

// Level 11: a trail of rings along the beach and back through the dunes, with an arrow over the hero's head.
public sealed partial class Trials
{
    private Node BeachTrail()
    {
        var beach = Places.Beach;
        Level(
            "The beach trail",
            new Pose(beach + new Vector3(-40f, 0f, -6f), 90f),
            "Follow the arrow through every ring, as fast as you like",
            out var root
        );
        var trail = root.AddChild("Trail");
        // Hangs from the hero so that it moves with him. That puts it outside the level's root,
        // which is why it starts hidden and is tied to the level through AlsoShows.
        var arrow = rig.HeroNode.AddChild(
            new Node("Trail pointer") { LocalPosition = Vector3.Up * 2.7f, Active = false }
        );
        arrow.AddChild("Arrow").Add(new MeshView { Mesh = SideMissions.Pointer(), Material = new Material() });
        // Offsets from the beach in the order they are to be run: out to x 44, then back to 30 on
        // a lower z. Reordering them changes the course and the ring names.
        Vector3[] rings =
        [
            new(-24f, 0f, -4f),
            new(-6f, 0f, 2f),
            new(12f, 0f, -4f),
            new(30f, 0f, 2f),
            new(44f, 0f, -8f),
            new(30f, 0f, -16f),
        ];
        var controller = trail.Add(
            new CheckpointController
            {
                Arrow = arrow.Add(new LookAtTargetController()),
                CheckpointsList =
                [
                    .. rings.Select(
                        (ring, i) =>
                            Ring(trail, $"Ring {i + 1}", beach + ring, 2f).With(new Checkpoint()).Get<Checkpoint>()
                    ),
                ],
            }
        );
        controller.OnTrailEnded.Add(Win);
        AlsoShows(root, arrow);
        return root;
    }
}
