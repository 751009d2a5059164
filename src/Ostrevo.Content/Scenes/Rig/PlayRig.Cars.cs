/*
 * Sets up all that the player needs to take, drive and leave a car. AddCars makes the
 * CarPickManager, has FitOut equip each twin, and then adds the radio, the fuel and nitro controls
 * and the door buttons. The Hub and the Player keep the nodes made here and most of them start
 * hidden. The twins, both cameras, the driving panel and the Hub's MissionCall must exist
 * beforehand.
 */
namespace Ostrevo.Content;

// Taking a car, the swap to its twin, and the gadgets of driving.
public sealed partial class PlayRig
{
    /// <summary>Far under the streets.</summary>
    private static readonly Vector3 CarHidingPlace = new(0f, -200f, 0f);

    private void AddCars()
    {
        // The list is copied from Twins here, in the same order, so a twin added later would be
        // missing from it.
        var swap = Hub.Node.Add(
            new CarPickManager
            {
                CARVO_Cars = [.. Twins.Select(twin => twin.Car)],
                CARVO_Camera = CarCamera,
                CARVO_Controls = DrivingPanel.Root,
                MainCar_Camera = MainCamera,
                MainCarSpawnPoint = Hub.Node.AddChild("Hiding place for cars", CarHidingPlace),
            }
        );
        // There is one wind effect and one smoke warning for all the twins, each of which gets the
        // same two nodes.
        var wind = RunEffects.SpeedLines(CarCamera.Eye.Node);
        var warning = Hud.Notice(Icons.Fire, "The car is smoking: get out before it blows", out _)
            .Named("Smoke warning")
            .With(new wait_and_off { off_val = 4f });
        foreach (var twin in Twins)
            FitOut(twin, swap, wind, warning);

        AddRadio();
        AddFuelAndNitro();
        AddCarDoors();
    }

    private static void FitOut(CarTwin twin, CarPickManager swap, Node wind, Node warning)
    {
        var (node, model) = (twin.Node, twin.Model);
        node.Tag = Tags.Car;
        // This is a function because the manager's MainCar can change after the build. A plain
        // value would fix whatever it held now.
        model.Original = () => swap.MainCar;
        node.With(
            new CarBoost { BoostEffect = twin.Flames },
            new PlayerSit
            {
                CARVO_Car_Sit_Transform = model.Seat,
                Wind = wind,
                Smoke = CarEffects.EngineSmoke(model.Body, model.Design),
                SmokeWarning = warning,
            }
        );

        // The player's own capsule is off while he drives. Triggers and shots find him and his car by these.
        Stand(node, "Chassis", Node.Untagged, Vector3.Zero, radius: 0.6f);
        // This carries the player's own tag, so triggers that look for Tags.Player, such as the
        // zones, can answer to the car too.
        Stand(node, "Driver", Tags.Player, Vector3.Zero, radius: 0.3f);
        // This one hangs from the seat and not from the car's node, so it follows the seat of each
        // design.
        Stand(model.Seat, "Window", Tags.SeatTrigger, new Vector3(-0.25f, 1f, 0f), radius: 0.25f);

        // The spheres are triggers, so they report contacts without pushing anything.
        static void Stand(Node parent, string name, string tag, Vector3 place, float radius) =>
            parent
                .AddChild(
                    new Node(name)
                    {
                        Tag = tag,
                        Layer = Layers.TakenCar,
                        LocalPosition = place,
                    }
                )
                .Add(new SphereCollider { IsTrigger = true, Radius = radius });
    }

    private void AddCarDoors()
    {
        // The agent starts disabled, so that it does not steer the hero in ordinary play. With
        // TurnsNode off, his facing is left to other code.
        HeroNode.Add(
            new NavigationAgent
            {
                Enabled = false,
                Speed = 4.5f,
                Acceleration = 30f,
                TurnsNode = false,
            }
        );
        Player.car_door_audio_source = HeroNode.AddSource();
        (Player.car_door_open_sound, Player.car_door_close_sound) = (VehicleSounds.DoorOpen, VehicleSounds.DoorClose);

        // Getting in and getting out both use E, so both buttons start hidden and only the one
        // that fits should show.
        Player.car_drive_btn = Hud.Chances.ActionButton("Get in", Icons.CarSide, Key.E, Player.drive_car).Node.Hidden();
        // The icon is a child of the button and hides with it, but has its own field so that it
        // can be switched separately.
        Player.DriveAdIcon = Player
            .car_drive_btn.Icon(Icons.Video, 20f, Palette.Accent)
            .At(Anchor.BottomRight, 8f, 0f)
            .Node;
        Player.car_exit_btn = DrivingPanel
            .Extras.ActionButton("Get out", Icons.Walk, Key.E, Player.Exit_car)
            .Node.Hidden();
    }

    private void AddRadio()
    {
        // The rules show the slot in a car; a call takes the slot from the face while it rings.
        var slot = Hub.CarRadio = Hud.Status.AddChild("Radio slot").Hugging().AsColumn(0f).Hidden();
        var face = slot.Box(Theme.Glass, Theme.Radius).Bordered(Theme.Hairline).Node.Named("Radio");
        face.Hugging().Tall(76f).AsRow(Theme.Gap, new Vector2(20f, 0f));
        // Looked up once, so the MissionCall must already be on the Hub's node. The rule below
        // then reads its state afresh each time.
        var call = Hub.Node.Get<MissionCall>();
        // The watcher sits on the Hub's node and not on the face. Hidden along with the face, it
        // could not bring it back.
        Hub.Node.Add(new ShowWhile { Target = face, Holds = () => !call.isCallActive });
        // The source is not positional, so the radio's volume does not depend on where the camera
        // is.
        var speaker = Hub.Node.AddSource();
        (speaker.Positional, speaker.Loop, speaker.IsMusic, speaker.Node.Tag) = (false, true, true, Tags.Music);
        // Initialisers run in the order written, so the icons and the label line up that way in
        // the row, and the key cap added afterwards comes last.
        Hub.Node.Add(
            new CarRadio
            {
                radioClips = Tunes.Radio,
                audioSource = speaker,
                Music = face.Icon(Icons.Music, 26f, Palette.Accent).Node,
                Mute = face.Icon(Icons.Muted, 26f, Theme.Muted).Node,
                buttonText = face.Text("Radio", Theme.SmallText, Fonts.Bold),
                radioButton = face.AsButton(key: Key.R),
            }
        );
        face.KeyCap(Key.R);
    }

    private void AddFuelAndNitro()
    {
        // The component sits on the panel's root, next to the two pedals that it reads.
        DrivingPanel.Root.Add(new CarBoostBtn { NitroButton = DrivingPanel.Nitro, GasButton = DrivingPanel.Gas });
        Hub.CarNosBtn = DrivingPanel
            .Extras.ActionButton("Refill nitro", Icons.Video, Key.N, Hub.GetCarNosByAd)
            .Node.Hidden();
        Hub.FuelFiller = DrivingPanel.FuelFill;

        // Play goes on behind it, so that the player may also just get out.
        var offer = Hud.Prompts.Box(Theme.Glass, Theme.Radius).Bordered(Theme.Hairline).Node.Named("Out of fuel");
        offer.Hugging().AsColumn(Theme.Gap, new Vector2(24f), Anchor.Top).Heading("Out of fuel");
        offer.PrimaryButton($"{Icons.Video} Full tank", Hub.RefuelCarByAd, Key.Enter);
        // Does adds the sound to the refuelling and does not replace it. The button for the full
        // tank plays none here.
        offer
            .SecondaryButton("Half a tank, free", Hub.HalfRefuelCar, Key.F)
            .Does(() => SceneSounds.Play(VehicleSounds.Refuel));
        // The Hub gets the finished offer, hidden, and can then show it when it is needed.
        Hub.FuelRewardedPanel = offer.With(new Entrance()).Hidden();
    }
}
