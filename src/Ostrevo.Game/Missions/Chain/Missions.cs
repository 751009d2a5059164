namespace Ostrevo.Game;

/// <summary>One mission of the chain.</summary>
public sealed class Missions
{
    /// <summary>Also the name of its file, which shares the folder with the guns' files.</summary>
    public string mission_name;
    public bool mission_cleared;
    public int mission_clear_reward;

    /// <summary>Holds the mission's triggers, people and props.</summary>
    public Node current_misssion_gameobject;
    public Node? Next_misssion_gameobject;

    /// <summary>Where the marker points when the mission is opened by a load rather than by the one before it.</summary>
    public Node Start;
}
