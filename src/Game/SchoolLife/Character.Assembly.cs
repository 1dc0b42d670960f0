/*
 * Brings the school's cast to their places in the gym and plays the ceremony there. Each character
 * runs stateAllSchoolMeetings for itself, walking to a place chosen by type and number. Only the
 * principal goes on to HoldCeremony, which works through the cue table, making others speak and
 * gesture from its own routine, and finally sends the cast off to free time.
 */
namespace Homeroom.Game;

// The assembly in the gym. Everybody stands in place until the principal, whose routine plays the whole ceremony, dismisses them.
public sealed partial class Character
{
    enum Voice
    {
        /// <summary>
        /// The character whose routine is running the ceremony.
        /// </summary>
        Principal,

        /// <summary>The master of ceremonies, the teacher of the last class.</summary>
        Host,
        /// <summary>
        /// All students in play, speaking at once.
        /// </summary>
        Students,
    }

    /// <param name="Pause">Seconds until the next cue.</param>
    readonly record struct Cue(Voice Voice, Phrase Line, float Pause, string? Gesture = null);

    /// <summary>
    /// Played from top to bottom. The pauses add up to 58, after the 10 that HoldCeremony waits
    /// first.
    /// </summary>
    static readonly Cue[] ceremony =
    [
        new(Voice.Host, new("全校集会を\n始めます", "我们将开始 \n 学校集会"), 3),
        new(Voice.Host, new("校長先生から\nお話があります", "校长 \n演讲开始"), 3),
        new(Voice.Host, Phrase.Silence, 0),
        new(Voice.Principal, new("みなさん\nこんにちわ", "大家好!"), 2),
        new(Voice.Students, new("こんにちわ", "你好"), 7, "Greet"),
        new(Voice.Principal, new("元気がないな\nもう一度！", "你无精打采的\n 再来一次!"), 3),
        new(Voice.Principal, new("みなさん\nこんにちわ！", "大家好"), 1),
        new(Voice.Students, new("こんにちわ！", "你好!"), 5, "Greet2"),
        new(Voice.Principal, new("よろしい", "好!"), 3),
        new(Voice.Students, Phrase.Silence, 3),
        new(Voice.Principal, new("(校長からの言葉)", "(校长的讲话)"), 13),
        new(Voice.Principal, new("私からは\n以上です", "我的演讲结束"), 3),
        new(Voice.Host, new("これにて\n全校集会を\n終わります", "全校集会结束."), 3),
        new(Voice.Host, new("一同礼！", "敬礼!"), 1),
        new(Voice.Students, Phrase.Silence, 5, "Greet"),
        new(Voice.Host, new("解散！", "解散"), 3),
    ];

    /// <summary>
    /// Students stand in a grid: the remainder of the number sets the place along X and the
    /// quotient the row along Z. Number classStudentMax + 2 gives remainder 2 and quotient 1, so an
    /// offset of (-3, 0, 1.2).
    /// </summary>
    public IEnumerator<Wait> stateAllSchoolMeetings()
    {
        if (!IsSchoolCast || type == CharacterKind.Clerk)
        {
            HandOver(st.freetime);
            yield break;
        }
        (string origin, Vector3 offset, speed) = type switch
        {
            CharacterKind.Student =>
                ("WayPoint/Gym1", new(-1.5f * (no % classStudentMax), 0, 1.2f * (no / classStudentMax)), Rng.Range(1.5f, 2.5f)),
            CharacterKind.Principal => ("WayPoint/Gym0", Vector3.Zero, 1),
            _ => ("WayPoint/Gym2", new Vector3(0, 0, 0.5f * (no % 10)), type == CharacterKind.Teacher ? 2.5f : Rng.Range(1.5f, 2.5f)),
        };
        // The offset is added unrotated, so it runs along the world's axes; the mark's rotation
        // only decides which way the body faces.
        SceneObject mark = Scene.Require(origin);
        HeadFor(mark.Position + offset);
        yield return Arrival();
        // One who passes over the place is let by before the body is set down on it.
        float deadline = Clock.Time + LongestWaitForRoom;
        Rotation = mark.Rotation;
        // Past the deadline the body is set down even if the place is still taken, so a blocked
        // place can't hold up the ceremony for good.
        yield return Wait.Until(() => !agent.IsTaken(goalPos, now: true) || Clock.Time > deadline);
        Object.SetPose(goalPos, mark.Rotation);
        if (type == CharacterKind.Principal)
            yield return Wait.For(HoldCeremony());
    }

    IEnumerator<Wait> HoldCeremony()
    {
        yield return Paced(10);
        foreach (Cue cue in ceremony)
        {
            // The speakers are looked up again at each cue, so one who has gone out of play is
            // passed over.
            foreach (Character speaker in Main.chcc.Where(one => one.IsInPlay && HasVoice(one, cue.Voice)))
            {
                speaker.Say(cue.Line);
                if (cue.Gesture != null)
                    speaker.anim.OrNone()?.SetTrigger(cue.Gesture);
            }
            yield return Paced(cue.Pause);
        }

        // Reached only after the last cue and its pause; if the principal's routine is stopped
        // sooner, this dismissal doesn't happen.
        foreach (Character dismissed in Main.SchoolCast)
        {
            dismissed.timer2 = 20;
            dismissed.newGoal0(st.freetime, null);
        }
    }

    /// <summary>
    /// The host is found relative to the principal's own number: if that were 42, number 40 would
    /// speak.
    /// </summary>
    bool HasVoice(Character one, Voice voice) => voice switch
    {
        Voice.Principal => one == this,
        Voice.Host => one.no == no - 2,
        _ => one.IsStudent,
    };
}
