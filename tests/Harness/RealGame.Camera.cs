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
