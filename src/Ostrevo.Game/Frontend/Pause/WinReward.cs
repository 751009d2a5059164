namespace Ostrevo.Game;

/// <summary>On the mission-completion screen: pays <see cref="Reward"/> each time the screen shows.</summary>
public sealed class WinReward : Component
{
    public const int Reward = 3500;

    public Label Coins;
    public Label PreviousCash;

    public int getting_score { get; private set; }

    protected override void OnEnable()
    {
        PreviousCash.Text = $"${Wallet.Balance}";
        Wallet.Add(Reward);
        getting_score = Wallet.Balance;
        Coins.Text = $"${getting_score}";
        Player_Tps_Controller.tps_controller?.fly_off();
    }
}
