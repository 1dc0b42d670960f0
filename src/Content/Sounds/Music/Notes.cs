namespace Homeroom.Content.Sounds;

/// <summary>Reads note and chord names. A note is a count of semitones, with middle C ("C4") at 60.</summary>
static class Notes
{
    public const int Octave = 12;

    const string Letters = "C.D.EF.G.A.B";

    static readonly Dictionary<string, int[]> ChordKinds = new()
    {
        [""] = [0, 4, 7, 12],
        ["m"] = [0, 3, 7, 12],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["dim"] = [0, 3, 6, 12],
    };

    public static float Hertz(int note) => 440 * MathF.Pow(2, (note - 69f) / Octave);

    /// <summary>A note such as "F#5" or "Bb4".</summary>
    public static int Parse(string name)
    {
        var (semitone, octave) = Split(name);
        return semitone + Octave * (octave[0] - '0' + 1);
    }

    /// <summary>The four notes of a chord such as "Am7", with its root in the octave from <paramref name="lowest"/> up.</summary>
    public static int[] Chord(string name, int lowest)
    {
        var (semitone, kind) = Split(name);
        int root = lowest + (semitone - lowest % Octave + Octave) % Octave;
        return [.. ChordKinds[kind].Select(interval => root + interval)];
    }

    static (int Semitone, string Suffix) Split(string name)
    {
        int accidental = name.Length < 2 ? 0 : name[1] switch
        {
            '#' => 1,
            'b' => -1,
            _ => 0,
        };
        return (Letters.IndexOf(name[0]) + accidental, name[(accidental == 0 ? 1 : 2)..]);
    }
}
