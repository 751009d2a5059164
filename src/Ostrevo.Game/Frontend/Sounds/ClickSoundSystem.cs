namespace Ostrevo.Game;

/// <summary>Plays the interface's sounds on one source, so that each cuts off the one before.</summary>
public sealed class ClickSoundSystem : Component
{
    /// <summary>The place in <see cref="ButtonSounds"/> of the sound for a dialogue's next line.</summary>
    public const int NextLine = 10;

    public SoundSource clickSound;
    public Sound[] ButtonSounds = [];
    public Sound[] PopUp = [];
    public Sound[] Whoosh = [];

    public static ClickSoundSystem? click
    {
        get => field.Alive;
        private set;
    }

    public void PlayClickSound(int index) => clickSound.Play(ButtonSounds[index]);

    public void PlayPopup(int index) => clickSound.Play(PopUp[index]);

    public void PlayWosh(int index) => clickSound.Play(Whoosh[index]);

    protected override void OnStart() => click = this;
}
