namespace Ostrevo.Game;

public static partial class PreferenceKeys
{
    /// <summary>The price of the next health upgrade (int).</summary>
    public const string HealthPrice = "health_inc_price";

    /// <summary>The price of the next stamina upgrade (int).</summary>
    public const string StaminaPrice = "stamina_inc_price";

    /// <summary>The name of the clothes that the hero wears (string). Each bought one is kept under its own name.</summary>
    public const string ClothesSave = "Clothes_save";
}
