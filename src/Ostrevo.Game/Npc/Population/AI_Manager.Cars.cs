/*
 * Keeps traffic around the player by moving switched-off cars from a pool onto path nodes and
 * switching them on. The pool is filled once, shortly after the start; from then on the physics
 * step calls PlaceCars on two timers, one for each path mask. PlaceCars takes nodes from a ring,
 * rejects unfit ones and draws a free car for each of the rest.
 */
namespace Ostrevo.Game;

// The traffic.
public sealed partial class AI_Manager
{
    private const int NearestCar = 20;
    private const int NearestBackwardCar = 30;

    public Template[] cars_ai = [];
    public int total_cars_pool_spawned;

    /// <summary>The cap on traffic cars.</summary>
    public int cars;
    public int radius_for_creating_ai_cars;
    public float radius_avoid_near_obstacle;
    public LayerMask mask_for_forward_path;
    public LayerMask mask_for_backward_path;

    /// <summary>What keeps a node from being used.</summary>
    public LayerMask mask_for_near_cars;
    public float aiUpdateInterval = 0.2f;

    private float aiTimer;

    public List<Node> all_cars_spawned { get; } = [];

    private void All_AI_Car_Start() => Fill(all_cars_spawned, cars_ai, total_cars_pool_spawned);

    private void PlaceCars(int nearest, LayerMask loops)
    {
        if (all_cars_spawned.Count == 0 || !HasRoom(all_cars_spawned, cars))
            return;
        int radius = radius_for_creating_ai_cars;
        foreach (var node in NodesBetween(Chance.Whole(nearest, radius), radius, loops))
        {
            // Each car put out uses up room, so the cap is checked again before the next node.
            if (!HasRoom(all_cars_spawned, cars))
                return;
            if (IsFitForCar(node.Node.Position) && DrawFree(all_cars_spawned) is { } member)
                PutOnRoad(member, node.Node);
        }
    }

    private bool IsFitForCar(Vector3 place) =>
        IsWorthUsing(place, radius_for_creating_ai_cars)
        && !Physics.AnyInSphere(place, radius_avoid_near_obstacle, mask_for_near_cars);

    private static void PutOnRoad(Node member, Node node)
    {
        var car = member.Get<main_car_ai_script>();
        member.Position = node.Position;
        (car.path_ref, car.currentnode, car.environment_car) = (node.Parent, IndexOf(node), false);
        // Comes last, so the car already has its place, path and node when it becomes active.
        member.Active = true;
    }
}
