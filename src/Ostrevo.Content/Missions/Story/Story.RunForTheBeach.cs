namespace Ostrevo.Content;

public static partial class Story
{
    /// <summary>The soldiers come every few seconds at five stars; this is long enough to meet a few.</summary>
    private const float SiegeSeconds = 15f;

    private static Mission RunForTheBeach(PlayRig rig)
    {
        var mission = new Mission(
            rig,
            "A run for the beach",
            "The boss comes ashore tomorrow, and the army guards his road. Give the army something else to do.",
            cash: 2000,
            Places.SpawnPoints[4].Pose
        );
        var mira = mission.Mechanic(mission.Task.TaskStartPosition.LocalPose * new Pose(Vector3.Forward * 4f, 180f));
        var sand = Places.Beach;
        var waiting = mission.Mechanic(new Pose(sand + new Vector3(10f, 0f, -2f), 270f));
        var depot = At(Places.FootballPitch.Centre.X, Places.FootballPitch.Centre.Z).Position;
        var alarm = mission.Place("Alarm", new Pose(depot + Vector3.Up * 3f)).AddSource(VehicleSounds.Siren);

        mission.WalkTo("Talk to Mira", mira.Node.PointToWorld(Vector3.Forward * 2f));
        mission.Talk(
            mira,
            "The boss lands on the beach tomorrow, and every soldier in town guards his road.",
            "Then I shall take another road.",
            "No. Tonight you trip the alarm at their camp on the football pitch, and they all come after you.",
            "All of them? I was built last week.",
            "Hold out until my car drops in, then run for the beach. Soldiers hate sand."
        );
        mission.WalkTo("Trip the alarm at the army's camp", depot);
        mission.Do(() =>
        {
            rig.Population.star_change_fifth();
            alarm.Play();
        });
        mission.HoldOut("Five stars! Hold out until Mira's car comes down", SiegeSeconds);
        mission.Do(alarm.Stop);
        mission.TakeDroppedCar("Get into the car that Mira has dropped");
        mission.WalkTo(
            "Run for the beach, where Mira waits on the sand",
            waiting.Node.PointToWorld(Vector3.Forward * 2f),
            150
        );
        mission.Talk(
            waiting,
            "You brought the whole army with you. I am impressed.",
            "They stopped at the sand. You were right.",
            "Now the road is empty, and tomorrow the boss walks up it alone.",
            "Then I shall be standing in the middle of it."
        );
        return mission;
    }
}
