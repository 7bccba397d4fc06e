/*
 * Builds the popup that offers the customisation screen: a dialog with three cards, a line of text
 * and a button that goes on to that screen through MainMenuController.
 */
using Quindle.Game.Ui;

namespace Quindle.Game.Economy.Customisation;

/// <summary>What stands where on the popup: a hand of cards with things to wear.</summary>
public static class CustomizationPopupScreen
{
    public static CustomizationPopup Build()
    {
        // Made first because the dialog needs its CloseMenu, and attached last, once there is a
        // dialog to own it.
        var popup = new CustomizationPopup();
        var dialog = new Dialog("NEW LOOK?", 880, 900, popup.CloseMenu, Layers.Dialogs).Listing(
            new Widget("Cards").Sized(760, 380).With(
                Card(Wardrobe.Sneakers[10].Icon, Swatch.Pink, -1),
                Card(BallLooks.All[5].Icon, Swatch.Purple, 1),
                Card(Wardrobe.Tops[5].Icon, Swatch.Gold, 0).Scaled(1.25f),
                Sparkles.OnScreen(720, 340)),
            Skin.Paragraph("Pick an outfit and a ball, and hit the court in style!"),
            Skin.Button("DRESS UP", Swatch.Green, Icons.Jersey).Sized(560, 150).Named("DressUp")
                .With(Liveliness.Pulse()).OnClick(() => MainMenuController.instance?.OnClickCustomizationButton()));
        dialog.Behind.Add(Skin.Rays(1700));
        return dialog.Owner.Add(popup);
    }

    /// <summary>
    /// The side, -1, 0 or 1, sets place, tilt and bob: -1 gives x -240, y -20, a turn of 10 and 2.2
    /// - 0.3 = 1.9 for the bob.
    /// </summary>
    static Image Card(Texture icon, Swatch frame, int side) =>
        Skin.Card(250, 280, frame).At(side * 240, side == 0 ? 10 : -20).Turned(side * -10)
            .With(Skin.Icon(icon, 230).At(0, 6), Liveliness.Bob(6, 2.2f + side * 0.3f));
}
