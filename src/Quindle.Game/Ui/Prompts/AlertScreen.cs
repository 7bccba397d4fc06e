/*
 * Lays out the not-enough-coins dialog and hands its widgets to an AlertDialogManager on the same
 * object, then wires the buttons to that manager.
 */
namespace Quindle.Game.Ui;

/// <summary>The not-enough-coins dialog.</summary>
public static class AlertScreen
{
    public static AlertDialogManager Build()
    {
        // The manager is created further down, so the close action finds it through Instance at
        // the time of the press.
        var dialog = new Dialog("NOT ENOUGH COINS", 860, 880, () => AlertDialogManager.Instance?.ClickCloseButton(),
            Layers.Dialogs);
        dialog.Panel.At(0, 60).With(
            Skin.Glow(600, Palette.Gold.WithAlpha(0.7f)).At(0, 100),
            Skin.Icon(Icons.CoinPile, 380).At(0, 110).With(Liveliness.Bob()).As(out var pile),
            Skin.Sparkle(80).At(200, 220),
            Skin.Sparkle(56).At(-210, 60),
            Skin.Text("Watch a video for free coins", TextStyles.Body).At(0, -120),
            Skin.Button($"+{AlertDialogManager.coinsOnReward}", Swatch.Green, Icons.Video).Then(Icons.Coin).Named("Watch")
                .Sized(560, 156).At(Anchor.Bottom, 0, 170).As(out var watch),
            Skin.Button("SHOP", Swatch.Gold, Icons.Shop).Named("Shop").Sized(420, 130).At(Anchor.Bottom, 0, -106)
                .With(Liveliness.PopIn()).As(out var shop),
            new CounterPill(Icons.Coin).Sized(280, 66).Scaled(1.25f).At(Anchor.Top, 14, 170).As(out var balance));
        // The pile's owner is what flies off as coins are paid, and the pill shows the balance.
        // Using CloseButton without a null check relies on the close action given to the dialog
        // above.
        var alert = dialog.Owner.Add(new AlertDialogManager
        {
            GoToShopButton = shop,
            backButton = dialog.CloseButton!,
            WatchAdButton = watch,
            CoinImage = pile.Owner,
            AlertDialogueCoinPos = balance.Icon,
            alertDialogueCoinPanelText = balance.Label,
        });
        watch.OnClick(alert.watchAdClicked);
        shop.OnClick(alert.GotoShopClicked);
        // Whether a shop exists is checked at each opening and not here, since the menu may come
        // or go after the dialog is built.
        dialog.Opened += alert.enableGoToShopButton;
        return alert;
    }
}
