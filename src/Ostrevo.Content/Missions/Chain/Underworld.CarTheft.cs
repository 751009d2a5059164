/*
 * Builds the car-stealing mission, which Add links between the delivery and the quay. CarTheft
 * lays everything out beforehand: the cars and the yard are inactive, and the start zone's
 * components are given both, with the guide text and the chain. The yard's own trigger holds the
 * chain and the tally of cars.
 */
namespace Ostrevo.Content;

// The third job: five cars from the street, left in the yard of the building site.
public sealed partial class Underworld
{
    private const int CarsOnOffer = 6;

    private Missions CarTheft()
    {
        var yardCentre = Places.BuildingSiteYard;
        var street = yardCentre + new Vector3(-30f, 0f, -8f);
        var mission = Mission("Five for the yard", 500, out var root, out var start, street);

        var cars = root.AddChild(new Node("Cars") { Active = false });
        CarDesign[] designs =
        [
            CarDesigns.Saloon,
            CarDesigns.Hatchback,
            CarDesigns.Sports,
            CarDesigns.Taxi,
            CarDesigns.Van,
            CarDesigns.Muscle,
        ];
        // Take sets only an upper limit: with four free bays there would be four cars, too few for
        // the five that the guide text asks for. Neither root nor Cars has a pose of its own, so a
        // bay's world pose serves as the local one.
        foreach (var (i, bay) in CityTraffic.FreeBaysNear(street).Take(CarsOnOffer).Index())
            cars.AddChild(CityCars.Build(new CarPlan(CarDesigns.All[i % CarDesigns.All.Count], Paint: i), bay));
        start.Add(new cars_active_mission_based { cars_object = cars });

        var yard = Zone(root, "Yard", yardCentre, 7f);
        yard.Active = false;
        yard.Add(new Car_Trigger_stay_mission_based { mission_system = chain, steal_car_text = panels.CarTally });
        start.Add(
            new Jude_collider_active_enemies_gameobjects
            {
                objecttoactive = yard,
                guide_text = "Steal five cars from the street and leave them in the building site's yard.",
                mission_guide = panels.Guide,
            }
        );
        // After the others, since it closes the zone.
        start.Add(new gun_get_mission_based { next_destiny = yard, mission = chain });
        return mission;
    }
}
