namespace Ostrevo.Game;

/// <summary>Shallow water only warns the player. Deep water drowns him, and sinks the car that he drives.</summary>
public sealed class Sea : PlayerZone
{
    private const float DrowningSeconds = 2.5f;

    public bool DeepSea;

    /// <summary>Shows while he wades.</summary>
    public Node? Damage;
    public Sound? Splash;

    protected override void OnPlayer(bool inside)
    {
        Damage?.Active = inside && !DeepSea;
        if (!inside || !DeepSea || Hub.PlayerInSea)
            return;
        Hub.PlayerInSea = true;
        if (Splash is not null)
            Audio.Play(Splash);
        if (Hub.player.Active && !Hub.playerTpsController.Drive)
            Hub.playerTpsController.ragdoll_script_functionality.ragdolled = true;
        else if (Hub.PlayerInCar && DrivableCar.Current is { } car)
            car.IsSinking = true;
        After(DrowningSeconds, Death);
    }

    private void Death()
    {
        if (!Hub.PlayerInSea)
            return;
        if (Hub.TaskPlay)
            Hub.TaskFailed();
        else
            Hub.RestartTask();
    }
}
