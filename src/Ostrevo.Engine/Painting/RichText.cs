using System.Globalization;
using System.Text.RegularExpressions;

namespace Ostrevo.Engine;

/// <summary>The tags that text may hold: <c>&lt;b&gt;</c> and <c>&lt;color=#RRGGBB&gt;</c>, each with its closing tag.</summary>
public static partial class RichText
{
    public static string Tinted(string text, Colour colour)
    {
        uint packed = colour.Packed;
        return $"<color=#{packed & 255:X2}{packed >> 8 & 255:X2}{packed >> 16 & 255:X2}>{text}</color>";
    }

    /// <summary>The text as it reads, without tags.</summary>
    public static string Plain(string text) => Tag().Replace(text, "");

    /// <summary>Applies the tag at the start of some text and returns its length, or 0 if there is none.</summary>
    internal static int ReadTag(ReadOnlySpan<char> text, ref bool bold, ref Colour? colour)
    {
        var tag = text[..(text.IndexOf('>') + 1)];
        if (tag.LastIndexOf('<') != 0 || !Tag().IsMatch(tag))
            return 0;
        if (tag is "<b>" or "</b>")
            bold = tag is "<b>";
        else
            colour = tag is "</color>" ? null : Colour.Hex(int.Parse(tag[^7..^1], NumberStyles.HexNumber));
        return tag.Length;
    }

    [GeneratedRegex("</?b>|</color>|<color=#[0-9A-Fa-f]{6}>")]
    private static partial Regex Tag();
}
