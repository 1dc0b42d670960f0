using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Homeroom.Platform;

/// <summary>How a capsule lies to a form: the gap (negative for overlap), the way out of the form, and the form's nearest point.</summary>
readonly record struct Separation(float Gap, Vector3 Normal, Vector3 Point);

/// <summary>The size of a walker's capsule, and its exact distances and sweeps.</summary>
readonly record struct UprightCapsule(float HalfLength, float Radius)
{
    const int Bisections = 12;
    const int MostSweepSteps = 16;
    const float Tolerance = 5e-4f;

    // Motion this close to parallel does not count as approaching, or sliding would catch on rounding errors.
    const float Grazing = 2e-3f;

    public Convex At(Vector3 centre) => new(centre, Quaternion.Identity, new Vector3(0, HalfLength, 0), Radius);

    public Separation From(in Convex form, Vector3 centre)
    {
        Vector3 onAxis = NearestAxisPoint(form, centre);
        Vector3 core = form.NearestCorePoint(onAxis);
        float length = Vector3.Distance(onAxis, core);
        if (length < Tolerance)
        {
            NarrowPhase.MprEpa(form, At(centre), JQuaternion.Identity, JVector.Zero,
                out JVector point, out _, out JVector way, out float depth);
            return new Separation(-depth, way, point);
        }
        Vector3 normal = (onAxis - core) / length;
        return new Separation(length - Radius - form.Radius, normal, core + normal * form.Radius);
    }

    /// <summary>How far the capsule can go along a unit direction until only the skin is left between it and the form.</summary>
    public bool Sweep(in Convex form, Vector3 centre, Vector3 direction, float reach, float skin, out float distance, out Separation touch)
    {
        distance = 0;
        for (int step = 0; ; step++)
        {
            touch = From(form, centre + direction * distance);
            float approach = -Vector3.Dot(touch.Normal, direction);
            if (approach < Grazing)
                return false;
            if (touch.Gap < skin + Tolerance || step == MostSweepSteps)
                return true;
            distance += (touch.Gap - skin) / approach;
            if (distance > reach)
                return false;
        }
    }

    // The distance to a convex form has one minimum along the axis, and lessens in the direction of the form's nearest point.
    Vector3 NearestAxisPoint(in Convex form, Vector3 centre)
    {
        Vector3 low = centre - Vector3.UnitY * HalfLength;
        Vector3 high = centre + Vector3.UnitY * HalfLength;
        if (form.NearestCorePoint(low).Y <= low.Y)
            return low;
        if (form.NearestCorePoint(high).Y >= high.Y)
            return high;
        for (int step = 0; step < Bisections; step++)
        {
            Vector3 middle = (low + high) / 2;
            (low, high) = form.NearestCorePoint(middle).Y > middle.Y ? (middle, high) : (low, middle);
        }
        return low;
    }
}
