namespace Ostrevo.Game;

// Taking turns at the hero: a few come to blows, and the rest circle him at a distance until their turn comes.
public sealed partial class EnemySubscribe
{
    /// <summary>The ring on which a fighter waits for his turn.</summary>
    internal const float WaitingDistance = 4.5f;

    /// <summary>A turn that has not come to blows yet goes to someone who waits for it after so long.</summary>
    private const float TurnSeconds = 4f;

    /// <summary>After his turn, a fighter steps back for so long, which is the hero's opening.</summary>
    private const float RestSeconds = 2f;

    /// <summary>How far round the ring a waiter heads, in degrees, so that he keeps walking round.</summary>
    private const float CirclingLead = 25f;

    private float turnEnds;
    private float restEnds;
    private bool hasSwung;
    private float circlingSide = 1f;

    /// <summary>Alive, switched on and fighting.</summary>
    public bool IsInTheFight =>
        Node.ActiveInScene
        && !health_script.IsDead
        && ai_behaviour_action == AI_Behaviour_Actions.Melee_Fight_and_shooting;

    /// <summary>Whether he has come at the hero, who may then fight him back without a crime.</summary>
    internal bool FightsTheHero =>
        ai_behaviour_action == AI_Behaviour_Actions.Melee_Fight_and_shooting && target is { } foe && IsHero(foe);

    private static bool IsHero(Node foe) => foe == Player?.Node || foe == AI_Manager.Player;

    /// <summary>
    /// Whether this fighter may come to blows with the hero now. A turn is one combo, or one reeling from the hero's
    /// blow, played out to its end.
    /// </summary>
    private bool HasTurn()
    {
        if (AttackTokens.Holds(this))
        {
            bool grounded = anim.IsIn(AnimStates.Grounded);
            hasSwung |= !grounded;
            if (!grounded || !hasSwung && (Clock.Now < turnEnds || !AttackTokens.OthersWait(this)))
                return true;
            EndTurn();
        }
        if (Clock.Now < restEnds || !AttackTokens.TryTake(this))
            return false;
        (turnEnds, hasSwung) = (Clock.Now + TurnSeconds, false);
        return true;
    }

    private void EndTurn()
    {
        AttackTokens.Release(this);
        restEnds = Clock.Now + RestSeconds;
        circlingSide = -circlingSide;
    }

    /// <summary>Stands where he is, weapons lowered, while the hero gets his breath back.</summary>
    private void HoldOff()
    {
        AttackTokens.Release(this);
        SetFighting(false);
        LowerGun();
        SetGirth(0f);
        agent.Destination = null;
        Advance(0f);
        if (!IsFloored)
            LookATPublic();
    }

    /// <summary>Walks round the hero at a distance, fists lowered.</summary>
    private void WaitTurn(Node foe)
    {
        SetFighting(false);
        LowerGun();
        SetGirth(0f);
        go_near_to_target = false;
        var away = (Node.Position - foe.Position).Flat.Unit;
        if (away == Vector3.Zero)
            away = -foe.Forward.Flat.Unit;
        agent.StoppingDistance = 0.2f;
        agent.Destination = foe.Position + Quaternion.FromYaw(circlingSide * CirclingLead) * away * WaitingDistance;
        Advance(ChasingPace);
    }
}
