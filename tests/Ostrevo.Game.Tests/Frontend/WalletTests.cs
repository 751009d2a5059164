/*
 * The wallet's balance must survive a relaunch, refuse to go below zero and stop at the largest
 * integer.
 */
namespace Ostrevo.Game.Tests;

public class WalletTests
{
    [Fact]
    public void MoneyIsEarnedSpentAndKept()
    {
        using var game = new TestGame(_ => { });
        Assert.False(Wallet.TrySpend(1));
        Wallet.Add(1200);
        Wallet.Add(500);
        game.Relaunch();

        Assert.Equal(1700, Preferences.GetInt(Enum_save_var.score));
        Assert.False(Wallet.TrySpend(1701));
        Assert.True(Wallet.TrySpend(1700));
        Assert.Equal(0, Wallet.Balance);

        Wallet.Add(int.MaxValue);
        // One more would overflow to a negative balance, so the sum has to stay put.
        Wallet.Add(1);
        Assert.Equal(int.MaxValue, Wallet.Balance);
    }
}
