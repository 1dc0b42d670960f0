/*
 * Renders sound into memory and checks single frames of it, with no audio device involved. The
 * constructor makes the mixer the global output, tests start sounds on one speaker, and Listen
 * mixes the next 100 frames. Successive calls to Listen therefore hear successive stretches of
 * time, and some are made just to let a block go by.
 */
namespace Homeroom.Platform.Tests;

public sealed class MixerTests : IDisposable
{
    /// <summary>
    /// The frames mixed by one Listen, and the default length of a Level sound.
    /// </summary>
    const int Block = 100;

    readonly GameSession game = GameSession.Start();
    readonly Mixer mixer = new();
    readonly Speaker speaker = new SceneObject("Speaker").Add<Speaker>();

    public MixerTests() => Audio.Output = mixer;

    public void Dispose() => game.Dispose();

    [Fact]
    public void OneShotsMixOverTheLoopAndEndWhileItGoesOn()
    {
        speaker.Volume = 0.5f;
        speaker.PlayLoop(Level(0.2f, length: 30));
        speaker.PlayOnce(Level(0.4f, length: 50));
        speaker.PlayOnce(null);
        Vector2[] heard = Listen();
        // At frame 10 both sounds play: 0.5 * (0.2 + 0.4) = 0.3. By frame 90 the one-shot of 50
        // samples has ended and the loop of 30 is in its fourth round, leaving 0.5 * 0.2 = 0.1.
        Assert.Equal(0.3f, heard[10].X, 1e-4);
        Assert.Equal(0.1f, heard[90].Y, 1e-4);
    }

    [Fact]
    public void PitchIsPlayingSpeedAndALoopStartsAfreshEachTime()
    {
        // Sample i has the value i / 2000, so a level heard tells which sample was read. At speed
        // 1.5, frame 10 reads sample 15.
        Sound ramp = Made(new Sound("ramp", () => [.. Enumerable.Range(0, 1000).Select(i => i / 2000f)]));
        speaker.Pitch = 1.5f;
        speaker.PlayLoop(ramp);
        // A sound keeps 16 bits a sample, which puts each within 1/65536 of what was made.
        Assert.Equal(15 / 2000f, Listen()[10].X, 3e-5);
        // Starting the same loop again must rewind it. After one block of 100 frames it is at
        // sample 150; had it gone on from before, it would be at 300.
        speaker.PlayLoop(ramp);
        Listen();
        Assert.Equal(150 / 2000f, Listen()[0].X, 3e-5);
    }

    [Fact]
    public void AHeardTuneKeepsTwoBytesASample()
    {
        const int Samples = 30 * Sound.SampleRate;
        long before = GC.GetTotalMemory(forceFullCollection: true);
        Sound tune = Made(new Sound("tune", () => [.. Enumerable.Range(0, Samples).Select(i => MathF.Sin(i * 0.05f) * 0.8f)]));
        speaker.PlayLoop(tune);
        Listen();
        // The full collection clears the floats the sound was made from, so what is counted is
        // what the sound itself keeps.
        long kept = GC.GetTotalMemory(forceFullCollection: true) - before;
        // Other tests' leftovers may go in the same collection, so only the upper bound is sharp: a sample as a float takes four.
        Assert.True(kept < 3 * Samples, $"{kept / (double)Samples:0.00} bytes a sample");
        // Without this the tune could be collected before the measurement, which would then pass
        // for nothing.
        GC.KeepAlive(tune);
    }

    [Fact]
    public void APlacedSoundComesFromItsSideAndFadesWithDistance()
    {
        speaker.IsSpatial = true;
        speaker.Position = new(4, 0, 0);
        speaker.PlayLoop(Level(0.5f));
        Vector2 near = Listen()[^1];
        speaker.Position = new(16, 0, 0);
        // Lets one block pass after the move, so that the level is read once the new distance has
        // taken effect.
        Listen();
        // Y is the right channel: the listener is at the origin with its right along X, where the
        // speaker stands. The left must still hear something. Four times the distance then leaves
        // a quarter of the level.
        Assert.True(near.Y > 2 * near.X && near.X > 0);
        Assert.Equal(near.Y / 4, Listen()[0].Y, 1e-4);
    }

    [Fact]
    public void ACrowdNeverClipsAndFadesOutWithItsSpeaker()
    {
        // A thousand samples last ten blocks, so the silence at the end comes from the destroyed
        // speaker and not from sounds running out.
        Sound loud = Level(-1, length: 1000);
        for (int i = 0; i < 2 * Mixer.MaxVoices; i++)
            speaker.PlayOnce(loud);
        // Twice as many voices as the mixer has, all at full level, must stay close to -1 without
        // passing it.
        Assert.All(Listen(), frame => Assert.InRange(frame.X, -1, -0.9f));
        speaker.Object.Destroy();
        game.Frames();
        // The first block after the destruction still begins with sound, as a sudden cut would
        // click; the next one is silent throughout.
        Assert.NotEqual(Vector2.Zero, Listen()[0]);
        Assert.All(Listen(), frame => Assert.Equal(Vector2.Zero, frame));
    }

    [Fact]
    public void WithoutADeviceNothingIsSynthesisedAndLoopsWaitForOne()
    {
        Audio.Output = null;
        bool made = false;
        var tune = new Sound("tune", () =>
        {
            made = true;
            return [];
        });
        speaker.PlayLoop(tune);
        game.Seconds(1);
        // The loop is remembered although its samples were not asked for, so that it can start
        // when an output appears.
        Assert.Equal((tune, false), (speaker.Looping, made));

        speaker.PlayLoop(Level(0.5f));
        Audio.Output = mixer;
        Assert.Equal(0.5f, Listen()[0].X);
    }

    static Sound Level(float level, int length = Block) => Made(new Sound("level", () => [.. Enumerable.Repeat(level, length)]));

    /// <summary>
    /// Reads the samples before the sound is played and fails if there are none. The tune in the
    /// test without a device is built directly, because it has to stay unmade.
    /// </summary>
    static Sound Made(Sound sound)
    {
        Assert.NotEmpty(sound.Samples);
        return sound;
    }

    Vector2[] Listen()
    {
        var block = new Vector2[Block];
        mixer.Update(Vector3.Zero, Vector3.Right);
        mixer.Mix(block);
        return block;
    }
}
