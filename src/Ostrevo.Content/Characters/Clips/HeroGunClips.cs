using static Ostrevo.Content.BodySide;

namespace Ostrevo.Content;

/// <summary>How the hero fires and draws his guns, and how his legs go while he faces the crosshair.</summary>
internal static class HeroGunClips
{
    private const float RaiseSeconds = 0.067f;
    private const float KickSeconds = 0.03f;

    private static readonly Posture Braced = Posture
        .Standing.Hips(0f, -0.07f, 0f)
        .Pelvis(0f, 14f)
        .Foot(Left, -0.17f, 0f, 0.18f, yaw: -4f)
        .Foot(Right, 0.19f, 0f, -0.18f, yaw: 35f);

    private static readonly Gait Strafe = Gaits.Jog with
    {
        Speed = 2.3f,
        Seconds = 0.62f,
        Contact = 0.42f,
        Lift = 0.12f,
        Sink = 0.08f,
        Bob = -0.012f,
        PushOff = 28f,
        Lean = 4f,
        Twist = 3f,
    };

    /// <summary>One shot, with its recoil.</summary>
    public static Clip Fire(GunStyle gun)
    {
        var aimed = GunnerClips.Aimed(gun.Model.IsLong);
        return new Choreography($"Fire {gun.Title}", aimed)
            .Hold(RaiseSeconds)
            .Event(AnimEvents.Shoot)
            .Burst(RaiseSeconds + KickSeconds, GunnerClips.Aimed(gun.Model.IsLong, gun.Kick))
            .Loop(gun.Beat);
    }

    public static Clip Ready(string name, bool isLong) =>
        new Choreography(name, GunnerClips.Aimed(isLong)).Hold(0.4f).Once();

    /// <summary>He reaches down, and the gun is in his hand as it comes up. The event has the clip's name.</summary>
    public static Clip Draw(string name, bool isLong) =>
        new Choreography(name, Posture.Standing)
            .Key(0.16f, Posture.Standing.Chest(24f, -14f).Hand(Right, 0.2f, 0.95f, 0.42f))
            .Event(name)
            .Key(0.42f, GunnerClips.Lowered(isLong))
            .Hold(0.6f)
            .Once();

    /// <summary>By "Forward", and by "Turn" for the direction of the step.</summary>
    public static Motion Footwork()
    {
        var steps = new Footfalls(
            nameof(Player_Tps_Controller.walksound_withgun),
            nameof(Player_Tps_Controller.walksound_withgun2)
        );
        (float, Motion) Towards(int degrees)
        {
            // Stepping sideways, the feet need room to pass.
            var gait = Strafe with
            {
                Heading = degrees,
                Straddle = 0.09f + 0.09f * MathF.Abs(float.SinPi(degrees / 180f)),
            };
            return (Maths.Radians(degrees), gait.Bake($"Hero Strafe {degrees}", steps, HeroMachine.Pace));
        }

        return new Blend(
            AnimParameters.Forward,
            (0.05f, StandingClips.Breathing("Hero Braced", Braced)),
            (1f, new Blend(AnimParameters.Turn, [.. Enumerable.Range(-4, 9).Select(eighth => Towards(eighth * 45))]))
        );
    }
}
