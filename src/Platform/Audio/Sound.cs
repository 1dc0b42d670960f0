namespace Homeroom.Platform;

/// <summary>A mono clip whose samples are synthesised when it is first heard, on a worker thread.</summary>
public sealed class Sound(string name, Func<float[]> synthesise)
{
    public const int SampleRate = 44100;

    readonly Lazy<Task<float[]>> samples = new(() => Task.Run(synthesise));

    public string Name => name;

    /// <summary>The samples, from -1 to 1. Waits until they are made.</summary>
    public float[] Samples => samples.Value.GetAwaiter().GetResult();

    /// <summary>The making of the samples; asking starts it.</summary>
    internal Task<float[]> Synthesis => samples.Value;

    public override string ToString() => name;
}
