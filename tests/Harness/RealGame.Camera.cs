using Homeroom.Game;

namespace Homeroom.Harness;

public static partial class RealGame
{
    /// <summary>The middles between neighbouring desks of the classroom that a chair stands in, in walking order from that chair.</summary>
    public static List<Vector3> GapsBetweenDesks(SceneObject chair)
    {
        List<Vector3> chairs =
        [
            .. Scene.All<chair>().Select(one => one.Position)
                .Where(spot => spot.DistanceTo(chair.Position) < 8 && MathF.Abs(spot.Y - chair.Position.Y) < 1),
        ];
        List<Vector3> gaps = [];
        foreach (Vector3 a in chairs)
        {
            foreach (Vector3 b in chairs)
            {
                if (a.DistanceTo(b) is > 1.2f and < 2 && a.X + a.Z < b.X + b.Z && Navigation.Sample((a + b) / 2, 0.3f, out Vector3 spot))
                    gaps.Add(spot);
            }
        }
        List<Vector3> order = [];
        Vector3 at = chair.Position;
        while (gaps.Count > 0)
        {
            Vector3 next = gaps.MinBy(gap => gap.DistanceTo(at));
            gaps.Remove(next);
            order.Add(at = next);
        }
        return order;
    }

    /// <summary>
    /// Places a short way before the upstairs classroom's front wall, with its blackboard, and before the low cabinet and the tall
    /// steel one along its back wall, at even steps along each; with the way along the wall from there.
    /// </summary>
    public static List<(string Name, Vector3 Spot, Vector3 Along)> ByTheClassroomWalls(float off = 0.5f)
    {
        SceneObject lectern = UpstairsLectern;
        Vector3 across = Quaternion.Yaw(90) * lectern.Forward, middle = lectern.Position + lectern.Forward * 4;
        List<(string, Vector3, Vector3)> spots = [];
        // Looked for from past the desks, over the teacher's desk at the front and below the top of the low cabinet at the back.
        foreach ((string wall, Vector3 way, float height) in new[] { ("front wall", -lectern.Forward, 1.2f), ("back cabinet", lectern.Forward, 0.5f) })
        {
            for (float along = -3; along <= 3; along += 1.5f)
            {
                Vector3 from = middle + way * 2.2f + across * along + Vector3.Up * height;
                if (Physics.Raycast(from, way, out RayHit hit, 4, Layers.DefaultMask | 1 << Layers.IgnoreRaycast)
                    && Navigation.Sample(hit.Point.Flat + Vector3.Up * lectern.Position.Y - way * off, 0.3f, out Vector3 floor))
                    spots.Add(($"{off} m from the {wall}, {along:+0.0;-0.0;0} m along", floor, across));
            }
        }
        return spots;
    }

    /// <summary>Holds the right mouse button and moves the mouse by a step in every frame, as a player who looks about.</summary>
    public static void RightDrag(this GameSession game, Vector2 step, int frames, Action? eachFrame = null)
    {
        Vector2 at = Screen.Size / 2;
        Input.Feed.MoveMouse(at);
        game.Frames();
        Input.Feed.IsRightMouseHeld = true;
        game.Frames();
        for (int frame = 0; frame < frames; frame++)
        {
            Input.Feed.MoveMouse(at += step);
            game.Frames();
            eachFrame?.Invoke();
        }
        Input.Feed.IsRightMouseHeld = false;
        game.Frames();
    }
}
