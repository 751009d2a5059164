namespace Ostrevo.Game;

/// <summary>Removes its node after a while.</summary>
public sealed class Destroy : Component
{
    public float destroyTime = 3f;

    protected override void OnStart() => DestroyNodeAfter(destroyTime);
}
