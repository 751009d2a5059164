/*
 * Adds the event names for car doors and seats, which must match the clips' strings.
 */
namespace Ostrevo.Game;

public static partial class AnimEvents
{
    public const string DoorOpens = "door_open_event";
    public const string SeatTaken = "door_roll_event";
    public const string StepsOut = "out_of_car";
    public const string DoorShuts = "out_car_door_close";
}
