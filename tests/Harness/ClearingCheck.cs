using Homeroom.Content.Places;
using static Homeroom.Harness.RealGame;

namespace Homeroom.Harness;

/// <summary>What the picture's clearing of still scenery does to a picture.</summary>
public static class ClearingCheck
{
    /// <summary>
    /// Where the lens comes near a wall, brick or a post, with where she stands and which way she faces: beside either long wall of
    /// the upstairs classroom, one of windows and one to the corridor; by the school's railing, between its brick footing and a
    /// pillar of the gate; and with her back to the pool's chain-link fence.
    /// </summary>
    public static IEnumerable<(string Name, Vector3 Spot, float Yaw)> Stops()
    {
        SceneObject lectern = UpstairsLectern;
        Vector3 across = Quaternion.Yaw(90) * lectern.Forward, middle = lectern.Position + lectern.Forward * 4 + Vector3.Up;
        foreach (float side in (float[])[1, -1])
        {
            if (Physics.Raycast(middle, across * side, out RayHit wall, 8, Layers.DefaultMask))
                yield return ($"the classroom's {(side > 0 ? "right" : "left")} wall",
                    wall.Point.Flat + Vector3.Up * lectern.Position.Y - across * side * 0.6f, lectern.Angles.Y);
        }
        Vector3 from = Map.Gate + Vector3.Right * 3 + Vector3.Back * 9 + Vector3.Up * 0.3f;
        if (Physics.Raycast(from, Vector3.Left, out RayHit footing, 6, Layers.DefaultMask))
            yield return ("the gate's railing", footing.Point.Flat + Vector3.Right * 0.5f, 90);
        Plot deck = Map.School.Pool;
        yield return ("the pool's fence", new(deck.MiddleX - 6, Map.School.RaisedFloor, deck.North - 0.6f), 180);
    }

    /// <summary>How far from the lens a solid is looked for.</summary>
    const float Reach = 1.5f;

    /// <summary>How far in from the sides and the top of a room's air its walls, windows and ceiling reach.</summary>
    const float WallBand = 0.15f;

    /// <summary>
    /// The share of the picture, sampled on a grid, in which the clearing opens something solid right before the lens: a pixel that
    /// the picture draws otherwise without the clearing, where the first thing along its ray is, indoors, a wall or the ceiling of the
    /// room that the lens stands in, and out of doors anything but a sheet that the eye sees through (a wall, a pillar, a footing).
    /// </summary>
    public static float SolidsOpened(GameSession game)
    {
        Interior? room = Interior.At(Camera.Main!.Position);
        return ShareChanged(game, changed: true, (eye, way) => Physics.Raycast(eye, way, out RayHit hit, Reach, Layers.DefaultMask)
            && (room == null ? !hit.Collider.IsLattice : IsWall(room.WorldBox, hit.Point)));
    }

    /// <summary>
    /// The share of the picture, sampled on a grid, in which a post of a fence nearer than <paramref name="near"/> is drawn whole,
    /// the same as without the clearing; the posts stand at the ends of each stretch of the fence and about a pitch apart.
    /// </summary>
    public static float NearPostsShown(GameSession game, float pitch, float near)
    {
        const float PostHalf = 0.04f;
        List<(Vector3 Foot, Vector3 Top)> posts = [];
        foreach (Collider sheet in Physics.OverlapSphere(Camera.Main!.Position, near + 2, Layers.DefaultMask))
        {
            if (sheet is not BoxShape { IsLattice: true } box)
                continue;
            Vector3 size = box.Size * sheet.Object.WorldScale;
            int bays = Math.Max(1, (int)MathF.Round(size.Z / pitch));
            for (int i = 0; i <= bays; i++)
            {
                Vector3 along = new(0, 0, size.Z * (i / (float)bays - 0.5f));
                Vector3 up = Vector3.Up * size.Y / 2;
                posts.Add((sheet.Object.ToWorld(box.Centre + along - up), sheet.Object.ToWorld(box.Centre + along + up)));
            }
        }
        return ShareChanged(game, changed: false, (eye, way) => posts.Exists(post =>
        {
            (float gap, float at) = Closest(eye, way, post.Foot, post.Top);
            return gap < PostHalf && at < near;
        }));

        // How near a ray passes to a post, and how far along the ray.
        static (float Gap, float At) Closest(Vector3 eye, Vector3 way, Vector3 foot, Vector3 top)
        {
            float best = float.MaxValue, at = 0;
            for (int i = 0; i <= 40; i++)
            {
                Vector3 point = Vector3.Lerp(foot, top, i / 40f);
                float along = Vector3.Dot(point - eye, way);
                float gap = along > 0 ? (eye + way * along).DistanceTo(point) : float.MaxValue;
                if (gap < best)
                    (best, at) = (gap, along);
            }
            return (best, at);
        }
    }

    /// <summary>
    /// The share of the picture, sampled on a grid, of the pixels that the clearing changes, or leaves as they are, and whose ray from
    /// the lens passes the test.
    /// </summary>
    static float ShareChanged(GameSession game, bool changed, Func<Vector3, Vector3, bool> test)
    {
        Camera camera = Camera.Main!;
        Vector3 eye = camera.Position;
        if (camera.ClearsSightTo is not { } line)
            return 0;
        Picture cleared = game.Picture();
        camera.ClearsSightTo = null;
        Picture whole = game.Picture();
        camera.ClearsSightTo = line;
        const int Step = 4;
        Vector2 spread = camera.Lens.Spread;
        int counted = 0, all = 0;
        for (int row = Step / 2; row < whole.Height; row += Step)
        {
            for (int x = Step / 2; x < whole.Width; x += Step)
            {
                all++;
                if (Gap(cleared[x, row], whole[x, row]) < 0.05f == changed)
                    continue;
                Vector2 at = new((x + 0.5f) / whole.Width * 2 - 1, 1 - (row + 0.5f) / whole.Height * 2);
                Vector3 way = (camera.Rotation * new Vector3(at.X * spread.X, at.Y * spread.Y, 1)).Unit;
                counted += test(eye, way) ? 1 : 0;
            }
        }
        return counted / (float)Math.Max(all, 1);

        static float Gap(Colour a, Colour b) => MathF.Abs(a.R - b.R) + MathF.Abs(a.G - b.G) + MathF.Abs(a.B - b.B);
    }

    /// <summary>Whether a point lies in a wall or the ceiling of a room: near the sides or the top of its air, or beyond them.</summary>
    static bool IsWall(in Bounds air, Vector3 point) =>
        point.X < air.Min.X + WallBand || point.X > air.Max.X - WallBand || point.Z < air.Min.Z + WallBand || point.Z > air.Max.Z - WallBand
        || point.Y > air.Max.Y - WallBand;
}
