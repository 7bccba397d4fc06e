using Quindle.Game.MiniGames.CardPairs;

namespace Quindle.Game.Tests.MiniGames;

public sealed class CardPairsTests
{
    const int CardsLevel = 21;

    [Fact]
    public void AWrongPairTurnsBackAndAFoundPairStaysOpen() => FreshGame.Run(() =>
    {
        using var game = new Playthrough().StartInLevel(CardsLevel);
        game.Until(() => QvoGameController.instance is { firstOfPair: true } && Cards().Count() == 8, "the deal");
        game.Wait(2.5f);
        var cards = Cards().ToList();
        var first = cards[0];
        var stranger = cards.First(card => card.Owner.Name != first.Owner.Name);
        var partner = cards.First(card => card != first && card.Owner.Name == first.Owner.Name);

        (QvoCard Second, bool StaysOpen, float Score)[] turns = [(stranger, false, 0), (partner, true, 100)];
        foreach (var (second, staysOpen, score) in turns)
        {
            var controller = QvoGameController.instance!;
            controller.SelectObject(first);
            controller.SelectObject(second);
            game.Wait(1);
            Assert.Equal((!staysOpen, !staysOpen, score), (first.CardBack.IsShown, second.IsInteractable, controller.score));
        }
        Assert.Empty(game.Errors);
    });

    static IEnumerable<QvoCard> Cards() => QvoGameController.instance!.cardsGridObject.Owner.Children
        .Select(child => child.Find<QvoCard>()).OfType<QvoCard>().Where(card => card.Owner.IsActive);
}
