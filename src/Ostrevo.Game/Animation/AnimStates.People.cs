/*
 * Adds the state names for taking hits, being knocked down and getting up. IsOnTheFloor sorts them
 * by their spelling, so a changed or added string can change its answer.
 */
namespace Ostrevo.Game;

// Fighting, falling and getting up.
public static partial class AnimStates
{
    /// <summary>
    /// None of the Hit_ strings contains KO, so IsOnTheFloor counts whoever plays them as standing.
    /// </summary>
    public const string HitFrontWeak = "Hit_Front_Weak";
    public const string HitFrontMedium = "Hit_Front_Medium";
    public const string HitMidLeftMedium = "Hit_MidLeft_Medium";
    public const string HitHighFrontRightMedium = "Hit_High_Front_Right_Medium";
    public const string HitMidKickRightWeak = "Hit_Mid_Kick_Right_Weak";
    public const string HitFrontMidFrontMedium = "Hit_Front_MidFront_Medium";
    public const string HitHightRightWeak = "Hit_Hight_Right_Weak";
    public const string HitHighUpperWeak = "Hit_HighUpper_Weak";
    public const string HitMidLeftWeak = "Hit_MidLeft_Weak";
    public const string HitMidLeftStagger = "Hit_MidLeft_Stagger";

    /// <summary>Held by the head.</summary>
    public const string Setmotion05Hit = "Setmotion05_hit";

    /// <summary>
    /// The capital KO in this string and the next five is what IsOnTheFloor looks for.
    /// </summary>
    public const string BackForceKOWeak = "Back_Force_KO_weak";
    public const string DownBackKO = "Down_Back_KO";
    public const string BackForceKO = "Back_Force_KO";
    public const string UpperKOFlip = "UpperKO_Flip";
    public const string KBHighKOPowerful = "KB_HighKO_Powerful";
    public const string KBHighKOAir = "KB_HighKO_Air";
    /// <summary>
    /// Holds no KO and does not start with GetUp, so IsOnTheFloor compares with it by name.
    /// </summary>
    public const string Death2 = "Death_2";
    public const string GetUpFromBack = "GetUpFromBack";
    public const string GetUpFromBelly = "GetUpFromBelly";
}
