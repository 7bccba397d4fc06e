/*
 * Builds the HUD's widget tree in code and hands its parts to a HudController, which is returned
 * to the caller. Create first makes the canvas, catching the parts that are needed again through
 * As or an out argument, then gives them to the controller, and last joins the buttons to the
 * controller's methods. The helpers below it make the repeated kinds of part. Both bars, the
 * offers and several counters start hidden, so each stays unseen until it is shown from elsewhere.
 */
using Quindle.Game.Services;

namespace Quindle.Game.Ui.Hud;

/// <summary>What stands where on the HUD: all at the top of the screen, where a press does not shoot.</summary>
public static class HudScreen
{
    /// <summary>
    /// The rows are heights of middles, measured from the top edge, so further down is more
    /// negative. Docked parts are placed by their edge instead: a counter 76 high that is docked at
    /// FirstRow + 38 = -44 has its middle at -82, level with the pause button.
    /// </summary>
    internal const float FirstRow = -82, SecondRow = -206, LoneCaptionScale = 1.45f;

    /// <summary>
    /// The second row's places on the right, from the edge in: the middle of the row is the score bar's targets'. The
    /// item offer, which stays all level, takes the outer one and the versus offer, which goes at the first touch, the
    /// inner one; the shot controls' easy aim waits beneath them in the third row until the versus offer has gone,
    /// and then takes its place.
    /// </summary>
    internal const float RowEnd = -74, InnerPlace = -204, ThirdRow = -330;

    /// <summary>Calms whatever scenery lies behind the bar.</summary>
    static readonly Texture Shade = new("HUD shade", 4, 128, canvas => canvas.DrawPaint(Paints.Fade(
        default, new(0, 128), Dusk(0.74f), Dusk(0.66f), Dusk(0.5f), Dusk(0.16f), Dusk(0))));

    /// <summary>Add it to the gameplay scene before any level type's objects, whose set-up must follow its own.</summary>
    public static HudController Create()
    {
        // Later children are drawn over earlier ones, so the level type's canvases come first, to
        // lie behind the bars, and the buttons come after both. The arcade clock and bar stand
        // outside the upper bar, so that they can be shown while it is hidden; the clock is docked
        // where the upper bar has its column of counters.
        var canvas = new Canvas("HUD", Layers.Hud).With(
            new Widget("Level type's canvases").Filling().As(out var special),
            Bar("Upper bar").As(out var upper).With(
                new Row(14).At(Anchor.Top, 0, -42).As(out var caption).With(
                    Skin.Text("LEVEL", TextStyles.Caption.Sized(48)).As(out var levelWord),
                    Skin.Text("", TextStyles.Gold.Sized(48)).As(out var levelNumber),
                    Skin.Text("BONUS LEVEL", TextStyles.Gold.Sized(48)).As(out var bonus)),
                new ScoreBar().At(Anchor.Top, -52, -118).As(out var stars),
                Counter(Icons.Coin).Sized(200, 76).At(Anchor.Top, 14, -126).As(out var score),
                Counter(Icons.Tick).Sized(166, 66).Docked(Anchor.TopLeft, 170, SecondRow + 30).As(out var tally),
                new Column(22) { Alignment = Anchor.Right }.Docked(Anchor.TopRight, -24, FirstRow + 38).With(
                    Counter(Icons.Ball).Hidden().As(out var shots),
                    Counter(Icons.Clock).Hidden().As(out var clock),
                    new LivesRow().Hidden().As(out var lives))),
            Bar("Versus bar").As(out var versus).With(
                Side(Swatch.Blue, Skin.Text("YOU", TextStyles.Small), out var playerScore).At(Anchor.Top, -200, -124),
                Side(Swatch.Pink, Skin.Text("", TextStyles.Small, maxWidth: 250).As(out var rival), out var rivalScore)
                    .At(Anchor.Top, 200, -124),
                Skin.Text("FIRST TO", TextStyles.Small.Sized(26)).At(Anchor.Top, 0, -84),
                Skin.Text("", TextStyles.Gold.Sized(70)).At(Anchor.Top, 0, -140).As(out var target)),
            Counter(Icons.Clock).Docked(Anchor.TopRight, -24, FirstRow + 38).Hidden().As(out var arcadeClock),
            new ProgressBar(Swatch.Gold).At(Anchor.Top, -20, FirstRow).Hidden().As(out var arcadeBar),
            new Widget("Buttons").Filling().As(out var buttons).With(
                Skin.IconButton(Icons.Pause, Swatch.Blue).Sized(108).At(Anchor.TopLeft, 84, FirstRow).Named("Pause")
                    .As(out var pause),
                Offer("Spin", Icons.Wheel, Swatch.Purple).At(Anchor.TopLeft, 180, SecondRow).As(out var wheel),
                Offer("Customise", Icons.Jersey, Swatch.Blue).At(Anchor.TopLeft, 280, SecondRow).As(out var customise),
                Offer("Versus", Icons.Versus, Swatch.Pink).At(Anchor.TopRight, InnerPlace, SecondRow).As(out var duel),
                Offer("Item", Icons.Gift, Swatch.Gold).At(Anchor.TopRight, RowEnd, SecondRow).As(out var item)));
        // The video icon belongs on the button's face, which can be reached only once the button
        // has been made, so it is added after the tree.
        item.Face.Add(Skin.Icon(Icons.Video, 46).At(Anchor.TopRight, -4, -4));

        var root = new SceneObject("HUD");
        root.AddChild(canvas);
        // The controller sits on the root, above the canvas. Its references are set in the
        // initialiser, so they are in place before Add receives it.
        var hud = root.Add(new HudController
        {
            gameplayCanvasesParent = canvas,
            SpecialLevelCanvases = special,
            upperHudGameobject = upper,
            upperHudGameobjectMultiplayer = versus,
            Buttons = buttons,
            LevelPanel = caption,
            levelText = levelWord,
            levelNumberText = levelNumber,
            bonusLevelText = bonus,
            starPanel = stars,
            ScorePanel = score,
            KickPanel = shots,
            TimerPanel = clock,
            TallyPanel = tally,
            LivesPanel = lives,
            ArcadeTimerPanel = arcadeClock,
            ArcadeProgressPanel = arcadeBar,
            currentScoreTextPlayer_Multiplayer = playerScore,
            currentScoreTextOpponent_Multiplayer = rivalScore,
            TargetScoreText_Multiplayer = target,
            MultiplayerOpponentNameText = rival,
            CustomizationOnScreenButton = customise,
            SpinWheelOnScreenButton = wheel,
            MultiplayerOnscreenButton = duel,
            RewardOnScreenButton = item,
        });
        // The handlers are methods of the controller, so the buttons can be joined to them only
        // now that it exists.
        pause.OnClick(hud.OnClickPauseButton);
        customise.OnClick(hud.OpenCustomizationMenu);
        wheel.OnClick(hud.OpenSpinWheelMenu);
        duel.OnClick(hud.OpenMultiplayerOfferMenu);
        item.OnClick(hud.GetLastItem);
        // At -300 the test buttons, 70 high, begin at -265, just below the second row's offers,
        // which end at -248.
        if (AdConstants.IsTestingMode)
            canvas.Add(TestButtons(hud));

        return hud;
    }

    /// <summary>
    /// Replaces only the opacity, so the stops of the shade share one colour and fade from 0.74 to
    /// nothing.
    /// </summary>
    static Color Dusk(float alpha) => ((Color)0x221A86).WithAlpha(alpha);

    /// <summary>
    /// The shade is the bar's first child, so whatever the caller adds with a further With is drawn
    /// over it. The bar itself fills its parent; only the shade is limited to the top 350.
    /// </summary>
    static Widget Bar(string name) =>
        new Widget(name).Filling().Hidden().With(new Image(Shade).Sized(Screen.Width, 350).Docked(Anchor.Top));

    /// <summary>
    /// The size is a default: a caller that needs another calls Sized again on the result, as the
    /// coin and tick counters do.
    /// </summary>
    static CounterPill Counter(Texture icon) =>
        new CounterPill(icon) { Label = { Style = TextStyles.Caption.Sized(48) } }.Sized(164, 76);

    /// <summary>
    /// Hidden from the start, so the pop-in plays when the offer is shown and not when the HUD is
    /// built.
    /// </summary>
    static GlossyButton Offer(string name, Texture icon, Swatch swatch) =>
        Skin.IconButton(icon, swatch).Sized(84).Named(name).With(Liveliness.PopIn()).Hidden();

    /// <summary>
    /// The score starts at "0" and goes out separately, because the controller needs the label
    /// while the caller places the whole plate.
    /// </summary>
    static Image Side(Swatch swatch, Label name, out Label score) => new Image(swatch.Button).Sized(220, 124).With(
        name.At(Anchor.Top, 0, 30),
        Skin.Text("0", swatch.Text.Sized(84)).At(0, 6).As(out score));

    static Row TestButtons(HudController hud) => new Row(20).At(Anchor.Top, 0, -300).With(
        Skin.Button("PASS", Swatch.Green).Sized(170, 70).OnClick(hud.onLevelSuccessPress),
        Skin.Button("FAIL", Swatch.Pink).Sized(170, 70).OnClick(hud.onLevelFailedPress));
}
