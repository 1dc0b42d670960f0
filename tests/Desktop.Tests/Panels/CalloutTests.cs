namespace Homeroom.Desktop.Tests;

public sealed class CalloutTests
{
    [Fact]
    public void BalloonsMakeRoomForEachOtherAndDoorsAndWallsHideThem()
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

        var door = new SceneObject("Door") { Position = Vector3.Forward * 2 };
        Content.Model.Of(mesh => mesh.Box(Vector3.Zero, new(2, 2, 0.04f))).AddTo(door).HidesCallouts = true;
        Assert.Equal(0, Ink());
        door.Position += Vector3.Right * 1.5f;
        Assert.True(Ink() > one);

        new SceneObject("Wall") { Position = Vector3.Forward * 2 }.Add(new BoxShape { Size = new(2, 2, 0.2f) });
        Assert.Equal(0, Ink());
    }
}
