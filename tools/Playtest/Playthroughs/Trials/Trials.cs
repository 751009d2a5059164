/*
 * Plays the Trials' twelve levels, index 0 to 11, in one sitting. Each helper awaits its level by
 * index, does what the level asks and calls FinishLevel, so the calls in Play have to stay in
 * level order. Level 5 is the exception: LoseTheVan fails it and asks for another try, and
 * MoneyRun then wins it. Fight serves the levels that are only a group to beat, and Wrap checks
 * that the stored count starts over.
 */
namespace Ostrevo.Playtest;

/// <summary>Every level of the Trials in order, and the wrap back to the first.</summary>
internal sealed class Trials : Playthrough
{
    public override void Play(Bot bot)
    {
        bot.EnterTrials();
        FirstSteps(bot);
        Fight(bot, 1, "corner");
        Fight(bot, 2, "fountain");
        Fight(bot, 3, "quay");
        Market(bot);
        LoseTheVan(bot);
        MoneyRun(bot);
        Fight(bot, 6, "pitch");
        Fight(bot, 7, "site");
        Carry(bot);
        Shelter(bot);
        BeachTrail(bot);
        Boss(bot);
        Wrap(bot);
    }

    private static void Carry(Bot bot)
    {
        var level = bot.AwaitLevel(8);
        var child = level.FindNode("Child")!;
        bot.Shot("carry-start");
        var pickUp = level.FindNode("Pick up")!.Position;
        // The pick-up is seen in the node tree: the parent of the child's parent becomes the
        // player's node.
        bot.WalkTo(pickUp, sprint: true, until: () => child.Parent!.Parent == bot.Player.Node);
        var home = level.FindNode("Home")!.Position;
        // This first stretch only gets him more than 6 from the pick-up, so that the shots show
        // her carried along the way.
        bot.WalkTo(home, until: () => bot.DistanceTo(pickUp) > 6f);
        bot.Shot("carry");
        // From the side, where her seat shows.
        var side = bot.Position + Quaternion.FromYaw(-80f) * bot.Player.Node.Forward * 5f;
        bot.Within(1.5f, () => bot.LookTowards(side) < 4f);
        bot.Shot("carry-side");
        bot.Expect("she rides on his back", child.Get<Puppeteer>().IsIn(AnimStates.MaleSittingPose));
        bot.WalkTo(home, within: 0.5f, sprint: true, until: () => Bot.Sequence.CompletePanel!.Active);
        // The walk may also end by arriving within 0.5, so the panel gets up to 5 s more to
        // appear.
        bot.Until("the level is complete at the door", () => Bot.Sequence.CompletePanel!.Active, seconds: 5f);
        bot.Expect(
            "she is set down at home, and runs in after her cheer",
            child.Parent!.Name == "Doorstep" && child.Get<Puppeteer>().IsIn(AnimStates.Run)
        );
        bot.Shot("carry-home");
        bot.FinishLevel("carry");
    }

    private static void Shelter(Bot bot)
    {
        var level = bot.AwaitLevel(9);
        for (int i = 1; i <= 3; i++)
        {
            var reach = level.FindNode($"Reach {i}")!;
            // The spot must be active before the walk starts, since the walk ends when it is
            // inactive and would otherwise be over at once.
            bot.Until($"person {i} waits", () => reach.Active, seconds: 40f);
            bot.WalkTo(reach.Position, sprint: true, until: () => !reach.Active);
            var person = level.FindNode($"Stranded {i}")!.Get<Puppeteer>();
            bot.Until($"person {i} walks off to the shelter", () => person.IsIn(RescuedClips.Walk.Name), seconds: 1f);
            if (i == 1)
                bot.Shot("shelter", person);
        }
        bot.FinishLevel("shelter");
    }

    private static void BeachTrail(Bot bot)
    {
        var level = bot.AwaitLevel(10);
        var trail = level.FindBelow<CheckpointController>()!;
        bot.Shot("trail");
        foreach (var ring in trail.CheckpointsList)
        {
            bot.Expect("the arrow points at the next ring", trail.Arrow.Target == ring.Node);
            bot.WalkTo(ring.Node.Position, sprint: true, until: () => !ring.Node.Active);
        }
        bot.FinishLevel("trail");
    }

    private static void Boss(Bot bot)
    {
        // The cut-scene takes the controls away at once, so the level is not awaited as the others are.
        bot.Until("the last level is shown", () => Bot.Sequence.missionCount == 11);
        var level = Bot.Sequence.Missions[11];
        bot.AnswerIntro(11);
        var shot = level.FindNode("Cut-scene")!;
        // Waiting for it to show comes first, because "not active" further down holds before the
        // cut-scene as well as after it.
        bot.Until("the cut-scene shows", () => shot.ActiveInScene);
        bot.Wait(1.5f);
        bot.Shot("boss-cut-scene");
        bot.Until("the cut-scene is over", () => !shot.ActiveInScene && Bot.Sequence.Controls!.Active);
        bot.FightGroup(level);
        bot.FinishLevel("boss");
    }

    /// <summary>After the last level the Trials load afresh at the first.</summary>
    private static void Wrap(Bot bot)
    {
        // The stored count must be 0 already here, before the fresh load is awaited.
        bot.Expect("the count is back at the first level", Preferences.GetInt(PreferenceKeys.MissionN) == 0);
        bot.AwaitTrials();
        bot.AwaitLevel(0);
        bot.Shot("wrapped");
    }

    /// <summary>A short sprint sets the van off; standing still then lets it get away.</summary>
    private static void LoseTheVan(Bot bot)
    {
        var level = bot.AwaitLevel(5);
        var van = level.FindBelow<AiCarContrtoller>()!;
        bot.Shot("money-run");
        // Both keys stay held through the wait and are let go together by ReleaseAll, which gives
        // a sprint of one second.
        bot.Hold(Key.W);
        bot.Hold(Key.Shift);
        bot.Wait(1f);
        bot.ReleaseAll();
        // Running the other way, the hero is soon too far behind.
        var away = bot.Position - 100f * Vector3.Forward;
        // The target lies 100 away, but the walk stops as soon as the failure panel shows. Should
        // he arrive first, the Until below goes on waiting for it.
        bot.WalkTo(away, sprint: true, until: () => van.missionFailed.Active);
        bot.Until("the van has got away", () => van.missionFailed.Active);
        bot.Expect("the van is gone", !van.Node.Active);
        bot.Wait(0.5f);
        bot.Shot("money-run-lost");
        // Trying again brings level 5 back, which MoneyRun awaits next.
        bot.Click("Try again");
        bot.AwaitTrials();
    }

    /// <summary>
    /// Wins level 5 by chasing the van until its thrower is switched off and then running to the
    /// road's end. The chase's target is worked out by a function, not fixed at the start: MinBy
    /// gives null when no bundle is in sight, and the van's position takes its place. How much
    /// money was picked up is not checked, only that the balance has grown.
    /// </summary>
    private static void MoneyRun(Bot bot)
    {
        var level = bot.AwaitLevel(5);
        var van = level.FindBelow<AiCarContrtoller>()!;
        var thrower = van.Node.Get<AIVan>();
        int before = Wallet.Balance;
        // Each bundle lies on the road for a few seconds: run over the nearest in sight, or else after the van.
        bot.WalkTo(
            () =>
                Scenes
                    .FindAll<MoneyProjectile>()
                    .Where(bundle => bundle.Node.ActiveInScene && bot.InSight(bundle.Get<BoxCollider>()))
                    .Select(bundle => bundle.Node)
                    .MinBy(bundle => bot.DistanceTo(bundle.Position))
                    ?.Position
                ?? van.Node.Position,
            within: 0f,
            sprint: true,
            until: () => !thrower.Enabled
        );
        bot.Shot("money-run-chase");
        var end = level.FindNode("Road's end")!;
        bot.WalkTo(end.Position, sprint: true, until: () => !end.Active);
        bot.Expect("some of the money was picked up", Wallet.Balance > before);
        bot.FinishLevel("money-run");
    }

    private static void FirstSteps(Bot bot)
    {
        var level = bot.AwaitLevel(0);
        bot.Shot("first-steps");
        var lesson = Scenes.Find<TutorialSetting>()!.TutorialObj;
        // The lesson and the powers are tied: while the lesson shows, Arms cannot be used, and
        // reaching the Walk spot must end the one and free the other.
        bot.Expect("the move lesson shows, and the powers wait for it", lesson.ActiveInScene && !bot.CanUse("Arms"));
        var walk = level.FindNode("Walk")!;
        bot.WalkTo(walk.Position, until: () => !walk.Active);
        bot.Expect("the lesson is over", !lesson.ActiveInScene && bot.CanUse("Arms"));
        bot.Expect("and remembered", Preferences.GetInt(PreferenceKeys.TutorialDone) == 1);
        var run = level.FindNode("Run")!;
        bot.Expect("the run lesson says what to press", bot.Player.SprintMission!.ActiveInScene);
        bot.Shot("run-lesson");
        bot.WalkTo(run.Position, sprint: true, until: () => !run.Active);
        var roof = level.FindNode("Roof")!;
        bot.StartJetpack();
        bot.JetTo(roof.Position, until: () => !roof.Active);
        bot.Shot("first-steps-roof");
        bot.FinishLevel("first-steps");
        bot.Dive();
    }

    private static void Fight(Bot bot, int index, string name)
    {
        var level = bot.AwaitLevel(index);
        bot.Shot(name);
        bot.FightGroup(level);
        bot.FinishLevel(name);
    }

    /// <summary>The clock is let run out once, and the ten seconds more taken as often as they are needed.</summary>
    private static void Market(Bot bot)
    {
        var level = bot.AwaitLevel(4);
        var countdown = level.FindBelow<CountdownTimer>()!;
        bot.Until("the clock runs out", () => countdown.LosePanel!.Active, seconds: 40f);
        bot.Expect("play is frozen", Clock.Scale == 0f);
        bot.Wait(0.5f);
        bot.Shot("market-out-of-time");
        bot.Click("Ten more seconds");
        bot.Expect("the clock has ten seconds again", countdown.currentNumber == 10 && Clock.Scale == 1f);
        var group = level.FindBelow<EnemyManager>()!;
        // The work is done by the action given to Until. The lose panel is looked at first, since
        // play is frozen while it is up; otherwise the first enemy of the group still active is
        // fought, and the fight breaks off when the panel shows, so that the next turn can click
        // it. With nobody active, it just waits for the two counts to agree.
        bot.Until(
            "the minders are beaten",
            () => group.defeatedEnemies == group.totalEnemies,
            seconds: 180f,
            () =>
            {
                if (countdown.LosePanel!.Active)
                    bot.Click("Ten more seconds");
                else if (
                    bot.People.FirstOrDefault(person =>
                        group.enemies.Contains(person.Node) && person.Node.ActiveInScene
                    ) is
                    { } foe
                )
                    bot.Fight(foe, until: () => countdown.LosePanel!.Active);
            }
        );
        bot.FinishLevel("market");
    }
}
