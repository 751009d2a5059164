/*
 * Plays missions through the hub and checks how they start, are offered by a call, run out of
 * time, complete, get replayed and are lost at sea. AddStory runs inside the setup callback given
 * to Yard or CarYard and hands the hub its missions. A test then calls the hub and the player
 * directly, moves simulated time on with Frames, Seconds or Until, and reads panels, texts and
 * pay. Wallet, Preferences, Clock and Pause_functionality are reached statically, so a test sets
 * the balance or preference it depends on before the step that reads it.
 */
namespace Ostrevo.Game.Tests;

/// <summary>
/// Steps wait with Until where the exact frame does not matter, and with Seconds on both sides of a
/// limit where the timing itself is tested.
/// </summary>
public sealed class StoryTests
{
    /// <summary>A small story on the yard's floor: each mission pays so much and has one step.</summary>
    private static void AddStory(PlayRig rig, params (int Cash, Func<Mission, TaskOrder> Step)[] plans)
    {
        // The order of the plans becomes the mission index, which is also the index into Tasks and
        // TaskDescriptions.
        var missions = plans
            .Select(
                (plan, index) =>
                {
                    var mission = new Mission(
                        rig,
                        $"Mission {index}",
                        "",
                        plan.Cash,
                        new Pose(new Vector3(0f, 0f, 3f))
                    );
                    // The returned TaskOrder is dropped because calling the step on the mission is
                    // what adds it. ToArray below makes this run once per plan; a lazy query would
                    // build new missions for each of the two lists.
                    plan.Step(mission);
                    return mission;
                }
            )
            .ToArray();
        // Both lists come from the same array in the same order, so entry n of one belongs to
        // entry n of the other.
        rig.Hub.Tasks = [.. missions.Select(mission => mission.Task)];
        rig.Hub.TaskDescriptions = [.. missions.Select(mission => mission.Description)];
        var driveAway = rig.Hub.Node.AddChild("Drive away", new Vector3(-6f, 0f, 0f));
        driveAway.AddChild("Beside the door", new Vector3(-1.7f, 0f, -0.4f));
        rig.Hub.RespawnAfterTaskcomplete = [driveAway];
        // With a duration of 5 the first call comes due 5 s in, which the test of the call's
        // timing counts from.
        rig.Hub.MissionCall.Enabled = true;
        rig.Hub.MissionCall.Duration = 5f;
    }

    /// <summary>
    /// A step with nothing to wait for, so a mission made of it completes by itself once accepted.
    /// The replay test relies on that to finish eight missions without moving the hero.
    /// </summary>
    private static TaskOrder Nothing(Mission mission) => mission.Do(() => { });

    /// <summary>
    /// Gives the hero two stars, a live officer, a chase car and an injury first, so that each of
    /// the four values checked at the end has something to be reset from.
    /// </summary>
    [Fact]
    public void A_mission_starts_with_the_hero_whole_and_the_police_called_off()
    {
        using var yard = new Yard(rig =>
        {
            rig.Populate([]);
            // The chase car below stands at (20, 70), about 73 from the origin, which is inside
            // this radius of 100.
            rig.Population.radius_for_creating_ai_cars = 100;
            AddStory(rig, (100, Nothing));
        });
        var officer = yard.Add(Townsfolk.Officer(0), 0f, 8f).enemy_subscribe;
        officer.which_action_behaviour_should_perform_next(fighter: null, 7);
        var plan = new CarPlan(CarDesigns.Police, CarRole.Chase);
        var chase = Scenes.Place(CityCars.Build(plan, new Pose(new Vector3(20f, 0f, 70f))));
        yard.Rig.Population.star_change_secnd();
        yard.Player.player_health_functionality(22f);
        yard.Game.Frames(2);

        // Accepting the mission is the one act between the damage and the check, so the reset has
        // to come from the mission's start.
        yard.Rig.Hub.AcceptMainLevel();
        yard.Game.Frames(2);

        Assert.Equal(
            (five_star_police.zero_star, false, false, yard.Player.default_saved_health),
            (AI_Manager.police_star, officer.Node.Active, chase.Active, yard.Player.player_health)
        );
    }

    /// <summary>
    /// The winning condition is met while the lose panel is up. Completion has to wait, and must
    /// still arrive after the revival although nothing sets the condition again.
    /// </summary>
    [Fact]
    public void A_mission_won_while_the_hero_lies_knocked_out_completes_only_once_he_is_back_up()
    {
        bool won = false;
        using var yard = new Yard(rig =>
            AddStory(rig, (100, mission => mission.Await("Beat the last thug", () => won)))
        );
        var (hub, player) = (yard.Rig.Hub, yard.Player);
        yard.Game.Frames(2);
        hub.AcceptMainLevel();
        // The step has to be running before the knock-out, or the later lack of a completion would
        // prove nothing.
        Assert.True(yard.Game.Until(() => hub.RunningTask?.Step is not null, seconds: 3f));

        // Damage equal to the whole of the remaining health knocks him out, and crossing away the
        // health reward leads on to the lose panel.
        player.player_health_functionality(player.player_health);
        player.cross_health_reward();
        won = true;
        yard.Game.Seconds(2f);
        Assert.True(player.lose_panel.Active);
        Assert.False(hub.TaskCompleteFade.Active);
        Assert.NotNull(hub.RunningTask);

        // The balance is set to exactly the price, so the paid revival can go through with nothing
        // to spare.
        Wallet.Balance = Player_Tps_Controller.RevivalPrice;
        player.Retrieve_with_money();
        Assert.True(yard.Game.Until(() => hub.TaskCompleteFade.Active, seconds: 2f));
    }

    /// <summary>
    /// Follows one call by absolute clock times: due at 5 s with no driver, due again at 5 + 35 =
    /// 40 s, then paused and resumed. A call left unanswered starts the mission by itself when its
    /// countdown ends.
    /// </summary>
    [Fact]
    public void A_call_waits_for_a_driver_35_s_at_a_time_and_a_paused_one_resumes_at_45_s()
    {
        using var yard = new CarYard(furnish: rig => AddStory(rig, (100, Nothing)));
        var call = yard.Hub.MissionCall;

        // It comes due at 5 s while the hero is on foot, and looks again at 40 s.
        yard.Game.Seconds(6f - Clock.Now);
        Assert.False(call.isCallActive);
        yard.GetIn();
        // He has been in the car since about 6 s, yet at 39.5 s there is still no call: getting in
        // does not bring the next look forward.
        yard.Game.Seconds(39.5f - Clock.Now);
        Assert.False(call.isCallActive);
        yard.Game.Seconds(1f);
        // At about 40.5 s the call is up with its short countdown, which shows 7.
        Assert.Equal((true, "7"), (call.isCallActive, call.RejectTimer.Text));

        // Resuming does not carry on from 7 but sets the countdown to 45, and the text follows on
        // the next frame.
        call.PauseTimer();
        call.ResumeTimer();
        yard.Game.Frame();
        Assert.Equal("45", call.RejectTimer.Text);
        // After 44 of the 45 seconds the call is still ringing and nothing has been accepted. The
        // wait after it leaves room for the last second and the mission's start.
        yard.Game.Seconds(44f);
        Assert.True(call.isCallActive && yard.Hub.RunningTask is null);
        Assert.True(yard.Game.Until(() => yard.Hub.RunningTask is not null, seconds: 8f));
    }

    /// <summary>
    /// Lets a 3 s walk run out twice, because the offer of more time must come back after the
    /// bought time is spent. Turning the second offer down fails the mission, and a failed mission
    /// still pays its full cash.
    /// </summary>
    [Fact]
    public void A_video_buys_32_s_once_the_time_has_run_out_and_giving_up_fails_the_mission_with_its_pay()
    {
        using var yard = new Yard(rig =>
            AddStory(rig, (300, mission => mission.WalkTo("Walk", new Vector3(30f, 0f, 30f), seconds: 3)))
        );
        var hub = yard.Rig.Hub;
        yard.Game.Frames(2);
        Wallet.Balance = 1000;
        hub.AcceptMainLevel();
        // The task is kept here because the hub drops its RunningTask on failure. Accepting sets
        // it at once, so no frame is needed in between.
        var task = hub.RunningTask!;

        Assert.True(yard.Game.Until(() => hub.GetExtraTimePanel.Active, seconds: 6f));
        // The offer stops play in two ways, by the clock's scale and by the pause flag, and buying
        // time must undo both.
        Assert.Equal(("00:00", 0f, true), (hub.DestinationTimeText.Text, Clock.Scale, Pause_functionality.pause));
        hub.GetExtraTime();
        Assert.Equal((32, true, "00:32"), (task.RemainingSeconds, task.IsTimerRunning, hub.DestinationTimeText.Text));
        Assert.Equal((1f, false), (Clock.Scale, Pause_functionality.pause));

        // 31.5 s is just short of the 32 bought, so an offer before this point would mean that
        // less time was given than shown.
        yard.Game.Seconds(31.5f);
        Assert.False(hub.GetExtraTimePanel.Active);
        Assert.True(yard.Game.Until(() => hub.GetExtraTimePanel.Active, seconds: 2f));
        hub.CloseExtraTimePanel();
        Assert.True(hub.TaskFailedPanel.Active && hub.RunningTask is null);
        // 1000 at the start plus the mission's 300 makes 1300, while the text shows the 300 pay's
        // effect on the balance.
        Assert.Equal((1300, "1300"), (Wallet.Balance, hub.TotalFailText.Text));
    }

    /// <summary>
    /// The stored task 2 is one past the last index of a two-mission story, so each acceptance has
    /// to draw an earlier mission. The draw must change neither the stored progress nor the
    /// unlocked level.
    /// </summary>
    [Fact]
    public void After_the_last_mission_a_replay_is_drawn_at_random_and_pays_its_own_cash()
    {
        using var yard = new Yard(rig =>
        {
            AddStory(rig, (100, Nothing), (250, Nothing));
            Preferences.SetInt(PreferenceKeys.CurrentTask, 2);
        });
        var hub = yard.Rig.Hub;
        yard.Game.Frames(2);
        Wallet.Balance = 0;

        var drawn = new HashSet<int>();
        // paid is a running total because the wallet is not emptied between replays. If index 1
        // comes first, it is 250 plus the win bonus, and the next replay adds to that.
        for (int replay = 0, paid = 0; replay < 8; replay++)
        {
            hub.AcceptMainLevel();
            // The draw happens on acceptance, so the index is read after it and before the
            // completion.
            int index = hub.TaskIndex;
            drawn.Add(index);
            // The completion screen adds its win bonus to the mission's own pay.
            paid += hub.Tasks[index].TaskCash + WinReward.Reward;
            // A completion holds play for its ad break.
            Assert.True(yard.Game.Until(() => hub.RunningTask is null && Clock.Scale == 1f, seconds: 5f));
            // The text shows the mission's own cash without the win bonus, while the wallet holds
            // both.
            Assert.Equal((paid, hub.Tasks[index].TaskCash.ToString()), (Wallet.Balance, hub.LevelCompleteText.Text));
        }
        // Over the eight draws both missions have to come up, so a draw stuck on one index fails
        // here.
        Assert.Equal([0, 1], drawn.Order());
        Assert.Equal(
            (2, 2, 1),
            (
                hub.CurrentTask,
                Preferences.GetInt(PreferenceKeys.CurrentTask),
                Preferences.GetInt(PreferenceKeys.UnlockLevel(2))
            )
        );
    }

    /// <summary>
    /// Starts the mission with its start position inside a deep-sea trigger, so the hero is lost at
    /// once. The walk has no time limit, which leaves the sea as the cause of the failure.
    /// </summary>
    [Fact]
    public void A_mission_lost_at_sea_pays_and_leaving_it_brings_the_hero_ashore_and_the_next_call()
    {
        var start = new Vector3(0f, 0f, 12f);
        using var yard = new CarYard(furnish: rig =>
        {
            AddStory(rig, (300, mission => mission.WalkTo("Walk", new Vector3(30f, 0f, 30f))));
            rig.Hub.Tasks[0].TaskStartPosition.Position = start;
            // With TaskPlay set and a chapter selected, the mission starts with the scene, without
            // a call to AcceptMainLevel.
            rig.Hub.TaskPlay = true;
            Preferences.SetInt(PreferenceKeys.SelectedChapter, 2);
            var sea = rig.Scene.Add("Deep sea", start).With(new BoxCollider { IsTrigger = true, Size = new(4f) });
            sea.Add(new Sea { DeepSea = true });
        });
        var hub = yard.Hub;
        Wallet.Balance = 0;

        Assert.True(yard.Game.Until(() => hub.TaskFailedPanel.Active, seconds: 5f));
        Assert.True(hub.PlayerInSea);
        Assert.Equal((300, "300"), (Wallet.Balance, hub.TotalFailText.Text));

        // The failure's ad break goes first.
        yard.Game.Seconds(2.5f);
        hub.LeaveTask();
        yard.Game.Seconds(1f);
        Assert.False(hub.PlayerInSea || hub.TaskFailedPanel.Active || hub.IsBusyWithTask);
        // The sea's box is 4 wide around the start, so more than 5 away means that he was moved
        // out of the water and does not drown again.
        Assert.True(Vector3.Distance(yard.Player.Node.Position, start) > 5f);
        Assert.Equal(1f, Clock.Scale);
        // The call needs a driver, so he has to be in a car before the wait for it.
        yard.GetIn();
        Assert.True(yard.Game.Until(() => hub.MissionCall.isCallActive, seconds: 5f));
    }

    /// <summary>
    /// Drives at full throttle into a wide sea and checks the sinking in order: the hero counts as
    /// in the sea, the car loses its speed, and the failure panel follows.
    /// </summary>
    [Fact]
    public void A_car_driven_into_deep_water_sinks_and_fails_the_mission_as_the_hero_would()
    {
        using var yard = new CarYard(CarRole.Parked, furnish: rig =>
        {
            rig.Hub.TaskPlay = true;
            Preferences.SetInt(PreferenceKeys.SelectedChapter, 2);
            var sea = rig.Scene.Add("Deep sea", new Vector3(2.8f, 0f, 40f));
            // The box is centred on z = 40 and 50 long, so the water begins near z = 15 and the
            // car cannot cross it before it has sunk.
            sea.With(new BoxCollider { IsTrigger = true, Size = new(30f, 6f, 50f) }, new Sea { DeepSea = true });
        });
        var hub = yard.Hub;
        yard.GetIn();
        // The hub knows the selected car only after the hero has got in.
        var car = hub.SelectedCar!;

        // Flat out all the way: the water, not the driver, stops it.
        yard.Game.Press(Key.W);
        Assert.True(yard.Game.Until(() => hub.PlayerInSea, seconds: 6f));
        // Over 20 on entry proves a fast arrival. Two seconds later the speed must be at most 5
        // with W still held.
        Assert.True(car.Speed > 20f);
        yard.Game.Seconds(2f);
        Assert.InRange(car.Speed, 0f, 5f);
        Assert.True(yard.Game.Until(() => hub.TaskFailedPanel.Active, seconds: 1f));
        yard.Game.Release(Key.W);
    }
}
