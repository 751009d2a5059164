/*
 * Plays the running mission's dialogue. ShowDialogue sets the scene, then AudioStartDelay shows
 * each line and runs SayLine, which ends a voiced line by calling SkipDialogue. That steps the
 * task's index until there is no text left, and SkipCompleteDialogue then closes the scene and,
 * after a pause, lets the task check for its next step. StopTask also uses CloseDialogue, so an
 * abandoned mission gives back the camera and controls in the same way.
 */
namespace Ostrevo.Game;

// Playing the running mission's dialogue step, line by line.
public sealed partial class GameplayManager
{
    private const float FirstLineDelay = 0.5f;
    private const float TypingSeconds = 3f;
    private const float LinePause = 0.75f;
    private const float AfterDialogueSeconds = 2f;

    public Node DialogueArea;
    public Label DialogueText;

    private Node? DummyDailoguePlayer;
    private Routine? audioCoroutine;
    /// <summary>
    /// Set when ShowDialogue itself hid a player on foot, so that closing does not bring out one
    /// who was hidden for another reason.
    /// </summary>
    private bool playerStoodDown;

    public bool IsInDialogue { get; private set; }

    private DailogueCameraSwitcher DialogueCameras => RunningTask!.Get<DailogueCameraSwitcher>();

    public void ShowDialogue(Node? DummyPlayer)
    {
        (IsInDialogue, DummyDailoguePlayer) = (true, DummyPlayer);
        DummyPlayer?.Active = true;
        playerStoodDown = DummyPlayer is not null && IsOnHisFeet;
        // MovePlayer runs the fade itself, which is why the other branch has to run its own.
        if (playerStoodDown)
        {
            MovePlayer(DummyPlayer!.Pose);
            player.Active = false;
        }
        else
            Run(FadeImage());
        PlayerCamera.Node.Active = PlayerControls.Active = HUD_Radar.Active = false;
        PlaySpeed.SetUnlessFrozen(1f);
        DialogueCameras.StartDailogueCamera();
        After(FirstLineDelay, AudioStartDelay);
    }

    /// <summary>Goes on to the next line.</summary>
    public void SkipDialogue()
    {
        if (!DialogueArea.Active || RunningTask is not { } task)
            return;
        // Comes before the index moves, because StopLine asks the task for its current sound.
        StopLine();
        task.DialogueIndex++;
        if (task.GetDialogueText() is null)
        {
            SkipCompleteDialogue();
            return;
        }
        DialogueCameras.ToggleCameras();
        AudioStartDelay();
    }

    public void SkipCompleteDialogue()
    {
        if (!IsInDialogue)
            return;
        // Clears IsInDialogue, so a second call returns above and the completion is scheduled
        // once.
        CloseDialogue();
        After(AfterDialogueSeconds, CompleteTaskAfterDialogueEnd);
    }

    private void AudioStartDelay()
    {
        DialogueArea.Active = true;
        DialogueText.Text = RunningTask!.GetDialogueText() ?? "";
        audioCoroutine = Run(SayLine(RunningTask.GetDailogueSound()));
    }

    /// <summary>A line without a voice waits to be skipped.</summary>
    private IEnumerator<Wait> SayLine(SoundSource? voice)
    {
        // The clip sets the line's length, and 3 seconds stand in without one. A 6-second clip
        // doubles the progress, so the text is complete after 3 seconds; a 1.5-second clip keeps
        // the factor at 1 and reveals over its whole length.
        float seconds = voice?.Clip?.Seconds ?? TypingSeconds;
        voice?.Play();
        foreach (float progress in Timing.Over(seconds))
        {
            // A short line must be there in full before it is taken away.
            DialogueText.Revealed = Maths.Clamp01(progress * MathF.Max(seconds / TypingSeconds, 1f));
            yield return Wait.NextFrame;
        }
        DialogueText.Revealed = 1f;
        if (voice?.Clip is null)
            yield break;
        yield return Wait.Seconds(LinePause);
        SkipDialogue();
    }

    private void StopLine()
    {
        // A dialogue closed within the first half second still has its first line pending, which
        // would open the dialogue area again.
        Cancel(AudioStartDelay);
        audioCoroutine?.Stop();
        RunningTask?.GetDailogueSound()?.Stop();
    }

    private void CloseDialogue()
    {
        if (IsInDialogue)
        {
            StopLine();
            DialogueCameras.DeactivateCameras();
            IsInDialogue = DialogueArea.Active = false;
            PlayerCamera.Node.Active = PlayerControls.Active = HUD_Radar.Active = true;
            DummyDailoguePlayer?.Active = false;
            player.Active |= playerStoodDown;
        }
        // Runs even when no dialogue is open, and does nothing unless a car has been put away.
        BringCarBack();
    }

    private void CompleteTaskAfterDialogueEnd() => RunningTask?.CheckNextTask();
}
