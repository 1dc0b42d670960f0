/*
 * Compares the edges of neighbouring patches in plan and turns the widest stretch they share into
 * a portal. Sort must have run on all tiles before Find, because Join stops at the first patch
 * that starts too far along x. Find only reads the patches and returns its portals, so tiles can
 * be searched in parallel; the caller attaches them and their reverses.
 */
namespace Homeroom.Platform;

/// <summary>Finds where patches lie edge to edge with no more than a step between them.</summary>
static class PortalFinder
{
    const float WidestCrack = 0.008f;
    const float NarrowestPortal = 0.004f;

    /// <summary>Puts a tile's patches in the order that <see cref="Find"/> relies on.</summary>
    public static void Sort(List<Patch> tile) => tile.Sort(static (a, b) => a.Extent.Min.X.CompareTo(b.Extent.Min.X));

    /// <summary>The portals inside a tile and towards the next column and row, each in one direction only.</summary>
    public static List<Portal> Find(List<Patch>[] tiles, int tile, int columns)
    {
        List<Portal> portals = [];
        var own = tiles[tile];
        for (int i = 0; i < own.Count; i++)
        {
            // Starting after i meets each pair in the tile once; a second portal would double the
            // connection.
            Join(own[i], own, i + 1, portals);
            if ((tile + 1) % columns != 0)
                Join(own[i], tiles[tile + 1], 0, portals);
            if (tile + columns < tiles.Length)
                Join(own[i], tiles[tile + columns], 0, portals);
        }
        return portals;
    }

    static void Join(Patch patch, List<Patch> others, int first, List<Portal> portals)
    {
        var reach = patch.Extent.Grown(WidestCrack, Navigation.StepHeight, Navigation.StepHeight);
        for (int i = first; i < others.Count && others[i].Extent.Min.X <= reach.Max.X; i++)
            if (reach.Overlaps(others[i].Extent) && Between(patch, others[i]) is { } portal)
                portals.Add(portal);
    }

    static Portal? Between(Patch from, Patch to)
    {
        Portal? widest = null;
        // Serves as the least width at first, then as the width of the best portal so far.
        float width = NarrowestPortal;
        for (int i = 0; i < from.Corners.Length; i++)
        {
            var start = from.Corners[i];
            var edge = Outline.After(from.Corners, i) - start;
            float length = edge.Length();
            var along = edge / length;
            for (int j = 0; j < to.Corners.Length; j++)
            {
                // The other edge is passed end first, since patches wound alike run along a common
                // edge in opposite directions.
                var (near, far) = Shared(along, length, Outline.After(to.Corners, j) - start, to.Corners[j] - start);
                // The height test below can only shorten the stretch, so one that is already too
                // narrow is dropped here.
                if (far - near <= width)
                    continue;
                (near, far) = WithinAStep(near, far, Step(from, to, start + along * near), Step(from, to, start + along * far));
                // Left is the far end and Right the near one, the order in which Ledges reads
                // them.
                if (far - near > width)
                    (width, widest) = (far - near, new Portal(from, to, start + along * far, start + along * near));
            }
        }
        return widest;
    }

    /// <summary>The stretch of an edge from the origin along which the edge from a to b runs.</summary>
    static (float Near, float Far) Shared(Vector2 along, float length, Vector2 a, Vector2 b)
    {
        float start = Vector2.Dot(a, along), end = Vector2.Dot(b, along);
        float near = Math.Max(start, 0), far = Math.Min(end, length);
        // Past this check end is greater than start, so the division below is never by zero.
        if (far <= near)
            return default;
        // The sideways offset changes linearly, so testing both ends covers the whole stretch. If
        // it grows from 0.002 to 0.01 over 4 units, it is 0.006 at 2, and an edge of length 2
        // still passes.
        float aside = Outline.Cross(along, a), drift = Outline.Cross(along, b - a) / (end - start);
        bool close = Math.Abs(aside + drift * (near - start)) < WidestCrack && Math.Abs(aside + drift * (far - start)) < WidestCrack;
        return close ? (near, far) : default;
    }

    static float Step(Patch from, Patch to, Vector2 point) => to.Incline.HeightAt(point) - from.Incline.HeightAt(point);

    /// <summary>
    /// Keeps the part where the height difference is within a step either way. With StepHeight s
    /// and differences from -s to 3s over 0 to 4, it keeps 0 to 2. If no part fits, far does not
    /// exceed near and the caller drops it.
    /// </summary>
    static (float Near, float Far) WithinAStep(float near, float far, float nearStep, float farStep)
    {
        if (Math.Abs(farStep - nearStep) < Outline.Tolerance)
            return Math.Abs(nearStep) <= Navigation.StepHeight ? (near, far) : default;
        float run = (far - near) / (farStep - nearStep);
        float down = near + (-Navigation.StepHeight - nearStep) * run, up = near + (Navigation.StepHeight - nearStep) * run;
        return (Math.Max(near, Math.Min(down, up)), Math.Min(far, Math.Max(down, up)));
    }
}
