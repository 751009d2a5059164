namespace Ostrevo.Playtest;

/// <summary>The banana dash: the hero hands over to a runner, races four others once round the track, and is back.</summary>
internal sealed class FootRace : Playthrough
{
    public override void Play(Bot bot)
    {
        bot.EnterCity();
        var mission = bot.SideMission(SideMissionType.BananaRace);
        bot.AcceptSideMission(mission);
        var racer = mission.BinanaCharacter!;
        bot.Until("the runner takes over", () => racer.Node.ActiveInScene && !bot.Hub.player.Active);
        bot.Expect(
            "the hero's camera is put away",
            !bot.Hub.PlayerCamera.Node.Active && !bot.Hub.PlayerControls.Active
        );
        bot.Wait(0.4f);
        bot.Shot("runner");
        bot.Until("the start lights come", () => bot.Hub.StartCountdown!.Active, seconds: 8f);
        bot.Wait(1.5f);
        bot.Shot("lights");
        bot.Until("the race starts", () => mission.RankImage!.Active, seconds: 8f);
        bot.RunRace(mission, () => bot.Shot("running"));
        bot.FinishSideMission(mission);
        // The finish line reports the runner's arrival, though it goes the moment that he crosses it.
        bot.ExpectEvent("unknown_lvl_0_c");
        bot.Expect("the hero stands at the finish", bot.DistanceTo(Places.RaceCourse[0]) < 15f);
        bot.ExpectCallsAgain();
    }
}
