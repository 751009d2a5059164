namespace Ostrevo.Playtest;

// Finding a car, taking it and leaving it.
internal sealed partial class Bot
{
    /// <summary>The whole cars in the world, the nearest first.</summary>
    public IEnumerable<main_car_ai_script> CarsAround =>
        Scenes
            .FindAll<main_car_ai_script>()
            .Where(car => !car.IsWrecked && !car.check_player)
            .OrderBy(car => DistanceTo(car.Node.Position));

    /// <summary>
    /// The nearest car that stands empty in the street, of any model or of one. One that costs a rewarded ad to take is
    /// passed by unless the bot watches them.
    /// </summary>
    public main_car_ai_script ParkedCar(int? model = null) =>
        CarsAround.First(car =>
            car is { environment_car: true, HasDriver: false }
            && (WatchesRewardedAds || !car.RewardedCar)
            && (model is null || car.Get<TrafficCarId>().CarID == model)
            && Vector3.Distance(car.Node.Position, Places.Garage.Position) > 3f
        );

    /// <summary>Walks up to a standing car until it is the one on offer; runs for it when hunters are close.</summary>
    public void WalkUpTo(main_car_ai_script car)
    {
        bool IsOffered() => Player.car_drive_btn.Active && Player.object_that_hit == car.car_Trigger;
        WalkTo(() => car.StandSpot.Position, within: 0.3f, sprint: IsHunted, until: IsOffered);
        Until("the car is on offer", () => IsOffered() && !Player_Tps_Controller.run_player, seconds: 3f);
    }

    /// <summary>Whether officers or soldiers who are after the hero are close to him.</summary>
    public bool IsHunted => HuntersWithin(15f);

    /// <summary>Officers and soldiers who fight the hero, whom the stars sent or whom he has hurt since.</summary>
    public bool HuntersWithin(float metres) =>
        People.Any(person =>
            person is { Tag: Tags.Police or Tags.Army, enemy_subscribe: { IsInTheFight: true, target: not null } }
            && DistanceTo(person.Node.Position) < metres
        );

    /// <summary>Walks to a standing car, by default the nearest parked one, and gets in.</summary>
    public void TakeCar(main_car_ai_script? car = null)
    {
        WalkUpTo(car ?? ParkedCar());
        Until("the hero goes for the door", () => Player.Drive, seconds: 5f, () => Tap(Key.E));
        AwaitSeat();
    }

    /// <summary>
    /// As <see cref="TakeCar"/>, but says whether it came off, for a hero who may be set upon on the way, or whose
    /// mission may run out of time meanwhile.
    /// </summary>
    public bool TryTakeCar(main_car_ai_script car, Func<bool>? until = null)
    {
        bool IsOffered() => Player.car_drive_btn.Active && Player.object_that_hit == car.car_Trigger;
        WalkTo(
            () => car.StandSpot.Position,
            within: 0.3f,
            sprint: IsHunted,
            until: () => IsOffered() || car.IsWrecked || until?.Invoke() == true
        );
        if (until?.Invoke() == true)
            return false;
        if (!Within(3f, () => IsOffered() && !Player_Tps_Controller.run_player))
            return false;
        if (!Within(5f, () => Player.Drive, () => Tap(Key.E)))
            return false;
        // An entry may also be broken off, by a blow or a shot, and then he has no car.
        return Within(15f, () => Player.IsSeated || !Player.Drive) && Player.IsSeated;
    }

    public void AwaitSeat()
    {
        Until("the hero sits at the wheel", () => Player.IsSeated, seconds: 15f);
        Wait(0.5f);
    }

    /// <summary>Brakes to a stop and gets out.</summary>
    public void LeaveCar()
    {
        ReleaseAll();
        Within(6f, () => GameplayManager.Current.SelectedCar!.Speed < 5f, () => Hold(Key.Space));
        Release(Key.Space);
        // The mission's clock may run out meanwhile, and its panel hold play: the mission's try is then over.
        bool OutOfTime() => GameplayManager.instance is { GetExtraTimePanel.Active: true };
        Until("the hero makes to get out", () => !Player.IsSeated || OutOfTime(), seconds: 5f, () => Tap(Key.E));
        // Someone who is waiting for the car may start talking before the hero is all the way out: that goes first.
        Until("the hero stands beside the car", () =>
            !Player.Drive || OutOfTime() || Scenes.FindAll<Generic_Dialogues>().Any(talk => talk.IsTalking)
        );
        Wait(0.2f);
    }

    /// <summary>Drives near to a place, by way of the island's far side for as long as the police are after the hero.</summary>
    /// <param name="done">Holds when the drive has done its work before the place is reached, as a delivery does once the
    /// car is in its zone.</param>
    public void DriveUnnoticedTo(Vector3 place, float within, Func<bool>? done = null)
    {
        const float CarefulSpeed = 17f;
        bool IsHunted() => Stars > 0 || HuntersWithin(30f);

        // Soldiers may wreck car after car, each in a moment, so what counts is the time and not the detours.
        for (float since = SecondsPlayed; SecondsPlayed - since < LongestHunt; )
        {
            // The police may shoot his car from under him.
            if (HasLostCar())
            {
                Until(
                    "the hero is on his feet",
                    () => !Player.Drive && !Player.ragdoll_script_functionality.ragdolled,
                    30f
                );
                if (!TryTakeCar(ParkedCar()))
                    continue;
            }
            if (Stars == 0)
            {
                DriveTo(place, within, CarefulSpeed, until: () => Stars > 0 || HasLostCar() || done?.Invoke() == true);
                if (!IsHunted() && !HasLostCar() || done?.Invoke() == true)
                    return;
            }
            if (HasLostCar())
                continue;
            var far = Places.SpawnPoints.MaxBy(spawn => DistanceTo(spawn.Bay.Position))!.Bay.Position;
            var left = Position;
            // A car that reached its zone while the stars came has done its work: its contact talks to the driver.
            DriveTo(far, within: 20f, until: () =>
                HasLostCar() || done?.Invoke() == true || (Stars == 0 && DistanceTo(left) > 90f)
            );
            if (done?.Invoke() == true)
                return;
        }
        throw new PlaythroughFailure("The police could not be shaken off.");
    }

    /// <summary>Stands in the way of the traffic until a car has stopped for the hero.</summary>
    public main_car_ai_script StopACar()
    {
        for (int attempt = 0; attempt < 8; attempt++)
        {
            Vector3? ambush = null;
            Until("a car is coming", () => (ambush = PlaceAheadOfTraffic()) is not null, seconds: 60f);
            WalkTo(ambush!.Value, within: 0.5f);
            if (Within(25f, () => CarsAround.Any(HasStoppedForHero)))
                return CarsAround.First(HasStoppedForHero);
        }
        throw new PlaythroughFailure("No car stopped for the hero.");
    }

    private bool HasStoppedForHero(main_car_ai_script car) =>
        car is { isbrake: true, environment_car: false, HasDriver: true, zVel: < 0.3f }
        && car.Node.PointToLocal(Position) is { Z: > 0f and < 10f, X: > -1.5f and < 1.5f };

    // On a straight, and near enough to be there well before the car.
    private Vector3? PlaceAheadOfTraffic() =>
        (
            from car in CarsAround
            where car is { environment_car: false, path_ref: not null, zVel: > 3f }
            from steps in Enumerable.Range(3, 10)
            let nodes = car.path_ref!.Children
            let place = nodes[(car.currentnode + steps) % nodes.Count].Position
            let before = nodes[(car.currentnode + steps - 1) % nodes.Count].Position
            let earlier = nodes[(car.currentnode + steps - 2) % nodes.Count].Position
            where (place - before).AngleTo(before - earlier) < 2f && DistanceTo(place) < 3f * steps
            orderby DistanceTo(place)
            select (Vector3?)place
        ).FirstOrDefault();
}
