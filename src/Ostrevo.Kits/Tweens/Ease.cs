namespace Ostrevo.Kits;

/// <summary>How a tween spends its time.</summary>
public enum Ease
{
    Linear,
}
