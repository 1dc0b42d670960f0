using static Homeroom.Game.TimeOfDay;

namespace Homeroom.Game;

/// <summary>A student's desk: books lie on it, and the pen is in its owner's hand, while the owner sits there in a lesson.</summary>
public sealed class desk : Component
{
    const float CheckSeconds = 2;
    const float AnchorReach = 0.5f, SitterReach = 0.6f;
    const int LessonLength = 30 * Minute;

    static readonly int[] lessonStarts = [At(8), At(9), At(10), At(11), At(13), At(14)];

    /// <summary>What lies on the desk while it is in use.</summary>
    public SceneObject? ob1, ob2;

    /// <summary>The student whose seat anchor it stands at.</summary>
    public int owner = Nobody;
    float timer = CheckSeconds;

    static bool IsLessonTime => Array.Exists(lessonStarts, static start => Main.Current.datetime - start is >= 0 and < LessonLength);

    protected override void OnPrepare()
    {
        ShowBooks(false);
        owner = Main.studentChair.FindIndex(anchor => anchor.Exists() && anchor.Position.DistanceTo(Position) < AnchorReach);
    }

    protected override void OnFrame()
    {
        if ((timer -= Clock.Delta) > 0)
            return;
        timer = CheckSeconds;
        Character? student = Main.chcc[owner];
        bool inUse = student is { taikuNo: Club.None } && student.Position.DistanceTo(Position) < SitterReach && IsLessonTime;
        ShowBooks(inUse);
        student?.ob1.OrNone()?.Active = inUse;
    }

    void ShowBooks(bool shown)
    {
        ob1?.Active = shown;
        ob2?.Active = shown;
    }
}
