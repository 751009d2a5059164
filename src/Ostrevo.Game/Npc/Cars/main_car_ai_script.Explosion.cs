/*
 * Turns a car whose health has run out into a wreck, in three timed steps. Explode swaps the whole
 * car for its pieces and hurts whoever is near, time follows 0.2 seconds later and throws out a
 * player in the seat, and deactive comes 5 seconds after that. It returns the pieces to the poses
 * noted by RememberPieces, which must therefore run before the first explosion.
 */
namespace Ostrevo.Game;

// The explosion, and the wreck until it is cleared away.
public sealed partial class main_car_ai_script
{
    private const int BlastDamage = 100;
    private const float BlastRadius = 15f;
    private const float PushRadius = 5f;
    private const float WreckSeconds = 5f;

    /// <summary>The flying pieces, the fire and the bang.</summary>
    public Node Exploded_objects_parent;
    public Body[] all_exploding_objects;

    private Pose[] pieceHomes = [];

    /// <summary>From the explosion until the car is next switched on.</summary>
    public bool IsWrecked { get; private set; }

    private bool HoldsPlayer => GameplayManager.instance?.player.Parent == car_sit_transform;

    private void RememberPieces() => pieceHomes = [.. all_exploding_objects.Select(piece => piece.Node.LocalPose)];

    private void SetWrecked(bool wrecked)
    {
        IsWrecked = Exploded_objects_parent.Active = wrecked;
        Body.Active = Wheel_Meshes.Active = Wheel_Colliders.Active = car_Trigger.Active = !wrecked;
    }

    private void Explode()
    {
        // The blast belongs where the twin is, not where this car waits for it.
        if (GameplayManager.instance?.carPickManager is { CARVO_Control_Car: true } swap && swap.MainCar == Node)
            swap.SwapCarControl();

        // Released while the seat is still his parent, then handed to Blast, which counts him in
        // even if the overlap misses him.
        var driver = HasDriver ? ReleaseDriver(null) : null;
        // This also ends the drive, since ApplyForces returns early for a kinematic body.
        rb.IsKinematic = true;
        Siren?.Stop();
        SetWrecked(true);
        After(0.2f, time);
        foreach (var piece in all_exploding_objects)
        {
            piece.IsKinematic = false;
            piece.AddExplosion(2000f, Node.Position, radius: 25f);
        }
        Blast(driver);
    }

    private void Blast(Generic_Health_System? driver)
    {
        var reached = Physics.OverlapSphere(Node.Position, BlastRadius);
        // Distinct keeps someone found through several colliders, or both found and appended, from
        // being hurt twice.
        foreach (var person in reached.Select(Generic_Health_System.Of).Append(driver).Distinct())
        {
            if (person is not { IsDead: false })
                continue;
            // The push is given a radius of 5, while the damage is the same 100 for everyone found
            // within 15.
            person.rb.AddExplosion(200f, Node.Position, PushRadius);
            person.ragdoll_script.ragdolled = true;
            person.health_system_ai_ragdoll(BlastDamage, byPlayer: !wreckedByEnemy, fromAfar: true);
        }
        foreach (var collider in reached.Where(collider => collider.Tag == Tags.Car))
            collider.Body?.AddExplosion(10f, Node.Position, PushRadius);
    }

    private void time()
    {
        PlaySpeed.SetUnlessFrozen(1f);
        car_health_down_smoke.Active = false;
        if (HoldsPlayer)
            ThrowPlayerOut(GameplayManager.Current.playerTpsController);
        After(WreckSeconds, deactive);
    }

    private static void ThrowPlayerOut(Player_Tps_Controller player)
    {
        player.player_things_recover_after_blast();
        player.ragdoll_script_functionality.ragdolled = true;
        player.player_health_functionality(BlastDamage);
        if (player.player_health > 0f)
            player.ragdoll_script_functionality.ragdoll_to_anim_with_time();
    }

    private void deactive()
    {
        // Pieces and poses are paired by index, so the array's order must not change after
        // RememberPieces.
        foreach (var (piece, home) in all_exploding_objects.Zip(pieceHomes))
        {
            piece.IsKinematic = true;
            piece.Node.LocalPose = home;
        }
        // ChaseCarDispatcher destroys a car it sent only once this is off and its driver is
        // inactive or gone.
        Node.Active = false;
    }
}
