/*
 * Puts the box screen on the main menu, opens it by pointer, and checks that the sum of its two
 * cards reaches the coins once.
 */
using System.Globalization;
using Quindle.Game.Economy.Rewards;
using Quindle.Playtest.Gallery;

namespace Quindle.Playtest.Tours;

/// <summary>The box of two coin cards, which no screen opens yet: it is put on the main menu to be opened.</summary>
sealed class BoxTours : ITourGuide
{
    public IEnumerable<Tour> Tours() =>
    [
        new("box", game =>
        {
            game.StartOnMainMenu().Stage.Scene.AddChild(BoxScreen.Build().Owner);
            game.Wait(0.6f);
            game.Shot("box-closed");
            var coins = game.Stage.Settings.GetInt("Coins");
            game.Tap("Open");
            game.Strip("box-opening", frames: 6, interval: 0.3f);
            game.Shot("box-open");
            var cards = game.Stage.FindNamed("Box screen")!;
            // The labels give the expected sum, and one that is no plain integer, such as 1,000,
            // throws.
            var won = int.Parse(cards.Find<Cards>()!.textAmount.Text, CultureInfo.InvariantCulture)
                + int.Parse(cards.Find<cardTwo>()!.cardTwoText.Text, CultureInfo.InvariantCulture);
            ShopTours.Expect(game, "Coins", coins + won, () => game.Tap("Collect"));
            // Collects again for the same total: a box that paid 100 twice would fail.
            ShopTours.Expect(game, "Coins", coins + won, () => game.Tap("Collect"));
            game.Shot("box-collected");
        }),
    ];
}
