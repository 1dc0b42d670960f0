using Homeroom.Content.Places;
using static Homeroom.Harness.RealGame;

namespace Homeroom.Game.Tests;

/// <summary>The camera out of doors, turned by the right mouse and followed by the keys, at the places that a newcomer goes first.</summary>
public sealed class OutdoorViewTests
{
    /// <summary>
    /// In the pool the player stands on an unseen floor at the deck's height and is drawn sunk in the water below it. The view had
    /// looked at a point above that floor, and so showed the swimmer's head low in the picture among the buttons. The player stands
    /// in the water while the camera goes round at the usual pitch and then from above, and swims a length: in every frame the head
    /// is well inside the picture and nothing hides it.
    /// </summary>
    [Fact]
    public void InThePoolTheSwimmersHeadIsInTheMiddleOfThePicture()
    {
        using GameSession game = StartQuietDay();
        game.PlayUntil(8, 3);
        Plot water = Map.School.Pool.Grown(-4);
        Assert.True(Navigation.Sample(new Vector3(water.West + 3, 0, water.MiddleZ) with { Y = Map.School.RaisedFloor }, 1, out Vector3 spot));
        game.DropPlayerAt(spot, 90);
        game.Seconds(1);
        Assert.True(ThePlayer is { inPool: true, inWater: true }, "the player is not in the water");
        List<string> faults = [];
        int swum = 0;
        void Watch(string how)
        {
            Camera camera = Camera.Main!;
            swum += ThePlayer.anim?.GetBool("Swim") == true ? 1 : 0;
            float height = camera.WorldToScreen(ThePlayer.playerHead!.Position).Y / Screen.Height;
            if (height is < 0.3f or > 0.8f)
                faults.Add($"{how}, frame {Clock.Frame}: the head at {height:P0} of the picture's height");
            if (LensCheck.Fault() is { } fault)
                faults.Add($"{how}, frame {Clock.Frame}: {fault}");
        }
        game.RightDrag(new(2, 0), 150, () => Watch("standing, level"));
        game.RightDrag(new(0, -4), 10, () => Watch("rising"));
        game.RightDrag(new(2, 0), 150, () => Watch("standing, from above"));
        game.RightDrag(new(0, 4), 10, () => Watch("falling"));
        game.Hold(Key.W);
        game.TryUntil(() => { Watch("swimming"); return ThePlayer.Position.X > water.East - 3; }, within: 6);
        game.Release(Key.W);
        Assert.True(swum > 10, $"the player swam in only {swum} frames");
        Assert.True(faults.Count == 0, LensCheck.Report(faults));
    }
}
