/*
 * Builds the star dialog and the short waiting dialog, each with the component that runs it on the
 * dialog's owner. Neither dialog is given a close action, so their own buttons are the way out,
 * and those handlers set the time scale back to 1 and destroy the dialog.
 */
namespace Quindle.Game.Ui;

/// <summary>The two dialogs that lead to a store rating. Each opens when it is added to the stage.</summary>
public static class RatingScreens
{
    const int StarCount = 5;
    const float StarSize = 140;

    public static NativeAndroidRateDialogListener Stars()
    {
        var stars = StarRating.InRow(StarSize, count: StarCount);
        // Hidden until a press reaches the fourth star; the listener then shows its owner.
        var thanks = Skin.Amount(Icons.Heart, Skin.Text("Thank you!", TextStyles.Heading)).At(0, -70).Hidden();
        var rate = Skin.Button("RATE", Swatch.Green).Named("Rate").Sized(460, 140).At(Anchor.Bottom, 0, 160);
        var later = Skin.Link("Later").Named("NoThanks").At(Anchor.Bottom, 0, -84);
        var dialog = new Dialog("ENJOYING QUINDLE", 860, 760, order: Layers.Notices);
        dialog.Panel.With(
            Skin.Text("Tap a star to tell us", TextStyles.Body).At(0, 200),
            stars.At(0, 80), thanks.With(Liveliness.PopIn()), rate, later);

        var listener = dialog.Owner.Add(
            new NativeAndroidRateDialogListener { stars = stars, finalPanel = thanks.Owner, rateButton = rate });
        foreach (var (place, star) in stars.Stars.Index())
        {
            star.With(Liveliness.PopIn(place * 0.04f));
            // Places count from 0 and each handler keeps its own: the fourth star sends 3, which
            // lights four stars, enables RATE and shows the thanks. The button is added to the
            // star's parent, so it lies beside the star in the tree, not inside it.
            star.Parent!.Add(new Button($"{place}").Filling()).OnClick(() => listener.starsClicked(place));
        }

        rate.OnClick(listener.rateInStoreClicked);
        later.OnClick(listener.laterBtnClicked);
        return listener;
    }

    public static IOSRateMenuSupportManager Waiting()
    {
        // Shares its spot with the OK button, and the manager shows one or the other. Its timer
        // falls from 1 at 1.2 per real second, so OK appears after about 0.83 seconds.
        var loading = Skin.Text("Loading...", TextStyles.Heading).At(0, -40);
        var ok = Skin.Button("OK", Swatch.Green).Named("Close").At(0, -40).Hidden();
        var dialog = new Dialog("RATE US", 700, 420, order: Layers.Notices);
        dialog.Panel.With(loading, ok);
        var manager = dialog.Owner.Add(new IOSRateMenuSupportManager { txt_Loading = loading, txt_Ok = ok });
        ok.OnClick(manager.okButtonCLicked);
        return manager;
    }
}
