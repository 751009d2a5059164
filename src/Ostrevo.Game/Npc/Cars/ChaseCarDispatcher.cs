namespace Ostrevo.Game;

/// <summary>Sends police cars after the player from three stars on, and clears away those that are done with.</summary>
public sealed class ChaseCarDispatcher : Component
{
    public Template ChaseCar;

    /// <summary>The nodes of the traffic's loops.</summary>
    public LayerMask Roads;

    /// <summary>What must not lie between a node and the player, since a chase car drives straight at him.</summary>
    public LayerMask InTheWay;
    public float Nearest = 40f;
    public float Furthest = 85f;
    public float ArrivalSpeed = 12f;
    public float SecondsBetweenCars = 7f;

    private readonly List<main_car_ai_script> sent = [];

    // Filled afresh on each try: at five stars a try comes every second.
    private readonly List<Collider> roads = [];
    private readonly List<Vector3> starts = [];
    private float nextCarAt;

    /// <summary>One car at three stars, and another for each star more.</summary>
    private static int Wanted => AI_Manager.police_star - five_star_police.secnd_star;

    protected override void OnStart() => Every(1f, Dispatch);

    private void Dispatch()
    {
        sent.RemoveAll(TryClearAway);
        if (Clock.Now < nextCarAt || Wanted <= 0 || AI_Manager.Player is not { } player)
            return;
        if (sent.Count(IsOnDuty) >= Wanted || FindStart(player.Position) is not { } start)
            return;

        var car = ChaseCar.Spawn(start, Quaternion.Facing((player.Position - start).Flat)).Get<main_car_ai_script>();
        car.rb.Velocity = car.Node.Forward * ArrivalSpeed;
        sent.Add(car);
        nextCarAt = Clock.Now + SecondsBetweenCars;
    }

    private static bool IsOnDuty(main_car_ai_script car) =>
        car is { IsRunning: true, environment_car: false, Driver: { } officer }
        && !officer.Get<Generic_Health_System>().IsDead;

    private static bool TryClearAway(main_car_ai_script car)
    {
        if (car.Node.Active || car.Driver is { ActiveInScene: true })
            return false;
        car.Driver?.Destroy();
        car.Node.Destroy();
        return true;
    }

    private Vector3? FindStart(Vector3 player)
    {
        starts.Clear();
        foreach (var road in Physics.OverlapSphere(player, Furthest, Roads, triggers: true, into: roads))
        {
            var place = road.Node.Position;
            if (Vector3.Distance(place, player) > Nearest && IsOpen(place, player))
                starts.Add(place);
        }
        return starts.Count == 0 ? null : Chance.Pick(starts);
    }

    private bool IsOpen(Vector3 place, Vector3 player)
    {
        const float HalfWidth = 0.8f;
        var (from, way) = (place + Vector3.Up * 1.2f, (player - place).Flat);
        return !Physics.AnyInSphere(from, 3f, InTheWay.Without(Layers.Ground))
            && !Physics.SweepSphere(from, HalfWidth, way.Unit, out _, way.Length() - Nearest / 2f, InTheWay);
    }
}
