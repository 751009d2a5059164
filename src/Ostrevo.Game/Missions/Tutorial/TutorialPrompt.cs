namespace Ostrevo.Game;

/// <summary>
/// One prompt of the <see cref="TutorialManager"/>: it comes at its step, once it has been needed for a moment, points
/// at its control, and moves the tutorial on when that control is used. Something else may show it too.
/// </summary>
public sealed class TutorialPrompt : Component
{
    /// <summary>The prompt's text, which starts hidden.</summary>
    public Node Panel;

    /// <summary>Marks the control that the prompt names.</summary>
    public Node? Pointer;

    /// <summary>The step at which it comes by itself; none when something else shows it.</summary>
    public int? Step;

    /// <summary>The step that the tutorial goes on to.</summary>
    public int NextStep;

    /// <summary>Whether the player needs it now. It comes once this has held for <see cref="Delay"/>.</summary>
    public Func<bool> IsNeeded = () => true;
    public float Delay = 0.5f;

    /// <summary>Whether the player is using the control. A control that puts the prompt away itself counts as used.</summary>
    public Func<bool> IsUsed;

    /// <summary>
    /// Whether play stands still while it shows. One that does not is a hint, which goes when it is no longer needed and
    /// comes back when it is.
    /// </summary>
    public bool Freezes = true;

    private float needed;
    private bool wasShown;
    private bool awaitsControl;

    private static TutorialManager Tutorial => TutorialManager.Instance!;

    /// <summary>Whether the control that it points at shows, so that the player can answer it.</summary>
    private bool CanBeAnswered => Pointer?.Parent?.ActiveInScene != false;

    // Late, so that one shown by a delayed call or a routine holds play in the same frame.
    protected override void OnLateFrame()
    {
        bool shown = Panel.Active;
        if (shown && !wasShown)
            Open();
        else if ((shown && IsUsed()) || (!shown && wasShown))
            Close();
        else if (shown && !Freezes && !IsNeeded())
            PutAway();
        else if (shown)
            HoldPlay();
        else
            AwaitNeed();
        wasShown = Panel.Active;
    }

    /// <summary>Whether it is up and has stopped play until its control is used.</summary>
    public bool HoldsPlay => Panel.Active && Freezes && !awaitsControl;

    private void AwaitNeed()
    {
        bool due =
            Step == TutorialManager.GetTutorialIndex()
            && !Tutorial.IsPrompting
            && Clock.Scale == 1f
            && !Pause_functionality.pause;
        needed = due && IsNeeded() ? needed + Clock.Delta : 0f;
        if (needed < Delay)
            return;
        Panel.Active = true;
        Open();
    }

    private void Open()
    {
        needed = 0f;
        Pointer?.Active = true;
        awaitsControl = Freezes;
        HoldPlay();
    }

    /// <summary>
    /// Stops play once its control shows. Until then play runs, as what hides a control may bring it back on game time,
    /// as the phone does.
    /// </summary>
    private void HoldPlay()
    {
        if (!awaitsControl || !CanBeAnswered)
            return;
        awaitsControl = false;
        Tutorial.PauseGame();
    }

    /// <summary>Until it is needed again.</summary>
    private void PutAway()
    {
        Panel.Active = false;
        Pointer?.Active = false;
    }

    /// <summary>Moves the tutorial on, and lets play run again unless the control itself has set its pace meanwhile.</summary>
    private void Close()
    {
        PutAway();
        bool held = Freezes && !awaitsControl;
        awaitsControl = false;
        if (held && Clock.Scale == 0f)
            Tutorial.CompleteTutorial(NextStep);
        else
            Preferences.SetInt(PreferenceKeys.GangsterTut, NextStep);
    }
}
