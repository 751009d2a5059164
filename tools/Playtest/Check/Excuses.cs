namespace Ostrevo.Playtest;

/// <summary>What the content check lets pass, and why.</summary>
internal static class Excuses
{
    public static readonly Dictionary<Type, string> NotPlaced = new() { };
}
