namespace Ostrevo.Playtest;

/// <summary>The choices that the people's model offers, near and far.</summary>
internal sealed class LooksSheet : Sheet
{
    private const int Samples = 8;

    private static readonly Physique[] Physiques =
    [
        Physique.Average,
        Physique.Slender,
        Physique.Stout,
        Physique.Brawny,
    ];
    private static readonly int[] Skins = [0xF0C4A0, 0xC68B5E, 0x7D5238];

    public override void Shoot(Studio studio)
    {
        (studio.CellSize, studio.Columns) = ((230, 380), Samples);
        foreach (var (far, yaw) in new[] { (false, -25f), (false, 150f), (true, -25f) })
        {
            for (int i = 0; i < Samples; i++)
            {
                var body = new Node("Person") { LocalAngles = Vector3.Up * yaw };
                var (skeleton, view) = PersonBody.Dress(body, Sample(i));
                view.Mesh = far ? view.FarMesh! : view.Mesh;
                skeleton.Strike(yaw < 0f ? StandingClips.Idle : Gaits.Walk.Bake("Walk"));
                studio.Stage(scene => scene.Add(body));
                studio.LookAt(Vector3.Up * 0.95f, 2.05f, yaw: 0f, pitch: 6f);
                studio.Cell($"{view.Mesh.TriangleCount} triangles");
            }
        }
    }

    private static Look Sample(int i)
    {
        var outfit = new Outfit(
            Palette.Walls[i % 6],
            Palette.Trim,
            i % 2 == 0 ? Palette.Slate : Palette.Tile,
            Palette.Road
        )
        {
            SleeveCut = (SleeveCut)((i + 1) % 4),
            LegCut = (LegCut)(i * 3 % 4),
            Shirt = i % 3 == 2 ? Palette.Slate : null,
        };
        return new Look(Colour.Hex(Skins[i % 3]), outfit)
        {
            Physique = Physiques[i % 4],
            Hair = i switch
            {
                1 => HairStyle.Long,
                3 => HairStyle.Crest,
                5 => HairStyle.Bun,
                _ => HairStyle.Short,
            },
            Hat = i switch
            {
                2 => Hat.Brimmed,
                4 => Hat.PeakedCap,
                6 => Hat.Cap,
                7 => Hat.Helmet,
                _ => Hat.None,
            },
            Beard = i % 4 == 2,
            Frown = i % 4 == 3 ? 1f : 0f,
        };
    }
}
