namespace Ostrevo.Playtest;

// Playing the story: answering the call, and doing whatever the running step asks for.
internal sealed partial class Bot
{
    /// <summary>A driver gets out this far from a place that he has to walk to.</summary>
    private const float ParkingDistance = 14f;

    private const float RoofHeight = 5f;

    /// <summary>Five stars can take minutes to shake off.</summary>
    private const float LongestHunt = 8f * 60f;

    private int balanceBeforeStep;

    public GameplayManager Hub => GameplayManager.Current;

    /// <summary>For <see cref="Playthrough.PrepareSave"/>: a player who has got as far as a mission.</summary>
    public static void SaveStoryAt(int index)
    {
        Preferences.SetInt(PreferenceKeys.CurrentTask, index);
        // The menu's story chapter goes on at the last mission that the player has reached.
        for (int reached = 0; reached <= index; reached++)
            Preferences.SetInt(PreferenceKeys.UnlockLevel(reached), 1);
        Wallet.Balance = 400 * index;
        if (index >= 2)
            SaveGunAsBought(GunNames.Pistol);
    }

    /// <summary>
    /// Takes a car if need be, and sits in it until the phone rings. The police, after a fight, may wreck it from
    /// under him: then he takes another, and drives away from them while they hunt him.
    /// </summary>
    public void AwaitCall()
    {
        bool Rings() => CanUse("Answer");
        bool IsOnFoot() => !Player.Drive && !Player.ragdoll_script_functionality.ragdolled;
        bool Hunted() => Stars > 0 || HuntersWithin(60f);
        // Five stars can take minutes to shake off: the soldiers wreck car after car, and every blow renews the hunt.
        for (float since = SecondsPlayed; !Rings() || Hunted(); )
        {
            Expect("the phone has rung by now", SecondsPlayed - since < LongestHunt);

            // A job is no place to take the police along to: he puts it off until he has shaken them off.
            if (Rings())
            {
                Tap(Key.Escape);
                Until("the call has been put off", () => !Hub.MissionCall.isCallActive, seconds: 2f);
            }
            if (!Player.IsSeated)
            {
                Until("the hero is at the wheel or on his feet", () => Player.IsSeated || IsOnFoot(), seconds: 30f);
                // He may be thrown out again on the way in. Any car will do, and the one on offer is nearest.
                var offered = Player.car_drive_btn.Active
                    ? Player.object_that_hit?.Parent?.Find<main_car_ai_script>()
                    : null;
                if (!Player.IsSeated && (!TryTakeCar(offered ?? ParkedCar()) || !Player.IsSeated))
                    continue;
            }
            if (!Hunted())
            {
                // A car left rolling from the flight would run someone over, and bring the police straight back.
                if (Player.IsSeated)
                    StopCar();
                Within(40f, () => Rings() || Hunted() || !Player.IsSeated);
            }
            else if (DrivableCar.Current is null)
                Frame();
            else
            {
                var far = Places.SpawnPoints.MaxBy(spawn => DistanceTo(spawn.Bay.Position))!.Bay.Position;
                DriveTo(far, within: 20f, until: () => Rings() || !Hunted() || !Player.IsSeated);
            }
        }
        Within(3f, () => DrivableCar.Current is not { Speed: > 5f }, () => Hold(Key.Space));
        ReleaseAll();
        Wait(0.4f);
        Shot("call");
    }

    public void AnswerCall()
    {
        AwaitCall();
        Tap(Key.Enter);
        Until("the mission begins", () => Hub.RunningTask is not null, seconds: 15f);
    }

    /// <summary>From the call to the payout, and until play is back in the player's hands.</summary>
    public void PlayMission()
    {
        bool won = TryMission();
        Expect("the mission has been won in time", won);
    }

    /// <summary>
    /// Plays the mission that calls next, as a player would: a run that is out of time is given up and the mission
    /// played again from the reloaded city.
    /// </summary>
    public void WinMission(int tries = 3)
    {
        for (int attempt = 1; !TryMission(); attempt++)
        {
            Expect($"the mission is won within {tries} tries", attempt < tries);
            GiveUp();
            AwaitFreshCity(() => Tap(Key.Enter));
        }
    }

    /// <summary>Whether the mission was won; if not, its time has run out and the offer of more stands.</summary>
    private bool TryMission()
    {
        AnswerCall();
        var (task, index, progress) = (Hub.RunningTask!, Hub.TaskIndex, Hub.CurrentTask);
        Wait(0.9f);
        Shot("briefing");
        PlaySteps();
        if (Hub.GetExtraTimePanel.Active)
            return false;

        Expect("the mission has been won", Hub.TaskCompleteFade.Active);
        Expect("its pay is shown", Hub.LevelCompleteText.Text == task.TaskCash.ToString());
        Expect("its pay is in the wallet", Wallet.Balance >= balanceBeforeStep + task.TaskCash);
        Wait(0.6f);
        Shot("complete");
        Until("the result has gone", () => !Hub.TaskCompleteFade.Active);
        Until("the hero is at the wheel or on foot", () => Player.IsSeated || !Player.Drive);
        int next = Math.Min(progress + 1, Hub.Tasks.Length);
        Expect("the story has moved on", Preferences.GetInt(PreferenceKeys.CurrentTask) == next);
        Expect("the next level is open", Preferences.GetInt(PreferenceKeys.UnlockLevel(next)) == 1);
        ExpectEvent($"msn{progress}_acpt");
        ExpectEvent($"msn{index}_c");
        return true;
    }

    public void ExpectEvent(string name) =>
        Until($"the journal holds {name}", () => Game.Journal().Any(line => line.ToString()!.Contains(name)), 1f);

    /// <summary>Plays the running mission until it has ended, or something else holds between two steps.</summary>
    public void PlaySteps(Func<bool>? until = null)
    {
        while (Hub.RunningTask is { } task && until?.Invoke() != true && !Hub.GetExtraTimePanel.Active)
        {
            balanceBeforeStep = Wallet.Balance;
            if (task.AwaitsDoor)
                WalkTo(Places.OutsideHouse.Position, until: () => !task.AwaitsDoor);
            Until("a step begins", () => task.Step is not null);
            var step = task.Step!;
            bool IsOver() => task.Step != step || Hub.GetExtraTimePanel.Active;

            PlayStep(step, $"step-{task.OrderIndex}", IsOver);
            ReleaseAll();
            Until($"\"{step.Objective}\" is done", IsOver, seconds: 40f);
        }
    }

    private void PlayStep(TaskOrder step, string name, Func<bool> isOver)
    {
        if (step.Dialogue)
        {
            Listen(name);
            return;
        }
        Within(1f, isOver);
        Expect("the player is told what to do", isOver() || step.Objective.Length > 0);
        Shot(name);
        if (step.Calling)
            TakePhoneCall(name, isOver);
        if (step.EnemiesFight)
            WinFight(step, name, isOver);
        else if (step.DestinationPoint?.FindAbove<BossCar>() is { } boss)
            Chase(boss, name, isOver);
        else if (step.DestinationPoint is { } point)
            Travel(point, step.NeedsCar, name, isOver);
        else if (step.Globe?.FindAbove<main_car_ai_script>() is { } car)
            GoAndTake(car);
        else if (step.ActiveStickyBomb)
            PlantOrBlast(name, isOver);
        else if (step.EndsWhen is null)
            Watch(name, isOver);
        else if (step is { EndsWhen: not null, Globe: null } && Stars > 0)
            FendOff(isOver, name);
        else if (step.Objective.Contains("jetpack"))
            StartJetpack();
        // A scene that plays by itself, seen once it has got going.
        else if (step is { EndsWhen: not null, Globe: null } && !Within(1.2f, isOver))
            Shot($"{name}-scene");
    }

    private void Listen(string name)
    {
        for (int line = 0; Hub.IsInDialogue; line++)
        {
            Until("a line is said", () => CanUse("Next"));
            int index = Hub.RunningTask!.DialogueIndex;
            Until("the line is there in full", () => Hub.DialogueText.Revealed >= 1f);
            if (line < 2)
                Shot($"{name}-line-{line}");
            Until("the line is over", () => Hub.RunningTask.DialogueIndex > index, meanwhile: () => Tap(Key.Enter));
        }
    }

    private void TakePhoneCall(string name, Func<bool> isOver)
    {
        var phone = Hub.SmartPhone;
        // The Enter that put a panel away may have answered her already, or the call may be over.
        Until("Mira phones", () => phone.AttendCall.CanBeUsed || phone.CutCall.CanBeUsed || isOver());
        if (isOver())
            return;
        if (phone.AttendCall.CanBeUsed)
            Tap(Key.Enter);
        Wait(1.5f);
        Shot($"{name}-phone");
        Until("she has hung up", () => !phone.isCalling, seconds: 20f);
        Wait(0.6f);
    }

    private void WinFight(TaskOrder step, string name, Func<bool> isOver)
    {
        if (Player.Drive)
            LeaveCar();
        var foes = step.Enemy.Select(entry => entry.Enemy.Get<Generic_Health_System>()).ToList();
        bool armed = foes.Any(foe => foe.Get<EnemySubscribe>().useShooting);
        if (armed && Player.gun_name_selected is null)
            PickGun(GunNames.Pistol);

        for (int beaten = 0; !isOver(); beaten++)
        {
            Until(
                "an enemy comes, or the fight is over",
                () => isOver() || People.Any(foes.Contains),
                seconds: 40f,
                LookAbout
            );
            if (People.FirstOrDefault(foes.Contains) is not { } foe)
                return;
            if (foe.enemy_subscribe.Dash && Player.gun_name_selected is null)
            {
                // Half his health, or as a newcomer, who sees no bar, a few blows that landed.
                var (full, blows) = (foe.health, Blows(foe));
                Fight(foe, until: () => IsNewcomer ? Blows(foe) >= blows + 3 : foe.health <= full / 2);
                Shot($"{name}-boss", foe);
            }
            if (Player.gun_name_selected is null)
                Fight(foe);
            else
                Shoot(foe);
            if (beaten == 0)
                Shot($"{name}-fight");
        }
    }

    private void Travel(Node point, bool byCar, string name, Func<bool> isOver)
    {
        if (byCar && !Player.Drive)
            TakeCar();
        if (Player.Drive)
        {
            float half = DistanceTo(point.Position) / 2f;
            DriveTo(point.Position, until: () =>
                isOver() || HasLostCar() || DistanceTo(point.Position) < MathF.Max(half, ParkingDistance)
            );
            Shot($"{name}-road");
            if (!isOver() && !HasLostCar())
                DriveTo(() => point.Position, byCar ? 1f : ParkingDistance, until: () => isOver() || HasLostCar());
        }

        // Shot to a wreck on the way, he takes whatever car stands nearest.
        for (int spare = 0; byCar && !isOver(); spare++)
        {
            Expect("a car lasts to the place", spare < 6);
            Until(
                "the hero is on his feet",
                () => !Player.Drive && !Player.ragdoll_script_functionality.ragdolled,
                30f
            );
            if (!TryTakeCar(ParkedCar(), until: isOver) || !Player.IsSeated)
                continue;
            Wait(0.5f);
            DriveTo(() => point.Position, 1f, until: () => isOver() || HasLostCar());
        }
        if (byCar || isOver())
            return;
        if (Player.Drive && !HasLostCar())
            LeaveCar();
        if (isOver())
            return;
        Until("the hero is on his feet", () => !Player.Drive && !Player.ragdoll_script_functionality.ragdolled, 30f);
        if (MathF.Abs(point.Position.Y - Position.Y) > RoofHeight)
            FlyOnto(point.Position, name, isOver);
        WalkTo(point.Position, within: 0.3f, until: isOver);
    }

    private void Chase(BossCar boss, string name, Func<bool> isOver)
    {
        if (!Player.Drive)
            TakeCar();
        FollowCar(boss, until: () => isOver() || (boss.Boss.Travelled > 150f && IsRightAhead(boss.Node.Position)));
        Shot($"{name}-chase");
        FollowCar(boss, until: isOver);
    }

    private bool IsRightAhead(Vector3 place) =>
        DistanceTo(place) < 30f && Vector3.Dot(Car.Node.Forward, (place - Car.Node.Position).Unit) > 0.97f;

    private static bool HasLostCar() => DrivableCar.Current is null;

    private void FlyOnto(Vector3 place, string name, Func<bool> isOver)
    {
        if (!Player_Tps_Controller.isflying)
            StartJetpack();
        JetTo(place, until: isOver);
        Shot($"{name}-flight");
        if (Player_Tps_Controller.isflying)
            Dive();
    }

    /// <summary>A step that the game ends by itself, such as a demolition: a few pictures while it runs.</summary>
    private void Watch(string name, Func<bool> isOver)
    {
        for (int moment = 1; moment <= 3 && !Within(2.5f * moment, isOver); moment++)
            Shot($"{name}-{moment}");
    }

    /// <summary>Fights whoever the wanted level sends, until the step is over.</summary>
    private void FendOff(Func<bool> isOver, string name)
    {
        const float Reach = 30f;
        if (Player.Drive)
            LeaveCar();
        for (int fights = 0; !isOver(); )
        {
            if (People.FirstOrDefault(IsHunter) is { } hunter && DistanceTo(hunter.Node.Position) < Reach)
            {
                if (fights++ == 0)
                    Shot($"{name}-hunted", hunter);
                Fight(hunter, until: isOver);
            }
            else
                Frame();
        }

        static bool IsHunter(Generic_Health_System person) =>
            person is { Tag: Tags.Police or Tags.Army, enemy_subscribe.target: not null };
    }

    // Under fire, a blow or a shot can knock the hero away from the door: then he tries again.
    private void GoAndTake(main_car_ai_script car)
    {
        if (Player.Drive)
            LeaveCar();
        for (int attempt = 0; attempt < 4 && !car.IsWrecked; attempt++)
        {
            if (TryTakeCar(car) && Player.IsSeated)
            {
                Wait(0.5f);
                return;
            }
            Within(1.5f, () => Player.IsSeated);
        }
        Expect("the hero has got into the car, or it has been wrecked", Player.IsSeated || car.IsWrecked);
    }
}
