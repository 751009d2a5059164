/*
 * Adds the event names that clips call in fights: swings, hits, boss moves and foot sounds. The
 * string is what a clip calls, so it has to keep its spelling even where the constant beside it
 * reads differently. Being constants, they can also stand as case labels where an event is told
 * apart by its name.
 */
namespace Ostrevo.Game;

public static partial class AnimEvents
{
    public const string GetUp = "GetUp_Event";
    public const string Shoot = "Shoot_Event";
    public const string ReloadSound = "ReloadSound";
    /// <summary>
    /// The string shares no wording with the constant, so search for both when tracing this event.
    /// </summary>
    public const string FaceTarget = "LookATPublic";
    public const string BossCutSceneStep = "BossCRun";

    public const string LeftPunchSwing = "Left_Punch_Sound_Effect";
    public const string RightPunchSwing = "Right_Punch_Sound_Effect";
    public const string LeftKickSwing = "Left_Kick_Sound_Effect";
    public const string RightKickSwing = "Right_Kick_Sound_Effect";
    public const string WeaponSwing = "MissMelee";

    /// <summary>
    /// From here to SwordWeaponFront the constant repeats its string, spelling included, except for
    /// RightPunchOverhand, whose string has underscores.
    /// </summary>
    public const string LeftPunchHitAnim = "LeftPunchHitAnim";
    public const string RightPunchHitAnim = "RightPunchHitAnim";
    public const string LeftPunchHitRoundAnim = "LeftPunchHitRoundAnim";
    public const string RightKickMidHitAnim = "RightKickMidHitAnim";
    public const string RightPunchOverhand = "Right_Punch_Overhand";
    public const string MidKickLeftHitAnim = "MidKickLeftHitAnim";
    public const string LeftPunchHitAnimBoss = "LeftPunchHitAnimBoss";
    public const string RightPunchHitAnimBoss = "RightPunchHitAnimBoss";
    public const string RightKickMidHitAnimBoss = "RightKickMidHitAnimBoss";
    public const string MeleWeaponHit = "MeleWeaponHit";
    public const string MeleWeaponDash = "MeleWeaponDash";
    public const string MeleWeaponFront = "MeleWeaponFront";
    public const string MeleBatHitRight = "MeleBatHitRight";
    public const string MeleBatHitLeft = "MeleBatHitLeft";
    public const string SwordHitRight = "SwordHitRight";
    public const string SwordHitLeft = "SwordHitLeft";
    public const string SwordWeaponFront = "SwordWeaponFront";

    /// <summary>
    /// These strings stray furthest from their constants; renaming a constant is harmless, while
    /// changing its string breaks the match with the clip.
    /// </summary>
    public const string StandToCharge = "StopINWhileCharget";
    public const string Charge = "Charge";
    public const string Taunt = "TauntDhuz";
    public const string FlashRed = "SetEmission";
    public const string DashOver = "DashB";
    public const string Dizzy = "dizzyEffect";
    public const string LeftStomp = "LeftFootSound";
    public const string RightStomp = "RightFootSound";
}
