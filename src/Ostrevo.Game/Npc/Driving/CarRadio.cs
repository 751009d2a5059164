/*
 * Cycles the radio through four stations and an off state, with currentClipIndex and isRadioOff as
 * the only memory. OnStart hooks up the button only if there are enough clips and a sound source.
 * From then on each press either turns the radio on, moves to the next station, or stops the
 * sound. Each of these paths ends in ShowStation, which keeps the icons and the label in step with
 * the state.
 */
namespace Ostrevo.Game;

/// <summary>The car's radio. Its button steps through the stations and then switches it off.</summary>
public sealed class CarRadio : Component
{
    /// <summary>
    /// Clips beyond the fourth are not reached by the button, even if radioClips holds more.
    /// </summary>
    private const int Stations = 4;

    public Sound[] radioClips;
    public SoundSource? audioSource;
    public Button radioButton;
    public Label buttonText;
    public Node Music;
    public Node Mute;

    public static CarRadio? instance
    {
        get => field.Alive;
        private set;
    }

    public int currentClipIndex { get; private set; }

    public bool isRadioOff { get; private set; }

    public void TurnOn()
    {
        isRadioOff = false;
        PlayCurrentClip();
    }

    public void PlayCurrentClip()
    {
        // The source is optional here, so without one the label still changes and nothing is
        // heard.
        if (currentClipIndex < radioClips.Length)
            audioSource?.Play(radioClips[currentClipIndex]);
        ShowStation();
    }

    public void PauseAllAndTurnOff()
    {
        // The index goes back to 0 along with the flag, so the next press starts at the first
        // station. From station 3 a press raises the index to 4, which fails the test against
        // Stations and lands here.
        audioSource?.Stop();
        (isRadioOff, currentClipIndex) = (true, 0);
        ShowStation();
    }

    protected override void OnCreate() => instance ??= this;

    protected override void OnStart()
    {
        audioSource ??= Find<SoundSource>();
        if (radioClips.Length < Stations)
            Log.Error("Please assign 4 audio clips to the radioClips array!");
        else if (audioSource is null)
            Log.Error("No AudioSource found! Please assign one.");
        else
            radioButton.OnClick.Add(OnRadioButtonClick);
    }

    private void OnRadioButtonClick()
    {
        if (isRadioOff)
            TurnOn();
        else if (++currentClipIndex < Stations)
            PlayCurrentClip();
        else
            PauseAllAndTurnOff();
    }

    private void ShowStation()
    {
        (Music.Active, Mute.Active) = (!isRadioOff, isRadioOff);
        buttonText.Text = isRadioOff
            ? "Radio OFF - Press to turn ON"
            : $"{radioClips.ElementAtOrDefault(currentClipIndex)?.Name}\nPress for next";
    }
}
