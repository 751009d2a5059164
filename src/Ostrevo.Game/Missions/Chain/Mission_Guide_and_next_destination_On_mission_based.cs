namespace Ostrevo.Game;

/// <summary>The one further destination that a subscriber can open, with a word of guidance.</summary>
public sealed class Mission_Guide_and_next_destination_On_mission_based : Component
{
    public Mission_Generic_System missions_system;
    public string guide_text;
    public Mission_Guide_panel mission_guide;
    public Node next_destination;

    public static Mission_Guide_and_next_destination_On_mission_based? instance
    {
        get => field?.Alive;
        private set;
    }

    public void next_destiny()
    {
        mission_guide.Open(guide_text);
        missions_system.PointAt(next_destination);
        next_destination.Active = true;
    }

    protected override void OnCreate() => instance ??= this;
}
