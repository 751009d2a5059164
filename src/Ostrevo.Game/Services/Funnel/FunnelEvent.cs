/*
 * Passes three configured parts to the funnel manager, which cleans them and drops repeats;
 * without a manager nothing is sent.
 */
namespace Ostrevo.Game;

/// <summary>A funnel step that a button or a scene event reports.</summary>
public sealed class FunnelEvent : Component
{
    public string progression_1 = "";
    public string progression_2 = "";
    public string progression_3 = "";

    public void TrackFunnelEvent() =>
        FirebaseLogEventManager.Instance?.TrackFunnel(progression_1, progression_2, progression_3);

    /// <summary>
    /// Goes straight to analytics, past the funnel's stored keys and count, so every call sends an
    /// event.
    /// </summary>
    public void TestFirebaseLogEvent() => OnlineServices.Instance?.Analytics.LogEvent("FIREBASE_WORKING_TEST_2");

    public void TestFirebaseLogEventWithParameters() =>
        OnlineServices.Instance?.Analytics.LogEvent(
            "OnBrake_FireBase_Parameter_Test",
            ("progression01", progression_1),
            ("progression02", progression_2),
            ("progression03", progression_3)
        );
}
