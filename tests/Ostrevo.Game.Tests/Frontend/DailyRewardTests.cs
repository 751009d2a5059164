/*
 * Tests the daily reward cards from the first launch to the end of the cycle, with progress kept
 * in the JSON file of GameData and the money and gems in Preferences. Build makes the manager and
 * its cards, and Relaunch moves the wall clock by the span it is given and starts the game anew,
 * so a test can claim, let a day go by and look again. The manager has to be fetched again after a
 * relaunch, while GameData.Instance, Wallet and Preferences are reached statically. Whether a card
 * is due follows from the claim counter and the stored moment.
 */
using System.Text.Json;

namespace Ostrevo.Game.Tests;

public sealed class DailyRewardTests
{
    private const string Gems = "Gems";
    private static readonly Colour Error = new(1f, 0f, 0f);

    [Fact]
    public void AFreshInstallWritesTheDefaultsAndTheFirstCardIsDue()
    {
        using var game = new TestGame(scene => Build(scene));
        var rewards = Scenes.Find<DailyRewardsManager>()!;
        using var file = JsonDocument.Parse(File.ReadAllText(RCS_Contstants.filePath));
        var members = file.RootElement.EnumerateObject().ToList();

        // The names must match the public fields of GameData in number and order, so a field that
        // is not written to the file fails here.
        Assert.Equal(typeof(GameData).GetFields().Select(field => field.Name), members.Select(member => member.Name));
        Assert.Equal(100, members.Single(member => member.Name == "experienceToNextLevel").Value.GetInt32());
        Assert.Equal(8, members.Single(member => member.Name == "selectedGlasses").Value.GetInt32());
        Assert.Equal(150f, members.Single(member => member.Name == "Task_SpendTime").Value.GetSingle());
        Assert.Equal("[true,false,false]", Compact(members.Single(member => member.Name == "isPlayerUnlock").Value));
        Assert.Equal(new bool[7], Flags(members.Single(member => member.Name == "dailyRewardClaimed").Value));

        Assert.True(DailyRewardsManager.isRewardAvailable);
        Assert.True(rewards.reward[0].claimBtn.Active && rewards.reward[0].button.Interactable);
        Assert.All(rewards.reward.Skip(1), card => Assert.True(card.notAvailable.Active && !card.button.Interactable));
        Assert.False(rewards.remainingTimeBaar.Active);
    }

    [Fact]
    public void AClaimPaysEachAmountOnceAndReachesTheDiskAtOnce()
    {
        using var game = new TestGame(scene => Build(scene));
        var rewards = Scenes.Find<DailyRewardsManager>()!;
        Wallet.Balance = 40;
        var claimed = Clock.Wall;

        rewards.reward[0].button.OnClick.Invoke();

        Assert.Equal((140, 5), (Wallet.Balance, Preferences.GetInt(Gems)));
        Assert.Equal(1, GameData.Instance.dailyRewardDayCounter);
        // Despite its name the string holds the moment when the next card is due, one day after
        // the claim.
        Assert.Equal(DailyRewardClock.Text(claimed.AddDays(1)), GameData.Instance.lastRewardClaimedTimeString);
        Assert.True(rewards.reward[0].claimedBtn.Active && !rewards.reward[0].claimBtn.Active);
        Assert.True(rewards.rewardClaimedPanel!.Active && rewards.remainingTimeBaar.Active);
        // No frame has been run since the claim, so the gems can be in the file only if the claim
        // itself saves.
        var saved = File.ReadAllText(Path.Combine(game.Host.DataFolder, Preferences.FileName));
        Assert.Contains($"\"{Gems}\": 5", saved, StringComparison.Ordinal);

        // Neither a direct call nor the next card's button may pay before the next day.
        rewards.ClaimReward();
        rewards.reward[1].button.OnClick.Invoke();
        Assert.Equal((140, 1), (Wallet.Balance, GameData.Instance.dailyRewardDayCounter));
        game.Seconds(2.6f);
        Assert.False(rewards.rewardClaimedPanel.Active);
    }

    [Fact]
    public void AClaimOnADebtThatADamagedFileHoldsPaysInFull()
    {
        using var game = new TestGame(scene => Build(scene));
        // Written straight to the preferences, so that both amounts are below zero. The debt is
        // not set off against the reward: the results are 100 and 5, not -150 and 2.
        Preferences.SetInt(PreferenceKeys.Balance, -250);
        Preferences.SetInt(Gems, -3);

        Scenes.Find<DailyRewardsManager>()!.ClaimReward();

        Assert.Equal((100, 5), (Wallet.Balance, Preferences.GetInt(Gems)));
    }

    [Fact]
    public void TheCountdownRunsToTheDueMomentAndThenTheNextCardOpens()
    {
        using var game = new TestGame(scene => Build(scene));
        // Relaunch takes a span, so the wanted moment less the host's present time brings the
        // clock to exactly ten o'clock.
        game.Relaunch(new DateTime(2026, 7, 1, 10, 0, 0) - game.Host.Now);
        Scenes.Find<DailyRewardsManager>()!.ClaimReward();
        Assert.Equal(
            DailyRewardClock.Text(new DateTime(2026, 7, 2, 10, 0, 0)),
            GameData.Instance.lastRewardClaimedTimeString
        );

        // 5 h 3 min 9.5 s before the due moment: the first text is plain, the later ones have two digits each.
        game.Relaunch(new TimeSpan(0, 18, 56, 50, 500));
        var rewards = Scenes.Find<DailyRewardsManager>()!;
        Assert.False(DailyRewardsManager.isRewardAvailable);
        // The half second is cut off, not rounded: 9.5 gives 9, and 1.05 s later 8.45 gives 08.
        Assert.Equal(("5:3:9", Colour.White), (rewards.remainingTimeText.Text, rewards.remainingTimeText.Colour));
        game.Seconds(1.05f);
        Assert.Equal("05:03:08", rewards.remainingTimeText.Text);
        Assert.True(rewards.reward[0].claimedBtn.Active && rewards.reward[1].notAvailable.Active);

        // 1.5 s before it: the card opens at the due moment, and the countdown does not wrap round to a new day.
        game.Relaunch(new TimeSpan(0, 5, 3, 6, 950));
        // The 1.05 s run before this relaunch left 5:03:08.45, and taking off the span of
        // 5:03:06.95 gives the 1.5 s.
        rewards = Scenes.Find<DailyRewardsManager>()!;
        Assert.Equal("0:0:1", rewards.remainingTimeText.Text);
        (rewards.claimButton.Node.Active, rewards.reclaimButton.Node.Active) = (false, true);
        // The buttons were set the other way round just above, so the assertions can see the
        // manager swap them when the card opens.
        game.Seconds(2.1f);
        Assert.True(DailyRewardsManager.isRewardAvailable);
        Assert.True(rewards.reward[1].claimBtn.Active && !rewards.reward[1].notAvailable.Active);
        Assert.True(
            rewards.claimButton is { Interactable: true, Node.Active: true } && !rewards.reclaimButton.Node.Active
        );
        Assert.False(rewards.remainingTimeBaar.Active);
        game.Seconds(1.5f);
        Assert.Equal("00:00:00", rewards.remainingTimeText.Text);
    }

    [Fact]
    public void AFinishedCycleWhoseMomentIsPastCountsDownFromNoneAndNotBelow()
    {
        using var game = new TestGame(scene => Build(scene));
        // With the counter at 7 and the moment three days gone, the time left would be negative
        // unless held at zero. The pattern allows digits and colons alone, so a minus sign fails.
        string past = DailyRewardClock.Text(Clock.Wall - TimeSpan.FromDays(3));
        File.WriteAllText(
            RCS_Contstants.filePath,
            $$"""{ "dailyRewardDayCounter": 7, "lastRewardClaimedTimeString": "{{past}}" }"""
        );
        game.Relaunch(TimeSpan.FromSeconds(1));
        var rewards = Scenes.Find<DailyRewardsManager>()!;
        Assert.Matches(@"^\d+:\d+:\d+$", rewards.remainingTimeText.Text);
        game.Seconds(1.05f);
        Assert.Matches(@"^\d+:\d+:\d+$", rewards.remainingTimeText.Text);
    }

    /// <summary>
    /// At the very moment the card is still locked; one second later it is open.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(-1, true)]
    public void ACardIsDueOnlyOnceItsMomentHasPassed(int secondsAfterNow, bool due)
    {
        using var game = new TestGame(scene => Build(scene));
        var moment = new DateTime(2026, 7, 1, 9, 30, 0);
        GameData.Instance.lastRewardClaimedTimeString = DailyRewardClock.Text(moment.AddSeconds(secondsAfterNow));
        // The relaunch reads the file, so the changed moment has to be saved first.
        GameData.SaveData();
        game.Relaunch(moment - game.Host.Now);
        Assert.Equal(due, DailyRewardsManager.isRewardAvailable);
    }

    [Theory]
    [InlineData(ItrationType.single)]
    [InlineData(ItrationType.loop)]
    public void AfterTheSeventhClaimTheCardsEndOrStartAgain(ItrationType iterations)
    {
        using var game = new TestGame(scene => Build(scene, iterations));
        // The first card is due at once; for each later one 1.1 days go by, a little more than the
        // day it has to wait.
        for (int day = 0; day < DailyRewardsManager.Cards; day++)
        {
            if (day > 0)
                game.Relaunch(TimeSpan.FromDays(1.1));
            Scenes.Find<DailyRewardsManager>()!.ClaimReward();
        }
        var rewards = Scenes.Find<DailyRewardsManager>()!;
        Assert.False(DailyRewardsManager.isRewardAvailable);
        Assert.Equal(700, Wallet.Balance);
        // With single the counter stays at 7 and nothing is due again, even after a day.
        if (iterations == ItrationType.single)
        {
            Assert.Equal(
                ("All Rewards Claimed. No more rewards are available.", Error),
                (rewards.remainingTimeText.Text, rewards.remainingTimeText.Colour)
            );
            Assert.All(rewards.reward, card => Assert.True(card.claimedBtn.Active));
            game.Relaunch(TimeSpan.FromDays(1.1));
            Assert.Equal(7, GameData.Instance.dailyRewardDayCounter);
            Assert.False(DailyRewardsManager.isRewardAvailable);
            return;
        }
        // With loop the seventh claim puts counter and flags back to the start and saves the
        // counter at once. The first card is shown locked all the same, until the next day.
        Assert.Equal(0, GameData.Instance.dailyRewardDayCounter);
        Assert.Equal(new bool[7], GameData.Instance.dailyRewardClaimed);
        Assert.Contains(
            "\"dailyRewardDayCounter\": 0",
            File.ReadAllText(RCS_Contstants.filePath),
            StringComparison.Ordinal
        );
        Assert.All(rewards.reward, card => Assert.True(card.notAvailable.Active));
        Assert.Matches(@"^\d+:\d+:\d+$", rewards.remainingTimeText.Text);
        game.Relaunch(TimeSpan.FromDays(1.1));
        Assert.True(
            DailyRewardsManager.isRewardAvailable && Scenes.Find<DailyRewardsManager>()!.reward[0].claimBtn.Active
        );
    }

    [Fact]
    public void AReclaimPaysTheLastCardAgainAfterAReload()
    {
        using var game = new TestGame(scene => Build(scene));
        Scenes.Find<DailyRewardsManager>()!.ClaimReward();
        game.Relaunch(TimeSpan.FromDays(1.1));
        Scenes.Find<DailyRewardsManager>()!.ClaimReward();
        game.Relaunch(TimeSpan.FromHours(1));
        Assert.Equal((200, 5), (Wallet.Balance, Preferences.GetInt(Gems)));

        // The last card claimed is the second, worth 100 and no gems: two reclaims make 200 + 2 *
        // 100 = 400, the gems stay at 5 and the counter does not move.
        var rewards = Scenes.Find<DailyRewardsManager>()!;
        rewards.ReclaimReward();
        rewards.ReclaimReward();
        Assert.Equal((400, 5, 2), (Wallet.Balance, Preferences.GetInt(Gems), GameData.Instance.dailyRewardDayCounter));
    }

    [Fact]
    public void TheMenuOpensTheRewardsWhileACardIsDueAndOffersTheReclaimOtherwise()
    {
        using var game = new TestGame(scene => MainMenuTests.Menu(scene).DailyRewardsManager = Build(scene));
        Preferences.SetInt(PreferenceKeys.Avator, 1);
        // The preference is stored after the first launch, so a second one is needed for the menu
        // to start with it.
        game.Relaunch();
        game.Frame();
        var menu = MainMenuManager.Instance!;
        var rewards = menu.DailyRewardsManager;
        Assert.True(menu.RewardAvailable && menu.Panels[(int)MenuPanel.DailyRewards].Active);
        Assert.True(rewards.claimButton.Node.Active && !rewards.reclaimButton.Node.Active);

        // Build gives this button no handler, so the test ties it to the claim before pressing it.
        rewards.claimButton.OnClick.Add(rewards.ClaimReward);
        rewards.claimButton.OnClick.Invoke();
        Assert.False(rewards.claimButton.Interactable);
        menu.CloseDailyReward();
        menu.OpenMainMenuPanel(true);
        Assert.True(menu.Panels[(int)MenuPanel.Main].Active && !menu.RewardAvailable);

        // After two hours the next card is not due, so the menu opens on its main panel and the
        // reclaim button takes the claim button's place. One reclaim makes 100 + 100 = 200.
        game.Relaunch(TimeSpan.FromHours(2));
        game.Frame();
        menu = MainMenuManager.Instance!;
        Assert.True(menu.Panels[(int)MenuPanel.Main].Active);
        Assert.True(
            !menu.DailyRewardsManager.claimButton.Node.Active && menu.DailyRewardsManager.reclaimButton.Node.Active
        );
        menu.ReclaimDailyReward();
        Assert.Equal(200, Wallet.Balance);
    }

    /// <summary>
    /// In these rows only text that is not a JSON object is kept aside. Within an object a value of
    /// the wrong kind is passed over by itself, an unknown member does no harm, the counter is held
    /// to 0 to 7 (12 becomes 7, -4 becomes 0), and a short list of flags is filled up with false to
    /// seven. A moment that cannot be read does not hold the card back.
    /// </summary>
    public static TheoryData<string, bool, int, bool, bool[]> BadFiles =>
        new()
        {
            // What the file holds; whether it is kept aside; the counter, whether a card is due, and the flags.
            { "not JSON at all", true, 0, true, new bool[7] },
            { "[1, 2, 3]", true, 0, true, new bool[7] },
            {
                """{ "dailyRewardDayCounter": "three", "dailyRewardClaimed": [true] }""",
                false,
                0,
                true,
                [true, .. new bool[6]]
            },
            {
                """{ "dailyRewardDayCounter": 2, "lastRewardClaimedTimeString": "soon" }""",
                false,
                2,
                true,
                new bool[7]
            },
            { """{ "dailyRewardDayCounter": 12 }""", false, 7, false, new bool[7] },
            { """{ "dailyRewardDayCounter": -4 }""", false, 0, true, new bool[7] },
            {
                """{ "dailyRewardClaimed": [true, true], "somethingElse": 1 }""",
                false,
                0,
                true,
                [true, true, .. new bool[5]]
            },
            { """{ "dailyRewardDayCounter": 1, "dailyRewardClaimed": null }""", false, 1, true, new bool[7] },
        };

    [Theory]
    [MemberData(nameof(BadFiles))]
    public void ABadProgressFileIsKeptAsideOrBroughtIntoRange(
        string contents,
        bool keptAside,
        int counter,
        bool due,
        bool[] flags
    )
    {
        // With single a counter of 7 means that nothing is due, on which the row with 12 rests.
        using var game = new TestGame(scene => Build(scene, ItrationType.single));
        File.WriteAllText(RCS_Contstants.filePath, contents);
        game.Relaunch(TimeSpan.FromSeconds(1));
        Assert.Equal((counter, due), (GameData.Instance.dailyRewardDayCounter, DailyRewardsManager.isRewardAvailable));
        Assert.Equal(flags, GameData.Instance.dailyRewardClaimed);
        Assert.Equal(keptAside, File.Exists(RCS_Contstants.filePath + ".bad"));
        // The file is written anew only when it was kept aside. Values brought into range change
        // in memory and leave the file as it was.
        Assert.Equal(keptAside, File.ReadAllText(RCS_Contstants.filePath) != contents);
    }

    [Fact]
    public void AMenuThatFindsTheFileDamagedStartsAgainFromTheDefaults()
    {
        using var game = new TestGame(scene => Build(scene));
        Scenes.Find<DailyRewardsManager>()!.ClaimReward();
        File.WriteAllText(RCS_Contstants.filePath, "{ broken");
        // Loaded in the running game, without a relaunch: the claim just made must give way to the
        // defaults, and the damaged text is kept under the other name.
        GameData.LoadData();
        Assert.Equal(0, GameData.Instance.dailyRewardDayCounter);
        Assert.Equal(new bool[7], GameData.Instance.dailyRewardClaimed);
        Assert.Equal("{ broken", File.ReadAllText(RCS_Contstants.filePath + ".bad"));
        Assert.Contains(
            "\"dailyRewardDayCounter\": 0",
            File.ReadAllText(RCS_Contstants.filePath),
            StringComparison.Ordinal
        );
    }

    /// <summary>A scene with the manager alone, with its seven cards: $100 a day, and on the first day 5 gems too.</summary>
    internal static DailyRewardsManager Build(Scene scene, ItrationType iterations = ItrationType.loop)
    {
        var root = scene.Add("Daily rewards");
        // Hidden from the start, so a part that a test finds active was switched on later.
        Node Part(Node parent, string name) => parent.AddChild(name).Hidden();
        var rewards = new DailyRewardsManager
        {
            claimButton = root.AddChild("Claim").Add(new Button()),
            reclaimButton = root.AddChild("Claim again").Add(new Button()),
            remainingTimeBaar = Part(root, "Countdown"),
            remainingTimeText = root.AddChild("Countdown text").Add(new Label()),
            rewardClaimedPanel = Part(root, "Claimed"),
            iterations = iterations,
            reward =
            [
                .. Enumerable
                    .Range(0, DailyRewardsManager.Cards)
                    .Select(day =>
                    {
                        var card = root.AddChild($"Day {day + 1}");
                        // The index counts days from 0, while node names count from 1. Gems go
                        // into the first card alone, which lets the tests tell whose reward was
                        // paid.
                        return new Reward
                        {
                            rewardData = day == 0 ? [Money(100), new("Gems", 5, Gems)] : [Money(100)],
                            rewardDay = (RewardDay)day,
                            button = card.Add(new Button()),
                            claimBtn = Part(card, "Due"),
                            claimedBtn = Part(card, "Claimed"),
                            notAvailable = Part(card, "Locked"),
                        };
                    }),
            ],
        };
        return root.Add(rewards);
    }

    /// <summary>
    /// Pays into the same preference that Wallet.Balance reads, so claims show up in the wallet.
    /// </summary>
    private static RewardData Money(int amount) => new("Money", amount, PreferenceKeys.Balance);

    /// <summary>
    /// Serializing again drops the spaces and line breaks of the file, so the text can be compared
    /// whatever its layout.
    /// </summary>
    private static string Compact(JsonElement value) => JsonSerializer.Serialize(value);

    private static bool[] Flags(JsonElement value) => [.. value.EnumerateArray().Select(flag => flag.GetBoolean())];
}
