namespace Homeroom.Content.People;

/// <summary>The words in which clips are written: stances keyed over seconds, and directions in the room (x counts outward).</summary>
static class Choreography
{
    public static readonly Vector3 Ahead = Vector3.UnitZ;
    public static readonly Vector3 Behind = -Vector3.UnitZ;
    public static readonly Vector3 Down = -Vector3.UnitY;
    public static readonly Vector3 Inward = -Vector3.UnitX;

    public static Stance Stand => Stance.Stand;

    /// <summary>A clip that plays once and ends at its last key.</summary>
    public static Clip Once(params (float Time, Stance Stance)[] keys) => Through(keys, loops: false);

    /// <summary>A clip that is back at its first key after <paramref name="length"/> seconds.</summary>
    public static Clip Loop(float length, params (float Time, Stance Stance)[] keys) =>
        Through([.. keys, (length, keys[0].Stance)], loops: true);

    /// <summary>A looping clip worked out from its phase, 0 to 1.</summary>
    public static Clip Cycle(float length, Func<float, Stance> stanceAt) => new(length, true, time => stanceAt(time / length).ToPose());

    /// <summary>Keys that go to and fro between two stances: waving, chewing, sobbing.</summary>
    public static IEnumerable<(float, Stance)> ToAndFro(float start, float beat, int count, Stance to, Stance fro) =>
        Enumerable.Range(0, count).Select(index => (start + index * beat, index % 2 == 0 ? to : fro));

    /// <summary>1 at phase 0, -1 half a cycle later.</summary>
    public static float Wave(float phase) => MathF.Cos(phase * MathF.Tau);

    static Clip Through((float Time, Stance Stance)[] keys, bool loops)
    {
        var curve = new KeyCurve([.. keys.Select(key => (key.Time, key.Stance.Channels))], loops);
        return new Clip(curve.Length, loops, time => new Stance(curve.At(time)).ToPose());
    }
}
