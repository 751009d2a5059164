/*
 * Cuts the plan of a box into square tiles numbered row by row along X, and converts both ways
 * between a tile's number and the space it covers. Height plays no part in choosing tiles: Under
 * yields a Block, whose foreach gives the numbers that index an array of tiles.
 */
namespace Ostrevo.Engine;

/// <summary>The squares that a mesh is baked in and searched by. No patch crosses the edge of one.</summary>
internal sealed class TileGrid(Bounds bounds)
{
    public const float Side = 16f;

    /// <summary>
    /// A width of 40 gives 3 columns, and BoundsOf clips the last to 8.
    /// </summary>
    private readonly int columns = Math.Max(1, (int)MathF.Ceiling(bounds.Size.X / Side));
    private readonly int rows = Math.Max(1, (int)MathF.Ceiling(bounds.Size.Z / Side));

    public int Count => columns * rows;

    public float Diagonal => bounds.Size.Length();

    public Bounds BoundsOf(int tile)
    {
        var (row, column) = Math.DivRem(tile, columns);
        var corner = bounds.Min + new Vector3(column, 0f, row) * Side;
        return new Bounds(corner, Vector3.Min(corner + new Vector3(Side, bounds.Size.Y, Side), bounds.Max));
    }

    /// <summary>The tiles under a box; for one outside the grid, the nearest.</summary>
    public Block Under(Bounds box)
    {
        var (low, high) = ((box.Min - bounds.Min) / Side, (box.Max - bounds.Min) / Side);
        return new Block(Cell(low.X, columns), Cell(high.X, columns), Cell(low.Z, rows), Cell(high.Z, rows), columns);
    }

    /// <summary>
    /// The clamp also keeps a point right on the far edge, 3 of 3 columns, in column 2.
    /// </summary>
    private static int Cell(float position, int count) => Math.Clamp((int)position, 0, count - 1);

    public struct Block(int firstColumn, int lastColumn, int firstRow, int lastRow, int columns)
    {
        private readonly int width = lastColumn - firstColumn + 1;
        private int column = -1;
        private int row;

        public readonly int Current => (firstRow + row) * columns + firstColumn + column;

        /// <summary>
        /// The loop advances a copy, so the block itself can be walked again.
        /// </summary>
        public readonly Block GetEnumerator() => this;

        public bool MoveNext()
        {
            // Columns 1 to 2 of rows 0 to 1, in a grid 3 wide, give 1, 2, 4, 5.
            if (++column == width)
                (column, row) = (0, row + 1);
            return firstRow + row <= lastRow;
        }
    }
}
