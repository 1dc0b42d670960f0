namespace Homeroom.Content.Places;

/// <summary>Ground, floors, ceilings, painted lines and stairs.</summary>
public static class Floors
{
    const float SlabThickness = 0.3f;
    const float StepRise = 0.17f;

    /// <summary>How far paint floats above what it is painted on.</summary>
    public const float PaintLift = 0.015f;

    /// <summary>A level surface without a collider.</summary>
    public static void Surface(this Site site, Plot plot, Finish finish, float y = 0) =>
        site.Use(finish).Mesh.Polygon(plot.Corners(y));

    /// <summary>A surface to stand on.</summary>
    public static void Floor(this Site site, Plot plot, Finish finish, float y = 0, string? name = null)
    {
        site.Surface(plot, finish, y);
        site.Slab(plot, y, name);
    }

    /// <summary>The collider of a floor whose top is at <paramref name="y"/>.</summary>
    public static void Slab(this Site site, Plot plot, float y = 0, string? name = null) =>
        site.Barrier(plot.MiddleX, y - SlabThickness, plot.MiddleZ, plot.Width, SlabThickness, plot.Depth, name);

    /// <summary>A floor at height 0 that darkens towards its walls.</summary>
    public static void RoomFloor(this Site site, Plot plot, Finish finish)
    {
        Plot inner = plot.Grown(-0.8f);
        site.Use(finish).Mesh.Paint(point => finish.Tint.Shaded(inner.Contains(point) ? 1 : 0.8f)).Polygon(inner.Corners(0));
        Border(site, plot, inner, 0);
        site.Slab(plot);
    }

    /// <summary>Darkens the ground round the foot of a building.</summary>
    public static void ShadeAround(this Site site, Plot plot, float reach = 1.6f)
    {
        site.Use(Finishes.Wash).Mesh.Paint(point => Palette.Navy with { A = plot.Contains(point) ? 0.3f : 0 });
        Border(site, plot.Grown(reach), plot, 2 * PaintLift);
    }

    /// <summary>A ceiling with a grid of strip lights. The floor or roof above it supplies the collider.</summary>
    public static void Ceiling(this Site site, Plot plot, float y, float lightPitch = 3.5f, Finish? finish = null)
    {
        site.Use(finish ?? Finishes.Ceiling).Mesh.Polygon([.. plot.Corners(y).Reverse()]);
        site.Use(Finishes.Light);
        foreach (Vector3 spot in plot.Grid(Math.Max(1, (int)(plot.Width / lightPitch)), Math.Max(1, (int)(plot.Depth / lightPitch))))
        {
            site.Mesh.Box(spot with { Y = y - 0.03f }, new(1.3f, 0.06f, 0.25f), faces: Faces.Sides | Faces.Bottom);
        }
    }

    /// <summary>
    /// Covers a plot with a base finish and patches of others, side by side so that nothing flickers. Earlier patches win.
    /// </summary>
    public static void Ground(this Site site, Plot plot, Finish finish, IReadOnlyList<(Plot Plot, Finish Finish)> patches, Plot[] holes)
    {
        List<Plot> taken = [.. holes];
        foreach ((Plot area, Finish cover) in patches.Append((plot, finish)))
        {
            foreach (Plot piece in area.Without(taken))
            {
                site.Surface(piece, cover);
            }
            taken.Add(area);
        }
        foreach (Plot piece in plot.Without(holes))
        {
            site.Slab(piece);
        }
    }

    /// <summary>A line painted on a floor at height 0, through (x, z) points, in the current colour.</summary>
    public static void Line(this Site site, float width, params ReadOnlySpan<Vector2> points)
    {
        for (int i = 1; i < points.Length; i++)
        {
            var from = new Vector3(points[i - 1].X, PaintLift, points[i - 1].Y);
            var to = new Vector3(points[i].X, PaintLift, points[i].Y);
            Vector3 ahead = Vector3.Normalize(to - from) * width / 2;
            var right = new Vector3(ahead.Z, 0, -ahead.X);
            site.Mesh.Polygon(from - ahead - right, to + ahead - right, to + ahead + right, from - ahead + right);
        }
    }

    /// <summary>A line round a plot.</summary>
    public static void Outline(this Site site, Plot plot, float width) => site.Line(width,
        new(plot.West, plot.South), new(plot.West, plot.North), new(plot.East, plot.North),
        new(plot.East, plot.South), new(plot.West, plot.South));

    /// <summary>
    /// A flight that climbs along +z from the origin, walked as a ramp. A <paramref name="solid"/> one is filled down to the ground;
    /// any other can be walked under.
    /// </summary>
    public static void Stairs(this Site site, float width, float rise, float run, Finish finish, bool solid = true)
    {
        int steps = Math.Max(1, (int)MathF.Round(rise / StepRise));
        float tread = run / steps;
        float riser = rise / steps;
        float half = width / 2;
        for (int i = 0; i < steps; i++)
        {
            // The ramp runs through the middle of each tread, so feet neither float nor sink by more than half a step.
            float front = (i + 0.5f) * tread;
            float back = Math.Min(front + tread, run);
            float top = (i + 1) * riser;
            float bottom = solid ? 0 : top - 2.5f * riser;
            site.Use(finish).Mesh.Block(new(-half, bottom, front), new(half, top, back), faces: Faces.Top | Faces.Left | Faces.Right);
            site.Use(finish.Shaded(0.86f)).Mesh.Block(new(-half, top - riser, front), new(half, top, back), faces: Faces.Back);
        }
        if (!solid)
        {
            float under = -1.5f * riser;
            site.Surface(new Plot(-half, 0, half, tread / 2), finish, PaintLift / 2);
            site.Use(Finishes.Plaster).Mesh
                .Polygon(new(half, under, 0), new(half, rise + under, run), new(-half, rise + under, run), new(-half, under, 0));
        }
        site.Ramp(Vector3.Zero, new(0, rise, run), width, solid ? rise : 0.2f);
    }

    static void Border(Site site, Plot outer, Plot inner, float y)
    {
        Vector3[] outside = outer.Corners(y);
        Vector3[] inside = inner.Corners(y);
        for (int i = 0; i < 4; i++)
        {
            site.Mesh.Polygon(outside[i], outside[(i + 1) % 4], inside[(i + 1) % 4], inside[i]);
        }
    }
}
