namespace Homeroom.Platform;

readonly partial struct Convex
{
    /// <summary>A ray that starts no deeper than this still hits: feet that stand on a floor must find it.</summary>
    public const float SurfaceTolerance = 0.002f;

    const float SeamTolerance = 1e-4f;
    const int MostRaySteps = 24;

    /// <summary>
    /// Finds where a ray of unit direction enters. It does not hit a form that it starts inside; triangles have two sides.
    /// </summary>
    public bool Raycast(Vector3 origin, Vector3 direction, float reach, out float distance, out Vector3 normal)
    {
        (distance, normal) = IsTriangle ? EnterTriangle(origin, direction)
            : Radius > 0 ? EnterRounded(origin, direction, reach)
            : EnterBox(origin, direction);
        bool isHit = distance >= -SurfaceTolerance && distance <= reach;
        distance = MathF.Max(distance, 0);
        return isHit;
    }

    static (float, Vector3) Miss => (float.PositiveInfinity, default);

    (float, Vector3) EnterBox(Vector3 origin, Vector3 direction)
    {
        Vector3 start = ToLocal(origin - Centre);
        Vector3 way = ToLocal(direction);
        float entry = new Slabs(start, way).Entry(new Bounds(-Half, Half));
        if (!float.IsFinite(entry))
            return Miss;
        Vector3 point = start + way * entry;
        Vector3 outside = Vector3.Abs(point) - Half;
        Vector3 axis = outside.X >= outside.Y && outside.X >= outside.Z ? a : outside.Y >= outside.Z ? b : c;
        return (entry, Vector3.Dot(axis, direction) > 0 ? -axis : axis);
    }

    // The gap along the ray is convex, so Newton's steps approach the surface from outside and never pass it.
    (float, Vector3) EnterRounded(Vector3 origin, Vector3 direction, float reach)
    {
        float distance = 0;
        for (int step = 0; step < MostRaySteps && distance <= reach; step++)
        {
            Vector3 point = origin + direction * distance;
            Vector3 away = point - NearestCorePoint(point);
            float length = away.Length();
            float gap = length - Radius;
            float approach = -Vector3.Dot(away, direction);
            if (gap < -SurfaceTolerance || approach <= 0)
                break;
            if (gap < SeamTolerance)
                return (distance, away / length);
            distance += gap * length / approach;
        }
        return Miss;
    }

    (float, Vector3) EnterTriangle(Vector3 origin, Vector3 direction)
    {
        Vector3 normal = Vector3.Cross(b - a, c - a);
        float approach = -Vector3.Dot(normal, direction);
        float distance = Vector3.Dot(origin - a, normal) / approach;
        bool isLeavingFront = approach < 0 && distance < SurfaceTolerance;
        if (!float.IsFinite(distance) || isLeavingFront || !IsOverTriangle(origin + direction * distance, normal, SeamTolerance))
            return Miss;
        return (distance, Vector3.Normalize(approach > 0 ? normal : -normal));
    }
}
