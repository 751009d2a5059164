namespace Ostrevo.Game;

/// <summary>Saved integers and texts. An absent key reads as 0 or as the empty text.</summary>
public static class Save_Playerpref
{
    public static int Get_Save_int(string key) => Preferences.GetInt(key);

    public static void Save_int(string key, int value) => Preferences.SetInt(key, value);

    public static string Get_Save_string(string key) => Preferences.GetString(key);

    public static void Save_string(string key, string value) => Preferences.SetString(key, value);

    public static void delete_playerpref(string key) => Preferences.Delete(key);
}
