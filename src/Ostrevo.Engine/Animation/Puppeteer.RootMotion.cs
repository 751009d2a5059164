using System.Reflection;

namespace Ostrevo.Engine;

public sealed partial class Puppeteer
{
    private Component[]? movers;

    /// <summary>Whether root motion moves the node while no running component has a root-motion hook.</summary>
    public bool AppliesRootMotion { get; set; } = true;

    /// <summary>How far the clips would carry the node in this frame, in the world.</summary>
    public Vector3 RootShift { get; private set; }

    /// <summary>How far the clips would turn the node in this frame.</summary>
    public Quaternion RootTurn { get; private set; } = Quaternion.Identity;

    private static bool TakesRootMotion(Component component) =>
        component
            .GetType()
            .GetMethod(nameof(OnRootMotion), BindingFlags.Instance | BindingFlags.NonPublic)!
            .DeclaringType != typeof(Component);

    private void DeliverRootMotion(Pose travel)
    {
        RootShift = Node.DirectionToWorld(travel.Position * Node.Scale);
        RootTurn = travel.Rotation;

        bool taken = false;
        foreach (var mover in movers ??= FindMovers())
        {
            if (!mover.IsRunning)
                continue;
            taken = true;
            mover.TakeRootMotion();
        }
        if (!taken && AppliesRootMotion && travel != Pose.Identity)
            Node.Pose = new Pose(Node.Position + RootShift, Node.Rotation * RootTurn);
    }

    private Component[] FindMovers() => [.. Node.Components.Where(TakesRootMotion)];
}
