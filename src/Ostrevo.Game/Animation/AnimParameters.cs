namespace Ostrevo.Game;

/// <summary>The parameters that the rules set on state machines. These are the ones for getting about on foot.</summary>
public static partial class AnimParameters
{
    /// <summary>0 stands, 0.5 walks, 0.9 jogs, 1 runs and 1.5 flees.</summary>
    public const string Forward = "Forward";

    /// <summary>The turn still to be made, in radians to the right.</summary>
    public const string Turn = "Turn";
    public const string Crouch = "Crouch";
    public const string OnGround = "OnGround";
    public const string Dash = "Dash";

    /// <summary>As a trigger, a jump from the ground; as a number, the upward speed in the air.</summary>
    public const string Jump = "Jump";

    /// <summary>Its sign picks the leg that leads a jump; 0 is a jump from standing.</summary>
    public const string JumpLeg = "JumpLeg";

    /// <summary>Asks for the jump whose clip pushes the body off by an event.</summary>
    public const string Jumping = "Jumping";
}
