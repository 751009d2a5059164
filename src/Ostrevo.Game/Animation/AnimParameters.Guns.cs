namespace Ostrevo.Game;

// The hero's guns. Each also has a flag of its own name.
public static partial class AnimParameters
{
    public const string HasGun = "has_gun";
    public const string EquipRifles = "Equip_Rifles";
    public const string EquipPistols = "Equip_Pistols";
}
