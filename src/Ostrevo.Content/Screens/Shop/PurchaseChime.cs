namespace Ostrevo.Content;

/// <summary>Chimes whenever the balance falls while its node shows, so that every purchase of a shop is heard.</summary>
public sealed class PurchaseChime : Component
{
    private int balance;

    protected override void OnEnable() => balance = Wallet.Balance;

    protected override void OnLateFrame()
    {
        if (Wallet.Balance < balance)
            SceneSounds.Play(InterfaceSounds.Purchase);
        balance = Wallet.Balance;
    }
}
