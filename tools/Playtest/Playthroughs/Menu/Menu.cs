/*
 * Plays one save through three launches, the second a minute and the third a day after the one
 * before. Each step leaves the menu on the panel that the next one starts from, and the money adds
 * up across them, so their order matters. Later steps compare the wallet with sums of the
 * constants below and with drinksBought, which SeeTheCar counts and ExpectKept reads. Stored reads
 * the progress file to show that claims reach the disk and not just the screen.
 */
using System.Text.Json;

namespace Ostrevo.Playtest;

/// <summary>
/// From an empty save folder: a profile, the first daily reward, money for videos, a car bought and chosen, the
/// settings, and the City with that car; then home, a relaunch that keeps all of it, and a day later the next card.
/// </summary>
internal sealed class Menu : Playthrough
{
    /// <summary>
    /// ExpectKept looks for this name and the face below again after the relaunch.
    /// </summary>
    private const string PlayerName = "Ilse Marant";
    private const int Avatar = 2;
    private const int Hatchback = 1;
    private const int HatchbackPrice = 3000;
    /// <summary>
    /// The cards and the video are what the game is expected to pay. After one card, three videos
    /// and the hatchback, 500 + 3 * 1000 - 3000 = 500 is left.
    /// </summary>
    private const int FirstCard = 500;
    private const int SecondCard = 750;
    private const int Video = 1000;
    private const int Videos = 3;

    /// <summary>
    /// Looked up at each use, because the trip to the City and the relaunches bring up the menu
    /// anew and a stored reference could be to an earlier one.
    /// </summary>
    private static MainMenuManager Screens => MainMenuManager.Instance!;

    /// <summary>What the street's health drink machine rightly charged on the walk to the garage.</summary>
    private static int drinksBought;

    private static DailyRewardsManager Rewards => Screens.DailyRewardsManager;

    public override void Play(Bot bot)
    {
        // The rewards panel is under test, so the bot must leave it open for this run to claim
        // from.
        bot.PutsOffRewards = false;
        bot.PassLoader();
        bot.AwaitMenu();
        bot.Expect("a first start asks for a profile", Screens.AvatarPanel.Active);
        bot.MakeProfile(PlayerName, Avatar, flag: 4);
        ClaimFirstCard(bot);
        EarnAndBuy(bot);
        ChangeSettings(bot);

        bot.Click("Play");
        bot.Click("Story");
        bot.AwaitCity();
        SeeTheCar(bot);
        GoHome(bot);

        bot.Relaunch(TimeSpan.FromMinutes(1));
        bot.PassLoader();
        bot.AwaitMenu();
        ExpectKept(bot);
        ReclaimByVideo(bot);

        bot.Relaunch(TimeSpan.FromDays(1));
        bot.PassLoader();
        bot.AwaitMenu();
        ClaimNextCard(bot);
    }

    private static void ClaimFirstCard(Bot bot)
    {
        bot.Until("the daily rewards open by themselves", () => Panel(MenuPanel.DailyRewards));
        bot.Expect("the progress file has been made", File.Exists(RCS_Contstants.filePath));
        bot.Expect("the first card is due", DailyRewardsManager.isRewardAvailable && Rewards.reward[0].claimBtn.Active);
        // From the second card on, each must both show its lock and refuse a press.
        bot.Expect(
            "the other cards are locked",
            Rewards.reward.Skip(1).All(card => card.notAvailable.Active && !card.button.Interactable)
        );
        bot.Expect("no countdown runs", !Rewards.remainingTimeBaar.Active);
        bot.Wait(0.5f);
        bot.Shot("rewards-due");

        bot.Click(Rewards.reward[0].button);
        bot.Read("Reward claimed");
        bot.Expect("the card pays", Wallet.Balance == FirstCard);
        bot.Expect(
            "the card shows as claimed",
            Rewards.reward[0].claimedBtn.Active && !Rewards.reward[0].claimBtn.Active
        );
        bot.Expect("a countdown runs to the next card", Rewards.remainingTimeBaar.Active);
        // One claim makes the counter 1 and sets the flag at index 0.
        bot.Expect("the claim is stored", Stored().Counter == 1 && Stored().Claimed[0]);
        bot.Expect("the claim cannot be made twice", !bot.CanUse("Claim"));
        // Gives the countdown time to tick, so that its text has left 24 hours and reads something
        // like 23:59:58.
        bot.Wait(1.5f);
        bot.Expect(
            $"the countdown shows nearly a day, not {Rewards.remainingTimeText.Text}",
            Rewards.remainingTimeText.Text.StartsWith("23:59:", StringComparison.Ordinal)
        );
        bot.Shot("rewards-claimed");
        bot.Tap(Key.Escape);
        bot.Until("back on the main panel", () => Panel(MenuPanel.Main));
    }

    /// <summary>
    /// Relies on the first card being the only money so far: the wallet must go 1500, 2500, 3500
    /// with the videos, and the purchase then leaves 500.
    /// </summary>
    private static void EarnAndBuy(Bot bot)
    {
        bot.Click("Garage");
        bot.Until("the garage is up", () => Panel(MenuPanel.CarShop));
        bot.Click("Next car");
        bot.Expect("the next car is for sale", Screens.CarIndex == Hatchback && Screens.BuyCarBtn.Active);
        for (int video = 1; video <= Videos; video++)
        {
            AwaitVideo(bot);
            bot.Click("$1000 for a video");
            // The exact sum also shows that a video pays once and not twice.
            bot.Until("the video pays", () => Wallet.Balance == FirstCard + video * Video, seconds: 20f);
        }
        bot.Click("Buy");
        bot.Expect(
            "the car is bought for its price",
            Preferences.GetInt(PreferenceKeys.UnlockCar(Hatchback)) == 1
                && Wallet.Balance == FirstCard + Videos * Video - HatchbackPrice
        );
        bot.Until("the car can be driven", () => Screens.NextCarBtn.Active && !Screens.BuyCarBtn.Active);
        bot.Wait(0.5f);
        bot.Shot("garage");
        bot.Click("Drive this car");
        bot.Expect("the car is chosen", Preferences.GetInt(PreferenceKeys.SelectedCar) == Hatchback);
        bot.Until("the chapters are up", () => Panel(MenuPanel.Chapters));
        // Choosing the car leads on to the chapters, so one step back is needed before the
        // settings can be opened.
        bot.Tap(Key.Escape);
        bot.Until("back on the main panel", () => Panel(MenuPanel.Main));
    }

    private static void ChangeSettings(Bot bot)
    {
        bot.Click("Settings");
        bot.Until("the settings are up", () => Panel(MenuPanel.Settings));
        var area = Screens.SoundSlider.Get<Widget>().ScreenArea;
        // Dragging from the middle to 80% of the width should give a volume near 0.8.
        // ExpectSettings allows 0.6 to 0.95, so the slider's margins do not matter, while a volume
        // still at a half fails.
        bot.Drag(area.Centre, new Vector2(area.X + 0.8f * area.Width, area.Centre.Y));
        bot.Click("Low");
        ExpectSettings(bot);
        bot.Tap(Key.Escape);
        bot.Until("back on the main panel", () => Panel(MenuPanel.Main));
    }

    /// <summary>
    /// Runs right after the change and again after the relaunch, so it compares the stored
    /// preferences with what the slider and the buttons show.
    /// </summary>
    private static void ExpectSettings(Bot bot)
    {
        float volume = Preferences.GetFloat(PreferenceKeys.Sound);
        bot.Expect($"the volume is raised, not {volume}", volume is > 0.6f and < 0.95f);
        bot.Expect("the slider shows the volume", MathF.Abs(Screens.SoundSlider.Value - volume) < 0.001f);
        bot.Expect("the low quality is kept", Preferences.GetInt(PreferenceKeys.QualityIndex) == 0);
        bot.Expect("the low quality alone is marked", Screens.LowQuality.Colour == Screens.SelectedImage);
    }

    private static void SeeTheCar(Bot bot)
    {
        var garage = Scenes.Find<GameplayGarageSystem>()!;
        bot.Expect("the City brings out the car bought", garage.SelectedCar == Hatchback);
        var car = garage.GarageCars[Hatchback].Node;
        // Comparing the two truths for each car fails both when the bought car is missing and when
        // another one stands there with it.
        bot.Expect(
            "that car alone stands in the garage",
            garage.GarageCars.All(other => other.Node.Active == (other.Node == car))
        );
        // A point above the car's origin, for the line of sight to aim at.
        var middle = car.Position + Vector3.Up * 0.8f;

        // The garage opens to the hero who walks up to it. The way there may pass the health drink machine: each
        // drop in the balance must be its price, paid at its serving spot.
        var servingSpots = Scenes
            .FindAll<TriggerAndCollision>()
            .Where(spot => spot.triggerEnterEvent.Contains(bot.Player.ADHealthTrigger))
            .ToList();
        int balance = Wallet.Balance;
        drinksBought = 0;
        // The condition is used as a check that runs along the way. It returns false throughout,
        // so only reaching the door ends the walk well.
        bot.WalkTo(Scenes.Find<GarageDoor>()!.Node.Position, within: 1.5f, until: () =>
        {
            // A drop of one drink's price within 1.5 of a serving spot is accepted and becomes the
            // new balance to compare with. Another amount, a gain or a payment elsewhere fails the
            // run. After two drinks drinksBought is 2, and ExpectKept takes off two prices.
            if (Wallet.Balance != balance)
            {
                bot.Expect(
                    $"only a health drink costs on the way, not {balance - Wallet.Balance}",
                    balance - Wallet.Balance == Player_Tps_Controller.HealthDrinkPrice
                        && servingSpots.Any(spot => bot.DistanceTo(spot.Node.Position) < 1.5f)
                );
                (balance, drinksBought) = (Wallet.Balance, drinksBought + 1);
            }
            return false;
        });
        // The car has to be in view for both the sight check and the shot.
        bot.Face(car.Position);
        bot.Until("the bot sees the car", () => Bot.Sees(car, middle), seconds: 5f);
        bot.Wait(0.3f);
        bot.Shot("the-car-in-the-city");
    }

    private static void GoHome(Bot bot)
    {
        bot.Click("Pause");
        // Taken before the click, so that the wait ends on a new load and not on one already
        // counted.
        int loads = Scenes.LoadCount;
        bot.Click("Home");
        bot.Until("home has loaded", () => Scenes.LoadCount > loads, seconds: 20f);
        bot.AwaitMenu();
        bot.Until("the main panel is up", () => Panel(MenuPanel.Main));
        // Asked only once the main panel is up, as the rewards would otherwise not have had their
        // chance to open.
        bot.Expect("no card is due again on the same day", !Panel(MenuPanel.DailyRewards));
        bot.Expect("the profile is not asked for again", !Screens.AvatarPanel.Active);
    }

    private static void ExpectKept(Bot bot)
    {
        bot.Until("the main panel is up", () => Panel(MenuPanel.Main));
        bot.Expect(
            "no card is due after a minute",
            !DailyRewardsManager.isRewardAvailable && !Panel(MenuPanel.DailyRewards)
        );
        bot.Expect("the name is kept", Screens.ProfileText.Text == PlayerName);
        bot.Expect("the face is kept", Screens.ProfileImages[Avatar].Active);
        // With no drink bought this is 500; each drink on the way to the garage lowers it by its
        // price.
        bot.Expect(
            "the money is kept",
            Wallet.Balance
                == FirstCard + Videos * Video - HatchbackPrice - drinksBought * Player_Tps_Controller.HealthDrinkPrice
        );
        bot.Expect("the car is kept", Preferences.GetInt(PreferenceKeys.UnlockCar(Hatchback)) == 1);
        bot.Expect("the choice of car is kept", Preferences.GetInt(PreferenceKeys.SelectedCar) == Hatchback);
        bot.Click("Settings");
        ExpectSettings(bot);
        bot.Tap(Key.Escape);
        bot.Until("back on the main panel", () => Panel(MenuPanel.Main));
    }

    /// <summary>
    /// Needs the first card claimed and the second not yet due, as they are a minute after the
    /// first launch. The video pays the last claimed card once more, so the wallet rises by 500.
    /// </summary>
    private static void ReclaimByVideo(Bot bot)
    {
        bot.Click("Daily rewards");
        bot.Until("the daily rewards are up", () => Panel(MenuPanel.DailyRewards));
        bot.Expect("the first card stays claimed", Rewards.reward[0].claimedBtn.Active);
        bot.Expect("the second card waits", Rewards.reward[1].notAvailable.Active && Rewards.remainingTimeBaar.Active);
        bot.Wait(1.2f);
        // The prefix accepts 23:50 to 23:59. The minute between the launches and the play since
        // the claim have already run off the countdown, so 23:59 can no longer be asked for.
        bot.Expect(
            $"the countdown has about a day to go, not {Rewards.remainingTimeText.Text}",
            Rewards.remainingTimeText.Text.StartsWith("23:5", StringComparison.Ordinal)
        );
        bot.Shot("rewards-waiting");
        int balance = Wallet.Balance;
        AwaitVideo(bot);
        bot.Click("Claim again");
        bot.Until("the video pays the last card again", () => Wallet.Balance == balance + FirstCard, seconds: 20f);
        // The counter decides which card comes next. Had the reclaim raised it to 2, the second
        // card would be lost the day after.
        bot.Expect("a reclaim claims no new card", Stored().Counter == 1);
        bot.Tap(Key.Escape);
        bot.Until("back on the main panel", () => Panel(MenuPanel.Main));
    }

    /// <summary>
    /// Comes after the one-day relaunch, when the first card stays claimed and the second has
    /// changed from locked to due.
    /// </summary>
    private static void ClaimNextCard(Bot bot)
    {
        bot.Until("the daily rewards open a day later", () => Panel(MenuPanel.DailyRewards));
        bot.Expect("the second card is due", Rewards.reward[1].claimBtn.Active && Rewards.reward[0].claimedBtn.Active);
        int balance = Wallet.Balance;
        bot.Click("Claim");
        bot.Expect("the second card pays", Wallet.Balance == balance + SecondCard);
        // The second claim raises the counter to 2 and sets the flag at index 1.
        bot.Expect("the second claim is stored", Stored().Counter == 2 && Stored().Claimed[1]);
        bot.Wait(0.5f);
        bot.Shot("second-card");
    }

    // A video that has just been shown takes a while to be offered again; until then the offer gives nothing.
    private static void AwaitVideo(Bot bot) =>
        bot.Until("a video is ready", () => AdsController.Instance?.IsRewardedAdAvailable() == true, seconds: 20f);

    /// <summary>
    /// The enum's values serve as indices into Panels, so the two must keep the same order.
    /// </summary>
    private static bool Panel(MenuPanel panel) => Screens.Panels[(int)panel].Active;

    /// <summary>The daily rewards' part of the progress file, as it lies on the disk.</summary>
    private static (int Counter, bool[] Claimed) Stored()
    {
        // The document is disposed on return, so the values are copied out first: the counter as
        // an int and the flags into a new array. A missing file or property throws and so ends the
        // run.
        using var file = JsonDocument.Parse(File.ReadAllText(RCS_Contstants.filePath));
        var root = file.RootElement;
        return (
            root.GetProperty(nameof(GameData.dailyRewardDayCounter)).GetInt32(),
            [
                .. root.GetProperty(nameof(GameData.dailyRewardClaimed))
                    .EnumerateArray()
                    .Select(flag => flag.GetBoolean()),
            ]
        );
    }
}
