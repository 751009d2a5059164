namespace Ostrevo.Game;

public static partial class PreferenceKeys
{
    public const string SelectedCar = "SelectedCar";
    public const string CarMusic = "CarMusic";

    /// <summary>1 if the radio was off when the player last left a car.</summary>
    public const string CarRadio = "CarRadio";
}
