namespace Ostrevo.Game;

// The people on the pavements.
public sealed partial class AI_Manager
{
    private const int NearestPedestrian = 7;

    /// <summary>While a scene fades in, people may appear anywhere.</summary>
    private const float OpeningSeconds = 1.2f;

    /// <summary>In plain view, someone appears only beyond this share of the radius.</summary>
    private const float FarShare = 0.7f;

    /// <summary>The few that a pool holds are spent where the player looks: this share of the places behind him is used.</summary>
    private const float ShareBehind = 0.04f;

    /// <summary>Degrees from the camera's heading beyond which a place counts as behind.</summary>
    private const float AheadAngle = 50f;

    /// <summary>Strollers this far behind a travelling player are taken back, for the street that he is coming to.</summary>
    private const float LeftBehind = 14f;
    private const float RecallStride = 4f;

    public Template[] humans_ai;
    public int total_human_pool_spawned;

    /// <summary>The cap on pedestrians.</summary>
    public int human;
    public int radius_for_creating_ai_humans;
    public float radius_avoid_near_human;
    public LayerMask mask_for_humanai_path;

    /// <summary>What keeps a node from being used.</summary>
    public LayerMask mask_for_near_human;
    public float humanAIUpdateInterval = 0.3f;

    private float humanAITimer;
    private float openUntil;
    private Vector3 lastCentre;

    public List<Node> all_ai_characters_spawned { get; } = [];

    private static bool IsInPlainView(Vector3 place)
    {
        if (Camera.Main is not { } camera)
            return false;
        var (eye, head) = (camera.Node.Position, place + Vector3.Up * 1.6f);
        var pixel = camera.ToScreen(head);
        return pixel.Z > 0f
            && MathF.Abs(pixel.X / Display.Size.X - 0.5f) < 0.55f
            && !Physics.Ray(eye, head - eye, out _, Vector3.Distance(eye, head), LayerMask.Of(Layers.Ground));
    }

    private void All_AI_Character_Start()
    {
        Fill(all_ai_characters_spawned, humans_ai, total_human_pool_spawned);
        Fill(all_ai_police_characters_spawned, police_humans_ai, Police_human);
        openUntil = Clock.Now + OpeningSeconds;
    }

    private void RecallStrollers()
    {
        var travel = (playerPosition - lastCentre).Flat;
        if (travel.Length() < RecallStride)
            return;
        lastCentre = playerPosition;
        if (HasRoom(all_ai_characters_spawned, human) || GameplayManager.Current.StopDestroyAiCars)
            return;
        foreach (var member in all_ai_characters_spawned)
        {
            var offset = member.Position - playerPosition;
            if (
                member.Active
                && offset.Length() > LeftBehind
                && Vector3.Dot(offset, travel) < 0f
                && member.Get<EnemySubscribe>().ai_behaviour_action == AI_Behaviour_Actions.Wander
                && !IsInPlainView(member.Position)
            )
                member.Active = false;
        }
    }

    private void PlacePedestrians(float beyond)
    {
        RecallStrollers();
        if (!HasRoom(all_ai_characters_spawned, human))
            return;
        foreach (var node in NodesBetween(beyond, radius_for_creating_ai_humans, mask_for_humanai_path))
        {
            if (!HasRoom(all_ai_characters_spawned, human))
                return;
            if (
                IsWorthUsing(node.Node.Position, radius_for_creating_ai_humans)
                && IsClearForPerson(node.Node)
                && DrawFree(all_ai_characters_spawned) is { } member
            )
                PutOnPavement(member, node.Node);
        }
    }

    private bool IsWorthUsing(Vector3 place, float radius)
    {
        var offset = place - playerPosition;
        if (Camera.Main is { } camera && offset.Flat.AngleTo(camera.Node.Forward.Flat) > AheadAngle)
            return Chance.Fraction() < ShareBehind;
        return Clock.Now < openUntil || offset.Length() > radius * FarShare || !IsInPlainView(place);
    }

    private bool IsClearForPerson(Node node) =>
        !Physics.AnyInSphere(node.Position, radius_avoid_near_human, mask_for_near_human);

    private static EnemySubscribe PutOnPavement(Node member, Node node)
    {
        var person = member.Get<EnemySubscribe>();
        member.Position = node.Position;
        (person.path_ref, person.currentnode) = (node.Parent, IndexOf(node));
        member.Active = true;
        return person;
    }
}
