namespace Ostrevo.Game;

/// <summary>The main menu: the profile, the chapters and the missions, and the settings.</summary>
public sealed partial class MainMenuManager : Component
{
    private const float FirstVolume = 0.5f;
    private const float BigBannerSeconds = 3f;

    public Node[] Panels;
    public Node MainMenuGangster;
    public Node[] LockedLevels;
    public Button[] LevelButtons;
    public Node PlayChapter;
    public Node LockedChapter;
    public Slider SoundSlider;
    public SoundSource[] Audios = [];
    public Label[] TotalCoins = [];
    public Node AvatarPanel;
    public Node FlagPanel;
    public Node ProfilePanel;
    public Label ProfileText;

    /// <summary>One picture per avatar. Entry 0 stands for no profile and stays empty.</summary>
    public Node[] ProfileImages;

    private int? shownBalance;

    public static MainMenuManager? Instance
    {
        get => field.Alive;
        private set;
    }

    public void EnablePanel(int PanelIndex)
    {
        foreach (var panel in Panels)
            panel.Active = false;
        MainMenuGangster.Active = false;
        Panels[PanelIndex].Active = true;
    }

    /// <summary>The main panel, and the daily rewards over it when <paramref name="State"/> allows and one is due.</summary>
    public void OpenMainMenuPanel(bool State)
    {
        EnablePanel((int)MenuPanel.Main);
        MainMenuGangster.Active = true;
        RewardAvailable = DailyRewardsManager.isRewardAvailable;
        if (RewardAvailable && State)
        {
            DailyRewardsManager.ShowButtons();
            EnablePanel((int)MenuPanel.DailyRewards);
        }
    }

    public void SetPlayerName()
    {
        ProfileText.Text = Preferences.GetString(PreferenceKeys.PlayerName);
        ShowOnly(ProfileImages, Preferences.GetInt(PreferenceKeys.Avator));
    }

    protected override void OnCreate()
    {
        if (Instance is not null)
        {
            Node.Destroy();
            return;
        }
        Instance = this;
        switch (Preferences.GetInt(PreferenceKeys.FirstSound))
        {
            case 0:
                SetSound(FirstVolume);
                Preferences.SetInt(PreferenceKeys.FirstSound, 1);
                break;
            case 1:
                SetSound(Preferences.GetFloat(PreferenceKeys.Sound));
                break;
        }
        ShowBalance();
    }

    protected override void OnStart()
    {
        AdsController.Instance?.HideBigBannerAd();
        if (Preferences.GetInt(PreferenceKeys.UnlockLevel(0)) == 0)
            Preferences.SetInt(PreferenceKeys.UnlockLevel(0), 1);
        if (Preferences.GetInt(PreferenceKeys.UnlockCar(0)) == 0)
            Preferences.SetInt(PreferenceKeys.UnlockCar(0), 1);
        if (Preferences.GetInt(PreferenceKeys.Avator) != 0)
            OpenMainMenuPanel(true);
        else
            AvatarPanel.Active = true;

        // Play may have lowered it on a slow computer; the menu is light to draw.
        if (Display.RenderScale < 1f)
            Display.RenderScale = 1f;
        AdsController.Instance?.ShowAllSimpleBanner();
        SetPlayerName();
        After(BigBannerSeconds, HideBigBanner);
    }

    protected override void OnLateFrame() => ShowBalance();

    // The profile is asked for again after the game has been in the background.
    protected override void OnAppPause(bool paused) => Preferences.SetInt(PreferenceKeys.Avator, 0);

    // Looked at in every frame, so that any change shows at once, but written only when it has changed.
    private void ShowBalance()
    {
        if (shownBalance == Wallet.Balance)
            return;
        shownBalance = Wallet.Balance;
        string balance = Wallet.Balance.ToString(System.Globalization.CultureInfo.InvariantCulture);
        foreach (var text in TotalCoins)
            text.Text = balance;
        ShowAffordable();
    }

    /// <summary>Shows the entry at <paramref name="index"/> alone; an index out of range shows none.</summary>
    internal static void ShowOnly(Node[] entries, int index)
    {
        for (int i = 0; i < entries.Length; i++)
            entries[i].Active = i == index;
    }
}

/// <summary>The menu's panels by their place in <see cref="MainMenuManager.Panels"/>.</summary>
public enum MenuPanel
{
    Main = 0,
    Chapters = 1,
    Missions = 2,
    Settings = 3,
    Loading = 4,
    DailyRewards = 5,
    CarShop = 6,
}
