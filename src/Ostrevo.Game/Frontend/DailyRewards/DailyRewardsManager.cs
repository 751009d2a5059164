namespace Ostrevo.Game;

/// <summary>
/// The menu's seven daily cards, claimed one after another at least a day apart. It must stand on a node that is
/// active when the menu loads, since the menu asks it on opening whether a card is due.
/// </summary>
public sealed partial class DailyRewardsManager : Component
{
    public const int Cards = 7;
    private const float ClaimedPanelSeconds = 2.5f;

    /// <summary>A card is due now. Every initialisation sets it.</summary>
    public static bool isRewardAvailable;

    public Button claimButton;
    public Button reclaimButton;

    /// <summary>The countdown, shown while no card is due.</summary>
    public Node remainingTimeBaar;

    /// <summary>Whether a click on the due card claims it.</summary>
    public bool rewardCardCanClaim = true;

    public Label remainingTimeText;
    public Reward[] reward;
    public ItrationType iterations;
    public Colour remainingTimeColor = Colour.White;
    public Colour errorTextColor = new(1f, 0f, 0f);
    public Node? rewardClaimedPanel;

    /// <summary>The moment from which the next card is due.</summary>
    public DateTime lastClaimedDate { get; private set; }

    /// <summary>A day after the due moment; the countdown shows the hours, minutes and seconds left until it.</summary>
    public DateTime targetClaimedDate { get; private set; }

    // The card claimed last, which a reclaim pays again.
    private int _rewardIndex;

    private static GameData Data => GameData.Instance;

    /// <summary>Offers the claim while a card is due, and the reclaim by a video otherwise.</summary>
    public void ShowButtons()
    {
        if (isRewardAvailable)
            (claimButton.Node.Active, reclaimButton.Node.Active) = (true, false);
        else if (MainMenuManager.Instance is not { RewardAvailable: true })
            (claimButton.Node.Active, reclaimButton.Node.Active) = (false, true);
    }

    /// <summary>Claims the due card. Nothing is paid while none is due.</summary>
    public void ClaimReward()
    {
        if (!isRewardAvailable || Data.dailyRewardDayCounter >= Cards)
            return;
        _rewardIndex = Data.dailyRewardDayCounter;
        var card = reward[_rewardIndex];
        (card.claimBtn.Active, card.claimedBtn.Active) = (false, true);
        if (rewardClaimedPanel is not null)
            rewardClaimedPanel.Active = true;
        After(ClaimedPanelSeconds, CloseRewardClaimedPanel);

        Data.dailyRewardClaimed[_rewardIndex] = true;
        Data.dailyRewardDayCounter++;
        Data.lastRewardClaimedTimeString = DailyRewardClock.Text(Clock.Wall.AddDays(1));
        card.Pay();
        card.rewardClaimed = true;
        Save();

        RemoveListeners();
        InitializeDailyReward();
    }

    /// <summary>Pays the card claimed last once more: the reward of the menu's reclaim video.</summary>
    public void ReclaimReward()
    {
        reward[_rewardIndex].Pay();
        Preferences.Flush();
    }

    public void CloseRewardClaimedPanel()
    {
        if (rewardClaimedPanel is not null)
            rewardClaimedPanel.Active = false;
    }

    public void RemoveListeners()
    {
        foreach (var card in reward)
            card.button.OnClick.Clear();
    }

    /// <summary>For a card's event.</summary>
    public void RewardCoins(int Coins) => Wallet.Add(Coins);

    protected override void OnCreate()
    {
        GameData.LoadData();
        InitializeDailyReward();
    }

    protected override void OnStart() => ShowButtons();

    // The claim and what it pays reach the disk together.
    // What the card paid reaches the disk before the claim does, so that no death in between can lose it.
    private static void Save()
    {
        Preferences.Flush();
        GameData.SaveData();
    }
}
