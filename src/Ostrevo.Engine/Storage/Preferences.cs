namespace Ostrevo.Engine;

/// <summary>
/// Saved numbers and texts by key. A key holds one value: read as another type, it gives the fallback.
/// Reading is cheap enough for every frame, and a change reaches the disk by itself within two seconds.
/// </summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    // The saving thread holds the first only while it takes a copy, so the game never waits for the disk.
    private static readonly Lock Gate = new();
    private static readonly Lock Saving = new();
    private static Dictionary<string, Preference> values = [];
    private static bool changed;

    public static int GetInt(string key, int fallback = 0) => Get(key).Whole ?? fallback;

    public static float GetFloat(string key, float fallback = 0f) => Get(key).Real ?? fallback;

    public static string GetString(string key, string fallback = "") => Get(key).Text ?? fallback;

    public static void SetInt(string key, int value) => Set(key, new Preference(Whole: value));

    public static void SetFloat(string key, float value) => Set(key, new Preference(Real: value));

    public static void SetString(string key, string value) => Set(key, new Preference(Text: value));

    public static bool Has(string key) => Get(key) != default;

    public static void Delete(string key)
    {
        lock (Gate)
            changed |= values.Remove(key);
    }

    public static void DeleteAll()
    {
        lock (Gate)
        {
            changed |= values.Count > 0;
            values.Clear();
        }
    }

    /// <summary>Writes any changes to the disk now.</summary>
    public static void Flush()
    {
        lock (Saving)
        {
            KeyValuePair<string, Preference>[] copy;
            lock (Gate)
            {
                if (!changed)
                    return;
                changed = false;
                copy = [.. values];
            }
            SavedFiles.Write(FileName, PreferenceFile.Encode(copy));
        }
    }

    internal static void Load()
    {
        SavedFiles.TryRead(FileName, PreferenceFile.Decode, out var loaded);
        lock (Gate)
            (values, changed) = (loaded ?? [], false);
    }

    private static Preference Get(string key)
    {
        lock (Gate)
            return values.TryGetValue(key, out var value) ? value : default;
    }

    private static void Set(string key, Preference value)
    {
        if (Get(key) == value)
            return;
        lock (Gate)
            (values[key], changed) = (value, true);
    }
}
