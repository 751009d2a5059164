namespace Ostrevo.Game;

// Knocks, and the smoke that warns of the end.
public sealed partial class main_car_ai_script
{
    private const float FullHealth = 100f;
    private const int SmokingHealth = 10;
    private const float KnockDamage = 10f;
    private const float KnockDamageByPlayer = 5f;

    public float Car_health = FullHealth;
    public Node car_health_down_smoke;
    public ParticleEmitter collision_particle;
    public SoundSource car_collision_audiosource;
    public Sound car_collide_sound;
    public Sound human_collide_sound;

    private bool car_health_smoke_bool = true;

    /// <summary>Whether an enemy's shot wrecked the car: then its blast is no crime of the player's.</summary>
    private bool wreckedByEnemy;

    /// <summary>A shot of an officer's, a soldier's or a gangster's.</summary>
    public void TakeEnemyShot(float damage)
    {
        if (Car_health > 0f && (Car_health -= damage) <= 0f)
            wreckedByEnemy = true;
    }

    protected override void OnCollision(Collision collision)
    {
        switch (collision.Tag)
        {
            // The twin has no rules of its own for a crash: it deals its damage here, and takes none.
            case Tags.Car when collision.Node.FindAbove<PlayerSit>() is not null:
                Car_health -= KnockDamageByPlayer;
                Knock(collision, car_collide_sound, sparks: true);
                break;
            case Tags.Car or Tags.ChaseCar:
                Of(collision.Collider)?.Car_health -= check_player ? KnockDamageByPlayer : KnockDamage;
                Knock(collision, car_collide_sound);
                break;
            case Tags.Building:
                Car_health -= KnockDamage;
                Knock(collision, human_collide_sound);
                break;
            case Tags.Prop when check_player:
                collision.Body?.IsKinematic = false;
                Knock(collision, car_collide_sound);
                break;
        }
    }

    private void Knock(Collision collision, Sound sound, bool sparks = false)
    {
        collision_particle.Node.Pose = new Pose(collision.Point, Quaternion.Between(Vector3.Up, collision.Normal));
        if (sparks || check_player)
            collision_particle.Play();
        car_collision_audiosource.PlayOnce(sound);
    }

    private void Repair()
    {
        (Car_health, wreckedByEnemy) = (FullHealth, false);
        (car_health_smoke_bool, car_health_down_smoke.Active) = (true, false);
        SetWrecked(false);
    }

    private void CheckHealth()
    {
        int health = (int)Car_health;
        if (car_health_smoke_bool && health <= SmokingHealth)
            (car_health_smoke_bool, car_health_down_smoke.Active) = (false, true);
        else if (health <= 0 && !IsWrecked)
            Explode();
    }
}
