namespace Ostrevo.Game;

// Leaving a car, by its door or in a blast.
public sealed partial class Player_Tps_Controller
{
    private const float TurnFromCarSpeed = 250f;

    /// <summary>How far a player who has stepped out into a wall is moved to find open ground.</summary>
    private const float OpenGroundReach = 6f;

    private bool get_out_of_car;
    private bool close_door_outing_car;

    /// <summary>At the wheel with the door shut: neither getting in nor getting out.</summary>
    public bool IsSeated => Drive && Hub.PlayerInCar && !car_door_close_smoothness;

    public void Exit_car()
    {
        if (!IsSeated)
            return;
        Hub.StopDestroyAiCars = true;
        car_exit_btn.Active = false;
        Hub.carPickManager.GetBackPlayerToMainCar();
        Hub.carPickManager.SwapCarControl();
        After(0.1f, Exit_Car_After_Delay);
    }

    public void out_of_car()
    {
        car_door_audio_source.PlayOnce(car_door_open_sound);
        player_control_ui.Active = true;
        get_out_of_car = Drive;
    }

    public void out_car_door_close()
    {
        car_door_audio_source.PlayOnce(car_door_close_sound);
        (get_out_of_car, close_door_outing_car) = (false, Drive);
    }

    /// <summary>Puts the player on his feet beside the car that has blown up under him.</summary>
    public void player_things_recover_after_blast() => LeaveCarAtOnce();

    private void Exit_Car_After_Delay()
    {
        if (car_ai_get_components is not { } car)
            return;
        if (CarRadio.instance is { } radio)
        {
            Preferences.SetInt(PreferenceKeys.CarMusic, radio.currentClipIndex);
            Preferences.SetInt(PreferenceKeys.CarRadio, radio.isRadioOff ? 1 : 0);
        }
        car.CarExitEvents.Invoke();
        m_Animator.Set(AnimParameters.DriveCar, false);
        m_Animator.Set(AnimParameters.ExitCar, true);
        SwitchOffGadgets();
        After(0.5f, IsKinematicDisable);
    }

    // A car that is left in mid-air may fall first.
    private void IsKinematicDisable() => car_ai_get_components?.rb.IsKinematic |= car_ai_get_components.rb.Speed < 1f;

    private void SwitchOffGadgets()
    {
        CarRadio.instance?.PauseAllAndTurnOff();
        car_exit_btn.Active = Hub.CarRadio.Active = Hub.FuelRewardedPanel.Active = Hub.Refuel = false;
    }

    private void StepOut(main_car_ai_script car)
    {
        car.check_player = false;
        car.BrakeApply_whenplayergetoutofcar();
        if (!car.SwingDoor(open: true, DoorSpeed))
            return;
        Node.SlideTo(car.StandSpot, SlideSpeed);
        Node.TurnLike(car.StandSpot, TurnFromCarSpeed);
    }

    /// <summary>The end of every dealing with a car, however it comes about: the player is on foot again.</summary>
    private void LeaveCarAtOnce()
    {
        if (Hub.PlayerInCar)
            Hub.carPickManager.SwapCarControl();
        if (car_ai_get_components is { } car)
        {
            car.check_player = false;
            car.Get<NavigationObstacle>().Enabled = true;
            if (not_allowed_to_walk)
                Node.Position = OpenGroundBeside(car);
        }
        Cancel(Exit_Car_After_Delay);
        SwitchOffGadgets();
        go_towards_car_door = car_door_open_smoothness = car_door_close_smoothness = false;
        get_out_of_car = close_door_outing_car = false;
        Drive = not_allowed_to_walk = switch_camera_towards_car = Hub.StopDestroyAiCars = false;
        m_Animator.Set(AnimParameters.DriveCar, false);
        m_Animator.Set(AnimParameters.ExitCar, false);

        Node.SetParent(null);
        default_player_rot_pos();
        (Get<NavigationAgent>().Enabled, Get<NavigationObstacle>().Enabled) = (false, true);
        character_components(true);
        camera_back();
    }

    private static Vector3 OpenGroundBeside(main_car_ai_script car)
    {
        var (seat, spot) = (car.car_sit_transform.Position, car.StandSpot.Position);
        var (way, walls) = (spot - seat, LayerMask.Of(Layers.Ground));
        if (!Physics.Ray(seat + Vector3.Up, way.Unit, out _, way.Length() + DoorReach, walls))
            return spot;
        var otherSide = car.Node.PointToWorld(car.Node.PointToLocal(spot) * new Vector3(-1f, 1f, 1f));
        return Pathfinding.Nearest(otherSide, OpenGroundReach) ?? otherSide;
    }
}
