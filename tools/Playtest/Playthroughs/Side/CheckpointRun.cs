/*
 * Plays the checkpoint mission twice, with a relaunch between, so that both ways of accepting it
 * are covered. Each pass checks where the car stands, hands the gates to DriveTheGates and then
 * finishes the mission; the check that calls come again is made once, after the second pass.
 */
namespace Ostrevo.Playtest;

/// <summary>The gates round the harbour, once from on foot, in the car that waits there, and once from the wheel.</summary>
internal sealed class CheckpointRun : Playthrough
{
    public override void Play(Bot bot)
    {
        bot.EnterCity();
        var mission = bot.SideMission(SideMissionType.Checkpoint);
        bot.AcceptSideMission(mission);
        bot.AwaitSeat();
        bot.Expect(
            "he drives the car that was waiting",
            (bot.Car.Node.Position - mission.CarStartPosition!.Position).Flat.Length() < 3f
        );
        bot.Shot("seated");
        DriveTheGates(bot, mission, "on-foot");
        bot.FinishSideMission(mission);

        bot.Relaunch();
        bot.EnterCity();
        // The mission is looked up again in the relaunched city instead of reusing the one from
        // the first pass.
        mission = bot.SideMission(SideMissionType.Checkpoint);
        bot.AcceptSideMission(mission, byCar: true);
        bot.Expect(
            "his car has been put at the start",
            (bot.Car.Node.Position - mission.StartPosition.Position).Flat.Length() < 1f
        );
        DriveTheGates(bot, mission, "by-car");
        bot.FinishSideMission(mission);
        bot.ExpectCallsAgain();
    }

    private static void DriveTheGates(Bot bot, SideMission mission, string way)
    {
        bot.Expect(
            "the counter starts at nought",
            mission.CurrentCheckpointCount!.Text == "0"
                && mission.TotalCheckpointCount!.Text == mission.Checkpoints.Length.ToString()
        );
        bot.Expect("the exit button is put away", !bot.Player.car_exit_btn.Active);
        for (int index = 0; index < mission.Checkpoints.Length; index++)
        {
            var gate = mission.Checkpoints[index];
            bot.Expect(
                $"gate {index + 1} is the one shown",
                gate.Active && mission.Checkpoints.Count(other => other.Active) == 1
            );
            bool last = index == mission.Checkpoints.Length - 1;
            // A gate is passed when it goes inactive, but the last one counts as passed when the
            // clock stops, which is the end of the run. The counter is therefore checked after the
            // other gates only: after index 0 it must read "1".
            bot.DriveTo(gate.Position, within: 3f, until: () => last ? Clock.Scale == 0f : !gate.Active);
            if (!last)
                bot.Expect("the counter has gone up", mission.CurrentCheckpointCount.Text == (index + 1).ToString());
            if (index == 1)
                bot.Shot($"{way}-running");
        }
        bot.Until("the run is over", () => Clock.Scale == 0f);
        bot.Shot($"{way}-finish");
    }
}
