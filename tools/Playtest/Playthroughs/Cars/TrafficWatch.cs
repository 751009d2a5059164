/*
 * Samples the spawned cars on every tenth frame, when Look is called at the end of a frame. A car
 * with a driver opens a Trip when first seen, and later samples mark that Trip through Judge. The
 * dictionary holds the trips still running, while the list keeps them after the car has left, so
 * the totals cover the whole session.
 */
namespace Ostrevo.Playtest;

/// <summary>Follows every pooled car from its placing to its leaving, and counts those that get into trouble.</summary>
internal sealed class TrafficWatch(Bot bot)
{
    private const float JamSeconds = 10f;

    /// <summary>A car this near to the hero may be waiting for him.</summary>
    private const float QueueLength = 30f;

    private readonly Dictionary<Node, Trip> underWay = [];
    private readonly List<Trip> trips = [];

    public int Trips => trips.Count;

    public int Moving { get; private set; }

    public int Strayed => trips.Count(trip => trip.Strayed);

    public int Troubled => trips.Count(trip => trip.Damaged || trip.Jammed);

    public void Look()
    {
        if (Clock.FrameCount % 10 != 0)
            return;
        Moving = 0;
        foreach (var node in AI_Manager.ai_manager_singleton!.all_cars_spawned)
        {
            var car = node.Get<main_car_ai_script>();
            // Forgetting the node lets a pooled car that is used again start a new Trip; its old
            // one stays in the list and still counts.
            if (!node.Active || !car.HasDriver)
                underWay.Remove(node);
            else if (underWay.TryGetValue(node, out var trip))
                Judge(car, trip);
            else
                trips.Add(underWay[node] = new Trip());
        }
    }

    public override string ToString() =>
        $"{Trips} trips: {Strayed} strayed, {trips.Count(trip => trip.Damaged)} damaged, "
        + $"{trips.Count(trip => trip.Jammed)} jammed";

    private void Judge(main_car_ai_script car, Trip trip)
    {
        var place = car.Node.Position;
        var road = CityPlan.RoadNear(place);
        bool moves = car.zVel > 1f;
        Moving += moves ? 1 : 0;
        // A car standing within 30 m of the hero has its jam clock reset, so a queue behind him is
        // not taken for a jam.
        if (moves || bot.DistanceTo(place) < QueueLength)
            trip.LastMoved = Clock.Now;
        // The marks are only ever set, so a car that recovers still counts as troubled.
        trip.Jammed |= Clock.Now - trip.LastMoved > JamSeconds;
        trip.Damaged |= car.Car_health < 100f;
        // Measured flat, so height plays no part. With a HalfWidth of 4, a car 5 m from the
        // nearest point passes and one beyond that has strayed.
        trip.Strayed |= (road.Nearest(place) - place).Flat.Length() > road.HalfWidth + 1f;
    }

    private sealed class Trip
    {
        /// <summary>
        /// Starts at the moment of creation, so a car that never moves is jammed after ten seconds,
        /// not at once.
        /// </summary>
        public float LastMoved = Clock.Now;
        public bool Strayed;
        public bool Damaged;
        public bool Jammed;
    }
}
