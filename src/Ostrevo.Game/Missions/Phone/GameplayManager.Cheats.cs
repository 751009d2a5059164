namespace Ostrevo.Game;

// What the phone's codes and buttons do, and the bar that reports it.
public sealed partial class GameplayManager
{
    public const string SuperJumpCode = "470259";
    public const string CarCode = "583016";
    public const string JetpackCode = "691428";

    private const int SpawnTries = 10;

    /// <summary>The radius of a ball that holds any car, whichever way it faces.</summary>
    private const float CarRoom = 2.2f;

    public SmartPhoneManager SmartPhone;
    public Node CheatBar;
    public Label CheatText;
    public Template objectToSpawn;
    public float minSpawnRadius = 2f;
    public float maxSpawnRadius = 5f;
    public LayerMask validSpawnLayer;

    /// <summary>Shows a message on the bar, afresh if the bar is up already.</summary>
    public void Say(string message)
    {
        CheatBar.Active = false;
        CheatText.Text = message;
        CheatBar.Active = true;
    }

    public void DisableCheatBar() => After(0.35f, Disable);

    public void CheckCheatCode(string Code) =>
        TryCheat(
            Code switch
            {
                SuperJumpCode => Cheat.SuperJump,
                CarCode => Cheat.Car,
                JetpackCode => Cheat.Jetpack,
                _ => Cheat.None,
            }
        );

    public void ActivateCheatFromButton(Cheat Code)
    {
        if (!Player_Tps_Controller.run_player && TryCheat(Code))
            SmartPhone.DeActiveSmartPhone();
    }

    /// <summary>Drops a car beside the player, if there is a place for one.</summary>
    public bool SpawnObjectNearPlayer()
    {
        if (FindValidSpawnPosition() is not { } place)
            return false;
        objectToSpawn.Spawn(place + Vector3.Up, Quaternion.Identity);
        return true;
    }

    /// <summary>Runs a cheat and reports what came of it. False when another power is in its way.</summary>
    private bool TryCheat(Cheat cheat)
    {
        switch (cheat)
        {
            case Cheat.SuperJump when SuperJumpRefused:
            case Cheat.Jetpack when JetpackRefused:
                RefusePower();
                return false;
            case Cheat.SuperJump:
                ActiveSuperJump();
                Say("Super Jump Activated");
                break;
            case Cheat.Jetpack:
                playerTpsController.fly_click();
                Say("Jet Pack Activated");
                break;
            case Cheat.Car:
                Say(SpawnObjectNearPlayer() ? "Spawn Car Activated" : "No room for a car here");
                break;
            default:
                Say("Invalid Code");
                break;
        }
        return true;
    }

    private Vector3? FindValidSpawnPosition()
    {
        var obstacles = validSpawnLayer.With(Layers.Cars, Layers.TakenCar, Layers.ChaseCars);
        for (int attempt = 0; attempt < SpawnTries; attempt++)
        {
            var place = player.Position + Chance.InSphere().Flat.Unit * Chance.Between(minSpawnRadius, maxSpawnRadius);
            if (
                Physics.AnyInSphere(place, 0.5f, validSpawnLayer)
                && !Physics.AnyInSphere(place + Vector3.Up * (CarRoom + 0.2f), CarRoom, obstacles)
            )
                return place;
        }
        return null;
    }

    private void Disable() => CheatBar.Active = false;
}
