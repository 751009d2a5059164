namespace Ostrevo.Game;

/// <summary>
/// Somebody whom the player walks up to: a conversation, a line at a time with its voice and two close-ups, that ends
/// by opening the next destination.
/// </summary>
public sealed class Generic_Dialogues : Component
{
    private const float PauseDelay = 2f;

    public dialogues_and_destinations[] dialogue_destination;

    /// <summary>By conversation for each first line, then by line number for the lines that follow.</summary>
    public Sound?[] audioClips = [];
    public Button btn;
    public Node dialogues_bg_img;
    public Label Dialouge;
    public Node? NPC;
    public SoundSource dialouge;
    public Node CutCamera;
    public Node[] virtualCam = [];

    /// <summary>Where the chain's marker is sent when a conversation opens its next destination.</summary>
    public Mission_Generic_System? missions_system;

    private string[] dialogues_selected = [];
    private Routine? typing;

    public int index { get; private set; }

    public int Ca_Number { get; private set; }

    public bool IsTalking { get; private set; }

    private dialogues_and_destinations? Pending =>
        Array.Find(dialogue_destination, conversation => !conversation.destination_covered);

    public void Next_Dialogue()
    {
        if (!IsTalking)
            return;
        ClickSoundSystem.click?.PlayClickSound(ClickSoundSystem.NextLine);
        btn.Node.Active = false;
        Ca_Number = Ca_Number == 0 ? 1 : 0;
        ShowCloseUp(Ca_Number);

        if (index < dialogues_selected.Length - 1)
        {
            index++;
            TypeLine(index);
            return;
        }
        End();
    }

    protected override void OnStart() => btn.Node.Active = false;

    protected override void OnTriggerEnter(Collider other)
    {
        // With nothing left to say, the player walks through.
        if (other.Tag != Tags.Player || IsTalking || Pending is not { } conversation)
            return;
        IsTalking = true;
        CutCamera.Active = true;
        ShowCloseUp(Ca_Number);
        if (NPC is not null && Player_Tps_Controller.tps_controller is { } player)
            player.Node.Rotation = Quaternion.FromYaw((NPC.Position - player.Node.Position).Heading);
        Get<Collider>().Enabled = false;
        After(PauseDelay, pause);

        (dialogues_selected, index) = (conversation.dialogues, 0);
        TypeLine(Array.IndexOf(dialogue_destination, conversation));
    }

    private void pause() => Pause_functionality.pause = true;

    private void TypeLine(int clip)
    {
        typing?.Stop();
        dialouge.Stop();
        dialouge.Clip = clip < audioClips.Length ? audioClips[clip] : null;
        Dialouge.Text = "";
        typing = Run(Typing(dialogues_selected[index]));
    }

    private IEnumerator<Wait> Typing(string line)
    {
        if (dialouge.Clip is not null)
            dialouge.Play();
        dialogues_bg_img.Active = true;
        foreach (char letter in line)
        {
            Dialouge.Text += letter;
            yield return Wait.NextFrame;
        }
        btn.Node.Active = true;
    }

    /// <summary>Every conversation gives play and the cameras back, whether or not it sends the player on.</summary>
    private void End()
    {
        var conversation = Pending!;
        conversation.destination_covered = true;
        Cancel(pause);
        Pause_functionality.pause = false;
        CutCamera.Active = false;
        ShowCloseUp(null);
        Player_Tps_Controller.tps_controller?.default_player_rot_pos();
        if (conversation.Next_Destination is { } next)
        {
            next.Active = true;
            missions_system?.PointAt(next);
        }

        typing?.Stop();
        dialouge.Stop();
        (index, IsTalking) = (0, false);
        dialogues_bg_img.Active = btn.Node.Active = false;
        Dialouge.Text = "";
        Node.Active = false;
    }

    private void ShowCloseUp(int? shown)
    {
        for (int i = 0; i < virtualCam.Length; i++)
            virtualCam[i].Active = i == shown;
    }
}
