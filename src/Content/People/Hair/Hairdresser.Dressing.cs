/*
 * Adds tails, braids, buns, tufts and ornaments when a style's Dress delegate runs at the end of
 * Outerlayer. Tails, wisps, braids, buns and ringlets are paths handed to Rope, which sweeps a
 * round section along them; tufts go through Grow like the other clumps; bands, bows and slides go
 * through Ornament. The methods return the same Hairdresser so that calls chain, and each thins
 * out or drops its own shapes by detail, so styles need not ask about distance.
 */
namespace Homeroom.Content.People;

// What a style adds to the hair that lies on the head.
sealed partial class Hairdresser
{
    /// <summary>Dresses the right side, and the left to match.</summary>
    public Hairdresser Twice(Action dress)
    {
        mesh.Mirror(dress);
        return this;
    }

    /// <summary>A gathered tail through the points, with two thinner clumps that part from it.</summary>
    public Hairdresser Tail(float radius, params Vector3[] points)
    {
        Vector3[] path = IsNear ? Curves.Smooth(points, 2) : points;
        // Away from near detail the two side clumps are left out, and a tail 1.35 times as thick
        // makes up for their bulk.
        Rope(path, share => radius * Swell(share) * (IsNear ? 1 : 1.35f), 6);
        foreach (int side in IsNear ? [-1, 1] : (int[])[])
        {
            Vector3 aside = new Vector3(side, 0, side * 0.5f) * radius;
            // The right clump loses one point of the path and the left two, so the three tips end
            // at different heights.
            Vector3[] stray = path[..^(side > 0 ? 1 : 2)];
            // The offset grows with the square root of the way along and is 0 at the first point,
            // so both clumps leave from inside the tail and part from it quickly.
            Rope([.. stray.Select((point, i) => point + aside * (1.25f * MathF.Sqrt((float)i / stray.Length)))],
                share => radius * 0.62f * Swell(share), 4);
        }
        return this;
    }

    /// <summary>A single thin clump.</summary>
    public Hairdresser Wisp(float radius, params Vector3[] points) => Rope(Curves.Smooth(points, 2), share => radius * Swell(share), 4);

    public Hairdresser Braid(float radius, Colour band, params Vector3[] points)
    {
        if (!IsNear)
            return Wisp(radius * 1.2f, points);
        Vector3[] path = Curves.Smooth(points, 4);
        // Each strand spans two steps of the path and the next begins one step later on the other
        // side, so they overlap. The loop stops two short because of path[i + 2].
        for (int i = 0; i < path.Length - 2; i++)
        {
            Vector3 aside = Vector3.UnitX * (radius * (i % 2 == 0 ? 0.55f : -0.55f));
            float size = radius * (1 - 0.3f * i / path.Length);
            // Ends a little across the middle line, on the side opposite to where the strand
            // began, so that strands appear to cross.
            Vector3 end = path[i + 2] - aside * 0.4f;
            // The radius is 0 at both ends, which closes the strand. Starting at 30 on the texture
            // keeps the shine near the crown from repeating on every strand.
            Rope([path[i] + aside, Vector3.Lerp(path[i], end, 0.3f) + aside, Vector3.Lerp(path[i], end, 0.68f) + aside * 0.6f, end],
                share => share is > 0 and < 1 ? size : 0, 4, 30);
        }
        Vector3 tip = path[^1] + Vector3.UnitY * 0.012f;
        return Band(tip, Vector3.UnitY, radius * 0.6f, band)
            .Wisp(radius * 0.9f, tip, tip - Vector3.UnitY * 0.035f, tip - Vector3.UnitY * 0.075f);
    }

    public Hairdresser Bun(Vector3 centre, float radius)
    {
        Vector3 axis = Vector3.Normalize(centre - Centre) * radius * 0.9f;
        // Six points give angles of 0, 36 … 180 degrees, and share runs in fifths, so 180 * share
        // is the same angle. Cosine along the axis and sine for the radius make a ball, flattened
        // to 0.9. The count and the 36 must change together.
        return Rope([.. Enumerable.Range(0, 6).Select(i => centre + axis * Maths.Cos(36 * i))], share =>
            radius * Maths.Sin(180 * share), 10);
    }

    /// <summary>A corkscrew curl that hangs from a point.</summary>
    public Hairdresser Ringlet(Vector3 top, float length) => Rope(
        [.. Enumerable.Range(0, 22).Select(i => top + new Vector3(Maths.Sin(i * 60), 0, Maths.Cos(i * 60)) * (0.026f - i * 0.0008f)
            - Vector3.UnitY * (length * i / 21))],
        share => 0.03f * Swell(0.15f + share * 0.85f), 5);

    /// <summary>A second layer of short clumps all round, whose tips stand off the head.</summary>
    public Hairdresser Tufts(float flick, params (float Bearing, float End)[] tufts)
    {
        // The tuft's sweep is drawn at random, up to 14 degrees either way. Its lift of 0.009 puts
        // it over the back's clumps, which use 0.004 and 0.008.
        foreach ((float bearing, float end) in IsNear ? tufts : [])
            Grow(new(bearing, end, Jitter(14), 0.052f, flick), new(end), 0.009f);
        return this;
    }

    public Hairdresser Band(Vector3 centre, Vector3 axis, float radius, Colour colour) =>
        Ornament(colour, () => mesh.Torus(centre, axis, radius, 0.008f, detail.Pick(8, 4, 4), detail.Pick(4, 3, 3)));

    public Hairdresser Bow(Vector3 knot, Vector3 angles, float size, Colour colour) => Ornament(colour, () =>
    {
        using (mesh.At(knot, angles, new Vector3(size)))
            Ribbon.AddBow(mesh, 0.06f, detail);
    });

    /// <summary>Two slides over the left temple.</summary>
    public Hairdresser Slides(Colour colour) => Ornament(colour, () =>
    {
        // The lift of 0.018 clears the fringe, which reaches about 0.005 + 0.011 = 0.016 off the
        // scalp.
        foreach (float distance in (float[])[0.15f, 0.166f])
            mesh.Beam(OnScalp(-38, distance - 0.006f, new(0), 0.018f), OnScalp(-58, distance + 0.006f, new(0), 0.019f), new(0.006f));
    });

    Hairdresser Ornament(Colour colour, Action shapes)
    {
        if (detail != Detail.Far)
            sculpt.Plain(HairColours.WhiteIn(area), colour, shapes);
        return this;
    }

    /// <summary>Thin at the root, fullest a third of the way along, and pointed.</summary>
    static float Swell(float share) =>
        share < 0.33f ? 0.4f + 0.6f * Maths.Sin(share * 272) : Math.Max(0, Maths.Cos((share - 0.33f) * 134.4f));

    /// <param name="start">Where along the texture it begins; near the crown's 0 it catches the shine.</param>
    Hairdresser Rope(Vector3[] path, Func<float, float> radius, int sides, float start = 4)
    {
        // Six sides become 6 / 4 + 3 = 4 at middle detail, and ten become 5.
        sides = detail.Pick(sides, sides / 4 + 3, 3);
        // Keeps the root, the point a third of the way along, near where Swell is fullest, and the
        // tip.
        if (detail == Detail.Far)
            path = [path[0], path[path.Length / 3], path[^1]];
        var rings = new Vector3[path.Length][];
        float[] along = new float[path.Length];
        Vector3 across = Vector3.Normalize(new(0.8f, 0.1f, 0.3f));
        for (int i = 0; i < path.Length; i++)
        {
            Vector3 ahead = Vector3.Normalize(path[Math.Min(i + 1, path.Length - 1)] - path[Math.Max(i - 1, 0)]);
            Vector3 up = Vector3.Normalize(Vector3.Cross(ahead, across));
            // Carried from ring to ring, so the section turns with the path instead of twisting
            // about it. The path needs at least two points, neighbours that differ, and a first
            // direction not parallel to the starting value.
            across = Vector3.Cross(up, ahead);
            // Centimetres travelled, stopped at Longest because the texture turns white a little
            // below it.
            along[i] = i == 0 ? start : Math.Min(HairColours.Longest, along[i - 1] + Vector3.Distance(path[i], path[i - 1]) * 100);
            float size = radius((float)i / (path.Length - 1));
            rings[i] = [.. new Section(0, size).Ring(sides).Select(point => path[i] + across * point.X + up * point.Z)];
        }
        // Corners alternate between x 6 and 68 on the texture. Rounding recovers the ring's index
        // from its share, which a plain cast could put one too low.
        new GridSurface(rings).AddTo(mesh, (_, share) =>
            area.Uv(MathF.Round(share.X * sides) % 2 * 62 + 6, along[(int)MathF.Round(share.Y * (path.Length - 1))]));
        return this;
    }
}
