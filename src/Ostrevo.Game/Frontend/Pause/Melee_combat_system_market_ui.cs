namespace Ostrevo.Game;

/// <summary>
/// The shop's model of the hero, who shows the combos' moves. The combo clips' events find their receivers here, where
/// a blow meets no one.
/// </summary>
public sealed class Melee_combat_system_market_ui : Component
{
    /// <summary>The combo that is shown in the super form.</summary>
    private const int SuperFormCombo = 5;

    private const float SuperFormSeconds = 3f;

    public Template GroundPunchPar;
    public Node GroundPunchPos;
    public Node SuperOmbralP;
    public Node Ombralhair;

    private Routine? superForm;

    /// <summary>The shop holds play still, so the super form's look wears off in real time.</summary>
    public void ShowReelCombo(int comboIndex)
    {
        if (comboIndex != SuperFormCombo)
            return;
        SuperOmbralP.Active = Ombralhair.Active = true;
        superForm?.Stop();
        superForm = Run(WearOff());
    }

    public void NormaltoHuman() => SuperOmbralP.Active = Ombralhair.Active = false;

    public void InsantiateParticle() =>
        GroundPunchPar.Spawn(GroundPunchPos.Position, Quaternion.Identity, GroundPunchPos);

    public void LeftPunchHitAnim() { }

    public void LeftPunchHitRoundAnim() { }

    public void Hit_Rabbit_Punch_Left() { }

    public void RightPunchHitAnim() { }

    public void Right_Punch_Overhand() { }

    public void Hit_Rabbit_Punch_Right() { }

    public void LeftKickMidHitAnim() { }

    public void LeftKickMidComboHitAnim() { }

    public void RightKickUpperHitAnim() { }

    public void RightKickMidHitAnim() { }

    public void RightKickDownHitAnim() { }

    public void RightKickLowRoundHitAnim() { }

    public void Hit_Right_Kick_Uppercut() { }

    public void Left_Punch_Sound_Effect() { }

    public void Right_Punch_Sound_Effect() { }

    public void Left_Kick_Sound_Effect() { }

    public void Right_Kick_Sound_Effect() { }

    protected override void OnDisable() => NormaltoHuman();

    private IEnumerator<Wait> WearOff()
    {
        yield return Wait.RealSeconds(SuperFormSeconds);
        NormaltoHuman();
    }
}
