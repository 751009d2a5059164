namespace Ostrevo.Game;

/// <summary>
/// Fills the streets around the player from pools, so that the city seems to go on wherever he goes. Members switch
/// themselves off when they are left behind. This file has what all the pools share.
/// </summary>
public sealed partial class AI_Manager : Component
{
    private const float PoolDelay = 0.5f;

    // No more of one pool are out than this, at the best quality and at any other.
    private const int BestQualityLimit = 16;
    private const int UsualLimit = 11;

    public static int quality_level;

    public float backPathUpdateInterval = 0.5f;

    private readonly List<Collider> nodes = [];
    private float backPathTimer;

    public static AI_Manager? ai_manager_singleton
    {
        get => field.Alive;
        private set;
    }

    /// <summary>What the streets are filled around, and what the police go for: the player, or his helicopter.</summary>
    public static Node? Player
    {
        get => field.Alive;
        set;
    }

    private Vector3 playerPosition { get; set; }

    protected override void OnCreate() => ai_manager_singleton ??= this;

    protected override void OnStart()
    {
        Player = Player_Tps_Controller.tps_controller?.Node;
        quality_level = Display.Quality;
        EnemySubscribe.radius_to_destroy_human = radius_for_creating_ai_humans;
        main_car_ai_script.radius_to_destroy_vehicle = radius_for_creating_ai_cars;
        After(PoolDelay, All_AI_Car_Start);
        After(PoolDelay, All_AI_Character_Start);
        ClearStars();
    }

    protected override void OnLateFrame()
    {
        playerPosition = Player?.Position ?? playerPosition;
        DecayStars();
    }

    protected override void OnPhysicsStep()
    {
        if (Player is null)
            return;
        if (IsDue(ref humanAITimer, humanAIUpdateInterval))
            PlacePedestrians(beyond: Chance.Whole(NearestPedestrian, radius_for_creating_ai_humans));
        if (IsDue(ref aiTimer, aiUpdateInterval))
            PlaceCars(NearestCar, mask_for_forward_path);
        if (!IsDue(ref backPathTimer, backPathUpdateInterval))
            return;
        PlacePedestrians(beyond: 0f);
        PlaceCars(NearestBackwardCar, mask_for_backward_path);
    }

    private static bool IsDue(ref float timer, float period)
    {
        timer += Clock.Step;
        if (timer < period)
            return false;
        timer = 0f;
        return true;
    }

    /// <summary>Makes one of each template, and then random ones up to the size, all switched off.</summary>
    private static void Fill(List<Node> pool, Template[] templates, int size)
    {
        for (int i = 0; i < size && templates.Length > 0; i++)
        {
            var member = (i < templates.Length ? templates[i] : Chance.Pick(templates)).Draft();
            member.Active = false;
            pool.Add(Scenes.Place(member));
        }
    }

    private static int CountActive(List<Node> pool)
    {
        int count = 0;
        foreach (var member in pool)
            count += member.Active ? 1 : 0;
        return count;
    }

    /// <summary>Whether a pool may send out another member. It may go one beyond its own cap.</summary>
    private static bool HasRoom(List<Node> pool, int cap) =>
        CountActive(pool) is var count && count <= cap && count < (quality_level == 0 ? BestQualityLimit : UsualLimit);

    /// <summary>A member that is switched off, if as many draws as there are members find one.</summary>
    private static Node? DrawFree(List<Node> pool)
    {
        for (int draw = 0; draw < pool.Count; draw++)
        {
            if (Chance.Pick(pool) is { Active: false } member)
                return member;
        }
        return null;
    }

    private static int IndexOf(Node node) => node.Parent!.Get<Path_maker>().optimized_list_of_nodes.IndexOf(node);

    /// <summary>The path nodes in a ring round the player, shuffled so that no street is always served first.</summary>
    private List<Collider> NodesBetween(float beyond, float radius, LayerMask mask)
    {
        Physics.OverlapSphere(playerPosition, radius, mask, triggers: true, into: nodes);
        int kept = 0;
        for (int i = 0; i < nodes.Count; i++)
        {
            var node = nodes[i];
            float distance = Vector3.Distance(node.Node.Position, playerPosition);
            if (distance <= beyond || distance > radius)
                continue;
            int place = Chance.Whole(0, kept + 1);
            (nodes[kept++], nodes[place]) = (nodes[place], node);
        }
        nodes.RemoveRange(kept, nodes.Count - kept);
        return nodes;
    }
}
