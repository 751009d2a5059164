namespace Ostrevo.Content;

/// <summary>
/// The four challenges between calls, each in a district of its own. They share the offer, the counter and the
/// completion panel, and each stands on a marker whose children come in a fixed order (see <see cref="Marker"/>).
/// </summary>
public static partial class SideMissions
{
    public static void Add(PlayRig rig)
    {
        var hub = rig.Hub;
        var screens = new Screens(rig);
        hub.SideMissionParent = rig.Scene.Add("Side missions");
        hub.CheckpointSideMission =
            "<b>Harbour run</b>\nDrive through every gate round the harbour. Came on foot? A car is waiting.";
        hub.FightSideMission =
            "<b>Market brawl</b>\nThe gang comes to the market square in waves. Stand your ground until the last one falls.";
        hub.FlySideMission =
            "<b>Skyline rings</b>\nThe jetpack goes on at the start. Fly through every ring round the TOGA tower.";
        hub.RaceSideMission =
            "<b>Banana dash</b>\nPull on the banana suit and race four runners once round the park's track.";
        hub.SideMissions =
        [
            CarRun(rig, screens),
            EnemyWaves(rig, screens),
            Race(rig, screens),
            FlyingRun(rig, screens),
        ];
    }

    /// <summary>What the objective line says while a side mission of this kind runs.</summary>
    public static string Objective(SideMissionType type) =>
        type switch
        {
            SideMissionType.Checkpoint => "Drive through every gate",
            SideMissionType.EnemiesWaves => "Beat every wave of the gang",
            SideMissionType.BananaRace => "Race once round the track",
            _ => "Fly through every ring",
        };

    /// <summary>What all side missions show on the screen.</summary>
    private sealed class Screens
    {
        public Screens(PlayRig rig)
        {
            var hub = rig.Hub;
            // Above the controls along the bottom, those for driving included.
            Offer = PlayRig.Glass(rig.Hud.Screen, "Side mission", width: 700f).At(Anchor.Bottom, y: -230f).Hidden();
            Offer.With(new Entrance { FromScale = 0.9f });
            var heading = Offer.Row(8f);
            heading.Icon(Icons.Star, 26f, Palette.Accent);
            heading.Text("SIDE MISSION", Theme.SmallText, Fonts.Bold).Tinted(Palette.Accent);
            hub.SideMissionDescriptionsText = Offer.Text("", 28f, Fonts.Regular).FullWidth();
            Offer.Caption("It pays nothing but the glory.");
            Offer.PrimaryButton("Start", hub.AcceptSideMissionChallenge, Key.Enter);

            Counter = rig.Hud.Objective.Chip(Icons.Flag, Palette.Accent, "0", out var current).Hidden();
            Counter.Text("/", 28f, Fonts.Regular).Tinted(Theme.Muted);
            (Current, Total) = (current, Counter.Text("0", 28f, Fonts.Bold));

            Completed = rig.Hud.Panels.Dialog("Challenge complete", out var body, Icons.Trophy, 800f).Hidden();
            Completed.With(
                new FreezingPanel(),
                new EnableDisable { OnEnableEvent = [() => SceneSounds.Play(Stingers.MissionSuccess)] }
            );
            body.Body("Nobody pays for this one, but the whole city saw it.");
            body.PrimaryButton("Back to the city", hub.ActiveAllSideMission, Key.Enter);

            Chime = hub.Node.AddSource(Stingers.Checkpoint);
            Chime.Positional = false;
        }

        public Node Offer { get; }

        public Node Counter { get; }

        public Label Current { get; }

        public Label Total { get; }

        public Node Completed { get; }

        /// <summary>On the hub, which stays: a checkpoint hides itself, and a sound on it would stop with it.</summary>
        public SoundSource Chime { get; }
    }
}
