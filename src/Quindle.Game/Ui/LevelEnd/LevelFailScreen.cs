/*
 * Builds the level-fail dialog once, hidden, and returns the LevelFailManager that runs it. Create
 * lays out the offer, the encouragement and the bottom row of buttons, then gives the manager the
 * widgets and each button its handler. Several widgets share a place on purpose: the manager shows
 * the offer or the encouragement, and the restart or the energy button, but not both of a pair.
 */
namespace Quindle.Game.Ui.LevelEnd;

/// <summary>What stands where on the level-fail screen. It begins hidden.</summary>
public static class LevelFailScreen
{
    /// <summary>
    /// Common height for the picture in the offer and the one in the encouragement, so that the eye
    /// stays in place when one gives way to the other. The ring sits at 150 - 26 = 124 and the hoop
    /// at 150 - 50 = 100.
    /// </summary>
    const float PictureHeight = 150;

    public static LevelFailManager Create()
    {
        var dialog = new Dialog("NICE TRY!", 840, 960, order: Layers.EndScreens, ribbon: Swatch.Purple).Hidden();
        dialog.Behind.Add(Skin.Glow(1900, Swatch.Purple.Bottom.WithAlpha(0.6f)).At(0, 200));
        // The green ring is the part that drains: the manager lowers its Fill from 1 to 0, which
        // uncovers the pale ring beneath. At 0 the whole offer is hidden, and the encouragement
        // and the home button appear.
        dialog.Panel.At(0, 186).With(
            Skin.Text("", TextStyles.Heading.Sized(52)).At(Anchor.Top, 0, -134).As(out var level),
            new Widget("Offer").Filling().As(out var offer).With(
                new Image(Ornaments.Ring) { Tint = 0xF1D6A6 }.Sized(360).At(0, PictureHeight - 26).With(
                    new Image(Ornaments.Ring) { Tint = Swatch.Green.Bottom, FillDirection = FillDirection.Anticlockwise }
                        .Filling().As(out var slider),
                    Skin.Icon(Icons.Ball, 260).With(Liveliness.Sway(10), Liveliness.Pulse())),
                Skin.Text("", TextStyles.Cheer.Sized(76), maxWidth: 640).At(0, -36).Turned(3).As(out var gain),
                Skin.Button("CONTINUE", Swatch.Green, Icons.Video).Sized(620, 144).At(0, -188).Named("Continue")
                    .With(Liveliness.Pulse(0.025f)).As(out var carryOn),
                Skin.Button("SKIP LEVEL", Swatch.Gold, Icons.Video).Sized(500, 104).At(0, -342).Named("SkipLevel")
                    .As(out var skip)),
            Encouragement().As(out var encouragement),
            new Row(36).At(Anchor.Bottom, 0, -112).With(
                Skin.IconButton(Icons.Home, Swatch.Purple).Sized(150).Named("Home").With(Liveliness.PopIn())
                    .As(out var home),
                Skin.Button("RESTART", Swatch.Blue, Icons.Restart).Sized(540, 150).Named("Restart").As(out var restart),
                Skin.Button("GET ENERGY", Swatch.Gold, Icons.Energy).Sized(540, 150).Named("Shop").As(out var shop)));
        // This price tag is fixed text. It has to agree with the energy that OnClickRestartButton
        // takes, which is 1, so change the two together.
        restart.Face.Add(Skin.Pill(124, 60).At(Anchor.TopRight, -16, 2)
            .With(Skin.Amount(Icons.Energy, Skin.Text("-1", TextStyles.Caption.Sized(38)))));

        // The manager goes on the dialog's own owner, so its Owner.Hide() closes the entire
        // screen, and showing the dialog sets the offer up afresh through Enabled.
        var menu = dialog.Owner.Add(new LevelFailManager
        {
            LevelNumberText = level,
            Offer = offer,
            Encouragement = encouragement,
            ExtraBallSlider = slider,
            ContinueText = gain,
            ContinueButton = carryOn,
            SkipLevelButton = skip,
            RestartButton = restart,
            HomeButton = home,
            GoToShopButton = shop,
        });
        carryOn.OnClick(menu.OnClickContinueLevelButton);
        skip.OnClick(menu.onClickSkipLevelButton);
        restart.OnClick(menu.OnClickRestartButton);
        home.OnClick(menu.OnClickHomeButton);
        shop.OnClick(menu.GoToShopClicked);
        return menu;
    }

    /// <summary>
    /// Fills the same area as the offer and is shown by SetOfferLeft as soon as no share of the
    /// offer is left, or at once when no rewarded ad is ready.
    /// </summary>
    static Widget Encouragement() => new Widget("Encouragement").Filling().With(
        Skin.Glow(640, Palette.Sky.WithAlpha(0.55f)).At(0, PictureHeight - 50),
        Skin.Icon(Icons.Hoop, 420).At(40, PictureHeight - 50),
        Skin.Icon(Icons.Ball, 170).At(-200, PictureHeight - 150).With(Liveliness.Bob(22, 1.2f), Liveliness.Spin(50)),
        Skin.Well(690, 230).At(0, -280).With(
            StarRating.InRow(96).At(0, 48),
            Skin.Text("You'll get it next time!", TextStyles.Amount.Sized(48), maxWidth: 620).At(0, -54)),
        Liveliness.PopIn());
}
