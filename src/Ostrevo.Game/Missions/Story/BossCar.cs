namespace Ostrevo.Game;

/// <summary>The boss's car. It drives its path, and the closer the player comes, the faster it gets away.</summary>
public sealed class BossCar : Component
{
    public float normalSpeed = 10f;
    public float chaseSpeed = 20f;
    public float staticSpeed = 30f;

    /// <summary>In metres: it races within the first, hurries within the second, and eases off towards the third.</summary>
    public float chaseRange = 8f;
    public float detectionRange = 15f;
    public float slowDownRange = 25f;

    /// <summary>Of its speed, a second.</summary>
    public float accelerationRate = 2f;
    public float decelerationRate = 1.5f;

    public Node? playerCar
    {
        get => field.Alive;
        private set;
    }

    public float currentSpeed { get; private set; }

    public Body? rb { get; private set; }

    /// <summary>Takes the car along its path.</summary>
    public PathFollower Boss { get; private set; }

    /// <summary>Sets the car off, keeping an eye on what the player drives.</summary>
    public void AssignPlayer(Node? Player)
    {
        if (Player.Alive is not { } player)
            return;
        (playerCar, rb, currentSpeed) = (player, Get<Body>(), normalSpeed);
        Boss.Speed = currentSpeed;
        Boss.Go();
    }

    public float GetTargetSpeed(float distance)
    {
        if (distance <= chaseRange)
            return staticSpeed;
        if (distance <= detectionRange)
            return chaseSpeed;
        if (distance <= slowDownRange)
        {
            float fraction = Maths.Clamp01((distance - detectionRange) / (slowDownRange - detectionRange));
            return chaseSpeed + fraction * (normalSpeed - chaseSpeed);
        }
        return normalSpeed;
    }

    public void AdjustSpeedSmoothly(float targetSpeed)
    {
        float gap = targetSpeed - currentSpeed;
        float step = (gap > 0f ? accelerationRate : decelerationRate) * Clock.Delta;
        currentSpeed = MathF.Abs(gap) <= step ? targetSpeed : currentSpeed + MathF.CopySign(step, gap);
    }

    protected override void OnCreate() => Boss = Get<PathFollower>();

    protected override void OnFrame()
    {
        if (playerCar is not { } player || rb is null)
            return;
        AdjustSpeedSmoothly(GetTargetSpeed(Vector3.Distance(Node.Position, player.Position)));
        MoveCarForward();
    }

    private void MoveCarForward() => Boss.Speed = Pause_functionality.pause ? 0f : currentSpeed;
}
