namespace Homeroom.Platform;

/// <summary>A ray prepared for tests against many upright boxes.</summary>
readonly struct Slabs(Vector3 origin, Vector3 direction)
{
    // A finite stand-in for 1/0, so that a ray which runs in a box's face gives 0 and not NaN.
    const float Steepest = 1e20f;

    readonly Vector3 inverse = Vector3.ClampNative(Vector3.One / direction, new Vector3(-Steepest), new Vector3(Steepest));

    /// <summary>How far along the ray the box begins: negative from inside, infinite for a miss.</summary>
    public float Entry(in Bounds box)
    {
        Vector3 toMin = (box.Min - origin) * inverse;
        Vector3 toMax = (box.Max - origin) * inverse;
        Vector3 near = Vector3.MinNative(toMin, toMax);
        Vector3 far = Vector3.MaxNative(toMin, toMax);
        float entry = float.MaxNative(near.X, float.MaxNative(near.Y, near.Z));
        float exit = float.MinNative(far.X, float.MinNative(far.Y, far.Z));
        return entry <= exit && exit >= 0 ? entry : float.PositiveInfinity;
    }
}
