namespace Ostrevo.Game;

// A gun is owned in two stored forms: its own file, which the market and the quick panel read, and the key
// "Weapon" + entry, which the weapon shop and the wheel read. A purchase in either shop writes both.
public sealed partial class Guns
{
    private int WheelEntry => WeaponsWheelManager.GunsByEntry.ToList().IndexOf(Name);

    private bool OwnedOnWheel => WheelEntry >= 0 && Preferences.GetInt(PreferenceKeys.Weapon(WheelEntry)) != 0;

    /// <summary>Owned from now on. The caller writes the gun's file.</summary>
    internal void MarkOwned()
    {
        equipped_gun_bool = true;
        if (WheelEntry >= 0 && Preferences.GetInt(PreferenceKeys.Weapon(WheelEntry)) == 0)
            Preferences.SetInt(PreferenceKeys.Weapon(WheelEntry), 1);
    }

    /// <summary>A save from before both shops wrote both forms may hold only one of them.</summary>
    internal void JoinStoredOwnership()
    {
        if (!equipped_gun_bool && !OwnedOnWheel)
            return;
        MarkOwned();
        Save_ALL(total_bullets);
    }
}
