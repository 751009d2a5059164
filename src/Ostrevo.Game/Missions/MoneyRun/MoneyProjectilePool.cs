/*
 * Lends bundles from a first-in, first-out queue that OnCreate fills. An empty queue gives null,
 * on which AIVan spawns a bundle itself; that one joins the queue once it is returned, so the pool
 * can grow past poolSize.
 */
namespace Ostrevo.Game;

/// <summary>Where spent bundles wait, hidden, to be thrown again.</summary>
public sealed class MoneyProjectilePool : Component
{
    public Template moneyPrefab;
    public int poolSize = 2;

    private readonly Queue<Node> moneyPool = [];

    public static MoneyProjectilePool? Instance
    {
        get => field.Alive;
        private set;
    }

    public int Parked => moneyPool.Count;

    protected override void OnCreate()
    {
        Instance = this;
        for (int i = 0; i < poolSize; i++)
        {
            var bundle = moneyPrefab.Spawn(Node);
            bundle.Active = false;
            moneyPool.Enqueue(bundle);
        }
    }

    /// <summary>The bundle parked longest, shown, or none.</summary>
    public Node? GetMoneyProjectile()
    {
        if (!moneyPool.TryDequeue(out var bundle))
            return null;
        bundle.Active = true;
        return bundle;
    }

    public void ReturnMoneyProjectile(Node bundle)
    {
        // A bundle queued twice would be handed to two throws at once.
        if (moneyPool.Contains(bundle))
            return;
        bundle.Active = false;
        bundle.SetParent(Node);
        moneyPool.Enqueue(bundle);
    }
}
