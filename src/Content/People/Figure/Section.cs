namespace Homeroom.Content.People;

/// <summary>A level slice through a head, trunk or limb: its height, half its width, and the z of its front and back.</summary>
readonly record struct Section(float Y, float HalfWidth, float Front, float Back)
{
    /// <summary>A round slice.</summary>
    public Section(float y, float radius, float z = 0) : this(y, radius, z + radius, z - radius)
    {
    }

    /// <summary>The slice at a height, between those of a profile that runs from top to bottom.</summary>
    public static Section At(Section[] profile, float y)
    {
        int below = 1;
        while (below < profile.Length - 1 && profile[below].Y > y)
        {
            below++;
        }
        (Section a, Section b) = (profile[below - 1], profile[below]);
        float t = Math.Clamp((a.Y - y) / (a.Y - b.Y), 0, 1);
        return new(y, float.Lerp(a.HalfWidth, b.HalfWidth, t), float.Lerp(a.Front, b.Front, t), float.Lerp(a.Back, b.Back, t));
    }

    /// <summary>The part of a profile between two heights.</summary>
    public static Section[] Between(Section[] profile, float top, float bottom) =>
        [At(profile, top), .. profile.Where(slice => slice.Y < top - 0.01f && slice.Y > bottom + 0.01f), At(profile, bottom)];

    public Section Grown(float by) => new(Y, HalfWidth + by, Front + by, Back - by);

    public Section Scaled(float width, float depth) => new(Y, HalfWidth * width, Front * depth, Back * depth);

    /// <summary>
    /// A point on the edge, in degrees from the front towards +x. A squareness of 2 is an ellipse; more fills the corners.
    /// </summary>
    public Vector3 Edge(float degrees, float squareness = 2)
    {
        (float sin, float cos) = float.SinCosPi(degrees / 180);
        float reach = MathF.Pow(MathF.Pow(MathF.Abs(sin), squareness) + MathF.Pow(MathF.Abs(cos), squareness), -1 / squareness);
        return new(HalfWidth * sin * reach, Y, (Front + Back) / 2 + (Front - Back) / 2 * cos * reach);
    }

    /// <summary>The whole edge, from the left side round the front; the last point repeats the first.</summary>
    public Vector3[] Ring(int sides, float squareness = 2)
    {
        var ring = new Vector3[sides + 1];
        for (int i = 0; i <= sides; i++)
        {
            ring[i] = Edge(360f * (i % sides) / sides - 90, squareness);
        }
        return ring;
    }
}
