/*
 * Sets up the mission in which the hero flies to a roof for a parcel and brings it down to Mira.
 * AirMail places the people and props first, then lists the steps in the order they are played.
 * The helpers register AtStart actions that put the parcel and the pointer back, so each attempt
 * begins alike.
 */
namespace Ostrevo.Content;

public static partial class Story
{
    private static Mission AirMail(PlayRig rig)
    {
        var mission = new Mission(
            rig,
            StoryTitles.AirMail,
            "The boss's helicopter has dropped a parcel on a roof. There are no stairs.",
            cash: 1600,
            At(60f, -111f, 90f)
        );
        var roof = Places.ParcelRoof;
        var mira = mission.Mechanic(At(84f, -111f, 270f));
        var parcel = AddParcel(mission, roof);
        AddJetpackOffHint(mission, roof);

        mission.WalkTo("Talk to Mira", mira.Node.PointToWorld(Vector3.Forward * 2f));
        mission.Talk(
            mira,
            "That parcel holds the boss's diary. We need it before he does.",
            "It is seventeen metres up. I can jump about one.",
            "Did I never mention the jetpack? It's on your phone.",
            "What else have you not mentioned?",
            "Fly where you look, and try not to meet any walls."
        );
        // The step waits for the flying state and not for the keys, so it does not matter how the
        // jetpack was started.
        mission.Await("Start the jetpack: T for the phone, then 3", () => Player_Tps_Controller.isflying);
        mission.WalkTo("Fly to the parcel on the roof", roof);
        // Reaching the roof counts as picking the parcel up: it is only hidden here, and
        // AddParcel's AtStart action shows it again for another attempt.
        mission.Do(() => parcel.Active = false);
        mission.WalkTo("Bring the parcel down to Mira", mira.Node.PointToWorld(Vector3.Forward * 2f));
        mission.Talk(
            mira,
            "'Monday: crush robot.' 'Tuesday: beach.' He has lovely handwriting.",
            "I shall try to be busy on Monday."
        );
        return mission;
    }

    /// <summary>Over the roof, where a flier first wonders how to land, the pointer finds the jetpack's off switch.</summary>
    private static void AddJetpackOffHint(Mission mission, Vector3 roof)
    {
        // The radius is measured from the roof point in all directions, so the zone also reaches
        // five metres out past it and below it.
        const float Reach = 5f;
        var pointer = TutorialPrompts.Pointer(mission.Rig.Player.flyoff_btn);
        var zone = mission.Place("Jetpack off hint", new Pose(roof));
        // Rays must pass through this large invisible sphere, or it would block them all round the
        // roof.
        zone.Layer = Layers.IgnoreRays;
        zone.With(
            new SphereCollider { IsTrigger = true, Radius = Reach },
            new JetpackOffInstruction { Pointer = pointer }
        );

        // The pointer belongs to this mission: it goes with it, however the mission ends.
        mission.AtStart(() => pointer.Active = false);
        mission.Node.Add(new EnableDisable { OnDisableEvent = [() => pointer.Active = false] });
    }

    private static Node AddParcel(Mission mission, Vector3 roof)
    {
        // The two red bands are 0.02 larger than the box where they wrap it, so they stand 0.01
        // proud on each side and do not flicker against its faces.
        var box = new MeshBuilder()
            .Box(Vector3.Zero, new Vector3(0.7f, 0.5f, 0.5f), Palette.Apricot, bevel: 0.03f)
            .Box(Vector3.Zero, new Vector3(0.1f, 0.52f, 0.52f), Palette.Health)
            .Box(Vector3.Zero, new Vector3(0.72f, 0.52f, 0.1f), Palette.Health);
        var parcel = mission.Place("Parcel", new Pose(roof + Vector3.Up * 0.9f));
        mission.AtStart(() => parcel.Active = true);
        return parcel.With(new MeshView { Mesh = box.Build(), Material = new Material() }, new Spinner());
    }
}
