namespace Homeroom.Content.Sounds;

/// <summary>A pitch or a level over the seconds since a sound began.</summary>
delegate float Curve(float time);

/// <summary>The usual envelopes and sweeps.</summary>
static class Envelopes
{
    public static Curve Steady(float value) => _ => value;

    /// <summary>Struck: rises at once and dies away, to a third in every <paramref name="decay"/> seconds.</summary>
    public static Curve Struck(float decay, float attack = 0.002f) => time => Math.Min(time / attack, 1) * MathF.Exp(-time / decay);

    /// <summary>Falls or rises quickly at first, then settles.</summary>
    public static Curve Sweep(float from, float to, float settling) => time => to + (from - to) * MathF.Exp(-time / settling);

    /// <summary>Passes through evenly spaced values in the given time and keeps the last.</summary>
    public static Curve Through(float seconds, params float[] values) => time =>
    {
        float place = Math.Min(time / seconds, 1) * (values.Length - 1);
        int index = Math.Min((int)place, values.Length - 2);
        return float.Lerp(values[index], values[index + 1], place - index);
    };

    public static Curve Wobbling(this Curve curve, float hertz, float depth) =>
        time => curve(time) * (1 + depth * MathF.Sin(MathF.Tau * hertz * time));
}
