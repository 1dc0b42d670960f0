using static Homeroom.Harness.RealGame;

namespace Homeroom.Game.Tests;

/// <summary>The camera orbited slowly by hand among things that hide the view but hold nobody.</summary>
public sealed class ScreenViewTests
{
    /// <summary>
    /// The curtains by the windows and the crowns of the trees hold nobody, so they have no colliders, yet the lens could stand inside
    /// them or look through them. In the infirmary the player stands before each curtain with the back to it; under the cherry trees
    /// at the gate beside each trunk; and each time the camera goes slowly round, at the usual pitch and then steeply from above.
    /// </summary>
    [Fact]
    public void NeitherCurtainsNorTreeCrownsHoldTheLensOrHideThePlayer()
    {
        using GameSession game = StartQuietDay();
        List<string> faults = [];
        foreach ((TravelButton place, string what) in new[] { (TravelButton.Infirmary, "curtain"), (TravelButton.Gate, "crown") })
        {
            game.Click(HudButton.Travel);
            game.Click(place);
            game.Seconds(1);
            List<Bounds> screens = [];
            SightScreens.Gather(screens, ThePlayer.Position, 25);
            List<Bounds> found = what == "curtain"
                ? [.. screens.Where(box => box.Size.Y > 2 && MathF.Min(box.Size.X, box.Size.Z) < 0.3f)]
                : [.. screens.Where(box => box.Min.Y > ThePlayer.Position.Y + 2).OrderBy(box => box.Centre.Flat.DistanceTo(ThePlayer.Position.Flat)).Take(3)];
            Assert.True(found.Count >= 3, $"{found.Count} {what}s with sight screens by the {place}");
            foreach (Bounds box in found)
            {
                Vector3 foot = box.Centre.Flat + Vector3.Up * ThePlayer.Position.Y;
                // Before a curtain, on the room's side of it; beside a trunk, where the crown hangs overhead.
                Vector3 room = Main.ThePlayer.Position - foot;
                Vector3 spot = what == "curtain"
                    ? foot + (box.Size.X < box.Size.Z ? new Vector3(MathF.Sign(room.X), 0, 0) : new(0, 0, MathF.Sign(room.Z))) * 0.7f
                    : foot + Vector3.Right * 1.2f;
                if (!Navigation.Sample(spot, 0.5f, out spot))
                    continue;
                game.DropPlayerAt(spot, Quaternion.Looking(spot - foot).Angles.Y);
                game.Seconds(0.5f);
                void Watch(string how)
                {
                    if (LensCheck.Fault() is { } fault)
                        faults.Add($"{what} at {box.Centre}, {how}, frame {Clock.Frame}: {fault}");
                }
                game.RightDrag(new(3, 0), 200, () => Watch("level"));
                game.RightDrag(new(0, -6), 20, () => Watch("rising"));
                game.RightDrag(new(3, 0), 200, () => Watch("from above"));
            }
        }
        Assert.True(faults.Count == 0, $"{faults.Count} spoilt frames, the first: {string.Join("; ", faults.Take(3))}");
    }
}
