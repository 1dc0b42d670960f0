/*
 * Follows characters through the errands of a school day: clubs, lockers, toilets, lessons, bags,
 * the assembly and the physical examination. Most tests give a goal through newGoal0, which may
 * replace it with another state, and then wait with Until for the routine to get there. Claims on
 * shared places are kept in Main as character numbers, with Nobody for free. Several tests plant
 * or abandon such a claim and check who may use the place and when it is given back.
 */
using static Homeroom.Game.RosterLayout;
using static Homeroom.Game.Tests.Stagecraft;
using static Homeroom.Harness.RealGame;

namespace Homeroom.Game.Tests;

public class ErrandTests
{
    [Fact]
    public void TheDispatcherSendsEverybodyOnByClubAndClothes()
    {
        using var game = StillSchool();
        (int No, Club Club, int Costume, st Given, st Taken)[] cases =
        [
            (10, Club.Tennis, GirlCostume.GymClothes, st.finStudyAll, st.toTennisClub),
            (11, Club.Karate, GirlCostume.Uniform, st.finStudyAll, st.gotoLocker),
            (14, Club.Karate, BoyCostume.GymClothes, st.finStudyAll, st.freetime),
            (12, Club.Game, GirlCostume.Swimsuit, st.finStudyAll, st.toGameClub),
            (13, Club.President, GirlCostume.Uniform, st.finStudyAll, st.freetime),
            (17, Club.None, GirlCostume.Swimsuit, st.gotoGate2, st.gotoLocker2),
            (22, Club.None, BoyCostume.GymClothes, st.gotoGate2, st.gotoGate2),
            (18, Club.None, GirlCostume.Uniform, st.none, st.freetime),
        ];
        foreach ((int no, Club club, int costume, st given, st taken) in cases)
        {
            (Person(no).clubNo, Person(no).cosNo) = (club, costume);
            // The given state is a request; newGoal0 answers with the next errand by club, costume
            // and sex. A girl for karate in uniform goes to the locker first, while a tennis
            // player already in gym clothes goes straight to the club.
            Person(no).newGoal0(given, null);
            // The number stands on both sides so that a failing case names its character.
            Assert.Equal((no, taken), (no, Person(no).state));
        }

        (Character alarmed, Character held) = (Person(19), Person(20));
        (alarmed.state, held.freeze) = (st.escape, true);
        alarmed.newGoal0(st.freetime, null);
        held.newGoal0(st.finStudy, null);
        // Flight is not overridden by a new goal. A frozen character takes the given state as it
        // is, and the follow-up is chosen in the first frame after the freeze ends.
        Assert.Equal((st.escape, st.finStudy), (alarmed.state, held.state));
        held.freeze = false;
        game.Frames();
        Assert.Equal(st.freetime, held.state);
    }

    [Fact]
    public void ABoyChangesForKarateAndAGirlGetsTheCubicleSheStillHolds()
    {
        using var game = StillSchool(speed: 7);
        (Character boy, Character girl) = (Person(14), Person(10));
        (boy.taikuNo, boy.cosNo) = (Club.Karate, BoyCostume.GymClothes);
        boy.newGoal0(st.gotoLocker, null);
        game.Until(() => boy.state == st.toKarateClub, within: 30);
        // For karate the boy changes out of gym clothes into the uniform, and moves on to the club
        // by himself.
        Assert.Equal(BoyCostume.Uniform, boy.cosNo);

        girl.urine = 90;
        game.Until(() => girl.state == st.actToilet);
        (Main.Toilet01, Main.Toilet02) = (playerNo, girl.no);
        // Both cubicles now look taken, one by the player and one by the girl herself. She must
        // recognise her own number, or she would wait for herself for ever.
        game.Until(() => girl.urine < 1, within: 30);
        game.Until(() => Main.Toilet02 == Nobody);
    }

    [Fact]
    public void AGameClubMemberHoldsItsSeatClaimsUntilItStandsUp()
    {
        using var game = StillSchool(speed: 7);
        Character member = Person(12);
        member.clubNo = Club.Game;
        member.newGoal0(st.toGameClub, null);
        // Lets the routine start before a claim is planted in its name.
        game.Frames(2);

        // A seat it set out for and never reached is still its own when it chooses the next. Now and then it strolls off instead,
        // giving up every claim, as it may: then it is given the seat again.
        Main.FreeSeats[36] = member.no;
        // This condition also acts: when both claims are gone it plants seat 36 again, so a stroll
        // does not spoil the test. It ends once the member has claimed seat 10.
        game.Until(() =>
        {
            if (Main.FreeSeats[36] == Nobody && Main.FreeSeats[10] != member.no)
                Main.FreeSeats[36] = member.no;
            return Main.FreeSeats[10] == member.no;
        }, within: 60);
        // Choosing seat 10 must not drop the older claim on 36; both are given up together on
        // standing.
        Assert.Equal(member.no, Main.FreeSeats[36]);
        game.Until(() => !Main.FreeSeats.Contains(member.no), within: 300);
        Assert.Equal(st.toGameClub, member.state);
    }

    [Fact]
    public void AStudentSitsDownRaisedBeforeTheLessonAndLevelAfterTheGreeting()
    {
        using var game = StillSchool(speed: 7);
        Character student = Person(10);
        student.newGoal0(st.gotoClassRoom, Main.getMyDesk(student.no));
        game.Until(() => student.isSitdown, within: 30);
        game.Seconds(1);
        // Before the lesson the seated figure is 0.05 above the chair, compared to three decimals;
        // after the greeting the same difference must be 0.
        Assert.Equal(0.05f, student.Position.Y - student.lastSittingChair!.Object.Position.Y, 3);

        // Classes count from 1 but teachers and startStudy from 0, hence the -1: class 1 has the
        // teacher TeacherStartNo and the flag startStudy[0].
        int teacher = TeacherStartNo + getMyClassNo(student.no) - 1;
        Put(teacher, Main.getMyDesk(teacher)!.Position);
        Main.startStudy[getMyClassNo(student.no) - 1] = true;
        game.Until(() => student.Says() == "お願いします", within: 20);
        game.Until(() => student.isSitdown, within: 20);
        // Time for the pose to settle, and for a student who would get up again to be caught by
        // the next check.
        game.Seconds(2);
        Assert.True(student.isSitdown);
        Assert.Equal(0f, student.Position.Y - student.lastSittingChair!.Object.Position.Y, 3);
    }

    [Fact]
    public void ALostBagIsMournedAndAStolenOneTakenBack()
    {
        using var game = StillSchool(speed: 4);
        (Character robbed, Character bereft) = (Person(10), Put(11, Main.getMyDesk(11)!.Position));
        (ThePlayer.holdItem, ThePlayer.isItemHave, robbed.holdItem2) = (robbed.myBag, ItemCode.Bag, null);
        robbed.newGoal0(st.gotoGate, null);
        // The bag changes hands within newGoal0 itself, before a frame has passed.
        Assert.Equal((null, robbed.myBag), (ThePlayer.holdItem, robbed.holdItem2));

        bereft.myBag!.Destroy();
        Character onlooker = Put(12, Main.getMyDesk(12)!.Position);
        onlooker.LookAtNow(11);
        bereft.newGoal0(st.gotoGate2, null);
        // With the bag destroyed the owner grieves instead of leaving, and that draws the onlooker
        // over.
        game.Until(() => onlooker.state == st.Call, within: 15);
        bereft.StartState(st.freetime);
        // A new state cuts the mourning short, so the wait flag and the animation must be cleared
        // by the interruption and not by the routine's last step.
        Assert.False(bereft.wait || bereft.anim!.GetBool("APPREHENDED"));
    }

    [Fact]
    public void AThingThatAWalkerShovesFellsNobodyForAMomentButAThrownOneDoes()
    {
        using var game = StillSchool(speed: 7);
        SceneObject bin = Copies.Of("trashbox");
        Body body = bin.Require<Body>();
        (Character walker, Character bystander) = (Enter(10, x: -4), Enter(11, x: 0, z: 4));
        bin.Position = Floor + Vector3.Up;
        game.Seconds(1);
        Put(12, bin.Position with { Y = Floor.Y } + Vector3.Right * 5);
        // Person 12 stands beyond the bin on the same line, so the straight way there leads
        // through it. The goal bias is zeroed below to keep the path on that line.
        walker.ComeOverTo(Person(12));
        (walker.speed, walker.goalBias) = (0.5f, Vector3.Zero);
        walker.calcPath();
        // Having started at -4, the walker is past the bin's place at 0 and has pushed it.
        game.Until(() => walker.Position.X > Floor.X + 0.5f, within: 3);
        HurlAtBystander();
        // The bin now flies fast enough to kill, but the walker's shove is too recent for a hit to
        // count.
        Assert.False(walker.isDead || bystander.isDead);

        bin.Position = Floor + Vector3.Back * 4 + Vector3.Up;
        // Left alone for 2.5 seconds the bin is no longer treated as shoved, and the identical
        // throw is fatal.
        game.Seconds(2.5f);
        HurlAtBystander();
        Assert.True(bystander.isDead);

        // Thrown the same way each time, whichever way up the bin lay.
        void HurlAtBystander()
        {
            bin.SetPose(bystander.Position + Vector3.Up * 1.2f + Vector3.Back * 1.5f, Quaternion.Identity);
            (body.Velocity, body.AngularVelocity, bystander.timer3) = (Vector3.Forward * 9, Vector3.Zero, 0);
            // At speed 9 the gap of 1.5 is crossed in about 0.17 seconds, so 0.3 is enough for the
            // hit.
            game.Seconds(0.3f);
        }
    }

    [Fact]
    public void TheAssemblyLinesUpByClassAndIsDismissed()
    {
        using var game = StillSchool(speed: 7);
        Manager.AllSchoolMeetings();
        // A missing student must neither hold up the assembly nor shift 19 from the expected
        // place.
        Person(20).isExit = true;
        game.Until(() => Person(53).Says() == "解散！", within: 60);
        Vector3 place = Scene.Require("WayPoint/Gym1").Position + new Vector3(-4.5f, 0, 2.4f);
        // Whoever stands in a line may have stepped a little aside for one who came by.
        Assert.True((Person(19).Position - place).Flat.Length() < 0.1f, $"student 19 stands at {Person(19).Position}, not {place}");
        game.Until(() => Person(PrincipalNo).state != st.allSchoolMeetings);
        Assert.DoesNotContain(Main.SchoolCast, one => one is { IsInPlay: true, state: st.allSchoolMeetings });
    }

    [Fact]
    public void AStationLeftHeldWaitsForTheNurseToReopenIt()
    {
        using var game = StillSchool(speed: 7);
        foreach (int no in (int[])[10, 11])
            Person(no).newGoal0(st.physicalMeasure, null);
        // Either girl may reach the first station before the other, so the test takes whoever
        // claimed it.
        game.Until(() => Main.mesure1 >= 0, within: 90);
        int away = Main.mesure1;
        // The sum picks the other girl: if 10 is away, 21 - 10 gives 11, and the reverse.
        Character next = Person(10 + 11 - away), nurse = Person(Main.nurseNo);
        // Leaving by StartState does not clear mesure1, which is the condition the test is about.
        Person(away).StartState(st.idle);
        next.height = 1;

        // The station still bears the name of the girl who was called away, so the queue waits.
        game.Seconds(15);
        Assert.Equal((away, st.physicalMeasure), (Main.mesure1, next.state));
        Assert.DoesNotContain("身長", nurse.Says());

        // Until the nurse sets up again: then the stations are free.
        nurse.StartState(st.physicalMeasure);

        // The height of 1 set above is read out as 158.0cm, so it acts as a scale and not as a
        // length.
        game.Until(() => Person(Main.nurseNo).Says() == "身長158.0cm", within: 60);
        game.Until(() => Person(Main.nurseNo).Says() == "体重53.0kg");
        game.Until(() => next.state == st.freetime, within: 20);
        Assert.Equal((Nobody, Nobody), (Main.mesure1, Main.mesure2));
        // The examination ends with her changing out of gym clothes before she is free.
        Assert.NotEqual(GirlCostume.GymClothes, next.cosNo);
    }
}
