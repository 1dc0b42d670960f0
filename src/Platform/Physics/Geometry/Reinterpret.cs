using System.Runtime.CompilerServices;
using Jitter2.LinearMath;

namespace Homeroom.Platform;

/// <summary>
/// The simulation's vectors and rotations read as ours and back, bit for bit. They are laid out alike, and the conversions that the
/// library offers are calls of their own where the simulation asks for the points of a shape thousands of times a step.
/// </summary>
static class Reinterpret
{
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector3 AsVector3(in JVector vector) => Unsafe.As<JVector, Vector3>(ref Unsafe.AsRef(in vector));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static JVector AsJVector(in Vector3 vector) => Unsafe.As<Vector3, JVector>(ref Unsafe.AsRef(in vector));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Quaternion AsQuaternion(in JQuaternion rotation) => Unsafe.As<JQuaternion, Quaternion>(ref Unsafe.AsRef(in rotation));
}
