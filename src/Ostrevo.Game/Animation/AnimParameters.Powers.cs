/*
 * Adds the parameter names for the hero's throws, flight and special attacks.
 */
namespace Ostrevo.Game;

// The hero's throws and powers.
public static partial class AnimParameters
{
    public const string ThrowBomb = "Throw_Bomb";
    public const string Fly = "Fly";
    public const string Dive = "Dive";
    public const string SuperJump = "SuperJump";
    public const string StrongArms = "Strong_Arms";
    /// <summary>
    /// The two special attacks differ only in their final digit, so swapping the strings would swap
    /// the attacks.
    /// </summary>
    public const string OrbAttack = "Sp_Attack_1";
    public const string LaserAttack = "Sp_Attack_2";

    /// <summary>Brings the phone up.</summary>
    public const string PhoneUp = "On";
}
