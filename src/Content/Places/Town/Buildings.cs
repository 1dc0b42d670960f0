namespace Homeroom.Content.Places;

/// <summary>What the town's buildings have in common: a ground floor to walk into, and a closed storey above it.</summary>
static class Buildings
{
    public const float Storey = 3.3f;

    const float UpperHeight = 2.8f;

    public static WallStyle Style(Finish outside, Finish plinth, Colour paper, Colour wainscot, Colour frame) => new(
        Storey,
        [new(Finishes.Boards.Tinted(wainscot), 0.9f), new(Finishes.Plaster.Tinted(paper))],
        [new(plinth, 0.6f), new(outside)]) { Frame = frame, Leaf = Palette.DarkWood };

    /// <summary>Walls, floor and a ceiling that keeps the rain out.</summary>
    public static void GroundFloor(this Site site, Plot plot, WallStyle style, Finish floor, params Opening[] openings)
    {
        site.Enclose(plot, style, openings);
        site.RoomFloor(plot, floor);
        site.Ceiling(plot, Storey - 0.05f, finish: Finishes.Plaster.Tinted(Palette.White));
        site.Barrier(plot.MiddleX, Storey - 0.05f, plot.MiddleZ, plot.Width, 0.3f, plot.Depth, Roofs.Name);
        site.ShadeAround(plot);
    }

    /// <summary>Makes the site the furniture of a ground floor. The front door stays outside it, to be seen from the street.</summary>
    public static void Inside(this Site site, Plot plot, float reach = 14) => site.Indoors(plot.Grown(-0.06f), Storey, reach);

    /// <summary>A solid storey with windows all round, under a pitched roof.</summary>
    public static void UpperStorey(this Site site, Plot plot, float y, Finish wall, Colour trim, Colour roof)
    {
        site.Use(wall).Mesh.Paint(wall.Tint, y + 1, wall.Tint.Shaded(0.9f), y + UpperHeight)
            .Box(plot.Middle(y + UpperHeight / 2), new(plot.Width + 0.2f, UpperHeight, plot.Depth + 0.2f), faces: Faces.Sides);
        site.Barrier(plot.MiddleX, y, plot.MiddleZ, plot.Width, UpperHeight, plot.Depth);
        foreach (Side side in Enum.GetValues<Side>())
        {
            float length = side is Side.North or Side.South ? plot.Width : plot.Depth;
            using (site.At(plot.Grown(0.1f).Edge(side) with { Y = y }, side.Yaw()))
            {
                foreach (Vector3 spot in Plot.Around(0, 0, length, 1).Grid((int)(length / 3.2f), 1))
                {
                    ShutWindow(site, spot.X, trim);
                }
            }
        }
        site.GableRoof(plot, y + UpperHeight, Math.Min(plot.Width, plot.Depth) * 0.26f, Finishes.RoofTiles.Tinted(roof), wall, 0.7f);
    }

    /// <summary>A roof that climbs from the eaves round <paramref name="outer"/> to the walls of <paramref name="inner"/>.</summary>
    public static void SkirtRoof(this Site site, Plot outer, Plot inner, float rise, Colour colour)
    {
        const float Eaves = Storey + 0.16f, Soffit = 0.7f;
        site.Paint(Palette.White).Mesh
            .Box(outer.Middle(Eaves - 0.08f), new(outer.Width, 0.16f, outer.Depth), faces: Faces.Sides);

        // One face under the whole roof would count as a ceiling, and be lamp-lit at night.
        (Vector3[] rim, Vector3[] wall) = (outer.Corners(Storey), outer.Grown(-Soffit).Corners(Storey));
        for (int i = 0; i < rim.Length; i++)
            site.Mesh.Polygon(rim[i], wall[i], wall[(i + 1) % 4], rim[(i + 1) % 4]);
        Vector3[] low = outer.Corners(Eaves);
        Vector3[] high = inner.Corners(Eaves + rise);
        site.Use(Finishes.RoofTiles.Tinted(colour));
        foreach (Side side in Enum.GetValues<Side>())
        {
            (int from, int to) = (((int)side + 1) % 4, ((int)side + 2) % 4);
            site.Mesh.Polygon(low[from], low[to], high[to], high[from]);
            Vector3 top = inner.Edge(side) with { Y = Eaves + rise };
            Vector3 foot = side is Side.North or Side.South ? top with { Z = low[from].Z } : top with { X = low[from].X };
            site.Ramp(foot with { Y = Eaves }, top, high[from].DistanceTo(high[to]), 0.1f, Roofs.Name);
        }
    }

    /// <summary>A striped awning on a wall at z = 0, with a scalloped edge.</summary>
    public static void Awning(this Site site, float x, float y, float width, Colour colour, float reach = 1.3f)
    {
        const float Drop = 0.45f;
        int stripes = (int)(width / 0.9f) * 2 + 1;
        float half = width / stripes / 2;
        for (int i = 0; i < stripes; i++)
        {
            float middle = x - width / 2 + (2 * i + 1) * half;
            (float left, float right, float edge) = (middle - half, middle + half, y - Drop);
            site.Mesh.Use(Materials.TwoSided).Paint(i % 2 == 0 ? colour : Palette.White)
                .Polygon(new(left, y, 0), new(right, y, 0), new(right, edge, reach), new(left, edge, reach))
                .Polygon(new(left, edge, reach), new(right, edge, reach), new(right, edge - 0.13f, reach),
                    new(middle, edge - 0.22f, reach), new(left, edge - 0.13f, reach));
        }
    }

    /// <summary>A frame against one wall of a room, with +z pointing into the room.</summary>
    public static Site.Frame Against(this Site site, Plot room, Side side, float along = 0)
    {
        float yaw = side.Yaw() + 180;
        return site.At(room.Grown(-0.11f).Edge(side) + Quaternion.Yaw(yaw) * Vector3.Right * along, yaw);
    }

    static void ShutWindow(Site site, float x, Colour trim)
    {
        const float Middle = 1.7f;
        site.Paint(trim).Mesh.Box(new(x, Middle, 0.02f), new(1.7f, 1.25f, 0.08f), faces: Faces.All & ~Faces.Back);
        site.Use(Finishes.FrostedGlass).Mesh.Paint(Palette.Glass, Middle - 0.5f, Palette.Sky, Middle + 0.5f);
        foreach (float pane in (float[])[x - 0.39f, x + 0.39f])
        {
            site.Mesh.Quad(new(pane, Middle, 0.08f), new(0.72f, 1.05f), Vector3.UnitZ);
        }
    }
}
