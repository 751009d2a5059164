/*
 * Steers the agent of the enemy above it from point to point while he wanders. SetPatrolling sets
 * his pace and OnFrame his destination, and both leave his movement alone in any other state, so
 * that a fight keeps control of it. PlayerDetection ends the round through SetPatrolling.
 */
namespace Ostrevo.Game;

/// <summary>On a child of a mission enemy: walks him round some points until he has somebody to fight.</summary>
public sealed class EnemyPatroling : Component
{
    private const float Speed = 2f;
    private const float Reach = 0.5f;

    public bool ActivePatrolling = true;

    [OnNavigationMesh]
    public Node[] PatrolTarget = [];

    private NavigationAgent agent;
    private EnemySubscribe mind;

    public int currentTargetIndex { get; private set; }

    private bool IsPatrolling => ActivePatrolling && HasValidPatrolTargets();

    private Vector3 Target => PatrolTarget[currentTargetIndex].Position;

    /// <summary>
    /// TrueForAll holds for an empty array, hence the length test. One lost point stops the whole
    /// round.
    /// </summary>
    public bool HasValidPatrolTargets() =>
        PatrolTarget.Length > 0 && Array.TrueForAll(PatrolTarget, static point => point.Alive is not null);

    public void SetPatrolling(bool isPatrolling)
    {
        ActivePatrolling = isPatrolling;
        if (mind.ai_behaviour_action != AI_Behaviour_Actions.Wander)
            return;
        mind.Get<Puppeteer>().Set(AnimParameters.Forward, IsPatrolling ? EnemySubscribe.WalkingPace : 0f);
        agent.Speed = IsPatrolling ? Speed : 0f;
    }

    protected override void OnCreate() =>
        (agent, mind) = (Node.FindAbove<NavigationAgent>()!, Node.FindAbove<EnemySubscribe>()!);

    protected override void OnStart() => SetPatrolling(ActivePatrolling);

    protected override void OnFrame()
    {
        // Also keeps Target and the remainder below from meeting an empty array.
        if (!IsPatrolling || !agent.IsRunning || mind.ai_behaviour_action != AI_Behaviour_Actions.Wander)
            return;
        // Height is left out of the distance. With three points the index runs 0, 1, 2 and back to
        // 0.
        if ((Target - Node.Position).Flat.Length() < Reach)
            currentTargetIndex = (currentTargetIndex + 1) % PatrolTarget.Length;

        // Each frame, since a pause switches the agent off.
        agent.Destination = Target;
    }
}
