namespace Ostrevo.Engine;

/// <summary>Directions and movement in the game's left-handed space: x right, y up, z forward.</summary>
public static class Vectors
{
    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;

        public static Vector3 Up => Vector3.UnitY;

        public static Vector3 Down => -Vector3.UnitY;

        public static Vector3 Forward => Vector3.UnitZ;

        /// <summary>The same direction at length 1, or zero for a vector too short to have one.</summary>
        public Vector3 Unit => vector.Length() is var length && length > 1e-5f ? vector / length : Vector3.Zero;

        /// <summary>Without its height.</summary>
        public Vector3 Flat => vector with { Y = 0f };

        /// <summary>The yaw, in -180..180 degrees, that faces this way.</summary>
        public float Heading => Maths.Degrees(MathF.Atan2(vector.X, vector.Z));

        public bool AllFinite => float.IsFinite(vector.X + vector.Y + vector.Z);

        /// <summary>A fraction of the way to a goal. The fraction is kept within 0..1.</summary>
        public Vector3 Mix(Vector3 goal, float fraction) => Vector3.Lerp(vector, goal, Maths.Clamp01(fraction));

        /// <summary>Goes towards a goal by at most a step, and lands on it exactly.</summary>
        public Vector3 Approach(Vector3 goal, float step)
        {
            float distance = Vector3.Distance(vector, goal);
            return distance <= step || distance == 0f ? goal : vector + (goal - vector) * (step / distance);
        }

        /// <inheritdoc cref="Maths.Spring"/>
        public Vector3 Spring(Vector3 goal, ref Vector3 speed, float lag, float seconds) =>
            new(
                Maths.Spring(vector.X, goal.X, ref speed.X, lag, seconds),
                Maths.Spring(vector.Y, goal.Y, ref speed.Y, lag, seconds),
                Maths.Spring(vector.Z, goal.Z, ref speed.Z, lag, seconds)
            );

        public Vector3 AtMost(float length) => vector.LengthSquared() > length * length ? vector.Unit * length : vector;

        /// <summary>Without its part along a plane's normal.</summary>
        public Vector3 AlongPlane(Vector3 normal) => vector - normal.Unit * Vector3.Dot(vector, normal.Unit);

        /// <summary>The angle between two directions, in 0..180 degrees.</summary>
        public float AngleTo(Vector3 other) =>
            Maths.Degrees(MathF.Atan2(Vector3.Cross(vector, other).Length(), Vector3.Dot(vector, other)));
    }
}
