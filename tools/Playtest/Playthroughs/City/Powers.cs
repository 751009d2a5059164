/*
 * Eight chapters run in a fixed order in one city session, each driving the hero through one power
 * or special attack by a phone code, a key or the power pad. After each chapter ExpectControl
 * waits for normal time and a captured mouse, then checks that he can still walk. The order
 * matters, since a chapter starts from what the last one left: SuperForm ends with the hero
 * transformed, and GroundPunch then waits for that form to end. PrepareSave has to come before all
 * this, because SuperForm uses combos that it marks as unlocked.
 */
namespace Ostrevo.Playtest;

/// <summary>Every power and special attack starts, does its work and leaves the hero as it found him.</summary>
internal sealed class Powers : Playthrough
{
    private static GameplayManager Hub => GameplayManager.Current;

    public override void PrepareSave()
    {
        Preferences.SetString(PreferenceKeys.TransformOnce, "yes");
        // SuperForm equips combos 0, 1 and 2; the last two are marked as bought here because no
        // chapter buys them.
        Preferences.SetInt(PreferenceKeys.ComboUnlocked(1), 1);
        Preferences.SetInt(PreferenceKeys.ComboUnlocked(2), 1);
    }

    public override void Play(Bot bot)
    {
        bot.EnterCity();
        Action<Bot>[] chapters =
        [
            CallACar,
            FlyToARoof,
            TakeTheTaxi,
            SuperJump,
            Fries,
            SuperForm,
            GroundPunch,
            StrongArms,
        ];
        foreach (var chapter in chapters)
        {
            chapter(bot);
            // The method's own name goes into the messages, so a failure reads "the hero walks
            // after SuperJump" and points at the chapter that broke control.
            ExpectControl(bot, chapter.Method.Name);
        }
    }

    private static void CallACar(Bot bot)
    {
        bot.Tap(Key.T);
        bot.Wait(0.4f);
        bot.Shot("phone");
        bot.Tap(Key.T);
        // A wrong code goes first, so the phone's refusal is checked before the code that works.
        bot.Dial("123", "Invalid Code");
        bot.Dial(GameplayManager.CarCode, "Spawn Car Activated");
        var drop = Scenes.Find<SpawnCarContainer>()!;
        bot.Until("the car has come down", () => drop.Car.ActiveInScene);
        bot.Face(drop.Car.Position);
        bot.Shot("car");
    }

    private static void FlyToARoof(Bot bot)
    {
        bot.Dial(GameplayManager.JetpackCode, "Jet Pack Activated");
        bot.Shot("hover");
        // With the jet pack on, the code of a second power must be answered with the refusal.
        bot.Dial(GameplayManager.SuperJumpCode, GameplayManager.PowerRefusal);
        // Three flights share one goal. The first two stop early for their pictures, one above a
        // height of 8, the other when both speed and animation show the boost; the last has no
        // early stop.
        bot.JetTo(Places.ParcelRoof, until: () => bot.Position.Y > 8f);
        bot.Shot("flight");
        bot.JetTo(Places.ParcelRoof, until: () =>
            bot.Player.rb.Speed > 30f && bot.Player.m_Animator.Number(AnimParameters.Forward) > 1.45f
        );
        bot.Shot("boost");
        bot.JetTo(Places.ParcelRoof);
        bot.Tap(Key.C);
        bot.Shot("dive");
        bot.Until("the dive has landed", () => !Player_Tps_Controller.isflying);
        bot.Wait(0.2f);
        bot.Shot("landing");
        // Only the height is compared, within 1 unit, so he may land anywhere on the roof's level.
        bot.Expect("the hero is on the roof", MathF.Abs(bot.Position.Y - Places.ParcelRoof.Y) < 1f);
    }

    // To the last stop, which is the park's.
    private static void TakeTheTaxi(Bot bot)
    {
        var taxi = Scenes.Find<RespawnPlayer>()!;
        // One pass is one ride, and at least one is made. PointIndex is read after arrival, for
        // the stop he should stand at and for whether it was the last: with five stops the loop
        // ends at index 4.
        do
        {
            bot.UsePhone(Key.Digit4);
            // Darkness is awaited first; otherwise the next condition could already hold before
            // the ride has begun.
            bot.Until("the screen is dark", () => taxi.FadingImage.Colour.A > 0.99f);
            bot.Until("the fade has lifted", () => !taxi.isRespawning);
            bot.Expect("the hero is at the stop", bot.DistanceTo(taxi.RespawnPoints[taxi.PointIndex].Position) < 2f);
        } while (taxi.PointIndex < taxi.RespawnPoints.Length - 1);
    }

    private static void SuperJump(Bot bot)
    {
        bot.Dial(GameplayManager.SuperJumpCode, "Super Jump Activated");
        bot.TurnTowards(Places.PowerPad);
        var start = bot.Position;
        bot.Tap(Key.Space);
        bot.Until("the hero is off the ground", () => bot.Position.Y > 4f, seconds: 2f);
        bot.Shot("take-off");
        bot.Until("he is above the roofs", () => bot.Position.Y > 25f, seconds: 2f);
        bot.Shot("super-jump");
        bot.Until("he has landed", () => !bot.Player.tp_character.SuperJumping);
        bot.Expect("he has come a long way", bot.DistanceTo(start) > 25f);
        // Counted just before the wait, so that an ad shown earlier in the run cannot pass for the
        // one that ends the power.
        int ads = bot.CoversPassed;
        bot.Until("the power ends with an ad", () => !Hub.ActiveHighJump && bot.CoversPassed > ads, seconds: 35f);
    }

    private static void Fries(Bot bot)
    {
        bot.Tap(Key.Digit3);
        bot.Expect("the hero has changed", Hub.ActiveFiresCharacter);
        bot.Tap(Key.S, 0.9f);
        bot.Shot("fries");
        bot.WalkTo(Places.PowerPad, within: 5f);
        bot.Until("he is himself again", () => !Hub.ActiveFiresCharacter, seconds: 21f);
    }

    private static void SuperForm(Bot bot)
    {
        // With a distance of zero the walk is meant to end through its condition, the
        // transformation, and not by coming near enough.
        bot.WalkTo(Places.PowerPad, within: 0f, until: () => bot.Player.Active_Super_Kestor);
        bot.Wait(1.25f);
        bot.Shot("transformation");
        // The phone's being usable again is taken as the sign that the transformation has
        // finished.
        bot.Until("the show is over", () => bot.CanUse("Phone"));
        bot.Wait(0.3f);
        bot.Shot("super-form");
        // The place in the list is the combo's index: 0 for orbs, 1 for laser, 2 for fireball.
        foreach (var (combo, name) in ((string[])["orbs", "laser", "fireball"]).Index())
        {
            bot.EquipCombo(combo);
            SpecialKill(bot, name);
        }
    }

    /// <summary>
    /// Despite the name, lost health is enough and no death is needed. Up to six victims are tried,
    /// and the form is renewed first if it has run out.
    /// </summary>
    private static void SpecialKill(Bot bot, string name)
    {
        for (int attempt = 0; attempt < 6; attempt++)
        {
            var victim = bot.Approach(9f);
            if (!bot.Player.Active_Super_Kestor)
            {
                bot.Tap(Key.Digit4);
                bot.Wait(2.3f);
            }
            // Read after any renewed transformation, so that harm done in the meantime is not
            // credited to this attack.
            int before = victim.health;
            bool hurt = bot.Within(
                4f,
                () => victim.health < before,
                () =>
                {
                    bot.AimAt(victim.Node.Position + Vector3.Up * 1.2f);
                    bot.PullTrigger();
                }
            );
            bot.Wait(0.08f);
            bot.Shot(name);
            // Released whether or not the attack hit, so that the next attempt begins with a fresh
            // press.
            bot.Release(Key.MouseLeft);
            bot.Wait(1.2f);
            // A hit does not count if the super form has lapsed by now; another attempt is made
            // instead.
            if (hurt && bot.Player.Active_Super_Kestor)
                return;
        }
        // Reached only when all six attempts have failed, so the constant false reports the
        // failure under this name.
        bot.Expect($"the {name} hurt someone", false);
    }

    // A blow that comes while the hero gathers himself knocks him out of the leap, so he picks on a passer-by.
    private static void GroundPunch(Bot bot)
    {
        for (int attempt = 0; attempt < 4; attempt++)
        {
            var victim = bot.Approach(1.5f, mind => mind.ai_behaviour_action == AI_Behaviour_Actions.Wander);
            int before = victim.health;
            bot.Until("the slam can be used", () => bot.CanUse("Slam"));
            bot.Tap(Key.Digit5);
            bot.Wait(0.5f);
            bot.Shot("leap");
            // Without a hit in 2 seconds the leap is taken as spoilt, and a new victim is sought;
            // the slam has to become usable again first.
            if (!bot.Within(2f, () => victim.health < before))
                continue;
            bot.Wait(1.1f);
            bot.Shot("ground-punch");
            bot.Until("it has ended the super form", () => !bot.Player.Active_Super_Kestor);
            return;
        }
        bot.Expect("the ground punch hurt someone", false);
    }

    private static void StrongArms(Bot bot)
    {
        bot.Tap(Key.Digit1);
        bot.Wait(0.8f);
        bot.Shot("strong-arms");
        bot.Until("their time runs", () => Hub.isFilling);
        var victim = bot.Approach(2.5f);
        bot.Strike(victim);
        bot.Shot("strong-blow");
        // The arms may run out around the blow, which then need not kill. They are looked at only
        // after a second has passed without a death.
        bot.Expect("one blow kills", bot.Within(1f, () => victim.IsDead) || !Hub.ActiveSuperArm);
        bot.Until("the arms have gone", () => !Hub.ActiveSuperArm, seconds: 45f);
    }

    private static void ExpectControl(Bot bot, string after)
    {
        bot.Until($"time runs as usual after {after}", () => Clock.Scale == 1f && Mouse.Captured);
        var start = bot.Position;
        // WayOut changes direction every two seconds: at second 5 the remainder is 1 and gives S,
        // at second 6 it is 2 and gives W. A wall on one side therefore does not fail the check.
        bot.Until(
            $"the hero walks after {after}",
            () => bot.DistanceTo(start) > 1f,
            meanwhile: () => bot.Tap(WayOut(bot), 0.3f)
        );

        // Some way may be blocked.
        static Key WayOut(Bot bot) => (int)bot.SecondsPlayed % 4 < 2 ? Key.S : Key.W;
    }
}
