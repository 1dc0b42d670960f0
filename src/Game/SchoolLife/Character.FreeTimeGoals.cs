/*
 * Picks a destination by kind of character and leaves it in goal, goalNo and, for a bare position,
 * goalPos. getFreeTimeGoal only chooses; HeadForFreeTimeGoal also sets off, while KeepTrying calls
 * the former before its own SetOff. A place has goalNo Nobody, whereas a person has a null goal
 * and their number in goalNo.
 */
namespace Homeroom.Game;

// Where to go next in free time.
public sealed partial class Character
{
    const float StrollRange = 5;

    /// <summary>An opinion above the first draws a student to where the other is, above the second to the other in person.</summary>
    const float Interested = 40, Smitten = 60;

    /// <summary>
    /// Draws index this list directly, so its length also decides which draws mean a stroll along
    /// it.
    /// </summary>
    static readonly string[] strollingPlaces = ["way", "way2", "way3", "way4", "way5"];

    /// <summary>Chooses the next goal; the caller works out the path.</summary>
    public void getFreeTimeGoal()
    {
        ReleaseFreeSeats(beyond: 2);
        switch (type)
        {
            case CharacterKind.Teacher or CharacterKind.Clerk:
                AimAt(RestingPlace);
                break;
            case CharacterKind.Principal:
                ChoosePrincipalsGoal();
                break;
            case CharacterKind.Nurse:
                ChooseNursesGoal();
                break;
            default:
                ChooseStudentsGoal();
                break;
        }
    }

    void HeadForFreeTimeGoal()
    {
        getFreeTimeGoal();
        SetOff();
    }

    void ChoosePrincipalsGoal()
    {
        int draw = Rng.Between(0, 8);
        // A draw of 3 gives "way4", 5 or 6 a liked seat, and anything higher a random place
        // nearby.
        if (draw < strollingPlaces.Length)
            AimAt(WayPoint(strollingPlaces[draw]));
        else if (draw <= 6)
            ChooseLikedSeat();
        else
            AimAt(getEscapePos(StrollRange));
    }

    void ChooseNursesGoal()
    {
        int draw = Rng.Range(0, 100);
        // Without nurse4 a draw below 30 falls to the next test, so the whole range below 50 leads
        // to the nurse's own place.
        if (draw < 30 && nurse4.Exists())
            AimAt(getEscapePos(nurse4.Position, 1.5f));
        else if (draw < 50)
            AimAt(nurse);
        else
            AimAt(getEscapePos(StrollRange));
    }

    void ChooseStudentsGoal()
    {
        // Comes before tiredness, so even a weary student may seek out the lover.
        if (lover != Nobody && Rng.Chance(30))
        {
            (goal, goalNo) = (null, lover);
            Say("好き", "我喜欢某人");
        }
        else if (power < TiredBelow)
        {
            Say("疲れたあ", "我累了");
            ChooseLikedSeat();
        }
        else
        {
            DrawStudentsGoal();
        }
    }

    void DrawStudentsGoal()
    {
        // A case whose guard fails ends in the default stroll: a boy who draws 5 strolls, and with
        // LoveMax 50 a draw of 6 can find the crush but 7 cannot.
        switch (Rng.Between(0, 13))
        {
            case < 5 and var place:
                AimAt(WayPoint(strollingPlaces[place]));
                break;
            case 5 when !IsBoy:
                AimAt(toilet03);
                break;
            case 6 when CrushAbove(Interested) is { } crush:
                // Only the position of this moment is taken; with no goalNo, StandAbout will not
                // turn to the crush or greet.
                AimAt(crush.Position);
                Say("気になる", "暗恋\n 某人");
                break;
            case 7 when CrushAbove(Smitten) is { } crush:
                (goal, goalNo) = (null, crush.no);
                Say("好きかも", "我有感觉");
                break;
            case 8:
                AimAt(getMyDesk(no));
                break;
            case 9 or 10:
                ChooseLikedSeat();
                break;
            default:
                AimAt(getEscapePos(StrollRange));
                break;
        }
    }

    /// <summary>Nobody seeks out one whom they know to be a murderer.</summary>
    Character? CrushAbove(float opinion) =>
        LoveMax > opinion && LoveMaxNo != no && LoveMaxNo != murderNo
        && Main.chcc[LoveMaxNo] is { IsHuman: true, isDead: false } crush ? crush : null;
}
