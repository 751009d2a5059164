/*
 * Sorts whatever enters the trigger by tag and passes a guide text to Reached, which opens the
 * next destination, moves the marker there and switches this node off, so one arrival uses the
 * zone up until something switches it on again.
 */
namespace Ostrevo.Game;

/// <summary>A drop-off: the player, his car or a mission's detector arriving opens the next destination.</summary>
public sealed class Car_Trigger_Mission_based : Component
{
    public const string RewardGuide = "Go to the man & get your reward!";

    public Node Next_destiny;
    public string guide_text = "";
    public Mission_Guide_panel mission_guide;
    public Mission_Generic_System mission;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.Player)
            Reached(RewardGuide);
        else if (other.Tag == Tags.Car && main_car_ai_script.Of(other) is { check_player: true })
            Reached(guide_text);
        else if (other.Tag == Tags.MissionCarDetector)
        {
            Reached(guide_text);
            other.Node.Active = false;
        }
    }

    private void Reached(string guide)
    {
        Next_destiny.Active = true;
        // Only the guide, which freezes play until it is closed, depends on a Generic_Dialogues
        // being found; the destination and marker change either way.
        if (Find<Generic_Dialogues>() is not null)
            mission_guide.Open(guide);
        mission.PointAt(Next_destiny);
        Node.Active = false;
    }
}
