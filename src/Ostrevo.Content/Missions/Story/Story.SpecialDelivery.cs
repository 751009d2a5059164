/*
 * Sets up a timed car theft: the player takes a courier's car, has 75 seconds to bring it to
 * Mira's yard, then gets out and talks to her. The car and Mira are made first because the steps
 * queued after them refer to both.
 */
namespace Ostrevo.Content;

public static partial class Story
{
    private static Mission SpecialDelivery(PlayRig rig)
    {
        var mission = new Mission(
            rig,
            StoryTitles.SpecialDelivery,
            "TOGA's courier has stopped for lunch, with the gang's account books in his boot.",
            cash: 900,
            At(-235f, 49f, 90f)
        );
        // Looks for a bay around a point 40 m ahead of the mission's start, so the car's place
        // follows from the start and the free bays, not from fixed coordinates.
        var bay = CityTraffic.FreeBayNear(mission.Task.TaskStartPosition.PointToWorld(Vector3.Forward * 40f));
        var courier = mission.Car(
            new CarPlan(CarDesigns.Sports, CarRole.Mission, Paint: 2)
            {
                Drivers = [(Townsfolk.Gangster(1) with { Seated = true }).Template],
            },
            bay
        );
        var mira = mission.Mechanic(Places.Mechanic * new Pose(Vector3.Forward * 4f));

        mission.TakeCar("Take the courier's car", courier);
        mission.DriveTo("Get it to Mira's yard before its tracker wakes", Places.MechanicsYard.Position, seconds: 75);
        mission.WalkTo("Get out and talk to Mira", mira.Node.PointToWorld(Vector3.Forward * 2f));
        mission.Talk(
            mira,
            "Tracker's out. It is now on a seagull, heading for open sea.",
            "And the books? I did not read them. I was driving.",
            "Bribes, guns, a building site... and all of it signed by the boss.",
            "Good. I would like to meet a man who keeps receipts."
        );
        return mission;
    }
}
