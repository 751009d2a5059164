namespace Ostrevo.Game;

/// <summary>One conversation of a <see cref="Generic_Dialogues"/>, and where it sends the player.</summary>
public sealed class dialogues_and_destinations
{
    public string[] dialogues = [];
    public Node? Next_Destination;

    public bool destination_covered { get; set; }
}
