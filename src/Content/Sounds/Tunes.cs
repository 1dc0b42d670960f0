namespace Homeroom.Content.Sounds;

/// <summary>The game's looping music. See <see cref="Line"/> for the notation.</summary>
public static class Tunes
{
    /// <summary>An easy spring morning in F major. It plays for most of the day, so it is the longest.</summary>
    public static Sound School { get; } = new("School tune", () => new Score(
        Tempo: 112,
        Chords: "F Am7 Bbmaj7 C   F Dm7 Gm7 C7   F Am7 Bbmaj7 C   Dm7 Gm7 C7 F   Bbmaj7 C Am7 Dm7   Gm7 Am7 Bbmaj7 C7",
        Melody: new(Instruments.Flute, 0.5f, """
            A4 - C5 F5 - G5 A5 -  | G5 - E5 C5 - - . . | D5 - F5 A5 - G5 F5 -  | G5 - - - . . C5 Bb4
            A4 - C5 F5 - G5 A5 -  | C6 - A5 F5 - - . D5 | Bb5 - A5 G5 - F5 D5 - | E5 - G5 - - - . .
            A4 - C5 F5 - G5 A5 -  | G5 - E5 C5 - - . . | D5 - F5 A5 - Bb5 C6 - | G5 - - - . . E5 G5
            A5 - F5 D5 - F5 A5 -  | Bb5 - G5 D5 - - F5 - | E5 - C5 E5 - G5 - E5 | F5 - - - - - . .
            . . D5 F5 A5 - - F5   | G5 - - E5 C5 - . . | . . C5 E5 G5 - - E5   | F5 - - E5 D5 - . .
            . . Bb4 D5 F5 - G5 -  | E5 - - G5 A5 - C6 - | D6 - - C6 A5 - F5 -  | G5 - E5 - C5 - Bb4 -
            """),
        Harmony: new(Instruments.Piano, 0.15f, "0 . 123 . . 123 . 2"),
        Bass: new(Instruments.Bass, 0.36f, "0 - . 2 0 - 2 ."),
        DrumGain: 0.36f, "K...S..KK...S...", "H.H.H.H.H.H.H.HH").Perform());

    /// <summary>A breathless chase in E minor.</summary>
    public static Sound Pursuit { get; } = new("Pursuit tune", () => new Score(
        Tempo: 168,
        Chords: "Em Em C D   Em Em Am B7   C D Em Em   Am C B7 B7",
        Melody: new(Instruments.Brass, 0.45f, """
            E5 . E5 G5 . E5 B5 -  | A5 G5 F#5 G5 E5 - . . | E5 . E5 G5 . E5 C6 -  | A5 - F#5 - D5 E5 F#5 .
            E5 . E5 G5 . E5 B5 -  | A5 G5 A5 B5 G5 - . .  | C6 - B5 A5 - E5 A5 -  | F#5 - D#5 - B4 - . .
            G5 - - E5 - - C5 E5   | A5 - - F#5 - - D5 F#5 | B5 - - G5 - - E5 G5   | B5 . B5 . Bb5 B5 . .
            C6 - A5 E5 C6 - A5 E5 | C6 - G5 E5 C6 - G5 E5 | B5 . A5 . F#5 . D#5 . | B4 C5 C#5 D5 D#5 - . .
            """),
        Harmony: new(Instruments.Reed, 0.13f, "012 . . 012 . . 012 ."),
        Bass: new(Instruments.Bass, 0.42f, "0 0 3 0 0 3 0 2"),
        DrumGain: 0.6f, "K...S..KK.K.S...K...S..KK.K.S.SS", "H.HH").Perform());

    /// <summary>A creeping line over a heartbeat, in C minor.</summary>
    public static Sound Zombies { get; } = new("Zombie tune", () => new Score(
        Tempo: 84,
        Chords: "Cm Cm Db Cm   Fm Ab Ddim G   Cm Abm Db G",
        Melody: new(Instruments.Ghost, 0.36f, """
            G4 - - - C5 - Eb5 -  | D5 - Eb5 - F#5 - G5 - | Ab5 - - - F5 - Db5 - | C5 - - - - - . .
            . . C5 - F5 - Ab5 -  | G5 - Ab5 - Eb5 - - -  | F5 - - - D5 - Ab4 -  | B4 - - - - - . .
            . . G5 - F#5 - G5 -  | Eb5 - - - B4 - - -    | Db5 - F5 - Ab5 - - - | G5 - - - B4 - . .
            """),
        Harmony: new(Instruments.Strings, 0.13f, "012 - - - - - - -"),
        Bass: new(Instruments.Bass, 0.36f, "0 - - 0 . . 2 ."),
        DrumGain: 0.6f, "K.K.....K.K.....", "......W.............W.W.......H.").Perform());

    /// <summary>A sunny island sway in G major.</summary>
    public static Sound Sea { get; } = new("Sea tune", () => new Score(
        Tempo: 104,
        Chords: "G Cmaj7 G D7   G Cmaj7 D7 G   Cmaj7 Bm7 Am7 G   Cmaj7 Bm7 Am7 D7",
        Melody: new(Instruments.SteelDrum, 0.65f, """
            B4 D5 . G5 - . D5 B4 | C5 E5 . G5 - - . .  | B5 . A5 G5 - . D5 .  | F#5 - . A5 - - . .
            B4 D5 . G5 - . A5 B5 | C6 - . G5 - . E5 .  | F#5 A5 . F#5 - D5 . C5 | B4 - . G4 - - . .
            . E5 - G5 B5 - - .   | . D5 - F#5 A5 - - . | . C5 - E5 G5 - E5 C5 | D5 - . B4 - - . .
            . E5 - G5 B5 - C6 B5 | A5 - . F#5 - . D5 . | E5 G5 . E5 - C5 . A4 | D5 - . C5 - A4 - .
            """),
        Harmony: new(Instruments.Piano, 0.12f, ". 123 . 123 . 123 . 123"),
        Bass: new(Instruments.Bass, 0.34f, "0 - - 1 - - 2 -"),
        DrumGain: 0.4f, "K.....K.K.......", "W..W..W...W.W...", "H.HH").Perform());

    /// <summary>A slow music box in A minor.</summary>
    public static Sound GameOver { get; } = new("Game-over tune", () => new Score(
        Tempo: 68,
        Chords: "Am Fmaj7 Dm E   Am Dm7 E7 Am",
        Melody: new(Instruments.Chimes, 0.55f, """
            E5 - - - C6 - B5 A5 | A5 - - - E5 - - - | F5 - - E5 D5 - A5 - | G#5 - - - - - . .
            A5 - - G5 E5 - C5 - | D5 - F5 - C5 - - - | B4 - D5 - G#4 - B4 - | A4 - - - - - . .
            """),
        Harmony: new(Instruments.Piano, 0.2f, "0 2 3 2 1 2 3 2"),
        Bass: new(Instruments.Bass, 0.22f, "0 - - - - - 2 -"),
        DrumGain: 0.22f, "K.......H.....H.").Perform());
}
