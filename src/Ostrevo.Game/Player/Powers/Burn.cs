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
        person.health_system_ai_ragdoll(damage, fromAfar: true);
        TurnOnThePlayer(person, alarmRadius);
        return true;
    }

    /// <summary>As <see cref="Person"/>, but leaves his health alone: for a ray that only aims a beam that burns.</summary>
    public static bool Touch(Collider collider, int alarmRadius)
    {
        if (Generic_Health_System.Of(collider) is not { IsDead: false } person)
            return false;
        person.m_anim.Set(AnimParameters.HitImpact, true);
        TurnOnThePlayer(person, alarmRadius);
        return true;
    }

    private static void TurnOnThePlayer(Generic_Health_System person, int alarmRadius) =>
        person.enemy_subscribe.which_action_behaviour_should_perform_next(
            Player_Tps_Controller.tps_controller?.Node,
            alarmRadius
        );
}
