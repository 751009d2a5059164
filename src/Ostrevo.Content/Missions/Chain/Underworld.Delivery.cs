/*
 * Builds the delivery as a relay whose later stages are all inactive at first: drop-off, Dario,
 * ambush. Delivery makes the far end before the triggers that lead to it, since each needs the
 * node it hands on to: the thugs before the corner, the ambush before Dario, and Dario before the
 * drop-off's trigger.
 */
namespace Ostrevo.Content;

// The second job: a car to take to a buyer at the tower, who has not come alone.
public sealed partial class Underworld
{
    private Missions Delivery()
    {
        var bay = CityTraffic.FreeBayNear(Places.MarketSquare + new Vector3(0f, 0f, -24f));
        var mission = Mission(
            "Special delivery",
            400,
            out var root,
            out var start,
            bay.ToWorld(new Vector3(-3f, 0f, 0f))
        );
        // Put in the scene and not under root, so the car is there before the job is shown and
        // stays when root is hidden.
        rig.Scene.Add(CityCars.Build(new CarPlan(CarDesigns.Muscle, Paint: 2), bay)).Name = "Car for Dario";

        var forecourt = Places.TogaForecourt;
        var dropOff = Zone(root, "Drop-off", forecourt + new Vector3(0f, 0f, -10f), 4f);
        dropOff.Active = false;
        start.Add(new gun_get_mission_based { next_destiny = dropOff, mission = chain });

        var ambush = Group(root, "Ambush", forecourt);
        Node[] thugs =
        [
            .. new (float X, float Z)[] { (-6f, -4f), (6f, -6f) }.Select(
                (spot, i) => Counted(ambush.AddAttacker(Townsfolk.Thug(3 + i), At(spot.X, spot.Z)))
            ),
        ];
        // Switched off one by one, so that opening the ambush after Dario's talk brings out the
        // corner zone but not yet the men, whom the corner's trigger holds.
        foreach (var thug in thugs)
            thug.Active = false;
        // Under root and not in the ambush, so it is active as soon as the job is. Its count must
        // match the thugs made above, as must the corner's two enemy fields.
        root.AddChild("Counter")
            .Add(
                new Delegate_Subscriber_mission_based
                {
                    count_enemy = 2,
                    end_this_mission = true,
                    missions_system = chain,
                }
            );

        var corner = Zone(ambush, "Corner", new Vector3(0f, CityPlan.KerbHeight, -2f), 3f, ring: false);
        corner.Add(
            new Trigger_Judge_player_mission_based
            {
                mission_guide = panels.Guide,
                text_to_guide = "It is a set-up! Fight them off with your fists.",
                enemy1 = thugs[0],
                enemy2 = thugs[1],
            }
        );
        var dario = Contact(
            root,
            "Dario",
            Looks.Buyer,
            Voices.Man,
            At(forecourt.X + 3f, forecourt.Z - 16f, 0f),
            then: ambush,
            "Nice paint. Vesna said you would be quick.",
            "Where is the money for it?",
            "Round the corner, by the tower. My friends are holding it for you."
        );
        dropOff.Add(
            new Car_Trigger_Mission_based
            {
                Next_destiny = dario,
                guide_text = "Get out and talk to Dario.",
                mission_guide = panels.Guide,
                mission = chain,
            }
        );
        return mission;
    }
}
