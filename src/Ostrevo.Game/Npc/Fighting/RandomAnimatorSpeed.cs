namespace Ostrevo.Game;

/// <summary>Gives each person a pace of his own, so that a crowd does not march in step.</summary>
public sealed class RandomAnimatorSpeed : Component
{
    /// <summary>From 1 to 5, and drawn at random unless <see cref="Mission"/> is set. Any other number is slow.</summary>
    public int randomNumber;
    public bool Mission;

    public void randomNumberCheck() =>
        Get<Puppeteer>().Speed = randomNumber switch
        {
            1 => 1f,
            2 => 1.1f,
            3 => 1.2f,
            4 => 1.25f,
            5 => 1.15f,
            _ => 0.85f,
        };

    protected override void OnCreate()
    {
        if (!Mission)
            randomNumber = Chance.Whole(1, 6);
    }

    // Also for a reused body, which may have died firing at another pace.
    protected override void OnEnable() => randomNumberCheck();
}
