namespace Ostrevo.Game;

/// <summary>Throws bundles of money out of the van's back door at a steady beat.</summary>
public sealed class AIVan : Component
{
    public Template moneyProjectilePrefab;
    public Node throwPoint;
    public float throwDelay = 2f;
    public float throwInterval = 2f;

    /// <summary>Whether the van throws at all. Read as it starts.</summary>
    public bool throwit;

    private Routine? throwing;

    protected override void OnStart()
    {
        if (throwit)
            throwing = Run(Throwing());
    }

    // Switched off, the van throws no more.
    protected override void OnDisable()
    {
        throwing?.Stop();
        throwing = null;
    }

    public void throwOFF() => throwit = false;

    private IEnumerator<Wait> Throwing()
    {
        yield return Wait.Seconds(throwDelay);
        while (true)
        {
            ThrowMoney();
            yield return Wait.Seconds(throwInterval);
        }
    }

    private void ThrowMoney()
    {
        var bundle = MoneyProjectilePool.Instance?.GetMoneyProjectile() ?? moneyProjectilePrefab.Spawn();
        bundle.SetParent(null);
        bundle.Pose = throwPoint.Pose;
        bundle.Active = true;
        bundle.Get<MoneyProjectile>().Launch(Vector3.Forward);
    }
}
