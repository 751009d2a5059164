namespace Ostrevo.Game;

public static class SavedRecords
{
    /// <summary>The code library that every <c>.dat</c> file names.</summary>
    public const string Library = "Ostrevo.Game";
}
