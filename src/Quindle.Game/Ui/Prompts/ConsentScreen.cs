namespace Quindle.Game.Ui;

/// <summary>The question that a new player is asked first, under the game's title.</summary>
public static class ConsentScreen
{
    public static UserConsent Build(params IReadOnlyList<SceneObject> waiting)
    {
        var agree = Skin.Button("AGREE", Swatch.Green).Named("Agree").Sized(560, 160);
        var decline = Skin.Link("No thanks").Named("NoThanks");
        var dialog = new Dialog("WELCOME!", 860, 880, order: Layers.Dialogs).Listing(
            new Row(-14).With(
                Skin.Icon(Avatars.All[3], 150).Turned(8), Skin.Icon(Avatars.All[0], 180), Skin.Icon(Avatars.All[2], 150).Turned(-8)),
            Skin.Paragraph("Quindle is free and shows ads. May we use data about your play to improve the game and its ads?"),
            agree);
        dialog.Dimmer.Hide();
        dialog.Panel.At(0, -170).With(decline.At(Anchor.Bottom, 0, -84));

        var canvas = new Canvas("Consent", Layers.Menus).With(Skin.Backdrop(), Skin.Logo().At(0, 620), dialog);
        var consent = canvas.Owner.Add(new UserConsent { objectsToActivate = waiting });
        agree.OnClick(consent.Agree);
        decline.OnClick(consent.NoThanks);
        return consent;
    }
}
