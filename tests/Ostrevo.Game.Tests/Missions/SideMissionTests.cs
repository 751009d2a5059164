/*
 * Checks the pieces of a side mission without the hub: the checkpoint counter, the test for a
 * finished enemy wave, and the trail of checkpoints with its guiding arrow. The tests call the
 * methods or callbacks directly instead of driving anything through a trigger. Nodes are created
 * in the scene callback and their active flags are read back afterwards.
 */
namespace Ostrevo.Game.Tests;

public sealed class SideMissionTests
{
    [Fact]
    public void TheCounterFollowsTheCheckpointsAndOnlyTheNextOneShows()
    {
        var (current, total) = (new Label(), new Label());
        Node[] gates = [];
        SideMission mission = null!;
        using var game = new TestGame(scene =>
        {
            // All gates start hidden, so the first call counts gate 0 as passed and opens gate 1,
            // which reads 1:010.
            gates = [.. Enumerable.Range(0, 3).Select(i => scene.Add(new Node($"Gate {i}") { Active = false }))];
            mission = scene.Add("Run").Add(new SideMission { Checkpoints = gates, CurrentCheckpointCount = current });
        });

        List<string> seen = [];
        for (int i = 0; i < 3; i++)
        {
            mission.ActiveNextCheckpoint();
            seen.Add($"{current.Text}:{string.Concat(gates.Select(gate => gate.Active ? '1' : '0'))}");
        }
        // The third call raises the count to 3 but has no gate left to open, so the last one stays
        // as it was.
        Assert.Equal("1:010 2:001 3:001", string.Join(' ', seen));
    }

    [Fact]
    public void AWaveIsOverWhenNoneOfItsEnemiesIsActive()
    {
        Node[] enemies = [];
        using var game = new TestGame(scene => enemies = [scene.Add("Thug"), scene.Add("Brute")]);

        // The empty slot must be skipped, neither failing the check nor counting as an enemy still
        // standing.
        var wave = new EnemyWave { Enemy = [enemies[0], null, enemies[1]] };
        Assert.False(SideMission.IsWaveOver(wave));
        enemies[0].Active = false;
        enemies[1].Destroy();
        // The frame lets the destruction take effect. One enemy is now hidden and the other
        // destroyed, and both count as beaten.
        game.Frame();
        Assert.True(SideMission.IsWaveOver(wave));
        // No wave at all is not a finished wave, so null gives false.
        Assert.False(SideMission.IsWaveOver(null));
    }

    [Fact]
    public void TheTrailPointsAtEachCheckpointInTurnAndPutsItsArrowAwayAtTheEnd()
    {
        Checkpoint[] points = [];
        CheckpointController trail = null!;
        int ended = 0;
        using var game = new TestGame(scene =>
        {
            points =
            [
                .. Enumerable
                    .Range(0, 3)
                    .Select(i => scene.Add($"Point {i}", new Vector3(10f * i, 0f, 20f)).Add(new Checkpoint())),
            ];
            var arrow = scene.Add("Arrow").Add(new LookAtTargetController());
            trail = scene.Add("Trail").Add(new CheckpointController { CheckpointsList = points, Arrow = arrow });
            // Counts the calls, so that the last check can tell one ending from several.
            trail.OnTrailEnded.Add(() => ended++);
        });
        game.Frame();
        Assert.Equal((points[0].Node, true, false), (trail.Arrow.Target, points[0].Node.Active, points[1].Node.Active));

        // It turns a share of the way in each frame, and is soon there.
        float before = trail.Arrow.Node.Rotation.AngleTo(Quaternion.Facing(points[0].Node.Position));
        game.Frame();
        float after = trail.Arrow.Node.Rotation.AngleTo(Quaternion.Facing(points[0].Node.Position));
        // About a tenth of the remaining angle is closed in one frame, so 0.85 to 0.95 of it
        // should be left.
        Assert.InRange(after, before * 0.85f, before * 0.95f);

        // Held in a local because the call clears the property, as the next check confirms. That
        // keeps a point from being activated twice and skipping the one after it.
        var first = points[0].CheckpointActivated!;
        first();
        Assert.Null(points[0].CheckpointActivated);
        Assert.Equal((points[1].Node, false, true), (trail.Arrow.Target, points[0].Node.Active, points[1].Node.Active));
        points[1].CheckpointActivated!();
        points[2].CheckpointActivated!();
        // The id ends at 3, one past the last index, and the arrow is put away because no target
        // is left.
        Assert.Equal((3, false, false, 1), (trail.CheckpointId, points[2].Node.Active, trail.Arrow.Node.Active, ended));
    }
}
