namespace Ostrevo.Game;

/// <summary>Springs two men on the player where he arrives, with a word of guidance.</summary>
public sealed class Trigger_Judge_player_mission_based : Component
{
    public Mission_Guide_panel mission_guide;
    public string text_to_guide;
    public Node enemy1;
    public Node enemy2;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.Player)
            return;
        mission_guide.Open(text_to_guide);
        enemy1.Active = enemy2.Active = true;
        Node.Active = false;
    }
}
