namespace Ostrevo.Kits;

/// <summary>Copies of an effect that hides itself when it is over. With all of them in use, the pool grows by one.</summary>
public sealed class EffectPool
{
    private readonly List<Node> copies = [];
    private readonly Template template;
    private readonly Node home;

    public EffectPool(Template template, Node home, int count)
    {
        (this.template, this.home) = (template, home);
        for (int i = 0; i < count; i++)
            copies.Add(Make());
    }

    /// <summary>Shows a copy at a place in the world, where it stays unless it is given a carrier.</summary>
    public Node Show(Pose pose, Node? carrier = null)
    {
        // A copy shares the fate of its last carrier, which may have been hidden or destroyed.
        copies.RemoveAll(static each => each.IsDestroyed);
        if (copies.Find(static each => !each.ActiveInScene) is not { } copy)
            copies.Add(copy = Make());
        copy.Active = false;
        copy.SetParent(carrier ?? home);
        copy.Pose = pose;
        copy.Active = true;
        return copy;
    }

    private Node Make()
    {
        var copy = template.Draft();
        copy.Active = false;
        return home.AddChild(copy);
    }
}
