/*
 * Lays out the playground and registers it as a landmark. Build fences the plot in world
 * coordinates, then moves the origin to its middle and places the rest from there. Resizing the
 * plot therefore shifts the fence, but leaves the furnishings at their distances from the centre.
 * Swings and Slide draw around an origin of their own, which Stand sets for them.
 */
namespace Homeroom.Content.Places;

/// <summary>The playground on the lane.</summary>
static class Park
{
    /// <summary>
    /// Index into landmarks.Points, shared with other places: StationSquare fills 21 and 23, so the
    /// numbers must stay distinct.
    /// </summary>
    const int OutingPoint = 20;

    static readonly Plot Ground = Map.Town.Park;

    public static void Build(Landmarks landmarks)
    {
        using var site = new Site("Park", Surroundings.DetailReach);
        site.FenceAround(FenceStyle.Railing with { Height = 0.8f }, Ground.Grown(-0.3f), Opening.Arch(Side.North, Ground.MiddleX, 4));
        using (site.At(Ground.Middle()))
        {
            landmarks.Points[OutingPoint] = site.Anchor("Points/park", 0, 3);
            site.Stand(3.6f, 11, 0, sign => sign.Signpost("さくら公園 Park", 2, Palette.DarkLeaf));
            site.Stand(-3.2f, -5.5f, 0, Swings);
            site.Stand(3.6f, -7, 0, Slide);
            site.Stand(-5.3f, 3, 90, bench => bench.Bench());
            site.Stand(5.3f, 5, -90, bench => bench.Bench());
            var pit = Plot.Around(3.4f, 0.8f, 3.2f, 3.2f);
            site.Surface(pit, Finishes.Sand, Floors.PaintLift);
            // The pit grown by 0.2, less the pit itself, leaves the strips for a wooden edge 0.2
            // wide.
            foreach (Plot board in pit.Grown(0.2f).Without(pit))
            {
                site.Paint(Palette.Teal).Box(board.MiddleX, 0, board.MiddleZ, board.Width, 0.14f, board.Depth);
            }
            site.Use(Finishes.Sand).Mesh.Cone(new(3, 0, 0.6f), new(3, 0.45f, 0.6f), 0.6f, 7);
            site.Lamp(-5.4f, 6);
            site.FlowerBed(Plot.Around(-4.6f, 10.5f, 4, 1));
            site.Item("Bat", 4.2f, 0, 1.2f, 30);
            site.Item("foods/Pumpkin", -7.6f, 0, -10.6f);
            site.DriftingPetals(0, 0);
        }
    }

    static void Swings(Site site)
    {
        const float Height = 2.5f;
        site.Paint(Palette.Red).Mesh.Cylinder(new(-1.8f, Height, 0), new(1.8f, Height, 0), 0.06f, 5);
        // Drawn for +x and repeated at -x, so one A-frame and one seat become two.
        site.Mesh.Mirror(() =>
        {
            site.Paint(Palette.Blue).Mesh.Tube([new(1.8f, 0, -0.9f), new(1.8f, Height, 0), new(1.8f, 0, 0.9f)], 0.06f, 5);
            // The closing Paint colours the chains in the next statement, not the seat.
            site.Paint(Palette.Yellow).Box(0.8f, 0.42f, 0, 0.55f, 0.05f, 0.24f).Paint(Palette.Iron);
            site.Box(0.55f, 0.45f, 0, 0.02f, Height - 0.45f, 0.02f).Box(1.05f, 0.45f, 0, 0.02f, Height - 0.45f, 0.02f);
        });
        // The barriers are written out for both sides and cover just the frames, leaving the space
        // around the seats open.
        site.Barrier(-1.8f, 0, 0, 0.15f, Height, 1.4f).Barrier(1.8f, 0, 0, 0.15f, Height, 1.4f).Shadow(0, 0, 5, 2.2f);
    }

    static void Slide(Site site)
    {
        const float Height = 1.5f;
        // The stairs run 2.2 from z -2.7 and so end at -0.5, the back edge of the platform.
        using (site.At(new(0, 0, -2.7f)))
        {
            site.Stairs(1, Height, 2.2f, Finishes.Plain.Tinted(Palette.Sky));
        }
        site.Paint(Palette.Blue).Solid(0, 0, 0, 1, Height, 1);
        (Vector3 top, Vector3 foot) = (new(0, Height, 0.5f), new(0, 0, 3.6f));
        site.Paint(Palette.Yellow).Ramp(foot, top, 0.9f, 0.1f).Mesh.Beam(top, foot, new(0.8f, 0.05f));
        // Nested mirroring turns one rail into two and one post into four; the posts reach from
        // the platform at 1.5 to the canopy at 3.4.
        site.Paint(Palette.Red).Mesh.Cone(new(0, 3.4f, 0), new(0, 4.1f, 0), 1, 8).Mirror(() => site.Mesh
            .Beam(top + Vector3.Right * 0.45f, foot + Vector3.Right * 0.45f, new(0.08f, 0.3f))
            .MirrorZ(() => site.Mesh.Beam(new(0.47f, Height, 0.47f), new(0.47f, 3.4f, 0.47f), new(0.06f))));
        site.Shadow(0, 0.5f, 2.6f, 7);
    }
}
