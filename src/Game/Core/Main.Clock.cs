using static Homeroom.Game.TimeOfDay;

namespace Homeroom.Game;

// Reading the clock is also what turns the day over, runs the hourly tick and sets sun, sky and clock hands.
public sealed partial class Main
{
    /// <summary>What is left of an opinion after an hour.</summary>
    const float OpinionKept = 0.98f, OpinionOfPlayerKept = 0.93f, LoversOpinionOfPlayerKept = 0.95f;

    /// <summary>Seconds since midnight.</summary>
    public float datetime = Morning;

    /// <summary>Days played; the weekday is this modulo 5.</summary>
    public int day;

    /// <summary>The timetable's step, 0-9.</summary>
    public int timeSchedule;

    public Sky skyboxMorning = Sky.Morning, skyboxDay = Sky.Day, skyboxEvening = Sky.Evening, skyboxNight = Sky.Night;
    public Sky rainSkyBox = Sky.Overcast;

    /// <summary>The minute and hour hands of the clock on the school's front. Set by the scene.</summary>
    public SceneObject? ClockLong, ClockShort;

    public UiText? TimeText;

    SceneObject[] ClockLong2 = [], ClockShort2 = [];
    Sun sun = null!;
    int preHour;

    /// <summary>The time of day as text, after bringing the world up to that time.</summary>
    public string getDatetime()
    {
        if (datetime > Midnight)
        {
            day++;
            datetime -= Midnight;
            timeSchedule = NightStep;
            envSave();
        }

        int hour = (int)datetime / Hour;
        if (hour != preHour)
        {
            preHour = hour;
            SendZombieWave();
            DecayOpinions();
        }
        LightTheDay(hour);
        TurnClockHands(hour, (int)datetime % Hour / Minute);
        return Text(datetime);
    }

    public void GetTimeToText() => TimeText?.Text = getDatetime();

    public bool IsTimeBetween(int from, int until) => datetime >= from && datetime < until;

    static void DecayOpinions()
    {
        Character[] present = [.. chcc.Where(character => character is { IsSchoolCast: true, IsInPlay: true, no: < maxPlayer })];
        foreach (Character holder in present)
        {
            foreach (Character target in present)
            {
                holder.reputation[target.no] *= !target.IsPlayer ? OpinionKept
                    : holder.lover == playerNo ? LoversOpinionOfPlayerKept : OpinionOfPlayerKept;
            }
        }
    }

    void LightTheDay(int hour)
    {
        float fromNoon = MathF.Abs(At(12) - datetime) / At(10) + 1;
        sun.Intensity = MathF.Min(1, 1.33f - 0.25f * fromNoon * fromNoon);
        Sky.Current = whether == Wetness.Wet ? rainSkyBox : hour switch
        {
            6 => skyboxMorning,
            >= 7 and <= 16 => skyboxDay,
            17 or 18 => skyboxEvening,
            _ => skyboxNight,
        };
    }

    void TurnClockHands(int hour, int minute)
    {
        Point(ClockShort, ClockShort2, (hour + minute / 60f) * 30);
        Point(ClockLong, ClockLong2, minute * 6);

        static void Point(SceneObject? mainHand, SceneObject[] classroomHands, float degrees)
        {
            Quaternion turn = Quaternion.Euler(0, 0, degrees);
            mainHand?.LocalRotation = turn;
            foreach (SceneObject hand in classroomHands)
                hand.LocalRotation = turn;
        }
    }

    void FindClassroomClocks()
    {
        SceneObject[] parts =
        [
            .. from room in Scene.Require("/CLASSROOMS").Children
               where room.Name == "CLASSROOM"
               from clock in room.Children
               where clock.Name == "clock01"
               from part in clock.Children
               select part,
        ];
        ClockLong2 = Array.FindAll(parts, part => part.Name == "long");
        ClockShort2 = Array.FindAll(parts, part => part.Name == "short");
    }
}
