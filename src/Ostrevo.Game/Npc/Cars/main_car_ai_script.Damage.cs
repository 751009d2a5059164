namespace Ostrevo.Game;

// Knocks, smoke and the explosion.
public sealed partial class main_car_ai_script
{
    private const float FullHealth = 100f;
    private const int SmokingHealth = 10;
    private const float KnockDamage = 10f;
    private const float KnockDamageByPlayer = 5f;
    private const float WreckSeconds = 5f;

    public float Car_health = FullHealth;
    public Node car_health_down_smoke;
    public Node Exploded_objects_parent;
    public Body[] all_exploding_objects;
    public ParticleEmitter collision_particle;
    public SoundSource car_collision_audiosource;
    public Sound car_collide_sound;
    public Sound human_collide_sound;

    private bool car_health_smoke_bool = true;
    private Vector3[] pieceHomes = [];

    /// <summary>From the explosion until the car is next switched on.</summary>
    public bool IsWrecked { get; private set; }

    protected override void OnCollision(Collision collision)
    {
        switch (collision.Tag)
        {
            case Tags.Car or Tags.ChaseCar:
                collision
                    .Node.FindAbove<main_car_ai_script>()
                    ?.Car_health -= check_player ? KnockDamageByPlayer : KnockDamage;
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

    private void Knock(Collision collision, Sound sound)
    {
        collision_particle.Node.Pose = new Pose(collision.Point, Quaternion.Between(Vector3.Up, collision.Normal));
        if (check_player)
            collision_particle.Play();
        car_collision_audiosource.PlayOnce(sound);
    }

    private void RememberPieces() => pieceHomes = [.. all_exploding_objects.Select(piece => piece.Node.LocalPosition)];

    private void Repair()
    {
        Car_health = FullHealth;
        (car_health_smoke_bool, car_health_down_smoke.Active) = (true, false);
        SetWrecked(false);
    }

    private void SetWrecked(bool wrecked)
    {
        IsWrecked = Exploded_objects_parent.Active = wrecked;
        Body.Active = Wheel_Meshes.Active = Wheel_Colliders.Active = car_Trigger.Active = !wrecked;
    }

    private void CheckHealth()
    {
        int health = (int)Car_health;
        if (car_health_smoke_bool && health <= SmokingHealth)
            (car_health_smoke_bool, car_health_down_smoke.Active) = (false, true);
        else if (health <= 0 && !IsWrecked)
            Explode();
    }

    private void Explode()
    {
        rb.IsKinematic = true;
        SetWrecked(true);
        After(0.2f, time);
        foreach (var piece in all_exploding_objects)
        {
            piece.IsKinematic = false;
            piece.AddExplosion(2000f, Node.Position, radius: 25f);
        }
    }

    private void time()
    {
        PlaySpeed.SetUnlessFrozen(1f);
        car_health_down_smoke.Active = false;
        After(WreckSeconds, deactive);
    }

    private void deactive()
    {
        foreach (var (piece, home) in all_exploding_objects.Zip(pieceHomes))
        {
            piece.IsKinematic = true;
            piece.Node.LocalPose = new Pose(home);
        }
        Node.Active = false;
    }
}
