namespace Ostrevo.Playtest;

/// <summary>
/// One save folder from the first launch through the whole story to the free city, closed and started again on the
/// way: no money but the story's own pay, and never a rewarded ad.
/// </summary>
internal sealed class NewPlayer : Playthrough
{
    private const int PistolPrice = 200;

    /// <summary>What the journal calls a rewarded ad.</summary>
    private const string RewardedFormat = "RewardVideo";

    public override void Play(Bot bot)
    {
        bot.WatchesRewardedAds = false;
        bot.DeclinesCalls = false;
        FirstLaunch(bot);
        bot.EnterCity();
        bot.Expect("the story begins at its start", bot.Hub.CurrentTask == 0 && Wallet.Balance == 0);

        int told = bot.Hub.Tasks.Length;
        for (int mission = 0; mission < told; mission++)
        {
            bot.Expect($"the story stands at mission {mission}", bot.Hub.CurrentTask == mission);
            bot.WinMission();
            ExpectNoRewardedAd(bot);
            if (mission == 0)
                BuyPistol(bot);
            // Closed in the middle of play in the city, and later from the menu: each time the story goes on.
            if (mission == 3)
                Relaunch(bot);
            if (mission == 6)
            {
                GoHome(bot);
                Relaunch(bot);
            }
        }

        GoHome(bot);
        bot.Click("Play");
        bot.Until("the free city is open", () => MainMenuManager.Instance!.PlayChapter.Active);
        bot.Shot("free-city-open");
        bot.Click("Free City");
        bot.AwaitCity();
        bot.Expect("the free city is entered", Preferences.GetInt(PreferenceKeys.SelectedChapter) == 1);
        bot.Expect("the story has been told", bot.Hub.IsStoryTold);
        ExpectNoRewardedAd(bot);
        bot.Wait(1.5f);
        bot.Shot("free-city");
    }

    /// <summary>The dialogs of an empty save folder, each answered as it asks.</summary>
    private static void FirstLaunch(Bot bot)
    {
        bot.PassesCovers = false;
        bot.Read("Show city notices?");
        bot.Click("Allow");
        bot.Read("May Ostrevo show ads?");
        bot.Shot("consent");
        bot.Tap(Key.Enter);
        bot.Read("Continue to the game");
        bot.Tap(Key.Escape);
        bot.Read("Welcome to Ostrevo");
        bot.Click("Continue");
        bot.PassesCovers = true;
    }

    /// <summary>The pistol that the third mission's gunfight needs, paid for by the first mission.</summary>
    private static void BuyPistol(Bot bot)
    {
        bot.Expect("the first pay covers the pistol", Wallet.CanAfford(PistolPrice));
        if (bot.Player.Drive)
            bot.LeaveCar();
        bot.EnterWeaponShop();
        int before = Wallet.Balance;
        bot.BuyGun(GunNames.Pistol);
        bot.Expect("the pistol cost its price", before - Wallet.Balance == PistolPrice);
        bot.Tap(Key.Escape);
        bot.Until("the street is back", () => Mouse.Captured && Camera.Shown == bot.Player.main_cam);
    }

    private static void GoHome(Bot bot)
    {
        bot.Click("Pause");
        int loads = Scenes.LoadCount;
        bot.Click("Home");
        bot.Until("home has loaded", () => Scenes.LoadCount > loads, seconds: 20f);
        bot.AwaitMenu();
    }

    private static void Relaunch(Bot bot)
    {
        int balance = Wallet.Balance;
        int mission = Preferences.GetInt(PreferenceKeys.CurrentTask);
        bot.Relaunch();
        bot.EnterCity();
        bot.Expect("the money is kept", Wallet.Balance == balance);
        bot.Expect("the story goes on where it stood", bot.Hub.CurrentTask == mission);
    }

    private static void ExpectNoRewardedAd(Bot bot)
    {
        bot.Expect("no rewarded ad has been shown", bot.RewardedAdsShown == 0);
        bot.Expect(
            "the journal reports no rewarded ad",
            !bot.Game.Journal().Exists(line => line.Contains($"ad_format={RewardedFormat}"))
        );
    }
}
