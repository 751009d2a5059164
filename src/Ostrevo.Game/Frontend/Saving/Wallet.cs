namespace Ostrevo.Game;

/// <summary>The player's money: the one balance that every reward and purchase goes through.</summary>
public static class Wallet
{
    /// <summary>A debt that a damaged or edited file holds reads as nothing.</summary>
    public static int Balance
    {
        get => Math.Max(0, Save_Playerpref.Get_Save_int(Enum_save_var.score));
        set => Save_Playerpref.Save_int(Enum_save_var.score, value);
    }

    /// <summary>A negative amount is taken whether or not the balance covers it. A fortune never wraps into debt.</summary>
    public static void Add(int amount) => Balance = int.CreateSaturating((long)Balance + amount);

    public static bool CanAfford(int price) => Balance >= price;

    /// <summary>Pays a price if the balance covers it, and says whether it did.</summary>
    public static bool TrySpend(int price)
    {
        if (!CanAfford(price))
            return false;
        Add(-price);
        return true;
    }
}
