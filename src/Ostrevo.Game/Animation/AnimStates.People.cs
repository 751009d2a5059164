namespace Ostrevo.Game;

// Fighting, falling and getting up.
public static partial class AnimStates
{
    public const string HitFrontWeak = "Hit_Front_Weak";
    public const string HitFrontMedium = "Hit_Front_Medium";
    public const string HitMidLeftMedium = "Hit_MidLeft_Medium";
    public const string HitHighFrontRightMedium = "Hit_High_Front_Right_Medium";
    public const string HitMidKickRightWeak = "Hit_Mid_Kick_Right_Weak";
    public const string BackForceKO = "Back_Force_KO";
    public const string UpperKOFlip = "UpperKO_Flip";
    public const string KBHighKOPowerful = "KB_HighKO_Powerful";
    public const string KBHighKOAir = "KB_HighKO_Air";
    public const string Death2 = "Death_2";
}
