namespace Ostrevo.Game;

/// <summary>A mission's group of enemies, who are let into the fight a few at a time.</summary>
public sealed class EnemyManager : Component
{
    /// <summary>In the order of their release.</summary>
    public Node[] enemies;

    /// <summary>How many fight at once. Each defeat raises it by one.</summary>
    public int maxActiveEnemies = 3;

    // What is switched on and off when the whole group is defeated.
    public Node[] nextTask = [];
    public Node[] previousTask = [];
    public EventList EventFeedPlay = [];

    private readonly HashSet<Node> defeated = [];
    private int nextEnemyIndex;

    public int activeEnemies { get; private set; }

    public int totalEnemies => enemies.Length;

    public int defeatedEnemies => defeated.Count;

    /// <summary>Counts a member of this group as defeated, once. Anybody else is ignored.</summary>
    public void DeactivateEnemy(Node enemy)
    {
        if (!enemy.Active || !enemies.Contains(enemy) || !defeated.Add(enemy))
            return;
        enemy.Active = false;
        activeEnemies--;
        if (maxActiveEnemies < totalEnemies)
            maxActiveEnemies++;
        if (defeatedEnemies < totalEnemies)
        {
            ReleaseOne();
            return;
        }

        nextTask.Switch(true);
        previousTask.Switch(false);
        EventFeedPlay.Invoke();
    }

    public void FollowTarget() => Give_Target_to_enemy_mission_based_generic.EnableOn(enemies);

    protected override void OnStart()
    {
        enemies.Switch(false);
        nextTask.Switch(false);
        foreach (var enemy in enemies)
            enemy.Get<Generic_Health_System>().OnDefeated.Add(() => DeactivateEnemy(enemy));
        for (int i = 0; i < maxActiveEnemies; i++)
            ReleaseOne();
    }

    private void ReleaseOne()
    {
        if (activeEnemies >= maxActiveEnemies)
            return;
        int waiting = Array.FindIndex(enemies, nextEnemyIndex, static enemy => !enemy.Active);
        if (waiting < 0)
        {
            FollowTarget();
            return;
        }
        enemies[waiting].Active = true;
        nextEnemyIndex = waiting + 1;
        activeEnemies++;
    }
}
