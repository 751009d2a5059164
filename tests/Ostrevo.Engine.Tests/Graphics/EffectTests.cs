/*
 * Runs particle emitters and a trail in a small TestGame and checks what is left alive after a
 * given time. The tests build their components first, hand them to the scene callback, then step
 * the game by frames or seconds before reading particle counts, trail points or node state. Clock
 * and Chance are static, so the frozen test sets both once the game exists and before any time
 * passes.
 */
namespace Ostrevo.Engine.Tests;

public sealed class EffectTests
{
    [Fact]
    public void AnEffectIsRemovedOnlyWhenItsLastPartIsSpent()
    {
        var flash = new ParticleEmitter
        {
            Burst = 5,
            Duration = 0.1f,
            Lifetime = 0.2f,
            WhenSpent = WhenSpent.Destroy,
        };
        var smoke = new ParticleEmitter
        {
            Rate = 30f,
            Duration = 1f,
            Lifetime = 1f,
        };
        using var game = new TestGame(scene => scene.Add("Blast").With(flash).AddChild("Smoke").Add(smoke));
        game.Frame();
        Assert.Equal(5, flash.Particles.Length);
        game.Seconds(1.5f);
        // Smoke is emitted for 1 s at 30 a second and each puff lives 1 s, so at 1.5 s those born
        // after 0.5 s remain, about 15.
        Assert.InRange(smoke.Particles.Length, 13, 17);
        Assert.False(flash.Node.IsDestroyed);
        game.Seconds(0.6f);
        Assert.True(flash.Node.IsDestroyed);
        Assert.Empty(Drawable.All);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 8)]
    public void OnlyRealTimeParticlesGoOnWhileFrozenAndNoneThrowTheSharedDice(bool realTime, int alive)
    {
        var emitter = new ParticleEmitter
        {
            Rate = 100f,
            Loops = true,
            MostParticles = 8,
            RealTime = realTime,
        };
        using var game = new TestGame(scene => scene.Add("Confetti").Add(emitter));
        Clock.Scale = 0f;
        Chance.Reseed(3);
        game.Seconds(0.5f);
        Assert.Equal(alive, emitter.Particles.Length);
        // A fresh Dice with the same seed gives the same number only if nothing has drawn from
        // Chance since the reseed.
        Assert.Equal(new Dice(3).Fraction(), Chance.Fraction());
    }

    [Fact]
    public void ATrailLeavesAGapWhereItDidNotEmitAndThenFades()
    {
        var trail = new Trail { Seconds = 2f };
        using var game = new TestGame(scene => scene.Add("Wheel").Add(trail));
        for (int metre = 0; metre < 30; metre++)
        {
            (trail.Node.Position, trail.Emitting) = (Vector3.Right * metre, metre is < 10 or >= 20);
            game.Frame();
        }
        float drawn = Enumerable
            .Range(0, trail.PointCount - 1)
            .Where(i => trail.PointAt(i).Joined)
            .Sum(i => Vector3.Distance(trail.PointAt(i).Position, trail.PointAt(i + 1).Position));
        // Metres 0 to 9 and 20 to 29 give nine joined stretches each, 9 + 9 = 18; the jump between
        // them is not joined.
        Assert.Equal(18f, drawn);

        trail.Emitting = false;
        game.Seconds(2.1f);
        Assert.True(trail.PointCount < 2);
    }
}
