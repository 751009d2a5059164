namespace Ostrevo.Engine;

/// <summary>A number drawn anew for each particle. Write it as <c>2f</c> or as <c>(1f, 3f)</c>.</summary>
public readonly record struct Spread(float Least, float Most)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Least, float Most) range) => new(range.Least, range.Most);

    internal float Roll(Dice dice) => dice.Between(Least, Most);
}
