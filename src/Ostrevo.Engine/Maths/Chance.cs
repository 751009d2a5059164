namespace Ostrevo.Engine;

/// <summary>
/// The dice that the rules share. Nothing that is only drawn or heard may throw them, or a run with a window would
/// differ from one without.
/// </summary>
public static class Chance
{
    private static Dice dice = new(0);

    public static void Reseed(int seed) => dice = new Dice(seed);

    /// <inheritdoc cref="Dice.Fraction"/>
    public static float Fraction() => dice.Fraction();

    public static float Between(float least, float most) => dice.Between(least, most);

    /// <inheritdoc cref="Dice.Whole"/>
    public static int Whole(int least, int limit) => dice.Whole(least, limit);

    public static T Pick<T>(IReadOnlyList<T> choices) => dice.Pick(choices);

    public static Vector3 InSphere() => dice.InSphere();
}
