using System.Diagnostics.CodeAnalysis;

namespace Homeroom.Platform;

/// <summary>
/// A piece of motion: a pose for every moment. It is baked into frames in one of the first frames after a body is bound to it, or
/// else when it is first played.
/// </summary>
public sealed class Clip(float length, bool loops, Func<float, Pose> poseAt)
{
    const float FramesPerSecond = 30;
    const int FewestFrames = 32;

    Pose[]? frames;
    bool isQueued;

    public float Length => length;

    public bool Loops => loops;

    /// <summary>How far one playing carries a body that applies root motion, in its own axes.</summary>
    public Vector3 Travel { get; init; }

    /// <summary>Writes the pose at a time into <paramref name="pose"/>. Past its end a clip wraps around or holds its last pose.</summary>
    public void Sample(float time, Pose pose)
    {
        Bake();
        var progress = length > 0 ? time / length : 0;
        var position = (loops ? progress - MathF.Floor(progress) : Math.Clamp(progress, 0, 1)) * (frames.Length - 1);
        var frame = Math.Min((int)position, frames.Length - 2);
        pose.CopyFrom(frames[frame]);
        pose.Blend(frames[frame + 1], position - frame);
    }

    /// <summary>Whether the clip is still to be baked and not yet queued for it; it counts as queued from now on.</summary>
    internal bool AwaitsBaking() => frames == null && !isQueued && (isQueued = true);

    /// <summary>Bakes the frames, unless that is done.</summary>
    [MemberNotNull(nameof(frames))]
    internal void Bake() => frames ??= Baked();

    Pose[] Baked()
    {
        var steps = Math.Max(FewestFrames, (int)(length * FramesPerSecond));
        return [.. Enumerable.Range(0, steps + 1).Select(step => poseAt(length * step / steps))];
    }
}
