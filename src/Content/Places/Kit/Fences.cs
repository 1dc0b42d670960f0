namespace Homeroom.Content.Places;

/// <summary>The look of a fence: a see-through or closed sheet between posts, on an optional low wall.</summary>
public sealed record FenceStyle(Finish Sheet, float Height, float PostPitch = 3, float Footing = 0)
{
    public static readonly FenceStyle Railing = new(Finishes.Bars.Tinted(Palette.Silver), 1.1f, 2);
    public static readonly FenceStyle ChainLink = new(Finishes.Netting.Tinted(Colour.Hex(0x4E9A78)), 2.4f);
    public static readonly FenceStyle Picket = new(Finishes.Pickets, 0.9f, 2);
}

public static class Fences
{
    /// <summary>A solid fence through points on the ground; it follows a slope.</summary>
    public static void Fence(this Site site, FenceStyle style, params ReadOnlySpan<Vector3> points)
    {
        for (int i = 1; i < points.Length; i++)
        {
            Run(site, style, points[i - 1], points[i]);
        }
    }

    /// <summary>A fence round a plot, broken by the gaps.</summary>
    public static void FenceAround(this Site site, FenceStyle style, Plot plot, params Opening[] gaps)
    {
        foreach (Side side in Enum.GetValues<Side>())
        {
            Vector3 edge = plot.Edge(side);
            bool alongX = side is Side.North or Side.South;
            Plot whole = alongX ? new(plot.West, 0, plot.East, 1) : new(plot.South, 0, plot.North, 1);
            foreach (Plot piece in whole.Without(gaps.Where(gap => gap.Side == side).Select(gap => Plot.Around(gap.At, 0, gap.Width, 4))))
            {
                Run(site, style, On(piece.West), On(piece.East));
            }

            Vector3 On(float along) => alongX ? edge with { X = along } : edge with { Z = along };
        }
    }

    static void Run(Site site, FenceStyle style, Vector3 from, Vector3 to)
    {
        var foot = new Vector3(0, style.Footing, 0);
        var top = new Vector3(0, style.Height, 0);
        float length = Vector3.Distance(from, to);
        site.Use(style.Sheet).Mesh
            .Polygon(from + foot, from + top, to + top, to + foot)
            .Polygon(to + foot, to + top, from + top, from + foot);
        site.Paint(style.Sheet.Tint).Mesh.Beam(from + top, to + top, new(0.06f, 0.06f));
        int bays = Math.Max(1, (int)MathF.Round(length / style.PostPitch));
        for (int i = 0; i <= bays; i++)
        {
            site.Mesh.Box(Vector3.Lerp(from, to, (float)i / bays) + top / 2, new(0.08f, style.Height, 0.08f), faces: Faces.Sides);
        }
        if (style.Footing > 0)
        {
            site.Use(Finishes.Brick).Mesh.Beam(from + foot / 2, to + foot / 2, new(0.35f, style.Footing));
            site.Paint(Palette.Concrete).Mesh.Beam(from + foot, to + foot, new(0.45f, 0.08f));
        }
        if (style.Footing == 0)
        {
            site.Ramp(from + top, to + top, 0.1f, style.Height, lattice: true);
            return;
        }
        // The low wall and its coping are solid: only the sheet above them is seen through, and the picture clears what lies a
        // little round a sheet's collider, so that its posts go with it, but never the coping.
        var coping = new Vector3(0, style.Footing + 0.04f, 0);
        site.Ramp(from + coping, to + coping, 0.4f, coping.Y);
        site.Ramp(from + top, to + top, 0.4f, style.Height - coping.Y - ClearingPlaces.PostReach - 0.01f, lattice: true);
    }
}
