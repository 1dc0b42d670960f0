using Homeroom.Game;

namespace Homeroom.Desktop.Tests;

public sealed class TitleViewTests
{
    /// <summary>
    /// On the title the player's character is shown for its look to be chosen. A student who walks up between the lens and the character,
    /// or stands beside it, is left out of that picture; one far behind still walks past; and no name tag is shown over anybody.
    /// </summary>
    [Fact]
    public void NobodyComesBetweenTheLensAndTheCharacterOnTheTitleAndNoNamesShow()
    {
        using GameSession game = RealGame.Start();
        game.Seconds(1);
        Camera camera = Camera.Main!;
        Character preview = RealGame.ThePlayer;
        Character[] others = [.. Main.SchoolCast.Where(one => one.IsInPlay && one != preview).Take(3)];
        Vector3 lens = camera.Position.Flat, toPreview = preview.Position.Flat - lens;
        // Halfway to the character, beside it, and well behind it, all in the picture.
        float[] shares = [0.5f, 1.05f, 1.8f];
        var layout = new CalloutLayout();
        for (int frame = 0; frame < 30; frame++)
        {
            foreach ((Character one, float share) in others.Zip(shares))
                one.Position = (lens + toPreview * share + preview.Right * 0.5f) with { Y = preview.Position.Y };
            game.Frames();
            foreach (Canvas canvas in Canvas.Shown)
                canvas.Arrange();
            IReadOnlyList<PlacedCallout> placed = layout.Arrange(camera);
            Assert.DoesNotContain(placed, one => one.Text.Callout == Callout.Tag);
            Assert.True(camera.LeavesOut(others[0].Object), "One halfway to the character is in the picture");
            Assert.True(camera.LeavesOut(others[1].Object), "One beside the character is in the picture");
            Assert.False(camera.LeavesOut(others[2].Object), "One far behind the character is left out");
            Assert.False(camera.LeavesOut(preview.Object), "The character is left out");
        }
    }
}
