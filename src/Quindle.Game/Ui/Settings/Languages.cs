namespace Quindle.Game.Ui;

/// <summary>
/// The languages on offer, numbered from 1. No text is translated yet: the choice is only stored and shown.
/// </summary>
public static class Languages
{
    static readonly (string Own, string English)[] Names =
    [
        ("English", "English"), ("Español", "Spanish"), ("Italiano", "Italian"), ("Français", "French"),
        ("\uFBFD\uFE91\uFEAE\uFECB", "Arabic"), ("Português", "Portuguese"), ("中文", "Chinese"), ("Deutsche", "German"),
        ("हिन्दी", "Hindi"),
    ];

    public static int Count => Names.Length;

    /// <summary>In its own letters if this machine has them. Null for a number that is no language's.</summary>
    public static string? NameOf(int language)
    {
        if (language < 1 || language > Count)
            return null;
        var (own, english) = Names[language - 1];
        return Glyphs.Cover(own) ? own : english;
    }
}
