namespace Ostrevo.Engine;

/// <summary>
/// Asks for a free pointer while its node is shown, or for a captured one while its node is active. The pointer is
/// captured when something asks for that, nothing wants it free and the player has not freed it with Alt.
/// </summary>
public sealed class PointerClaim : Component
{
    public bool Captures;

    protected override void OnEnable() => Ui.Claims.Add(this);

    protected override void OnDisable() => Ui.Claims.Remove(this);
}
