/*
 * Switches all flames together and can be called every frame, since a flame that already burns
 * isn't started again.
 */
namespace Ostrevo.Game;

/// <summary>A drivable twin's nitro flames.</summary>
public sealed class CarBoost : Component
{
    public ParticleEmitter[] BoostEffect;

    public void Burn(bool burning)
    {
        foreach (var flame in BoostEffect)
        {
            if (!burning)
                flame.Stop();
            else if (!flame.IsEmitting)
                flame.Play();
        }
    }
}
