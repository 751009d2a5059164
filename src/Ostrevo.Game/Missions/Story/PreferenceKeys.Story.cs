namespace Ostrevo.Game;

public static partial class PreferenceKeys
{
    /// <summary>The index of the story mission that comes next.</summary>
    public const string CurrentTask = "CurrentTask";

    /// <summary>0 is the story, 1 the free city, and 2 a mission from the list, which starts at once.</summary>
    public const string SelectedChapter = "SelectedChapter";

    /// <summary>The step that the city's tutorial has reached.</summary>
    public const string GangsterTut = "GangsterTut";
    public const string Avator = "Avator";

    public static string UnlockLevel(int index) => $"UnlockLevel{index}";
}
