/*
 * Kinds of person, what one is doing, and which way a wanderer goes round his loop of nodes.
 */
namespace Ostrevo.Game;

public enum AI_Types
{
    Civilian_AI,
    Police_AI,
    Army_AI,
    Gangster_AI,
    Thugs_AI,
    Sit_in_car,
}

public enum AI_Behaviour_Actions
{
    Sit_Car,
    Wander,
    Melee_Fight_and_shooting,
    Fear_and_run,
    Dash_Attack,
    Death,
}

public enum AI_Behaviour_Wander
{
    Wandering_forward,
    Wandering_backward,
}
