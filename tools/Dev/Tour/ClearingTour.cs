using Homeroom.Game;
using static Homeroom.Harness.RealGame;

namespace Homeroom.Dev;

/// <summary>
/// What the picture clears before the lens, at the places of <see cref="ClearingCheck.Stops"/>: the right mouse turns the camera
/// round in steps, with a picture after each, and the share of it in which a solid is cleared before the lens or a near post is
/// drawn whole.
/// </summary>
static class ClearingTour
{
    const int Width = 640, Height = 360;

    [Tour("clearing")]
    static void Run(string folder)
    {
        using GameSession game = StartQuietDay();
        Screen.Resize(Width, Height);
        game.PlayUntil(8, 3);
        foreach ((string name, Vector3 spot, float yaw) in ClearingCheck.Stops())
        {
            var sheet = new ContactSheet(columns: 4);
            if (!Navigation.Sample(spot, 0.5f, out Vector3 floor))
            {
                Console.WriteLine($"{name}: no floor at {spot}");
                continue;
            }
            game.DropPlayerAt(floor, yaw);
            game.Seconds(1);
            for (int step = 0; step < 8; step++)
            {
                game.RightDrag(new(2.5f, 0), 30);
                game.Seconds(0.3f);
                Picture picture = game.Picture();
                float opened = ClearingCheck.SolidsOpened(game);
                float posts = ClearingCheck.NearPostsShown(game, Content.Places.FenceStyle.ChainLink.PostPitch, 1.2f);
                sheet.Add($"{name}, {(step + 1) * 45}°, solids opened {opened:P1}, posts whole {posts:P1}", picture);
                Console.WriteLine($"{name}, {(step + 1) * 45}°: lens at {Camera.Main!.Position}, solids opened {opened:P1},"
                    + $" posts whole {posts:P1}, near {LensCheck.NearShare(Camera.Main!):P0}");
            }
            sheet.Save(folder, $"clearing, {name}");
        }
    }
}
