namespace Ostrevo.Game;

// The car in the player's hands. Once its twin has taken over, its body is kinematic and none of this moves it.
public sealed partial class main_car_ai_script
{
    private const float SteeringRate = 3f;
    private const float OpenDoorYaw = 45f;

    private float car_speed_axis;

    /// <summary>Turns the door for one frame, and says whether it was there already.</summary>
    public bool SwingDoor(bool open, float degreesPerSecond)
    {
        var goal = Quaternion.FromYaw(open ? OpenDoorYaw : 0f);
        bool reached = car_door.LocalRotation.Reached(goal);
        car_door.LocalRotation = car_door.LocalRotation.Approach(goal, degreesPerSecond * Clock.Delta);
        return reached;
    }

    private void ObeyPlayer()
    {
        inputY = TouchInput.Between(TouchNames.Brake, TouchNames.Race);
        backLights.Active = inputY < 0f;

        float side = TouchInput.Between(TouchNames.Left, TouchNames.Right);
        car_speed_axis = side == 0f ? 0f : Maths.Approach(car_speed_axis, side, SteeringRate * Clock.Delta);
        inputX = car_speed_axis * PlayerTuning.steering * 0.03f;
        ApplyForces(PlayerTuning);
        car_audio_source.Pitch = zVel / PlayerTuning.horsepower + 1f;
    }
}
