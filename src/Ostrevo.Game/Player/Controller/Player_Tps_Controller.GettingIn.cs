namespace Ostrevo.Game;

// Taking a car: the walk to its door, the door, the driver and the seat. The get-in clip's events start the phases.
public sealed partial class Player_Tps_Controller
{
    private const float DoorReach = 0.5f;
    private const float DoorSpeed = 225f;
    private const float SlideSpeed = 5f;
    private const float TurnToCarSpeed = 550f;
    private const float CameraTurnToCarSeconds = 0.8f;

    public Node car_drive_btn;
    public Node car_exit_btn;
    public Node DriveAdIcon;
    public SoundSource car_door_audio_source;
    public Sound car_door_open_sound;
    public Sound car_door_close_sound;

    private const float StaleOfferSeconds = 0.25f;

    private bool go_towards_car_door;
    private float offerStoodInAt;
    private bool car_door_open_smoothness;
    private bool car_door_close_smoothness;

    /// <summary>The door trigger that the player last stepped into.</summary>
    public Node? object_that_hit
    {
        get => field.Alive;
        set;
    }

    /// <summary>The car being entered, driven or left.</summary>
    public main_car_ai_script? car_ai_get_components
    {
        get => field.Alive;
        private set;
    }

    public void drive_car()
    {
        if (run_player || Drive || ragdoll_script_functionality.ragdolled)
            return;
        if (Hub.ActiveFiresCharacter)
        {
            Hub.Say("Fires is not know how to drive");
            return;
        }
        if (isflying)
            fly_off();
        car_drive_btn.Active = kick_btn.Active = false;
        if (object_that_hit is not { ActiveInScene: true, Parent: { } node })
            return;

        // Any touch of the stick abandons the car, and the player has only just walked up to it.
        TouchInput.ReleaseStick(TouchNames.MoveStick);
        Drive = Hub.StopDestroyAiCars = true;
        var car = car_ai_get_components = node.Get<main_car_ai_script>();
        int model = node.Get<TrafficCarId>().CarID;
        (Hub.Picked_Car, Hub.Picked_Car_Index) = (model != Hub.Picked_Car_Index, model);
        Hub.PlayerCarTarget = Hub.carPickManager.MainCar = node;
        car.environment_car = true;
        car.FreeDrivePanel?.Node.Active = false;
        car.Siren?.Stop();
        car.CarEnterEvents.Invoke();

        node.Get<NavigationObstacle>().Enabled = true;
        character_components(false);
        go_towards_car_door = true;
        // At the door he faces the car's way, and then sits facing it. From behind him the camera looks past the car's
        // flank; from anywhere else the car would come between them and pull the camera in against his face.
        free_look_cam_script.TurnLike(car.StandSpot, CameraTurnToCarSeconds);
        if (Hub.Picked_Car && model != Preferences.GetInt(PreferenceKeys.SelectedCar))
            ShowAdForTaking(car);
    }

    public void door_open_event()
    {
        car_door_audio_source.PlayOnce(car_door_open_sound);
        car_door_open_smoothness = Drive;
    }

    public void door_roll_event()
    {
        if (!Drive || car_ai_get_components is not { } car)
            return;

        // Long frames can bring the clip here before the slide has ended.
        if (car.HasDriver)
            car.ThrowDriverOut(Node);
        (car_door_open_smoothness, car_door_close_smoothness) = (false, true);
        car_door_audio_source.PlayOnce(car_door_close_sound);
        player_control_ui.Active = false;
        Hub.carPickManager.SwapCarControl();
        car_exit_btn.Active = !Hub.PlayerInSideMission;
        Hub.CarRadio.Active = true;
        CarRadio.instance?.TurnOn();
        Run(Hub.FadeImage());
    }

    private static void ShowAdForTaking(main_car_ai_script car)
    {
        if (car.RewardedCar)
            AdsController.Instance?.ShowRewardedAd();
        else
            Hub.ShowInter();
    }

    // Asked for as long as the player stands in a trigger, so that leaving one car's reach offers the next. An offer
    // whose trigger has not been stood in for a moment is stale, as when the hero lay on the ground while its car
    // drove off, and the car that he stands at now takes its place.
    private void OfferCar(Node trigger)
    {
        if (trigger == object_that_hit)
            offerStoodInAt = Clock.Now;
        bool offerHolds = car_drive_btn.Active && Clock.Now - offerStoodInAt < StaleOfferSeconds;
        if (Drive || offerHolds || trigger.Parent?.Find<main_car_ai_script>() is null)
            return;
        (object_that_hit, offerStoodInAt) = (trigger, Clock.Now);
        (DriveAdIcon.Active, car_drive_btn.Active) = (!Hub.Picked_Car, true);
    }

    private void WithdrawStaleOffer()
    {
        if (car_drive_btn.Active && !Drive && Clock.Now - offerStoodInAt >= StaleOfferSeconds)
            car_drive_btn.Active = false;
    }

    private void WithdrawCar(Node trigger)
    {
        if (trigger == object_that_hit)
            car_drive_btn.Active = false;
    }

    /// <summary>One frame of getting in or out. Several phases can run at once.</summary>
    private void WorkCarDoor()
    {
        if (Touch_joystick_optimise.move_joystick_touch)
            PutMoveGuideAway();
        bool walksOff = Touch_joystick_optimise.move_joystick_touch && !not_allowed_to_walk;
        if (walksOff || car_ai_get_components is not { IsRunning: true } car || (car.IsWrecked && !car.check_player))
        {
            LeaveCarAtOnce();
            return;
        }
        if (go_towards_car_door)
            WalkToDoor(car);
        if (car_door_open_smoothness && car.SwingDoor(open: true, DoorSpeed))
            SlideIn(car);
        if (car_door_close_smoothness)
            CloseDoorFromInside(car);
        if (get_out_of_car)
            StepOut(car);
        if (close_door_outing_car && car.SwingDoor(open: false, DoorSpeed))
            LeaveCarAtOnce();
    }

    private void WalkToDoor(main_car_ai_script car)
    {
        var (agent, spot) = (Get<NavigationAgent>(), car.StandSpot);
        Get<NavigationObstacle>().Enabled = false;
        if ((spot.Position - Node.Position).Flat.Length() > DoorReach && Node.Parent is null)
        {
            agent.Enabled = true;
            agent.Destination = spot.Position;

            // A door that the mesh does not lead to, on a roof or against a wall, is gone for straight.
            var velocity = agent.DesiredVelocity;
            if (velocity == Vector3.Zero)
                Node.SlideTo(spot, agent.Speed);
            tp_character.Move(velocity / agent.Speed, crouch: false, jump: false);
            return;
        }
        agent.Enabled = false;
        Node.SetParent(car.car_sit_transform);
        tp_character.Move(Vector3.Zero, crouch: false, jump: false);
        Node.SlideTo(spot, agent.Speed);
        if (!Node.TurnLike(spot, TurnToCarSpeed))
            return;
        (go_towards_car_door, not_allowed_to_walk) = (false, true);
        m_Animator.Set(AnimParameters.DriveCar, true);
    }

    private void SlideIn(main_car_ai_script car)
    {
        switch_camera_towards_car = true;
        free_look_cam_script.m_UpdateType = FollowMoment.PhysicsStep;
        Node.TurnLike(car.car_sit_transform, TurnToCarSpeed);
        Node.SlideTo(car.car_sit_transform, SlideSpeed);
        if (car.HasDriver && car.MoveDriverOut(SlideSpeed))
            car.ThrowDriverOut(Node);
    }

    private void CloseDoorFromInside(main_car_ai_script car)
    {
        switch_camera_towards_car = true;
        if (!car.SwingDoor(open: false, degreesPerSecond: 300f))
            return;
        car_door_close_smoothness = car.Get<NavigationObstacle>().Enabled = false;
        car.check_player = true;
        car.main_body_collider.Layer = Layers.TakenCar;
    }
}
