/*
 * Builds the popup and returns the menu component that controls it.
 */
using Quindle.Game.Ui;

namespace Quindle.Game.Services;

/// <summary>What stands where on the popup that says that there is no rewarded ad.</summary>
public static class NoRewardAdScreen
{
    public static NoRewardAdMenu Build()
    {
        var dialog = new Dialog("NO AD YET", 820, 820, order: Layers.Notices, ribbon: Swatch.Purple);
        // Added to the dialog's own owner, so that the menu's Owner.Hide closes the whole popup,
        // and created before the listing because the OK button needs its handler.
        var menu = dialog.Owner.Add(new NoRewardAdMenu());
        dialog.Panel.At(0, 60);
        dialog.Listing(
            Skin.Icon(Icons.Video, 240).With(
                Skin.Icon(Icons.Clock, 130).At(Anchor.BottomRight, -6, 46).With(Liveliness.Sway(10))),
            Skin.Paragraph("No ad is ready right now.\nPlease try again soon.", 700),
            Skin.Button("OK", Swatch.Green).Named("Close").OnClick(menu.onClickAcceptButton));
        return menu;
    }
}
