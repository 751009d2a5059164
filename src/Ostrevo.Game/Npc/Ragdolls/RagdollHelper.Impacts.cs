namespace Ostrevo.Game;

// Being run over, or hit by the football.
public sealed partial class RagdollHelper
{
    private const int ImpactDamage = 100;
    private const int WitnessRadius = 15;

    // Faster than these, in metres a second, they knock a person down.
    private const float FootballSpeed = 7f;
    private const float CarSpeed = 1f;

    /// <summary>A car this near to the driving player is his.</summary>
    private const float OwnCarReach = 3f;

    public Sound? human_collide_car;

    protected override void OnCollision(Collision collision)
    {
        if (health_system is not { IsDead: false } victim || collision.Body is not { } other)
            return;
        if (collision.Tag is Tags.Car or Tags.ChaseCar or Tags.Football && human_collide_car is not null)
            victim.enemy_subscribe.Sound_Method(human_collide_car);

        if (collision.Tag == Tags.Football && other.Speed > FootballSpeed)
        {
            ragdolled = true;
            victim.health_system_ai_ragdoll(ImpactDamage);
        }
        else if (collision.Tag == Tags.Car && other.Speed > CarSpeed)
            BeRunOver(victim, other, collision);
    }

    private static bool IsPlayers(Body car) =>
        Player_Tps_Controller.tps_controller is { Drive: true } player
        && Vector3.Distance(player.Node.Position, car.Node.Position) < OwnCarReach;

    /// <summary>A bump at a crawl, or a graze by a car going past, is an accident even in the player's own car.</summary>
    private static bool IsReckless(Body car, Collision impact) =>
        IsPlayers(car) && Vector3.Dot(impact.RelativeVelocity.Flat, impact.Normal.Flat.Unit) >= Crimes.RecklessSpeed;

    private void BeRunOver(Generic_Health_System victim, Body car, Collision impact)
    {
        victim.health_system_ai_ragdoll(ImpactDamage, IsReckless(car, impact));

        ragdolled = true;

        // The legs are swept away first, so that he tumbles over the bonnet rather than under the wheels.
        foreach (var limb in components)
        {
            float share = Maths.Mix(1.1f, 0.5f, (limb.Node.Position.Y - Node.Position.Y) / enemy_collider.Height);
            limb.Velocity = car.Velocity * share + Vector3.Up * MathF.Min(car.Speed * 0.5f, 6f);
        }
        if (!victim.IsDead)
        {
            victim.enemy_subscribe.TakeKindFromTag();
            ragdoll_to_anim_with_time();
        }
        victim.enemy_subscribe.which_action_behaviour_should_perform_next(WitnessRadius);
    }
}
