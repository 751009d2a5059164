namespace Ostrevo.Game;

/// <summary>
/// The level mode: shows the stored level, counts its pickups, and once the quota is in shows the win panel and moves
/// the stored level on.
/// </summary>
public sealed partial class LevelManager : Component
{
    public Level[] levels;
    public Node winPanel;
    public Component playerController;
    public Node? myCanvas;

    private bool quotaReached;

    public static LevelManager? Instance
    {
        get => field.Alive;
        private set;
    }

    public int currentLevelIndex { get; private set; }

    public bool levelCompleted { get; private set; }

    /// <summary>The pickups counted in the current level.</summary>
    public int counter { get; private set; }

    /// <summary>The stored level, or the first when what is stored names none.</summary>
    public int StoredLevel
    {
        get
        {
            int stored = Save_Playerpref.Get_Save_int(PreferenceKeys.LevelIndex);
            return stored >= 0 && stored < levels.Length ? stored : 0;
        }
    }

    /// <summary>The stored level as the mode reads it everywhere: one that names no level is the first.</summary>
    public static int StoredIndex => Instance?.StoredLevel ?? Save_Playerpref.Get_Save_int(PreferenceKeys.LevelIndex);

    private bool NamesLevel(int index) => index >= 0 && index < levels.Length;

    // A desktop screen does not dim in play, so there is nothing to keep awake.
    protected override void OnCreate()
    {
        Instance ??= this;
        // Whatever the scene before left behind, as every scene begins.
        PlaySpeed.Reset();
    }

    protected override void OnStart()
    {
        dialedNumber.Text = concatenated = "";
        ActivateLevel(StoredLevel);
    }

    public void OnEnterCollectible(int counts)
    {
        if (counts == 0 || !NamesLevel(currentLevelIndex))
            return;
        counter++;
        // A level is won once, however many pickups follow the quota.
        if (quotaReached || counter < levels[currentLevelIndex].totalCollectibles)
            return;
        quotaReached = true;
        Run(WinAfter(levels[currentLevelIndex].delay));
    }

    private IEnumerator<Wait> WinAfter(float delay)
    {
        yield return Wait.Seconds(delay);
        ShowWinPanel();
    }

    public void ShowWinPanel()
    {
        winPanel.Active = true;
        Save_Playerpref.Save_int(
            PreferenceKeys.LevelIndex,
            Save_Playerpref.Get_Save_int(PreferenceKeys.LevelIndex) + 1
        );
        counter = 0;
        quotaReached = false;
        int finished = currentLevelIndex;
        currentLevelIndex = Save_Playerpref.Get_Save_int(PreferenceKeys.LevelIndex);
        if (NamesLevel(finished))
            levels[finished].level.Active = false;
    }

    /// <summary>Shows the current level's node: the win panel's way on.</summary>
    public void NextLevel()
    {
        if (NamesLevel(currentLevelIndex))
            levels[currentLevelIndex].level.Active = true;
    }

    public void CompleteCurrentLevel()
    {
        if (levelCompleted)
            return;
        levelCompleted = true;
        if (NamesLevel(currentLevelIndex))
            levels[currentLevelIndex].level.Active = false;
        currentLevelIndex++;
        if (NamesLevel(currentLevelIndex))
            After(1f, ActivateCurrentLevel);
        else
            winPanel.Active = true;
    }

    private void ActivateCurrentLevel() => ActivateLevel(currentLevelIndex);

    private void ActivateLevel(int index)
    {
        currentLevelIndex = index;
        levelCompleted = false;
        if (NamesLevel(index))
            levels[index].level.Active = true;
        playerController.Enabled = true;
        myCanvas?.Active = true;
    }

    public void ShowInter() => AdsController.Instance?.ShowInterstitialAd();

    public void ShowBanner() => AdsController.Instance?.ShowAllSimpleBanner();
}
