/*
 * Puts together the hero's phone, the services on it, the taxi, and the buttons that give a power
 * for a video. AddPhone runs as the last step of AddPowers and calls AddTaxi and AddPowerOffers
 * itself. AddTaxi reads Phone and Hub.SmartPhone, so both must be set before it runs.
 * AddPowerOffers puts its row into QuickChoices, so AddQuickPanel has to run earlier.
 */
namespace Ostrevo.Content;

public sealed partial class PlayRig
{
    public PhoneScreen Phone { get; private set; }

    /// <summary>The phone's taxi, which goes round the places where the hero may start.</summary>
    public RespawnPlayer Taxi { get; private set; }

    private void AddPhone()
    {
        Phone = new PhoneScreen(Hud.Panels);
        var phone = Hub.SmartPhone = Phone.Phone;
        var opener = Hud.Shortcuts.ActionButton("Phone", Icons.Phone, Key.T, phone.ActiveSmartPhone);
        phone.Buttons = [Hud.Actions, Hud.Chances, Hud.Pockets, Hud.Powers, opener.Node, Player.flyoff_btn];

        Service("Super jump", GameplayManager.SuperJumpCode, Icons.ArrowUp, Palette.Stamina, Cheat.SuperJump);
        Service("Car drop", GameplayManager.CarCode, Icons.Car, Palette.Money, Cheat.Car);
        Service("Jetpack", GameplayManager.JetpackCode, Icons.Rocket, Palette.Health, Cheat.Jetpack);
        AddTaxi();
        Phone.AddService("Keypad", "Dial a code", Icons.Phone, Palette.Text, Key.K, Phone.OpenDialPad);

        Hub.objectToSpawn = AirDrop.Container;
        (Hub.minSpawnRadius, Hub.maxSpawnRadius, Hub.validSpawnLayer) = (3.5f, 7f, LayerMask.Of(Layers.Ground));
        // The notice starts with no text. Its label goes to Hub as CheatText, and wait_and_off
        // gets 2.5 as its time.
        Hub.CheatBar = Hud.Notice(Icons.Info, "", out Hub.CheatText)
            .Named("Cheat bar")
            .With(new wait_and_off { off_val = 2.5f });
        AddPowerOffers();

        // The key comes from the cheat's number: a cheat with the value 2 gets Digit2. A cheat
        // with the value 4 would share Digit4 with the taxi.
        void Service(string name, string code, string icon, Colour colour, Cheat cheat) =>
            Phone.AddService(name, $"or dial {code}", icon, colour, Key.Digit0 + (int)cheat, () =>
                phone.CheatButton(cheat)
            );
    }

    private void AddTaxi()
    {
        var fade = Hud.Panels.Box(Palette.Ink.WithAlpha(0f)).Named("Taxi fade").Hidden();
        fade.Node.Add(new Modal { FreesPointer = false });
        Taxi = Hub.Node.Add(new RespawnPlayer { RespawnPoints = Hub.PlayerSpawningPositions, FadingImage = fade });
        // One press both puts the phone away and calls RespawnThePlayer, which Does adds to the
        // service below.
        var service = Phone.AddService(
            "Taxi",
            "To the next stop",
            Icons.Marker,
            Palette.Accent,
            Key.Digit4,
            Hub.SmartPhone.DeActiveSmartPhone
        );
        // The service is on the list only while the hero is active and not driving.
        Show(service.Does(Taxi.RespawnThePlayer).Node, () => !Player.Drive && HeroNode.Active);
    }

    private void AddPowerOffers()
    {
        var offers = QuickChoices.Row();
        Offer("Super jump", Hub.GetSuperJumpByAd);
        Offer("Car drop", Hub.GetCarRespawnByAd);
        Offer("Jetpack", Hub.GetJetpackByAd);

        Hub.SuperJumpEvent = [Hub.ActiveSuperJump];
        // The video's car takes the same route as a dialled one, through CheckCheatCode with the
        // car's code.
        Hub.SpawnCarEvent = [() => Hub.CheckCheatCode(GameplayManager.CarCode)];
        Hub.JetpackEvent = [Player.fly_click];
        AddRewardPanel(
            RewardPanel.SuperJump,
            Icons.ArrowUp,
            "Super jump",
            "For half a minute, Space clears a whole block."
        );
        AddRewardPanel(RewardPanel.Car, Icons.Car, "Car drop", "Stand clear: a car is on its way down.");
        AddRewardPanel(RewardPanel.Jetpack, Icons.Rocket, "Jetpack", "Fly where you look. Shift boosts, C dives.");

        // A press closes the quick panel as well as asking for the video.
        void Offer(string name, Action byAd) =>
            offers
                .SecondaryButton($"{Icons.Video} {name}", Player.cross_instant_action_panel)
                .Does(byAd)
                .Named($"{name} for a video");
    }
}
