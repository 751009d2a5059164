namespace Ostrevo.Engine;

// These hooks reach every component, enabled or not, on the active node of a collider and on that of its body.
public abstract partial class Component
{
    /// <summary>Two colliders began to overlap: at least one is a trigger, and at least one has a body.</summary>
    protected virtual void OnTriggerEnter(Collider other) { }

    /// <summary>In every later physics step for which the overlap lasts.</summary>
    protected virtual void OnTriggerStay(Collider other) { }

    /// <summary>The two moved apart. Switching one of them off is no exit: see <see cref="OnTriggerLost"/>.</summary>
    protected virtual void OnTriggerExit(Collider other) { }

    /// <summary>The other collider was switched off or destroyed while it overlapped.</summary>
    protected virtual void OnTriggerLost(Collider other) { }

    /// <summary>Two colliders began to touch, and at least one is on a body that is not kinematic.</summary>
    protected virtual void OnCollision(Collision collision) { }

    internal static void Tell(Meeting meeting, in Collision about)
    {
        var (node, carrier) = (about.Own.Node, about.Own.Owner?.Node);
        Tell(node, meeting, about);
        if (carrier is not null && carrier != node)
            Tell(carrier, meeting, about);
    }

    private static void Tell(Node node, Meeting meeting, in Collision about)
    {
        Hooks.RunStarts();
        var components = node.Components;
        for (int i = 0, count = components.Count; i < count && node.ActiveInScene; i++)
            components[i].Hear(meeting, about);
    }

    private void Hear(Meeting meeting, in Collision about)
    {
        try
        {
            switch (meeting)
            {
                case Meeting.Enter:
                    OnTriggerEnter(about.Collider);
                    break;
                case Meeting.Stay:
                    OnTriggerStay(about.Collider);
                    break;
                case Meeting.Exit:
                    OnTriggerExit(about.Collider);
                    break;
                case Meeting.Lost:
                    OnTriggerLost(about.Collider);
                    break;
                case Meeting.Collision:
                    OnCollision(about);
                    break;
            }
        }
        catch (Exception exception)
        {
            Guard.Report(exception, this);
        }
    }
}

internal enum Meeting
{
    Enter,
    Stay,
    Exit,
    Lost,
    Collision,
}
