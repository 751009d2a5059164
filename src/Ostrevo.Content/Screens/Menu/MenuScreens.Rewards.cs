/*
 * Builds the daily rewards panel and the DailyRewardsManager that works it. DailyRewards turns the
 * entries of Days into cards through RewardCard, and gives the manager the cards, the countdown
 * and the claim buttons. Which state a card shows isn't decided here: RewardCard builds the due,
 * claimed and locked marks together and hands them over. The manager is stored on the menu, so
 * that Add can put it in the scene later.
 */
namespace Ostrevo.Content;

// The daily rewards: seven cards, the countdown to the next, and the claim.
public static partial class MenuScreens
{
    /// <summary>
    /// Notice uses this too, to centre its column in the space beside a panel of this width.
    /// </summary>
    private const float RewardsWidth = 880f;
    private const float CardHeight = 240f;

    /// <summary>
    /// The place in the table is the RewardDay, from 0. A day's first part is its main reward,
    /// shown in large print, so no day may be empty.
    /// </summary>
    private static readonly RewardData[][] Days =
    [
        [Money(500)],
        [Money(750)],
        [Money(1000), Grenades(2)],
        [Money(1500)],
        [Money(2000)],
        [Money(2500), Grenades(3)],
        [Money(5000)],
    ];

    private static Node DailyRewards(Node screen, MainMenuManager menu)
    {
        var panel = Side(screen, "Daily rewards", RewardsWidth);
        var rewards = new DailyRewardsManager
        {
            iterations = ItrationType.loop,
            remainingTimeColor = Palette.Text,
            errorTextColor = Palette.Health,
        };
        menu.DailyRewardsManager = rewards;

        panel.Heading($"{Icons.Gift}  Daily rewards");
        var week = panel.Column(Theme.Gap);
        var (first, second) = (week.Row(Theme.Gap).FullWidth(), week.Row(Theme.Gap).FullWidth());
        // The spread runs Select at once and in order, so the cards join their rows in order: days
        // 1 to 4 in the first row and 5 to 7 in the second.
        rewards.reward = [.. Days.Select((data, day) => RewardCard(day < 4 ? first : second, (RewardDay)day, data))];

        // The last day's card is the week's prize, as wide as two of the others and the gap between them.
        var prize = rewards.reward[^1].button.Get<Widget>();
        (prize.Size.X, prize.Stretch.X) = (Theme.Gap, 2f);

        // The countdown shows while no card is due, and so does the reclaim in place of the claim.
        var buttons = panel.Row(16f).FullWidth();
        var countdown = buttons.Box(Theme.Glass, Image.Round).Bordered(Theme.Hairline).Node.Named("Countdown");
        countdown.Hugging().Tall(Theme.ButtonHeight).AsRow(12f, new Vector2(24f, 0f));
        countdown.Icon(Icons.Clock, 28f, Palette.Accent);
        rewards.remainingTimeText = countdown.Text("", 28f, Fonts.Bold);
        rewards.remainingTimeBaar = countdown;
        rewards.claimButton = buttons.PrimaryButton($"{Icons.Gift}  Claim", rewards.ClaimReward, Key.Enter);
        rewards.reclaimButton = buttons.SecondaryButton(
            $"{Icons.Video}  Claim again",
            menu.ReclaimDailyRewardByAd,
            Key.V
        );
        buttons.SecondaryButton($"{Icons.Back}  Back", menu.CloseDailyReward, Key.Escape);

        rewards.rewardClaimedPanel = Notice(screen, Icons.Gift, "Reward claimed");
        return panel.Parent!;
    }

    /// <summary>
    /// The whole card is the button. The Claim shape inside the due mark is a picture with no
    /// action of its own, and claimBtn is the entire mark with its frame.
    /// </summary>
    private static Reward RewardCard(Node row, RewardDay day, RewardData[] data)
    {
        var card = row.Box(Theme.Raised, Theme.Radius).Lit().Node.Named($"Day {(int)day + 1}");
        card.FullWidth().Tall(CardHeight);
        var face = card.Column(6f).At(Anchor.Top, 0f, 14f);
        face.Text($"Day {(int)day + 1}", Theme.SmallText, Fonts.Bold).Tinted(Theme.Muted);
        // One grenade part is enough for the bomb: day 3 gives $1000 and 2 grenades and gets the
        // bomb, though its large print is the money.
        bool grenades = data.Any(part => part.rewardPrefKey == PreferenceKeys.GrenadeCount);
        face.Badge(grenades ? Icons.Bomb : Icons.Coins, grenades ? Palette.Health : Palette.Money, 48f);
        face.Text(data[0].rewardName, 28f, Fonts.Bold);
        foreach (var part in data.Skip(1))
            face.Text(part.rewardName, Theme.SmallText, Fonts.Bold).Tinted(Palette.Health);

        // The due card glows in the accent, with the claim at its foot.
        var due = card.Group("Due").At(Anchor.Centre);
        due.Box(Colour.Clear, Theme.Radius).Bordered(Palette.Accent, 4f);
        var claim = due.Box(Palette.Accent, Image.Round).Node.Named("Claim").Hugging().Tall(40f);
        claim.AsRow(8f, new Vector2(20f, 0f)).At(Anchor.Bottom, 0f, -14f);
        claim.Text("Claim", Theme.SmallText, Fonts.Bold).Tinted(Palette.Ink);

        var claimed = card.Row(8f).At(Anchor.Bottom, 0f, -22f).Named("Claimed");
        claimed.Icon(Icons.Check, 24f, Palette.Money);
        claimed.Text("Claimed", Theme.SmallText, Fonts.Bold).Tinted(Palette.Money);
        var locked = card.Icon(Icons.Lock, 24f, Theme.Muted).At(Anchor.Bottom, 0f, -22f).Node.Named("Locked");

        return new Reward
        {
            rewardName = $"Day {(int)day + 1}",
            rewardData = data,
            rewardDay = day,
            button = card.AsButton(),
            claimBtn = due,
            claimedBtn = claimed,
            notAvailable = locked,
        };
    }

    private static RewardData Money(int amount) => new($"${amount}", amount, PreferenceKeys.Balance);

    /// <summary>
    /// RewardCard looks for this key to choose a card's badge and its colour.
    /// </summary>
    private static RewardData Grenades(int count) => new($"+{count} grenades", count, PreferenceKeys.GrenadeCount);
}
