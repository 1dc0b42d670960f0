/*
 * Builds walls into a Site from a plot, a style and a list of openings. Enclose calls Wall for the
 * four sides; Wall moves the site's frame onto an edge, draws both faces with the openings cut
 * out, adds colliders, then has Fill put a frame with glass or a door in each opening. Holes
 * builds nothing: it measures the same openings as world boxes, so it needs the plot, style and
 * site frame that the walls were built with. The site's frame and current paint are shared state,
 * so each step sets its paint before it draws.
 */
namespace Homeroom.Content.Places;

/// <summary>
/// Walls with their doors, windows, colliders and baked shade. They stand centred on the edges of a plot, from height 0.
/// </summary>
public static class Walls
{
    const float FrameWidth = 0.07f;
    const float PaneWidth = 1.15f;

    /// <summary>
    /// Wall relies on this turn to point +z outwards, so the values of Side must count quarter
    /// turns from north by way of east.
    /// </summary>
    public static float Yaw(this Side side) => (int)side * 90;

    /// <summary>All four walls of a plot.</summary>
    public static void Enclose(this Site site, Plot plot, WallStyle style, params Opening[] openings)
    {
        foreach (Side side in Enum.GetValues<Side>())
        {
            site.Wall(plot, side, style, openings);
        }
    }

    /// <summary>One wall of a plot, with those of the openings that belong to its side.</summary>
    public static void Wall(this Site site, Plot plot, Side side, WallStyle style, params Opening[] openings)
    {
        // In the wall's own frame +z points out of the plot and x runs along it; a Plot serves as a rectangle of x and height.
        Vector3 middle = plot.Edge(side);
        bool alongX = side is Side.North or Side.South;
        // Half a wall's thickness is added at each end to fill the corners: a 10 m edge at
        // thickness 0.2 gives 5.1, a wall 10.2 m long.
        float reach = ((alongX ? plot.Width : plot.Depth) + style.Thickness) / 2;
        float direction = side is Side.North or Side.West ? 1 : -1;
        // At comes in as an x or z of the site's frame and becomes an offset from the wall's
        // middle. South and east walls run against the axis: with the middle at x 13, an opening
        // at 16 in the south wall lands at -3.
        Opening[] own =
        [
            .. openings.Where(opening => opening.Side == side)
                .Select(opening => opening with { At = (opening.At - (alongX ? middle.X : middle.Z)) * direction }),
        ];
        var whole = new Plot(-reach, 0, reach, style.Height);
        using (site.At(middle, side.Yaw()))
        {
            Face(site, whole, own, style.Outside, style.Thickness / 2);
            // Ends 1 cm short, so that it does not reach the outer face of the neighbouring wall.
            Face(site, whole with { West = -reach + 0.01f, East = reach - 0.01f }, own, style.Inside, -style.Thickness / 2);
            // Only openings that are not windows are cut from the collider, so a window still
            // stops bodies.
            foreach (Plot piece in whole.Without(own.Where(opening => !opening.IsWindow).Select(Hole)))
            {
                site.Barrier(piece.MiddleX, piece.South, 0, piece.Width, piece.Depth, style.Thickness);
            }
            foreach (Opening opening in own)
            {
                // Puts the origin at the middle of the opening's lower edge, from which Fill
                // measures.
                using (site.At(new(opening.At, opening.Sill, 0)))
                {
                    Fill(site, opening, style);
                }
            }
        }
    }

    /// <summary>The openings in the walls of a plot, as boxes in the world through the walls' whole thickness.</summary>
    public static Bounds[] Holes(this Site site, Plot plot, WallStyle style, params Opening[] openings) =>
    [
        .. openings.Select(opening =>
        {
            Vector3 middle = plot.Edge(opening.Side);
            bool alongX = opening.Side is Side.North or Side.South;
            // Reaches as far out as the bar at the foot of a window, which is the deepest part of
            // the frame.
            float depth = style.Thickness / 2 + FrameWidth;
            Vector3 along = alongX ? Vector3.Right : Vector3.Forward;
            Vector3 across = (alongX ? Vector3.Forward : Vector3.Right) * depth;
            Vector3 centre = (alongX ? middle with { X = opening.At } : middle with { Z = opening.At }) + Vector3.Up * opening.Sill;
            Vector3 corner = along * opening.Width / 2 + across;
            return Bounds.Of([site.ToWorld(centre - corner), site.ToWorld(centre + corner + Vector3.Up * (opening.Head - opening.Sill))]);
        }),
    ];

    static Plot Hole(Opening opening) => new(opening.At - opening.Width / 2, opening.Sill, opening.At + opening.Width / 2, opening.Head);

    static void Face(Site site, Plot whole, Opening[] openings, Band[] bands, float z)
    {
        float bottom = 0;
        // Bands must be listed from the floor up, as each starts where the last ended. At height
        // 3, tops of 1 and the default give 0 to 1 and 1 to 3.
        foreach (Band band in bands)
        {
            float top = Math.Min(band.Top, whole.North);
            // Must follow Use, which sets the flat tint that this shading replaces.
            site.Use(band.Finish).Mesh.Paint(point => band.Finish.Tint.Shaded(ShadeAt(point.Y, whole.North)));
            foreach (Plot piece in (whole with { South = bottom, North = top }).Without(openings.Select(Hole)))
            {
                (float left, float right) = z < 0 ? (piece.West, piece.East) : (piece.East, piece.West);
                // Left and right are as seen by someone facing this side of the wall, so both
                // faces wind the same way.
                site.Mesh
                    .Polygon(new(left, piece.South, z), new(left, piece.North, z), new(right, piece.North, z), new(right, piece.South, z));
            }
            bottom = top;
        }
    }

    /// <summary>Walls darken towards the floor and the ceiling.</summary>
    static float ShadeAt(float y, float height) => y < 0.2f ? 0.84f : y > height - 0.05f ? 0.88f : 1;

    static void Fill(Site site, Opening opening, WallStyle style)
    {
        float width = opening.Width;
        float height = opening.Head - opening.Sill;
        float depth = style.Thickness + 0.06f;
        const Faces Upright = Faces.Sides;
        const Faces Level = Faces.Top | Faces.Bottom | Faces.Front | Faces.Back;
        // The bar on top is 1 cm deeper than the uprights, which keeps their faces from coinciding
        // where they overlap.
        site.Paint(style.Frame).Mesh
            .Mirror(() => site.Mesh.Box(new(width / 2, height / 2, 0), new(FrameWidth, height, depth), faces: Upright))
            .Box(new(0, height, 0), new(width + FrameWidth, FrameWidth, depth + 0.01f), faces: Level);
        // A kind without a case here gets the frame alone.
        switch (opening.Kind)
        {
            case OpeningKind.Window or OpeningKind.FrostedWindow:
                site.Mesh.Box(Vector3.Zero, new(width + FrameWidth, FrameWidth, depth + 0.08f), faces: Level);
                Glaze(site, width, height, opening.Kind == OpeningKind.FrostedWindow, style.IsPartition);
                break;
            case OpeningKind.SlidingDoor or OpeningKind.GlassDoor:
                site.SlidingDoor(width, height, opening.Kind == OpeningKind.GlassDoor ? style.Frame : style.Leaf, opening.Kind);
                break;
            case OpeningKind.HingedDoor:
                site.HingedDoor(width, height, style.Leaf);
                break;
        }
    }

    static void Glaze(Site site, float width, float height, bool frosted, bool isPartition)
    {
        // Width 3.5 gives 3 panes with bars at about -0.58 and 0.58; a narrow window still gets
        // one pane and no bar.
        int panes = Math.Max(1, (int)MathF.Round(width / PaneWidth));
        for (int i = 1; i < panes; i++)
        {
            // Takes the frame's paint left by Fill, so the bars come before the glass changes it.
            site.Mesh.Box(new(width * i / panes - width / 2, height / 2, 0), new(0.05f, height, 0.06f), faces: Faces.Sides);
        }
        foreach (Vector3 facing in (Vector3[])[Vector3.Forward, Vector3.Back])
        {
            // Only the outward side of clear glass in an outer wall gets the finish that reflects
            // the sky.
            Finish glass = frosted ? Finishes.FrostedGlass : facing.Z > 0 && !isPartition ? Finishes.Glass : Finishes.ClearGlass;
            site.Use(glass).Mesh.Quad(new(0, height / 2, 0), new(width, height), facing, new(0, 0, panes, 1));
        }
    }
}
