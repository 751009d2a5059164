using System.Runtime.InteropServices;

namespace Ostrevo.Engine;

/// <summary>One character in its place. The pen is on the baseline, counted from the top left of the text's room.</summary>
internal record struct Letter(char Character, Glyph Glyph, Colour? Colour, float Advance, Vector2 Pen = default);

/// <summary>Breaks text into lines and places its letters. It can be used again without allocating.</summary>
internal sealed class TextLayout
{
    private const float LineHeight = 1.3f;

    /// <summary>The blank above the first line and below the last, together, as a share of the letters' size.</summary>
    public const float Leading = LineHeight - 1f;

    private const float SmallestShare = 0.3f;
    private const float ShrinkStep = 0.95f;

    // Text set in exactly the room that it asked for must not wrap through rounding.
    private const float Slack = 0.01f;

    private readonly List<Letter> letters = [];
    private readonly List<(int Start, int End, float Width)> lines = [];

    public Span<Letter> Letters => CollectionsMarshal.AsSpan(letters);

    /// <summary>The size in use, after any shrinking.</summary>
    public float FontSize { get; private set; }

    /// <summary>The room that the text takes.</summary>
    public Vector2 Size { get; private set; }

    public void Arrange(string text, in TextStyle style, Vector2 room)
    {
        Read(text, style);
        FontSize = style.Size;
        BreakLines(style.Wraps ? room.X : float.PositiveInfinity);
        while (style.Shrinks && !Fits(room) && FontSize > style.Size * SmallestShare)
        {
            FontSize *= ShrinkStep;
            BreakLines(style.Wraps ? room.X : float.PositiveInfinity);
        }

        // Capitals stand in the middle of their line, which also centres icons.
        float baseline = (room.Y - Size.Y) * style.Align.Y + (LineHeight + style.Font.CapHeight) / 2f * FontSize;
        foreach (var (start, end, width) in lines)
        {
            float x = (room.X - width) * style.Align.X;
            foreach (ref var letter in Letters[start..end])
            {
                letter.Pen = new Vector2(x, baseline);
                x += letter.Advance * FontSize;
            }
            baseline += LineHeight * FontSize;
        }
    }

    // The blank above the first line and below the last may stick out.
    private bool Fits(Vector2 room) =>
        Size.X <= room.X + Slack && Size.Y - (LineHeight - 1f) * FontSize <= room.Y + Slack;

    private void Read(string text, in TextStyle style)
    {
        letters.Clear();
        bool bold = false;
        Colour? colour = null;
        for (int i = 0; i < text.Length; i++)
        {
            if (style.Rich && text[i] == '<' && RichText.ReadTag(text.AsSpan(i), ref bold, ref colour) is > 0 and var n)
            {
                i += n - 1;
                continue;
            }
            var font = bold ? style.Font.Bold ?? style.Font : style.Font;
            var glyph = font.GlyphOf(char.IsControl(text[i]) ? ' ' : text[i]);
            if (letters.Count > 0)
                Letters[^1].Advance += font.Kerning(letters[^1].Glyph, glyph) + style.Spacing;
            letters.Add(new Letter(text[i], glyph, colour, glyph.Advance));
        }
    }

    private void BreakLines(float room)
    {
        lines.Clear();
        float widest = 0f;
        for (int start = 0; start < letters.Count; start = lines[^1].End)
        {
            lines.Add(NextLine(start, room));
            widest = MathF.Max(widest, lines[^1].Width);
        }
        Size = new Vector2(widest, Math.Max(lines.Count, 1) * LineHeight * FontSize);
    }

    private (int Start, int End, float Width) NextLine(int start, float room)
    {
        var (x, inked) = (0f, 0f);
        (int, int, float)? lastBreak = null;
        for (int i = start; i < letters.Count; i++)
        {
            if (letters[i].Character == '\n')
                return (start, i + 1, inked);
            x += letters[i].Advance * FontSize;
            if (letters[i].Character == ' ')
                lastBreak = (start, i + 1, inked);
            else if (x > room + Slack && lastBreak is { } line)
                return line;
            else
                inked = x;
        }
        return (start, letters.Count, inked);
    }
}
