namespace Ostrevo.Game;

/// <summary>One day's card of the daily rewards, with its three looks.</summary>
public sealed class Reward
{
    public string rewardName = "Coins Pack";

    /// <summary>What a claim adds, each amount to its own integer preference.</summary>
    public RewardData[] rewardData = [];

    /// <summary>Must be the card's place in <see cref="DailyRewardsManager.reward"/>.</summary>
    public RewardDay rewardDay;

    public Button button;

    /// <summary>Shown while the card is due.</summary>
    public Node claimBtn;

    public Node claimedBtn;
    public Node notAvailable;

    /// <summary>What else a claim does. A money card pays by its data or by this, not both.</summary>
    public EventList OnClaimEvent = [];

    /// <summary>Claimed in the current cycle.</summary>
    public bool rewardClaimed { get; internal set; }

    internal void ShowDue()
    {
        button.Interactable = true;
        (claimBtn.Active, claimedBtn.Active, notAvailable.Active) = (true, false, false);
    }

    internal void ShowClaimed() => (claimBtn.Active, claimedBtn.Active, notAvailable.Active) = (false, true, false);

    internal void ShowNotAvailable()
    {
        button.Interactable = false;
        (claimBtn.Active, claimedBtn.Active, notAvailable.Active) = (false, false, true);
    }

    /// <summary>
    /// Adds every amount to its preference. A key that is absent starts from 0, and so does a count below 0 that a
    /// damaged file holds, since money and bombs both read such a count as none.
    /// </summary>
    internal void Pay()
    {
        foreach (var data in rewardData)
        {
            int before = Math.Max(0, Preferences.GetInt(data.rewardPrefKey));
            Preferences.SetInt(data.rewardPrefKey, int.CreateSaturating((long)before + data.rewardAmount));
        }
        OnClaimEvent.Invoke();
    }
}

/// <param name="rewardPrefKey">The integer preference that receives the amount.</param>
public readonly record struct RewardData(string rewardName, int rewardAmount, string rewardPrefKey);

public enum RewardDay
{
    Day1,
    Day2,
    Day3,
    Day4,
    Day5,
    Day6,
    Day7,
}

/// <summary>What follows the seventh claim: nothing more, or a new cycle of seven.</summary>
public enum ItrationType
{
    single,
    loop,
}
