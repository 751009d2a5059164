/*
 * Drop turns a thing into a loose body and notes its holder and pose; PutBack undoes each drop and
 * clears the list, so a second call does nothing.
 */
namespace Ostrevo.Game;

/// <summary>What has fallen from a person's hands and head, remembered so that his next life has it back.</summary>
internal sealed class DroppedThings
{
    private readonly List<(Node Thing, Node Holder, Pose Place, Body Body)> things = [];

    public void Drop(Node thing, Vector3 velocity)
    {
        // Something already dropped has no parent, and so is passed over.
        if (!thing.ActiveInScene || thing.Parent is not { } holder || thing.Find<Collider>() is not { } collider)
            return;
        // Read before the parent goes, because the pose is relative to it.
        var place = thing.LocalPose;
        thing.SetParent(null);
        var body = thing.Add(new Body { AngularDrag = 1f });
        collider.Enabled = true;
        body.AddForce(velocity, ForceKind.VelocityChange);
        things.Add((thing, holder, place, body));
    }

    public void PutBack()
    {
        foreach (var (thing, holder, place, body) in things)
        {
            thing.Get<Collider>().Enabled = false;
            body.IsKinematic = true;
            body.Destroy();
            thing.SetParent(holder);
            thing.LocalPose = place;
        }
        things.Clear();
    }
}
