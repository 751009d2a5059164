namespace Ostrevo.Game;

public static class Enum_save_var
{
    /// <summary>The key of the money balance, which <see cref="Wallet"/> keeps.</summary>
    public const string score = PreferenceKeys.Balance;
}
