/*
 * Flies the jetpack mission ring by ring in list order, checking before each ring that the arrow
 * has moved on to it, then checks that the arrow goes once the list is done.
 */
namespace Ostrevo.Playtest;

/// <summary>The jetpack's rings round the tower. The last of them ends the run.</summary>
internal sealed class FlyingRun : Playthrough
{
    public override void Play(Bot bot)
    {
        bot.EnterCity();
        var mission = bot.SideMission(SideMissionType.FlyCheckpoint);
        bot.AcceptSideMission(mission);
        bot.Until("the jetpack is on", () => Player_Tps_Controller.isflying);
        bot.Wait(0.5f);
        var trail = mission.Node.Children[3].Children[0].Get<CheckpointController>();
        bot.Expect("the rings are shown", trail.Node.ActiveInScene && trail.Arrow.Node.ActiveInScene);
        foreach (var ring in trail.CheckpointsList)
        {
            bot.Expect("the arrow points at the next ring", trail.Arrow.Target == ring.Node);
            // The third ring is approached in two steps: the first stops less than 30 away, so
            // that the shot is taken with the ring still ahead, and the second flies through it.
            if (ring == trail.CheckpointsList[2])
            {
                bot.JetTo(ring.Node.Position, until: () =>
                    !ring.Node.Active || bot.DistanceTo(ring.Node.Position) < 30f
                );
                bot.Shot("running");
            }
            bot.JetTo(ring.Node.Position, within: 1.5f, until: () => !ring.Node.Active);
        }
        bot.Expect("the arrow has gone", !trail.Arrow.Node.Active);
        bot.FinishSideMission(mission, seconds: 5f);
        bot.Dive();
        bot.ExpectCallsAgain();
    }
}
