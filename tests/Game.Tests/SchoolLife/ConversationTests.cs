/*
 * Exercises how characters regard, address and summon one another. Scenes start from StillSchool,
 * which leaves the cast idle, and Enter sets people at measured distances in the gym. A
 * conversation has two sides, so Talk calls startTalk2 on each character. The tests then
 * interrupt, resume or dismiss, and read state, speech and the reputation arrays, which are
 * indexed by the number of the person judged.
 */
using static Homeroom.Game.Tests.Stagecraft;
using static Homeroom.Harness.RealGame;

namespace Homeroom.Game.Tests;

public class ConversationTests
{
    [Fact]
    public void OpinionsKeepTheirLimitsAndFeedTheStatistics()
    {
        using var game = StillSchool();
        (Character one, Character other) = (Person(10), Person(11));
        one.reputation[11] = 295;
        one.sendEval(11, 10);
        // 295 + 10 would be 305, but sendEval stops at 300. The same call also raises 11's opinion
        // of 10, from 0 to 10.
        Assert.Equal((300, 10, 20), (one.reputation[11], other.reputation[10], one.emotion));

        one.setReputation(10, 10, 50);
        one.setReputation(10, 12, -500);
        Person(13).isDead = true;
        one.setReputation(10, 13, 5);
        // An opinion of oneself and one of a dead person stay at 0, while -500 is cut to the floor
        // of -100.
        Assert.Equal((0, -100, 0), (one.reputation[10], one.reputation[12], one.reputation[13]));

        one.informationUpdate();
        Assert.Equal((11, 12, RosterLayout.Nobody, 10), (one.LoveMaxNo, one.HateMaxNo, one.LovedMaxNo, one.TotalEval));
        Manager.setAllReputation(11, 2);
        // setAllReputation goes past the 300 that held sendEval: 300 + 2 gives 302. The dead 13
        // and number 57 are passed over.
        Assert.Equal((302, 0, 0), (one.reputation[11], Person(13).reputation[11], Person(57).reputation[11]));
    }

    [Fact]
    public void WhoMayTalkAndHowATalkEnds()
    {
        using var game = StillSchool();
        Character one = Enter(10, 0);
        // StillSchool sets timer2 to 1e6, so it is cleared here before Talkable is asked.
        one.timer2 = 0;
        foreach ((float distance, bool accepted) in new[] { (0.19f, false), (0.5f, true), (0.99f, true), (1.01f, false) })
            Assert.Equal(accepted, one.Talkable(Enter(11, distance).no));

        Character other = Enter(11, 0.8f);
        Talk(one, other);
        Assert.False(one.Talkable2(RosterLayout.playerNo));
        one.newGoal0(st.gotoLocker2, null);
        // Sending one side elsewhere ends the talk for the partner too, who would otherwise stay
        // in conversation with somebody who has left.
        Assert.Equal((st.gotoGate2, st.idle, false), (one.state, other.state, other.isCommunicate));
        Assert.False(other.Talkable2(10));
        Assert.StartsWith("さっき話したでしょ\n(", other.Says());

        // The player's menu leaves its side open; that must not end the old partner's next conversation.
        Talk(ThePlayer, other);
        ThePlayer.isCommunicate = false;
        other.stopTalking();
        Talk(other, Enter(12, 0.2f));
        ThePlayer.talkTimer = -1;
        game.Frames(3);
        // The player still named the old partner when the new talk began. Once talkTimer has run
        // out, the player's side must clear itself without closing the talk with 12.
        Assert.Equal((true, RosterLayout.Nobody), (other.isCommunicate, ThePlayer.talkingNo));
    }

    [Fact]
    public void ThePrincipalAlwaysComplimentsAndRoutinesGoOnAfterATalk()
    {
        using var game = StillSchool(speed: 4);
        // This "player" is student 10, not ThePlayer.
        Character player = Enter(10, 1);
        Character principal = Enter(RosterLayout.PrincipalNo, 0);
        (player.clubNo, player.cosNo) = (Club.Basketball, GirlCostume.GymClothes);
        player.StartState(st.toBaskeClub);
        game.Seconds(2);
        principal.startTalk(10, "hello");
        player.startTalk2(principal.no, "");
        game.Until(() => !player.isCommunicate, within: 30);

        Assert.InRange(player.OpinionOf(principal.no), 5, 14);
        Assert.Equal(player.OpinionOf(principal.no), principal.OpinionOf(10));
        player.timer2 = 1000;
        // A pass of the ball shows that the basketball routine interrupted by the talk has
        // resumed.
        game.Until(() => player.Says().EndsWith("にボールをパス"), within: 30);
    }

    [Fact]
    public void ThoseInEarshotFollowOrComeUntilTheyAreDismissed()
    {
        using var game = StillSchool(speed: 3);
        Enter(RosterLayout.playerNo, 0);
        (Character near, Character far) = (Enter(10, 5.9f), Enter(11, -6.1f));
        ThePlayer.sendFollowMe();
        Assert.Equal((st.FollowMe, st.idle), (near.state, far.state));

        Put(RosterLayout.playerNo, Scene.Require("/WayPoint/way").Position);
        game.Until(() => near.isGoal && near.getDistance(RosterLayout.playerNo) < 2, within: 30);
        Character called = Put(12, ThePlayer.Position + Vector3.Right);
        ThePlayer.sendCall();
        Assert.Equal((st.FollowMe, st.Call), (near.state, called.state));

        (near.money, near.cosNo) = (0, GirlCostume.SportsKit);
        ThePlayer.sendByeBye();
        game.Until(() => near.cosNo != GirlCostume.SportsKit, within: 40);
        // Dismissal sends student 10 to locker11 to change out of the sports kit.
        Assert.True(near.Position.DistanceTo(Scene.Require("/SCHOOL_ALL/lockers/locker11").Position) < 1.2f);
    }

    static void Talk(Character one, Character other)
    {
        one.startTalk2(other.no, "");
        other.startTalk2(one.no, "");
    }
}
