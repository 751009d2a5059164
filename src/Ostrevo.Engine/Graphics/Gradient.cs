/*
 * Looks up a colour by mixing the two stops nearest to a fraction.
 */
namespace Ostrevo.Engine;

/// <summary>Colours spread evenly from 0 to 1.</summary>
public sealed class Gradient(params Colour[] stops)
{
    public Colour At(float fraction)
    {
        float place = Maths.Clamp01(fraction) * (stops.Length - 1);
        int before = (int)place;
        // At fraction 1, before is already the last stop, so Min keeps the second index inside the
        // array.
        return stops[before].Mix(stops[Math.Min(before + 1, stops.Length - 1)], place - before);
    }
}
