/*
 * Builds hair as surfaces on an ellipsoid that stands for the skull. Places are given as a bearing
 * round the head and a distance over the scalp from the crown: DistanceTo turns a height into such
 * a distance, and OnScalp turns bearing and distance into a point, following the dome and then
 * hanging down. Underlayer makes a closed cap from these, while Outerlayer grows separate clumps
 * over it, fringe first, then sides and back, then the style's dressing. The clumps share one
 * random sequence, so the order in which they grow affects their shape.
 */
namespace Homeroom.Content.People;

/// <summary>Models a <see cref="HairStyle"/> in the head bone's space.</summary>
/// <param name="area">Where the strands are in the hair's texture.</param>
/// <param name="detail">From a distance only the underlayer, the fringe and the tails are left.</param>
sealed partial class Hairdresser(Sculpt sculpt, Region area, Detail detail)
{
    /// <summary>The distance over the scalp from the crown to its widest part, below which hair hangs.</summary>
    const float Dome = 0.175f;

    const float Thickness = 0.011f;

    static readonly Vector3 Centre = new(0, 0.118f, -0.003f);
    /// <summary>
    /// Together with Centre these put the crown at 0.118 + 0.112 = 0.23 and the back of the head at
    /// -0.003 - 0.109 = -0.112.
    /// </summary>
    static readonly Vector3 Radii = new(0.103f, 0.112f, 0.109f);

    readonly MeshBuilder mesh = sculpt.Mesh;
    /// <summary>
    /// The fixed seed gives a style the same irregularities each time it is built. An extra call to
    /// Jitter shifts the values of all that follow.
    /// </summary>
    readonly Random random = new(7);

    bool IsNear => detail == Detail.Near;

    /// <summary>
    /// The layer underneath, which keeps the scalp from showing between the clumps. From afar it stands a little off the scalp, in for
    /// the clumps; where they wear <paramref name="clumps"/>, a material of their own, it does too, over a layer of its own material
    /// on the scalp as near by.
    /// </summary>
    public void Underlayer(HairStyle style, Material? clumps = null)
    {
        (int sides, int domeRows, int fallRows) = (detail.Pick(14, 10, 8), detail.Pick(4, 3, 2), detail.Pick(3, 2, 1));
        Vector3 PointAt(int row, int column, float lift)
        {
            // The remainder makes the last column repeat the first exactly, which closes the ring.
            float bearing = Maths.AngleBetween(0, 360f * (column % sides) / sides);
            float end = DistanceTo(Hairline(MathF.Abs(bearing), style.Back));
            float dome = Math.Min(end, Dome - 0.002f);
            // Where the hairline is still on the dome, the lower rows are squeezed into the last
            // 0.002: with an end of 0.1 they run from 0.1 to 0.102. So all columns have the same
            // number of rows, as the grid needs.
            float distance = row <= domeRows ? dome * row / domeRows : float.Lerp(dome, end + 0.002f, (float)(row - domeRows) / fallRows);
            return OnScalp(bearing, distance, style.Back, lift);
        }
        void Layer(float lift) => new GridSurface(Enumerable.Range(0, domeRows + fallRows + 1)
                .Select(row => Enumerable.Range(0, sides + 1).Select(column => PointAt(row, column, lift)).ToArray()))
            .AddTo(mesh, (_, _) => area.Uv(IsNear ? 12 : 50, 20));
        mesh.Paint(Colour.White.Shaded(IsNear ? 0.86f : 1));
        if (!IsNear && clumps != null)
        {
            Layer(0);
            mesh.Use(clumps);
        }
        Layer(IsNear ? 0 : Thickness);
        // The clumps go into the same mesh and would otherwise keep the darker shade.
        mesh.Paint(Colour.White);
    }

    public void Outerlayer(HairStyle style)
    {
        foreach (Clump clump in detail == Detail.Far ? [] : style.Fringe)
            Grow(clump, new(clump.End, Curl: -0.05f, Blunt: style.BluntFringe), 0.005f + Jitter(0.0015f));
        if (IsNear)
            GrowSidesAndBack(style);
        // Runs at every detail, as tails must show from afar. It comes last because tufts draw
        // from the same random sequence as the clumps above.
        style.Dress?.Invoke(this);
    }

    /// <summary>
    /// The height at which the underlayer ends, so many degrees round from the nose. Near by, the clumps reach beyond it.
    /// </summary>
    float Hairline(float bearing, Fall fall) => bearing switch
    {
        < 50 => detail == Detail.Far ? 0.1f : 0.15f,
        < 80 => IsNear ? 0.11f : 0.04f,
        < 100 => fall.IsShort ? 0.08f : Math.Max(fall.End + 0.035f, -0.02f),
        _ when fall.IsShort => fall.End + 0.012f + (180 - bearing) * 0.0004f,
        _ => fall.End * (fall.Blunt || !IsNear ? 1 : 0.72f) + 0.025f,
    };

    void GrowSidesAndBack(HairStyle style)
    {
        const int middle = 4;
        Fall back = style.Back;
        foreach (int side in (int[])[-1, 1])
        {
            Grow(new(side * 68, style.Sides, side * -5, 0.044f), new(style.Sides, Curl: -0.16f, Blunt: style.BluntFringe), 0.007f);
            float overEar = back.IsShort ? 0.062f : Math.Max(back.End, -0.052f);
            Grow(new(side * 88, overEar, side * 4, 0.056f), back with { Wave = 0 }, 0.005f);
        }
        // Nine clumps, 18.5 degrees apart, cover bearings from 106 to 254 and meet the ones over
        // the ears at 88 either side.
        for (int i = -middle; i <= middle; i++)
        {
            // Raises the outer tips so that the edge curves up towards the ears. Short hair gains
            // 16 * 0.0019 = 0.03 at the outermost clump, long hair ending at -0.24 gains 0.024,
            // and long blunt hair stays level.
            float rise = back.IsShort ? i * i * 0.0019f : back.Blunt ? 0 : Math.Abs(i) * -0.025f * back.End;
            Clump clump = new(180 + 18.5f * i, back.End + rise + Jitter(back.Ragged), Jitter(back.Ragged * 300), 0.058f);
            // Neighbours are wider than their spacing and overlap, so alternate lifts keep their
            // surfaces apart.
            Grow(clump, back, i % 2 == 0 ? 0.004f : 0.008f);
        }
    }

    float Jitter(float most) => most * (2 * random.NextSingle() - 1);

    /// <summary>
    /// The inverse of OnScalp's height without lift: 0.118 gives 0.175, and the chin at -0.03 gives
    /// 0.175 + 0.148 = 0.323. A height above the crown's 0.23 would give NaN.
    /// </summary>
    static float DistanceTo(float y) =>
        y < Centre.Y ? Dome + Centre.Y - y : Dome * MathF.Acos((y - Centre.Y) / Radii.Y) * 2 / MathF.PI;

    static Vector3 OnScalp(float bearing, float distance, Fall fall, float lift)
    {
        float polar = 90 * Math.Min(1, distance / Dome);
        float drop = Math.Max(0, distance - Dome);
        float share = Math.Min(1.1f, drop / Math.Max(0.02f, Centre.Y - fall.End));
        // Flare acts soon after the hair leaves the dome, and curl mostly at the tips. A curl of
        // -0.52 leaves a spread of 0.48 at share 1, which tucks tied hair in at the nape. A wave
        // repeats about every 15 cm.
        float spread = 1 + fall.Flare * MathF.Sqrt(share) + fall.Curl * MathF.Pow(share, 2.5f) + fall.Wave * MathF.Sin(drop * 42) * share;
        Vector3 direction =
            new(Maths.Sin(polar) * Maths.Sin(bearing) * spread, Maths.Cos(polar), Maths.Sin(polar) * Maths.Cos(bearing) * spread);
        Vector3 point = Centre + direction * (Radii + new Vector3(lift)) - Vector3.UnitY * drop;
        // Long hair passes behind the shoulders.
        float behind = fall.End < -0.09f && direction.Z < -0.1f ? Maths.Progress(0.05f, -0.07f, point.Y) : 0;
        // Squeezes the depth towards a thin sheet: at full strength z -0.15 becomes -0.132, and
        // -0.11 becomes -0.118.
        return point with { Z = float.Lerp(point.Z, -0.078f + point.Z * 0.36f, behind) };
    }

    void Grow(Clump clump, Fall fall, float lift)
    {
        float length = DistanceTo(clump.End);
        float taper = fall.Blunt ? 0.008f : Math.Min(0.11f, length * 0.26f);
        float[] overDome = IsNear ? [0.004f, 0.042f, 0.08f, 0.118f, 0.155f] : [0.1f];
        // The first stop is kept however short the clump is, so stops[^1] below always exists.
        List<float> stops = [.. overDome.Where(stop => stop == overDome[0] || stop < length - taper - 0.012f)];
        // Waves need closer rows. A clump that ends at -0.25 has a length of 0.543 and a taper of
        // 0.11, which leaves 0.278 after the dome: five steps, or seven with a wave.
        int more = (int)MathF.Ceiling((length - taper - stops[^1]) / (fall.Wave > 0 ? 0.04f : 0.065f));
        float from = stops[^1];
        stops.AddRange(Enumerable.Range(1, more).Select(step => float.Lerp(from, length - taper, (float)step / more)));
        stops.AddRange(fall.Blunt || !IsNear ? [length] : [length - taper * 0.45f, length]);

        // Sweep grows with the square and flick with the fourth power of the way along, so halfway
        // a clump has a quarter of its sweep and a sixteenth of its flick.
        Vector3 At(float distance) => OnScalp(clump.Bearing + clump.Sweep * MathF.Pow(distance / length, 2), distance, fall,
            lift + clump.Flick * MathF.Pow(distance / length, 4));
        Vector3[] Slice(float distance)
        {
            Vector3 middle = At(distance);
            Vector3 outwards = Outwards(middle);
            Vector3 across = Vector3.Normalize(Vector3.Cross(At(distance + 0.004f) - middle, outwards));
            float tip = MathF.Pow(Maths.Clamp01((length - distance) / taper), 0.62f);
            // Narrow at the root, and full from about 0.115 over the scalp. A pointed clump
            // shrinks to nothing at its tip, a blunt one to 0.72.
            float fullness = Math.Min(1, 0.14f + distance * 7.5f) * (fall.Blunt ? 0.72f + 0.28f * tip : tip);
            Vector3 half = across * (clump.Width / 2 * fullness);
            Vector3 edge = middle - outwards * (0.003f * fullness);
            return [edge - half, middle + outwards * (Thickness * fullness * (0.4f + 0.6f * tip)), edge + half];
        }
        // Normals lean 60% towards the head's own outward direction, so the clumps are lit as one
        // mass rather than as separate ridges.
        new GridSurface(stops.Select(Slice)) { Lighting = (point, normal) => Vector3.Lerp(normal, Outwards(point), 0.6f) }
            .AddTo(mesh, (_, share) => area.Uv(share.X * 100, stops[(int)MathF.Round(share.Y * (stops.Count - 1))] * 100));
    }

    /// <summary>
    /// Below the middle of the head it measures from a point on the axis 0.01 lower than the hair,
    /// so hanging hair faces sideways and slightly up instead of down.
    /// </summary>
    static Vector3 Outwards(Vector3 point) => Vector3.Normalize(point - Centre with { Y = Math.Min(point.Y - 0.01f, Centre.Y) });
}
