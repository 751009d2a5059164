/*
 * The boss's car sets its speed by its distance to the player, and these tests check both the
 * target speed and how the real speed moves towards it. The first asks for targets directly; the
 * second drives the car along a path.
 */
namespace Ostrevo.Game.Tests;

public sealed class BossCarTests
{
    /// <summary>
    /// The target is 30 up to 8 m and 20 up to 15 m, then loses 1 for each metre until it stays at
    /// 10 from 25 m on.
    /// </summary>
    [Theory]
    [InlineData(0f, 30f)]
    [InlineData(8f, 30f)]
    [InlineData(8.1f, 20f)]
    [InlineData(15f, 20f)]
    [InlineData(17.5f, 17.5f)]
    [InlineData(20f, 15f)]
    [InlineData(25f, 10f)]
    [InlineData(60f, 10f)]
    public void TheCloserThePlayerTheFasterItGoes(float metres, float speed) =>
        Assert.Equal(speed, new BossCar().GetTargetSpeed(metres), 0.001f);

    /// <summary>The player rides in the car at a fixed distance, after a run up to full speed right behind it.</summary>
    [Theory]
    [InlineData(5f, 3f, 30f)]
    [InlineData(12f, 4f, 24f)]
    [InlineData(12f, 7f, 20f)]
    [InlineData(20f, 2f, 27f)]
    [InlineData(40f, 4f, 24f)]
    [InlineData(40f, 20f, 10f)]
    public void ItsSpeedChangesAtItsRatesAndLandsOnTheTarget(float metres, float seconds, float speed)
    {
        var player = new Node("Player") { LocalPosition = new(0f, 0f, 5f) };
        var follower = new PathFollower { Path = [Vector3.Zero, new(0f, 0f, 2000f)] };
        var boss = new BossCar();
        using var game = new TestGame(scene =>
        {
            scene.Add("Boss's car").With(new Body { IsKinematic = true }, follower, boss).AddChild(player);
        });

        boss.AssignPlayer(player);
        Assert.Equal((10f, true), (boss.currentSpeed, follower.IsMoving));
        // Speed rises by 2 a second, so 10 + 4 × 2 = 18; the next 6.5 s would give 31 but stop at
        // 30.
        game.Seconds(4f);
        Assert.Equal(18f, boss.currentSpeed, 0.05f);
        game.Seconds(6.5f);
        Assert.Equal(30f, boss.currentSpeed);

        player.LocalPosition = new(0f, 0f, metres);
        // Slowing takes 1.5 a second: 30 - 4 × 1.5 = 24. Seven seconds would give 19.5, but the
        // speed lands on the target of 20.
        game.Seconds(seconds);
        Assert.Equal(speed, boss.currentSpeed, 0.05f);
        Assert.Equal(boss.currentSpeed, follower.Speed);
        Assert.InRange(follower.Travelled, 200f, 2000f);

        Pause_functionality.pause = true;
        game.Frame();
        Assert.Equal(0f, follower.Speed);
    }
}
