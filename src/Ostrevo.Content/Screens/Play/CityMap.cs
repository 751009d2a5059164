/*
 * Paints the island plan into one square texture on the first read of Picture and keeps it for
 * later reads. Paint works from back to front, since each fill covers what lies under it: water,
 * shore, inland, streets, blocks, then single places. Pixel carries world points into the texture
 * over the same square that Area gives.
 */
namespace Ostrevo.Content;

/// <summary>The island from above, with north up, painted from its plan.</summary>
public static class CityMap
{
    private const int Pixels = 1024;
    private const float Metres = 860f;

    private static readonly Colour Water = Colour.Hex(0x1F5F78);
    private static readonly Colour Street = Colour.Hex(0xC5CEDB);
    private static readonly Colour Green = Colour.Hex(0x3F6B4C);

    public static Bounds Area => Bounds.Around(CityPlan.Extent.Centre, new Vector3(Metres));

    public static Texture Picture => field ??= Paint();

    private static Texture Paint()
    {
        var painter = new Painter(Pixels, Pixels).Clear(Water);
        Fill(Coast.Sections.Select(section => section.At(section.Waterline, 0f)), Colour.Hex(0xA89668));
        Fill(Coast.Sections.Select(Inland), Green);
        // A negative inset pushes the ring outwards by half an avenue; the bend radius grows by as
        // much, so the curves stay concentric. Streets are what the blocks leave uncovered.
        Fill(CityPlan.Ring.Inset(-CityPlan.HalfAvenue).Rounded(_ => CityPlan.BendRadius + CityPlan.HalfAvenue), Street);
        foreach (var block in CityPlan.Blocks)
        {
            var colour = ColourOf(block.District);
            // The second, inset fill leaves a rim of this shade, one pavement wide.
            Fill(block.Contour(0f), colour.Shaded(1.3f));
            Fill(block.Contour(CityPlan.PavementWidth), colour);
        }
        Fill(Places.Plaza.Corners, Green);
        Fill(Places.FootballPitch.Corners, Green.Shaded(1.3f));
        for (int i = 1; i < Places.RaceCourse.Count; i++)
            painter.Line(
                Pixel(Places.RaceCourse[i - 1]),
                Pixel(Places.RaceCourse[i]),
                Places.RaceCourseWidth,
                Colour.Hex(0x8C7660)
            );
        return painter.Texture;

        void Fill(IEnumerable<Vector3> outline, Colour colour) => painter.Polygon(colour, [.. outline.Select(Pixel)]);

        // Sandiness 0 puts the edge 3 short of the waterline, 1 at the promenade.
        static Vector3 Inland(CoastSection section) =>
            section.At(float.Lerp(section.Waterline - 3f, Coast.PromenadeEdge, section.Sandiness), 0f);
    }

    private static Colour ColourOf(District district) =>
        district switch
        {
            District.Downtown => Colour.Hex(0x39475E),
            District.OldTown => Colour.Hex(0x5E4845),
            District.Harbour => Colour.Hex(0x474C54),
            District.Suburb => Colour.Hex(0x485C48),
            _ => Green,
        };

    /// <summary>
    /// Z is flipped, so the greatest Z lands on row 0. The scale is 1024 / 860, about 1.19 pixels a
    /// metre, which puts the centre at (512, 512).
    /// </summary>
    private static Vector2 Pixel(Vector3 point) =>
        new Vector2(point.X - Area.Min.X, Area.Max.Z - point.Z) * (Pixels / Metres);
}
