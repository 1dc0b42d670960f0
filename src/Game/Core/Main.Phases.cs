/*
 * Moves the school through its day by setting state and then giving the characters concerned a
 * goal with newGoal0. GotoClassRoom settles on a lesson, an assembly or the health check, and a
 * lesson also draws one class for PE. FreeTime and ClubTime end lessons and pay the player through
 * RewardStudy. lunchTime, ClubTime and AfterSchool set datetime and timeSchedule as well, while
 * the other phases leave the clock alone.
 */
namespace Homeroom.Game;

// The phases of the school day. Each hands the school cast its next goal, and does nothing when called again.
public sealed partial class Main
{
    const int AssemblyChance = 20;
    const int HealthCheckChance = 15;
    const float StudyGain = 5;

    /// <summary>Swimming comes up twice as often as the others.</summary>
    static readonly Club[] sports = [Club.Tennis, Club.Swimming, Club.Swimming, Club.Karate, Club.Basketball];

    /// <summary>By class, from 0: the teacher has begun the lesson.</summary>
    public static readonly bool[] startStudy = new bool[classMax];

    /// <summary>The school's phase.</summary>
    public st state = st.none;

    /// <summary>Students, class teachers, clerk, principal and nurse.</summary>
    public static IEnumerable<Character> SchoolCast => chcc.Where(static character => character.IsSchoolCast);

    /// <summary>A lesson, unless chance puts an assembly or the health check in its place.</summary>
    public void GotoClassRoom()
    {
        // The assembly and the health check are outcomes of this same method, so both count as a
        // lesson already begun. Without them a repeated call would draw again and could break them
        // off.
        if (state is st.gotoClassRoom or st.allSchoolMeetings or st.physicalMeasure)
            return;
        if (timeSchedule == SecondLessonStep && Rng.Chance(AssemblyChance))
            AllSchoolMeetings();
        else if (timeSchedule == ThirdLessonStep && Rng.Chance(HealthCheckChance))
            physicalMeasure();
        else
            BeginLesson();
    }

    /// <summary>Sends a class, counted from 0, to a PE lesson.</summary>
    public void TaikuClass(int classNo, Club taikuNo)
    {
        string sport = taikuNo switch
        {
            Club.Tennis => Pair("テニス", "网球"),
            Club.Swimming => Pair("水泳", "游泳"),
            Club.Karate => Pair("空手", "空手道"),
            Club.Basketball => Pair("バスケット", "篮球"),
            _ => "",
        };
        ThePlayer.showMessage(English ? $"Class#{classNo + 1}: 下节课是 {sport}" : $"{classNo + 1}組は{sport}の授業です");
        // classNo counts from 0 here, while BelongsToClass and the message count from 1: classNo 0
        // clears startStudy[0] and sends class 1.
        startStudy[classNo] = false;

        foreach (Character character in SchoolCast.Where(character => character.BelongsToClass(classNo + 1)))
        {
            // Students already bound for the lockers keep their goal and sport. FreeTime later
            // recognises PE students by taikuNo.
            if (character is { IsStudent: true, state: not st.gotoLocker })
            {
                character.taikuNo = taikuNo;
                character.newGoal0(st.gotoLocker, null);
            }
            else if (character is { IsStudent: false, state: not st.freetime })
            {
                character.newGoal0(st.freetime, null);
            }
        }
    }

    public void AllSchoolMeetings()
    {
        if (state == st.allSchoolMeetings)
            return;
        ThePlayer.showMessage(Pair("これより全校集会が行われます", "进行全校集会"));
        RingIn(st.allSchoolMeetings);
        foreach (Character character in SchoolCast.Where(character => character.type != CharacterKind.Clerk))
            character.newGoal0(st.allSchoolMeetings, null);
    }

    /// <summary>The health check: height and weight, taken by the nurse.</summary>
    public void physicalMeasure()
    {
        if (state == st.physicalMeasure)
            return;
        ThePlayer.showMessage(Pair("これより身体測定が行われます", "进行身体测量"));
        RingIn(st.physicalMeasure);
        // The IsBoy test covers both kinds, so boys keep the goal they had. An empty slot in chcc
        // fails the pattern.
        foreach (Character character in chcc.Where(one => one is { type: CharacterKind.Student or CharacterKind.Nurse, IsBoy: false }))
            character.newGoal0(st.physicalMeasure, null);
    }

    /// <summary>A break.</summary>
    public void FreeTime()
    {
        if (state is st.freetime or st.finStudy)
            return;
        Array.Clear(startStudy);
        state = st.finStudy;
        // The first matching case wins: a player rewarded at the desk keeps the present goal, a PE
        // student drops the sport and goes free, and somebody still in gotoClassRoom gets
        // finStudy. Everybody else is left alone.
        foreach (Character character in SchoolCast)
        {
            if (RewardStudy(character))
            {
                SetMissionComplete(MissionNo.AttendLesson);
                // The gain is already in inteli, so a player who had 95 reaches 100 and completes
                // this mission too.
                if (character.inteli >= 100)
                    SetMissionComplete(MissionNo.Intelligence100);
            }
            else if (character is { IsStudent: true, taikuNo: not Club.None })
            {
                character.taikuNo = Club.None;
                character.newGoal0(st.freetime, null);
            }
            else if (character.state == st.gotoClassRoom)
            {
                character.newGoal0(st.finStudy, null);
            }
        }
    }

    public void lunchTime()
    {
        if (state == st.gotoShop)
            return;
        playSound(se);
        (state, datetime, timeSchedule) = (st.gotoShop, TimeOfDay.Lunch, LunchStep);
        SceneObject? counter = Scene.Find("/School/shop2");
        foreach (Character character in SchoolCast)
        {
            if (character.type == CharacterKind.Clerk)
            {
                character.Say("忙しくなるわよ", "我会很忙的!");
                continue;
            }
            character.taikuNo = Club.None;
            if (character.state != st.waitShop)
                character.newGoal0(st.gotoShop, counter);
        }
    }

    public void ClubTime()
    {
        // The clubs and free time block the call as well, or the clock would be set to club time
        // again while they are under way.
        if (state is st.freetime or st.finStudyAll or st.toTennisClub or st.toSwimmingClub or st.toGameClub
            or st.toKarateClub or st.toBaskeClub)
            return;
        RingIn(st.finStudyAll);
        (datetime, timeSchedule) = (TimeOfDay.ClubTime, ClubStep);
        foreach (Character character in SchoolCast)
        {
            // An alarmed character is skipped before RewardStudy runs and gets neither points nor
            // goal; a rewarded player keeps the present goal.
            if (!character.IsAlarmed && !RewardStudy(character))
                character.newGoal0(st.finStudyAll, null);
        }
    }

    public void AfterSchool()
    {
        if (state == st.afterSchool)
            return;
        playSound(se);
        (state, datetime, timeSchedule) = (st.afterSchool, TimeOfDay.AfterSchool, ClubStep);
        foreach (Character character in SchoolCast)
        {
            character.taikuNo = Club.None;
            character.newGoal0(st.gotoGate2, null);
        }
    }

    /// <summary>At night, sends home whoever has fallen back to free time.</summary>
    public void checkAfterSchool()
    {
        // At exactly Morning this returns, at exactly Night it goes on. The hours after midnight
        // lie below Morning, so they count as night too.
        if (IsTimeBetween(TimeOfDay.Morning, TimeOfDay.Night))
            return;
        foreach (Character character in chcc)
        {
            if (character is { IsSchoolCast: true, state: st.freetime })
                character.newGoal0(st.afterSchool, null);
        }
    }

    /// <summary>Gives one character the goal of the current phase.</summary>
    public void setMyState(int no)
    {
        if (chcc[no] is not { } character)
            return;
        // Arms are tried in order, so the teachers' must stand before the general desk arm. Number
        // TeacherStartNo gets index 0, "Chair", and the next one "Chair (1)". With home empty,
        // ElementAtOrDefault yields null where an index would throw.
        character.newGoal0(state, state switch
        {
            st.gotoClassRoom when character.type == CharacterKind.Teacher => StaffRoomChair(no - TeacherStartNo),
            st.gotoClassRoom or st.gotoSchool => getMyDesk(no),
            st.afterSchool => home.ElementAtOrDefault(no),
            st.gotoShop => Scene.Find("/School/shop2"),
            _ => null,
        });
    }

    void BeginLesson()
    {
        RingIn(st.gotoClassRoom);
        int sportsClass = Rng.Range(0, classMax);
        TaikuClass(sportsClass, Rng.Pick(sports));
        foreach (Character character in SchoolCast)
        {
            // TaikuClass has just given this class its goals, which the lines below would
            // overwrite.
            if (character.IsAlarmed || character.BelongsToClass(sportsClass + 1))
                continue;
            character.taikuNo = Club.None;
            character.newGoal0(st.gotoClassRoom, getMyDesk(character.no));
        }
    }

    void RingIn(st phase)
    {
        Array.Clear(startStudy);
        playSound(se);
        state = phase;
    }

    /// <summary>A player who is at the own desk when a lesson ends has learnt something.</summary>
    static bool RewardStudy(Character character)
    {
        // The distance must be under 2; exactly 2 earns nothing, nor does a player without a desk.
        // The result tells the callers whether to leave the goal alone.
        if (!character.IsUnderPlayerControl || getMyDesk(playerNo) is not { } desk || character.Position.DistanceTo(desk.Position) >= 2)
            return false;
        // The number in this text is fixed and has to change together with StudyGain.
        character.pointText("+5 inteligence", Colour.White);
        character.inteli += StudyGain;
        return true;
    }
}
