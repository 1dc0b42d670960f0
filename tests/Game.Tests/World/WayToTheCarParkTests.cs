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

    /// <summary>
    /// The weapon stall stands on the walk from the main gate to the car park, 2 m out from the school fence. Its signboard stood
    /// on legs of its own behind the plinth and 0.4 m wider on each side, so the board's end and the plinth's side made a corner
    /// open towards the gate: a walker sliding along the plinth towards the fence was caught in it and had to back out, and the walk
    /// itself squeezed through the metre between board and fence. From where Travel sets her down at the gate she follows the walk
    /// to the scooter with the stick, and then walks down the paving with W held, in lanes from beside the fence to 3 m out: she is
    /// past the stall in good time every time.
    /// </summary>
    [Fact]
    public void FromTheGateToTheCarParkSheWalksPastTheWeaponStallWithoutBeingWedged()
    {
        using GameSession game = Play();
        game.TravelTo(TravelButton.Gate);
        Vector3 stall = Scene.All<getweapon>()[0].Object.Require<Collider>().Bounds.Centre.Flat;
        float beyond = stall.Z - 4;
        var path = new NavPath();
        Vector3 scooter = Scene.Require("/Mobiles/Vespa").Position;
        Assert.True(Navigation.FindPath(ThePlayer.Position, scooter, path) && path.IsComplete, "no walk to the scooter");
        Vector3[] corners = [.. path.Corners.ToArray().TakeWhile(corner => corner.Z > beyond - 10)];
        List<string> stuck = [];
        foreach (Vector3 corner in corners)
        {
            if (!game.SteerTo(corner, near: 0.3f, within: 25))
            {
                stuck.Add($"following the walk, at {ThePlayer.Position}, short of {corner}");
                break;
            }
        }

        // Down the paving with W held, leaning a little towards the fence or away from it, in lanes from beside the fence to 3 m
        // out: she slides along whatever stands in her lane and comes out past the stall.
        stuck.AddRange(HeldInLanesPast(game, stall));
        Assert.True(stuck.Count == 0, string.Join("; ", stuck));
    }

    /// <summary>
    /// The gift stall stands by the same fence farther north, and its sign stood on legs behind the plinth as the weapon stall's
    /// did: walking south past it held her in the corner between them. With W held, in lanes from beside the fence to 3 m out, she
    /// is past it every time.
    /// </summary>
    [Fact]
    public void SouthAlongTheFenceSheWalksPastTheGiftStallWithoutBeingWedged()
    {
        using GameSession game = Play();
        game.TravelTo(TravelButton.Gate);
        Vector3 stall = Scene.All<getgift>()[0].Object.Require<Collider>().Bounds.Centre.Flat;
        List<string> stuck = HeldInLanesPast(game, stall);
        Assert.True(stuck.Count == 0, $"held in {stuck.Count} lanes: {string.Join("; ", stuck)}");
    }

    /// <summary>Walks south past a stall by the school fence with W held, in lanes out from the fence; says where she was held.</summary>
    static List<string> HeldInLanesPast(GameSession game, Vector3 stall)
    {
        List<string> stuck = [];
        float fence = Map.Campus.West - 0.2f, beyond = stall.Z - 4;
        foreach (float yaw in (float[])[170, 190])
        {
            for (float off = 0.5f; off <= 3; off += 0.25f)
            {
                game.DropPlayerAt(new(fence - off, 0, stall.Z + 6), yaw);
                game.Seconds(0.3f);
                game.Hold(Key.W);
                bool past = game.TryUntil(() => ThePlayer.Position.Z < beyond, within: 6);
                game.Release(Key.W);
                if (!past)
                    stuck.Add($"{off} m out from the fence, heading {yaw}°, held at {ThePlayer.Position}");
            }
        }
        return stuck;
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
