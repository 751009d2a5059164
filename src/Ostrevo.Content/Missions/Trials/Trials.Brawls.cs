namespace Ostrevo.Content;

// Levels 7 and 8: a crowd all at once on the football pitch, made for the ground punch; then heavies at the building
// site, who stand up to a long combo and go down for good to a finisher.
public sealed partial class Trials
{
    private const int HeavyHealth = 180;

    private Node Pitch()
    {
        var centre = Places.FootballPitch.Centre with { Y = CityPlan.KerbHeight };
        Level(
            "The pitch",
            new Pose(centre + new Vector3(-16f, 0f, 0f), 90f),
            "Six at once! Let them close in, then press 5 for the ground punch",
            out var root
        );
        Node[] crowd =
        [
            .. Enumerable
                .Range(0, 6)
                .Select(i =>
                {
                    float angle = MathF.Tau * i / 6f;
                    var spot = centre + 7f * new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle));
                    return root.AddAttacker(Townsfolk.Thug(i), new Pose(spot, 270f));
                }),
        ];
        Group(root, crowd, atOnce: 6, Win);
        return root;
    }

    private Node Site()
    {
        var yard = Places.BuildingSiteYard;
        Level(
            "The building site",
            new Pose(yard + new Vector3(-12f, 0f, 0f), 90f),
            "Four heavies on the site. Daze them with a long combo, then finish them",
            out var root
        );
        Node[] heavies =
        [
            .. new[] { (0f, -3f), (2f, 3f), (5f, 0f), (7f, -4f) }.Select(
                (spot, i) =>
                    root.AddAttacker(
                        Townsfolk.Gangster(i + 5) with
                        {
                            Health = HeavyHealth,
                            Height = 1.1f,
                        },
                        new Pose(yard + new Vector3(spot.Item1, 0f, spot.Item2), 270f)
                    )
            ),
        ];
        Group(root, heavies, atOnce: 2, Win);
        return root;
    }
}
