/*
 * Plays the card pairs level through a scripted Playthrough and checks how a pair is judged, how
 * the keys work, which sound a card has and how a selecting piece holds the selection. The tests
 * of the level first wait for the deal, that is until the controller takes a first card and eight
 * cards are active, because Cards() reads the static controller instance and lists active cards
 * only. The music test needs no level and steps a bare Stage instead.
 */
using Quindle.Game.MiniGames.CardPairs;

namespace Quindle.Game.Tests.MiniGames;

public sealed class CardPairsTests
{
    const int CardsLevel = 21;

    [Fact]
    public void AWrongPairTurnsBackUnderACrossAndAFoundPairStaysOpenWithATick() => FreshGame.Run(() =>
    {
        using var game = new Playthrough().StartInLevel(CardsLevel);
        game.Until(() => QvoGameController.instance is { firstOfPair: true } && Cards().Count() == 8, "the deal");
        game.Wait(2.5f);
        // Cards() is lazy and filters by what is active at the time, so the list pins down one set
        // of cards for the whole test.
        var cards = Cards().ToList();
        var first = cards[0];
        // The owner's name is what makes two cards a pair: the stranger has another name, the
        // partner is a different card with the same one.
        var stranger = cards.First(card => card.Owner.Name != first.Owner.Name);
        var partner = cards.First(card => card != first && card.Owner.Name == first.Owner.Name);

        // Read before any turn, so the last check in the loop can tell a face that kept its tint
        // after a miss from one that changed after a match.
        var faceTint = first.CardFront.Tint;
        (QvoCard Second, bool StaysOpen, float Score, string Word)[] turns =
            [(stranger, false, 0, "MISS"), (partner, true, 100, "+100")];
        // The wrong pair has to come first: both turns open the same first card, which stays open
        // once it is matched.
        foreach (var (second, staysOpen, score, word) in turns)
        {
            var controller = QvoGameController.instance!;
            controller.SelectObject(first);
            controller.SelectObject(second);
            // Judged: the pair says so at once, in words over it and in a mark on each card.
            game.Until(() => game.Shows(word), word, patience: 1);
            // Exactly one mark shows on both cards: a miss gives (true, false) for cross and tick,
            // a match gives (false, true).
            Assert.All((QvoCard[])[first, second], card => Assert.Equal((!staysOpen, staysOpen), (card.Cross.IsShown, card.Tick.IsShown)));
            game.Wait(1);
            // A second later a miss has turned the cards back and freed them, giving (true, true,
            // 0), while a match gives (false, false, 100).
            Assert.Equal((!staysOpen, !staysOpen, score), (first.CardBack.IsShown, second.IsInteractable, controller.score));
            // The cross has gone by now in either case, but the tick of a match remains.
            Assert.Equal((staysOpen, false), (first.Tick.IsShown, first.Cross.IsShown));
            Assert.Equal(staysOpen, first.CardFront.Tint != faceTint);
        }
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void TheKeysMoveACursorTurnCardsAndPauseTheGame() => FreshGame.Run(() =>
    {
        using var game = new Playthrough().StartInLevel(CardsLevel);
        game.Until(() => QvoGameController.instance is { firstOfPair: true } && Cards().Count() == 8, "the deal");
        game.Wait(2.5f);
        var controller = QvoGameController.instance!;
        var start = controller.Selected!;

        // An arrow shows the cursor on the next card that way; enter turns it.
        var direction = start.ScreenArea.Centre.X > 540 ? Key.Left : Key.Right;
        // The key points away from the nearer side, so there is a card to go to: a start centred
        // at 700 gives Left, and the next centre must then be smaller.
        game.Hit(direction);
        game.Step();
        var next = controller.Selected!;
        Assert.NotEqual(start, next);
        Assert.Equal(direction == Key.Right, next.ScreenArea.Centre.X > start.ScreenArea.Centre.X);
        Assert.True(controller.cursor!.IsShown);
        game.Hit(Key.Enter);
        game.Wait(0.5f);
        Assert.Equal(next, controller.firstObject);
        Assert.False(next.CardBack.IsShown);

        // Escape holds the clock and says so; a second one lets it run on.
        game.Hit(Key.Escape);
        // Read after the key was hit, so the exact comparison a second later holds only if the
        // clock stood still all that time.
        var left = controller.timeLeft;
        game.Wait(1);
        Assert.Equal((true, left, true), (controller.isPaused, controller.timeLeft, controller.PausedNote!.IsShown));
        game.Hit(Key.Escape);
        game.Wait(1);
        Assert.True(controller.timeLeft < left);
        Assert.False(controller.PausedNote.IsShown);

        // Under the level's own pause, the key lets nothing run.
        GameHost.Stage.Time.Scale = 0;
        // Two hits would be a pause and a resume, and a resume that set the clock going would
        // leave a scale other than 0.
        game.Hit(Key.Escape);
        game.Hit(Key.Escape);
        Assert.Equal(0, GameHost.Stage.Time.Scale);
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void EachCardHasANoteOfItsOwnThatItsPartnerShares() => FreshGame.Run(() =>
    {
        using var game = new Playthrough().StartInLevel(CardsLevel);
        game.Until(() => QvoGameController.instance is { firstOfPair: true } && Cards().Count() == 8, "the deal");
        // Single throws if the cards of one name give different sounds, so the list ends up with
        // one sound for each name.
        var notes = Cards().GroupBy(card => card.Owner.Name)
            .Select(pair => pair.Select(card => CardSounds.Find("Sounds/" + card.Text.Text)).Distinct().Single()).ToList();
        Assert.DoesNotContain(null, notes);
        // Equal counts mean that no two names share a sound.
        Assert.Equal(notes.Count, notes.Distinct().Count());
        // An unknown name finds nothing, and neither does a name without the "Sounds/" prefix.
        Assert.Null(CardSounds.Find("Sounds/NOTHING"));
        Assert.Null(CardSounds.Find("STAR"));
    });

    [Fact]
    public void ASelectingPieceTakesTheSelectionKeepsItAndGivesItBack() => FreshGame.Run(() =>
    {
        using var game = new Playthrough().StartInLevel(CardsLevel);
        game.Until(() => QvoGameController.instance is { firstOfPair: true } && Cards().Count() == 8, "the deal");
        var controller = QvoGameController.instance!;
        var (before, chosen) = (controller.Selected!, Cards().First(card => card != controller.Selected));
        var piece = controller.Owner.Add(new QvoSelectButton { selectedButton = chosen, forceSelect = true });
        // The piece takes the selection during a step, and notes what was selected before so that
        // it can be given back.
        game.Step();
        Assert.Equal((chosen, before), (controller.Selected, piece.previousButton));
        // With forceSelect on, an emptied selection must return to the chosen card by the next
        // step.
        controller.Select(null);
        game.Step();
        Assert.Equal(chosen, controller.Selected);
        // No step follows, so the earlier selection has to be back as soon as the call returns.
        piece.RevertSelection();
        Assert.Equal(before, controller.Selected);
    });

    [Fact]
    public void OnlyTheFirstMusicPieceStaysAndItOutlivesTheScene()
    {
        using var stage = new Stage();
        var first = stage.Scene.AddChild("Music").Tagged("Music").With(new QvoGlobalMusic());
        // The first piece gets a step of its own before the second exists, which settles which of
        // them came first.
        stage.Step();
        var second = stage.Scene.AddChild("Music").Tagged("Music").With(new QvoGlobalMusic());
        stage.Step();
        Assert.Equal((false, true), (first.IsDestroyed, second.IsDestroyed));
        // It outlives the scene because it has been moved out of it, to hang under the stage's
        // persistent object.
        Assert.Equal(stage.Persistent, first.Parent);
    }

    /// <summary>
    /// Find gives null for a child without a card and OfType drops those. The controller must
    /// exist, so call this only after the deal.
    /// </summary>
    static IEnumerable<QvoCard> Cards() => QvoGameController.instance!.cardsGridObject.Owner.Children
        .Select(child => child.Find<QvoCard>()).OfType<QvoCard>().Where(card => card.Owner.IsActive);
}
