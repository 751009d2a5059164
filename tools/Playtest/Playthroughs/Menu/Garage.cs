/*
 * Starts with a saved profile and $1000 too little for the hatchback, and follows that car from
 * the menu's garage into the City. The steps build on one another: the refused purchase needs the
 * short wallet, the video makes up the difference, and the purchase empties the wallet. The choice
 * made with "Drive this car" is then looked for in the preferences and in the City's own garage.
 */
namespace Ostrevo.Playtest;

/// <summary>The menu's garage: money for a video, a purchase, a refusal, and the City with the car bought.</summary>
internal sealed class Garage : Playthrough
{
    private const int Hatchback = 1;
    private const int HatchbackPrice = 3000;

    public override void PrepareSave()
    {
        // That is 2000: one video of 1000 brings it to exactly 3000, and the purchase takes it to
        // 0.
        Wallet.Balance = HatchbackPrice - 1000;
        // With a face and a name stored, the menu has no profile to ask for, so the garage can be
        // opened at once.
        Preferences.SetInt(PreferenceKeys.Avator, 1);
        Preferences.SetString(PreferenceKeys.PlayerName, "Tomas");
    }

    public override void Play(Bot bot)
    {
        bot.PassLoader();
        bot.AwaitMenu();
        var menu = MainMenuManager.Instance!;
        bot.Click("Garage");
        bot.Until("the garage is up", () => menu.Panels[(int)MenuPanel.CarShop].Active);
        bot.Expect("the first car is owned", menu.CarIndex == 0 && menu.NextCarBtn.Active && !menu.BuyCarBtn.Active);

        bot.Click("Next car");
        bot.Expect("the next car is for sale", menu.CarIndex == Hatchback && menu.BuyCarBtn.Active);
        int balance = Wallet.Balance;
        // Too little money shows the buy disabled, and a press of its key buys nothing.
        bot.Expect("the buy is disabled", !menu.BuyCarBtn.Get<Button>().Interactable);
        bot.Tap(Key.B);
        bot.Expect("too little money buys nothing", Wallet.Balance == balance && !Owned(Hatchback));

        bot.Click("$1000 for a video");
        bot.Read("$1000 is yours", seconds: 20f);
        bot.Expect("the video pays", Wallet.Balance == balance + 1000);
        bot.Wait(0.5f);
        bot.Shot("for-sale");
        bot.Click("Buy");
        bot.Expect("the car is bought for its price", Owned(Hatchback) && Wallet.Balance == 0);
        bot.Until("the car can be driven", () => menu.NextCarBtn.Active && !menu.BuyCarBtn.Active);
        var orbit = Scenes.Find<OrbitalSmoothCamera>()!;
        var size = Display.Size;
        // The drag crosses a fifth of the screen's width at a constant height, so it turns the
        // camera sideways only. On a screen 1000 wide it goes from 150 to 350.
        var (from, to) = (new Vector2(0.15f, 0.6f) * size, new Vector2(0.35f, 0.6f) * size);
        InputQueue.PointAt(from);
        bot.Frame();
        bot.Drag(from, to, seconds: 0.5f);
        bot.Expect("a drag beside the garage turns the camera round the car", orbit.currentX > 5f);
        bot.Wait(1f);
        bot.Shot("bought");

        bot.Click("Drive this car");
        bot.Expect("the car is chosen", Preferences.GetInt(PreferenceKeys.SelectedCar) == Hatchback);
        bot.Click("Story");
        bot.AwaitCity();
        bot.Expect(
            "the City's garage holds the car bought",
            Scenes.Find<GameplayGarageSystem>() is { SelectedCar: Hatchback }
        );
    }

    /// <summary>
    /// Asks the stored preference and not the screen, so it proves that a purchase was saved.
    /// </summary>
    private static bool Owned(int car) => Preferences.GetInt(PreferenceKeys.UnlockCar(car)) == 1;
}
