/*
 * Builds the two popups from one shared layout, then turns each into a working offer. The layout
 * method returns the widgets that matter as a record; the caller adds the menu component to the
 * dialog's owner with those widgets, and wires the three buttons to the component's methods. The
 * returned menus are still hidden, and their opening logic runs when they are enabled.
 */
namespace Quindle.Game.Ui.Offers;

/// <summary>What stands where on the extra-life and the extra-time popup. Both begin hidden.</summary>
public static class ExtraOfferScreens
{
    public static ExtraLivesMenu Life()
    {
        var popup = Popup("EXTRA LIFE", Icons.Heart, "+1", "Out of lives! Keep going?", ExtraLivesMenu.coins);
        // The component has to exist before the clicks are wired, because the handlers are its own
        // methods.
        var menu = popup.Dialog.Owner.Add(new ExtraLivesMenu
        {
            Choices = popup.Choices,
            coinsButton = popup.Buy,
            Thanks = popup.Thanks,
        });
        popup.Buy.OnClick(menu.GiveExtraLife);
        popup.Watch.OnClick(menu.OnClickRewardAd);
        popup.Refuse.OnClick(menu.Refuse);
        return menu;
    }

    public static ExtraTimerMenu Time()
    {
        // The amount is left blank because the seconds are not known yet; the menu writes them
        // into this label each time it opens.
        var popup = Popup("EXTRA TIME", Icons.Clock, "", "More seconds on the clock?", ExtraTimerMenu.Price);
        var menu = popup.Dialog.Owner.Add(new ExtraTimerMenu
        {
            Choices = popup.Choices,
            coinsButton = popup.Buy,
            Thanks = popup.Thanks,
            extraTime = popup.Amount,
        });
        popup.Buy.OnClick(menu.GiveTimeForCoins);
        popup.Watch.OnClick(menu.OnClickRewardAd);
        popup.Refuse.OnClick(menu.Refuse);
        return menu;
    }

    /// <summary>
    /// The question, both ways to pay and the refusal sit in one group, so the menu can swap them
    /// all for the thanks with a single hide and show. The thanks are not hidden here: the offer
    /// does that on opening.
    /// </summary>
    static Parts Popup(string title, Texture icon, string amount, string question, int price)
    {
        var dialog = new Dialog(title, 840, 880, order: Layers.Dialogs, ribbon: Swatch.Purple).Hidden();
        dialog.Behind.Add(Skin.Rays(1700).At(0, 160));
        dialog.Panel.At(0, 60).With(
            Skin.Glow(560, Palette.Lemon.WithAlpha(0.7f)).At(0, 110),
            Skin.Icon(icon, 380).At(-40, 120).With(Liveliness.Pulse(0.06f, 0.8f)),
            Skin.Text(amount, TextStyles.Score, maxWidth: 300).At(150, 10).Turned(8).As(out var number),
            Skin.Icon(Icons.Star, 76).At(-280, 200).With(Liveliness.Sway(14)),
            Skin.Icon(Icons.Star, 56).At(240, 220).With(Liveliness.Sway(14, 1.2f)),
            new Widget("Choices").Filling().As(out var choices).With(
                Skin.Text(question, TextStyles.Heading.Sized(46), maxWidth: 700).At(0, -130),
                new Row(32).At(0, -280).With(
                    Skin.Button($"{price}", Swatch.Gold, Icons.Coin).Sized(336, 140).Named("Buy").As(out var buy),
                    Skin.Button("FREE", Swatch.Green, Icons.Video).Sized(336, 140).Named("Watch").As(out var watch)),
                Skin.Link("No thanks").Named("NoThanks").At(Anchor.Bottom, 0, -90).As(out var refuse)),
            Skin.Text("PLAY ON!", TextStyles.Cheer.Sized(104)).At(0, -230).With(Liveliness.PopIn()).As(out var thanks));
        // The order must match the record's. Buy, Watch and Refuse share a type, so swapping them
        // would still compile and wire the wrong action to a button.
        return new(dialog, number, choices, buy, watch, refuse, thanks);
    }

    sealed record Parts(
        Dialog Dialog, Label Amount, Widget Choices, Button Buy, Button Watch, Button Refuse, Widget Thanks);
}
