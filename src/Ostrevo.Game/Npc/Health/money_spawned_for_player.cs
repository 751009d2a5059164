namespace Ostrevo.Game;

/// <summary>Removes dropped money that nobody has collected.</summary>
public sealed class money_spawned_for_player : Component
{
    private const float Lifetime = 15f;

    /// <summary>Set on money that belongs to the scene, which stays.</summary>
    public bool Environment;

    protected override void OnEnable()
    {
        if (!Environment)
            DestroyNodeAfter(Lifetime);
    }
}
