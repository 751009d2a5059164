namespace Ostrevo.Game;

/// <summary>The labels of the health and stamina bars, which are rewritten in every frame of a run or a fight.</summary>
internal static class Percent
{
    private static readonly string[] Common = [.. Enumerable.Range(0, 101).Select(whole => $"{whole}%")];

    public static string Of(float value) =>
        (int)value is var whole and >= 0 and <= 100 ? Common[whole] : $"{(int)value}%";
}
