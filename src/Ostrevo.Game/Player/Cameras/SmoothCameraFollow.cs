/*
 * Springs the node towards a point behind and above the target car at each physics step and turns
 * it to look ahead of the car; without a live target it stays where it is.
 */
namespace Ostrevo.Game;

/// <summary>Chases the car that the player has taken.</summary>
public sealed class SmoothCameraFollow : Component
{
    public float followSpeed = 5f;
    public float distanceBehind = 5f;
    public float heightAbove = 2f;
    public float rotationSpeed = 5f;
    public float lookAheadAmount = 2f;
    public float positionDamping = 5f;
    public float rotationDamping = 3f;

    private Vector3 velocity;

    public Node? target
    {
        get => field.Alive;
        set;
    }

    protected override void OnStart()
    {
        if (target?.Find<main_car_ai_script>() is { PickupVehicle: true })
            (followSpeed, distanceBehind) = (100f, 2.75f);
    }

    protected override void OnPhysicsStep()
    {
        if (target is not { } car)
            return;
        var wanted = car.Position - car.Forward * distanceBehind + Vector3.Up * heightAbove;
        // The spring's lag grows with positionDamping and shrinks with followSpeed: 5 / 5 gives 1,
        // and a pickup's 5 / 100 gives 0.05.
        float lag = positionDamping / MathF.Max(followSpeed, 0.001f);
        Node.Position = Node.Position.Spring(wanted, ref velocity, lag, Clock.Delta);

        var look = Quaternion.Facing(car.Position + car.Forward * lookAheadAmount - Node.Position);
        // rotationDamping multiplies the turn, so raising it makes the camera turn faster.
        Node.Rotation = Node.Rotation.Mix(look, rotationSpeed * Clock.Delta * rotationDamping);
    }
}
