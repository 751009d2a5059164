/*
 * Sets up the mission that starts inside the hero's house, has him talk to Mira at the gate and
 * ends in a fistfight with three thugs. The thugs and the walk before the fight are all placed
 * relative to the street corner, so they move with it.
 */
namespace Ostrevo.Content;

public static partial class Story
{
    private static Mission RudeAwakening(PlayRig rig)
    {
        var mission = new Mission(
            rig,
            StoryTitles.RudeAwakening,
            "Mira built you, and now she is outside your house. She does not sound happy.",
            cash: 400,
            Places.InsideHouse
        );
        var (mira, corner) = (mission.Mechanic(At(-137.5f, 49.2f)), Places.StreetCorner);

        mission.StartIndoors();
        mission.WalkTo("Talk to Mira at the gate", mira.Node.PointToWorld(Vector3.Forward * 3f));
        mission.Talk(
            mira,
            "Kestor! Two arms, two legs, no smoke. My best work yet.",
            "Thank you. Why is your van upside down?",
            "The TOGA gang. They own this city, and I missed a payment.",
            "You fitted me with fists. I had been wondering why.",
            "Three of them are on the corner. Go and run a test."
        );
        // The walk ends 5.5 short of the corner while the thugs stand beyond it, which leaves
        // nearly eight metres to the nearest.
        mission.WalkTo("Go to the corner", corner + new Vector3(0f, 0f, -5.5f));
        // Mira's last line announces three, so the number here must match it.
        mission.Fight(
            "Beat the three thugs",
            mission.Enemy(Thug(0), At(corner.X + 2f, corner.Z + 2f, 200f)),
            mission.Enemy(Thug(1), At(corner.X + 5f, corner.Z + 1f, 220f), delay: 1.5f),
            mission.Enemy(Thug(2), At(corner.X + 6f, corner.Z + 5f, 220f), delay: 4f)
        );
        return mission;
    }

    // A gangster at heart, since a plain thug may ignore an attack.
    private static PersonPlan Thug(int number) =>
        Townsfolk.Thug(number) with
        {
            Kind = AI_Types.Gangster_AI,
            Health = 60,
        };
}
