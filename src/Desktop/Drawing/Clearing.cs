namespace Homeroom.Desktop;

/// <summary>
/// Where a pass clears its still scenery away to a share of its pixels: round the body that the camera follows, wherever the scenery
/// stands before it, and right before the lens, each within its <see cref="ClearingPlaces"/>.
/// </summary>
/// <param name="Span">The body from its feet to its head, in the pixels of the frame buffer.</param>
/// <param name="Reach">How far round the span is cleared, in pixels; the body's depth; the depths of the clearing before the lens.</param>
/// <param name="Floor">Nothing below this height is cleared: the floor that the body stands on.</param>
/// <param name="Zone">The box that all that is cleared lies in.</param>
/// <param name="Eye">The lens, and the followed body from its feet to its head, in the world.</param>
/// <param name="Places">The boxes that the clearing keeps to.</param>
readonly record struct Clearing(
    Vector4 Span, Vector4 Reach, float Floor, Bounds Zone, Vector3 Eye, Vector3 Feet, Vector3 Head, ClearingPlaces Places)
{
    /// <summary>The places of the latest picture; one picture is made at a time.</summary>
    static readonly ClearingPlaces latest = new();

    /// <param name="origin">The corner of the viewport in the frame buffer, and its size, in pixels.</param>
    public static Clearing Of(in SightLine line, in Lens lens, Vector2 origin, Vector2 pixels)
    {
        Matrix4x4 worldToClip = lens.WorldToClip;
        float near = lens.Near;
        Vector3 middle = (line.Feet + line.Head) / 2;
        float depth = Vector4.Transform(new Vector4(middle, 1), worldToClip).W;
        float metre = pixels.Y / (2 * lens.Spread.Y * MathF.Max(depth, lens.Near));
        Vector2 feet = PixelOf(line.Feet), head = PixelOf(line.Head);
        float floor = line.Feet.Y + SightLine.FloorHeight;
        latest.Gather(lens.Eye, line);
        Bounds zone = Bounds.Of([line.Feet, line.Head]).Grown(SightLine.Radius)
            .Including(Bounds.Around(lens.Eye, default).Grown(latest.ClearedUpTo));
        return new(new(feet, head.X, head.Y), new(SightLine.Radius * metre, depth - SightLine.Depth, latest.ClearWithin, latest.WholeFrom),
            floor, zone, lens.Eye, line.Feet, line.Head, latest);

        Vector2 PixelOf(Vector3 point)
        {
            Vector4 clip = Vector4.Transform(new Vector4(point, 1), worldToClip);
            Vector2 ndc = new Vector2(clip.X, clip.Y) / MathF.Max(clip.W, near);
            return origin + (ndc * 0.5f + new Vector2(0.5f)) * pixels;
        }
    }

    /// <summary>
    /// Whether any of a box may be cleared: above the floor, and in one of the places right before the lens or near the wedge from
    /// the lens to the body, or, out of doors, pressed against the lens. The wedge is tried at points a little apart, so that a box near it is found, though some beside it are too.
    /// </summary>
    public bool Reaches(in Bounds box)
    {
        const int Across = 4, Along = 6;
        if (box.Max.Y <= Floor || !box.Overlaps(Zone) || Places.Kept is { } kept && kept.Holds(box))
            return false;
        float fromTheLens = box.NearestPoint(Eye).DistanceTo(Eye);
        if (fromTheLens < Places.ClearedUpTo && MeetsAPlace(box) || Places.IsPressed && fromTheLens < ClearingPlaces.SolidWholeFrom)
            return true;
        if (!MeetsAPlace(box))
            return false;
        float spacing = MathF.Max(Feet.DistanceTo(Head) / Across, MathF.Max(Eye.DistanceTo(Feet), Eye.DistanceTo(Head)) / Along);
        float reach = SightLine.Radius + spacing;
        for (int i = 0; i <= Across; i++)
        {
            Vector3 target = Vector3.Lerp(Feet, Head, i / (float)Across);
            for (int j = 1; j <= Along; j++)
            {
                Vector3 point = Vector3.Lerp(Eye, target, j / (float)Along);
                if (box.NearestPoint(point).DistanceTo(point) < reach)
                    return true;
            }
        }
        return false;
    }

    /// <summary>Whether a box may reach into one of the places; it is tried against the box round each.</summary>
    bool MeetsAPlace(in Bounds box)
    {
        foreach (ClearingBox place in Places.Boxes)
        {
            if (box.Overlaps(place.Around))
                return true;
        }
        return false;
    }
}
