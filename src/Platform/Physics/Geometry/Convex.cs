using System.Runtime.CompilerServices;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Homeroom.Platform;

/// <summary>
/// The one convex form that every collider is made of: a box grown by a radius (so also a capsule or a sphere), or a triangle.
/// </summary>
readonly partial struct Convex : ISupportMappable
{
    // The unit axes of a box, or the corners of a triangle.
    readonly Vector3 a;
    readonly Vector3 b;
    readonly Vector3 c;

    // Which of the axes the core reaches along. The simulation asks for the points of a ball or a capsule most often of all.
    readonly Kind core;

    public Convex(Vector3 centre, Quaternion rotation, Vector3 half, float radius)
    {
        Matrix4x4 axes = Matrix4x4.CreateFromQuaternion(rotation);
        (a, b, c) = (axes.X.AsVector3(), axes.Y.AsVector3(), axes.Z.AsVector3());
        (Centre, Half, Radius) = (centre, half, radius);
        core = (half.X != 0, half.Y != 0, half.Z != 0) switch
        {
            (false, false, false) => Kind.Point,
            (true, false, false) => Kind.AlongA,
            (false, true, false) => Kind.AlongB,
            (false, false, true) => Kind.AlongC,
            _ => Kind.Box,
        };
    }

    /// <summary>What the core is: a box, a point or a segment along one of the axes.</summary>
    public enum Kind : byte
    {
        Box,
        Point,
        AlongA,
        AlongB,
        AlongC,
    }

    public Convex(Vector3 first, Vector3 second, Vector3 third)
    {
        (a, b, c) = (first, second, third);
        Centre = (a + b + c) / 3;
        IsTriangle = true;
    }

    Convex(in Convex box, Vector3 position, Quaternion rotation)
    {
        this = box;
        (a, b, c) = (Vector3.Transform(a, rotation), Vector3.Transform(b, rotation), Vector3.Transform(c, rotation));
        Centre = position + Vector3.Transform(Centre, rotation);
    }

    public Vector3 Centre { get; }

    /// <summary>What the core of a rounded box is; a triangle has none.</summary>
    public Kind Core => core;

    /// <summary>The unit axes of a rounded box.</summary>
    public Vector3 AxisA => a;

    public Vector3 AxisB => b;

    public Vector3 AxisC => c;

    /// <summary>Half the size of the core box along its own axes.</summary>
    public Vector3 Half { get; }

    /// <summary>The unit axes of a box.</summary>
    public (Vector3 A, Vector3 B, Vector3 C) Axes => (a, b, c);

    public float Radius { get; private init; }

    public bool IsTriangle { get; }

    /// <summary>The normal of a triangle.</summary>
    public Vector3 Normal => Vector3.Normalize(Vector3.Cross(b - a, c - a));

    /// <summary>Half the smallest width.</summary>
    public float Thickness => MathF.Min(Half.X, MathF.Min(Half.Y, Half.Z)) + Radius;

    /// <summary>A measure for sharing out mass: the volume of the box around it, and never quite zero.</summary>
    public float Volume => (Half.X + Radius) * (Half.Y + Radius) * (Half.Z + Radius) * 8 + 1e-9f;

    public Bounds Bounds
    {
        get
        {
            if (IsTriangle)
                return new Bounds(Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
            return Around(Centre, a, b, c);
        }
    }

    /// <summary>The middle of this form if it were turned about the origin and then moved, as <see cref="Placed"/> would put it.</summary>
    public Vector3 PlacedCentre(Vector3 position, Quaternion rotation) =>
        IsTriangle ? Placed(position, rotation).Centre : position + Vector3.Transform(Centre, rotation);

    /// <summary>The box around this form if it were turned about the origin and then moved, as <see cref="Placed"/> would put it.</summary>
    public Bounds PlacedBounds(Vector3 position, Quaternion rotation)
    {
        if (IsTriangle)
            return Placed(position, rotation).Bounds;

        // Only the axes that the core reaches along count.
        Vector3 centre = position + Vector3.Transform(Centre, rotation);
        Vector3 reach = core switch
        {
            Kind.Point => new Vector3(Radius),
            Kind.AlongA => Vector3.Abs(Vector3.Transform(a, rotation)) * Half.X + new Vector3(Radius),
            Kind.AlongB => Vector3.Abs(Vector3.Transform(b, rotation)) * Half.Y + new Vector3(Radius),
            Kind.AlongC => Vector3.Abs(Vector3.Transform(c, rotation)) * Half.Z + new Vector3(Radius),
            _ => Vector3.Abs(Vector3.Transform(a, rotation)) * Half.X + Vector3.Abs(Vector3.Transform(b, rotation)) * Half.Y
                + Vector3.Abs(Vector3.Transform(c, rotation)) * Half.Z + new Vector3(Radius),
        };
        return new Bounds(centre - reach, centre + reach);
    }

    Bounds Around(Vector3 centre, Vector3 alongX, Vector3 alongY, Vector3 alongZ)
    {
        Vector3 reach = core switch
        {
            Kind.Point => new Vector3(Radius),
            Kind.AlongA => Vector3.Abs(alongX) * Half.X + new Vector3(Radius),
            Kind.AlongB => Vector3.Abs(alongY) * Half.Y + new Vector3(Radius),
            Kind.AlongC => Vector3.Abs(alongZ) * Half.Z + new Vector3(Radius),
            _ => Vector3.Abs(alongX) * Half.X + Vector3.Abs(alongY) * Half.Y + Vector3.Abs(alongZ) * Half.Z + new Vector3(Radius),
        };
        return new Bounds(centre - reach, centre + reach);
    }

    /// <summary>A rounded box grown on every side.</summary>
    public Convex Grown(float margin) => this with { Radius = Radius + margin };

    /// <summary>This form turned about the origin and then moved.</summary>
    public Convex Placed(Vector3 position, Quaternion rotation) => IsTriangle
        ? Transformed(Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position))
        : new Convex(this, position, rotation);

    /// <summary>This form in the space of something that has the given pose.</summary>
    public Convex RelativeTo(Vector3 position, Quaternion rotation)
    {
        Quaternion back = Quaternion.Conjugate(rotation);
        return Placed(Vector3.Transform(-position, back), back);
    }

    /// <summary>A triangle with its corners transformed. A mirror reverses their order, so that it still faces out.</summary>
    public Convex Transformed(in Matrix4x4 matrix, bool isMirrored = false) =>
        new(Vector3.Transform(a, matrix), Vector3.Transform(isMirrored ? c : b, matrix), Vector3.Transform(isMirrored ? b : c, matrix));

    /// <summary>The nearest point of the core, which is the form without its radius.</summary>
    public Vector3 NearestCorePoint(Vector3 point) =>
        IsTriangle ? NearestOnTriangle(point) : Centre + ToWorld(Vector3.ClampNative(ToLocal(point - Centre), -Half, Half));

    /// <summary>The inertia about the origin for a mass of 1, taking the form for the box or ball that it is closest to.</summary>
    public JSymmetricMatrix UnitInertia()
    {
        const float BallSpread = 0.2f;
        Vector3 spread = Half * (Half + new Vector3(Radius)) / 3 + new Vector3(Radius * Radius * BallSpread);
        JSymmetricMatrix moment = JSymmetricMatrix.Outer(a) * spread.X + JSymmetricMatrix.Outer(b) * spread.Y
            + JSymmetricMatrix.Outer(c) * spread.Z + JSymmetricMatrix.Outer(Centre);
        return JSymmetricMatrix.Identity * moment.Trace() - moment;
    }

    public bool Overlaps(in Convex other)
    {
        // A ball meets anything within its radius of it, which needs no iterative search.
        if (IsBall)
            return Vector3.DistanceSquared(other.NearestCorePoint(Centre), Centre) <= Squared(Radius + other.Rounding);
        if (other.IsBall)
            return Vector3.DistanceSquared(NearestCorePoint(other.Centre), other.Centre) <= Squared(other.Radius + Rounding);
        return NarrowPhase.Overlap(this, other, JQuaternion.Identity, JVector.Zero);

        static float Squared(float value) => value * value;
    }

    bool IsBall => !IsTriangle && Half == Vector3.Zero;

    /// <summary>How far the surface lies out from the core; a triangle has no rounding, whatever its radius.</summary>
    float Rounding => IsTriangle ? 0 : Radius;

    /// <summary>Whether this form met the other on the way that brought it here, and after which fraction of that way.</summary>
    public bool MetOnTheWay(Vector3 travel, in Convex other, out float fraction) =>
        NarrowPhase.Sweep(other, this, JQuaternion.Identity, -travel, travel, out _, out _, out _, out fraction) && fraction <= 1;

    public void GetCenter(out JVector point) => point = Reinterpret.AsJVector(Centre);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 way = Reinterpret.AsVector3(direction);
        if (IsTriangle)
        {
            Vector3 along = ToLocal(way);
            result = Reinterpret.AsJVector(along.X >= along.Y && along.X >= along.Z ? a : along.Y >= along.Z ? b : c);
            return;
        }
        Vector3 point = core switch
        {
            Kind.Point => Centre,
            Kind.AlongA => Centre + a * MathF.CopySign(Half.X, Vector3.Dot(way, a)),
            Kind.AlongB => Centre + b * MathF.CopySign(Half.Y, Vector3.Dot(way, b)),
            Kind.AlongC => Centre + c * MathF.CopySign(Half.Z, Vector3.Dot(way, c)),
            _ => Centre + ToWorld(Vector3.CopySign(Half, ToLocal(way))),
        };
        float lengthSquared = way.LengthSquared();
        result = Reinterpret.AsJVector(Radius > 0 && lengthSquared > 0 ? point + way * (Radius / MathF.Sqrt(lengthSquared)) : point);
    }

    Vector3 ToLocal(Vector3 vector) => new(Vector3.Dot(vector, a), Vector3.Dot(vector, b), Vector3.Dot(vector, c));

    Vector3 ToWorld(Vector3 vector) => a * vector.X + b * vector.Y + c * vector.Z;

    Vector3 NearestOnTriangle(Vector3 point)
    {
        Vector3 normal = Vector3.Cross(b - a, c - a);
        if (IsOverTriangle(point, normal, 0))
            return point - normal * (Vector3.Dot(point - a, normal) / normal.LengthSquared());
        return Nearer(Nearer(OnEdge(a, b), OnEdge(b, c)), OnEdge(c, a));

        Vector3 OnEdge(Vector3 from, Vector3 to) =>
            Vector3.Lerp(from, to, Math.Clamp(Vector3.Dot(point - from, to - from) / Vector3.DistanceSquared(from, to), 0, 1));

        Vector3 Nearer(Vector3 one, Vector3 other) =>
            Vector3.DistanceSquared(one, point) < Vector3.DistanceSquared(other, point) ? one : other;
    }

    bool IsOverTriangle(Vector3 point, Vector3 normal, float tolerance)
    {
        float least = -tolerance * normal.LengthSquared();
        return Vector3.Dot(Vector3.Cross(b - a, point - a), normal) >= least
            && Vector3.Dot(Vector3.Cross(c - b, point - b), normal) >= least
            && Vector3.Dot(Vector3.Cross(a - c, point - c), normal) >= least;
    }
}
