/*
 * Lets street fights bring the hero down to the near-death offer four times, and checks that the
 * video there, a paid revival, a revival paid for with a video's money and the revival by video
 * each give play back. Each leg runs TakeABeating, by itself or inside Die, then presses the keys
 * under test and ends in ExpectControl. TakeABeating turns AnswersOffers off and ExpectControl
 * turns it on again, so the two belong together. The wallet carries over from leg to leg, which
 * fixes their order.
 */
namespace Ostrevo.Playtest;

/// <summary>The hero stirs up trouble and stands still for it, four times over, to try each way back.</summary>
internal sealed class DeathAndRevival : Playthrough
{
    /// <summary>
    /// Exactly one revival's worth, so the first knock-out can be paid for and the second finds the
    /// wallet short.
    /// </summary>
    public override void PrepareSave() => Wallet.Balance = Player_Tps_Controller.RevivalPrice;

    public override void Play(Bot bot)
    {
        bot.EnterCity();

        TakeABeating(bot);
        bot.Shot("near-death");
        bot.Tap(Key.Enter);
        ExpectControl(bot, "the video's refill");

        Die(bot);
        bot.Shot("knocked-out");
        int balance = Wallet.Balance;
        bot.Tap(Key.B);
        bot.Expect("the revival is paid for", Wallet.Balance == balance - Player_Tps_Controller.RevivalPrice);
        bot.Wait(0.8f);
        bot.Shot("getting-up");
        ExpectControl(bot, "the paid revival");

        Die(bot);
        bot.Expect("the paid revival took all the money", !Wallet.CanAfford(Player_Tps_Controller.RevivalPrice));
        bot.Tap(Key.B);
        bot.Read("Not enough money");
        bot.Wait(0.3f);
        bot.Shot("no-money");
        bot.Tap(Key.Escape);
        bot.Expect("the hero is still down", bot.Player.lose_panel.Active);

        // Short of money once more, and a video pays for the revival.
        bot.Tap(Key.B);
        bot.Read("Not enough money");
        balance = Wallet.Balance;
        bot.Tap(Key.V);
        bot.Until("the video pays", () => Wallet.Balance > balance, seconds: 30f);
        bot.Expect("it pays $500", Wallet.Balance == balance + 500);
        bot.Expect("the hero is still down, with the money to get up", bot.Player.lose_panel.Active);
        bot.Tap(Key.B);
        ExpectControl(bot, "a revival paid for by a video");

        Die(bot);
        bot.Tap(Key.Enter);
        bot.Read("Rebooted");
        ExpectControl(bot, "the revival by video");
    }

    private static void TakeABeating(Bot bot)
    {
        // A chase along the quay may end in the sea, and the city starts again with a new hero: he is asked for afresh.
        bool Failing() => bot.Player.watch_video_get_health.Active;
        bot.AnswersOffers = false;
        // Each round waits 4 s for a blow. If one lands, the foe gets 15 s to finish the job; if
        // none does, the hero provokes someone. The run fails when round 20 begins and the offer
        // is still not up.
        for (int round = 0; !Failing(); round++)
        {
            bot.Expect("someone beats the hero up", round < 20);
            float before = bot.Player.player_health;
            if (bot.Within(4f, () => bot.Player.player_health < before))
            {
                bot.Frame();
                bot.Shot("hurt");
                bot.Within(15f, Failing);
            }
            else
                Provoke(bot, Failing);
        }
        bot.Expect("play is frozen", Clock.Scale == 0f && Pause_functionality.pause);
        bot.Until("a video is ready", () => AdsController.Instance!.IsRewardedAdAvailable(), 30f);
        bot.Wait(0.3f);
    }

    private static void Provoke(Bot bot, Func<bool> failing)
    {
        // The fight below also ends when the stamina offer comes up, so the next round has to
        // close it before it picks a new victim.
        if (bot.Player.no_stamina_panel.Active)
            bot.Tap(Key.Escape);
        var victim = bot.Spot("someone to provoke", _ => true);
        bot.Fight(victim, until: () => failing() || bot.Player.no_stamina_panel.Active);
    }

    private static void Die(Bot bot)
    {
        TakeABeating(bot);
        // Turning the near-death offer down is what knocks the hero out.
        bot.Tap(Key.Escape);
        bot.Read("KNOCKED OUT");
        var head = bot.Player.m_Animator[Bone.Head];
        bot.Expect("the hero has gone limp", bot.Player.ragdoll_script_functionality.ragdolled);

        // A wall may prop him up.
        bot.Until("the hero has slumped", () => head.Position.Y < bot.Position.Y + 1.3f, seconds: 5f);
        bot.Wait(0.8f);
    }

    private static void ExpectControl(Bot bot, string after)
    {
        var player = bot.Player;
        bot.Until($"play goes on after {after}", () => !Pause_functionality.pause && Clock.Scale == 1f);
        bot.Expect($"health is back after {after}", player.player_health > 50f);
        bot.Until("the hero is on his feet", () => !player.ragdoll_script_functionality.ragdolled);
        bot.AnswersOffers = true;

        // By now he may be hemmed in by the police, so it is his own steps that count and not how far he gets.
        var (walked, last) = (0f, bot.Position);
        // The steps add up over all six holds of at most 1.5 s, so being blocked on one side does
        // not fail the check.
        foreach (var key in new[] { Key.S, Key.A, Key.D, Key.W, Key.S, Key.A })
        {
            bot.Hold(key);
            bot.Within(1.5f, () => walked > 2f, CountSteps);
            bot.Release(key);
        }
        bot.Expect($"the hero walks after {after}", walked > 2f);

        void CountSteps()
        {
            // Only movement along his own facing counts, and only while he walks on the ground. A
            // shove backwards gives a negative dot product and adds 0.
            if (player.m_Animator.IsIn(AnimStates.Grounded) && player.tp_character.m_ForwardAmount > 0.5f)
                walked += MathF.Max(Vector3.Dot(bot.Position - last, player.Node.Forward), 0f);
            // Moves on in uncounted frames too, or a slide or a fall would be credited to the next
            // step.
            last = bot.Position;
        }
    }
}
