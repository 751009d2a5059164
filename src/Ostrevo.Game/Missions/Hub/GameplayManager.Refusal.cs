namespace Ostrevo.Game;

// The bar that says why a power cannot be had.
public sealed partial class GameplayManager
{
    public Node CheatBar;
    public Label CheatText;

    public void RefusePower() => Say("Not triggered when a single power is actively utilized");

    public void Say(string message) => (CheatText.Text, CheatBar.Active) = (message, true);
}
