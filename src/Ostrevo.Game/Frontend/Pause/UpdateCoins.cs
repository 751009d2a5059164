namespace Ostrevo.Game;

/// <summary>Shows the balance, in every frame, so that any change is seen at once.</summary>
public sealed class UpdateCoins : Component
{
    public Label totalScore;

    public int getting_score { get; private set; }

    protected override void OnFrame()
    {
        getting_score = Wallet.Balance;
        totalScore.Text = $"${getting_score}";
    }
}
