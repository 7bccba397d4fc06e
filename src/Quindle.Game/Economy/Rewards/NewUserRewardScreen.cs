/*
 * Lays out the welcome gift popup as a tree of widgets and leaves its behaviour to a NewUserReward
 * component. Build catches the widgets it needs later while the tree is made, gives them to the
 * component on the dialog's owner, and only then ties the buttons to its methods. The top and the
 * coin amount shown are read from NewUserReward, so the picture follows those values.
 */
using Quindle.Game.Economy.Customisation;
using Quindle.Game.Ui;

namespace Quindle.Game.Economy.Rewards;

/// <summary>What stands where on the welcome gift: a new top and a pile of coins, and two ways to take them.</summary>
public static class NewUserRewardScreen
{
    /// <summary>Over everything but the notice that there is no ad, for it may open as a level loads.</summary>
    const int Order = Layers.Notices - 1;

    public static NewUserReward Build()
    {
        var dialog = new Dialog("WELCOME GIFT", 900, 1100, order: Order, ribbon: Swatch.Gold);
        dialog.Behind.With(Skin.Rays(1800).At(0, 200), Confetti.Falling(6));
        var top = Skin.Icon(Catalogue.Tops.Icons[NewUserReward.Top], 250);
        // Starts hidden and stands in no card, yet it is the second of rewardImages below: without
        // it the coins would move from index 2 to 1.
        var ball = Skin.Icon(Catalogue.Balls.Icons[1], 200).Hidden();
        var coins = Skin.Icon(Icons.CoinPile, 210);
        dialog.Panel.At(0, 40).With(
            Skin.Glow(700, Palette.Lemon.WithAlpha(0.8f)).At(0, 190),
            Prize(top, "NEW TOP", Swatch.Purple).At(-190, 200).Turned(5).With(Liveliness.Bob(8, 2.3f)),
            Prize(coins, $"+{NewUserReward.Coins}", Swatch.Gold).At(190, 200).Turned(-5)
                .With(Liveliness.Bob(8, 2.7f)),
            ball,
            Sparkles.OnScreen(760, 360).At(0, 180),
            Skin.Paragraph("Wear your new top from STYLE, on the main menu.", 720).At(0, -70),
            new Widget("Offers").Filling().As(out var offers).With(
                Skin.Button("CLAIM", Swatch.Green, Icons.Gift).Sized(600, 150).Named("Claim").At(0, -250)
                    .With(Liveliness.Pulse()).As(out var free),
                Skin.Button("CLAIM", Swatch.Pink, Icons.Video).Sized(460, 120).Named("Watch").At(0, -410)
                    .As(out var watch),
                Skin.Link("No thanks").Named("NoThanks").At(Anchor.Bottom, 0, -60).As(out var refuse)),
            Skin.Button("CONTINUE", Swatch.Green, Icons.Next).Sized(600, 150).Named("Collect").At(0, -310)
                .With(Liveliness.PopIn()).Hidden().As(out var onward));
        // Both give the same gift: the corners say which one costs an ad.
        free.Face.With(Tag("FREE").At(Anchor.TopLeft, 30, -4).Turned(8));
        watch.Face.With(Tag("AD").At(Anchor.TopLeft, 26, -4).Turned(8));
        // The three offers go over as one object because CONTINUE shares their space: 150 high at
        // -310, it covers -385 to -235, across both Claim (-325 to -175) and Watch (-470 to -350).
        // The two must not show together.
        var popup = dialog.Owner.Add(new NewUserReward
        {
            rewardImages = [top, ball, coins],
            coinsbag = Icons.CoinPile,
            continueButton = onward.Owner,
            rewardButtons = offers.Owner,
        });
        free.OnClick(popup.GiveFreeReward);
        watch.OnClick(popup.OnClickClaimReward);
        refuse.OnClick(popup.NoThanks);

        onward.OnClick(popup.Continue);
        return popup;
    }

    /// <summary>
    /// The width grows with the text, 28 a letter and 50 for the ends: 162 for FREE, 106 for AD.
    /// </summary>
    static Image Tag(string text) => new Image(Swatch.Gold.Button).Sized(text.Length * 28 + 50, 56)
        .With(Skin.Text(text, Swatch.Gold.Text.Sized(34)).At(0, 3));

    static Image Prize(Image picture, string caption, Swatch frame) => Skin.Card(320, 360, frame).With(
        picture.At(0, 30),
        Skin.Pill(240, 66).At(Anchor.Bottom, 0, 50).With(Skin.Text(caption, TextStyles.Gold.Sized(40), 220)));
}
