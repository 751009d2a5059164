/*
 * Adds up the time that the van stays below minVelocityToReverse, and past reverseStartTime starts
 * a routine that holds TakingReverse for reverseTime. While that is set, each physics step pushes
 * the van backwards at groundCheck. The routine ends by zeroing the velocity, so that the van
 * drives on from rest.
 */
namespace Ostrevo.Game;

/// <summary>Backs the van out when it has stood still against something for a while.</summary>
public sealed class ReverseWhenStuck : Component
{
    public AiCarContrtoller AiCarContrtoller;
    public Node groundCheck;
    public float minVelocityToReverse = 1f;
    public float reverseTime = 1.5f;
    public float reverseStartTime = 3f;

    private Body rb;
    private float speedValue;

    public float timeToStartReverse { get; private set; }

    public bool TakingReverse { get; private set; }

    protected override void OnStart() => rb = Node.Get<Body>();

    protected override void OnPhysicsStep()
    {
        if (rb.Speed < minVelocityToReverse)
            timeToStartReverse += Clock.Step;
        else
            timeToStartReverse = 0f;
        // The clock runs on while the van backs out, so the second test keeps another routine from
        // starting on top.
        if (timeToStartReverse > reverseStartTime && !TakingReverse)
        {
            Run(startReverse());
            timeToStartReverse = 0f;
        }
        if (TakingReverse)
            TakeReverse();
    }

    private IEnumerator<Wait> startReverse()
    {
        TakingReverse = true;
        yield return Wait.Seconds(reverseTime);
        TakingReverse = false;
        // Drops the time counted during the reverse, so the van gets a full reverseStartTime
        // before the next try.
        timeToStartReverse = 0f;
        (rb.Velocity, rb.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
    }

    private void TakeReverse()
    {
        float backwards = MathF.Abs((Node.Rotation.Inverted * rb.Velocity).Z);
        // With a force of 100 and a step of 0.02 s this is 2000 times the curve, read at the
        // backward speed over 100.
        speedValue =
            AiCarContrtoller.accelerationForce
            * Clock.Step
            * 1000f
            * AiCarContrtoller.ReverseCurve.At(backwards / 100f);
        rb.AddForceAt(-groundCheck.Forward * speedValue, groundCheck.Position);
    }
}
