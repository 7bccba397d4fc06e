namespace Quindle.Art;

/// <summary>
/// A looping piece for a small band. Parts are written a step to a word, with bars between "|": "-" holds the note
/// before it and "." is a rest. The accompaniment's one bar is played over each chord in turn.
/// </summary>
sealed record Song(string Name, float BeatsAMinute)
{
    const float Loudness = 0.13f;
    const int BeatsABar = 4;

    /// <summary>One for each bar, such as "C Am F G".</summary>
    public required string Chords { get; init; }

    /// <summary>Eight named notes to a bar.</summary>
    public required string Tune { get; init; }

    public required Func<float, float, float[]> Lead { get; init; }

    /// <summary>Sixteen steps, each a note of the chord: 1, 3, 5 or 8.</summary>
    public required string Bass { get; init; }

    /// <summary>As <see cref="Bass"/>, two octaves up; "x" is the whole chord.</summary>
    public required string Comping { get; init; }

    /// <summary>Sixteen steps of any of "k" kick, "c" clap, "h" closed and "o" open hat.</summary>
    public required string Drums { get; init; }

    /// <summary>Takes the place of the drums in each eighth bar.</summary>
    public required string Fill { get; init; }

    /// <summary>How late every second sixteenth comes, as a share of one.</summary>
    public float Swing { get; init; }

    float BarSeconds => BeatsABar * 60 / BeatsAMinute;

    public Sound Record() =>
        Tape.Record(Name, Chords.Split(' ').Length * BarSeconds, Loudness, Perform, room: 0.3f, loops: true, isStereo: true);

    static float ChordNote(string chord, char degree, int octave) => Notes.Up(
        Notes.Hertz($"{chord.TrimEnd('m')}{octave}"),
        degree switch { '3' => chord.EndsWith('m') ? 3 : 4, '5' => 7, '8' => 12, _ => 0 });

    /// <summary>Remembers each note, since a piece plays the same few again and again.</summary>
    static Func<float, float, float[]> Remembering(Func<float, float, float[]> instrument)
    {
        var played = new Dictionary<(float, float), float[]>();
        return (hertz, seconds) => played.TryGetValue((hertz, seconds), out var note) ? note : played[(hertz, seconds)] = instrument(hertz, seconds);
    }

    void Perform(Tape tape)
    {
        var (lead, bass, keys) = (Remembering(Lead), Remembering(Instruments.Bass), Remembering(Instruments.Keys));
        Dictionary<char, (float[] Hit, float Gain, float Pan)> drums = new()
        {
            ['k'] = (Noises.Kick(), 0.9f, 0),
            ['c'] = (Noises.Clap(), 0.75f, -0.1f),
            ['h'] = (Noises.Hat(), 0.13f, 0.45f),
            ['o'] = (Noises.Hat(0.06f), 0.11f, 0.45f),
        };

        foreach (var (bar, chord) in Chords.Split(' ').Index())
        {
            var start = bar * BarSeconds;
            foreach (var (word, at, seconds) in Read(Bass, 16))
                tape.Add(bass(ChordNote(chord, word[0], 2), seconds), start + at, 0.5f);
            foreach (var (word, at, seconds) in Read(Comping, 16))
            {
                foreach (var degree in word == "x" ? "135" : word)
                    tape.Add(keys(Folded(ChordNote(chord, degree, 4)), seconds), start + at, word == "x" ? 0.16f : 0.22f, -0.4f);
            }
            foreach (var (word, at, _) in Read(bar % 8 == 7 ? Fill : Drums, 16))
            {
                foreach (var (hit, gain, pan) in word.Select(drum => drums[drum]))
                    tape.Add(hit, start + at, gain, pan);
            }
        }
        foreach (var (word, at, seconds) in Read(Tune, 8))
        {
            var note = lead(Notes.Hertz(word), seconds);
            tape.Add(note, at, 0.42f, 0.1f).Add(note, at + BarSeconds * 3 / 16, 0.08f, 0.7f);
        }
    }

    // Keeps the chords within one octave below the tune, so that they move by small steps.
    static float Folded(float hertz) => hertz > Notes.Hertz("A4") ? hertz / 2 : hertz;

    IEnumerable<(string Word, float At, float Seconds)> Read(string part, int stepsABar)
    {
        var words = part.Split([' ', '|', '\n'], StringSplitOptions.RemoveEmptyEntries);
        var step = BarSeconds / stepsABar;
        return from entry in words.Index()
               where entry.Item is not ("-" or ".")
               let steps = 1 + words.Skip(entry.Index + 1).TakeWhile(word => word == "-").Count()
               let late = stepsABar == 16 && entry.Index % 2 == 1 ? Swing : 0
               select (entry.Item, (entry.Index + late) * step, (steps - 0.1f) * step);
    }
}
