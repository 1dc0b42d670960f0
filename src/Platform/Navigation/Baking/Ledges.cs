/*
 * Finds the outer edges of floors that no portal crosses and cuts a strip along them out of the
 * walkable patches. Find reads each patch's portals, so the patches must be connected before it
 * runs. Trim then takes the strips as holes, and its results need connecting again.
 */
namespace Homeroom.Platform;

/// <summary>Trims the surface back from drops, so that nobody walks with one foot over the side of a stair or a jetty.</summary>
static class Ledges
{
    const float Margin = 0.2f;
    const float ShortestLedge = 0.1f;
    const float OnEdge = 0.01f;

    /// <summary>The strips along which a floor ends with nothing to step onto.</summary>
    public static List<Patch> Find(List<Patch> patches)
    {
        List<Patch> strips = [];
        List<(float Near, float Far)> crossable = [];
        foreach (var patch in patches)
            for (int i = 0; i < patch.Corners.Length; i++)
            {
                Vector2 a = patch.Corners[i], b = Outline.After(patch.Corners, i);
                // Only an edge whose midpoint lies on the outline of the floor counts. An edge cut
                // inside that outline, such as round an obstacle, gets no strip.
                if (Vector2.Distance(a, b) > ShortestLedge && OnRim(patch.Floor, (a + b) / 2))
                    AddStrips(patch, a, b, crossable, strips);
            }
        return strips;
    }

    /// <summary>What is left of the patches outside the strips, not yet joined.</summary>
    public static List<Patch> Trim(List<Patch> patches, List<Patch> strips)
    {
        List<Patch> trimmed = [];
        var cutter = new Cutter();
        foreach (var patch in patches)
        {
            // Strips more than a step above or below the patch belong to another level and must
            // not cut it.
            var reach = patch.Extent.Grown(0, Navigation.StepHeight, Navigation.StepHeight);
            foreach (var strip in strips)
                if (strip.Extent.Overlaps(reach))
                    cutter.Holes.Add(strip.Corners);
            cutter.Cut(patch, trimmed);
        }
        return trimmed;
    }

    static bool OnRim(Vector2[] floor, Vector2 point)
    {
        for (int i = 0; i < floor.Length; i++)
            if (Vector2.Distance(Outline.NearestOnSegment(floor[i], Outline.After(floor, i), point), point) < OnEdge)
                return true;
        return false;
    }

    /// <summary>
    /// Sweeps along the edge and turns the gaps between its portals into strips. With length 3 and
    /// portals at 0.5 to 1.2 and 1 to 2, the strips span 0 to 0.5 and 2 to 3, before widening.
    /// </summary>
    static void AddStrips(Patch patch, Vector2 start, Vector2 end, List<(float Near, float Far)> crossable, List<Patch> strips)
    {
        float length = Vector2.Distance(start, end);
        var along = (end - start) / length;
        crossable.Clear();
        foreach (var portal in patch.Portals)
            if (Math.Abs(Outline.Cross(along, (portal.Left + portal.Right) / 2 - start)) < OnEdge)
                crossable.Add((Vector2.Dot(portal.Right - start, along), Vector2.Dot(portal.Left - start, along)));
        // An empty stretch at the end makes the loop test the gap after the last portal.
        crossable.Add((length, length));
        crossable.Sort();

        float covered = 0;
        foreach (var (near, far) in crossable)
        {
            if (near - covered > ShortestLedge)
                strips.Add(new Patch(Outline.Widen([start + along * covered, start + along * near], Margin), patch.Incline));
            // Portals can overlap, so a shorter one must not pull the covered length back.
            covered = Math.Max(covered, far);
        }
    }
}
