namespace Homeroom.Content;

/// <summary>Transforms for <see cref="MeshBuilder.At(Matrix4x4)"/>.</summary>
public static class Poses
{
    /// <summary>Scales, then turns by Euler degrees, then moves.</summary>
    public static Matrix4x4 Of(Vector3 position, Vector3 euler = default, Vector3? scale = null)
    {
        Vector3 radians = Vector3.DegreesToRadians(euler);
        return Matrix4x4.CreateScale(scale ?? Vector3.One)
            * Matrix4x4.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z)
            * Matrix4x4.CreateTranslation(position);
    }

    /// <summary>
    /// Undoes a pose: what is modelled in its parent's space under this lands in place once the object is given that pose.
    /// </summary>
    public static Matrix4x4 Inverse(Vector3 position, Vector3 euler = default, Vector3? scale = null)
    {
        Matrix4x4.Invert(Of(position, euler, scale), out Matrix4x4 inverse);
        return inverse;
    }

    /// <summary>Stands at a position with +z along a direction and +y as near to up as it can be.</summary>
    public static Matrix4x4 Facing(Vector3 position, Vector3 direction)
    {
        float yaw = MathF.Atan2(direction.X, direction.Z);
        float pitch = -MathF.Atan2(direction.Y, float.Hypot(direction.X, direction.Z));
        return Matrix4x4.CreateFromYawPitchRoll(yaw, pitch, 0) * Matrix4x4.CreateTranslation(position);
    }
}
