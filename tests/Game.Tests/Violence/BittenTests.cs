using static Homeroom.Harness.RealGame;

namespace Homeroom.Game.Tests;

/// <summary>
/// A bite turns the player into a zombie without ending the game, and she plays on as one: the moment must show as what it is, not
/// only in the figures of the status line.
/// </summary>
public class BittenTests
{
    [Fact]
    public void TheEdgesOfThePictureRedWhileAZombieBitesThePlayerAndHerFiguresGoGreenOnceSheIsOne()
    {
        using GameSession game = StartArena();
        game.Seconds(1);
        float before = RedEdges(game.Picture());
        Raise(CharacterKind.Zombie, 2);
        game.Until(() => ThePlayer.freeze, within: 15);
        List<float> held = [];
        for (game.Seconds(0.5f); ThePlayer.freeze && ThePlayer.IsHuman; game.Seconds(0.5f))
            held.Add(RedEdges(game.Picture()));
        game.Until(() => ThePlayer.IsTurned, within: 5);
        float turning = RedEdges(game.Picture());
        Colour figures = Main.canvas.Child("Game/StatusText2")!.Require<UiText>().Colour;
        game.Seconds(3);
        float after = RedEdges(game.Picture());

        Assert.True(held.Count >= 8 && held.All(red => red > before + 0.04f) && held.Average() > before + 0.08f && turning > before + 0.15f,
            $"red at the edges {before:0.00} before the bite, {string.Join(", ", held.Select(red => red.ToString("0.00")))} while held, {turning:0.00} as she turned");
        Assert.True(after < before + 0.02f, $"red at the edges {after:0.00} 3 s after turning, {before:0.00} before the bite");
        Assert.True(figures.G > figures.R && figures.G > figures.B, $"her figures are {figures} while she is a zombie");
    }

    /// <summary>How much redder than green and blue the picture is in a frame round its edge, on average, from 0 to 1.</summary>
    static float RedEdges(Picture picture)
    {
        const int Band = 40;
        (float sum, int count) = (0, 0);
        for (int y = 0; y < picture.Height; y += 4)
        {
            for (int x = 0; x < picture.Width; x += 4)
            {
                if (x >= Band && x < picture.Width - Band && y >= Band && y < picture.Height - Band)
                    continue;
                Colour pixel = picture[x, y];
                sum += Math.Max(0, pixel.R - (pixel.G + pixel.B) / 2);
                count++;
            }
        }
        return sum / count;
    }
}
