namespace Ostrevo.Game;

/// <summary>Brings something out when the player arrives, with a word of guidance.</summary>
public sealed class Jude_collider_active_enemies_gameobjects : Component
{
    public Node objecttoactive;
    public string guide_text = "";
    public Mission_Guide_panel? mission_guide;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.Player)
            return;
        objecttoactive.Active = true;
        mission_guide?.Open(guide_text);
    }
}
