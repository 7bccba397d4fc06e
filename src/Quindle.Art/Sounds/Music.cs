namespace Quindle.Art;

/// <summary>The game's tunes, sixteen bars each. They loop.</summary>
public static class Music
{
    /// <summary>An easy stroll in C.</summary>
    public static readonly Sound Menu = new Song(nameof(Menu), BeatsAMinute: 104)
    {
        Chords = "C Am F G C Am Dm G F G Em Am F G C G",
        Tune = """
            E5 . G5 . A5 G5 - E5 | C5 - . E5 - D5 C5 . | A4 . C5 . F5 E5 - C5 | D5 - - - . . G4 A4
            E5 . G5 . A5 G5 - E5 | C6 - . A5 - G5 E5 . | F5 . E5 . D5 A4 - C5 | D5 - - - . . . .
            A5 - - G5 F5 . C5 .  | B4 . D5 . G5 - - .  | G5 - - F5 E5 . B4 .  | C5 . E5 . A5 - - .
            A5 . C6 . A5 G5 F5 . | G5 . B5 . G5 F5 D5 .| E5 - G5 - C5 - - -   | . . . . . G4 C5 D5
            """,
        Lead = Instruments.Whistle,
        Bass = "1 - - . . . 1 . 5 - - . . 8 5 .",
        Comping = "x - - . . . x - - . . . x - . .",
        Drums = "kh . h . ch . h k h . kh . ch . h h",
        Fill = "kh . h . ch . h k h . kh . c c o .",
        Swing = 0.2f,
    }.Record();

    /// <summary>A light groove in F that leaves room for the ball.</summary>
    public static readonly Sound Gameplay = new Song(nameof(Gameplay), BeatsAMinute: 112)
    {
        Chords = "F Dm Gm C F Dm Bb C Bb C Am Dm Gm C F C",
        Tune = """
            A5 . . F5 . C5 D5 F5 | . . A5 . . . . .    | G5 . . D5 . Bb4 C5 D5 | . . E5 . . . . .
            A5 . . F5 . C5 D5 F5 | . . A5 . C6 . A5 .  | Bb5 . A5 . F5 . D5 .  | G5 . . . . . . .
            . D5 F5 . Bb5 . . A5 | . . G5 . E5 . C5 .  | . C5 E5 . A5 . . G5   | . . F5 . D5 . . .
            . D5 G5 . Bb5 . A5 G5| . . E5 . G5 . C6 .  | A5 . . F5 . . . .     | . . . . C5 D5 F5 G5
            """,
        Lead = (hertz, _) => Instruments.Marimba(hertz),
        Bass = "1 - . 1 . . 8 . . 1 . . 5 - 3 .",
        Comping = ". . x - . . . x - . x - . . . .",
        Drums = "kh . h k ch . h . h k kh . ch . o .",
        Fill = "kh . h k ch . h . k . c . c c c .",
        Swing = 0.14f,
    }.Record();

    /// <summary>A chase in A minor.</summary>
    public static readonly Sound Arcade = new Song(nameof(Arcade), BeatsAMinute: 138)
    {
        Chords = "Am F C G Am F C G Dm Am F G Dm Am F E",
        Tune = """
            A4 . C5 E5 - A5 G5 E5 | F5 - . E5 C5 - A4 . | G4 . C5 E5 - G5 F5 E5 | D5 - . B4 G4 - . .
            A4 . C5 E5 - A5 G5 E5 | F5 - . A5 C6 - A5 . | G5 - E5 - C5 D5 E5 G5 | D5 - - - . . . .
            F5 F5 . F5 E5 D5 F5 . | E5 E5 . E5 D5 C5 E5 .| A5 - G5 - F5 - E5 F5 | G5 - - D5 B4 - . .
            F5 F5 . F5 E5 D5 A5 . | E5 E5 . E5 A5 B5 C6 .| C6 - A5 - F5 - A5 -  | G#5 - - E5 B4 - G#4 -
            """,
        Lead = Instruments.Chip,
        Bass = "1 - 8 . 1 - 8 . 1 - 8 . 1 - 8 5",
        Comping = "1 3 5 3 1 3 5 3 1 3 5 3 1 5 3 5",
        Drums = "k . o . kc . o . k . o . kc . o h",
        Fill = "k . o . kc . o . kc . c . kc c c c",
    }.Record();

    /// <summary>What plays under the opening cutscene.</summary>
    public static readonly Sound Timeline = Gameplay;
}
