/*
 * On contact, turns a living victim to face the trigger, throws him backwards and upwards, and
 * kills him through his health system.
 */
namespace Ostrevo.Game;

/// <summary>A trigger that sends whoever enters it flying, dead.</summary>
public sealed class PunchEnemyDied : Component
{
    private const float Impulse = 10f;

    public Sound Hit;

    protected override void OnTriggerEnter(Collider other)
    {
        if (Generic_Health_System.Of(other) is not { IsDead: false } victim)
            return;
        // The push follows the victim's reversed forward, so this turn must come first.
        victim.Node.Face(Node.Position with { Y = victim.Node.Position.Y });
        victim.rb.AddForce((-victim.Node.Forward with { Y = 0.5f }).Unit * Impulse, ForceKind.Impulse);
        Player_Tps_Controller.tps_controller?.Fire_Sound_Method(Hit);
        victim.health_system_AI_Melee_Death(victim.totalHealth, ComboManager.comboManager?.selectedComboIndex ?? 0);
    }
}
