namespace Ostrevo.Game;

public static class RCS_Contstants
{
    /// <summary>The progress file's name in the data folder.</summary>
    public const string FileName = "GameData.json";

    /// <summary>Where the progress file lies. It follows the data folder of the run.</summary>
    public static string filePath => SavedFiles.PathOf(FileName);
}
