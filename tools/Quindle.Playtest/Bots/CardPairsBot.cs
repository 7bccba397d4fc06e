using Quindle.Game.MiniGames.CardPairs;

namespace Quindle.Playtest.Bots;

/// <summary>Remembers the cards from their preview, then taps the pairs one after the other.</summary>
public sealed class CardPairsBot : Bot
{
    /// <summary>Past the comparison, and past the turn of the cards.</summary>
    const float PairSeconds = 0.9f, CardSeconds = 0.35f;

    public override IReadOnlyList<LevelKind> Kinds => [LevelKind.matchpair];

    protected override Routine Win()
    {
        yield return Wait.Until(() => Cards().Any() && Cards().All(card => !card.CardBack.IsShown) && ReadyToTap());
        yield return Wait.Until(() => Cards().Any(card => card.CardBack.IsShown) && ReadyToTap());
        while (Cards().Where(card => card.Chosen is not null).GroupBy(card => card.Owner.Name).FirstOrDefault() is { } pair)
        {
            foreach (var card in pair)
            {
                Hand.Tap(card.ScreenArea.Centre);
                yield return Hand.Done;
                yield return Wait.RealSeconds(CardSeconds);
            }
            yield return Wait.RealSeconds(PairSeconds);
        }
    }

    static bool ReadyToTap() => QvoGameController.instance is { firstOfPair: true };

    static IEnumerable<QvoCard> Cards() => QvoGameController.instance?.cardsGridObject.Owner.Children
        .Select(child => child.Find<QvoCard>()).OfType<QvoCard>().Where(card => card.Owner.IsActive) ?? [];
}
