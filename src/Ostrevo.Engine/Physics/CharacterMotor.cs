namespace Ostrevo.Engine;

/// <summary>
/// An upright capsule that code moves and the world stops: it slides along walls, climbs steps and gentle slopes, and
/// raises triggers. It needs no <see cref="Body"/>, and has no gravity of its own.
/// </summary>
public sealed class CharacterMotor : CapsuleCollider
{
    // The gap kept from every surface, as a share of the radius.
    private const float SkinShare = 0.03f;
    private const int MostSlides = 4;

    /// <summary>The highest ledge that it walks up, in metres.</summary>
    public float StepOffset = 0.3f;

    /// <summary>The steepest slope that it walks up, in degrees.</summary>
    public float SlopeLimit = 45f;

    private readonly List<Collider> touching = [];
    private Volume capsule;
    private float skin;

    /// <summary>Whether the last move ended on something that can be stood on.</summary>
    public bool IsGrounded { get; private set; }

    /// <summary>How far the last move really went, per second.</summary>
    public Vector3 Velocity { get; private set; }

    internal override bool IsMobile => true;

    private QueryFilter Obstacles => new(Physics.PartnersOf(Node.Layer), Triggers: false, Ignored: Node);

    public void Move(Vector3 motion)
    {
        if (!IsRunning)
            return;
        capsule = InWorld();
        skin = capsule.Convex.Radius * SkinShare;
        var origin = capsule.Pose.Position;
        GetClear();

        var start = capsule;
        bool mayStep = IsGrounded && motion.Y <= 0f && motion.Flat != Vector3.Zero;
        if (!mayStep || !TryStep(motion))
        {
            capsule = start;
            Slide(motion.Flat);
            IsGrounded = Slide(Vector3.Up * motion.Y);
        }

        Node.Position += capsule.Pose.Position - origin;
        if (Clock.Delta > 0f)
            Velocity = (capsule.Pose.Position - start.Pose.Position) / Clock.Delta;
    }

    private void GetClear()
    {
        var padded = capsule.Convex with { Radius = capsule.Convex.Radius + skin / 2f };
        foreach (var other in Physics.Overlap(capsule with { Convex = padded }, Obstacles, touching))
            capsule = capsule.Shifted(
                (capsule with { Convex = padded }).WayOutOf(other.Volume.CroppedTo(capsule.Bounds))
            );
    }

    /// <summary>Up, across and down again. It fails unless that ends on ground no higher than a step.</summary>
    private bool TryStep(Vector3 motion)
    {
        float feet = capsule.Bounds.Min.Y;
        Advance(Vector3.Up * StepOffset, out _);
        float raised = capsule.Bounds.Min.Y - feet;
        Slide(motion.Flat);
        return Advance(Vector3.Up * (motion.Y - raised), out var landing)
            && IsGround(landing)
            && (landing.Point.Y - feet <= StepOffset || IsGentle(landing.Normal));
    }

    /// <summary>Moves along whatever is in the way, and says whether a fall ended on ground.</summary>
    private bool Slide(Vector3 motion)
    {
        bool falling = motion.Y < 0f;
        bool level = motion.Y == 0f;
        var left = motion;
        for (int i = 0; i < MostSlides && Vector3.Dot(left, motion) > 0f; i++)
        {
            var goal = capsule.Pose.Position + left;
            if (!Advance(left, out var hit))
                break;
            if (falling && IsGround(hit))
                return true;

            // To a walker a steep slope is a wall.
            var normal = level && !IsGentle(hit.Normal) ? hit.Normal.Flat : hit.Normal;
            left = (goal - capsule.Pose.Position).AlongPlane(normal);
        }
        return false;
    }

    /// <summary>Moves in a straight line, and says whether something stopped it.</summary>
    private bool Advance(Vector3 motion, out Hit hit)
    {
        var (direction, length) = (motion.Unit, motion.Length());
        bool stopped = Physics.Sweep(capsule, direction, length + skin * 2f, Obstacles, out hit);
        if (stopped)
        {
            float squareness = MathF.Max(-Vector3.Dot(direction, hit.Normal), 0.01f);
            length = Math.Clamp(hit.Distance - skin / squareness, 0f, length);
        }
        capsule = capsule.Shifted(direction * length);
        return stopped;
    }

    private bool IsGentle(Vector3 normal) => normal.AngleTo(Vector3.Up) <= SlopeLimit;

    // On the edge of a ledge the capsule's own roundness makes the normal steep.
    private bool IsGround(Hit hit) =>
        IsGentle(hit.Normal) || (hit.Normal.Y > 0.1f && hit.Collider.IndexedBounds.Max.Y - hit.Point.Y < skin);
}
