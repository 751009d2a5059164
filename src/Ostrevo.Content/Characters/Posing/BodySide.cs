namespace Ostrevo.Content;

[Flags]
public enum BodySide
{
    Left = 1,
    Right = 2,

    /// <summary>The right side as given, and the left as its mirror image.</summary>
    Both = Left | Right,
}
