using Homeroom.Content.Places;
using static Homeroom.Harness.RealGame;

namespace Homeroom.Game.Tests;

public sealed class WayToTheCarParkTests
{
    /// <summary>
    /// The bicycle and the scooter wait in the car park, 80 m from the main gate across the mountain road and out of sight of both
    /// gates, and Travel has no button for it: a newcomer sent there found no way. Where Travel sets her down at the main gate, a
    /// parking sign lies on the paving in the first picture; signs stand at the gate's corner, where the pavement meets the road and
    /// inside the back gate. Each is in plain sight of its reader, faces her, and points along the walk to the scooter.
    /// </summary>
    [Fact]
    public void ParkingSignsInSightOfEitherGatePointAlongTheWalkToTheScooter()
    {
        using GameSession game = Play();
        game.TravelTo(TravelButton.Gate);
        SceneObject way = Scene.Find("/Scenery/Way to the car park") ?? throw new Xunit.Sdk.XunitException("Nothing shows the way");
        Vector3 scooter = Scene.Require("/Mobiles/Vespa").Position;

        SceneObject mark = way.Children.Single(child => child.Name == "mark");
        Camera camera = Camera.Main!;
        Vector3 onScreen = camera.WorldToScreen(mark.Position);
        Assert.True(onScreen.Z > 0 && onScreen.X > Screen.Size.X * 0.2f && onScreen.X < Screen.Size.X * 0.8f
            && onScreen.Y > 0 && onScreen.Y < Screen.Size.Y && !Physics.Linecast(camera.Position, mark.Position + Vector3.Up * 0.05f,
                Layers.DefaultMask), $"The mark on the paving shows at {onScreen} in the first picture");

        Vector3 landing = ThePlayer.Position;
        Vector3 insideTheBackGate = Map.BackGate + Vector3.Forward * 5;
        SceneObject[] signs = [.. way.Children.Where(child => child.Name == "sign")];
        foreach (Vector3 reader in (Vector3[])[landing, insideTheBackGate])
        {
            Vector3 eye = reader + Vector3.Up * 1.5f;
            Assert.Contains(signs, sign => sign.Position.DistanceTo(eye) < 12 && Faces(sign, eye)
                && !Physics.Linecast(eye, sign.Position + sign.Forward * 0.1f, Layers.DefaultMask));
        }
        Assert.All(signs, sign =>
        {
            Vector3 reader = (sign.Position + sign.Forward * 8) with { Y = 1.5f };
            Assert.False(Physics.Linecast(reader, sign.Position + sign.Forward * 0.1f, Layers.DefaultMask),
                $"The sign at {sign.Position} is hidden");
        });

        foreach (SceneObject pointer in signs.Append(mark))
        {
            Vector3 shown = pointer.Child("arrow")!.Forward, foot = pointer.Position with { Y = 0 };
            Vector3 ahead = AlongTheWalk(foot, scooter, 20) - foot;
            float off = shown.AngleTo(ahead with { Y = 0 });
            Assert.True(off < 35, $"The {pointer.Name} at {foot} points {off:0}° off the walk to the scooter");
        }
    }

    static bool Faces(SceneObject sign, Vector3 eye) => Vector3.Dot(sign.Forward, ((eye - sign.Position) with { Y = 0 }).Unit) > 0.6f;

    /// <summary>Where a walker from one point to another is after so many metres.</summary>
    static Vector3 AlongTheWalk(Vector3 from, Vector3 to, float metres)
    {
        var path = new NavPath();
        Assert.True(Navigation.FindPath(from, to, path), $"No walk from {from} to the scooter");
        Vector3 at = from;
        foreach (Vector3 corner in path.Corners)
        {
            float step = at.DistanceTo(corner);
            if (step >= metres)
                return Vector3.Lerp(at, corner, metres / step);
            (metres, at) = (metres - step, corner);
        }
        return at;
    }
}
