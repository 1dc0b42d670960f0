/*
 * Covers confessions, kisses and the exchange of contacts between the player and others. Each test
 * sets both directions of reputation, since what the player feels and what the other feels are
 * separate values, and places the pair 0.8 apart. PlayOut then runs the player's scene to its end
 * before the results are read. KissAskOutInterval gives the prompt that belongs to the same
 * conditions.
 */
using static Homeroom.Game.RosterLayout;
using static Homeroom.Game.Tests.Stagecraft;
using static Homeroom.Harness.RealGame;

namespace Homeroom.Game.Tests;

public class CourtshipTests
{
    [Fact]
    public void AConfessionNeedsFeelingsOnBothSidesAndHurtsTheOldLover()
    {
        using var game = StillSchool();
        Enter(playerNo, 0);
        Character target = Enter(10, 0.8f);
        (ThePlayer.reputation[10], target.reputation[playerNo]) = (49, 400);
        // The player's 49 is one short, so the target's 400 does not help: no prompt appears and
        // the confession is refused. With 50, further down, it succeeds.
        Assert.Equal("", ThePlayer.KissAskOutInterval(10));
        game.PlayOut(ThePlayer.LoveYou(10));
        Assert.Equal(("ごめんなさい", Nobody, false), (target.Says(), target.lover, target.freeze));

        (Character old, Character onlooker) = (Enter(11, 0, 4), Enter(12, 0, -4));
        (Character gone, Character teacher) = (Enter(13, -4), Enter(48, -5, 2));
        (old.lover, ThePlayer.lover, old.reputation[playerNo], ThePlayer.reputation[10]) = (playerNo, 11, 30, 50);
        // Somebody who has left must not react to the confession, though standing as near as the
        // onlooker who does.
        gone.isExit = true;
        game.Seconds(1);
        Assert.Equal(" 告白可能 (確率100%)", ThePlayer.KissAskOutInterval(10));
        game.PlayOut(ThePlayer.LoveYou(10));
        Assert.Equal((10, playerNo, Nobody), (ThePlayer.lover, target.lover, old.lover));
        Assert.Equal((st.FollowMe, st.Call, st.idle, st.idle), (target.state, onlooker.state, gone.state, teacher.state));
        Assert.True(IsAchieved(MissionNo.FindLover) && IsAchieved(MissionNo.ConfessBeforeLover));
        target.kissTimer = 14.6f;
        // The remaining time is shown in whole seconds: 14.6 reads as 15.
        Assert.Equal(" キス可能まで15秒", ThePlayer.KissAskOutInterval(10));
    }

    [Fact]
    public void AKissPassesTheLimitOfOpinionsAndAlarmsTheStaff()
    {
        using var game = StillSchool(speed: 2);
        Enter(playerNo, 0);
        Character partner = Enter(10, 0.8f);
        ThePlayer.reputation[10] = partner.reputation[playerNo] = 300;
        float began = Clock.Time;
        game.PlayOut(ThePlayer.kiss(10));
        Assert.Equal(2.5f, Clock.Time - began, 0.1f);
        // Both start at 300, where sendEval would stop, and still gain 5 to 14.
        Assert.All([ThePlayer.reputation[10], partner.reputation[playerNo]], opinion => Assert.InRange(opinion, 305, 314));

        Character teacher = Enter(48, 0, 8);
        game.Seconds(1);
        ThePlayer.StartRoutine(ThePlayer.kiss(10));
        // No frame passes after StartRoutine, so the alarm and the partner's freeze come from the
        // scene's first step.
        Assert.Equal((st.gotoCapture, playerNo, true), (teacher.state, teacher.murderNo, partner.freeze));
        ThePlayer.StopAllRoutines();
        // Stopping the player's routines must release the partner as well, who has no routine of
        // their own to end the freeze.
        Assert.False(partner.freeze || ThePlayer.freeze);
    }

    [Fact]
    public void ContactsAreGivenByTheSchoolCastAndTheirTimelinesShownNewestFirst()
    {
        using var game = StillSchool();
        Enter(playerNo, 0);
        foreach ((int no, int isContact) in new[] { (FirstPoliceNo, 0), (12, 1) })
        {
            (ThePlayer.reputation[no], Enter(no, 0.8f).reputation[playerNo]) = (20, 50);
            game.PlayOut(ThePlayer.GetEmail(no));
            Assert.Equal((isContact, false), (Manager.env1.email[no], Person(no).freeze));
        }

        Manager.datetime = TimeOfDay.At(7, 5) + 30;
        Person(12).startTalk2(playerNo, "");
        // Opening a talk with empty text leaves no entry, so the lines counted below are just
        // those of the loop.
        Assert.Empty(Manager.timeLine[12]);
        for (int line = 1; line <= 21; line++)
            Person(12).showTalkText($"line {line}");
        Manager.showTimeline(12);
        game.Frames();
        string[] rows = [.. Manager.MobileView.Children.Select(row => row.Child("Text")!.Require<UiText>().Text)];
        Assert.Equal(21, rows.Length);
        Assert.Equal([$"{Manager.getName(12)} timeline", $"line 21 to:{Manager.getName(playerNo)} 07:05"], rows[..2]);
        Assert.StartsWith("line 2 ", rows[^1]);
    }
}
