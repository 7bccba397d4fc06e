/*
 * Builds the treasure screen as one canvas and wires its clips to a BoxOpenAnimationManager, which
 * it returns. All the clips start disabled and at rest. A tap starts the chest's clip, and once
 * that is over the manager's Step enables both card clips and the collect button's fade.
 * Collecting then pays the amounts that Cards and cardTwo have drawn into the labels made here.
 */
using Quindle.Game.Ui;

namespace Quindle.Game.Economy.Rewards;

/// <summary>What stands where on the box screen: a chest, and the two cards of coins that jump out of it.</summary>
public static class BoxScreen
{
    const float BoxY = -60, CardY = 330, CardX = 220;
    const float OpeningSeconds = 1.1f, CardSeconds = 0.5f;

    public static BoxOpenAnimationManager Build()
    {
        var box = Skin.Icon(Icons.Chest, 620).At(0, BoxY);
        var small = Card("Small card", Swatch.Blue, out var smallAmount);
        var large = Card("Large card", Swatch.Gold, out var largeAmount);
        var collect = Skin.Button("COLLECT", Swatch.Green, Icons.Coin).Sized(560, 160).Named("Collect")
            .At(Anchor.Bottom, 0, 300);
        // The hand and the text are children of the tap area, so hiding its owner on the tap takes
        // all three away.
        var tap = Skin.Pressable("Open", new Widget("Tap area").Sized(660)).At(0, BoxY)
            .With(PointingHand.Tap().At(120, -60),
                Skin.Text("TAP TO OPEN!", TextStyles.Cheer.Sized(84)).At(0, -440).With(Liveliness.Pulse(0.05f)));
        var canvas = new Canvas("Box screen", Layers.Rewards).With(
            Skin.Backdrop(Swatch.Blue),
            Skin.Rays(2000).At(0, BoxY),
            Skin.Glow(1000, Palette.Lemon.WithAlpha(0.7f)).At(0, BoxY),
            box,
            small.At(-CardX, CardY),
            large.At(CardX, CardY),
            Sparkles.OnScreen(900, 900).At(0, BoxY),
            MenuParts.Title("TREASURE"),
            tap,
            collect);

        // The wobble fades as share nears 1, and both sines leave the chest upright at its own
        // size. Halfway, the turn is about 3.3 and the scale 1.15.
        var opening = box.Owner.Add(new OneShot(OpeningSeconds, share =>
            box.Turned(MathF.Sin(share * 30) * 10 * (1 - share)).Scaled(1 + 0.15f * MathF.Sin(share * MathF.PI))));
        OneShot[] cardsOpening = [Rise(small, -CardX), Rise(large, CardX)];
        var showCollect = collect.Owner.Add(new OneShot(CardSeconds, share => collect.Opacity = share));
        // The clip poses nothing until it is enabled, so the button has to be made clear by hand.
        // Its interactability follows the clip, or the unseen button could be pressed before the
        // cards are out.
        collect.Opacity = 0;
        collect.With(Whenever.Drawn(() => collect.IsInteractable = showCollect.IsEnabled));
        var manager = canvas.Owner.Add(new BoxOpenAnimationManager
        {
            bagOpening = opening,
            cardsOpening = cardsOpening,
            collectButton = showCollect,
            tapToOpenButton = tap.Owner,
            cardsArray = [small.Owner, large.Owner],
        });
        canvas.Owner.Add(new Cards { textAmount = smallAmount });
        canvas.Owner.Add(new cardTwo { cardTwoText = largeAmount });
        tap.OnClick(manager.TapToOpenBagAnimation);
        collect.OnClick(manager.CollectButtonClicked);
        return manager;

        // A card waits in the box, and springs to its place once the box is open.
        static OneShot Rise(Image card, float x)
        {
            card.Scaled(0);
            return card.Owner.Add(new OneShot(CardSeconds, share =>
            {
                // At 0 the card sits on the box, at 0.5 it is 110 to the side at height 135, and
                // at 1 it is in place. OutBack passes 1 on the way, so the card overshoots and
                // settles back.
                var eased = Ease.OutBack.At(share);
                card.At(x * eased, BoxY + (CardY - BoxY) * eased).Scaled(eased);
            }));
        }
    }

    static Image Card(string name, Swatch frame, out Label amount)
    {
        amount = Skin.Text("", TextStyles.Gold.Sized(64), 260);
        return Skin.Card(300, 380, frame).Named(name).With(
            Skin.Glow(260, Palette.White.WithAlpha(0.8f)).At(0, 50),
            Skin.Icon(frame == Swatch.Gold ? Icons.CoinPile : Icons.Coin, 190).At(0, 50),
            Skin.Pill(240, 76).At(Anchor.Bottom, 0, 56).With(amount));
    }
}
