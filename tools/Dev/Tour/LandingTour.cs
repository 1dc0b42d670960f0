/*
 * Photographs one landing, from the card to the player standing again. It all happens in a single
 * session, where each wait and key press moves the same clock on, so a changed duration shifts the
 * pictures after it. The first two go through the game's own camera, the rest are taken from a
 * point beside the player.
 */
using Homeroom.Content.Places;
using Homeroom.Game;
using static Homeroom.Harness.RealGame;

namespace Homeroom.Dev;

/// <summary>The free flight runs out over the field: the card, then the fall from the side, the touch-down and standing up.</summary>
static class LandingTour
{
    [Tour("landing")]
    static void Run(string folder)
    {
        using GameSession game = Play();
        game.DropPlayerAt(Map.School.Field.Middle());
        game.Seconds(1);
        ThePlayer.freeFlyTime = 2;
        game.Hold(Key.Space, 2.3f);
        game.Seconds(0.3f);
        game.Picture().Save(folder, "landing-card");
        game.Press(Key.C);
        game.Seconds(0.3f);
        game.Picture().Save(folder, "landing-falling-behind");
        Vector3 side = ThePlayer.Right * 3.5f + Vector3.Up * 0.2f;
        game.PictureFrom(ThePlayer.Position + side, ThePlayer.Position + Vector3.Up * 0.8f).Save(folder, "landing-falling-side");
        game.Until(() => ThePlayer.isGround, within: 5);
        // The waits add up, so the pictures come 0.1, 0.35 and 0.95 seconds after the ground is
        // reached.
        foreach ((string name, float after) in (ReadOnlySpan<(string, float)>)[("touch-down", 0.1f), ("standing-up", 0.25f), ("stood", 0.6f)])
        {
            game.Seconds(after);
            Vector3 feet = ThePlayer.Position;
            game.PictureFrom(feet + ThePlayer.Right * 3.5f + Vector3.Up * 1.2f, feet + Vector3.Up * 0.8f).Save(folder, $"landing-{name}");
        }
    }
}
