namespace Homeroom.Content.People;

/// <summary>The places where something worn is in the way of hair.</summary>
[Flags]
enum Covering
{
    None = 0,
    Crown = 1,
    Back = 2,
}

/// <summary>Moves hair out of the way. Points are in the head bone's space.</summary>
static class Coverings
{
    /// <summary>The height of a hat's rim over the ears, and how much it rises towards the front.</summary>
    const float RimY = 0.15f, RimSlope = 0.16f;

    /// <summary>The top of the bag, and its far side.</summary>
    const float BagY = -0.14f, BagZ = -0.2f;

    /// <summary>Where the innermost hair hangs, before it is draped.</summary>
    const float NapeZ = -0.09f;

    static readonly Vector3 Skull = new(0, 0.118f, -0.003f);
    static readonly Vector3 InsideHat = new(0.108f, 0.112f, 0.114f);

    /// <summary>Presses what would come through a hat to the head, and drapes over a bag what would hang into it.</summary>
    public static void Clear(this Covering covering, Vector3[] hair)
    {
        bool drapes = covering.HasFlag(Covering.Back) && hair.Any(point => point is { Y: < BagY, Z: < NapeZ / 2 });
        foreach (ref Vector3 point in hair.AsSpan())
        {
            if (covering.HasFlag(Covering.Crown))
                point = UnderHat(point);
            if (drapes)
                point = OverBag(point);
        }
    }

    static Vector3 UnderHat(Vector3 point)
    {
        float rim = RimY + RimSlope * point.Z;
        Vector3 pressed = Skull + (point - Skull) / MathF.Max(1, ((point - Skull) / InsideHat).Length());
        return Vector3.Lerp(point, pressed, Maths.Progress(rim - 0.06f, rim - 0.01f, point.Y));
    }

    static Vector3 OverBag(Vector3 point)
    {
        float share = Maths.Progress(0.05f, BagY + 0.02f, point.Y) * Maths.Progress(-0.02f, -0.07f, point.Z);
        return point with { Z = float.Lerp(point.Z, BagZ + (point.Z - NapeZ) * 0.6f, share) };
    }
}
