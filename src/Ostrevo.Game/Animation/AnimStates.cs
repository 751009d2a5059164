namespace Ostrevo.Game;

/// <summary>The states that the rules play or ask about. These are the ones for getting about on foot.</summary>
public static partial class AnimStates
{
    public const string Idle = "Idle";
    public const string Grounded = "Grounded";
    public const string Roll = "Stand To Roll";
}
