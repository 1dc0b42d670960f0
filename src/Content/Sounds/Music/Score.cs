namespace Homeroom.Content.Sounds;

/// <summary>
/// One player's notes, a word for each eighth of a bar: "-" holds the note before and "." rests. The melody names its notes. The other
/// lines repeat a figure and give places in the current chord: "0" is its root, "123" its other notes together.
/// </summary>
sealed record Line(Instrument Instrument, float Gain, string Figure);

/// <summary>A looping tune in four-four time, with one chord for each bar.</summary>
/// <param name="Drums">Repeating rows with a letter for each sixteenth: Kick, Snare, sHaker, Wood block, or "." for none.</param>
sealed record Score(float Tempo, string Chords, Line Melody, Line Harmony, Line Bass, float DrumGain, params string[] Drums)
{
    const int EighthsPerBar = 8;
    const float Peak = 0.55f;

    float Eighth => 30 / Tempo;

    public float[] Perform()
    {
        var chords = Words(Chords);
        int eighths = chords.Length * EighthsPerBar;
        var track = new Track(eighths * Eighth, loops: true);
        Play(track, Melody, eighths, (word, _) => [Notes.Parse(word)]);
        Play(track, Harmony, eighths, (word, bar) => Pick(word, chords[bar], lowest: "F3"));
        track.Echo(1.5f * Eighth, 0.2f);
        Play(track, Bass, eighths, (word, bar) => Pick(word, chords[bar], lowest: "C2"));
        PlayDrums(track, eighths * 2);
        return track.Master(Peak);
    }

    void Play(Track track, Line line, int eighths, Func<string, int, int[]> notesOf)
    {
        var words = Words(line.Figure);
        if (eighths % words.Length != 0)
            throw new FormatException($"{words.Length} eighths do not fit a tune of {eighths}: {line.Figure}");
        Dictionary<(int Note, int Length), float[]> played = [];
        for (int at = 0; at < eighths; at++)
        {
            string word = words[at % words.Length];
            if (word is "-" or ".")
                continue;
            int length = 1;
            while (words[(at + length) % words.Length] == "-")
                length++;
            foreach (int note in notesOf(word, at / EighthsPerBar))
            {
                if (!played.TryGetValue((note, length), out var samples))
                    played[(note, length)] = samples = line.Instrument(Notes.Hertz(note), length * Eighth);
                track.Add(samples, line.Gain, at * Eighth);
            }
        }
    }

    void PlayDrums(Track track, int sixteenths)
    {
        Dictionary<char, float[]> kit = new()
        {
            ['K'] = Instruments.Kick(),
            ['S'] = Instruments.Snare(),
            ['H'] = Instruments.Shaker(),
            ['W'] = Instruments.WoodBlock(),
        };
        foreach (string row in Drums)
            for (int at = 0; at < sixteenths; at++)
                if (kit.TryGetValue(row[at % row.Length], out var drum))
                    track.Add(drum, DrumGain, at * Eighth / 2);
    }

    static int[] Pick(string places, string chord, string lowest)
    {
        var notes = Notes.Chord(chord, Notes.Parse(lowest));
        return [.. places.Select(place => notes[place - '0'])];
    }

    static string[] Words(string text) => text.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
}
