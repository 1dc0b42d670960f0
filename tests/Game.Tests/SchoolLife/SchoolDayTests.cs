/*
 * Runs the school at large and checks that its timetable holds together. The first test samples a
 * morning at fixed times, the second follows a day and a night. DayWatch advances the game until a
 * condition holds and collects stuck characters and faults as text. The last test creates known
 * cases of being stuck, since an empty list from the watch means little unless it can notice them.
 */
using static Homeroom.Harness.RealGame;

namespace Homeroom.Game.Tests;

public class SchoolDayTests
{
    [Fact]
    public void ByAQuarterPastEightTheLessonsAreUnderWayAndABreakFollows()
    {
        using var game = StartQuietDay();
        Character[] students = [.. Main.chcc.Where(one => one is { IsStudent: true, IsPlayer: false })];

        game.PlayUntil(8, 15);
        Character[] seated = Array.FindAll(students, one => one is { state: st.gotoClassRoom, isSitdown: true });
        // A student need not be at a desk: sports, the toilet, the shop and the café are accepted
        // reasons for being elsewhere.
        int accountedFor = students.Count(one =>
            seated.Contains(one) || one.taikuNo != Club.None || one.Activity is st.actToilet or st.gotoShop or st.cafe);
        int sportsClass = RosterLayout.getMyClassNo(students.First(one => one.taikuNo != Club.None).no);
        Assert.InRange(accountedFor, 45, students.Length);
        Assert.All(seated, one => Assert.True(one.Position.DistanceTo(one.myChair!.Position) < 0.1f));
        Assert.All(seated, one => Assert.Equal(one.myDesk, one.myBag!.Parent));
        // The class at sports has no lesson in its room. If that is class 3, the expected flags
        // are true, true, false, true, true, true.
        Assert.Equal(Enumerable.Range(1, 6).Select(classNo => classNo != sportsClass), Main.startStudy);

        game.PlayUntil(8, 31);
        Assert.DoesNotContain(students, one => one.state == st.gotoClassRoom || one.taikuNo != Club.None);
        // Those who sat through the lesson have gained at least 5; two may fall short.
        Assert.InRange(students.Count(one => one.inteli >= 5), seated.Length - 2, students.Length);
    }

    [Fact]
    public void AWholeDayAndNightPassWithNobodyStuck()
    {
        using var game = StartQuietDay(speed: 7);
        var watch = new DayWatch(game, gatherings: true);

        watch.RunUntil(() => Manager is { day: 1, datetime: >= 3 * TimeOfDay.Hour });
        Assert.All(Enumerable.Range(RosterLayout.FirstCommuter, 49), no => Assert.True(Person(no).isExit, $"#{no} is {Person(no).state}"));
        Assert.All((int[])[0, 1, 3, 4, 5, 6, 7], no => Assert.True(Person(no).isAnime("Sleep"), $"#{no} is {Person(no).state}"));

        watch.RunUntil(() => Manager.datetime >= TimeOfDay.At(7, 55));
        Assert.DoesNotContain(Main.chcc, one => one.isExit);
        Assert.True(Person(RosterLayout.ShopkeeperNo).Position.DistanceTo(Manager[Point.ShopkeeperSeat].Position) < 0.1f);
        // Checked last, so it covers the evening, the night and the return to school.
        Assert.Empty(watch.Stuck.Concat(watch.Faults));
    }

    [Fact]
    public void TheWatchNoticesEveryWayOfBeingStuck()
    {
        using var game = StartQuietDay(speed: 7);
        Main.speed3 = 0;
        // Characters 10 to 14 each get a different trouble: frozen, unable to move, without a
        // task, lifted 30 off the floor, and waiting in the café for service that does not come.
        Person(10).freeze = true;
        Person(11).speed = 0;
        Person(12).StartState(st.idle);
        Person(13).StartState(st.idle);
        Person(13).Position += Vector3.Up * 30;
        Person(14).agent.Warp(Manager.CafeChair[0].Position);
        (Person(14).money, Person(14).hungry, Person(14).urine) = (Character.CafePrice, 50, 0);
        Person(14).StartState(st.cafe);
        foreach (Character one in Main.chcc)
        {
            (one.timer2, one.isGoal) = (1000, one.isGoal || one.no is 12 or 13);
            // The others are marked as gone and their routines stopped below, so they add no
            // reports and no maid serves 14.
            one.isExit = one is { IsPlayer: false, no: < 10 or > 14 };
        }
        foreach (Character gone in Main.chcc.Where(one => one.isExit))
            gone.StopAllRoutines();

        var watch = new DayWatch(game);
        watch.RunUntil(() => Clock.Time > 65);
        // Collection compares by position, so the reports are sorted by their text after the first
        // six characters.
        Assert.Collection(watch.Stuck.OrderBy(line => line[6..]),
            line => Assert.Contains("left frozen", line),
            line => Assert.Contains("wants to walk", line),
            line => Assert.Contains("nothing to do", line),
            line => Assert.Contains("off the walkable surface", line),
            line => Assert.Contains("does not come", line));
    }
}
