/*
 * ADdrinks sets the stock, and with it the label and the notice of an empty stock, so that the
 * three agree. DrinkBeverage takes a drink from that stock, while the health and stamina triggers
 * serve one without touching it.
 */
namespace Ostrevo.Game;

// The stock of drinks, and the drinks that come from elsewhere.
public sealed partial class Player_Tps_Controller
{
    public const int HealthDrinkPrice = 10;

    /// <summary>A stamina drink is free, but only for those who have this much.</summary>
    public const int StaminaDrinkBalance = 200;

    private const int UsualDrinks = 5;
    private const int AdDrinks = 10;
    private const float DrinkStamina = 20f;

    public Label DrinkNo;
    public Node DrinkUp;
    public Node DrinkFull;
    public Node NotEnoughDrinks;

    public int DrinkCount { get; private set; }

    /// <summary>Whether the player is drinking, which slows his sprint.</summary>
    public bool Drink { get; private set; }

    public void DrinkStart() => Drink = true;

    public void DrinkEnd() => Drink = false;

    public void Drinking() => m_Animator.Play(AnimStates.Drink);

    public void ADdrinks(int number)
    {
        DrinkCount = number;
        DrinkNo.Text = $"{number}X";
        NotEnoughDrinks.Active = false;
    }

    public void AD5drinks() => ADdrinks(UsualDrinks);

    public void DrinkBeverage()
    {
        DrinkFull.Active = DrinkUp.Active = false;
        // Only two full bars refuse a drink. This is tested before the stock, so a full player
        // with no drinks is told that he is full.
        if (player_stamina >= Full && player_health >= Full)
            DrinkFull.Active = true;
        else if (DrinkCount <= 0)
            NotEnoughDrinks.Active = true;
        else
        {
            ADdrinks(DrinkCount - 1);
            DrinkUp.Active = true;
            DrinkForStamina();
            // Health rises only when the drink has filled the stamina. If Full is 100, a drink at
            // 85 does so, and one at 50 does not.
            if (player_stamina >= Full)
                RaiseHealthTo(Full);
        }
    }

    public void ADHealthDrinkBtn()
    {
        Drinking();
        RaiseHealthTo(Full);
    }

    public void ADHealthTrigger()
    {
        ADHealthDrinkBtn();
        // Takes what he has, up to the price: a balance of 7 pays 7, and one of 50 pays 10. The
        // drink is served either way.
        Wallet.Add(-Math.Clamp(Wallet.Balance, 0, HealthDrinkPrice));
        show_score_or_money();
    }

    public void ADStaminaTrigger()
    {
        if (Wallet.CanAfford(StaminaDrinkBalance))
            DrinkForStamina();
    }

    private void DrinkForStamina()
    {
        Drinking();
        // Asks for no more than is missing, so 20 becomes 5 when stamina is 5 short of Full.
        player_stamina_getback(MathF.Min(DrinkStamina, Full - player_stamina));
    }

    private void StartDrinks()
    {
        // The grant is good for one start: its key is deleted once the larger stock is set, and
        // the next start gives the usual one.
        bool granted = Preferences.GetInt(PreferenceKeys.AdDrinks) == 1;
        ADdrinks(granted ? AdDrinks : UsualDrinks);
        if (granted)
            Preferences.Delete(PreferenceKeys.AdDrinks);
    }
}
