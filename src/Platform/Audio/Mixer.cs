namespace Homeroom.Platform;

/// <summary>Sums the playing voices into stereo. <see cref="Mix"/> may be called from the audio device's thread.</summary>
public sealed class Mixer
{
    /// <summary>Further one-shots are dropped: a crowd cannot drown the music or the processor.</summary>
    public const int MaxVoices = 48;

    /// <summary>A placed sound is at full volume within this distance and falls off beyond it.</summary>
    const float NearDistance = 4;
    const float WidestPan = 0.6f;
    const float HighestPitch = 4;

    /// <summary>Louder sums are bent smoothly towards 1 in place of clipping.</summary>
    const float Knee = 0.8f;

    readonly Lock gate = new();
    readonly List<Voice> voices = [];

    /// <summary>Carries the speakers' volume, pitch and place over to their voices, as a listener there hears them.</summary>
    public void Update(Vector3 listener, Vector3 listenerRight)
    {
        lock (gate)
        {
            for (int i = voices.Count - 1; i >= 0; i--)
            {
                var voice = voices[i];
                if (voice.Sound.Synthesis.Exception is { } failure)
                {
                    voices.RemoveAt(i);
                    Log.Fault($"The sound {voice.Sound.Name} could not be made: {failure.InnerException}");
                }
                else
                {
                    Follow(voice, listener, listenerRight);
                }
            }
        }
    }

    /// <summary>Writes the next block of samples: X is the left channel and Y the right.</summary>
    public void Mix(Span<Vector2> output)
    {
        output.Clear();
        lock (gate)
        {
            foreach (var voice in voices)
            {
                if (voice.IsPlaced || voice.IsStopping)
                    voice.AddTo(output);
            }
            voices.RemoveAll(static voice => voice.HasEnded);
        }
        foreach (ref var frame in output)
            frame = new Vector2(Limit(frame.X), Limit(frame.Y));
    }

    internal void Add(Voice voice)
    {
        lock (gate)
        {
            if (voice.Loops || voices.Count < MaxVoices)
                voices.Add(voice);
        }
    }

    static void Follow(Voice voice, Vector3 listener, Vector3 listenerRight)
    {
        var speaker = voice.Speaker;
        if (!speaker.IsRunning)
        {
            voice.IsStopping = true;
            return;
        }
        var ears = speaker.IsSpatial ? Ears(speaker.Position - listener, listenerRight) : Vector2.One;
        voice.Gain = ears * (Audio.Volume * speaker.Volume * voice.Volume);
        voice.Pitch = speaker.Pitch > 0 ? MathF.Min(speaker.Pitch, HighestPitch) : 0;
        voice.IsPlaced = true;
    }

    static Vector2 Ears(Vector3 offset, Vector3 right)
    {
        float distance = MathF.Max(offset.Length(), NearDistance);
        float pan = WidestPan * Vector3.Dot(offset, right) / distance;
        return Vector2.Min(new Vector2(1 - pan, 1 + pan), Vector2.One) * (NearDistance / distance);
    }

    static float Limit(float sample)
    {
        float excess = MathF.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
    }
}
