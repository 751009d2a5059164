/*
 * fly_click and fly_off both go through SwitchJetpack, which keeps the flags, sound, pack, off
 * button, animator and gravity in step, before they tell the character to allow a dive or end the
 * flight.
 */
namespace Ostrevo.Game;

// The jetpack's switch. The flying itself is the character's.
public sealed partial class Player_Tps_Controller
{
    public SoundSource fly_audio;
    public Node jet_pack;
    public Node? flyon_btn;
    public Node flyoff_btn;

    public void fly_click()
    {
        if (Hub.JetpackRefused)
            return;
        SwitchJetpack(true);
        flyon_btn?.Active = false;
        tp_character.AllowingLanding();
        if (PlaySpeed.WaitsForInput)
            RestoreTimeScale(TimeRestoreSeconds);
    }

    public void fly_off()
    {
        SwitchJetpack(false);
        tp_character.EndFlight();
    }

    private void SwitchJetpack(bool on)
    {
        isflying = Hub.ActiveJetpack = fly_audio.Enabled = jet_pack.Active = flyoff_btn.Active = on;
        m_Animator.Set(AnimParameters.Fly, on);
        // Fly sets the body's speed itself, so gravity must not pull on it meanwhile.
        rb.UsesGravity = !on;
    }
}
