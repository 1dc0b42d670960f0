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

    [Fact]
    public void WhereManySpeakBalloonsAndTagsLieApartClearOfThePanelsAndWholeOnTheScreen()
    {
        using GameSession game = RealGame.Play(new() { Language = SystemLanguage.Japanese });
        var layout = new CalloutLayout();
        game.VisitStaffRoomAtBreak();
        Sweep("staff room");
        game.VisitLunch();
        Sweep("lunch");

        // The camera swings across the room, so that callouts pass over the panels, the edges and each other.
        void Sweep(string where)
        {
            game.Picture();
            Camera camera = Camera.Main!;
            int most = 0;
            for (int frame = 0; frame < 120; frame++)
            {
                camera.Object.Turn(0, frame < 60 ? 0.5f : -0.5f, 0);
                game.Frames();
                foreach (Canvas canvas in Canvas.Shown)
                    canvas.Arrange();
                IReadOnlyList<PlacedCallout> placed = layout.Arrange(camera);
                most = Math.Max(most, placed.Count);
                foreach ((int i, PlacedCallout one) in placed.Index())
                {
                    Assert.True(Inside(one.Card, camera.Area), $"{where}: \"{one.Text.Text}\" runs off the screen");
                    Assert.DoesNotContain(layout.Panels, panel => Overlap(panel, one.Card));
                    Assert.DoesNotContain(placed.Skip(i + 1), other => Overlap(other.Card, one.Card));
                }
            }
            Assert.True(most >= 4, $"{where}: only {most} callouts at once");
        }

        static bool Overlap(ScreenRect a, ScreenRect b) => !a.Intersect(b).IsEmpty;

        static bool Inside(ScreenRect card, ScreenRect screen) =>
            card.Min.X >= screen.Min.X && card.Min.Y >= screen.Min.Y && card.Max.X <= screen.Max.X && card.Max.Y <= screen.Max.Y;
    }
}
