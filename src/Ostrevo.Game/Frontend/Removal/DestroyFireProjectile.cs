namespace Ostrevo.Game;

/// <summary>Removes a projectile that has hit nothing.</summary>
public sealed class DestroyFireProjectile : Component
{
    private const float Lifetime = 7f;

    protected override void OnStart() => DestroyNodeAfter(Lifetime);
}
