namespace Ostrevo.Engine;

/// <summary>
/// Rotations in degrees. Angles are (pitch, yaw, roll), applied roll first and yaw last; positive yaw turns right and
/// positive pitch looks down. In <c>a * b</c>, b is applied first.
/// </summary>
public static class Rotations
{
    extension(Quaternion rotation)
    {
        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        public static Quaternion FromAngles(float pitch, float yaw, float roll) =>
            Quaternion.CreateFromYawPitchRoll(Maths.Radians(yaw), Maths.Radians(pitch), Maths.Radians(roll));

        public static Quaternion FromAngles(Vector3 angles) => FromAngles(angles.X, angles.Y, angles.Z);

        public static Quaternion FromYaw(float degrees) => Around(Vector3.Up, degrees);

        public static Quaternion Around(Vector3 axis, float degrees) =>
            Quaternion.CreateFromAxisAngle(axis.Unit, Maths.Radians(degrees));

        /// <summary>Looks along a direction without rolling. No direction gives no rotation.</summary>
        public static Quaternion Facing(Vector3 direction) =>
            Quaternion.CreateFromYawPitchRoll(
                MathF.Atan2(direction.X, direction.Z + 0f),
                MathF.Atan2(-direction.Y, direction.Flat.Length()),
                0f
            );

        /// <summary>Looks along a direction with its top as near to <paramref name="up"/> as can be.</summary>
        public static Quaternion Facing(Vector3 direction, Vector3 up)
        {
            var level = Facing(direction);
            var top = level.Inverted * up;
            return level * Quaternion.CreateFromAxisAngle(Vector3.Forward, MathF.Atan2(-top.X, top.Y));
        }

        /// <summary>The shortest turn that takes one direction to another; about the vertical for a level about-face.</summary>
        public static Quaternion Between(Vector3 from, Vector3 to)
        {
            var (a, b) = (from.Unit, to.Unit);
            float cosine = Vector3.Dot(a, b);
            if (cosine > -0.999999f)
                return Quaternion.Normalize(new Quaternion(Vector3.Cross(a, b), 1f + cosine));
            return Around((MathF.Abs(a.Y) < 0.9f ? Vector3.Up : Vector3.Right).AlongPlane(a), 180f);
        }

        public Quaternion Inverted => Quaternion.Conjugate(rotation);

        /// <summary>Pitch, yaw and roll, each in 0..360.</summary>
        public Vector3 Angles
        {
            get
            {
                var (right, up, forward) = (
                    rotation * Vector3.Right,
                    rotation * Vector3.Up,
                    rotation * Vector3.Forward
                );
                float level = forward.Flat.Length();

                // Looking straight up or down, yaw and roll are one and the same turn: call it yaw.
                bool vertical = level < 1e-4f;
                float yaw = vertical ? MathF.Atan2(-right.Z, right.X) : MathF.Atan2(forward.X, forward.Z);
                float roll = vertical ? 0f : MathF.Atan2(right.Y, up.Y);
                return new Vector3(InCircle(MathF.Atan2(-forward.Y, level)), InCircle(yaw), InCircle(roll));
            }
        }

        /// <summary>The same heading without pitch or roll.</summary>
        public Quaternion YawOnly => FromYaw(rotation.Angles.Y);

        /// <summary>The size of the turn to another rotation, in 0..180 degrees.</summary>
        public float AngleTo(Quaternion other)
        {
            var turn = rotation.Inverted * other;
            return Maths.Degrees(2f * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W)));
        }

        /// <summary>A fraction of the way to a goal. The fraction is kept within 0..1.</summary>
        public Quaternion Mix(Quaternion goal, float fraction) =>
            Quaternion.Slerp(rotation, goal, Maths.Clamp01(fraction));

        /// <summary>Turns towards a goal by at most some degrees, and lands on it exactly.</summary>
        public Quaternion Approach(Quaternion goal, float degrees) =>
            rotation.AngleTo(goal) is var gap && gap > degrees ? rotation.Mix(goal, degrees / gap) : goal;
    }

    // Rounding noise just below 0 must read as 0, not as 360.
    private static float InCircle(float radians) =>
        MathF.Abs(radians) < 1e-6f ? 0f : Maths.Wrap(Maths.Degrees(radians), 360f);
}
