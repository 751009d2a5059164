/*
 * Unlock flags in the preferences decide which chapter card shows, which mission buttons respond
 * and which mission chapter 0 resumes, and the player's choice is stored there too as the loading
 * panel opens.
 */
namespace Ostrevo.Game;

// The chapters and the mission list, and the road from them to the loading panel.
public sealed partial class MainMenuManager
{
    /// <summary>The last story mission: reaching it opens the free city.</summary>
    private const int LastLevel = 9;

    public void OpenCharacterPanel()
    {
        bool open = Preferences.GetInt(PreferenceKeys.UnlockLevel(LastLevel)) == 1;
        (PlayChapter.Active, LockedChapter.Active) = (open, !open);
        EnablePanel((int)MenuPanel.Chapters);
    }

    /// <summary>
    /// Chapter 1 leaves CurrentTask as it was; an index other than 0 or 1 is stored but opens no
    /// panel.
    /// </summary>
    public void SelectChapter(int ChapterIndex)
    {
        if (ChapterIndex == 0)
            Preferences.SetInt(PreferenceKeys.CurrentTask, CheckCurrentLevel());
        if (ChapterIndex is 0 or 1)
            EnablePanel((int)MenuPanel.Loading);
        Preferences.SetInt(PreferenceKeys.SelectedChapter, ChapterIndex);
    }

    /// <summary>The highest unlocked level.</summary>
    public int CheckCurrentLevel()
    {
        // Counting down lets gaps pass: with levels 0, 1 and 3 unlocked, the result is 3. Level 0
        // needs no test, being the fallback.
        for (int level = LockedLevels.Length - 1; level > 0; level--)
        {
            if (Preferences.GetInt(PreferenceKeys.UnlockLevel(level)) == 1)
                return level;
        }
        return 0;
    }

    public void CheckUnlockLevel()
    {
        // The level indexes both arrays, so LevelButtons must be at least as long as LockedLevels.
        for (int level = 0; level < LockedLevels.Length; level++)
        {
            switch (Preferences.GetInt(PreferenceKeys.UnlockLevel(level)))
            {
                case 0:
                    (LockedLevels[level].Active, LevelButtons[level].Interactable) = (true, false);
                    break;
                case 1:
                    (LockedLevels[level].Active, LevelButtons[level].Interactable) = (false, true);
                    break;
            }
        }
    }

    public void SelectLevel(int LevelIndex)
    {
        Preferences.SetInt(PreferenceKeys.CurrentTask, LevelIndex);
        EnablePanel((int)MenuPanel.Loading);
    }
}
