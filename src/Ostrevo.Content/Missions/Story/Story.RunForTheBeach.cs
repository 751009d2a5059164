/*
 * Sets up the mission in which the hero trips an army alarm, holds out at five stars and flees to
 * the beach in a dropped car. AddCamp supplies the siren and its lamp, and AddFlyPast a pair of
 * actions for the jets. One step sets all of these off once the hero reaches the camp, and another
 * ends them after the siege. The stars are raised in the first of these steps and not lowered in
 * the second, so the chase goes on to the beach.
 */
namespace Ostrevo.Content;

public static partial class Story
{
    /// <summary>The soldiers come every few seconds at five stars; this is long enough to meet a few.</summary>
    private const float SiegeSeconds = 15f;

    private static Mission RunForTheBeach(PlayRig rig)
    {
        var mission = new Mission(
            rig,
            StoryTitles.RunForTheBeach,
            "The boss comes ashore tomorrow, and the army guards his road. Give the army something else to do.",
            cash: 2000,
            Places.SpawnPoints[4].Pose
        );
        // Composed with the start pose, this puts Mira four metres in front of the hero and turned
        // by 180 degrees, so she faces him wherever the start lies.
        var mira = mission.Mechanic(mission.Task.TaskStartPosition.LocalPose * new Pose(Vector3.Forward * 4f, 180f));
        var sand = Places.Beach;
        // A second Mira is placed on the sand, since the first stays at the start.
        var waiting = mission.Mechanic(new Pose(sand + new Vector3(10f, 0f, -2f), 270f));
        var depot = At(Places.FootballPitch.Centre.X, Places.FootballPitch.Centre.Z).Position;
        var (alarm, beacon) = AddCamp(mission, depot);
        var (flyPast, flownPast) = AddFlyPast(mission, depot);
        // Keeps siren and lamp in step. Disabling the spinner only stops the turning; the lamp
        // itself stays in view.
        void Sound(bool on)
        {
            beacon.Enabled = on;
            if (on)
                alarm.Play();
            else
                alarm.Stop();
        }
        // An attempt broken off during the siege never reaches the step that ends the noise, so
        // siren, lamp and jets are also reset at each start.
        mission.AtStart(() => Sound(false));
        mission.AtStart(flownPast);

        mission.WalkTo("Talk to Mira", mira.Node.PointToWorld(Vector3.Forward * 2f));
        mission.Talk(
            mira,
            "The boss lands on the beach tomorrow, and every soldier in town guards his road.",
            "Then I shall take another road.",
            "No. Tonight you trip the alarm at their camp on the football pitch, and they all come after you.",
            "All of them? I was built last week.",
            "Hold out until my car drops in, then run for the beach and show me how many you have."
        );
        mission.WalkTo("Trip the alarm at the army's camp", depot);
        mission.Do(() =>
        {
            rig.Population.star_change_fifth();
            Sound(true);
            // The jets take about five seconds to come overhead, well within the fifteen of the
            // siege that follows.
            flyPast();
        });
        mission.HoldOut("Five stars! Hold out until Mira's car comes down", SiegeSeconds);
        mission.Do(() =>
        {
            Sound(false);
            flownPast();
        });
        mission.TakeDroppedCar("Get into the car that Mira has dropped");
        mission.WalkTo(
            "Run for the beach, where Mira waits on the sand",
            waiting.Node.PointToWorld(Vector3.Forward * 2f),
            150
        );
        mission.Talk(
            waiting,
            "You brought the whole army to the beach. I am impressed.",
            "They are right behind me. What now?",
            "Now they chase you round the island all night, and tomorrow the boss's road stands empty.",
            "Then I had better keep running."
        );
        return mission;
    }

    /// <summary>
    /// The jets of AddFlyPast mix their grey from this colour as well, so a change here shows on
    /// them too.
    /// </summary>
    private static readonly Colour ArmyGreen = Colour.Hex(0x5B6B3A);

    /// <summary>Crates of the army's on the pitch, and the siren on its post that the hero sets off.</summary>
    private static (SoundSource Siren, Spinner Beacon) AddCamp(Mission mission, Vector3 depot)
    {
        // The crates and the post are placed relative to the depot, which is also where the hero
        // is sent. They leave its middle free: the post is about 3.4 away and the nearest crate 5.
        var camp = mission.Place("Army camp", new Pose(depot));
        (Vector3 At, float Yaw)[] crates =
        [
            (new(-4f, 0f, 3f), 10f),
            (new(-5.2f, 0f, 1.2f), -8f),
            (new(4.5f, 0f, -3f), 30f),
        ];
        // One mesh serves all the crates. Its centre is at half its height of 0.9, so it rests on
        // the ground, and the collider below repeats the same size and centre. The slate band is
        // slightly larger so that it shows on the faces.
        var crate = new MeshBuilder()
            .Box(Vector3.Up * 0.45f, new Vector3(1.6f, 0.9f, 0.9f), ArmyGreen, bevel: 0.04f)
            .Box(Vector3.Up * 0.45f, new Vector3(1.62f, 0.12f, 0.92f), Palette.Slate)
            .Build();
        foreach (var (at, yaw) in crates)
            camp.AddChild(new Node("Crate") { LocalPose = new Pose(at, yaw) })
                .With(
                    new MeshView { Mesh = crate, Material = new Material() },
                    new BoxCollider { Centre = Vector3.Up * 0.45f, Size = new Vector3(1.6f, 0.9f, 0.9f) }
                );

        var post = camp.AddChild("Siren post", new Vector3(2.4f, 0f, 2.4f));
        post.Add(
            new MeshView
            {
                Mesh = new MeshBuilder().Box(Vector3.Up * 1.3f, new Vector3(0.12f, 2.6f, 0.12f), Palette.Slate).Build(),
                Material = new Material(),
            }
        );
        // The post is 2.6 high and the lamp 0.3, so a centre at 2.75 sets the lamp exactly on top.
        var lamp = post.AddChild("Lamp", Vector3.Up * 2.75f);
        // The off-centre stripe makes the turning visible. Bob is zero to keep the lamp on its
        // post, and the spinner starts disabled until Sound switches it on.
        lamp.With(
            new MeshView
            {
                Mesh = new MeshBuilder()
                    .Box(Vector3.Zero, new Vector3(0.34f, 0.3f, 0.34f), Palette.Health, bevel: 0.05f)
                    .Box(new Vector3(0.12f, 0f, 0f), new Vector3(0.12f, 0.22f, 0.36f), Palette.Accent)
                    .Build(),
                Material = new Material { Lit = false },
                CastsShadow = false,
            },
            new Spinner
            {
                DegreesPerSecond = 360f,
                Bob = 0f,
                Enabled = false,
            }
        );
        return (lamp.AddSource(VehicleSounds.Siren), lamp.Get<Spinner>());
    }
}
