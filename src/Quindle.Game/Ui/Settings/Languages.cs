namespace Quindle.Game.Ui;

/// <summary>The languages on offer, numbered from 1. No text is translated yet: the choice is only stored and shown.</summary>
public static class Languages
{
    static readonly (string Own, string English)[] Names =
    [
        ("English", "English"), ("Español", "Spanish"), ("Italiano", "Italian"), ("Français", "French"),
        ("\uFBFD\uFE91\uFEAE\uFECB", "Arabic"), ("Português", "Portuguese"), ("中文", "Chinese"), ("Deutsche", "German"),
        ("हिन्दी", "Hindi"),
    ];

    public static int Count => Names.Length;

    /// <summary>Null for a number that is no language's.</summary>
    public static string? NameOf(int language) => language >= 1 && language <= Count ? Names[language - 1].Own : null;
}
