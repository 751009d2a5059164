/*
 * Builds the one-shot drinking clip, which starts and ends in the proud stand and passes through
 * opening, sipping and draining, with the sounds and the start and end calls placed along the way.
 */
using static Ostrevo.Content.BodySide;

namespace Ostrevo.Content;

public static class DrinkClips
{
    public static readonly Clip Drink = Swig();

    private static Clip Swig()
    {
        var ready = StandingClips.Proud;
        var opening = ready
            .Head(22f)
            .Hand(Right, 0.1f, 1.1f, 0.28f)
            .Aim(Right, yaw: -25f)
            .Hand(Left, -0.02f, 1.24f, 0.28f);
        var sipping = ready
            .Chest(-8f)
            .Head(-12f)
            .Hand(Right, 0.12f, 1.5f, 0.2f, elbow: 25f)
            .Aim(Right, -10f, -70f, 60f);
        var draining = sipping
            .Chest(-15f)
            .Head(-34f)
            .Hand(Right, 0.11f, 1.65f, 0.1f, elbow: 40f)
            .Aim(Right, -10f, -75f, 115f);
        // An Event has no time of its own and goes with the step before it, so the gulp belongs to
        // the 0.55 key. DrinkEnd needs EventAt because it falls at 1.4, ahead of the last key at
        // 1.5.
        return new Choreography(AnimStates.Drink, ready)
            .EventAt(0.01f, nameof(Player_Tps_Controller.DrinkStart))
            .Key(0.2f, opening)
            .Event(nameof(AudioManager.PlayDRinkClip))
            .Hold(0.32f)
            .Key(0.55f, sipping)
            .Event(nameof(AudioManager.PlayDrinkGulpClip))
            .Key(0.85f, draining)
            .Hold(1.15f)
            .Key(1.5f, ready)
            .EventAt(1.4f, nameof(Player_Tps_Controller.DrinkEnd))
            .Once();
    }
}
