using Homeroom.Content.Panels;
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

    /// <summary>
    /// A balloon that says something new shows at once, so that a single picture has it whole. One that was held back for want of room
    /// fades in once it has some, in the layout and on the screen, unless a settled picture is asked for.
    /// </summary>
    [Fact]
    public void ABalloonThatWasHeldBackFadesIn()
    {
        using var game = GameSession.Start(() => new SceneObject("Eye") { Tag = Camera.MainTag }.Add<Camera>());
        var speaker = new SceneObject("Speaker") { Position = Vector3.Forward * 4 };
        TextView text = speaker.Add(new TextView { Callout = Callout.Balloon, Text = "Good morning", Colour = new(1, 0, 0) });
        var layout = new CalloutLayout();
        float Ink() => game.Picture().ShareOf(pixel => pixel is { R: > 0.8f, G: < 0.2f });
        float Opacity()
        {
            return Arranged(layout, Camera.Main!).Single().Opacity;
        }
        string tooTall = string.Join("\n", Enumerable.Repeat("Good morning", 80));

        game.Frames();
        Assert.Equal(1, Opacity());
        float whole = Ink();
        Assert.True(whole > 0);

        foreach (bool settled in (ReadOnlySpan<bool>)[false, true])
        {
            CalloutLayout.ShowsSettled = settled;
            text.Text = tooTall;
            game.Seconds(0.5f);
            Assert.Equal(0, Ink());
            Assert.Empty(layout.Arrange(Camera.Main!));
            text.Text = "Good morning";
            game.Frames();
            float first = Opacity(), firstInk = Ink();
            if (settled)
            {
                Assert.Equal(1, first);
                Assert.InRange(firstInk / whole, 0.95f, 1.05f);
                continue;
            }
            Assert.InRange(first, 0.01f, 0.3f);
            Assert.True(firstInk < whole * 0.5f, $"The held balloon came in with {firstInk / whole:P0} of its ink");
            game.Seconds(CalloutLayout.FadeSeconds / 2);
            Assert.InRange(Opacity(), first + 0.2f, 0.9f);
            game.Seconds(CalloutLayout.FadeSeconds);
            Assert.Equal(1, Opacity());
            Assert.InRange(Ink() / whole, 0.95f, 1.05f);
        }
    }

    [Theory]
    [InlineData(SystemLanguage.Japanese)]
    [InlineData(SystemLanguage.English)]
    public void WhereManySpeakBalloonsAndTagsLieApartClearOfThePanelsAndWholeOnTheScreen(SystemLanguage language)
    {
        using GameSession game = RealGame.Play(new() { Language = language });
        var layout = new CalloutLayout();
        // The second text set gives a name its class on a line of its own, so a balloon above a tag starts a line higher.
        float tagLine = language == SystemLanguage.Japanese ? 0 : 15;
        game.VisitStaffRoomAtBreak();
        Sweep("staff room", farthestOnAverage: 47 + tagLine, mostWaiting: 0);
        game.VisitLunch();
        // At lunch a balloon that once waited behind a nearer speaker's now shows, beside or above it, and the nearer one's moves
        // aside for it: they stand a little farther off on average than when the one behind went without.
        // The arrangement that lets a waiting balloon choose first holds from one picture to the next while it works, so that names and
        // balloons do not come and go as it changes: over the sweep only a few of them show for a single picture, or go for one.
        bool first = language == SystemLanguage.Japanese;
        Sweep("lunch", farthestOnAverage: 54 + tagLine, mostWaiting: 0.2f, mostBlinks: first ? 12 : 26);
        Screen.Resize(1920, 1080);
        Sweep("lunch at 1920x1080", farthestOnAverage: (54 + tagLine) * 1.5f, mostWaiting: 0.2f, mostBlinks: first ? 11 : 9);

        // The camera swings across the room, so that callouts pass over the panels, the edges and each other. A balloon's tail points
        // at its speaker across no other callout and no other tail: one that finds no such place waits until it does. Among the staff,
        // who sit apart, none has to wait; in a queue, one behind another, few do, as a balloon keeps off the heads of the others who
        // speak. A balloon that must make room moves aside before it climbs far over its speaker, so that a crowd's balloons do not all
        // bunch at the top of the screen: on average a balloon stands no farther from the head it points at than is given, in pixels.
        void Sweep(string where, float farthestOnAverage, float mostWaiting, int mostBlinks = int.MaxValue)
        {
            game.Picture();
            Camera camera = Camera.Main!;
            // Lines come and go: the sweep begins when at least four callouts are up at once.
            game.Until(() => Arranged(layout, camera).Count >= 4, within: 20, what: $"four callouts up at once in the {where}");
            float gap = (CalloutLayout.Gap - 1) * MathF.Min(Screen.Width / Canvas.DesignSize.X, Screen.Height / Canvas.DesignSize.Y);
            int most = 0, movedAside = 0, crossings = 0, balloons = 0, waiting = 0;
            List<float> ways = [];
            Dictionary<TextView, bool[]> shownIn = [];
            for (int frame = 0; frame < 120; frame++)
            {
                camera.Object.Turn(0, frame < 60 ? 0.5f : -0.5f, 0);
                game.Frames();
                IReadOnlyList<PlacedCallout> placed = Arranged(layout, camera);
                foreach (PlacedCallout one in placed)
                {
                    if (!shownIn.TryGetValue(one.Text, out bool[]? frames))
                        shownIn.Add(one.Text, frames = new bool[120]);
                    frames[frame] = true;
                }
                most = Math.Max(most, placed.Count);
                waiting += layout.Waiting;
                balloons += placed.Count(one => one.Text.Callout == Callout.Balloon);
                foreach ((int i, PlacedCallout one) in placed.Index())
                {
                    Assert.True(Inside(one.Card, camera.Area), $"{where}: \"{one.Text.Text}\" runs off the screen");
                    // Not even edge to edge: two names without a gap read as one.
                    ScreenRect spaced = one.Card.Grown(new(gap));
                    Assert.DoesNotContain(layout.Panels, panel => Overlap(panel, spaced));
                    Assert.DoesNotContain(placed.Skip(i + 1), other => Overlap(other.Card, spaced));
                    if (one.Text.Callout != Callout.Balloon)
                        continue;
                    AssertPointsAtItsSpeaker(where, one, camera);
                    float way = Vector2.Distance(one.Tail.Root, one.Tail.Tip);
                    ways.Add(way);
                    if (way > 3 * CalloutLayout.TailHeight)
                        movedAside++;
                    crossings += placed.Count(other => other.Text != one.Text && other.Speaker != one.Speaker && one.Tail.Crosses(other.Card)
                        || one.Tail.Crosses(other.Tail))
                        + layout.Panels.Count(panel => one.Tail.Crosses(panel) && !panel.Contains(one.Tail.Tip));
                }
            }
            // A callout that comes for a single picture, or goes for one, flickers.
            int blinks = shownIn.Values.Sum(frames => Enumerable.Range(1, frames.Length - 2)
                .Count(f => frames[f] != frames[f - 1] && frames[f] != frames[f + 1]));
            Assert.True(most >= 4, $"{where}: only {most} callouts at once");
            Assert.True(ways.Average() < farthestOnAverage, $"{where}: balloons stood {ways.Average():F0} px from their speakers on average");
            Assert.True(movedAside > 0, $"{where}: no balloon had to move aside from its speaker");
            Assert.True(crossings == 0, $"{where}: tails crossed the panels, other callouts or tails {crossings} times");
            Assert.True(waiting <= mostWaiting * balloons, $"{where}: {waiting} balloons waited for room, {balloons} were shown");
            Assert.True(blinks <= mostBlinks, $"{where}: callouts showed for a single picture, or went for one, {blinks} times");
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

    /// <summary>
    /// The principal pays a reward: she says her word while the sums rise from the player before her. Seen past the player's shoulder,
    /// where a sum would pass over her face, none of it, nor her name, lies over another's, and nothing but her own balloon and name lies
    /// over her face.
    /// </summary>
    [Fact]
    public void TheRewardsSumsRiseClearOfThePrincipalsFace()
    {
        using GameSession game = RealGame.Play();
        game.TravelTo(TravelButton.StaffRoom);
        Character player = RealGame.ThePlayer, principal = Main.chcc[RosterLayout.PrincipalNo]!;
        SceneObject lens = Camera.Main!.Object;
        foreach (Component rig in lens.Components.Where(part => part is not (Camera or Speaker)))
            rig.Enabled = false;
        var layout = new CalloutLayout();
        Vector3 stand = player.Position + player.Forward * 0.9f;
        int sums = 0, onFace = 0;
        foreach ((int width, int height, MissionNo mission) in
                 (ReadOnlySpan<(int, int, MissionNo)>)[(Screen.DefaultWidth, Screen.DefaultHeight, MissionNo.Praise), (1920, 1080, MissionNo.KillZombie)])
        {
            Screen.Resize(width, height);
            Main.Current.SetMissionComplete(mission);
            principal.Position = stand;
            game.Frames();
            game.Press(Key.E);
            for (int frame = 0; frame < 150; frame++)
            {
                SceneObject head = principal.playerHead!;
                // The camera looks at her face just past the player's shoulder, where a sum rises, now on one side and now on the other.
                TextView? sum = View.Running.ToArray().OfType<TextView>().LastOrDefault(one => one is { Callout: Callout.Notice, Text.Length: > 0 });
                Vector3 through = (sum?.Position ?? player.Position + Vector3.Up) + player.Right * (frame % 2 == 0 ? 0.3f : -0.3f);
                Vector3 face = head.Position + Vector3.Up * 0.08f;
                Vector3 eye = face + (through - face).Unit * 2.4f;
                lens.SetPose(eye, Quaternion.Looking(face - eye));
                principal.Position = stand;
                game.Frames();
                // She turns to the player by herself; here she faces the camera.
                principal.Object.Rotation = Quaternion.Looking((eye - stand).Flat);
                Camera camera = Camera.Main!;
                IReadOnlyList<PlacedCallout> placed = Arranged(layout, camera);
                ScreenRect seen = OnScreen(camera, head, halfWidth: 0.09f, height: 0.18f);
                foreach ((int i, PlacedCallout one) in placed.Index())
                {
                    sums += one.Text.Callout == Callout.Notice ? 1 : 0;
                    if (one.Text.Object.GetAbove<Character>() != principal && !one.Card.Intersect(seen).IsEmpty)
                        onFace++;
                    Assert.DoesNotContain(placed.Skip(i + 1), other => !other.Card.Intersect(one.Card).IsEmpty);
                }
            }
            game.Seconds(3);
        }
        Assert.True(sums > 100, $"The sums were shown in only {sums} pictures");
        Assert.True(onFace == 0, $"In {onFace} pictures a callout lay over the principal's face");
    }

    /// <summary>
    /// The principal congratulates the player as the game's own camera sees it, with the mission's notice over the middle of the
    /// picture. Her balloon shows while she speaks, in either text set, and her name shows only under it: beside the balloon, one
    /// gap off, the name read as another's.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.Japanese)]
    [InlineData(SystemLanguage.Chinese)]
    public void ThePrincipalsCongratulationShowsWithHerNameUnderItOrNotAtAll(SystemLanguage language)
    {
        using GameSession game = RealGame.Play(new() { Language = language });
        game.TravelTo(TravelButton.StaffRoom);
        Main.Current.SetMissionComplete(MissionNo.Praise);
        game.Seconds(0.5f);
        Character player = RealGame.ThePlayer, principal = Main.chcc[RosterLayout.PrincipalNo]!;
        principal.Position = player.Position + player.Forward * 1.2f + player.Right * 0.8f;
        game.Press(Key.E);
        var layout = new CalloutLayout();
        (int speaking, int shown) = (0, 0);
        for (int frame = 0; frame < 180; frame++)
        {
            game.Frames();
            IReadOnlyList<PlacedCallout> placed = Arranged(layout, Camera.Main!);
            PlacedCallout? Own(Callout kind) =>
                placed.Where(one => one.Text.Callout == kind && one.Text.Object.GetAbove<Character>() == principal)
                    .Select(one => (PlacedCallout?)one).FirstOrDefault();
            speaking += View.Running.ToArray().OfType<TextView>()
                .Any(one => one is { Callout: Callout.Balloon, Text.Length: > 0 } && one.Object.GetAbove<Character>() == principal) ? 1 : 0;
            if (Own(Callout.Balloon) is not { } balloon)
                continue;
            shown++;
            if (Own(Callout.Tag) is { Card: var tag })
            {
                bool under = balloon.Card.Min.Y >= tag.Max.Y && balloon.Card.Min.X < tag.Max.X && balloon.Card.Max.X > tag.Min.X;
                Assert.True(under, $"In frame {frame} her name at {tag.Min}-{tag.Max} is not under her balloon at {balloon.Card.Min}-{balloon.Card.Max}");
            }
        }
        Assert.True(speaking > 150, $"She spoke in only {speaking} frames");
        Assert.True(shown >= speaking * 0.9f, $"Her balloon showed in {shown} of the {speaking} frames in which she spoke");
    }

    /// <summary>
    /// Somebody who stands behind the player, as the camera sees them, puts no name or balloon over the player's head, nor a tail that
    /// ends there, for that would read as the player's own: the callout moves aside, or is hidden with its speaker. The camera is held
    /// a little below the heads, as where the clerk stood behind a player at her counter.
    /// </summary>
    [Fact]
    public void NobodyBehindThePlayerSpeaksOverThePlayersHead()
    {
        using GameSession game = RealGame.Play();
        game.Click(TravelButton.Gate);
        game.Seconds(1);
        Character player = RealGame.ThePlayer;
        Character behind = Main.SchoolCast.Where(one => one.IsInPlay && one != player).MinBy(one => one.Position.DistanceTo(player.Position))!;
        SceneObject lens = Camera.Main!.Object;
        foreach (Component rig in lens.Components.Where(part => part is not (Camera or Speaker)))
            rig.Enabled = false;
        var layout = new CalloutLayout();
        int shown = 0;
        foreach ((float distance, float across) in (ReadOnlySpan<(float, float)>)[(1, 0), (2, 0.15f), (2, 0.6f), (3, -0.5f)])
        {
            behind.Say("お話しよう", "我们能聊聊?");
            for (int frame = 0; frame < 20; frame++)
            {
                SceneObject head = player.playerHead!;
                Vector3 eye = head.Position + player.Forward * 2.2f + Vector3.Down * 0.5f;
                lens.SetPose(eye, Quaternion.Looking(head.Position - eye));
                behind.Position = player.Position - player.Forward * distance + player.Right * across;
                game.Frames();
                Camera camera = Camera.Main!;
                IReadOnlyList<PlacedCallout> placed = Arranged(layout, camera);
                // The head with its hair, and the bit above it where a tail points at the one who speaks.
                ScreenRect seen = OnScreen(camera, head, halfWidth: 0.1f, height: 0.35f);
                foreach (PlacedCallout one in placed.Where(one => one.Text.Object.GetAbove<Character>() == behind))
                {
                    shown++;
                    string said = $"\"{one.Text.Text}\" of #{behind.no} {distance} m behind the player and {across} m aside";
                    Assert.True(one.Card.Intersect(seen).IsEmpty, $"{said} lies over the player's head at {one.Card}");
                    Assert.False(!one.Tail.IsEmpty && seen.Contains(one.Tail.Tip), $"{said} points at the player's head");
                }
            }
        }
        Assert.True(shown > 0, "Nothing of the one behind was shown");
    }

    /// <summary>
    /// Letters never shown before are painted on other threads, so that a picture which first shows a crowd's tags and balloons is not
    /// held up by them: the balloon comes a picture or two later, whole. A picture that is kept paints them at once.
    /// </summary>
    [Fact]
    public void NewLettersArePaintedAsideAndTheBalloonShowsWhenTheyAreAllThere()
    {
        using var game = GameSession.Start(() => new SceneObject("Eye") { Tag = Camera.MainTag }.Add<Camera>());
        var speaker = new SceneObject("Speaker") { Position = Vector3.Forward * 4 };
        TextView text = speaker.Add(new TextView { Callout = Callout.Balloon, Text = "Good morning", Colour = new(1, 0, 0) });
        float Ink() => game.Picture().ShareOf(pixel => pixel is { R: > 0.8f, G: < 0.2f });
        GlyphAtlas atlas = game.Window.Panels.Atlas;
        game.Frames();
        Assert.True(Ink() > 0);
        Assert.False(atlas.IsPainting);

        text.Text = "鬱鬯鬲龘鼎";
        game.Frames();
        game.Window.Show();
        Assert.True(atlas.IsPainting, "The picture painted the new letters itself");
        int pictures = 1;
        for (; pictures < 600 && atlas.IsPainting; pictures++)
        {
            Thread.Sleep(1);
            game.Window.Show();
        }
        Assert.False(atlas.IsPainting, $"The letters were still being painted after {pictures} pictures");
        float whole = Ink();
        Assert.True(whole > 0);
        Assert.False(atlas.IsPainting, "A kept picture still asked for letters");

        text.Text = "麒麟鳳凰";
        game.Frames();
        Assert.True(Ink() > whole * 0.5f, "A kept picture left out the letters it first showed");
        Assert.False(atlas.IsPainting);
    }

    /// <summary>
    /// When a mission is done, a notice stands at the top of the screen, and those who speak just under it cannot have their balloons
    /// straight over their heads. A balloon then moves aside or waits: it never stands beyond the notice with its tail across the words.
    /// The room beside the notice's glass is free for callouts, as it looks.
    /// </summary>
    [Fact]
    public void UnderANoticeNoBalloonPointsAcrossIt()
    {
        using GameSession game = RealGame.Play();
        const string Done = "You completed mission #2 \"Attend a whole lesson\"\nCollect the reward from the principal";
        Main.ThePlayer.showMessage(Done);
        game.Frames();
        Camera camera = Camera.Main!;
        UiText message = Scene.All<UiText>().Single(text => text.Text == Done);
        UiRect element = message.Object.Get<UiRect>()!;
        ScreenRect notice = TextPainter.GlassOf(message, element, element.OnScreen, Canvas.Shown[0].Scale, new LayoutCache());
        var layout = new CalloutLayout();

        // Heads a little under the notice, across its width, at a few distances.
        int crossings = 0, shown = 0;
        foreach (float distance in (ReadOnlySpan<float>)[3, 5, 8])
        {
            var speakers = new List<SceneObject>();
            foreach (float across in (ReadOnlySpan<float>)[-0.3f, 0, 0.3f])
            {
                Vector2 wanted = new(notice.Centre.X + across * notice.Size.X, notice.Min.Y - 20);
                var speaker = new SceneObject("Speaker") { Position = Under(camera, wanted, distance) };
                speaker.Add(new TextView { Callout = Callout.Balloon, Text = "Let's talk!", Colour = new(0.15f, 0.2f, 0.35f) });
                speakers.Add(speaker);
            }
            game.Seconds(1);
            foreach (PlacedCallout one in Arranged(layout, camera).Where(one => one.Text.Callout == Callout.Balloon))
            {
                shown++;
                crossings += one.Tail.Crosses(notice) ? 1 : 0;
            }
            speakers.ForEach(speaker => speaker.Destroy());
            game.Frames();
        }
        Assert.True(shown >= 3, $"Only {shown} balloons were shown");
        Assert.True(crossings == 0, $"{crossings} of {shown} balloons pointed across the notice");
        Arranged(layout, camera);
        Assert.Contains(notice, layout.Panels);
        Assert.True(notice.Size.X < element.OnScreen.Size.X && notice.Size.Y < element.OnScreen.Size.Y, "The glass fills its element");
    }

    /// <summary>
    /// Two sit side by side, heads 60 pixels apart as the camera sees them, and one sits behind them, her head between theirs and
    /// 25 pixels higher; all three speak, the one behind last. The nearer two's balloons took the room over her head, so hers waited
    /// for as long as they spoke. Now hers stands over her head and theirs move aside, their tails passing under hers; no tail
    /// crosses another's balloon or tail, and none waits.
    /// </summary>
    [Fact]
    public void InARowOfSpeakersAFewPixelsApartTheOneBehindIsShownToo()
    {
        using var game = GameSession.Start(() => new SceneObject("Eye") { Tag = Camera.MainTag }.Add<Camera>());
        Camera camera = Camera.Main!;
        var layout = new CalloutLayout();
        Vector2 middle = camera.Area.Centre;
        SceneObject Speaker(float across, float up, float distance, string words)
        {
            var speaker = new SceneObject("Speaker") { Position = Under(camera, middle + new Vector2(across, up), distance) };
            speaker.Add(new TextView { Callout = Callout.Balloon, Text = words, Colour = new(0.15f, 0.2f, 0.35f) });
            return speaker;
        }
        Speaker(-30, 0, 4, "May I have one?");
        Speaker(30, 0, 4.5f, "May I have one?");
        game.Seconds(0.5f);
        Speaker(0, 25, 6, "Me too, please");
        for (int frame = 0; frame < 30; frame++)
        {
            game.Frames();
            IReadOnlyList<PlacedCallout> placed = Arranged(layout, camera);
            Assert.True(placed.Count == 3 && layout.Waiting == 0,
                $"In frame {frame} {placed.Count} balloons were shown and {layout.Waiting} waited for room: " + string.Join("; ", placed.Select(p => $"{p.Text.Text} {p.Speaker} {p.Card.Min}-{p.Card.Max}")));
            foreach (PlacedCallout one in placed)
            {
                Assert.DoesNotContain(placed, other => other.Text != one.Text && (one.Tail.Crosses(other.Card) || one.Tail.Crosses(other.Tail)));
                Assert.True(Vector2.Distance(one.Tail.Tip, one.Speaker) < 1, $"\"{one.Text.Text}\" points away from its speaker");
            }
        }
    }

    /// <summary>The point that the camera shows at a place on the screen, so far before it.</summary>
    static Vector3 Under(Camera camera, Vector2 wanted, float distance)
    {
        Vector3 ahead = camera.Position + camera.Object.Rotation * Vector3.Forward * distance;
        Vector3 right = camera.Object.Rotation * Vector3.Right, up = camera.Object.Rotation * Vector3.Up;
        Vector3 point = ahead;
        for (int step = 0; step < 20; step++)
        {
            Vector2 seen = camera.WorldToScreen(point).AsVector2();
            float perPixel = distance / camera.Area.Size.Y;
            point += (right * (wanted.X - seen.X) + up * (wanted.Y - seen.Y)) * perPixel;
        }
        return point;
    }

    /// <summary>
    /// A prompt on its piece of glass whose letters are still being painted shows neither, rather than an empty card for a picture or
    /// two; once the letters are there both show.
    /// </summary>
    [Fact]
    public void TheGlassBehindATextWaitsForItsLetters()
    {
        using var game = GameSession.Start();
        SceneObject canvas = new SceneObject("Canvas").Add<Canvas>().Object;
        UiText prompt = canvas.Label("Prompt", Placement.Bottom(0, 80, 560, 68), "Good morning", size: 20);
        prompt.Backdrop = new(1, 0, 0);
        GlyphAtlas atlas = game.Window.Panels.Atlas;
        static float Glass(Picture picture) => picture.ShareOf(pixel => pixel is { R: > 0.8f, G: < 0.2f, B: < 0.2f });
        Picture Shown() => new(Screen.Width, Screen.Height, game.Window.CaptureAsShown());
        Assert.True(Glass(game.Picture()) > 0);

        prompt.Text = "鬱鬯鬲龘鼎";
        game.Frames();
        float alone = Glass(Shown());
        Assert.True(atlas.IsPainting, "The picture painted the new letters itself");
        Assert.True(alone == 0, $"The glass showed without its letters over {alone:P2} of the picture");
        float whole = 0;
        for (int pictures = 0; pictures < 600 && whole == 0; pictures++)
        {
            Thread.Sleep(1);
            whole = Glass(Shown());
        }
        Assert.True(whole > 0, "The glass never came back with its letters");
        Assert.False(atlas.IsPainting);
    }

    /// <summary>
    /// A kept picture that first shows more letters than the atlas has room for grows it while the panels are being drawn. What is
    /// drawn after that still goes to the picture, unclipped, and looks as it does once the letters are all there.
    /// </summary>
    [Fact]
    public void APictureThatGrowsTheAtlasShowsAllOfItsText()
    {
        using var game = GameSession.Start();
        SceneObject canvas = new SceneObject("Canvas").Add<Canvas>().Object;
        UiText label = canvas.Label("Label", Placement.TopLeft(0, 0, 1200, 700), "Good morning", size: 60);
        GlyphAtlas atlas = game.Window.Panels.Atlas;
        game.Picture();
        float rows = atlas.Size.Y;
        label.Text = string.Concat(Enumerable.Range(0x4E00, 300).Select(code => (char)code));
        Picture growing = game.Picture();
        Assert.True(atlas.Size.Y > rows, "The atlas had room for the letters");
        Picture grown = game.Picture();
        float ink = grown.ShareOf(pixel => pixel.R + pixel.G + pixel.B < 0.6f);
        Assert.True(ink > 0.05f, $"{ink}");
        Assert.Equal(grown.Pixels, growing.Pixels);
    }

    /// <summary>The callouts as the panels and the layout place them for the camera's picture now.</summary>
    static IReadOnlyList<PlacedCallout> Arranged(CalloutLayout layout, Camera camera)
    {
        foreach (Canvas canvas in Canvas.Shown)
            canvas.Arrange();
        return layout.Arrange(camera);
    }

    /// <summary>Where a head shows in the picture: from its neck, so wide either side as the camera sees it, up to so high.</summary>
    static ScreenRect OnScreen(Camera camera, SceneObject head, float halfWidth, float height)
    {
        Vector3 side = camera.Object.Rotation * Vector3.Right * halfWidth;
        Vector2 Seen(Vector3 point) => camera.WorldToScreen(point).AsVector2();
        (Vector2 low, Vector2 high) = (Seen(head.Position - side), Seen(head.Position + Vector3.Up * height + side));
        return new ScreenRect(Vector2.Min(low, high), Vector2.Max(low, high));
    }
}
