namespace Ostrevo.Game;

// Growing the strong arms. The hub times them.
public sealed partial class ThirdPersonCharacter
{
    public TweenPlayer LeftArm;
    public TweenPlayer RightArm;
    public ParticleEmitter StrongArmsEffect;

    public bool StrongArms { get; private set; }

    public void EnableStrongArms()
    {
        if (StrongArms)
            return;
        StrongArms = Hub.ArmsStrong = true;
        m_Animator.Set(AnimParameters.StrongArms, true);
        StrongArmsEffect.Play();
    }

    public void BuffArms()
    {
        LeftArm.PlayForward();
        RightArm.PlayForward();
    }

    /// <summary>The end of the show, from which the power's time runs.</summary>
    public void DisableStrongArms()
    {
        (Hub.ArmsStrong, Hub.isFilling) = (false, true);
        m_Animator.Set(AnimParameters.StrongArms, false);
        StrongArmsEffect.Stop();
    }

    public void ShrinkArms()
    {
        StrongArms = false;
        LeftArm.PlayBackward();
        RightArm.PlayBackward();
    }
}
