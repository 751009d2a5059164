namespace Ostrevo.Game;

// How an attack spreads through a crowd, and the sounds that people make.
public sealed partial class EnemySubscribe
{
    public LayerMask Enemy_Layer = LayerMask.Of(Layers.Enemy);

    /// <summary>Screams, one of which is picked at random.</summary>
    public Sound[] run_sounds;

    /// <summary>Threats, likewise.</summary>
    public Sound[] fight_sounds;
    public Sound walksound_1;
    public Sound walksound_2;

    private readonly List<Collider> surrounding_ai = [];
    private bool just_one_time;

    /// <summary>This person was attacked: those around flee or join in, once, and he answers as his kind does.</summary>
    public void which_action_behaviour_should_perform_next(Node? fighter, int surrounding_radius)
    {
        AlarmNeighbours(surrounding_radius, fighter, rousesFighters: true);
        if (health_script.IsDead)
            return;
        switch (types_of_ai)
        {
            case AI_Types.Civilian_AI when run_away:
                ai_behaviour_action = AI_Behaviour_Actions.Fear_and_run;
                break;
            case AI_Types.Civilian_AI when can_fight:
            case AI_Types.Police_AI or AI_Types.Army_AI when can_shoot_short_guns:
            case AI_Types.Gangster_AI when can_fight || can_shoot_short_guns:
                Engage(AI_Behaviour_Actions.Melee_Fight_and_shooting, fighter);
                break;
        }
    }

    /// <summary>This person was shot or run over: the timid around him flee.</summary>
    public void which_action_behaviour_should_perform_next(int surrounding_radius) =>
        AlarmNeighbours(surrounding_radius, fighter: null, rousesFighters: false);

    /// <summary>A mission's order to attack, which holds even if an earlier shot has used up this life's one alarm.</summary>
    internal void TurnOnPlayer(int radius)
    {
        if (!Node.ActiveInScene || health_script.IsDead)
            return;
        just_one_time = false;
        which_action_behaviour_should_perform_next(Player?.Node, radius);
    }

    /// <summary>For a mission's enemy, who needs no provoking.</summary>
    public void AttackPlayer()
    {
        if (!health_script.IsDead)
            Engage(can_dash ? AI_Behaviour_Actions.Dash_Attack : AI_Behaviour_Actions.Melee_Fight_and_shooting, null);
    }

    public void Sound_Method(Sound clip) => audio_source.PlayOnce(clip);

    public void Random_sound_picker_run() => Sound_Method(Chance.Pick(run_sounds));

    public void Random_sound_picker_action() => Sound_Method(Chance.Pick(fight_sounds));

    public void walksound() => Sound_Method(walksound_1);

    public void walksound2() => Sound_Method(walksound_2);

    private void AlarmNeighbours(float radius, Node? fighter, bool rousesFighters)
    {
        if (just_one_time)
            return;
        just_one_time = true;
        foreach (var collider in Physics.OverlapSphere(Node.Position, radius, Enemy_Layer, into: surrounding_ai))
        {
            if (Generic_Health_System.Of(collider) is not { IsDead: false, enemy_subscribe: var other })
                continue;
            if (other.run_away)
            {
                other.ai_behaviour_action = AI_Behaviour_Actions.Fear_and_run;
                Random_sound_picker_run();
            }
            else if (
                rousesFighters
                && (other.can_fight || other.can_dash || other.can_shoot_short_guns || other.can_shoot_big_guns)
            )
            {
                other.Engage(
                    other.can_dash && !other.can_fight
                        ? AI_Behaviour_Actions.Dash_Attack
                        : AI_Behaviour_Actions.Melee_Fight_and_shooting,
                    fighter
                );
                Random_sound_picker_action();
            }
        }
    }

    private void Engage(AI_Behaviour_Actions action, Node? fighter) =>
        (ai_behaviour_action, target) = (action, fighter ?? Player?.Node);
}
