/*
 * Sends the player to Mira's yard within 150 seconds, then plays a talk with her; a car is put out
 * at the start, but the pull-in step is not given that car.
 */
namespace Ostrevo.Content;

public static partial class Story
{
    private static Mission WheelsForMira(PlayRig rig)
    {
        var mission = new Mission(
            rig,
            StoryTitles.WheelsForMira,
            "With her van wrecked, Mira needs a car at her yard in the harbour. Any car will do.",
            cash: 500,
            At(-60f, 49f, 90f)
        );
        // Composing the poses puts her 4 m in front of Places.Mechanic, whichever way that pose
        // faces.
        var mira = mission.Mechanic(Places.Mechanic * new Pose(Vector3.Forward * 4f));
        mission.CarAtStart(CarDesigns.Muscle, paint: 1, towards: Places.MechanicsYard.Position);

        mission.PullIn("Drive to Mira's yard", Places.MechanicsYard.Position, seconds: 150);
        mission.Talk(
            mira,
            "Now that is a car. I will not ask where you found it.",
            "It was standing by the road, looking lonely.",
            "Keep it, I only wanted the spare wheel. Listen: TOGA ships its guns through this harbour.",
            "Shall I ask them politely to stop?",
            "Buy a pistol in the old town first. It helps with the politeness."
        );
        return mission;
    }
}
