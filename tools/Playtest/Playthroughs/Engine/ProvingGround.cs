/*
 * Four checks run in turn on the yard that ProvingGroundScene builds, steering it by keys and by
 * its on-screen buttons and reading the results from its properties. PressInFrozenTime has to stay
 * last, because it stops the clock and nothing starts it again.
 */
namespace Ostrevo.Playtest;

/// <summary>The engine's parts working together, on a scene of its own.</summary>
internal sealed class ProvingGround : Playthrough
{
    private readonly ProvingGroundScene yard = new();

    public override IReadOnlyList<SceneDefinition> Build => [new("Proving ground", yard.Build)];

    public override void Play(Bot bot)
    {
        WalkOverTheKerb(bot);
        SendTheAgentRoundTheWall(bot);
        DropTheDoll(bot);
        PressInFrozenTime(bot);
    }

    private void WalkOverTheKerb(Bot bot)
    {
        var walker = yard.Walker;
        bot.Hold(Key.W);
        bot.Until("the figure reaches the gate", () => walker.Triggers > 0);
        bot.Shot("kerb");
        // Walking on past the gate gives a trigger that fires repeatedly the time to show itself.
        bot.Wait(1.5f);
        bot.Release(Key.W);
        bot.Expect("it stands on the kerb", MathF.Abs(walker.Node.Position.Y - ProvingGroundScene.KerbHeight) < 0.02f);
        bot.Expect("the trigger fired once", walker.Triggers == 1);
        bot.Expect(
            $"each of about eleven strides raised its event, not {walker.Steps}",
            walker.Steps is >= 9 and <= 13
        );
    }

    private void SendTheAgentRoundTheWall(Bot bot)
    {
        var agent = yard.Agent.Node;
        // Grown by 0.15 on its sides, so that the agent's middle must keep some distance and not
        // merely stay outside the wall.
        var wall = ProvingGroundScene.Wall.Grown(0.15f);
        bot.Click("Send");
        // The walk is split at the wall's middle for the sake of the picture; KeepsClear runs
        // throughout both waits.
        bot.Until("the agent is level with the wall", () => agent.Position.Z >= wall.Centre.Z, meanwhile: KeepsClear);
        bot.Shot("wall");
        bot.Until(
            "it has arrived",
            () => Vector3.Distance(agent.Position, ProvingGroundScene.BehindTheWall) < 0.2f,
            meanwhile: KeepsClear
        );

        void KeepsClear() => bot.Expect("the agent keeps out of the wall", !wall.Contains(agent.Position));
    }

    private void DropTheDoll(Bot bot)
    {
        bot.Click("Drop");
        bot.Wait(0.3f);
        float before = yard.Limbs[0].Speed;
        bot.Tap(Key.Digit1);
        // The speed before must exceed 2, or a doll that never fell would pass with no change at
        // all.
        bot.Expect("slow motion starts without a jolt", before > 2f && MathF.Abs(yard.Limbs[0].Speed - before) < 0.6f);
        bot.Wait(1.5f);
        bot.Shot("falling");
        bot.Tap(Key.Digit2);

        bot.Until("the doll has settled", () => yard.Limbs.TrueForAll(limb => limb.Speed < 0.02f), seconds: 15f);
        bot.Shot("settled");
        var hips = yard.Limbs[0].Node.Position;
        bot.Expect("it lies on the ground", yard.Limbs.TrueForAll(limb => limb.Node.Position.Y is > 0f and < 0.8f));
        // The first limb serves as the hips, and a limb further than 1.1 from it counts as torn
        // off.
        bot.Expect(
            "it is in one piece",
            yard.Limbs.TrueForAll(limb => Vector3.Distance(limb.Node.Position, hips) < 1.1f)
        );
    }

    private void PressInFrozenTime(Bot bot)
    {
        bot.Click("Freeze");
        var (time, steps) = (Clock.Now, Clock.StepCount);
        bot.Click("Count");
        bot.Tap(Key.Enter);
        // The total is counted from the start of the scene, so exactly one press may come from the
        // click and one from Enter.
        bot.Expect("the click and the key each pressed the button", yard.Presses == 2);
        bot.Expect("game time stood still", (time, steps) == (Clock.Now, Clock.StepCount));
    }
}
