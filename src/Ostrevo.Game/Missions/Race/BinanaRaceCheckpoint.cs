namespace Ostrevo.Game;

/// <summary>A line across the race's course. The finish line ends the race for the player; nobody else can win it.</summary>
public sealed class BinanaRaceCheckpoint : Component
{
    private const float CompleteDelay = 0.5f;

    public bool SimpleCheckpoint;
    public bool FinishCheckpoint;

    /// <summary>Stopped once the player has passed.</summary>
    public ParticleEmitter? Particle;

    private static GameplayManager Hub => GameplayManager.Current;

    public void CompleteMission()
    {
        if (Hub.SideMission is not { } race)
            return;
        race.CompleteSideMission();
        race.ActiveCompeletePanel();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var runner = other.Node.Parent;
        if (SimpleCheckpoint)
        {
            if (other.Tag == Tags.PlayerBinana && runner?.Find<BinanaCharacter>() is { } player)
            {
                player.UpdateCheckpoint();
                Particle?.Stop();
            }
            else if (other.Tag == Tags.OpponentBinana)
                runner?.Find<BinanaOpponent>()?.UpdateCheckpoint();
        }
        if (!FinishCheckpoint)
            return;

        // The delayed call outlives the line, which goes at once.
        if (other.Tag == Tags.PlayerBinana)
        {
            After(CompleteDelay, CompleteMission);
            Node.Active = false;
        }
        else if (other.Tag == Tags.OpponentBinana)
            runner?.Find<BinanaOpponent>()?.StopOpponent();
    }
}
