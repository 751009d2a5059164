/*
 * Adds the parameter names that fights, falls, guns and car seats set on state machines, spelt as
 * the machines spell them.
 */
namespace Ostrevo.Game;

// Fighting, falling and getting up.
public static partial class AnimParameters
{
    /// <summary>Starts above 0. Whoever is knocked out stays down while it is 0 or less.</summary>
    public const string Health = "Health";
    public const string Death = "Death";
    public const string HitImpact = "hit_impact";
    public const string PlayerHitImpact = "player_hit_impact";
    /// <summary>
    /// AnimStates has constants with this name and the next one, and with equal strings; there they
    /// name states, here parameters.
    /// </summary>
    public const string GetUpFromBack = "GetUpFromBack";
    public const string GetUpFromBelly = "GetUpFromBelly";
    public const string SitIdleInCar = "Sit_Idle_In_Car";
    public const string OutCar = "out_car";
    /// <summary>
    /// Differs from Melee_Attack only in the case of one letter, so the two strings are not equal.
    /// </summary>
    public const string MeleeAttack = "Melee_attack";
    /// <summary>
    /// HeroCombos builds strings of this pattern from a combo's number plus one: 0 gives
    /// Melee_Combo1.
    /// </summary>
    public const string MeleeCombo1 = "Melee_Combo1";
    public const string MeleeCombo2 = "Melee_Combo2";
    public const string MeleeCombo3 = "Melee_Combo3";
    public const string MeleeCombo4 = "Melee_Combo4";
    public const string BossHeavySword = "BossHeavySword";
    public const string HasShortGuns = "has_short_guns";
    public const string HasBigGuns = "has_big_guns";
    public const string HaveBullets = "Have_Bullets";
    public const string Reloading = "Reloading";
    public const string PowerUp = "PowerUp";
    public const string DashStart = "DashStart";
    public const string FightBoss = "FightBoss";
}
