/*
 * Checks the running race: ranking, input easing, place labels, checkpoints and boost, and then
 * the delayed push of BananaEffect. The ranking, easing, label and checkpoint tests call the code
 * directly without a game, while the boost and the push need scenes and passing time.
 */
namespace Ostrevo.Game.Tests;

public sealed class RaceTests
{
    /// <summary>
    /// Each report reads runner:checkpoint:distance. More checkpoints win whatever the distance, so
    /// runner 1 with two of them and 90 left beats runner 2 with one and 1 left. Full ties come out
    /// as 1 2 3, and a second report replaces the runner's first instead of adding an entry.
    /// </summary>
    [Theory]
    [InlineData("1:0:5 2:0:3 3:0:9", "2 1 3")]
    [InlineData("1:0:5 2:0:5 3:0:5", "1 2 3")]
    [InlineData("1:2:90 2:1:1 3:0:0", "1 2 3")]
    [InlineData("1:0:1 2:1:50 1:1:60", "2 1")]
    public void RunnersRankByCheckpointsThenByTheDistanceLeft(string reports, string expected)
    {
        var race = new BinanaRaceManager();
        foreach (var report in reports.Split(' ').Select(each => each.Split(':').Select(float.Parse).ToArray()))
            race.CheckPlayerPosition((int)report[0], (int)report[1], report[2]);

        Assert.Equal(expected, string.Join(' ', race.GetRankings()));
        // A runner who never reported has rank -1, for which PlaceName below gives no label.
        Assert.Equal(-1, race.GetPlayerRank(7));
    }

    /// <summary>
    /// In 0.1 seconds the input can rise by 5 * 0.1 = 0.5 or fall by 8 * 0.1 = 0.8, held within 0
    /// and 1. So 0.9 stops at 1, 0.5 stops at 0, and a raw input of -1 ends at 0 as well.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, 0.1f, 0.5f)]
    [InlineData(0.9f, 1f, 0.1f, 1f)]
    [InlineData(1f, 0f, 0.1f, 0.2f)]
    [InlineData(0.5f, 0f, 0.1f, 0f)]
    [InlineData(0.5f, -1f, 0.1f, 0f)]
    public void TheRacersInputEasesUpAtFiveAndDownAtEight(float current, float raw, float seconds, float expected) =>
        Assert.Equal(expected, BinanaCharacter.Ease(current, raw, 5f, 8f, seconds), 4);

    [Theory]
    [InlineData(1, "1st")]
    [InlineData(3, "3rd")]
    [InlineData(5, "5th")]
    [InlineData(6, null)]
    [InlineData(-1, null)]
    public void AnOpponentsLabelNamesTheFirstFivePlacesOnly(int rank, string? expected) =>
        Assert.Equal(expected, BinanaOpponent.PlaceName(rank));

    [Fact]
    public void TheRacersCheckpointStopsAtTheLast()
    {
        // With two checkpoints the first call moves the index from 0 to 1 and the second leaves it
        // there, so it stays a valid index.
        var racer = new BinanaCharacter { Checkpoints = [new Node("A"), new Node("B")] };
        racer.UpdateCheckpoint();
        racer.UpdateCheckpoint();
        Assert.Equal(1, racer.CurrentCheckpoint);
    }

    [Fact]
    public void BoostRunsAtThirtyAndWidensTheViewAndLettingGoReturnsToFiveAndSixty()
    {
        BinanaCharacter racer = null!;
        using var game = new TestGame(scene =>
        {
            var camera = scene.Add("Camera").Add(new Camera { FieldOfView = 60f });
            racer = scene
                .Add("Runner")
                .Add(
                    new BinanaCharacter
                    {
                        Booster = true,
                        playerCamera = camera,
                        RankText = new Label(),
                    }
                );
        });
        game.Frame();
        game.Press(Key.W);
        game.Seconds(2f);
        Assert.Equal(30f, racer.moveSpeed);
        Assert.InRange(racer.playerCamera.FieldOfView, 76f, 80f);
        // Two full seconds at 30 would cover 60 units; the lower bound leaves room for the start,
        // while the input eases up.
        Assert.InRange(racer.Node.Position.Z, 40f, 60f);

        racer.Booster = false;
        game.Release(Key.W);
        game.Seconds(3f);
        Assert.Equal((5f, 0f), (racer.moveSpeed, racer.currentVertical));
        // The view eases back and is only checked to be within a degree of 60, whereas speed and
        // input must have arrived exactly.
        Assert.InRange(racer.playerCamera.FieldOfView, 60f, 61f);
    }
}

/// <summary>
/// The body weighs 2 and has no gravity, so its speed comes from the push alone: 10 / 2 = 5,
/// whatever the length of the direction. A magnitude of 5000 would give 2500 but is held to 500. A
/// zero direction, NaN or infinity gives no push at all.
/// </summary>
public sealed class BananaEffectTests
{
    [Theory]
    [InlineData(0f, 0f, 2f, 10f, 5f)]
    [InlineData(0f, 3f, 4f, 5000f, 500f)]
    [InlineData(0f, 0f, 0f, 10f, 0f)]
    [InlineData(0f, 0f, 1f, float.NaN, 0f)]
    [InlineData(0f, 0f, 1f, float.PositiveInfinity, 0f)]
    public void OnePushAfterTheDelayWithinTheLimitAndAlongARealDirection(
        float x,
        float y,
        float z,
        float magnitude,
        float speed
    )
    {
        Body body = null!;
        using var game = new TestGame(scene =>
        {
            body = new Body { Mass = 2f, UsesGravity = false };
            scene
                .Add("Prop")
                .With(
                    new SphereCollider(),
                    body,
                    new BananaEffect { forceDirection = new(x, y, z), forceMagnitude = magnitude }
                );
        });
        // Nothing moves at 0.9 seconds, and by 1.2 the push has been given. A push repeated on
        // every frame would overshoot the expected speed.
        game.Seconds(0.9f);
        Assert.Equal(0f, body.Speed);
        game.Seconds(0.3f);
        Assert.Equal(speed, body.Speed, 2);
        if (speed > 0f)
            Assert.Equal(Vector3.Normalize(new Vector3(x, y, z)), Vector3.Normalize(body.Velocity));
    }
}
