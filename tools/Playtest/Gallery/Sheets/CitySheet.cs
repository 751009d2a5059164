/*
 * Shoots one island scene three ways: a single shot for each street view, a page of districts from
 * the air, and a page of named places. It then opens the island again at dusk and shoots the same
 * street views as the cells of one page. The cell size and the columns are set once, after the
 * single shots, and are not set again for the later pages.
 */
namespace Ostrevo.Playtest;

/// <summary>Each district from the street and from the air, the whole island, and the named places.</summary>
internal sealed class CitySheet : Sheet
{
    /// <summary>
    /// Used twice, so each name serves as a shot's name by day and as a cell's caption at dusk.
    /// </summary>
    private static readonly (string Name, Vector3 From, Vector3 At)[] Streets =
    [
        ("downtown", new(4f, 2.4f, -38f), new(90f, 11f, -44f)),
        ("old-town", new(-62f, 2.4f, 118f), new(0f, 6f, 123f)),
        ("suburb", new(-176f, 2.4f, 38f), new(-120f, 4f, 52f)),
        ("harbour", new(268f, 2.4f, -140f), new(300f, 9f, -70f)),
        ("park", new(-204f, 2.4f, -98f), new(-130f, 10f, -86f)),
        ("beach", new(-22f, 2.8f, -258f), new(60f, 8f, -232f)),
    ];

    private static readonly (string Name, Vector3 From, Vector3 At)[] Sights =
    [
        ("plaza", new(30f, 2.4f, -108f), new(45f, 12f, -60f)),
        ("TOGA tower", new(36f, 2.4f, -42f), new(45f, 10f, 0f)),
        ("helipad", new(100f, 6f, -190f), new(125f, 4f, -160f)),
        ("weapon shop", new(-24f, 2.4f, 40f), new(-18f, 3f, 51f)),
        ("market", new(32f, 2.4f, 44f), new(45f, 9f, 90f)),
        ("hero's house", new(-142f, 2.6f, 44f), new(-134f, 2.5f, 60f)),
        ("living room", new(-134f, 2.4f, 69.5f), new(-138f, 1.2f, 62f)),
        ("mechanic's yard", new(264f, 3f, -86f), new(220f, 3f, -76f)),
        ("building site", new(228f, 2.6f, -32f), new(224f, 8f, 0f)),
        ("container yard", new(290f, 3f, -73f), new(330f, 5f, -66f)),
        ("piers", new(348f, 3f, 40f), new(368f, 1f, 80f)),
        ("coast road", new(-268f, 2.4f, 120f), new(-280f, 7f, 200f)),
    ];

    public override void Shoot(Studio studio)
    {
        studio.Open(scene => _ = new Island(scene));
        foreach (var (name, from, at) in Streets)
        {
            studio.Look(from, at);
            studio.Shot(name);
        }

        (studio.CellSize, studio.Columns) = ((640, 360), 3);
        foreach (var district in Enum.GetValues<District>())
        {
            // The camera stands 110 above the centre and about 166 away from it on the ground, so
            // it looks down at some 34 degrees whichever district it is.
            var centre = CityPlan.BoundsOf(district).Centre;
            studio.Look(centre + new Vector3(-70f, 110f, -150f), centre);
            studio.Cell(CityPlan.NameOf(district));
        }
        studio.Look(new(-200f, 250f, -440f), new(10f, 0f, -60f));
        studio.Cell("The island");
        studio.SavePage("from-the-air");

        Tour(studio, Sights, "places");
        studio.Open(scene => _ = new Island(scene, TimeOfDay.Dusk));
        Tour(studio, Streets, "dusk");
    }

    /// <summary>
    /// Cells follow the order of the array, and the page is saved after the last one. In three
    /// columns the twelve sights make four rows and the six streets two.
    /// </summary>
    private static void Tour(Studio studio, (string, Vector3, Vector3)[] views, string page)
    {
        foreach (var (name, from, at) in views)
        {
            studio.Look(from, at);
            studio.Cell(name);
        }
        studio.SavePage(page);
    }
}
