/*
 * Plays the hero's sounds: drinks through DrinkSource, footsteps at his own position through
 * Audio.PlayAt, and the rest through audioSource. The public methods are thin entries for clip
 * events, which either play a fixed sound or go through Swing, Impact or Footstep. Some swings
 * also call the controller, and are heard without it when there is none.
 */
namespace Ostrevo.Game;

/// <summary>The player's sound board. His clips call most of it as animation events.</summary>
public sealed class AudioManager : Component
{
    // In seconds. While two clips cross-fade both raise their steps, and only one should be heard.
    private const float ShortestStride = 0.1f;

    public SoundSource audioSource;
    public SoundSource DrinkSource;

    /// <summary>Left punch, right punch, left kick, right kick and power-up.</summary>
    public Sound[] clip;
    public Sound[] Drink = [];
    public Sound DrinkGulp;
    /// <summary>
    /// Hides the Run inherited through Component, so in this class the name means the sound.
    /// </summary>
    public new Sound Run;
    public Sound LandingSound;

    // The swings: left and right punch, left and right kick.
    public Sound LPS;
    public Sound RPS;
    public Sound LKS;
    public Sound RKS;

    public List<Sound> punchSounds = [];
    public List<Sound> kickSounds = [];
    public Sound[] FootstepAudioClips = [];
    public float FootstepAudioVolume = 0.5f;

    /// <summary>Moved to the hand that swings.</summary>
    public ParticleEmitter PunchHitP;
    public Node LeftPunch;
    public Node RightPunch;

    private readonly Dice dice = new(0);
    /// <summary>
    /// Makes the first step pass the stride test, however early it comes.
    /// </summary>
    private float lastStep = float.NegativeInfinity;

    public static AudioManager? Instance
    {
        get => field.Alive;
        private set;
    }

    private static Player_Tps_Controller? Player => Player_Tps_Controller.tps_controller;

    public void PlayAudioClip() => LeftPunchSound();

    /// <summary>
    /// The indices here and below rely on the order of clip, which needs five entries. A shorter
    /// array throws when a missing one is asked for.
    /// </summary>
    public void LeftPunchSound() => audioSource.Play(clip[0]);

    public void RightPunchSound() => audioSource.Play(clip[1]);

    public void LeftKickSound() => audioSource.Play(clip[2]);

    public void RightKickSound() => audioSource.Play(clip[3]);

    public void PowerUPSFX() => audioSource.Play(clip[4]);

    public void PowerUPSX()
    {
        audioSource.Clip = clip[4];
        audioSource.Stop();
    }

    public void PlayDRinkClip()
    {
        if (AnyOf(Drink) is { } sound)
            DrinkSource.Play(sound);
    }

    public void PlayDrinkGulpClip() => audioSource.Play(DrinkGulp);

    public void PlayRun() => audioSource.Play(Run);

    public void LandingSoundEffect() => audioSource.Play(LandingSound);

    public void PlayLPS()
    {
        Swing(LeftPunch, LPS);
        Player?.Left_Punch_Sound_Effect();
    }

    public void PlayRPS()
    {
        Player?.Right_Punch_Sound_Effect();
        Swing(RightPunch, RPS);
    }

    public void PlayLKPS()
    {
        Player?.Left_Kick_Sound_Effect();
        audioSource.Play(LKS);
    }

    public void PlayRKPS() => audioSource.Play(RKS);

    public void PunchHit() => Impact(punchSounds);

    public void KickHit() => Impact(kickSounds);

    public void OnFootstepL() => Footstep();

    public void OnFootstepR() => Footstep();

    /// <summary>
    /// The first board keeps the place. A later one takes it only if Instance reads as null by
    /// then.
    /// </summary>
    protected override void OnCreate() => Instance ??= this;

    private void Swing(Node hand, Sound sound)
    {
        // One emitter serves both hands, so it has to be moved before it plays.
        PunchHitP.Node.Position = hand.Position;
        PunchHitP.Play();
        audioSource.Play(sound);
    }

    private void Impact(List<Sound> choices)
    {
        if (AnyOf(choices) is { } sound)
            audioSource.PlayOnce(sound);
    }

    private void Footstep()
    {
        // After a step at 2.00, one at 2.05 is dropped. It does not move lastStep, so one at 2.12
        // is heard.
        if (Clock.Now - lastStep < ShortestStride || AnyOf(FootstepAudioClips) is not { } sound)
            return;
        lastStep = Clock.Now;
        Audio.PlayAt(sound, Node.Position, FootstepAudioVolume);
    }

    /// <summary>
    /// An empty list gives null, which the callers take as silence, and the dice are never asked to
    /// pick from nothing.
    /// </summary>
    private Sound? AnyOf(IReadOnlyList<Sound> choices) => choices.Count > 0 ? dice.Pick(choices) : null;
}
