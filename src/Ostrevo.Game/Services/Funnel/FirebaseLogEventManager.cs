/*
 * Turns a three-part progress step into one analytics event and stores a key for it, so a repeat
 * sends nothing. TrackFunnel cleans the parts, checks the key, sends the event, then stores the
 * key and raises the stored count that decides whether the funnel event follows.
 */
using System.Text.RegularExpressions;

namespace Ostrevo.Game;

/// <summary>Reports each step of the player's progress to analytics, once per install.</summary>
public sealed partial class FirebaseLogEventManager : Lasting<FirebaseLogEventManager>
{
    private const int LongestName = 40;
    private const string Unknown = "unknown";

    /// <summary>The count, which starts at 1, from which every new step also reports the funnel as completed.</summary>
    public int totalSteps = 22;

    private static int StepsCount
    {
        get => Preferences.GetInt(PreferenceKeys.StepsCount, 1);
        set => Preferences.SetInt(PreferenceKeys.StepsCount, value);
    }

    /// <summary>Makes a name that analytics accepts: lower-case letters, digits and underscores, a letter first.</summary>
    public static string SanitizeForEventName(string? input, bool allowEmpty)
    {
        // Each run of other characters becomes one underscore and the ends are trimmed: "Level 3!"
        // gives level_3, while "3D" gives e3d through the prefix below.
        string name = Separators().Replace((input ?? "").ToLowerInvariant(), "_").Trim('_');
        if (name.Length == 0)
            return allowEmpty ? "" : Unknown;
        return Shortened(char.IsAsciiLetter(name[0]) ? name : $"e{name}");
    }

    public void TrackFunnel(string? progression01, string? progression02, string? progression03)
    {
        string first = SanitizeForEventName(progression01, allowEmpty: false);
        string middle = SanitizeForEventName(progression02, allowEmpty: true);
        string last = SanitizeForEventName(progression03, allowEmpty: false);

        // An empty middle part counts as unknown in the key but is left out of the event, so a and
        // c alone give aunknownc and a_c.
        string key = PreferenceKeys.FunnelStepPrefix + first + (middle.Length == 0 ? Unknown : middle) + last;
        if (Preferences.Has(key))
            return;
        string name = middle.Length == 0 ? $"{first}_{last}" : $"{first}_{middle}_{last}";
        // Three parts of up to 40 characters can join to 122, hence the second cut.
        OnlineServices.Current.Analytics.LogEvent(Shortened(name));
        Preferences.SetInt(key, 1);
        StepsCount++;
        CompleteFunnelIfNeeded();
    }

    private static string Shortened(string name) => name.Length > LongestName ? name[..LongestName] : name;

    [GeneratedRegex("[^a-z0-9]+")]
    private static partial Regex Separators();

    private void CompleteFunnelIfNeeded()
    {
        // The count runs one ahead of the steps sent, so a total of 22 is reached with the 21st
        // new step.
        if (StepsCount < totalSteps)
            return;
        Preferences.SetInt(PreferenceKeys.FunnelCompleted, 1);
        OnlineServices.Current.Analytics.LogEvent("funnel_completed");
    }
}
