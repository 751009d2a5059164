namespace Ostrevo.Game;

/// <summary>The race's camera: it trails the runner on a spring and turns to look at him.</summary>
public sealed class BinanaFollowCamera : Component
{
    public Node? target;

    /// <summary>From the runner, turned with his heading so that the camera stays behind him round the bends.</summary>
    public Vector3 offset = new(0f, 2f, -10f);
    public float positionSmoothTime = 0.3f;
    public bool lookAtTarget = true;
    public float rotationSmoothTime = 0.5f;

    private Vector3 velocity;

    /// <summary>Puts the camera in its place behind the runner at once, looking at him.</summary>
    public void JumpBehind()
    {
        if (target.Alive is not { } runner)
            return;
        (Node.Position, velocity) = (Goal(runner), Vector3.Zero);
        Node.Rotation = Quaternion.Facing(runner.Position - Node.Position);
        Node.SkipSmoothing();
    }

    protected override void OnLateFrame()
    {
        if (target.Alive is not { } runner)
            return;
        var goal = Goal(runner);
        var position = Node.Position;
        position.X = Maths.Spring(position.X, goal.X, ref velocity.X, positionSmoothTime, Clock.Delta);
        position.Y = Maths.Spring(position.Y, goal.Y, ref velocity.Y, positionSmoothTime, Clock.Delta);
        position.Z = Maths.Spring(position.Z, goal.Z, ref velocity.Z, positionSmoothTime, Clock.Delta);
        Node.Position = position;
        if (lookAtTarget && runner.Position - position is { } look && look.LengthSquared() > 0.0001f)
            Node.Rotation = Node.Rotation.Mix(Quaternion.Facing(look), rotationSmoothTime * Clock.Delta);
    }

    private Vector3 Goal(Node runner) =>
        runner.Position + Vector3.Transform(offset, Quaternion.FromYaw(runner.Angles.Y));
}
