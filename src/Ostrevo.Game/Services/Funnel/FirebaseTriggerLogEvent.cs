/*
 * Reports a funnel step when a collider with the chosen tag enters, building it from stored
 * preferences.
 */
namespace Ostrevo.Game;

/// <summary>A trigger that reports the present level as completed.</summary>
public sealed class FirebaseTriggerLogEvent : Component
{
    public string tagToDetect = Tags.Player;

    public void TrackFunnelEvent()
    {
        string race = Preferences.GetString(PreferenceKeys.RaceType);
        // The stored race type is itself the start of the key, so the level read is that race's
        // own.
        int level = Preferences.GetInt(race + PreferenceKeys.RaceProgressSuffix);
        FirebaseLogEventManager.Instance?.TrackFunnel(Preferences.GetString(PreferenceKeys.Mod), $"lvl_{level}", "C");
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == tagToDetect)
            TrackFunnelEvent();
    }
}
