namespace Ostrevo.Playtest;

/// <summary>
/// Two handbrake drifts: the meter counts each, and the next one pays what the last has earned into the running total.
/// Then the hero is in control and the story's call rings again.
/// </summary>
internal sealed class Drift : Playthrough
{
    private static int TotalEarning => Preferences.GetInt(PreferenceKeys.TotalEarning);

    /// <summary>A player who has been through the tutorial, so that no hint comes in the way.</summary>
    public override void PrepareSave() => Preferences.SetInt(PreferenceKeys.GangsterTut, 6);

    public override void Play(Bot bot)
    {
        bot.EnterCity();
        bot.TakeCar();
        var meter = bot.Car.Get<DistanceTravellled>();
        var panel = bot.Car.Get<DriftWatch>().Panel;
        bot.Expect("the meter waits for a drift", !meter.Enabled && !panel.ActiveInScene);

        DriftOnce(bot, meter, "first");
        int earned = meter.finalDMoney;
        bot.Expect("the drift has earned something", earned > 0);
        bot.Expect("it is paid only at the next drift", TotalEarning == 0);

        DriftOnce(bot, meter, "second", () => TotalEarning == earned);
        bot.Until("the meter's face has gone", () => !panel.ActiveInScene, seconds: 8f);

        // The wheel is his again: he drives on to a place across town.
        var next = Places
            .SpawnPoints.Where(spawn => bot.DistanceTo(spawn.Bay.Position) > 80f)
            .MinBy(spawn => bot.DistanceTo(spawn.Bay.Position))!;
        // A drift that ran someone down has brought the police, who may shoot the car from under him.
        bot.DriveUnnoticedTo(next.Bay.Position, within: 20f);
        bot.DeclinesCalls = false;
        bot.AwaitCall();
        bot.Expect("the hero is at the wheel while the call rings", bot.Player.IsSeated && bot.Car.EngineRunning);
        bot.Tap(Key.Enter);
        bot.Until("the mission begins", () => bot.Hub.RunningTask is not null, seconds: 15f);
    }

    /// <summary>Gets up speed on the way to the far side of the island, then pulls the handbrake into a turn.</summary>
    private static void DriftOnce(Bot bot, DistanceTravellled meter, string name, Func<bool>? paid = null)
    {
        for (int attempt = 0; !meter.Enabled; attempt++)
        {
            bot.Expect($"the {name} drift has begun by now", attempt < 6);
            var far = Places.SpawnPoints.MaxBy(spawn => bot.DistanceTo(spawn.Bay.Position))!.Bay.Position;
            bot.DriveTo(far, within: 20f, until: () => bot.Car.Speed > 60f);
            bot.Hold(Key.W);
            bot.Hold(Key.Space);
            bot.Hold(attempt % 2 == 0 ? Key.D : Key.A);
            bot.Within(1.5f, () => meter.Enabled);
        }
        bot.Expect("the meter shows", ScreenReader.Shows("MDRIFTING!"));
        if (paid is not null)
            bot.Expect("the last drift's earning has been paid in", paid());
        bot.Wait(0.6f);
        bot.Shot(name);
        // An ad break may cover the meter just as the drift ends: then what he read last is what counts.
        var (readsAQuarter, earningReads) = (false, false);
        void Read()
        {
            if (!meter.displaydistance.IsShown)
                return;
            readsAQuarter = ScreenReader.Shows($"{meter.totalDistance * 0.25f:F0}MDRIFTING!");
            earningReads =
                meter.displaydriftearning is { IsShown: true } label && label.Text == $"{meter.driftMoney / 4.55f:F0}";
        }
        bot.Within(2f, () => !meter.Enabled, Read);
        bot.ReleaseAll();
        bot.Until("the drift is over", () => !meter.Enabled, meanwhile: Read);
        Read();

        bot.Expect("it has counted the slide", meter.totalDistance > 5f);
        bot.Expect("the meter reads a quarter of the distance", readsAQuarter);
        bot.Expect("the earning shows the distance over 4.55", earningReads);
        bot.Expect("the payout is a sixth of it", meter.finalDMoney == (int)(meter.driftMoney / 6f));
        bot.Shot($"{name}-done");
    }
}
