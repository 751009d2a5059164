/*
 * Turns a figure into smooth-edged pixel weights by summing signed areas. The constructor does all
 * the work: it transforms the loops, sizes a grid to their bounds, lets AddEdge cut edges into
 * rows and AddToRow spread the pieces over cells, then sums along the rows in place. Only after
 * that sum do the cells hold what the indexer promises.
 */
namespace Ostrevo.Engine;

/// <summary>How much of each pixel a figure covers, from 0 to 1.</summary>
internal sealed class Coverage
{
    private readonly float[] cells = [];

    public Coverage(Figure figure, Matrix3x2 transform)
    {
        var loops = new Figure().Add(figure, transform).Loops;
        // An empty figure leaves Width and Height at 0, so there is no cell to read.
        if (loops.Count == 0)
            return;
        var (min, max) = (loops[0][0], loops[0][0]);
        foreach (var point in loops.SelectMany(loop => loop))
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        (Left, Top) = ((int)MathF.Floor(min.X), (int)MathF.Floor(min.Y));
        (Width, Height) = ((int)MathF.Ceiling(max.X) - Left, (int)MathF.Ceiling(max.Y) - Top);
        cells = new float[Stride * Height];

        // Each edge records by how much the coverage changes across it; a sum along the row gives the coverage.
        var origin = new Vector2(Left, Top);
        foreach (var loop in loops)
        {
            for (int i = 0; i < loop.Length; i++)
                AddEdge(loop[i] - origin, loop[(i + 1) % loop.Length] - origin);
        }
        for (int y = 0; y < Height; y++)
        {
            float sum = 0f;
            foreach (ref float cell in cells.AsSpan(y * Stride, Width))
            {
                sum += cell;
                // Loops running opposite ways cancel to 0, which makes holes. Abs lets the outer
                // loop run either way, and the cap keeps overlaps at 1.
                cell = MathF.Min(MathF.Abs(sum), 1f);
            }
        }
    }

    public int Left { get; }

    public int Top { get; }

    public int Width { get; }

    public int Height { get; }

    // An edge on the right border spills into two cells beyond it.
    private int Stride => Width + 2;

    /// <summary>Counted from <see cref="Left"/> and <see cref="Top"/>.</summary>
    public float this[int x, int y] => cells[y * Stride + x];

    private void AddEdge(Vector2 from, Vector2 to)
    {
        // A level edge crosses no row, and would divide by zero below.
        if (from.Y == to.Y)
            return;
        float sign = from.Y < to.Y ? 1f : -1f;
        if (sign < 0f)
            (from, to) = (to, from);
        float slope = (to.X - from.X) / (to.Y - from.Y);
        for (int y = (int)from.Y; y < to.Y && y < Height; y++)
        {
            var (top, bottom) = (MathF.Max(y, from.Y), MathF.Min(y + 1, to.Y));
            float enters = Math.Clamp(from.X + (top - from.Y) * slope, 0f, Width);
            float leaves = Math.Clamp(from.X + (bottom - from.Y) * slope, 0f, Width);
            AddToRow(y * Stride, MathF.Min(enters, leaves), MathF.Max(enters, leaves), sign * (bottom - top));
        }
    }

    private void AddToRow(int row, float left, float right, float rise)
    {
        int x = (int)left;
        // Runs at least once, so that an upright edge, where left equals right, still counts.
        do
        {
            var (start, end) = (MathF.Max(x, left), MathF.Min(x + 1, right));
            float share = right == left ? rise : rise * (end - start) / (right - left);
            // An upright edge at 2.25 with a rise of 1 leaves 0.25 of its cell uncovered: cell 2
            // gets 0.75 and cell 3 gets 0.25, so the sums read 0.75, then 1.
            float uncovered = (start + end) / 2f - x;
            cells[row + x] += share * (1f - uncovered);
            cells[row + x + 1] += share * uncovered;
        } while (++x < right);
    }
}
