namespace Ostrevo.Game;

// The lines of the dialogue step. The hub plays them.
public sealed partial class Task
{
    /// <summary>The line of the running step that is being said.</summary>
    public int DialogueIndex { get; set; }

    public string? GetDialogueText() => Step?.DialogueSentence.ElementAtOrDefault(DialogueIndex);

    public SoundSource? GetDailogueSound() => Step?.DailogueAudios.ElementAtOrDefault(DialogueIndex);
}
