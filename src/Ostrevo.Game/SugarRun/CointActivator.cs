namespace Ostrevo.Game;

/// <summary>Brings back every coin of a group whenever the group starts or comes back.</summary>
public sealed class CointActivator : Component
{
    public Node[] coins;

    protected override void OnStart() => ShowAll();

    protected override void OnEnable() => ShowAll();

    private void ShowAll()
    {
        foreach (var coin in coins)
            coin.Active = true;
    }
}
