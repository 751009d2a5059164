namespace Ostrevo.Game;

// The fight in waves: each comes when the one before has gone, and the last one's end completes the mission.
public sealed partial class SideMission
{
    public EnemyWave[] EnemyWaves = [];

    public int CurrentEnemyWaveIndex { get; private set; }

    public bool IsWaveActive { get; private set; }

    public bool allWavesCompleted { get; private set; }

    /// <summary>Whether a wave is over: dead enemies switch themselves off.</summary>
    public static bool IsWaveOver(EnemyWave? wave) =>
        wave is { Enemy: { } enemies }
        && !Array.Exists(enemies, static enemy => enemy.Alive is { ActiveInScene: true });

    private void StartWave()
    {
        (IsWaveActive, allWavesCompleted) = (true, false);
        if (CurrentEnemyWaveIndex >= EnemyWaves.Length)
            return;
        foreach (var enemy in EnemyWaves[CurrentEnemyWaveIndex].Enemy)
        {
            if (enemy.Alive is { } present)
            {
                present.Active = true;
                Run(Engage(present));
            }
        }
    }

    // His start hook has to give him his role first.
    private static IEnumerator<Wait> Engage(Node enemy)
    {
        yield return Wait.NextFrame;
        enemy.Alive?.Find<EnemySubscribe>()?.AttackPlayer();
    }

    private void WatchWave()
    {
        if (!IsWaveActive || allWavesCompleted)
            return;
        if (CurrentEnemyWaveIndex >= EnemyWaves.Length || !IsWaveOver(EnemyWaves[CurrentEnemyWaveIndex]))
            return;
        CurrentEnemyWaveIndex++;
        if (CurrentEnemyWaveIndex < EnemyWaves.Length)
        {
            StartWave();
            return;
        }
        (IsWaveActive, allWavesCompleted) = (false, true);
        CompleteSideMission();
        ActiveCompeletePanel();
    }
}
