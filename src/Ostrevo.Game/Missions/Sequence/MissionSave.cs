namespace Ostrevo.Game;

/// <summary>Puts the player at his level's start when the scene opens on that level.</summary>
public sealed class MissionSave : Component
{
    private const float FarEnough = 10f;

    public int MissionNumb;
    public Node startP;
    public Node Player;

    public int MissionNumber { get; private set; }

    protected override void OnStart()
    {
        MissionNumber = Preferences.GetInt(PreferenceKeys.MissionN);
        if (MissionNumber == MissionNumb && Vector3.Distance(Player.Position, startP.Position) >= FarEnough)
            Player.Pose = startP.Pose;
    }
}
