namespace Ostrevo.Engine;

/// <summary>How text is set. <paramref name="Align"/> is an <see cref="Anchor"/>.</summary>
internal readonly record struct TextStyle(Font Font, float Size, Vector2 Align)
{
    public bool Wraps { get; init; } = true;

    /// <summary>Whether the size gives way when the text is too large for its place.</summary>
    public bool Shrinks { get; init; }

    /// <summary>Extra room between letters, as a fraction of the size.</summary>
    public float Spacing { get; init; }

    public bool Rich { get; init; } = true;
}
