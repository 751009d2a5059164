namespace Ostrevo.Game;

/// <summary>Where a flight ends on a spot, shows how to switch the jetpack off. The scene hides the pointer again.</summary>
public sealed class JetpackOffInstruction : PlayerZone
{
    public Node Pointer;

    protected override void OnPlayer(bool inside)
    {
        if (inside && Hub.ActiveJetpack)
            Pointer.Active = true;
    }
}
