/*
 * Checks the rhythm of a van that throws money bundles and the pool that lends them out and takes
 * them back. Bundle is the recipe behind the template which pool and van share, and the tests
 * count bundles in flight against those parked. The first test is one running timeline, so every
 * wait builds on the sum of the earlier ones.
 */
namespace Ostrevo.Game.Tests;

public sealed class MoneyRunTests
{
    private static Node Bundle()
    {
        var node = new Node("Bundle");
        // Without gravity a bundle does not drop, so it leaves play by its return to the pool.
        node.Add(new Body { Mass = 1f, UsesGravity = false });
        node.Add(new BoxCollider { Size = Vector3.One, IsTrigger = true });
        return node.With(new MoneyProjectile());
    }

    [Fact]
    public void TheVanThrowsEveryTwoSecondsFromTheSecondAndEachBundleGoesBackAfterThree()
    {
        MoneyProjectilePool pool = null!;
        AIVan van = null!;
        using var game = new TestGame(scene =>
        {
            var bundles = new Template(Bundle);
            pool = scene.Add("Pool").Add(new MoneyProjectilePool { moneyPrefab = bundles });
            var node = scene.Add("Van");
            van = node.Add(
                new AIVan
                {
                    moneyProjectilePrefab = bundles,
                    throwPoint = node,
                    throwit = true,
                }
            );
        });
        int Flying() => Scenes.FindAll<MoneyProjectile>().Count(bundle => bundle.Node.ActiveInScene);

        // Throws fall at 2, 4 and 6 seconds and returns at 5, 7 and 9. The checks come 0.05 before
        // or after those moments, and flying and parked always add up to the two bundles the pool
        // started with.
        game.Seconds(1.95f);
        Assert.Equal((0, 2), (Flying(), pool.Parked));
        game.Seconds(0.1f);
        Assert.Equal((1, 1), (Flying(), pool.Parked));
        game.Seconds(2f);
        Assert.Equal((2, 0), (Flying(), pool.Parked));

        // The first goes back to the pool three seconds after its throw, and the next throw takes it again.
        game.Seconds(1f);
        Assert.Equal((1, 1), (Flying(), pool.Parked));
        game.Seconds(1f);
        Assert.Equal((2, 0), (Flying(), pool.Parked));

        // Switched off, the van throws no more, and makes no bundle of its own while the pool holds one.
        van.Enabled = false;
        // By 9.05 seconds the bundles thrown at 4 and 6 are both back, and the throw due at 8 has
        // not happened.
        game.Seconds(3f);
        Assert.Equal((0, 2), (Flying(), pool.Parked));
    }

    [Fact]
    public void ABundleReturnedTwiceIsParkedOnce()
    {
        MoneyProjectilePool pool = null!;
        // The pool starts empty, so the parked bundle can only be the one placed by hand. Parked
        // twice, it could later be lent out for two throws at the same time.
        using var game = new TestGame(scene =>
            pool = scene.Add("Pool").Add(new MoneyProjectilePool { moneyPrefab = new Template(Bundle), poolSize = 0 })
        );
        var bundle = Scenes.Place(Bundle());
        game.Frame();
        bundle.Get<MoneyProjectile>().ReturnToPool();
        bundle.Get<MoneyProjectile>().ReturnToPool();
        Assert.Equal((1, false), (pool.Parked, bundle.Active));
    }
}
