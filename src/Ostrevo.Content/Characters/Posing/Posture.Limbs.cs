namespace Ostrevo.Content;

// A limb is either pinned to a place (Hand, Foot), where it stays whatever the trunk does, or loose (Arm, Leg), set
// by angles and carried along by the trunk. Pin what must touch something; leave loose what swings, flies or lies.
public readonly partial record struct Posture
{
    /// <summary>Pins a wrist. Out of reach, the arm points there. Positive <paramref name="elbow"/> lifts it outwards.</summary>
    public Posture Hand(BodySide side, float x, float y, float z, float elbow = 0f) =>
        WithArms(side, arm => arm with { Place = new(x * Sign(side), y, z), Pinned = 1f, Swivel = elbow });

    /// <summary>
    /// A loose arm. From hanging, it swings forward (90 is level, 180 overhead) and spreads sideways; the elbow bends.
    /// Positive <paramref name="turnIn"/> brings a bent forearm across the body.
    /// </summary>
    public Posture Arm(BodySide side, float swing, float spread = 8f, float bend = 15f, float turnIn = 0f) =>
        WithArms(side, arm => Limb.Arm.Loose(arm, swing, spread, bend, turnIn));

    /// <summary>Rolls the hand (90 turns a punch's palm down) and bends it towards the palm.</summary>
    public Posture Wrist(BodySide side, float roll, float bend = 0f) =>
        WithArms(side, arm => arm with { EndAngles = new(0f, -roll, -bend), Aimed = 0f });

    /// <summary>Points the hand's grip (see <see cref="HumanRig.AddGrip"/>) whatever the arm does; all 0 is dead ahead.</summary>
    public Posture Aim(BodySide side, float pitch = 0f, float yaw = 0f, float roll = 0f) =>
        WithArms(side, arm => arm with { AimAngles = new(pitch, yaw * Sign(side), roll * Sign(side)), Aimed = 1f });

    /// <summary>From 0, an open hand, to 1.</summary>
    public Posture Fist(BodySide side, float closed = 1f) => WithArms(side, arm => arm with { Curl = closed });

    /// <summary>
    /// Pins a sole; y 0 plants it on the ground. Positive pitch lifts the heel and negative the toes, while the other
    /// end stays put. Positive <paramref name="knee"/> turns the knee outwards.
    /// </summary>
    public Posture Foot(BodySide side, float x, float y, float z, float pitch = 0f, float yaw = 0f, float knee = 0f) =>
        WithLegs(side, leg =>
            leg with
            {
                Place = new(x * Sign(side), y, z),
                Pinned = 1f,
                Swivel = knee,
                AimAngles = new(pitch, yaw * Sign(side), 0f),
                Aimed = 1f,
            }
        );

    /// <summary>Lifts the heel of a pinned foot, which stays where it is.</summary>
    public Posture Heel(BodySide side, float pitch) =>
        WithLegs(side, leg => leg with { AimAngles = leg.AimAngles with { X = pitch } });

    /// <summary>A loose leg. The thigh swings forward and spreads sideways, the knee bends and the toes point.</summary>
    public Posture Leg(BodySide side, float swing, float spread = 4f, float bend = 10f, float point = 15f) =>
        WithLegs(side, leg =>
            Limb.Leg.Loose(leg, swing, spread, bend, 0f) with
            {
                EndAngles = new(point, 0f, 0f),
                Aimed = 0f,
            }
        );

    private static float Sign(BodySide side) => side == BodySide.Left ? -1f : 1f;

    private Posture WithArms(BodySide side, Func<LimbPosture, LimbPosture> change) =>
        this with
        {
            LeftArm = side.HasFlag(BodySide.Left) ? change(LeftArm) : LeftArm,
            RightArm = side.HasFlag(BodySide.Right) ? change(RightArm) : RightArm,
        };

    private Posture WithLegs(BodySide side, Func<LimbPosture, LimbPosture> change) =>
        this with
        {
            LeftLeg = side.HasFlag(BodySide.Left) ? change(LeftLeg) : LeftLeg,
            RightLeg = side.HasFlag(BodySide.Right) ? change(RightLeg) : RightLeg,
        };
}
