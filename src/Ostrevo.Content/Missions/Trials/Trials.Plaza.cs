namespace Ostrevo.Content;

// Level 3: five gangsters round the plaza's fountain, three at a time. A finisher puts a dazed one down for good.
public sealed partial class Trials
{
    private Node Plaza()
    {
        var plaza = Places.Plaza;
        var centre = plaza.Centre with { Y = CityPlan.KerbHeight };
        Level(
            "The fountain",
            new Pose(centre + new Vector3(0f, 0f, -18f), 0f),
            "Five gangsters round the fountain. Finish them off",
            out var root
        );
        Node[] gang =
        [
            .. Enumerable
                .Range(0, 5)
                .Select(i =>
                {
                    float angle = MathF.PI * (0.75f + 0.375f * i);
                    var spot = centre + 12f * new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle));
                    return root.AddAttacker(Townsfolk.Gangster(i), new Pose(spot, 180f));
                }),
        ];
        Group(root, gang, atOnce: 3, Win);
        return root;
    }
}
