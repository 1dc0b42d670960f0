using Homeroom.Game;

namespace Homeroom.Harness;

// Getting the player about by the left stick, as somebody who looks at the screen would.
public static partial class RealGame
{
    public static TPSCamera Orbit => Scene.All<TPSCamera>().Single();

    /// <summary>The teacher's place in the highest classroom.</summary>
    public static SceneObject UpstairsLectern =>
        Scene.Require("/School").Subtree().Where(thing => thing.Name == "Teacher").OrderBy(spot => spot.Position.Y).Last();

    /// <summary>Sets the player down with the camera behind it.</summary>
    public static void DropPlayerAt(this GameSession game, Vector3 place, float yaw = 0)
    {
        ThePlayer.Object.SetPose(place, Quaternion.Yaw(yaw));
        Orbit.horizontalAngle = yaw;
        game.Frames(2);
    }

    /// <summary>Opens a vehicle's pen, steps up to it, with a lover if a number is given, and presses A.</summary>
    public static SceneObject Board(this GameSession game, MobileKind kind, int loverNo = RosterLayout.Nobody)
    {
        SceneObject vehicle = ThePlayer.mobiles[(int)kind] ?? throw new InvalidOperationException($"The scene has no {kind}");
        Scene.Find($"{vehicle.Name} pen")?.Active = false;
        game.DropPlayerAt(vehicle.Position - vehicle.Right * (kind > MobileKind.Scooter ? 1.5f : 0.8f), vehicle.Angles.Y);
        if (Main.chcc[loverNo] is { } lover)
        {
            (ThePlayer.lover, lover.lover) = (loverNo, ThePlayer.no);
            lover.Position = ThePlayer.Position - vehicle.Forward * 1.5f;
        }
        game.Press(PadButton.A);
        game.Frames();
        return vehicle;
    }

    /// <summary>Holds the stick towards a point until the player is over it, and says whether that happened in time.</summary>
    public static bool SteerTo(this GameSession game, Vector3 goal, float near = 0.2f, float within = 20, Action? eachFrame = null)
    {
        SceneObject camera = Orbit.Object;
        bool arrived = game.TryUntil(() =>
        {
            eachFrame?.Invoke();
            Vector3 way = (goal - ThePlayer.Position).Flat;
            Vector3 ahead = camera.Forward.Flat;
            var push = Vector2.Normalize(new(Vector3.Dot(way, camera.Right), Vector3.Dot(way, ahead) / ahead.LengthSquared()));
            if (way.Length() > near)
                game.LeftStick(push.X, push.Y);
            return way.Length() <= near;
        }, within);
        game.LeftStick(0, 0);
        return arrived;
    }

    /// <summary>Runs to a place by the way that anybody else would take.</summary>
    public static void RunTo(this GameSession game, Vector3 goal, Action? eachFrame = null)
    {
        var path = new NavPath();
        if (!Navigation.FindPath(ThePlayer.Position, goal, path) || !path.IsComplete)
            throw new InvalidOperationException($"There is no way from {ThePlayer.Position} to {goal}");
        foreach (Vector3 corner in path.Corners.ToArray())
        {
            if (!game.SteerTo(corner, near: 0.1f, within: 60, eachFrame))
                throw new InvalidOperationException($"The player is stuck at {ThePlayer.Position}, short of {corner}");
        }
    }
}
