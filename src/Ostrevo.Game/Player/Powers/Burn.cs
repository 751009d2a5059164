namespace Ostrevo.Game;

/// <summary>What the super form's beams and projectiles do to people.</summary>
internal static class Burn
{
    /// <summary>
    /// Hurts the living owner of a collider, who turns on the player if he is one to fight, and alarms those around
    /// him. False when it has none.
    /// </summary>
    public static bool Person(Collider collider, int damage, int alarmRadius)
    {
        if (Generic_Health_System.Of(collider) is not { IsDead: false } person)
            return false;
        person.m_anim.Set(AnimParameters.HitImpact, true);
        person.health_system_ai_ragdoll(damage);
        person.enemy_subscribe.which_action_behaviour_should_perform_next(
            Player_Tps_Controller.tps_controller?.Node,
            alarmRadius
        );
        return true;
    }
}
