namespace Quindle.Game.MiniGames.CardPairs;

/// <summary>
/// The sound of each card, under "Sounds/" and its name: a note of its own on a wooden bar, so that the two cards of a
/// pair sound alike and a player can hear a pair as well as see it.
/// </summary>
public static class CardSounds
{
    const string Folder = "Sounds/";

    static readonly Dictionary<string, Sound> ByName = new[]
    {
        ("STAR", "C5+G5"), ("HEART", "D5+A5"), ("CROWN", "E5+B5"), ("TROPHY", "G5+D6"),
        ("GIFT", "A5+E6"), ("DIAMOND", "C6+G6"), ("COIN", "D6+A6"), ("MEDAL", "E6+B6"),
    }.ToDictionary(card => card.Item1, card => Tape.Record($"Card {card.Item1}", 0.7f, Sounds.Clear, tape =>
        tape.Run(card.Item2, 0, Instruments.Marimba)));

    /// <summary>The sound under a path, or null if there is none.</summary>
    public static Sound? Find(string path) =>
        path.StartsWith(Folder, StringComparison.Ordinal) ? ByName.GetValueOrDefault(path[Folder.Length..]) : null;
}
