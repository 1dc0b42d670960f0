namespace Homeroom.Content.Places;

/// <summary>
/// Blue parking signs that lead from the gates to the car park, which lies across the mountain road, out of sight of both: a mark on
/// the paving where one arrives at the main gate, signs at the gate's corner and where the pavement meets the mountain road, and one
/// inside the back gate. Each leaves an anchor, "sign" or "mark", turned towards its reader, with a child "arrow" turned the way it
/// points.
/// </summary>
static class Wayfinding
{
    const string Group = "Way to the car park";

    const float BoardWidth = 0.96f, BoardHeight = 0.77f, BoardMiddle = 2.25f;

    /// <summary>Where each stands, the yaw that its face turns to, and the yaw that its arrow shows.</summary>
    static readonly (float X, float Z, float Facing, float Points)[] Signs =
    [
        (Map.Gate.X - 1, Map.Gate.Z - 8.6f, 0, 180),
        (Map.Gate.X - 1.5f, Map.Streets.MountainRoad.North + 4, 0, 135),
        (Map.BackGate.X - 4.2f, Map.BackGate.Z + 1.6f, 0, 225),
    ];

    /// <summary>Before the feet of one who arrives at the main gate facing it, read from the west.</summary>
    static readonly (float X, float Z, float Facing, float Points) Mark = (Map.Gate.X - 1.1f, Map.Gate.Z - 1.6f, -90, 180);

    static readonly Dictionary<int, Artwork> pictures = [];

    public static void Build()
    {
        using var site = new Site(Group, Surroundings.DetailReach);
        foreach ((float x, float z, float facing, float points) in Signs)
        {
            using (site.At(new(x, 0, z), facing))
            {
                Artwork picture = Picture(Turn(facing, points));
                site.Paint(Palette.Silver).Leg(0, -0.05f, BoardMiddle + BoardHeight / 2, 0.06f)
                    .Barrier(0, 0, -0.05f, 0.08f, BoardMiddle, 0.08f);
                float bottom = BoardMiddle - BoardHeight / 2 - 0.02f;
                site.Box(0, bottom, -0.02f, BoardWidth + 0.04f, BoardHeight + 0.04f, 0.03f)
                    .Barrier(0, bottom, -0.02f, BoardWidth + 0.04f, BoardHeight + 0.04f, 0.06f);
                site.Poster(picture, 0, BoardMiddle, BoardWidth);
                Anchors(site, "sign", BoardMiddle, facing, points);
            }
        }
        using (site.At(new(Mark.X, 0, Mark.Z), Mark.Facing))
        {
            Artwork picture = Picture(Turn(Mark.Facing, Mark.Points));
            // Lying down, its top is towards the frame's +z, so it is turned to lie away from the reader.
            using (site.At(Vector3.Zero, 180))
            {
                site.Mesh.Use(picture.Material).Paint(Colour.White)
                    .Quad(new(0, Floors.PaintLift, 0), new Vector2(1.2f, 0.96f), Vector3.Up, picture.Area);
            }
            Anchors(site, "mark", 0, Mark.Facing, Mark.Points);
        }
    }

    /// <summary>The arrow's turn as its reader sees it, clockwise from straight ahead.</summary>
    static float Turn(float facing, float points) => ((points - facing - 180) % 360 + 540) % 360 - 180;

    static void Anchors(Site site, string name, float height, float facing, float points)
    {
        SceneObject anchor = site.Anchor($"Scenery/{Group}/{name}", 0, 0, y: height);
        var arrow = new SceneObject("arrow", anchor);
        arrow.SetLocalPose(Vector3.Zero, Quaternion.Yaw(points - facing));
    }

    /// <summary>A white P on blue, the words, and an arrow turned clockwise by <paramref name="turn"/> degrees from up.</summary>
    static Artwork Picture(float turn)
    {
        int key = (int)MathF.Round(turn);
        if (!pictures.TryGetValue(key, out Artwork? picture))
        {
            picture = new Artwork(160, 128, Palette.Blue, p => p.Rect(4, 4, 152, 120, Palette.White, 12, 4)
                .Rect(14, 14, 56, 62, Palette.White, 6).Text("P", 42, 46, 58, Palette.Blue)
                .Text("駐車場", 113, 32, 24, Palette.White, 66).Text("Parking", 113, 62, 20, Palette.White, 66)
                .Path(ArrowOutline(80, 101, turn), Palette.White));
            pictures[key] = picture;
        }
        return picture;
    }

    /// <summary>An arrow about 40 px long about (x, y), pointing up when <paramref name="turn"/> is 0 and right at 90.</summary>
    static string ArrowOutline(float x, float y, float turn)
    {
        (float sin, float cos) = MathF.SinCos(turn * MathF.PI / 180);
        (float X, float Y)[] up = [(-4, 9), (4, 9), (4, -1), (10, -1), (0, -12), (-10, -1), (-4, -1)];
        const float Scale = 1.4f;
        IEnumerable<string> corners = up.Select(point => FormattableString.Invariant(
            $"{x + Scale * (point.X * cos - point.Y * sin):0.#} {y + Scale * (point.X * sin + point.Y * cos):0.#}"));
        return $"M{string.Join("L", corners)}Z";
    }
}
