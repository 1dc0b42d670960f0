namespace Homeroom.Platform;

/// <summary>Game space is left-handed: +x right, +y up, +z forward.</summary>
public static class Vectors
{
    extension(Vector3 vector)
    {
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>The same direction with length 1, or zero when there is no direction.</summary>
        public Vector3 Unit => vector.LengthSquared() > 1e-12f ? Vector3.Normalize(vector) : Vector3.Zero;

        /// <summary>The horizontal part.</summary>
        public Vector3 Flat => vector with { Y = 0 };

        public bool AllFinite => float.IsFinite(vector.X + vector.Y + vector.Z);

        public float DistanceTo(Vector3 other) => Vector3.Distance(vector, other);

        /// <summary>The unsigned angle to another direction, in degrees.</summary>
        public float AngleTo(Vector3 other)
        {
            float lengths = MathF.Sqrt(vector.LengthSquared() * other.LengthSquared());
            return lengths < 1e-15f ? 0 : MathF.Acos(Math.Clamp(Vector3.Dot(vector, other) / lengths, -1, 1)) * Maths.RadiansToDegrees;
        }

        /// <summary>Interpolates with the factor clamped to 0..1.</summary>
        public static Vector3 Blend(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Maths.Clamp01(t));

        public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep)
        {
            float distance = Vector3.Distance(from, to);
            return distance <= maxStep || distance == 0 ? to : from + (to - from) * (maxStep / distance);
        }
    }
}
