namespace Ostrevo.Game;

// The fight step: enemies appear one after another, and it ends when the last has gone.
public sealed partial class Task
{
    private int enemiesToCome;

    private void EnableEnemies(TaskOrder step)
    {
        enemiesToCome = step.Enemy.Length;
        foreach (var entry in step.Enemy)
            Run(BringIn(entry));
    }

    private IEnumerator<Wait> BringIn(EnemyInfo entry)
    {
        yield return Wait.Seconds(entry.EnableDelay);
        entry.Enemy.Alive?.Active = true;

        // His start hook has to give him his role first.
        yield return Wait.NextFrame;
        entry.Enemy.Alive?.Find<EnemySubscribe>()?.AttackPlayer();
        enemiesToCome--;
    }

    private bool IsFightOver() =>
        Step is { EnemiesFight: true } fight
        && enemiesToCome == 0
        && !Array.Exists(fight.Enemy, static entry => entry.Enemy.Alive is { Active: true });
}
