namespace Ostrevo.Game;

/// <summary>Turns its mission enemy, and the fighters around him, on the player shortly after it is enabled.</summary>
public sealed class Give_Target_to_enemy_mission_based_generic : Component
{
    internal const float Delay = 0.5f;
    private const int Radius = 15;

    internal static void EnableOn(IEnumerable<Node> enemies)
    {
        foreach (var enemy in enemies)
            enemy.Find<Give_Target_to_enemy_mission_based_generic>()?.Enabled = true;
    }

    protected override void OnStart() => After(Delay, target_define);

    private void target_define() => Get<EnemySubscribe>().TurnOnPlayer(Radius);
}
