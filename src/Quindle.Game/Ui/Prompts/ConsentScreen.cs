/*
 * Builds the consent screen and, separately, the wrapper that lets a screen wait behind the
 * tracking prompt. Build passes the waiting objects to a UserConsent, which shows them after
 * either answer, or at once if an answer was stored earlier.
 */
namespace Quindle.Game.Ui;

/// <summary>The question that a new player is asked first, under the game's title.</summary>
public static class ConsentScreen
{
    public static UserConsent Build(params IReadOnlyList<SceneObject> waiting)
    {
        var agree = Skin.Button("AGREE", Swatch.Green).Named("Agree").Sized(560, 160);
        var decline = Skin.Link("No thanks").Named("NoThanks");
        // No close action is passed, so the player goes on through AGREE or the decline link.
        var dialog = new Dialog("WELCOME!", 860, 880, order: Layers.Dialogs).Listing(
            new Row(-14).With(
                Skin.Icon(Avatars.All[3], 150).Turned(8),
                Skin.Icon(Avatars.All[0], 180),
                Skin.Icon(Avatars.All[2], 150).Turned(-8)),
            Skin.Paragraph(
                "Quindle is free and shows ads. May we use data about your play to improve the game and its ads?"),
            agree);
        // The canvas has a backdrop of its own, and the dimmer would darken that, the logo and the
        // document links.
        dialog.Dimmer.Hide();
        dialog.Panel.At(0, -170).With(decline.At(Anchor.Bottom, 0, -84));

        var documents = new Row(40).At(Anchor.Bottom, 0, 150).With(
            Document("Privacy policy", GameHost.Configuration.PrivacyPolicy, ApptrackingPrompt.PrivacyPolicy),
            Document("Terms of use", GameHost.Configuration.TermsOfUse, ApptrackingPrompt.TermsOfUse));

        var canvas = new Canvas("Consent", Layers.Menus).With(Skin.Backdrop(), Skin.Logo().At(0, 620), documents, dialog);
        var consent = canvas.Owner.Add(new UserConsent { objectsToActivate = waiting });
        agree.OnClick(consent.Agree);
        decline.OnClick(consent.NoThanks);
        return consent;
    }

    /// <summary>Puts the tracking prompt, which removes itself and this whole object, in front of a screen.</summary>
    public static SceneObject BehindTrackingPrompt(Component screen)
    {
        var throwAway = new SceneObject("Tracking");
        var (panel, loader) = (throwAway.AddChild("Prompt"), throwAway.AddChild("Loader").Hidden());
        // The screen must be in the hidden loader before the prompt is added. When enabled, the
        // prompt first detaches the loader's children and then destroys the panel's parent, this
        // throwaway object; a screen still inside would go with it.
        loader.AddChild(screen);
        panel.Add(new ApptrackingPrompt { mainObject = panel, SceneLoaderObject = loader });
        return throwAway;
    }

    static SpringButton Document(string title, Uri? address, Action open)
    {
        var link = Skin.Link(title).Sized(300, 70).OnClick(open);
        // A document without a configured address gets no visible link.
        link.IsShown = address is not null;
        return link;
    }
}
