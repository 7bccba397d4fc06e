using Quindle.Game.MiniGames.CardPairs;

namespace Quindle.Playtest.Bots;

/// <summary>
/// Plays the card pairs from memory: it learns the faces while the deal shows them, and every face that it turns later,
/// then taps the pairs that it knows. A card that it has not seen it turns to find out. To lose, it taps only wrong pairs.
/// </summary>
public sealed class CardPairsBot : Bot
{
    /// <summary>How long a tap takes to turn its card, and the pause after a pair has been judged before the next tap.</summary>
    const float TurnSeconds = 0.3f, SettleSeconds = 0.4f;

    /// <summary>How long the bot waits to see a turned pair judged, at most.</summary>
    const float JudgedSeconds = 3;

    public override IReadOnlyList<LevelKind> Kinds => [LevelKind.matchpair];

    /// <summary>The face that it has seen on each card.</summary>
    readonly Dictionary<QvoCard, string> seen = [];

    protected override Routine Win() => Play(isPairing: true);

    protected override Routine Lose() => Play(isPairing: false);

    Routine Play(bool isPairing)
    {
        // The deal shows every face for a moment: learn them, then wait until they are all face down.
        yield return Wait.Until(() => Cards().Any() && Cards().All(IsFaceUp));
        foreach (var card in Cards())
            Remember(card);
        yield return Wait.Until(() => Cards().Any() && Cards().All(card => IsFaceUp(card) == IsFound(card)));
        while (Cards().Where(card => !IsFound(card)).ToList() is { Count: > 1 } hidden)
        {
            var first = isPairing ? KnownPair(hidden)?.First ?? Unseen(hidden) ?? hidden[0] : hidden[0];
            yield return Wait.For(Turn(first));
            Remember(first);
            var rest = hidden.Where(card => card != first).ToList();
            var second = isPairing
                ? rest.FirstOrDefault(card => Face(card) == Face(first)) ?? Unseen(rest) ?? rest[0]
                : rest.FirstOrDefault(card => seen.TryGetValue(card, out var face) && face != Face(first)) ?? rest[0];
            yield return Wait.For(Turn(second));
            Remember(second);
            // The pair is judged when both are marked found, or both are face down again.
            var since = Stage.Time.Now;
            yield return Wait.Until(() => (IsFound(first) && IsFound(second)) || (!IsFaceUp(first) && !IsFaceUp(second))
                || Stage.Time.Now - since > JudgedSeconds);
            yield return Wait.Seconds(SettleSeconds);
        }
    }

    Routine Turn(QvoCard card)
    {
        Hand.Tap(card.ScreenArea.Centre);
        yield return Hand.Done;
        var since = Stage.Time.Now;
        yield return Wait.Until(() => IsFaceUp(card) || Stage.Time.Now - since > JudgedSeconds);
        yield return Wait.Seconds(TurnSeconds);
    }

    (QvoCard First, QvoCard Second)? KnownPair(List<QvoCard> hidden)
    {
        var known = hidden.Where(seen.ContainsKey).GroupBy(card => seen[card]).FirstOrDefault(group => group.Count() > 1);
        return known is null ? null : (known.First(), known.Skip(1).First());
    }

    QvoCard? Unseen(List<QvoCard> cards) => cards.FirstOrDefault(card => !seen.ContainsKey(card));

    string? Face(QvoCard card) => seen.GetValueOrDefault(card);

    void Remember(QvoCard card)
    {
        if (IsFaceUp(card))
            seen[card] = card.Image.IsShown ? card.Image.Texture?.Name.ToUpperInvariant() ?? "" : card.Text.Text;
    }

    static bool IsFaceUp(QvoCard card) => !card.CardBack.IsShown;

    /// <summary>A found pair keeps its tick.</summary>
    static bool IsFound(QvoCard card) => card.Tick.IsShown;

    static IEnumerable<QvoCard> Cards() => QvoGameController.instance?.cardsGridObject.Owner.Children
        .Select(child => child.Find<QvoCard>()).OfType<QvoCard>().Where(card => card.Owner.IsActive) ?? [];
}
