namespace Ostrevo.Content;

/// <summary>A rectangle of a texture; (0, 0) is the texture's top left and (1, 1) its bottom right.</summary>
public readonly record struct Patch(Vector2 TopLeft, Vector2 BottomRight)
{
    public static Patch Whole => new(Vector2.Zero, Vector2.One);

    /// <summary>The point that lies these fractions across and down the patch.</summary>
    public Vector2 At(float across, float down) => TopLeft + (BottomRight - TopLeft) * new Vector2(across, down);

    /// <summary>The top left piece that is these fractions of the width and height.</summary>
    public Patch Piece(float across, float down) => new(TopLeft, At(across, down));
}
