/*
 * Kestor_transform_ombral turns the form on and plays its clip, then off_things swaps the play
 * screen for the show until fightingView swaps it back. The burst methods show and hide the
 * effects, and bring the hair and aura into line with the form as they do.
 */
namespace Ostrevo.Game;

// The super form, and the show with which it comes on.
public sealed partial class Player_Tps_Controller
{
    private const float TransformationSeconds = 2f;

    public Node transform_btn_stormorb;
    public Node hair_norm;
    public Node hair_ombral;

    /// <summary>The play screen, which is hidden for the show.</summary>
    public Node Canvas;
    public Node ombralView;
    public Node ombralparticels;
    public Node cutscene;
    public ParticleEmitter spiral;

    /// <summary>The aura, which lasts as long as the form.</summary>
    public Node haa;

    /// <summary>What bursts out at the height of the show.</summary>
    public Node[] Haaaaa;

    /// <summary>Whether the super form is on.</summary>
    public bool Active_Super_Kestor
    {
        get;
        private set
        {
            field = value;
            // Losing the form takes its looks away at once. Gaining it does not show them: they
            // wait for ShowBurst.
            if (!value)
                ShowSuperLooks(false);
        }
    }

    public void Kestor_transform_ombral()
    {
        camera_far();
        m_Animator.Play(AnimStates.Transformation, fade: 0.15f);
        Active_Super_Kestor = true;
        Preferences.SetString(PreferenceKeys.TransformationPointer, "false");
        After(0f, off_things);
    }

    public void spiralActive()
    {
        cutscene.Active = true;
        spiral.Play();
    }

    public void HaaaActive() => ShowBurst(true);

    public void HaaaActiveOff()
    {
        ShowBurst(false);
        cutscene.Active = false;
    }

    private void StartPowers()
    {
        // isflying is static, so it can still be true from an earlier controller when this one
        // starts.
        if (isflying)
            After(0.25f, fly_off);
        special_attack_1_list = new(special_attack_1, special_attack_parent, special_attack_particle_count);
        if (Preferences.GetString(PreferenceKeys.TransformOnce) == "yes")
            transform_btn_stormorb.Active = true;
    }

    private void off_things()
    {
        ShowTransformation(true);
        // A timer left from a transformation less than two seconds ago would cut this show short.
        Cancel(fightingView);
        After(TransformationSeconds, fightingView);
    }

    private void fightingView() => ShowTransformation(false);

    private void ShowTransformation(bool shown)
    {
        Canvas.Active = !shown;
        ombralparticels.Active = ombralView.Active = shown;
    }

    private void ShowBurst(bool shown)
    {
        // The looks follow the form and not the burst: they stay when the burst ends, and a burst
        // after the form is lost does not bring them back.
        ShowSuperLooks(Active_Super_Kestor);
        foreach (var effect in Haaaaa)
            effect.Active = shown;
    }

    private void ShowSuperLooks(bool shown)
    {
        haa.Active = hair_ombral.Active = shown;
        hair_norm.Active = !shown;
    }
}
