/*
 * Builds the dunk mode's end dialog and joins it to a DunkLevelEndMenu, which fills in the numbers
 * and answers the buttons. The widgets come first, then the menu that refers to them, then the
 * clicks, whose handlers are the menu's own methods.
 */
namespace Quindle.Game.Ui.LevelEnd;

/// <summary>What stands where on the dunk mode's end screen. It begins hidden.</summary>
public static class DunkEndScreen
{
    public static DunkLevelEndMenu Create()
    {
        var dialog = new Dialog("DUNK SHOW!", 840, 820, order: Layers.EndScreens).Hidden();
        dialog.Behind.With(Skin.Rays(1500).At(0, 540), Confetti.Falling());
        dialog.Panel.At(0, 76).With(
            new Column(18).At(0, 40).With(
                Skin.Icon(Icons.Hoop, 230).With(Liveliness.Sway(6)),
                Skin.Text("", TextStyles.Heading.Sized(58)).As(out var score),
                new Row(16).With(
                    Skin.Icon(Icons.CoinPile, 180).As(out var coinPile),
                    new RollingNumber("+{0:N0}", TextStyles.Score) { MaxWidth = 470 }.As(out var coins))),
            new Row(36).At(Anchor.Bottom, 0, -112).With(
                Skin.Button("0", Swatch.Gold, Icons.Video).Then(Icons.Coin).Sized(420, 150).Named("Triple")
                    .As(out var triple),
                Skin.Button("CLAIM", Swatch.Green).Sized(420, 150).Named("Next").As(out var claim)));
        // The badge only states the factor; the tripling itself is done with the menu's AdFactor,
        // so the two must be changed together.
        triple.Face.Add(new Image(Swatch.Pink.RoundButton).Sized(112, 68).At(Anchor.TopLeft, 26, -2).Turned(12)
            .With(Skin.Text("×3", Swatch.Pink.Text.Sized(44)).At(0, 4), Liveliness.Pulse(0.08f)));
        dialog.Add(new CounterPill(Icons.Coin).Sized(250, 72).Docked(Anchor.TopRight, -30, -40).As(out var balance));

        // The menu is put on the dialog's own object, so its Owner.Hide() closes the whole dialog,
        // and showing the dialog is what starts the menu's Enabled.
        var menu = dialog.Owner.Add(new DunkLevelEndMenu
        {
            coinsText = coins,
            coinsPanelText = balance.Label,
            scoreText = score,
            claimText = claim.Label,
            claim2xText = triple.Label,
            coinImage = coinPile,
            coinsPosInPanel = balance.Icon,
            reward2xButton = triple,
            continueButton = claim,
        });
        claim.OnClick(menu.ContinueButtonPressed);
        triple.OnClick(menu.OnClickReward2xDunkLevel);
        return menu;
    }
}
