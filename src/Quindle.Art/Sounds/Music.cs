namespace Quindle.Art;

/// <summary>The game's tunes. Each loops.</summary>
public static class Music
{
    public static readonly Sound Menu = Sounds.Tone(nameof(Menu), hertz: 220, seconds: 2);
    public static readonly Sound Gameplay = Sounds.Tone(nameof(Gameplay), hertz: 196, seconds: 2);
    public static readonly Sound Arcade = Sounds.Tone(nameof(Arcade), hertz: 262, seconds: 2);
    public static readonly Sound Timeline = Sounds.Tone(nameof(Timeline), hertz: 175, seconds: 2);
}
