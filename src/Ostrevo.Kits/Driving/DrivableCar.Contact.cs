/*
 * Helps the car past obstacles, both after a contact and before one. OnCollision stores a heading
 * along the wall and a deadline, and GlancingTurn gives a turn towards that heading until the
 * deadline passes. SlipPastPosts and FreeWhatIsAhead instead search the space the car is about to
 * enter.
 */
namespace Ostrevo.Kits;

public sealed partial class DrivableCar
{
    /// <summary>A wall met at up to this many degrees turns the car along it.</summary>
    private const float WidestGlance = 48f;
    private const float GlanceSeconds = 0.35f;

    /// <summary>
    /// Both searches fill this one list, so the results of one must be used up before the other
    /// runs.
    /// </summary>
    private readonly List<Collider> nearby = [];
    private float glanceHeading;
    private float glanceUntil;

    protected override void OnCollision(Collision collision)
    {
        // Movable bodies, floors and gentle slopes, and slow contacts do not turn the car.
        if (collision.Body is { IsKinematic: false } || MathF.Abs(collision.Normal.Y) > 0.5f || ForwardSpeed < 4f)
            return;
        var along = Node.Forward.AlongPlane(collision.Normal).Flat;
        if (Vector3.Dot(Node.Forward, collision.Normal) < 0f && along.AngleTo(Node.Forward) < WidestGlance)
            (glanceHeading, glanceUntil) = (along.Heading, Clock.Now + GlanceSeconds);
    }

    private float GlancingTurn() =>
        Clock.Now < glanceUntil ? Maths.Radians(Maths.AngleGap(Node.Forward.Heading, glanceHeading)) * 8f : 0f;

    /// <summary>At speed the car is eased round a lamp post or a trunk that would stop it dead. Returns its sideways speed.</summary>
    private float SlipPastPosts(float ahead, float aside)
    {
        const float LeastSpeed = 11f;
        const float WarningSeconds = 0.4f;
        const float ThickestPost = 1.1f;
        const float Berth = 1.5f;
        const float Nose = 2.2f;
        if (ahead < LeastSpeed)
            return aside;
        float sight = ahead * WarningSeconds;
        // The box starts at the nose and reaches as far as the car drives in the warning time: at
        // 20 m/s it covers 2.2 to 10.2 ahead.
        var middle = Node.PointToWorld(new Vector3(0f, 0.2f, Nose + sight / 2f));
        var (nearest, eased) = (float.MaxValue, aside);
        foreach (
            var post in Physics.OverlapBox(
                new Pose(middle, Node.Rotation),
                new Vector3(2f * Berth, 0.2f, sight),
                Ground,
                into: nearby
            )
        )
        {
            var (place, size) = (Node.PointToLocal(post.Bounds.Centre), post.Bounds.Size);
            if (MathF.Max(size.X, size.Z) > ThickestPost || place.Z > nearest || MathF.Abs(place.X) > Berth)
                continue;
            // The floor of 1 keeps the time above zero for a post level with the nose or behind
            // it.
            float seconds = MathF.Max(place.Z - Nose, 1f) / ahead;
            // At 20 m/s, a post 8 beyond the nose and 0.5 to the right leaves 0.4 s to gain 1.0,
            // so 2.5 to the left; the cap is 4.4.
            float needed = MathF.Min((Berth - MathF.Abs(place.X)) / seconds, 0.22f * ahead);
            (nearest, eased) = (place.Z, place.X > 0f ? MathF.Min(aside, -needed) : MathF.Max(aside, needed));
        }
        return eased;
    }

    /// <summary>A kinematic dustbin would stop the car as dead as a wall.</summary>
    private void FreeWhatIsAhead()
    {
        const float Reach = 3.1f;
        if (Loose == LayerMask.None || Body.Speed < 0.5f)
            return;
        // The search is centred two steps ahead, so that things are loose before the car touches
        // them.
        foreach (
            var collider in Physics.OverlapSphere(
                Node.Position + Body.Velocity * 2f * Clock.Delta,
                Reach,
                Loose,
                into: nearby
            )
        )
            collider.Body?.IsKinematic = false;
    }
}
