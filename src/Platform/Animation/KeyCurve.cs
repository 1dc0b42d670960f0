namespace Homeroom.Platform;

/// <summary>
/// Several numbers keyed over time. Each flows through the keys on its way, eases in and out of its turning points and never
/// overshoots, so two equal keys are a hold. A looping curve ends with its first key again.
/// </summary>
public sealed class KeyCurve(IReadOnlyList<(float Time, float[] Values)> keys, bool loops)
{
    public float Length => keys[^1].Time;

    public float[] At(float time)
    {
        if (keys.Count == 1)
            return [.. keys[0].Values];
        var key = 0;
        while (key < keys.Count - 2 && time >= keys[key + 1].Time)
            key++;
        var span = keys[key + 1].Time - keys[key].Time;
        var t = Math.Clamp((time - keys[key].Time) / span, 0, 1);
        var values = new float[keys[key].Values.Length];
        for (var channel = 0; channel < values.Length; channel++)
        {
            var eased = float.Lerp(keys[key].Values[channel], keys[key + 1].Values[channel], Maths.Ease(t));
            values[channel] = eased + span * t * (1 - t) * ((1 - t) * Tangent(key, channel) - t * Tangent(key + 1, channel));
        }
        return values;
    }

    float Tangent(int key, int channel)
    {
        var last = keys.Count - 1;
        if (!loops && (key == 0 || key == last))
            return 0;
        var before = Slope(key == 0 ? last - 1 : key - 1, channel);
        var after = Slope(key == last ? 0 : key, channel);
        return before * after <= 0 ? 0 : 2 * before * after / (before + after);
    }

    float Slope(int key, int channel) =>
        (keys[key + 1].Values[channel] - keys[key].Values[channel]) / (keys[key + 1].Time - keys[key].Time);
}
