using Homeroom.Content.Places;
using static Homeroom.Harness.RealGame;

namespace Homeroom.Game.Tests;

public class TravelAndPhoneTests
{
    static List<string> PhoneRows => [.. Manager.MobileView.Children.Select(row => row.GetBelow<UiText>()!.Text)];

    [Fact]
    public void EveryPlaceIsReachedAndHoldsThePlayer()
    {
        using var game = Play();
        List<Vector3> reached = [];
        foreach (SceneObject button in Main.canvas.Child("Move/ToolPanel/MovePanel")!.Children)
        {
            game.Click(HudButton.Travel);
            game.Click(button);
            Vector3 landed = ThePlayer.Position;
            game.Seconds(0.7f);
            Assert.True(ThePlayer.Position.DistanceTo(landed) < 1 && !Main.pause, $"{button} lets the player fall or slide");
            Assert.DoesNotContain(reached, earlier => earlier.DistanceTo(landed) < 2);
            reached.Add(landed);
        }
        Assert.Equal(17, reached.Count);

        game.Click(TravelButton.OwnSeat);
        game.Seconds(0.5f);
        game.Press(PadButton.A);
        game.Seconds(1);
        Assert.True(ThePlayer.isSitdown && ThePlayer.Position.DistanceTo(ThePlayer.myChair!.Position) < 0.3f);
    }

    /// <summary>
    /// Cases in which classmates, on their way to their chairs and out again at the bell, walked into the player where it had landed
    /// in the aisle.
    /// </summary>
    [Theory]
    [InlineData(3, PlayerBody.Boy, 0)]
    [InlineData(4, PlayerBody.SecondGirl, 5)]
    [InlineData(2, PlayerBody.SecondGirl, 20)]
    [InlineData(1, PlayerBody.Girl, 5)]
    [InlineData(3, PlayerBody.Girl, 20)]
    public void TheOwnSeatIsTheTravellersAloneThroughTheLessonAndTheBell(int seed, PlayerBody body, int minute)
    {
        using var game = Play(new() { Seed = seed }, body: body);
        Manager.datetime = TimeOfDay.At(8, minute);
        game.Click(TravelButton.OwnSeat);
        Vector3 landed = ThePlayer.Position;

        Character[] classmates = [.. Enumerable.Range(0, 8).Where(no => no != RosterLayout.playerNo).Select(Person)];
        float[] opinions = [.. classmates.Select(mate => mate.OpinionOf(RosterLayout.playerNo))];
        int[] framesInPlayer = new int[classmates.Length];
        while (Manager.datetime < TimeOfDay.At(8, 36))
        {
            game.Frames();
            foreach ((int i, Character mate) in classmates.Index())
            {
                framesInPlayer[i] = mate.Position.DistanceTo(ThePlayer.Position) < 0.3f ? framesInPlayer[i] + 1 : 0;
                Assert.True(framesInPlayer[i] < 15, $"#{mate.no + 1} stands in the player at minute {Manager.datetime / 60:F1}");
                Assert.False(mate.isSitdown && mate.Position.DistanceTo(ThePlayer.myChair!.Position) < 0.3f, $"#{mate.no + 1} sits on the player's chair");
                Assert.DoesNotMatch("どいて|どけよ|打扰了!", mate.fukidasi?.Text ?? "");
                Assert.False(mate.OpinionOf(RosterLayout.playerNo) < opinions[i], $"#{mate.no + 1} thinks less of the player");
                opinions[i] = mate.OpinionOf(RosterLayout.playerNo);
                Assert.DoesNotContain(classmates.Skip(i + 1).Append(ThePlayer),
                    other => mate.isSitdown && other.isSitdown && mate.Position.DistanceTo(other.Position) < 0.3f);
            }
        }
        Assert.True(ThePlayer.isSitdown && landed.DistanceTo(ThePlayer.myChair!.Position) < 0.1f, "The player was seated on its chair");
        Assert.NotEqual(MissionState.NotAchieved, Manager.mis1.locked[(int)MissionNo.SitAtOwnSeat]);
    }

    /// <summary>
    /// At 07:15 the class is still on its way in. An hour on by the travel panel, the lesson has been under way for a quarter of an
    /// hour: the classroom's first picture holds the whole class at its desks, seated from the next frame, rather than an empty room
    /// that fills as they walk in. Each lesson the day's dice send one class to PE instead; the first seed whose lesson the player's
    /// class spends in its room is taken, so that a day that runs a little differently does not leave the test without a lesson.
    /// </summary>
    [Fact]
    public void AnHourOnIntoALessonTheFirstPictureHoldsTheClassInItsSeats()
    {
        for (int seed = 1; ; seed++)
        {
            using var game = Play(new() { Seed = seed });
            if (InALessonAnHourOn(game))
                return;
            Assert.True(seed < 6, "The player's class had PE in the first lesson of seeds 1 to 6");
        }
    }

    /// <summary>Whether the player's class was in its room for the lesson, which it then checks; false if it had PE.</summary>
    static bool InALessonAnHourOn(GameSession game)
    {
        game.Seconds(90);
        Character[] classmates = [.. Enumerable.Range(0, 8).Where(no => no != RosterLayout.playerNo).Select(Person)];
        Assert.All(classmates, mate => Assert.True(mate.Position.DistanceTo(Main.getMyDesk(mate.no)!.Position) > 5));

        game.Press(Key.T);
        game.Click(TravelButton.HourForward);
        game.Click(TravelButton.OwnSeat);
        if (classmates.Any(mate => mate.taikuNo != Club.None))
            return false;
        Assert.Equal(st.gotoClassRoom, Manager.state);
        Assert.All(classmates, mate => Assert.True(mate.Position.DistanceTo(Main.getMyDesk(mate.no)!.Position) < 0.6f,
            $"#{mate.no + 1} is {mate.Position.DistanceTo(Main.getMyDesk(mate.no)!.Position):F1} m from its desk"));
        game.Frames();
        Assert.All(classmates, mate => Assert.True(mate.isSitdown, $"#{mate.no + 1} is not seated"));

        // Lunch begins when it is chosen, an hour on or not: the class sets off for the counter from its desks.
        game.Press(Key.T);
        game.Click(TravelButton.HourForward);
        Vector3[] seats = [.. classmates.Select(mate => mate.Position)];
        game.Click(TravelButton.Lunch);
        Assert.Equal(st.gotoShop, Manager.state);
        Assert.All(classmates.Index(), pair => Assert.True(pair.Item.Position.DistanceTo(seats[pair.Index]) < 1,
            $"#{pair.Item.no + 1} was put {pair.Item.Position.DistanceTo(seats[pair.Index]):F1} m away"));
        return true;
    }

    [Fact]
    public void TheClockStopsAtMidnightGoingBackAndRollsOverGoingForward()
    {
        using var game = Play();
        game.Click(HudButton.Travel);
        Manager.datetime = TimeOfDay.At(0, 30);
        game.Click(TravelButton.HourBack);
        Assert.Equal("00:00", TextAt("Move/TopButtons/Time/Buttons/TimeName"));
        Manager.datetime = TimeOfDay.At(23, 30);
        game.Click(TravelButton.HourForward);
        Assert.Equal((1, "00:30", true), (Manager.day, TextAt("Move/TopButtons/Time/Buttons/TimeName"), Main.pause));

        foreach ((TravelButton button, string status) in new[]
        {
            (TravelButton.NextDay, "3rd 天(周三) 早上 07:00"), (TravelButton.Lunch, "午餐时间 11:30"),
            (TravelButton.ClubTime, "课外活动 14:30"), (TravelButton.AfterSchool, "放学 18:00"),
        })
        {
            game.Click(button);
            game.Seconds(1.1f);
            Assert.Contains(status, Manager.StatusText.Text);
        }
    }

    [Fact]
    public void EachWeatherReplacesTheLastAndTheSnowfallFallsOn()
    {
        using var game = Play();
        game.Click(TravelButton.Snow);
        game.Click(TravelButton.Snow);
        Assert.Equal("SnowInner", Main.RainInner?.Object.Name);
        game.Click(TravelButton.Thunderstorm);
        Assert.True(Manager.whether2.Exists() && Main.RainInner is { IsPlaying: true } && Manager.whether == Wetness.Wet);
        game.Click(HudButton.Travel);
        game.Click("/Canvas/Move/TopButtons/Weather/Right");
        game.Click(TravelButton.Sunny);
        game.Frames(2);
        Assert.Null(ThePlayer.Object.FindContaining("Parent Mobile"));

        // Both snowfalls go on under the sun until their hundred seconds are up.
        Material lawn = Finishes.Grass.Material;
        float cover = lawn.GetFloat(Shaders.SnowAmount);
        game.Seconds(2.1f);
        Assert.True(lawn.GetFloat(Shaders.SnowAmount) > cover);
        game.Seconds(100);
        Assert.False(Manager.HasRoutines);
    }

    [Fact]
    public void ContactsAreListedCalledAndDeleted()
    {
        using var game = Play();
        Array.Fill(Manager.env1.email, 1, 0, 16);
        (Person(0).clubNo, Person(0).lover) = (Club.Basketball, RosterLayout.playerNo);
        game.Click(HudButton.Phone);
        Assert.Equal(11, PhoneRows.Count);
        Assert.Equal($"{Character.getName(0)} Class1 #1 BasketBall Club [Lover]", PhoneRows[0]);

        ClickFirstRow("Delete");
        Assert.Equal((0, 11), (Manager.env1.email[0], PhoneRows.Count));
        Person(1).state = st.gotoClassRoom;
        ClickFirstRow("Call");
        Assert.EndsWith("\"抱歉我在忙\"", TextAt("Game/Message"));

        game.Click(HudButton.Phone);
        Person(1).state = st.freetime;
        ClickFirstRow("Call");
        Assert.Equal((st.Call, false), (Person(1).state, Main.pause));
        game.Click(HudButton.Phone);
        ClickFirstRow("Timeline");
        Assert.StartsWith("I'm comming", PhoneRows[1]);

        void ClickFirstRow(string action) => game.Click(Manager.MobileView.Children[0].Child(action)!);
    }
}
