namespace Homeroom.Platform;

/// <summary>
/// A mono clip whose samples are synthesised when it is first heard, on a worker thread. They are kept in 16 bits, as on a CD, which
/// halves what the tunes hold.
/// </summary>
public sealed class Sound(string name, Func<float[]> synthesise)
{
    public const int SampleRate = 44100;

    /// <summary>What a stored sample of 1 stands for; a power of two keeps halves and quarters exact.</summary>
    internal const float Scale = 32768;

    readonly Lazy<Task<short[]>> samples = new(() => Task.Run(() => Stored(synthesise())));

    public string Name => name;

    /// <summary>The samples, from -1 to 1, as a fresh copy. Waits until they are made.</summary>
    public float[] Samples => Array.ConvertAll(Kept, sample => sample / Scale);

    /// <summary>The stored samples. Waits until they are made.</summary>
    internal short[] Kept => samples.Value.GetAwaiter().GetResult();

    /// <summary>The making of the samples; asking starts it.</summary>
    internal Task<short[]> Synthesis => samples.Value;

    public override string ToString() => name;

    static short[] Stored(float[] made) =>
        Array.ConvertAll(made, sample => (short)Math.Clamp(MathF.Round(sample * Scale), short.MinValue, short.MaxValue));
}
