/*
 * Builds the street corner level, a first plain fight in which Group lets two of the three thugs
 * attack at once and ends in Win.
 */
namespace Ostrevo.Content;

// Level 2: three thugs on a corner of the old town, two at a time.
public sealed partial class Trials
{
    private Node StreetCorner()
    {
        var corner = Places.StreetCorner;
        Level(
            "The corner",
            At(corner.X - 14f, corner.Z, 90f),
            "Three thugs hold the corner. Hold the left button to fight them",
            out var root
        );
        // Each pair is an x and z offset from the corner. The thugs face 270, towards the hero,
        // who starts 14 short of it.
        Node[] thugs =
        [
            .. new[] { (0f, 0f), (2f, 3f), (3f, -2f) }.Select(
                (spot, i) =>
                    root.AddAttacker(
                        Townsfolk.Thug(i),
                        new Pose(corner + new Vector3(spot.Item1, 0f, spot.Item2), 270f)
                    )
            ),
        ];
        Group(root, thugs, atOnce: 2, Win);
        return root;
    }
}
