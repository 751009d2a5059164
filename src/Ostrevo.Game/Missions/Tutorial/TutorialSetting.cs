namespace Ostrevo.Game;

/// <summary>
/// A tutorial shown page by page, whose page lives in "Tut" and whose end in "TUT". The player's first touch of the
/// move stick while its guide shows moves it on.
/// </summary>
public sealed class TutorialSetting : Component
{
    private const int LastPage = 6;

    public Node[] Tutorials = [];

    /// <summary>What "TUT" becomes at the next save; 1 ends the tutorial.</summary>
    public int TutorialID = 1;
    public Node TutorialObj;
    public Node Finisher;
    public Node? Map;

    public static TutorialSetting? tutorialSetting
    {
        get => field.Alive;
        private set;
    }

    public static bool tutorialSettings { get; private set; }

    public bool stamina { get; private set; }

    public int valueT { get; private set; }

    private static bool Done => Preferences.GetInt(PreferenceKeys.TutorialDone) == 1;

    protected override void OnStart()
    {
        tutorialSetting ??= this;
        stamina = true;
        valueT = Preferences.GetInt(PreferenceKeys.TutorialPage);
        if (Done || valueT < 0 || valueT >= Tutorials.Length)
        {
            End();
            return;
        }
        TutorialObj.Active = true;
        for (int i = 0; i < Tutorials.Length; i++)
            Tutorials[i].Active = i == valueT;
    }

    public void Updatetutorial(int value)
    {
        Preferences.SetInt(PreferenceKeys.TutorialPage, value);
        if (value > LastPage)
            Finisher.Active = true;
        After(1f, UpdateDelay);
    }

    public void SaveTutorial()
    {
        Preferences.SetInt(PreferenceKeys.TutorialDone, TutorialID);
        TutorialID++;
        Map?.Active = true;
        Finisher.Active = true;
    }

    public void TutRestrictionOff() => tutorialSettings = true;

    private void UpdateDelay()
    {
        int page = Preferences.GetInt(PreferenceKeys.TutorialPage);
        if (Done || page < 0 || page >= Tutorials.Length)
        {
            End();
            tutorialSetting?.Node.Active = false;
            return;
        }
        Finisher.Active = false;
        tutorialSetting?.Node.Active = false;
        Tutorials[page].Active = true;
    }

    /// <summary>With nothing left to show, play goes on with all its controls.</summary>
    private void End()
    {
        TutorialObj.Active = false;
        Finisher.Active = true;
        Map?.Active = true;
        Node.Active = false;
    }
}
