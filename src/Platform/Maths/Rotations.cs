namespace Homeroom.Platform;

/// <summary>Euler angles are degrees, applied z, then x, then y. A positive yaw turns +z towards +x. In a * b, b turns first.</summary>
public static class Rotations
{
    extension(Quaternion rotation)
    {
        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Maths.DegreesToRadians, x * Maths.DegreesToRadians, z * Maths.DegreesToRadians);

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion Yaw(float degrees) => Quaternion.About(Vector3.UnitY, degrees);

        public static Quaternion About(Vector3 axis, float degrees) =>
            Quaternion.Normalize(Quaternion.CreateFromAxisAngle(axis.Unit, degrees * Maths.DegreesToRadians));

        /// <summary>Turns +z along <paramref name="forward"/>, upright. No direction gives no rotation.</summary>
        public static Quaternion Looking(Vector3 forward) => Quaternion.Looking(forward, Vector3.UnitY);

        public static Quaternion Looking(Vector3 forward, Vector3 up)
        {
            Vector3 z = forward.Unit;
            Vector3 x = Vector3.Cross(up, z).Unit;
            if (x == Vector3.Zero)
                return Quaternion.Between(Vector3.UnitZ, z);
            Vector3 y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
        }

        /// <summary>The shortest turn that takes one direction to another.</summary>
        public static Quaternion Between(Vector3 from, Vector3 to)
        {
            from = from.Unit;
            to = to.Unit;
            float w = 1 + Vector3.Dot(from, to);
            if (w > 1e-6f)
                return Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), w));
            Vector3 across = MathF.Abs(from.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX;
            return new Quaternion((across - from * Vector3.Dot(across, from)).Unit, 0);
        }

        /// <summary>Interpolates along the shortest arc with the factor clamped to 0..1.</summary>
        public static Quaternion Blend(Quaternion from, Quaternion to, float t) =>
            Quaternion.Normalize(Quaternion.Slerp(from, to, Maths.Clamp01(t)));

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        public Quaternion Inverted => Quaternion.Conjugate(rotation);

        public bool AllFinite => float.IsFinite(rotation.X + rotation.Y + rotation.Z + rotation.W);

        /// <summary>The Euler angles, each in 0..360.</summary>
        public Vector3 Angles
        {
            get
            {
                double x = rotation.X, y = rotation.Y, z = rotation.Z, w = rotation.W;
                double sinPitch = 2 * (w * x - y * z) / rotation.LengthSquared();
                if (Math.Abs(sinPitch) > 0.9999995)
                    return new Vector3(sinPitch > 0 ? 90 : 270, Degrees(2 * Math.Atan2(y, w)), 0);
                return new Vector3(
                    Degrees(Math.Asin(sinPitch)),
                    Degrees(Math.Atan2(2 * (w * y + x * z), w * w - x * x - y * y + z * z)),
                    Degrees(Math.Atan2(2 * (w * z + x * y), w * w - x * x + y * y - z * z)));
            }
        }

        public float AngleTo(Quaternion other) =>
            2 * MathF.Acos(MathF.Min(1, MathF.Abs(Quaternion.Dot(rotation, other)))) * Maths.RadiansToDegrees;
    }

    /// <summary>Rounding noise just below zero reads as 0, not as 360.</summary>
    static float Degrees(double radians) => Math.Abs(radians) < 1e-6 ? 0 : Maths.Wrap((float)(radians * 180 / Math.PI), 360);
}
