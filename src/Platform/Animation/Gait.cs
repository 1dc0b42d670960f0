namespace Homeroom.Platform;

/// <summary>
/// A way of moving over the ground: looping clips that each suit one speed, slowest first, all starting on the same foot. They are
/// mixed and timed so that the feet keep pace at any speed.
/// </summary>
/// <param name="paceOf">The speed to show, in m/s.</param>
/// <param name="cycles">Each clip and the speed at which its feet do not slip.</param>
public sealed class Gait(Func<Animator, float> paceOf, params (float Speed, Clip Clip)[] cycles)
{
    internal IReadOnlyList<(float Speed, Clip Clip)> Cycles => cycles;

    internal float PaceOf(Animator animator) => paceOf(animator);

    /// <summary>The ground covered by one cycle at this pace.</summary>
    internal float StrideAt(float pace)
    {
        var (slower, faster, mix) = Around(pace);
        return float.Lerp(cycles[slower].Speed * cycles[slower].Clip.Length, cycles[faster].Speed * cycles[faster].Clip.Length, mix);
    }

    internal void Sample(float pace, float phase, Pose pose, Pose spare)
    {
        var (slower, faster, mix) = Around(pace);
        cycles[slower].Clip.Sample(phase * cycles[slower].Clip.Length, pose);
        if (mix <= 0)
            return;
        cycles[faster].Clip.Sample(phase * cycles[faster].Clip.Length, spare);
        pose.Blend(spare, mix);
    }

    (int Slower, int Faster, float Mix) Around(float pace)
    {
        var slower = 0;
        while (slower < cycles.Length - 1 && pace >= cycles[slower + 1].Speed)
            slower++;
        return slower == cycles.Length - 1
            ? (slower, slower, 0)
            : (slower, slower + 1, Math.Max(0, (pace - cycles[slower].Speed) / (cycles[slower + 1].Speed - cycles[slower].Speed)));
    }
}
