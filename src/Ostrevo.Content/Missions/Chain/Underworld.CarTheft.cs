namespace Ostrevo.Content;

// The third job: five cars from the street, left in the yard of the building site.
public sealed partial class Underworld
{
    private const int CarsOnOffer = 6;

    private Missions CarTheft()
    {
        var yardCentre = Places.BuildingSiteYard;
        var mission = Mission(
            "Five for the yard",
            500,
            out var root,
            out var start,
            yardCentre + new Vector3(-20f, 0f, 0f)
        );

        // A row along the cranes' rails, whose drive in crosses nobody's way. They are not in the mission, so that
        // they stay where they are left when it closes.
        var cars = rig.Scene.Add(new Node("Cars for the yard") { Active = false });
        for (int i = 0; i < CarsOnOffer; i++)
        {
            var pose = new Pose(yardCentre + new Vector3(15f, 0f, -10f + 5f * i), 270f);
            cars.AddChild(CityCars.Build(new CarPlan(CarDesigns.All[i % CarDesigns.All.Count], Paint: i), pose));
        }
        start.Add(new cars_active_mission_based { cars_object = cars });

        var yard = Zone(root, "Yard", yardCentre, 7f);
        yard.Active = false;
        yard.Add(new Car_Trigger_stay_mission_based { mission_system = chain, steal_car_text = panels.CarTally });
        start.Add(
            new Jude_collider_active_enemies_gameobjects
            {
                objecttoactive = yard,
                guide_text = "Steal five cars from the street and leave them in the yard on the quay.",
                mission_guide = panels.Guide,
            }
        );
        // After the others, since it closes the zone.
        start.Add(new gun_get_mission_based { next_destiny = yard, mission = chain });
        return mission;
    }
}
