namespace Ostrevo.Game;

/// <summary>Watches the people of a tag until none is left, and then moves the mission on to its next stage.</summary>
public sealed class EnemyCounter : Component
{
    private const float PivotDepth = 0.1f;
    private const float PivotSeconds = 0.5f;

    public new string Tag;
    public Node[] prev = [];
    public Node[] next = [];

    public bool check { get; private set; }

    public Node[] Enemies { get; private set; } = [];

    public void FollowTarget() => Give_Target_to_enemy_mission_based_generic.EnableOn(Enemies);

    protected override void OnStart() => check = true;

    protected override void OnFrame()
    {
        if (!check)
            return;
        Enemies = [.. Scenes.ActiveNodes().Where(node => node.Tag == Tag)];
        if (Enemies.Length > 0)
            return;
        check = false;
        Node.Active = false;
        FreeLookCam.cam_script?.SetPivotZPositionFix(PivotDepth, PivotSeconds);
        After(0f, EnemiesFinish);
    }

    private void EnemiesFinish()
    {
        prev.Switch(false);
        next.Switch(true);
    }
}
