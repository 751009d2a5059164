namespace Ostrevo.Content;

/// <summary>A choice of a plot's sides, in the order of <see cref="Plot.Sides"/>.</summary>
[Flags]
internal enum Sides
{
    None = 0,
    North = 1,
    East = 2,
    South = 4,
    West = 8,
    All = North | East | South | West,
}

internal static class SidesExtensions
{
    public static bool Has(this Sides sides, int side) => ((int)sides >> side & 1) != 0;

    /// <summary>The sides of a piece that lie on the edge of the whole.</summary>
    public static Sides SidesOn(this Plot piece, Plot whole)
    {
        var inner = whole.Inset(0.1f);
        return (Sides)piece.Sides.Select((side, i) => inner.Holds(side.Middle) ? 0 : 1 << i).Sum();
    }
}
