namespace Ostrevo.Playtest;

/// <summary>What the content check lets pass, and why.</summary>
internal static class Excuses
{
    public static readonly Dictionary<Type, string> NotPlaced = new()
    {
        [typeof(Stick)] = "the play screen will place it",
        [typeof(SwipePad)] = "the play screen will place it",
        [typeof(TouchButton)] = "the play screen will place it",
    };
}
