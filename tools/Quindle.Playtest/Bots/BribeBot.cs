namespace Quindle.Playtest.Bots;

/// <summary>
/// Pays the coach just what the card asks, the biggest note that does not pay too much each time; to lose, it pays the
/// biggest note every time. It reads the sum from the card and each note's value from the label over it.
/// </summary>
public sealed class BribeBot : Bot
{
    /// <summary>The card's words over the sum still asked for.</summary>
    const string Asking = "THE COACH WANTS";

    /// <summary>The wallet lies so many pixels below the card's words, far below the HUD's numbers.</summary>
    const float BelowTheCard = 300;

    public override IReadOnlyList<LevelKind> Kinds => [LevelKind.bribe];

    protected override Routine Win() => Pay((notes, remaining) => notes.Where(note => note.Value <= remaining).MaxBy(note => note.Value));

    protected override Routine Lose() => Pay((notes, _) => notes.MaxBy(note => note.Value));

    Routine Pay(Func<List<(int Value, Vector2 At)>, int, (int Value, Vector2 At)> choose)
    {
        yield return Wait.Until(() => ShownSum() is > 0 && Notes().Count > 0 && Drawn.IsCourtClear(Stage, Notes()[0].At));
        while (ShownSum() is > 0 and var sum)
        {
            var note = choose(Notes(), sum);
            // The label stands just over its note.
            Hand.Tap(note.At - Vector2.UnitY * 20);
            yield return Hand.Done;
            yield return Wait.Until(() => ShownSum() != sum);
        }
    }

    /// <summary>The number labels that show, with the sum on the card apart.</summary>
    List<(int Value, Label Label)> Numbers() =>
        [.. from label in Stage.FindAll<Label>()
            where Drawn.Shows(label) && int.TryParse(label.Text, out _)
            select (int.Parse(label.Text), label)];

    /// <summary>The sum still asked for, as the card shows it under its words; none once it asks no more.</summary>
    int? ShownSum()
    {
        if (Stage.FindAll<Label>().FirstOrDefault(label => Drawn.Shows(label) && label.Text == Asking) is not { } words)
            return null;
        return Numbers().Select(number => ((int, Label)?)number)
            .MinBy(number => Vector2.Distance(number!.Value.Item2.ScreenArea.Centre, words.ScreenArea.Centre))?.Item1;
    }

    /// <summary>The notes in the wallet below the card, by the values on their labels, and where the labels stand.</summary>
    List<(int Value, Vector2 At)> Notes()
    {
        if (Stage.FindAll<Label>().FirstOrDefault(label => Drawn.Shows(label) && label.Text == Asking) is not { } words)
            return [];
        return [.. Numbers().Where(number => number.Label.ScreenArea.Centre.Y < words.ScreenArea.Centre.Y - BelowTheCard)
            .Select(number => (number.Value, number.Label.ScreenArea.Centre))];
    }
}
