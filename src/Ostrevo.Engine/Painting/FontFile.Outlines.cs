/*
 * Decodes a glyph's outline into a Figure. Outline finds the record and sends it to Simple, which
 * unpacks points and passes each contour to Curves, or to Composite, which calls Outline again for
 * every piece and places it. The data is packed by flags, so the position moves on with each read
 * and the reads must keep their order.
 */
namespace Ostrevo.Engine;

internal sealed partial class FontFile
{
    /// <summary>
    /// The SameOrPositive bits depend on the short bit of their axis: with it they give the sign,
    /// without it they say that the coordinate repeats.
    /// </summary>
    [Flags]
    private enum PointFlags : byte
    {
        OnCurve = 1,
        ShortX = 2,
        ShortY = 4,
        Repeated = 8,
        SameOrPositiveX = 16,
        SameOrPositiveY = 32,
    }

    [Flags]
    private enum PieceFlags
    {
        WordOffsets = 1,
        Scaled = 8,
        MoreFollow = 32,
        ScaledByAxis = 64,
        Transformed = 128,
    }

    public Figure Outline(int glyph)
    {
        int start = OutlineStart(glyph);
        // Equal starts mean a record of no length, as for a space.
        if (start == OutlineStart(glyph + 1))
            return new Figure();
        int contours = Signed(start);
        return contours < 0 ? Composite(start + 10) : Simple(start + 10, contours);
    }

    /// <summary>
    /// The short form of the index stores half of each offset, hence the doubling.
    /// </summary>
    private int OutlineStart(int glyph) =>
        tables["glyf"]
        + (Word(tables["head"] + 50) == 0 ? 2 * Word(tables["loca"] + 2 * glyph) : Long(tables["loca"] + 4 * glyph));

    private Figure Simple(int ends, int contours)
    {
        int at = ends + 2 * contours;
        // The last contour's end is the index of the last point, so one more is the count.
        var flags = new PointFlags[Word(at - 2) + 1];
        at += 2 + Word(at);
        for (int i = 0; i < flags.Length; )
        {
            var flag = (PointFlags)data[at++];
            // A repeat byte of 3 fills 4 flags, the first included.
            int count = flag.HasFlag(PointFlags.Repeated) ? 1 + data[at++] : 1;
            Array.Fill(flags, flag, i, count);
            i += count;
        }
        // All x come before all y, so this call must leave the position where the y begin.
        int[] xs = Coordinates(ref at, flags, PointFlags.ShortX, PointFlags.SameOrPositiveX);
        int[] ys = Coordinates(ref at, flags, PointFlags.ShortY, PointFlags.SameOrPositiveY);
        Vector2[] points = [.. xs.Zip(ys, (x, y) => new Vector2(x, -y) * unit)];
        bool[] onCurve = Array.ConvertAll(flags, flag => flag.HasFlag(PointFlags.OnCurve));

        var figure = new Figure();
        for (int contour = 0, first = 0; contour < contours; contour++)
        {
            int limit = Word(ends + 2 * contour) + 1;
            figure.Curves(points.AsSpan(first..limit), onCurve.AsSpan(first..limit));
            first = limit;
        }
        return figure;
    }

    /// <summary>
    /// Values are stored as steps from the one before: a word of 5, a repeat, then a short 3
    /// without the sign bit give 5, 5, 2.
    /// </summary>
    private int[] Coordinates(ref int at, PointFlags[] flags, PointFlags isShort, PointFlags sameOrPositive)
    {
        int[] values = new int[flags.Length];
        for (int i = 0, value = 0; i < flags.Length; i++)
        {
            if (flags[i].HasFlag(isShort))
                value += flags[i].HasFlag(sameOrPositive) ? data[at++] : -data[at++];
            else if (!flags[i].HasFlag(sameOrPositive))
                value += NextSigned(ref at);
            values[i] = value;
        }
        return values;
    }

    private Figure Composite(int at)
    {
        const float FixedPointOne = 16384f;
        var figure = new Figure();
        for (var flags = PieceFlags.MoreFollow; flags.HasFlag(PieceFlags.MoreFollow); )
        {
            flags = (PieceFlags)NextSigned(ref at);
            var piece = Outline((ushort)NextSigned(ref at));
            var place = Matrix3x2.Identity;
            place.Translation = flags.HasFlag(PieceFlags.WordOffsets)
                ? new Vector2(NextSigned(ref at), -NextSigned(ref at)) * unit
                : new Vector2((sbyte)data[at++], -(sbyte)data[at++]) * unit;
            if ((flags & (PieceFlags.Scaled | PieceFlags.ScaledByAxis | PieceFlags.Transformed)) != 0)
                place.M11 = place.M22 = Factor();
            // Factors are stored in the order M11, M12, M21, M22. Turning y down flips the sign of
            // the two that mix the axes.
            if (flags.HasFlag(PieceFlags.Transformed))
                (place.M12, place.M21) = (-Factor(), -Factor());
            if ((flags & (PieceFlags.ScaledByAxis | PieceFlags.Transformed)) != 0)
                place.M22 = Factor();
            figure.Add(piece, place);
        }
        return figure;

        // A stored 8192 gives 0.5.
        float Factor() => NextSigned(ref at) / FixedPointOne;
    }

    /// <summary>
    /// Moves the position on first, then reads where it stood.
    /// </summary>
    private int NextSigned(ref int at) => Signed((at += 2) - 2);
}
