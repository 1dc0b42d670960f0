using Homeroom.Game;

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
        Sweep("staff room", tailsCrossNothing: true);
        game.VisitLunch();
        Sweep("lunch", tailsCrossNothing: false);

        // The camera swings across the room, so that callouts pass over the panels, the edges and each other. Among the staff, who sit
        // apart, there is always a place from which a balloon points at its speaker across no other; in a queue, one behind another,
        // there need not be.
        void Sweep(string where, bool tailsCrossNothing)
        {
            game.Picture();
            Camera camera = Camera.Main!;
            int most = 0, movedAside = 0, crossings = 0;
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
                    if (one.Text.Callout != Callout.Balloon)
                        continue;
                    AssertPointsAtItsSpeaker(where, one, camera);
                    if (Vector2.Distance(one.Tail.Root, one.Tail.Tip) > 3 * CalloutLayout.TailHeight)
                        movedAside++;
                    crossings += placed.Count(other => other.Text.Callout == Callout.Balloon && other.Text != one.Text
                        && one.Tail.Crosses(other.Body));
                }
            }
            Assert.True(most >= 4, $"{where}: only {most} callouts at once");
            Assert.True(movedAside > 0, $"{where}: no balloon had to move aside from its speaker");
            Assert.True(!tailsCrossNothing || crossings == 0, $"{where}: tails crossed other balloons {crossings} times");
        }

        // Its tail ends on top of the head of the one who says it, however far the balloon had to go, and starts at the balloon's edge.
        static void AssertPointsAtItsSpeaker(string where, PlacedCallout balloon, Camera camera)
        {
            SceneObject? body = balloon.Text.Object;
            while (body?.Get<Character>() == null)
                body = body?.Parent;
            Character speaker = body.Get<Character>()!;
            SceneObject head = speaker.playerHead!;
            Vector2 Seen(Vector3 point) => camera.WorldToScreen(point).AsVector2();
            (Vector2 neck, Vector2 crown) = (Seen(head.Position), Seen(head.Position + Vector3.Up * 0.35f));
            float leeway = Vector2.Distance(neck, Seen(head.Position + camera.Object.Rotation * Vector3.Right * 0.1f)) + 2;
            string said = $"{where}: \"{balloon.Text.Text}\" of #{speaker.no}";
            Assert.False(balloon.Tail.IsEmpty, $"{said} has no tail");
            Assert.True(DistanceToSegment(balloon.Tail.Tip, neck, crown) <= leeway,
                $"{said} points at {balloon.Tail.Tip}, its speaker's head is from {neck} to {crown}");
            ScreenRect edge = balloon.Body.Grown(new(1));
            Assert.True(edge.Contains(balloon.Tail.Root) && !balloon.Body.Grown(new(-1)).Contains(balloon.Tail.Root),
                $"{said}: its tail starts at {balloon.Tail.Root}, off the edge of {balloon.Body}");
        }

        static float DistanceToSegment(Vector2 point, Vector2 a, Vector2 b) =>
            Vector2.Distance(point, a + (b - a) * Math.Clamp(Vector2.Dot(point - a, b - a) / (b - a).LengthSquared(), 0, 1));

        static bool Overlap(ScreenRect a, ScreenRect b) => !a.Intersect(b).IsEmpty;

        static bool Inside(ScreenRect card, ScreenRect screen) =>
            card.Min.X >= screen.Min.X && card.Min.Y >= screen.Min.Y && card.Max.X <= screen.Max.X && card.Max.Y <= screen.Max.Y;
    }
}
