namespace Ostrevo.Game;

// What the player has switched on or got into, for the people around him to read.
public sealed partial class GameplayManager
{
    /// <summary>While set, whoever is shot dead turns into a banana.</summary>
    public bool BananaGun { get; set; }

    /// <summary>While set, most blows do not reach the player.</summary>
    public bool ArmsStrong { get; set; }

    /// <summary>While a mission's completion shows.</summary>
    public bool TaskFinished { get; set; }

    public bool PlayerInSea { get; set; }
}
