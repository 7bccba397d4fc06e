/*
 * Builds the game's effects by layering synthesised notes and noises on tapes. Each field hands
 * Tape.Record a name, a length in seconds, a loudness and a callback that adds the layers, with
 * start times and gains where they are needed. Chime, RoundCall and Ratchet hold the recipes that
 * several effects share. The fields are filled in when the class is initialised, and the random
 * parts are seeded, so a change to a number or to the order of draws changes the recorded sound.
 */
using static Quindle.Art.Instruments;
using static Quindle.Art.Noises;

namespace Quindle.Art;

/// <summary>The game's sound effects, each recorded at one of three loudnesses.</summary>
public static class Sounds
{
    /// <summary>For what is heard all the time, for an event, and for a big moment.</summary>
    public const float Soft = 0.06f, Clear = 0.12f, Loud = 0.17f;

    // The interface.
    public static readonly Sound Click = Tape.Record(nameof(Click), 0.1f, Soft, tape =>
        tape.Add(Slide(620, 940, 0.07f, decay: 0.025f)).Add(Puff(2600, 0.004f), gain: 0.3f));

    /// <summary>
    /// The notes start at 0.08 s, while the 0.11 s slide is still sounding, so the two run
    /// together.
    /// </summary>
    public static readonly Sound Popup = Tape.Record(nameof(Popup), 0.5f, Clear, tape =>
        tape.Add(Slide(300, 780, 0.11f)).Run("G5 C6", 0.06f, Marimba, at: 0.08f, gain: 0.8f));

    /// <summary>
    /// Seven entries, the dot included, make the tape 7 * 0.07 + 0.9 = 1.39 s long.
    /// </summary>
    public static readonly Sound ItemUnlocked = Chime(nameof(ItemUnlocked), "C5 E5 G5 C6 . E6+G5 G6+C6", 0.07f, Loud);
    public static readonly Sound StarFill = Chime(nameof(StarFill), "G5 C6 E6+G6", 0.04f);
    /// <summary>
    /// The two dots hold the chord's place for three spacings, 0.255 s, before D6 comes in.
    /// </summary>
    public static readonly Sound Achievement = Chime(nameof(Achievement), "G5 G5 G5 C6+E6 . . D6 E6+G6", 0.085f, Loud);
    public static readonly Sound ItemPickup = Chime(nameof(ItemPickup), "E5 A5 E6", 0.05f);
    public static readonly Sound CashSpawn = Chime(nameof(CashSpawn), "B5 E6", 0.07f);

    public static readonly Sound Reveal = Tape.Record(nameof(Reveal), 1, Clear, room: 0.4f, play: tape =>
        tape.Add(Rush(900, 4000, 0.18f)).Run("A5 C#6+E6", 0.06f, Bell, at: 0.12f, gain: 0.5f));

    /// <summary>
    /// The gaps grow from 0.05 s to about 0.26 s, which gives 32 clicks in the 4 seconds.
    /// </summary>
    public static readonly Sound Spinwheel = Ratchet(nameof(Spinwheel), seconds: 4, firstGap: 0.05f, slowing: 1.055f);
    /// <summary>
    /// Here the gaps only grow from 0.07 s to about 0.094 s, so the wheel hardly seems to slow: 31
    /// clicks.
    /// </summary>
    public static readonly Sound Spin = Ratchet(nameof(Spin), seconds: 2.5f, firstGap: 0.07f, slowing: 1.01f);

    // Winning, losing and the clock.
    public static readonly Sound LevelPass = Tape.Record(nameof(LevelPass), 2.2f, Loud, room: 0.45f, play: tape => tape
        .Run("G4 C5 E5 G5+E5 . E5", 0.115f, hertz => Brass(hertz, 0.09f))
        .Run("C4+G4+E5+G5+C6", 0, hertz => Brass(hertz, 0.75f), at: 0.69f, gain: 0.55f)
        .Run("C6 E6 G6 C7", 0.07f, Bell, at: 0.75f, gain: 0.3f)
        .Add(Kick(), at: 0.69f).Add(Hat(0.2f), at: 0.69f, gain: 0.25f));

    /// <summary>
    /// The chord's 0.72 s is the three notes before it at 0.24 s each; change the spacing and that
    /// start must move too.
    /// </summary>
    public static readonly Sound LevelFail = Tape.Record(nameof(LevelFail), 1.8f, Clear, room: 0.3f, play: tape => tape
        .Run("G4 F#4 F4", 0.24f, hertz => Brass(hertz, 0.17f))
        .Run("E4+C4", 0, hertz => Whistle(hertz, 0.7f), at: 0.72f, gain: 0.7f));

    /// <summary>
    /// A and Eb lie six semitones apart, which gives the chord its harsh sound. With a single
    /// entry, the spacing of 0 has nothing to space.
    /// </summary>
    public static readonly Sound TimeEnded = Tape.Record(nameof(TimeEnded), 1.1f, Loud, room: 0.4f, play: tape =>
        tape.Run("A3+Eb4+A4", 0, hertz => Brass(hertz, 0.65f)));

    /// <summary>Loops.</summary>
    public static readonly Sound EndingTime = Tape.Record(nameof(EndingTime), 1, Soft, loops: true, play: tape =>
        tape.Run("E6 B5 E6 B5", 0.25f, hertz => Struck(0.02f, hertz, hertz * 2.4f)));

    // The arcade machine: each round's call is a step higher.
    public static readonly Sound Round1 = RoundCall(nameof(Round1), semitones: 0);
    public static readonly Sound Round2 = RoundCall(nameof(Round2), semitones: 2);
    public static readonly Sound Round3 = RoundCall(nameof(Round3), semitones: 4);
    /// <summary>
    /// Five and not six, because the shifts 0, 2, 4, 5, 7, 9 climb a major scale, whose third and
    /// fourth steps are one semitone apart.
    /// </summary>
    public static readonly Sound Round4 = RoundCall(nameof(Round4), semitones: 5);
    public static readonly Sound Round5 = RoundCall(nameof(Round5), semitones: 7);
    public static readonly Sound NextRound = RoundCall(nameof(NextRound), semitones: 9);

    /// <summary>
    /// The notes start at 0, 0.055 and 0.11 s and last 0.09 s, so each overlaps the next, under a
    /// falling rush of air.
    /// </summary>
    public static readonly Sound ArcadeScoredShot = Tape.Record(nameof(ArcadeScoredShot), 0.4f, Clear, tape =>
        tape.Run("E5 A5 E6", 0.055f, hertz => Chip(hertz, 0.09f)).Add(Rush(5000, 2500, 0.25f), gain: 0.7f));

    // The ball.
    public static readonly Sound BallThrow = Tape.Record(nameof(BallThrow), 0.2f, Soft, tape =>
        tape.Add(Struck(0.025f, 190, 420)).Add(Puff(1300, 0.012f)));

    /// <summary>
    /// A rush is loudest about 0.28 of the way through, here near 0.1 s, just as the 0.09 s slide
    /// ends.
    /// </summary>
    public static readonly Sound Shoot = Tape.Record(nameof(Shoot), 0.4f, Clear, tape =>
        tape.Add(Slide(180, 420, 0.09f, decay: 0.05f)).Add(Rush(600, 2200, 0.36f), gain: 1.6f));

    /// <summary>
    /// Struck lasts six times its decay, 0.21 s here, and a clap 0.2 s, so both end within the
    /// tape.
    /// </summary>
    public static readonly Sound Catch = Tape.Record(nameof(Catch), 0.25f, Clear, tape =>
        tape.Add(Struck(0.035f, 140, 310)).Add(Clap(1000)));

    /// <summary>
    /// The second slide starts and ends about 1.5 times higher than the first. Both climb by a
    /// factor of about 3 in the same time, so they stay a fifth apart all the way.
    /// </summary>
    public static readonly Sound BarFilling = Tape.Record(nameof(BarFilling), 0.9f, Soft, tape =>
        tape.Add(Slide(260, 780, 0.9f)).Add(Slide(393, 1175, 0.9f), gain: 0.3f));

    public static readonly Sound Whoosh = Tape.Record(nameof(Whoosh), 0.45f, Soft, tape => tape.Add(Rush(500, 2400, 0.45f)));

    /// <summary>A thump, and the ring of the air inside the ball.</summary>
    public static readonly Sound FloorHit = Tape.Record(nameof(FloorHit), 0.35f, Clear, room: 0.2f, play: tape => tape
        .Add(Slide(170, 75, 0.16f, decay: 0.045f)).Add(Struck(0.05f, 940, 1510, 2080), gain: 0.08f).Add(Puff(700, 0.008f)));

    /// <summary>
    /// The pitches are not whole multiples of the lowest, so they ring like metal and not like one
    /// clear note; the short slide adds the thump.
    /// </summary>
    public static readonly Sound RingHit = Tape.Record(nameof(RingHit), 0.7f, Clear, room: 0.2f, play: tape =>
        tape.Add(Struck(0.11f, 392, 833, 1290, 2140), gain: 0.6f).Add(Slide(190, 110, 0.09f, decay: 0.03f)));

    public static readonly Sound BoardHit = Tape.Record(nameof(BoardHit), 0.45f, Clear, room: 0.25f, play: tape =>
        tape.Add(Struck(0.06f, 125, 218, 347, 590)).Add(Puff(1100, 0.014f), gain: 1.4f));

    /// <summary>
    /// The pitches stand at about 1 : 2.75 : 5.39, close to the way a plain free bar rings.
    /// </summary>
    public static readonly Sound PoleHit = Tape.Record(nameof(PoleHit), 0.8f, Clear, room: 0.2f, play: tape =>
        tape.Add(Struck(0.14f, 233, 641, 1256), gain: 0.5f).Add(Slide(150, 80, 0.12f, decay: 0.04f)));

    /// <summary>
    /// The rush peaks near 0.085 s, and the puff comes in at 0.11 s to carry the hiss on as it
    /// fades.
    /// </summary>
    public static readonly Sound NetSwish = Tape.Record(nameof(NetSwish), 0.45f, Clear, tape =>
        tape.Add(Rush(4600, 2200, 0.3f)).Add(Puff(2800, 0.04f), at: 0.11f, gain: 0.7f));

    public static readonly Sound Goal = Chime(nameof(Goal), "C5+G5 E5+C6 G5+E6", 0.075f);

    /// <summary>
    /// Marimba takes no length, so 0.14 s only sets the starts apart and the first note rings on
    /// under the second.
    /// </summary>
    public static readonly Sound Miss = Tape.Record(nameof(Miss), 0.7f, Soft, tape => tape.Run("E4 C4", 0.14f, Marimba));

    // The crowd.
    public static readonly Sound CrowdCheer = Tape.Record(nameof(CrowdCheer), 2.6f, Clear, room: 0.6f, play: tape =>
    {
        const int Claps = 90;
        // The fixed seed gives the same cheer each time. Every clap draws its pitch, start and
        // gain in that order, so an extra draw would shift all that follow.
        var chance = new SeededRandom(7);
        // The last clap can start at 2.1 s and lasts 0.2 s, so the clapping is over when these
        // voices stop at 2.3 s.
        tape.Add(Crowd(2.3f, 720, 1750, slide: 3)).Add(Slide(1900, 2700, 0.25f), at: 0.4f, gain: 0.08f);
        for (var clap = 0; clap < Claps; clap++)
            tape.Add(Clap(chance.Range(900f, 2400f)), chance.Range(0.15f, 2.1f), chance.Range(0.15f, 0.6f));
    });

    /// <summary>
    /// The voices fall by five semitones, to about three quarters of their pitch. Crowd bends by
    /// the square root of time, so half of the fall is done after 0.4 s.
    /// </summary>
    public static readonly Sound CrowdOut = Tape.Record(nameof(CrowdOut), 1.9f, Clear, room: 0.6f, play: tape =>
        tape.Add(Crowd(1.6f, 520, 880, slide: -5)));

    // Things that happen in the small levels.
    public static readonly Sound MatchItem = Tape.Record(nameof(MatchItem), 0.4f, Clear, tape =>
        tape.Add(Slide(330, 660, 0.06f)).Run("E5", 0, Marimba, at: 0.04f));

    /// <summary>
    /// Three crunches, each duller than the last, then a falling gulp from 0.34 to 0.46 s.
    /// </summary>
    public static readonly Sound AteCookie = Tape.Record(nameof(AteCookie), 0.55f, Clear, tape => tape
        .Add(Clap(2300)).Add(Clap(1700), at: 0.09f).Add(Clap(1300), at: 0.2f, gain: 0.7f).Add(Slide(330, 150, 0.12f), at: 0.34f, gain: 0.4f));

    public static readonly Sound Pop = Tape.Record(nameof(Pop), 0.15f, Clear, tape =>
        tape.Add(Slide(380, 1100, 0.08f, decay: 0.035f)).Add(Puff(1800, 0.006f), gain: 0.5f));

    /// <summary>
    /// The sum inside the outer sine counts cycles, so the pitch is its slope: 170 + 380 * t, from
    /// 170 up to 360 Hz at 0.5 s. The inner sine swings that by about 75 Hz either way, 17 times a
    /// second.
    /// </summary>
    public static readonly Sound Boing = Tape.Record(nameof(Boing), 0.5f, Clear, tape =>
        tape.Add(Notes.Shape(0.5f, t => Notes.Sine(170 * t + 190 * t * t + 0.7f * Notes.Sine(17 * t)) * Notes.Decay(t, 0.14f))));

    public static readonly Sound Thud = Tape.Record(nameof(Thud), 0.35f, Clear, tape => tape.Add(Kick()).Add(Puff(450, 0.03f), gain: 2));

    /// <summary>
    /// Each note lasts 0.12 s of its 0.13 s spacing, which leaves a tiny break between the two.
    /// </summary>
    public static readonly Sound Wrong = Tape.Record(nameof(Wrong), 0.4f, Clear, tape => tape.Run("Eb4 C4", 0.13f, hertz => Chip(hertz, 0.12f)));

    /// <summary>Loops.</summary>
    public static readonly Sound Spray = Tape.Record(nameof(Spray), 1, Soft, loops: true, play: tape =>
        tape.Add(Band(1.3f, _ => 5200, 1.1f, t => MathF.Sqrt(Maths.Share(0, 0.3f, t) * Maths.Share(1.3f, 1, t)))));

    /// <summary>Loops.</summary>
    public static readonly Sound MassageMachine = Tape.Record(nameof(MassageMachine), 1, Soft, loops: true, play: tape =>
        tape.Add(Notes.Shape(1.1f, t => Notes.Sine(90 * t + 0.3f * Notes.Sine(180 * t)) * (1 + 0.5f * Notes.Sine(20 * t))
            * Maths.Share(0, 0.1f, t) * Maths.Share(1.1f, 1, t))));

    /// <summary>Loops.</summary>
    public static readonly Sound Pencil = Tape.Record(nameof(Pencil), 1.2f, Soft / 2, loops: true, play: tape => tape
        .Add(Rush(2600, 3800, 0.34f)).Add(Rush(3600, 2500, 0.3f), at: 0.3f).Add(Rush(2800, 4000, 0.38f), at: 0.57f).Add(Rush(3500, 2400, 0.33f), at: 0.9f));

    /// <summary>Bells in a room.</summary>
    static Sound Chime(string name, string notes, float spacing, float loudness = Clear) =>
        Tape.Record(name, notes.Split(' ').Length * spacing + 0.9f, loudness, tape => tape.Run(notes, spacing, Bell), room: 0.4f);

    /// <summary>
    /// The notes are written in C, and Notes.Up shifts each one, so all the calls share one tune.
    /// The chord's 0.3 s start is the three notes at 0.1 s each, and must follow their spacing.
    /// </summary>
    static Sound RoundCall(string name, int semitones) => Tape.Record(name, 1.2f, Loud, room: 0.35f, play: tape => tape
        .Run("C4 E4 G4", 0.1f, hertz => Chip(Notes.Up(hertz, semitones), 0.09f))
        .Run("G4+C5+E5", 0, hertz => Chip(Notes.Up(hertz, semitones), 0.45f), at: 0.3f, gain: 0.6f));

    /// <summary>A pin that clicks over pegs, each gap longer than the last by a factor.</summary>
    static Sound Ratchet(string name, float seconds, float firstGap, float slowing) => Tape.Record(name, seconds, Soft, tape =>
    {
        // Made once and added for each click. It lasts 0.072 s, longer than the first gaps, so
        // early clicks overlap.
        var peg = Struck(0.012f, 980, 1870, 3100);
        for (float at = 0, gap = firstGap; at < seconds; at += gap, gap *= slowing)
            tape.Add(peg, at);
    });
}
