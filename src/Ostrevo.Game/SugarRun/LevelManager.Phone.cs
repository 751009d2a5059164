/*
 * Plays the closing scene as two timed routines with the player's input between them. TurnOnTv
 * leads to the call panel and the first phone, TurnMobileOn swaps in the second, ConcateNumbers
 * gathers digits, and OnCall runs the call and reloads the scene. The nodes are only switched on
 * and off, so the calls must come in that order.
 */
using System.Globalization;

namespace Ostrevo.Game;

// The last level: the television comes on, the phone rings, the player dials and the call ends the mode.
public sealed partial class LevelManager
{
    public Node tv;
    public Node mobile1;
    public Node mobile2;
    public Node mobile3;
    public Node CallTimer;
    public Node callPanel;

    /// <summary>The digits dialled, shown on the phone.</summary>
    public Label dialedNumber;

    public string concatenated { get; private set; } = "";

    public void TurnOnTv() => Run(TvThenPhone());

    private IEnumerator<Wait> TvThenPhone()
    {
        tv.Active = true;
        // With the five seconds after it, the panel opens at 25 seconds and the phone at 30.
        yield return Wait.Seconds(20f);
        yield return Wait.Seconds(5f);
        callPanel.Active = true;
        yield return Wait.Seconds(5f);
        mobile1.Active = true;
    }

    public void TurnMobileOn()
    {
        mobile1.Active = false;
        mobile2.Active = true;
    }

    public void ConcateNumbers(int digit)
    {
        concatenated += digit.ToString(CultureInfo.InvariantCulture);
        dialedNumber.Text = concatenated;
    }

    public void OnCall() => Run(Calling());

    private IEnumerator<Wait> Calling()
    {
        mobile2.Active = false;
        yield return Wait.NextFrame;
        mobile3.Active = true;
        yield return Wait.Seconds(3f);
        CallTimer.Active = true;
        yield return Wait.Seconds(5f);
        winPanel.Active = true;
        mobile3.Active = false;
        // Saved before the load, because the reloaded scene picks its level from this value.
        Save_Playerpref.Save_int(PreferenceKeys.LevelIndex, 0);
        Scenes.Load(Scenes.CurrentIndex);
    }
}
