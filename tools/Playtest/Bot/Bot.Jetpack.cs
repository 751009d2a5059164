namespace Ostrevo.Playtest;

// The jetpack goes where the camera looks, and climbs no more steeply than that can tilt.
internal sealed partial class Bot
{
    private const float JetClearance = 7f;

    public void StartJetpack()
    {
        UsePhone(Key.Digit3);
        AwaitPhoneAway();
        Expect("the jetpack is on", Player_Tps_Controller.isflying);
    }

    /// <summary>
    /// Flies until it is straight above a place, circling for height whenever something is in the way. Told what else
    /// to wait for, it sinks there to its first height, within reach of a marker's ring, until that holds.
    /// </summary>
    public void JetTo(Vector3 place, float within = 1.5f, Func<bool>? until = null)
    {
        AwaitMarkerAt(place);
        float height = place.Y + JetClearance;
        Until(
            $"the hero has flown to {place}",
            () => until?.Invoke() == true || Above() && (until is null || Position.Y < place.Y + JetClearance + 1f),
            60f + DistanceTo(place) / 4f,
            Steer
        );
        Stand();

        bool Above() => DistanceTo(place) <= within && Position.Y > place.Y;
        void Steer()
        {
            var way = (place - Position).Flat.Unit;
            bool clear = Position.Y > place.Y + 1f && IsClear(way, DistanceTo(place));
            // Straight above, it sinks to its first height: a marker's ring is only so tall.
            if (Above())
                height = place.Y + JetClearance - 1f;
            else if (!clear)
            {
                height = MathF.Max(height, Position.Y + JetClearance);
                way = OpenSky();
            }
            float turnLeft = LookTowards(Position + way * 10f);
            float climb = Math.Clamp((height - Position.Y) * 4f, -10f, 21f);
            MoveView(
                Vector2.UnitY * (-climb - Player.free_look_cam_script.m_TiltAngle) / PixelsPerDegree,
                PixelsPerDegree
            );
            Hold(Key.W, turnLeft < 15f);
            Hold(Key.Shift, clear && turnLeft < 5f && DistanceTo(place) > 25f);
        }
    }

    /// <summary>Comes straight down.</summary>
    public void Dive()
    {
        Tap(CanUse("Dive") ? Key.C : Key.J);
        Until("the hero has landed", () =>
            !Player_Tps_Controller.isflying && Player.tp_character.landingDistance < 0.6f
        );
    }

    private bool IsClear(Vector3 way, float distance) =>
        !Physics.SweepSphere(
            Position + Vector3.Up * 0.9f,
            0.7f,
            way,
            out _,
            distance,
            Player.tp_character.ground_layer
        );

    /// <summary>The direction nearest to the camera's in which there is room to climb.</summary>
    private Vector3 OpenSky() =>
        Enumerable
            .Range(0, 24)
            .Select(step => Quaternion.FromYaw(Player.free_look_cam_script.m_LookAngle + 15f * step) * Vector3.Forward)
            .FirstOrDefault(way => IsClear((way + Vector3.Up * 0.3f).Unit, 12f), Player.Node.Forward);
}
