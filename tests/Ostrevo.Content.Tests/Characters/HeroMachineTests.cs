/*
 * Drives the hero's animation machine on a human rig in a running test scene, setting parameters
 * between stretches of game time and reading back the state, the root shift and the calls that the
 * clips make. The order of steps matters: the hero leaves the ground shortly after a jump is asked
 * for and touches it again before the last check. Jumper sits on the same node as the puppeteer,
 * so it receives the jump's calls and counts them.
 */
namespace Ostrevo.Content.Tests;

public sealed class HeroMachineTests
{
    [Theory]
    [InlineData(true, false, 0)]
    [InlineData(false, true, 1)]
    [InlineData(true, true, 1)]
    public void EitherKindOfJumpHappensOnceAndEndsBackOnTheGround(bool trigger, bool flag, int pushes)
    {
        var body = new Node("Hero");
        var hero = body.Add(new Puppeteer(HeroMachine.Definition, HumanRig.AddTo(body)));
        var jumper = body.Add(new Jumper());
        using var game = new TestGame(scene => scene.Add(body));
        hero.Set(AnimParameters.Forward, 1f);
        game.Seconds(0.5f);

        hero.Trigger(AnimParameters.Jump, trigger);
        hero.Set(AnimParameters.Jumping, flag);
        game.Seconds(0.15f);
        hero.Set(AnimParameters.OnGround, false);
        game.Seconds(0.8f);
        hero.Set(AnimParameters.OnGround, true);
        hero.Set(AnimParameters.Forward, 0f);
        game.Seconds(1f);

        // A push comes with the flag and not with the trigger alone, while the sound comes in each
        // case. With both set the counts stay at one, so two requests at once must not make two
        // jumps.
        Assert.Equal((pushes, 1, AnimStates.Idle), (jumper.Pushes, jumper.Sounds, hero.State()));
    }

    [Fact]
    public void ASprinterMayJumpAndDoesNotStallAsHeLands()
    {
        var body = new Node("Hero");
        var hero = body.Add(new Puppeteer(HeroMachine.Definition, HumanRig.AddTo(body)));
        using var game = new TestGame(scene => scene.Add(body));
        hero.Set(AnimParameters.Forward, 1f);
        hero.Set(AnimParameters.JumpLeg, 1f);
        hero.Set(AnimParameters.Dash, true);
        game.Seconds(1f);
        float stride = hero.RootShift.Z;
        Assert.Equal(AnimStates.Grounded, hero.State());

        hero.Set(AnimParameters.OnGround, false);
        hero.Set(AnimParameters.Jump, -10f);
        game.Seconds(0.5f);
        hero.Set(AnimParameters.OnGround, true);
        game.Frame();

        // One frame after landing the root must still move at about the sprinting rate measured
        // before; a stride of 0.1 would allow 0.07 to 0.13.
        Assert.InRange(hero.RootShift.Z, 0.7f * stride, 1.3f * stride);
    }

    private sealed class Jumper : Component
    {
        public int Pushes { get; private set; }

        public int Sounds { get; private set; }

        public void ForceOnNormalJump() => Pushes++;

        public void Jump_Start_Sound() => Sounds++;

        /// <summary>
        /// The test sets the flag but never clears it, so this call has to, or the machine would
        /// still be asked to jump after landing.
        /// </summary>
        public void StopPlayerJumping() => Get<Puppeteer>().Set(AnimParameters.Jumping, false);
    }
}
