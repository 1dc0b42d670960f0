namespace Homeroom.Platform;

/// <summary>A position and a rotation in the world.</summary>
readonly record struct RigidPose(Vector3 Position, Quaternion Rotation)
{
    public Vector3 ToWorld(Vector3 offset) => Position + Rotation * offset;
}
