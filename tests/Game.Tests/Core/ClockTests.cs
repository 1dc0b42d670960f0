/*
 * Checks what the school clock sets off: the day's phases, the passing of midnight, hourly changes
 * and the night's sleep. Time moves in two ways: frames let the game advance by itself, while
 * writing Manager.datetime and calling getDatetime makes the clock catch up at once. Each test
 * opens its own session, since the clock, day and state are static.
 */
using static Homeroom.Harness.RealGame;

namespace Homeroom.Game.Tests;

public class ClockTests
{
    [Fact]
    public void ThePhasesFireAtTheirTimesOverADayAndANight()
    {
        using var game = Start();
        Manager.noZombie = true;
        Main.speed3 = 300;
        List<string> phases = [];
        // Ends only when the day has turned and the state is gotoSchool, so neither the starting
        // phase nor that last one enters the list.
        for (st phase = Manager.state; Manager.day == 0 || Manager.state != st.gotoSchool; game.Frames())
        {
            if (phase == Manager.state)
                continue;
            phase = Manager.state;
            // Either event may stand in a lesson's place, so both count as gotoClassRoom and the
            // expected list holds whichever comes.
            st kind = phase is st.allSchoolMeetings or st.physicalMeasure ? st.gotoClassRoom : phase;
            phases.Add($"{TimeOfDay.Text(Manager.datetime)} {kind}");
        }

        Assert.Equal(
        [
            "08:00 gotoClassRoom", "08:30 finStudy", "09:00 gotoClassRoom", "09:30 finStudy", "10:00 gotoClassRoom", "10:30 finStudy",
            "11:00 gotoClassRoom", "11:30 gotoShop", "13:00 gotoClassRoom", "13:30 finStudy", "14:00 gotoClassRoom", "14:30 finStudyAll",
            "18:00 afterSchool",
        ], phases);
        Assert.Equal((1, "07:00"), (Manager.day, Manager.getDatetime()));
    }

    [Fact]
    public void MidnightPassedWhilePausedStillLeadsToAMorning()
    {
        using var game = Start();
        game.SkipTo(10, 10);
        Main.pause = true;
        // 21 hours from 10:10 lead past midnight to 07:10, with the clock read at each hour while
        // the game is paused.
        for (int hour = 0; hour < 21; hour++)
        {
            Manager.datetime += TimeOfDay.Hour;
            Manager.getDatetime();
        }
        Main.pause = false;
        game.Frames(3);
        Assert.Equal((1, st.gotoSchool, 1), (Manager.day, Manager.state, Manager.timeSchedule));
    }

    [Fact]
    public void EachHourFadesOpinionsAndAddsZombiesUpToTheDaysCap()
    {
        using var game = Start();
        Main.ZombieSpawn = 3;
        Person(8).lover = RosterLayout.playerNo;
        Person(8).reputation[2] = Person(9).reputation[2] = Person(9).reputation[8] = Person(57).reputation[2] = 100;
        Assert.Equal(("19:30", 4), ReadClockAt(19, 30));
        // All four began at 100: the player's lover loses 5 where number 9 loses 7, number 9 loses
        // only 2 towards number 8, and number 57 loses nothing.
        Assert.Equal([95, 93, 98, 100],
            [Person(8).reputation[2], Person(9).reputation[2], Person(9).reputation[8], Person(57).reputation[2]]);
        Assert.Equal(Sky.Night, Sky.Current);
        // Half past puts the long hand at 30 × 6 = 180 degrees.
        Assert.Equal(180, Manager.ClockLong!.LocalAngles.Z, 0.01f);

        // Another reading within the same hour adds no zombie; the turn to 20:00 adds one.
        Assert.Equal(("19:59", 4), ReadClockAt(19, 59));
        Assert.Equal(("20:00", 5), ReadClockAt(20, 0));

        static (string, int) ReadClockAt(int hour, int minute)
        {
            Manager.datetime = TimeOfDay.At(hour, minute);
            // The tuple is evaluated left to right, so the count already includes zombies that
            // getDatetime brought in.
            return (Manager.getDatetime(), Main.chcc.Count(one => !one.IsHuman));
        }
    }

    [Fact]
    public void SleepingBringsBackTheGoneAndTheDeadStaffButNoDeadStudent()
    {
        using var game = Start();
        game.SkipTo(22);
        Person(5).isExit = true;
        foreach (Character victim in (Character[])[Person(20), Person(50)])
        {
            victim.isDead = true;
            victim.restoreRagDoll(victim.no, false, false);
        }
        // Dead as well as gone: unlike number 5, who is only gone, this one must stay out of play
        // after the night.
        Person(21).isDead = Person(21).isExit = true;
        game.Seconds(1);
        Manager.NextDay();
        game.Frames(3);

        Assert.Equal((1, st.gotoSchool), (Manager.day, Manager.state));
        // Number 50 died just as 20 did, but must appear in neither list.
        Assert.Equal([20, 21], Main.SchoolCast.Where(one => !one.IsInPlay).Select(one => one.no));
        Assert.Equal([20, 21], Main.SchoolCast.Where(one => one.isRagDoll).Select(one => one.no));
        Assert.InRange(Person(5).Position.DistanceTo(Manager.HomeOf(5)!.Position), 0, 0.5f);
    }
}
