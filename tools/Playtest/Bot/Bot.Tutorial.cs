namespace Ostrevo.Playtest;

// The tutorial's prompts: the bot reads what one says and does it.
internal sealed partial class Bot
{
    /// <summary>What a prompt's text names, and the key for it. The mouse's motion is no key.</summary>
    private static readonly (string Words, Key? Key)[] PromptWords =
    [
        ("W A S D", Key.W),
        ("Shift", Key.Shift),
        ("Space", Key.Space),
        ("left button", Key.MouseLeft),
        ("Press E", Key.E),
        ("Hold Tab", Key.Tab),
        ("the mouse", null),
    ];

    /// <summary>
    /// While set, the bot does what a prompt says whenever one holds play, in the middle of whatever it does, so that
    /// a playthrough from a fresh save need not know the tutorial. Hints that play goes on under are left alone.
    /// </summary>
    public bool FollowsPrompts { get; set; } = true;

    private const float ReadingSeconds = 0.5f;

    private bool answering;

    /// <summary>The text of the prompt that shows, if one does.</summary>
    public static string? PromptText =>
        TutorialManager.Instance?.Prompts.FirstOrDefault(prompt => prompt.Panel.ActiveInScene) is { } prompt
            ? string.Join(" ", prompt.Panel.FindAllBelow<Label>().Select(label => label.Text))
            : null;

    /// <summary>Reads the prompt that shows, does what it names until it goes, and says what that was.</summary>
    public string FollowPrompt()
    {
        string text = PromptText ?? throw new PlaythroughFailure("No prompt shows.");
        var (words, key) = PromptWords.FirstOrDefault(entry => text.Contains(entry.Words, StringComparison.Ordinal));
        Expect($"the prompt \"{text}\" names a key", words is not null);
        Key[] before = [.. held.Order()];
        if (key is { } named)
            Press(named);
        for (int frame = 0; PromptText == text; frame++)
        {
            Expect($"the prompt \"{text}\" goes once its key is used", frame < 30);
            if (key is null)
                MoveView(new Vector2(2f, 0f), PixelsPerDegree);
            game.Frame();
        }
        if (key is { } used && !before.Contains(used))
            Release(used);
        return words;
    }

    private void AnswerPrompt()
    {
        if (answering || !FollowsPrompts || TutorialManager.Instance?.Prompts.Any(IsHolding) != true)
            return;
        // As long as it takes to read it.
        answering = true;
        Wait(ReadingSeconds);
        if (PromptText is not null)
            FollowPrompt();
        answering = false;

        // One whose control is hidden lets play run until the ring round that control shows, and a pause or a panel
        // over it waits.
        static bool IsHolding(TutorialPrompt prompt) =>
            prompt is { Freezes: true, Panel.ActiveInScene: true, Pointer.ActiveInScene: true }
            && prompt.Pointer.Parent?.FindBelow<Control>() is not { CanBeUsed: false }
            && Clock.Scale == 0f
            && !Pause_functionality.pause;
    }
}
