namespace Quindle.Art;

/// <summary>The game's sound effects.</summary>
public static class Sounds
{
    public static readonly Sound Click = Tone(nameof(Click), hertz: 330, seconds: 0.25f);
    public static readonly Sound Popup = Tone(nameof(Popup), hertz: 350, seconds: 0.25f);
    public static readonly Sound ItemUnlocked = Tone(nameof(ItemUnlocked), hertz: 370, seconds: 0.25f);
    public static readonly Sound StarFill = Tone(nameof(StarFill), hertz: 390, seconds: 0.25f);
    public static readonly Sound BallThrow = Tone(nameof(BallThrow), hertz: 410, seconds: 0.25f);
    public static readonly Sound LevelPass = Tone(nameof(LevelPass), hertz: 430, seconds: 0.25f);
    public static readonly Sound LevelFail = Tone(nameof(LevelFail), hertz: 450, seconds: 0.25f);
    public static readonly Sound TimeEnded = Tone(nameof(TimeEnded), hertz: 470, seconds: 0.25f);
    public static readonly Sound ArcadeScoredShot = Tone(nameof(ArcadeScoredShot), hertz: 490, seconds: 0.25f);
    public static readonly Sound Achievement = Tone(nameof(Achievement), hertz: 510, seconds: 0.25f);
    public static readonly Sound Round1 = Tone(nameof(Round1), hertz: 530, seconds: 0.25f);
    public static readonly Sound Round2 = Tone(nameof(Round2), hertz: 550, seconds: 0.25f);
    public static readonly Sound Round3 = Tone(nameof(Round3), hertz: 570, seconds: 0.25f);
    public static readonly Sound Round4 = Tone(nameof(Round4), hertz: 590, seconds: 0.25f);
    public static readonly Sound Round5 = Tone(nameof(Round5), hertz: 610, seconds: 0.25f);
    public static readonly Sound NextRound = Tone(nameof(NextRound), hertz: 630, seconds: 0.25f);
    public static readonly Sound ItemPickup = Tone(nameof(ItemPickup), hertz: 650, seconds: 0.25f);
    public static readonly Sound AteCookie = Tone(nameof(AteCookie), hertz: 670, seconds: 0.25f);
    public static readonly Sound Spinwheel = Tone(nameof(Spinwheel), hertz: 690, seconds: 0.25f);
    public static readonly Sound Spin = Tone(nameof(Spin), hertz: 710, seconds: 0.25f);
    public static readonly Sound Reveal = Tone(nameof(Reveal), hertz: 730, seconds: 0.25f);
    public static readonly Sound MatchItem = Tone(nameof(MatchItem), hertz: 750, seconds: 0.25f);
    public static readonly Sound CrowdOut = Tone(nameof(CrowdOut), hertz: 770, seconds: 0.25f);
    public static readonly Sound CashSpawn = Tone(nameof(CashSpawn), hertz: 790, seconds: 0.25f);
    public static readonly Sound BarFilling = Tone(nameof(BarFilling), hertz: 810, seconds: 0.25f);
    public static readonly Sound Shoot = Tone(nameof(Shoot), hertz: 830, seconds: 0.25f);
    public static readonly Sound Catch = Tone(nameof(Catch), hertz: 850, seconds: 0.25f);
    public static readonly Sound EndingTime = Tone(nameof(EndingTime), hertz: 870, seconds: 0.25f);
    public static readonly Sound Spray = Tone(nameof(Spray), hertz: 890, seconds: 0.25f);
    public static readonly Sound MassageMachine = Tone(nameof(MassageMachine), hertz: 910, seconds: 0.25f);
    public static readonly Sound Pencil = Tone(nameof(Pencil), hertz: 930, seconds: 0.25f);

    /// <summary>A plucked sine that has died away by its end.</summary>
    internal static Sound Tone(string name, float hertz, float seconds) => new(name, seconds, samples =>
    {
        for (var i = 0; i < samples.Length; i++)
        {
            var remaining = 1 - (float)i / samples.Length;
            samples[i] = 0.3f * remaining * remaining * MathF.Sin(MathF.Tau * hertz * i / Sound.SampleRate);
        }
    });
}
