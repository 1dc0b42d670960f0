namespace Homeroom.Game;

/// <summary>Moments of the school clock, in seconds since midnight.</summary>
public static class TimeOfDay
{
    public const int Minute = 60;
    public const int Hour = 60 * Minute;

    public const int Dawn = 6 * Hour;
    public const int Morning = 7 * Hour;
    public const int FirstLesson = 8 * Hour;
    public const int Lunch = 11 * Hour + 30 * Minute;
    public const int ClubTime = 14 * Hour + 30 * Minute;
    public const int AfterSchool = 18 * Hour;
    public const int Night = 19 * Hour;
    public const int Midnight = 24 * Hour;

    public static int At(int hour, int minute = 0) => hour * Hour + minute * Minute;

    /// <summary>Two-digit hours and minutes, as in "07:05".</summary>
    public static string Text(float seconds) => $"{(int)seconds / Hour:00}:{(int)seconds % Hour / Minute:00}";
}
