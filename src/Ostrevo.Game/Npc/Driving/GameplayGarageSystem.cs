/*
 * Reads the saved choice once at start, and places and shows that one car from GarageCars.
 */
namespace Ostrevo.Game;

/// <summary>Brings out the car that the player has chosen in the showroom.</summary>
public sealed class GameplayGarageSystem : Component
{
    public main_car_ai_script[] GarageCars;
    public Node SelectedCarPos;
    public Texture SelectedPanel;

    public int SelectedCar { get; private set; }

    protected override void OnStart()
    {
        int chosen = Preferences.GetInt(PreferenceKeys.SelectedCar);
        // A saved index outside the array falls back to the first car: with 5 cars, both -1 and 5
        // give 0.
        SelectedCar = chosen >= 0 && chosen < GarageCars.Length ? chosen : 0;

        var car = GarageCars[SelectedCar];
        // The car is off while its pose and panel are set, and goes on last, so it becomes active
        // already in place.
        car.Node.Active = car.RewardedCar = false;
        car.Node.Pose = SelectedCarPos.Pose;
        car.FreeDrivePanel?.Texture = SelectedPanel;
        car.Node.Active = true;
    }
}
