/*
 * Lays out the sports grounds in a single Site, which is disposed when Build returns. Tennis
 * starts in the coordinates of Map and opens its own frames, while Track is called inside a frame
 * at the middle of the field, so its numbers are offsets from there. Paint set on the site stays
 * in force for later calls, so the order of painting and drawing matters.
 */
namespace Homeroom.Content.Places;

/// <summary>The tennis court and the running track.</summary>
static class SportsGrounds
{
    const float LineWidth = 0.13f;

    public static void Build()
    {
        using var site = new Site("Sports grounds", Surroundings.BackdropReach);
        Tennis(site);
        using (site.At(Map.School.Field.Middle()))
        {
            Track(site);
        }
    }

    static void Tennis(Site site)
    {
        Plot enclosure = Map.School.TennisCourt;
        site.FenceAround(FenceStyle.ChainLink with { Height = 3, PostPitch = 4 }, enclosure,
            Opening.Arch(Side.West, enclosure.MiddleZ, 3.6f), Opening.Arch(Side.North, enclosure.West + 5, 3.6f));
        using (site.At(enclosure.Edge(Side.West), -90))
        {
            site.Sign("テニスコート Tennis", 0, 2.75f, 3.4f, 0.5f, Palette.DarkLeaf);
        }
        using (site.At(enclosure.Middle()))
        {
            Plot court = Plot.Around(0, 0, 23.8f, 11);
            site.Surface(court, Finishes.Concrete.Tinted(Colour.Hex(0x5B9BD5)), Floors.PaintLift / 2);
            site.Paint(Palette.White).Outline(court, LineWidth);
            site.Outline(Plot.Around(0, 0, court.Width, 8.2f), LineWidth);
            // Still in the white set for the court. This box is 12.8 long, so the centre line
            // below runs from -6.4 to 6.4 to join its ends.
            site.Outline(Plot.Around(0, 0, 12.8f, 8.2f), LineWidth);
            site.Line(LineWidth, new(-6.4f, 0), new(6.4f, 0));
            site.Fence(new FenceStyle(Finishes.Netting with { Tile = 0.12f }, 0.9f, 12), new(0, 0, -6), new(0, 0, 6));
            foreach (float x in (float[])[-4, 4])
            {
                using (site.At(new(x, 0, -8.2f)))
                {
                    site.Bench(2.4f, Palette.White);
                }
            }
            site.Anchor("WayPoint/tennis", -6.5f, 0, 90);
            site.Anchor("WayPoint/way", -13, 2, 90);
            // The pen is given in the coordinates of Map, though the ball is placed in the court's
            // frame. Growing by -1.6 draws it in from the fence.
            BallPen.Keep(site.Thing("ball", -5, 0, 1), enclosure.Grown(-1.6f));
        }
    }

    static void Track(Site site)
    {
        const float Straight = 6;
        site.Paint(Palette.White);
        for (int lane = 0; lane < 4; lane++)
        {
            float radius = 11.5f + lane * 1.1f;
            // Radii run 11.5, 12.6, 13.7 and 14.8, which the cross line below spans. The step
            // between the arcs draws one straight; the last point repeats the first and so closes
            // the other.
            site.Line(0.1f,
                [.. Outlines.Arc(new(Straight, 0), radius, -90, 90, 14),
                    .. Outlines.Arc(new(-Straight, 0), radius, 90, 270, 14), new(Straight, -radius)]);
        }
        site.Line(0.2f, new(0, -14.8f), new(0, -11.5f));
        foreach (int side in (int[])[-1, 1])
        {
            // The turn points +z at the middle of the field, so the net, which reaches back to z =
            // -1.3, lies behind the goal mouth.
            using (site.At(new(side * 13, 0, 0), side * -90))
            {
                Goal(site);
            }
        }
        site.Item("Bat", -19, 0, 14, 30);
        using (site.At(new(18, 0, 19)))
        {
            for (int bar = 0; bar < 3; bar++)
            {
                float height = 1.2f + bar * 0.3f;
                // Bars stand in a row, 1.2, 1.5 and 1.8 high. Each spans 1.55 between its posts,
                // which leaves 0.15 to the next pair.
                float x = -bar * 1.7f;
                site.Paint(Palette.Blue).Solid(x, 0, 0, 0.1f, height, 0.1f).Solid(x - 1.55f, 0, 0, 0.1f, height, 0.1f);
                site.Paint(Palette.Silver).Box(x - 0.78f, height - 0.1f, 0, 1.5f, 0.04f, 0.04f);
            }
        }
    }

    static void Goal(Site site)
    {
        const float Half = 2.5f;
        var net = new FenceStyle(Finishes.Netting, 2, 5);
        site.Fence(net, new(-Half, 0, 0), new(-Half, 0, -1.3f), new(Half, 0, -1.3f), new(Half, 0, 0));
        site.Paint(Palette.White).Leg(-Half, 0, 2.05f, 0.12f).Leg(Half, 0, 2.05f, 0.12f).Box(0, 1.96f, 0, 2 * Half + 0.12f, 0.12f, 0.12f);
    }
}
