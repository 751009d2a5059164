/*
 * Loads health, stamina and drinks when the player starts. StartVitals takes both maxima through
 * SavedMaximum and writes them to their labels, and StartDrinks sets the stock.
 */
namespace Ostrevo.Game;

// Health, the saved maxima and the stock of drinks.
public sealed partial class Player_Tps_Controller
{
    private const int UsualDrinks = 5;
    private const int AdDrinks = 10;

    public float player_health = Full;
    public Image player_health_bar;
    public Label total_health_text_show;

    /// <summary>The maximum.</summary>
    public int default_saved_health { get; private set; }

    public int DrinkCount { get; private set; }

    /// <summary>Whether the player is drinking, which slows his sprint.</summary>
    public bool Drink { get; private set; }

    /// <summary>
    /// Replaces the stock; it does not add to it.
    /// </summary>
    public void ADdrinks(int number) => DrinkCount = number;

    /// <summary>
    /// A saved value above 0 overwrites the current one. Otherwise the value already in the field
    /// stands and gives the maximum with its fraction cut off, so 87.9 gives 87.
    /// </summary>
    private static int SavedMaximum(string key, ref float current)
    {
        if (Preferences.GetInt(key) is > 0 and var saved)
            current = saved;
        return (int)current;
    }

    private void StartDrinks()
    {
        bool granted = Preferences.GetInt(PreferenceKeys.AdDrinks) == 1;
        ADdrinks(granted ? AdDrinks : UsualDrinks);
        // The grant is spent here, so the next start without a new one gives 5 drinks again.
        if (granted)
            Preferences.Delete(PreferenceKeys.AdDrinks);
    }

    private void StartVitals()
    {
        default_saved_health = SavedMaximum(PreferenceKeys.Health, ref player_health);
        default_saved_stamina = SavedMaximum(PreferenceKeys.Stamina, ref player_stamina);
        total_health_text_show.Text = Percent.Of(default_saved_health);
        total_stamina_text_show.Text = Percent.Of(default_saved_stamina);
        Preferences.SetString(PreferenceKeys.PlayerOneText, "p1_tex");
    }
}
