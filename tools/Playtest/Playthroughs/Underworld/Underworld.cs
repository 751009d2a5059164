/*
 * Plays the whole chain of jobs in a single run, where each part starts from the state the one
 * before it left. Play takes the tutorial and then calls GunAndContact and Delivery, relaunches,
 * and goes on with CarTheft, ThreeMen and Cages. These methods find their job through
 * bot.Chain.Open and finish in bot.AwaitPass, so their order has to match that of chain.missions.
 * People, groups and cars are looked up by their names in the scene, and a group of foes is worked
 * through by asking FoesIn for the first one left.
 */
namespace Ostrevo.Playtest;

/// <summary>
/// The tutorial, then the five chained jobs with kills by gun and by fist, and a relaunch after the second that resumes
/// at the third.
/// </summary>
internal sealed class Underworld : Playthrough
{
    // The gun that the first job lends is gone after a relaunch; the last job wants one on the wheel.
    public override void PrepareSave() => Bot.SaveGunAsBought(GunNames.Pistol);

    public override void Play(Bot bot)
    {
        bot.EnterUnderworld();
        bot.Expect(
            "play starts free, with the first job to do",
            !Pause_functionality.pause && bot.Chain.Open is not null
        );
        bot.Until("the first page of the tutorial is up", () => Clock.Scale == 0f, seconds: 5f);
        bot.Shot("tutorial");
        // A player who finds the shop before its page comes is not asked to open it.
        var pages = bot.PlayChainTutorial(afterLesson: page =>
        {
            if (page == "TutorialWalk")
                bot.VisitShop();
        });
        // SequenceEqual compares length as well as order, so an extra page fails here just as a
        // swapped pair does.
        bot.Expect(
            "the pages come in their order, less the shop's",
            pages.SequenceEqual(["TutorialWalk", "TutorialFight", "TutorialGuns", "TutorialCars", "TutorialMarker"])
        );
        var chain = bot.Chain;
        bot.Expect("the tutorial opens the first job", chain.destiny_point_selected == chain.missions[0].Start);
        bot.Shot("first marker");

        GunAndContact(bot);
        Delivery(bot);

        bot.Relaunch();
        bot.EnterUnderworld();
        // The local still holds the chain that was read before the relaunch, so it is read again
        // for the checks that follow.
        chain = bot.Chain;
        bot.Expect("the tutorial is not shown again", !Tutorial_ingame.tutorial_mode);
        // The missions count from zero: two jobs were passed before the relaunch, so index 2 is
        // the third.
        bot.Expect("the chain resumes at the third job", chain.Open == chain.missions[2]);
        bot.Expect("the marker points at it", chain.destiny_point_selected == chain.missions[2].Start);

        CarTheft(bot);
        ThreeMen(bot);
        Cages(bot);
        bot.Expect("every job is cleared", chain.Open is null);
    }

    private static void GunAndContact(Bot bot)
    {
        var vesna = bot.InMission("Vesna");
        bot.GoTo(bot.Chain.Open!.Start.Position, within: 0.3f);
        bot.Until(
            "the pistol is in hand",
            () => bot.Player.guns.Any(row => row.Gun.Active && row.Name == GunNames.Pistol),
            seconds: 3f
        );
        bot.Shot("pistol");
        bot.TalkTo(vesna);
        var test = bot.InMission("Test shots");
        bot.Expect("the runners are out", test.ActiveInScene);
        // FoesIn is asked anew on each pass and a null ends the loop, so this relies on a dead
        // runner dropping out of the answer.
        while (bot.FoesIn(test).FirstOrDefault() is { } runner)
        {
            bot.Shoot(runner);
            // The gun is checked along with the death, so a kill made after a switch to another
            // weapon fails the run.
            bot.Expect("the runners are shot", runner.IsDead && bot.Player.gun_name_selected == GunNames.Pistol);
        }
        bot.AwaitPass("the gun job");
    }

    private static void Delivery(Bot bot)
    {
        var (dropOff, dario) = (bot.InMission("Drop-off"), bot.InMission("Dario"));
        bot.GoTo(bot.Chain.Open!.Start.Position, until: () => dropOff.ActiveInScene);
        bot.TakeCar(Scenes.FindNode("Car for Dario")!.Get<main_car_ai_script>());
        // Dario's appearance is the sign of delivery. It is given to the drive as its end and
        // awaited again below, for the case that the car reaches the spot before he is shown.
        bot.DriveUnnoticedTo(dropOff.Position, within: 2f, done: () => dario.ActiveInScene);
        bot.Until("the car is delivered", () => dario.ActiveInScene, seconds: 10f);
        bot.LeaveCar();
        bot.TalkTo(dario);
        var ambush = bot.InMission("Ambush");
        bot.GoTo(bot.InMission("Corner").Position, within: 0.5f, until: () => bot.FoesIn(ambush).Any());
        bot.CloseChainPanels();
        // Null stands for bare hands, which the check on gun_name_selected confirms before the
        // first blow.
        bot.PickGun(null);
        bot.Expect("the ambush is fought with the fists", bot.Player.gun_name_selected is null);
        while (bot.FoesIn(ambush).FirstOrDefault() is { } thug)
            bot.Fight(thug);
        bot.AwaitPass("the delivery");
    }

    private static void CarTheft(Bot bot)
    {
        var yard = bot.InMission("Yard");
        bot.GoTo(bot.Chain.Open!.Start.Position, until: () => yard.ActiveInScene);
        bot.CloseChainPanels();
        // Holds the cars not yet chosen. One is removed as it is taken, because a car already left
        // in the yard could otherwise be the nearest again on the next trip.
        var cars = Scenes.FindNode("Cars for the yard")!.Children.Select(car => car.Get<main_car_ai_script>()).ToList();
        var zone = yard.Get<Car_Trigger_stay_mission_based>();
        // Offsets from the yard's position, a different one for each trip so that the cars are not
        // driven onto one another: three in the row at z -4, two at z 3.
        Vector3[] bays = [new(-4f, 0f, -4f), new(0.5f, 0f, -4f), new(5f, 0f, -4f), new(-4f, 0f, 3f), new(1f, 0f, 3f)];
        foreach (var bay in bays)
        {
            // Once the pass panel is up the remaining bays are passed over, so the job may be done
            // with fewer than five cars.
            if (!bot.Chain.mission_pass_panel.Active)
            {
                var car = cars.Where(car => !car.IsWrecked).MinBy(car => bot.DistanceTo(car.Node.Position))!;
                cars.Remove(car);
                bot.TakeCar(car);
                // Slowly, since the pavement lies between the street and the yard, and a killing brings the police.
                bot.DriveTo(yard.Position + bay, within: 1.5f, topSpeed: 7f);
                bot.LeaveCar();
                bot.Shot($"cars in the yard: {zone.count}");
            }
        }
        bot.AwaitPass("the car theft");
    }

    private static void ThreeMen(Bot bot)
    {
        var men = bot.InMission("Enforcers");
        bot.GoTo(bot.Chain.Open!.Start.Position, until: () => men.ActiveInScene);
        bot.CloseChainPanels();
        bot.Shot("three men");
        while (bot.FoesIn(men).FirstOrDefault() is { } man)
            bot.Fight(man);
        bot.AwaitPass("the three men");
    }

    private static void Cages(Bot bot)
    {
        // The root spans the whole job, so FoesIn(root) can also report soldiers and those in the
        // boss's corner; the loop below filters both groups out to leave the patrols.
        var root = bot.Chain.Open!.current_misssion_gameobject;
        var (soldiers, corner) = (bot.InMission("Soldiers"), bot.InMission("Boss's corner"));
        bot.PickGun(GunNames.Pistol);
        bot.GoTo(bot.Chain.Open.Start.Position);
        bot.Shot("patrols");
        // Ends on whichever comes first: the soldiers' group becomes active, or no patrol is left.
        while (
            !soldiers.ActiveInScene
            && bot.FoesIn(root).FirstOrDefault(foe => !foe.Node.IsWithin(soldiers) && !foe.Node.IsWithin(corner))
                is { } patrol
        )
            bot.Shoot(patrol);
        bot.Until("the soldiers are shown", () => soldiers.ActiveInScene, seconds: 10f, bot.CloseChainPanels);
        bot.CloseChainPanels();
        // The group lets its last man in only when the body of one before him has gone.
        var squad = soldiers.Get<EnemyManager>();
        // The group's own count decides, not an empty FoesIn, which may just mean that the last
        // man has yet to come in. In such a gap the callback closes panels and shoots nobody.
        bot.Until(
            "every soldier is down",
            () => squad.defeatedEnemies == squad.totalEnemies,
            seconds: 120f,
            () =>
            {
                bot.CloseChainPanels();
                if (bot.FoesIn(soldiers).FirstOrDefault() is { } soldier)
                    bot.Shoot(soldier);
            }
        );
        bot.Expect("a soldier's death points the way to the boss", corner.ActiveInScene);
        bot.Until("the cages open", () => !corner.FindNode("Cage doors")!.Active, seconds: 10f);
        bot.Shot("boss");
        while (bot.FoesIn(corner).FirstOrDefault() is { } boss)
            bot.Shoot(boss);
        // The panel is awaited first so that its text is read while it is showing, before
        // AwaitPass is called.
        bot.Until("the last job is passed", () => bot.Chain.mission_pass_panel.Active, seconds: 10f);
        bot.Expect(
            "the last pass says the animals are saved",
            bot.Chain.mission_pass_things_text.Text.Contains("saved the animals")
        );
        bot.AwaitPass("the menagerie");
    }
}
