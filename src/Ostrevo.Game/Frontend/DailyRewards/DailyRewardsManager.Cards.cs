/*
 * Works out from the stored counter and due moment whether a card can be claimed, and sets the
 * cards, claim button and countdown to match. InitializeDailyReward redoes all of it, then shows
 * the due card or starts the wait. During the wait ChechRemainningTime runs once a second, and
 * initialises again when the moment has passed. The counter must already lie within 0 to 7.
 */
namespace Ostrevo.Game;

// Which card is due, the looks of the seven, and the countdown to the next.
public sealed partial class DailyRewardsManager
{
    private const float CountdownPeriod = 1f;
    private const string AllClaimed = "All Rewards Claimed. No more rewards are available.";

    public void InitializeDailyReward()
    {
        var now = Clock.Wall;
        lastClaimedDate = DailyRewardClock.Parse(Data.lastRewardClaimedTimeString, now);
        targetClaimedDate = lastClaimedDate.AddDays(1);
        isRewardAvailable = lastClaimedDate < now && Data.dailyRewardDayCounter < Cards;
        remainingTimeBaar.Active = !isRewardAvailable;
        // A counter of 3 gives 9 % 7 = 2, the third card; 0 and 7 both give 6, the last card.
        _rewardIndex = (Data.dailyRewardDayCounter + Cards - 1) % Cards;
        foreach (var card in reward)
            card.rewardClaimed = Data.dailyRewardClaimed[(int)card.rewardDay];
        // Initialising may happen while a countdown runs, so that one stops before AwaitNextCard
        // can start another.
        Cancel(ChechRemainningTime);

        if (isRewardAvailable)
            ShowDueCard();
        else
            AwaitNextCard(now);
        claimButton.Interactable = isRewardAvailable;
    }

    /// <summary>The countdown, once a second. At the due moment the card opens, and the claim with it.</summary>
    public void ChechRemainningTime()
    {
        var now = Clock.Wall;
        if (lastClaimedDate < now && Data.dailyRewardDayCounter < Cards)
        {
            // This also cancels the countdown and sets isRewardAvailable, which ShowButtons reads,
            // so it has to come first.
            InitializeDailyReward();
            ShowButtons();
            return;
        }
        var left = TimeLeft(now);
        // Hours leaves out whole days: five hours before the due moment 29 hours are left, and the
        // text begins with 05.
        remainingTimeText.Text = $"{left.Hours:D2}:{left.Minutes:D2}:{left.Seconds:D2}";
    }

    private void ShowDueCard()
    {
        int counter = Data.dailyRewardDayCounter;
        foreach (var card in reward)
        {
            int day = (int)card.rewardDay;
            if (day == counter)
            {
                card.ShowDue();
                // Cleared first, so that initialising repeatedly leaves a single claim on the
                // button.
                card.button.OnClick.Clear();
                if (rewardCardCanClaim)
                    card.button.OnClick.Add(ClaimReward);
            }
            else if (day < counter && card.rewardClaimed)
                card.ShowClaimed();
            else
                card.ShowNotAvailable();
        }
    }

    private void AwaitNextCard(DateTime now)
    {
        if (Data.dailyRewardDayCounter == Cards && iterations == ItrationType.single)
        {
            remainingTimeText.Text = AllClaimed;
            remainingTimeText.Colour = errorTextColor;
        }
        else
        {
            // The seventh claim gets here at once. The stored due moment stays, so the first card
            // still waits for it; if it is already past, the first tick opens the card.
            if (Data.dailyRewardDayCounter == Cards)
                StartNewCycle();
            var left = TimeLeft(now);
            remainingTimeText.Text = $"{left.Hours}:{left.Minutes}:{left.Seconds}";
            remainingTimeText.Colour = remainingTimeColor;
            Every(CountdownPeriod, ChechRemainningTime, first: CountdownPeriod);
        }
        // Follows the possible reset, so that a new cycle shows no card as claimed.
        foreach (var card in reward)
        {
            if (card.rewardClaimed)
                card.ShowClaimed();
            else
                card.ShowNotAvailable();
        }
    }

    private void StartNewCycle()
    {
        Array.Clear(Data.dailyRewardClaimed);
        foreach (var card in reward)
            card.rewardClaimed = false;
        Data.dailyRewardDayCounter = 0;
        GameData.SaveData();
    }

    // A due moment that is already past, as a damaged file or a kill between two saves can leave it, reads as none.
    private TimeSpan TimeLeft(DateTime now) => targetClaimedDate > now ? targetClaimedDate - now : TimeSpan.Zero;
}
