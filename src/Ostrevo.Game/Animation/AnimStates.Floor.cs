namespace Ostrevo.Game;

public static partial class AnimStates
{
    /// <summary>Whether a state has its player falling, lying or getting up.</summary>
    public static bool IsOnTheFloor(string state) =>
        state.Contains("KO") || state.StartsWith("GetUp", StringComparison.Ordinal) || state == Death2;
}
