/*
 * Exports the sounds held by the properties of Effects and Tunes. SoundsOf collects them by
 * reflection, FileName makes each name fit for a file, and Wave writes the samples.
 */
using Homeroom.Content.Sounds;

namespace Homeroom.Dev;

static class SoundsCommand
{
    [Command("sounds", "DIR", "writes every sound effect and tune to a WAV file, to be heard or looked at")]
    static int Run(string[] arguments)
    {
        if (arguments.Length != 1)
        {
            Console.Error.WriteLine("Name a folder for the sounds.");
            return Program.UsageError;
        }
        string folder = Directory.CreateDirectory(arguments[0]).FullName;
        foreach (Sound sound in SoundsOf(typeof(Effects)).Concat(SoundsOf(typeof(Tunes))))
        {
            // Names that differ only in case, apostrophes or the kind of separator give one path,
            // and the later sound overwrites the earlier.
            string path = Path.Combine(folder, FileName(sound) + ".wav");
            Wave.Write(path, sound.Samples, Sound.SampleRate);
            Console.WriteLine($"{path}: {sound.Samples.Length / (float)Sound.SampleRate:0.00} s");
        }
        return 0;
    }

    /// <summary>"Girl's yelp" is written to girls-yelp.wav.</summary>
    static string FileName(Sound sound) => string.Concat(sound.Name.ToLowerInvariant().Where(letter => letter != '\'')
        .Select(letter => char.IsLetterOrDigit(letter) ? letter : '-'));

    /// <summary>
    /// GetValue(null) reads static properties only, so an instance property in a catalogue would
    /// throw. OfType drops nulls and other types.
    /// </summary>
    static IEnumerable<Sound> SoundsOf(Type catalogue) => catalogue.GetProperties().Select(slot => slot.GetValue(null)).OfType<Sound>();
}

/// <summary>Writes mono 16-bit sound files.</summary>
static class Wave
{
    public static void Write(string path, float[] samples, int sampleRate)
    {
        // Two bytes for each sample. The type short matters, as it makes the writer put out
        // two-byte fields.
        const short bitsPerSample = 16, channels = 1, blockAlign = channels * bitsPerSample / 8;
        using var writer = new BinaryWriter(File.Create(path));
        int dataSize = samples.Length * blockAlign;
        writer.Write("RIFF"u8);
        // The size of all that follows this field: 36 header bytes and the data. 100 samples give
        // 200 data bytes and 236 here.
        writer.Write(36 + dataSize);
        writer.Write("WAVEfmt "u8);
        // The length of the format block, whose first field, 1, means plain PCM.
        writer.Write(16);
        writer.Write((short)1);
        writer.Write(channels);
        writer.Write(sampleRate);
        writer.Write(sampleRate * blockAlign);
        writer.Write(blockAlign);
        writer.Write(bitsPerSample);
        writer.Write("data"u8);
        writer.Write(dataSize);
        // Clamping keeps loud samples from wrapping round in the cast; 1 becomes 32767 and -1
        // becomes -32767.
        foreach (float sample in samples)
            writer.Write((short)Math.Round(Math.Clamp(sample, -1, 1) * short.MaxValue));
    }
}
