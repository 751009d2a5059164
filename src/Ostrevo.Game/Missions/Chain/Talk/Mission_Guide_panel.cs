namespace Ostrevo.Game;

/// <summary>Freezes play and types a short instruction until the player closes it.</summary>
public sealed class Mission_Guide_panel : Component
{
    public Label guide_show_text;

    public string guide_text { get; set; } = "";

    /// <summary>Shows a text, from its first letter even when the panel is already open.</summary>
    public void Open(string text)
    {
        guide_text = text;
        Node.Active = false;
        Node.Active = true;
    }

    public void continue_btn()
    {
        PlaySpeed.Set(1f);
        guide_show_text.Text = "";
        Node.Active = false;
    }

    protected override void OnEnable()
    {
        PlaySpeed.Set(0f);
        guide_show_text.Text = "";
        Run(Typing());
    }

    private IEnumerator<Wait> Typing()
    {
        foreach (char letter in guide_text)
        {
            guide_show_text.Text += letter;
            yield return Wait.NextFrame;
        }
    }
}
