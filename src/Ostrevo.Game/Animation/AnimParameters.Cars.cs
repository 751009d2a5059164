/*
 * Adds the two parameter names for driving and leaving a car.
 */
namespace Ostrevo.Game;

public static partial class AnimParameters
{
    public const string DriveCar = "drive_car";
    public const string ExitCar = "exit_car";
}
