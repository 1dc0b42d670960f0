namespace Homeroom.Platform;

/// <summary>Scalar helpers. Angles are degrees; interpolation factors are clamped to 0..1.</summary>
public static class Maths
{
    public const float DegreesToRadians = MathF.PI / 180;
    public const float RadiansToDegrees = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    public static float Blend(float from, float to, float t) => from + (to - from) * Clamp01(t);

    /// <summary>How far <paramref name="value"/> lies from <paramref name="from"/> to <paramref name="to"/>, 0..1.</summary>
    public static float Progress(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>Eases 0..1 in and out.</summary>
    public static float Ease(float t)
    {
        t = Clamp01(t);
        return t * t * (3 - 2 * t);
    }

    public static float MoveTowards(float from, float to, float maxStep) => from + Math.Clamp(to - from, -maxStep, maxStep);

    /// <summary>Wraps a value into 0 (included) to <paramref name="length"/> (excluded).</summary>
    public static float Wrap(float value, float length)
    {
        float wrapped = value - MathF.Floor(value / length) * length;
        return wrapped < length ? wrapped : 0;
    }

    /// <summary>The shortest turn between two angles, -180..180.</summary>
    public static float AngleBetween(float from, float to) => Wrap(to - from + 180, 360) - 180;

    public static float Sin(float degrees) => MathF.Sin(degrees * DegreesToRadians);

    public static float Cos(float degrees) => MathF.Cos(degrees * DegreesToRadians);
}
