namespace Homeroom.Desktop.Tests;

public sealed class CalloutTests
{
    [Fact]
    public void BalloonsMakeRoomForEachOtherAndWallsHideThem()
    {
        using var game = GameSession.Start(() => new SceneObject("Eye") { Tag = Camera.MainTag }.Add<Camera>());
        float Ink()
        {
            game.Seconds(1);
            return game.Picture().ShareOf(pixel => pixel is { R: > 0.8f, G: < 0.2f });
        }
        static void Speak(float distance) => new SceneObject("Speaker") { Position = Vector3.Forward * distance }
            .Add(new TextView { Callout = Callout.Balloon, Text = "Good morning", Colour = new(1, 0, 0) });

        Speak(4);
        float one = Ink();
        Assert.True(one > 0);

        Speak(4.5f);
        Assert.InRange(Ink() / one, 1.9f, 2.1f);

        new SceneObject("Wall") { Position = Vector3.Forward * 2 }.Add(new BoxShape { Size = new(2, 2, 0.2f) });
        Assert.Equal(0, Ink());
    }
}
