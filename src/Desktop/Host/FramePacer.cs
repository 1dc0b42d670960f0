namespace Homeroom.Desktop;

/// <summary>Says how many fixed game frames the next picture stands for.</summary>
public sealed class FramePacer
{
    /// <summary>Beyond this the game slows down instead, and a long stall is not caught up with.</summary>
    public const int MostFrames = 4;

    /// <summary>While nothing of the world can be seen, the game keeps to real time through pictures of up to a second.</summary>
    public const int MostFramesUnseen = Clock.FramesPerSecond;

    /// <summary>A frame may run this share of its length early, so that the jitter of a 60 Hz monitor skips and doubles none.</summary>
    const double Slack = 0.25;

    double framesRun;

    /// <summary>
    /// Whether more frames are owed by now than a picture in view may stand for, as after a stall such as the frame that built a
    /// scene. Counts nothing as run.
    /// </summary>
    public bool IsBehind(double seconds) => seconds * Clock.FramesPerSecond - framesRun - Slack >= MostFrames + 1;

    /// <param name="seconds">Real time since the game began.</param>
    /// <param name="unseen">Whether the world is hidden, as under a loading screen, where a slow picture need not slow the game.</param>
    public int FramesDue(double seconds, bool unseen = false)
    {
        double owed = seconds * Clock.FramesPerSecond - framesRun;
        int frames = owed < 1 - Slack ? 0 : Math.Max(1, (int)(owed - Slack));
        framesRun += frames;
        return Math.Min(frames, unseen ? MostFramesUnseen : MostFrames);
    }
}
