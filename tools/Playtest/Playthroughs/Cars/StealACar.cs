namespace Ostrevo.Playtest;

/// <summary>All that can be done with a car, from dragging its driver out to blowing one up.</summary>
internal sealed class StealACar : Playthrough
{
    private static GameplayManager Hub => GameplayManager.Current;

    public override void Play(Bot bot)
    {
        bot.EnterCity();
        DragADriverOut(bot);
        CrossTheCity(bot);
        RunDryAndRefuel(bot);
        TryEveryModel(bot);
        CancelAnEntry(bot);
        BlowACarUp(bot);
        KnockSomeoneDown(bot);
    }

    private static void DragADriverOut(Bot bot)
    {
        var car = bot.StopACar();
        var driver = car.Driver!.Get<Generic_Health_System>();
        bot.WalkUpTo(car);
        bot.Shot("offer");
        bot.Tap(Key.E);
        bot.Until("the door opens", () => car.car_door.LocalAngles.Y > 40f, seconds: 15f);
        bot.Shot("door");
        bot.Until("the driver is out", () => !car.HasDriver);
        bot.Wait(0.35f);
        bot.Shot("dragged-out");
        bot.AwaitSeat();
        bot.Expect("the driver is hurt but alive", driver.health == 90);
        bot.Wait(1f);
        bot.Shot("seated");
    }

    private static void CrossTheCity(Bot bot)
    {
        bot.Read(Tunes.Radio[0].Name);
        bot.Tap(Key.R);
        bot.Expect("the next station plays", Audio.Sounding.Contains(Tunes.Radio[1]));

        var far = Places.SpawnPoints.MaxBy(spawn => bot.DistanceTo(spawn.Pose.Position))!.Bay.Position;
        bot.DriveTo(far, within: 10f, until: () => bot.Car.Speed > 80f);
        bot.Hold(Key.W);
        bot.Tap(Key.Shift, 0.3f);
        bot.Hold(Key.Shift);
        // A call that is put off brings an ad break, which may hold play for a moment just now.
        bot.Until("the nitro fires", () => bot.Car is { MaxSpeed: 250f, Nitro: < DrivableCar.FullNitro }, seconds: 6f);
        bot.Shot("nitro");
        bot.ReleaseAll();
        // People run down at that speed bring the police, who may ram or shoot the car from under him.
        bot.DriveUnnoticedTo(far, within: 10f);
    }

    private static void RunDryAndRefuel(Bot bot)
    {
        // The rest of the tank is burnt with the bumper against the workshop, out of everybody's way.
        var yard = Places.MechanicsYard;
        bot.DriveUnnoticedTo(yard.Position, within: 4f);
        bot.Until(
            "the tank is dry",
            () => Hub.Refuel,
            seconds: 400f,
            () =>
            {
                bot.SteerTowards(yard.ToWorld(new Vector3(-4f, 0f, 34f)));
                bot.Hold(Key.W, bot.Car.Speed < 15f);
            }
        );
        bot.ReleaseAll();
        bot.Read("Out of fuel");
        bot.Wait(0.5f);
        bot.Shot("out-of-fuel");
        // An ad break may cover the offer just now, as a put-off call brings one.
        bot.Until("the offer can be taken", () => ScreenReader.Find("Full tank") is { CanBeUsed: true });
        bot.Tap(Key.Enter);
        bot.Until("the video has filled the tank", () => bot.Car is { Fuel: > 49f, EngineRunning: true });
    }

    private static void TryEveryModel(Bot bot)
    {
        var untried = Enumerable.Range(0, CarDesigns.All.Count).ToList();
        while (untried.Count > 0)
        {
            var car = untried.Select(model => bot.ParkedCar(model)).MinBy(car => bot.DistanceTo(car.Node.Position))!;
            int model = car.Get<TrafficCarId>().CarID;
            untried.Remove(model);
            bot.DriveUnnoticedTo(car.Node.Position, within: 14f);
            bot.LeaveCar();
            bot.TakeCar(car);
            bot.Expect($"twin {model} stands in", bot.Car == Hub.carPickManager.CARVO_Cars[model]);
            bot.Wait(1f);
            bot.Shot($"model-{model}");
        }
    }

    private static void CancelAnEntry(Bot bot)
    {
        bot.DriveUnnoticedTo(Places.MechanicsYard.Position, within: 5f);
        bot.Tap(Key.E);
        bot.Until("the hero steps out", () => bot.Player.car_ai_get_components!.car_door.LocalAngles.Y > 40f);
        bot.Wait(0.4f);
        bot.Shot("getting-out");
        bot.Until("the hero is on foot", () => !bot.Player.Drive);

        var car = bot.Player.car_ai_get_components!;
        bot.WalkTo(car.Node.PointToWorld(new Vector3(-2f, 0f, -5f)));
        bot.WalkUpTo(car);
        bot.Tap(Key.E);
        bot.Expect("the hero goes for the door", bot.Player.Drive);
        bot.Tap(Key.S);
        bot.Expect("a step cancels the entry", !bot.Player.Drive && !Hub.StopDestroyAiCars);
        bot.TakeCar(car);
    }

    // A kick leaves a car smoking, and the first wall that it meets does the rest.
    private static void BlowACarUp(Bot bot)
    {
        var car = bot.CarsAround.First(FacesAWall);
        bot.DriveUnnoticedTo(car.Node.Position, within: 16f);
        bot.LeaveCar();
        var own = bot.Player.car_ai_get_components;
        for (int kick = 0; kick < 8 && !car.IsWrecked; kick++)
        {
            car = bot.CarsAround.First(FacesAWall);
            bot.WalkTo(car.Node.PointToWorld(new Vector3(-3f, 0f, 0f)), within: 0.5f);
            bot.WalkTo(() => car.Node.Position, within: 0.5f, until: () => bot.Player.kick_btn.Active);
            bot.Tap(Key.F);
            bot.Within(4f, () => car.IsWrecked, () => bot.LookTowards(car.Node.Position));
        }
        bot.Expect("the car has blown up", car.IsWrecked);
        bot.Wait(0.25f);
        bot.Shot("explosion");
        bot.Wait(1.5f);
        bot.Shot("wreck");
        // A kicked car that flew the wrong way, or officers after the hero, may have wrecked his own car meanwhile.
        for (int tries = 0; !bot.TryTakeCar(own is { IsWrecked: false } ? own : bot.ParkedCar()); tries++)
            bot.Expect("a car is taken", tries < 3);
        bot.Until("the wreck is cleared away", () => !car.Node.Active);
    }

    // Metres from the car beyond which a pedestrian leaves room to get up speed.
    private const float RunUp = 20f;

    // Only a car driven straight at someone at speed counts against the driver, so he stops well short of his man,
    // lines up and floors it. A hit at a crawl or from the side is an accident, and he looks for another.
    private static void KnockSomeoneDown(Bot bot)
    {
        HashSet<Node> tried = [];
        for (int attempt = 0; attempt < 10; attempt++)
        {
            // With the stars up, officers and soldiers may shoot the car to a wreck under him: another will do.
            if (!bot.Player.IsSeated)
            {
                bot.TryTakeCar(bot.ParkedCar());
                continue;
            }
            var victim = bot.Spot("a pedestrian", person =>
                person.types_of_ai == AI_Types.Civilian_AI
                && !tried.Contains(person.Node)
                && Vector3.Distance(person.Node.Position, bot.Car.Node.Position) > RunUp
            );
            tried.Add(victim.Node);
            bool IsOver() => victim.IsDead || !victim.Node.Active || !bot.Player.IsSeated;
            bot.DriveTo(() => victim.Node.Position, within: 30f, until: IsOver);
            // From behind a fence or a wall he drives round to his man first, and otherwise looks for another.
            if (!IsOver() && !HasAClearRun(bot, victim.Node.Position))
                bot.DriveTo(
                    () => victim.Node.Position,
                    within: 10f,
                    until: () => IsOver() || HasAClearRun(bot, victim.Node.Position)
                );
            if (IsOver() || !HasAClearRun(bot, victim.Node.Position))
                continue;
            bool straightAtSpeed = false;
            bot.Within(8f, IsOver, () =>
            {
                if (DrivableCar.Current is null)
                    return;
                var toVictim = (victim.Node.Position - bot.Car.Node.Position).Flat;
                float turn = bot.SteerTowards(victim.Node.Position);
                bot.Hold(Key.W);
                straightAtSpeed = turn < 15f && Vector3.Dot(bot.Car.Body.Velocity.Flat, toVictim.Unit) > 12f;
            });
            bot.ReleaseAll();
            if (!victim.IsDead || !bot.Player.IsSeated || !straightAtSpeed)
                continue;
            bot.Wait(0.2f);
            bot.Shot("knocked-down");
            bot.Expect("the police are after the hero", Bot.Stars > 0);
            bot.LeaveCar();
            return;
        }
        throw new PlaythroughFailure("Nobody was knocked down.");
    }

    private static bool HasAClearRun(Bot bot, Vector3 target)
    {
        var from = bot.Car.Node.Position + Vector3.Up;
        var towards = target + Vector3.Up - from;
        return !Physics.Ray(from, towards.Unit, out _, towards.Length(), LayerMask.Of(Layers.Ground));
    }

    private static bool FacesAWall(main_car_ai_script car) =>
        car is { environment_car: true, Car_health: 100f }
        && CityPlan.ParkingBays.Any(bay => Vector3.Distance(bay.Position, car.Node.Position) < 0.5f)
        && Physics.Ray(
            car.Node.Position + Vector3.Up * 2f,
            car.Node.Right,
            out var hit,
            12f,
            LayerMask.Of(Layers.Ground)
        )
        && hit.Node.Tag == Tags.Building;
}
