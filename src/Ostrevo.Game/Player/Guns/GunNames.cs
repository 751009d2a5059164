namespace Ostrevo.Game;

/// <summary>What the guns are called: as nodes, in saved files, and as the animation flag that raises each.</summary>
public static class GunNames
{
    public const string Pistol = "Pistol";
    public const string MachinePistol = "Machine_Pistol";
    public const string BananaPistol = "Banana Pistol";
    public const string Shotgun = "Shotgun";
    public const string Ak47 = "AK47";
    public const string AguRifle = "AGU_Rifle";
    public const string ScRifle = "SC_Rifle";
    public const string HeavyGunner = "Heavy_Gunner";
}
