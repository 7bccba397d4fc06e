/*
 * Builds the two menus from which a mode is picked, both through one shared layout that takes
 * pairs of a card and a function returning the screen its mode needs. Those functions are called
 * again whenever a menu is shown, and a card whose screen is null is hidden. The start buttons
 * call small static methods that pass the choice to the menu handler or the main menu's
 * controller. The dunk card also mirrors the main menu's timed claim, and so cannot be started
 * during the countdown.
 */
namespace Quindle.Game.Ui;

/// <summary>The mini-games menu and the arcade modes menu: a big card for each mode that is there to be played.</summary>
public static class ModeScreens
{
    /// <summary>
    /// Three cards with gaps of 70 between them take up 3 × 400 + 2 × 70 = 1340 in height, which
    /// matters when a mode is added or a card made taller.
    /// </summary>
    const float CardWidth = 960, CardHeight = 400;

    static MenuHandler Hub => MenuHandler.instance!;

    /// <summary>
    /// Takes the main menu's claim instead of keeping a timer, so that the card and the main menu
    /// button agree on when the dunk is free.
    /// </summary>
    public static Canvas MiniGames(TimedClaim rewardKick)
    {
        var dunk = Card("DUNK", "Three dunks for free coins", Icons.Hoop, Swatch.Gold, MainMenuScreen.PlayDunk,
            out var start);
        // Copies the claim's state at each draw: "PLAY" on a button that can be pressed once it is
        // ready, and until then the countdown text on one that cannot.
        dunk.With(Whenever.Drawn(() =>
            (start.IsInteractable, start.Label.Text) =
                (rewardKick.IsReady, rewardKick.IsReady ? "PLAY" : rewardKick.Countdown)));
        return Menu("MINI GAMES", Swatch.Purple,
            (ArcadeCard(), () => Hub.ArcadeModeEndMenu),
            (dunk, () => Hub.DunkLevelEndMenuPanel));
    }

    /// <summary>
    /// The cards pop in one after another in the order given here, with delays of 0, 0.08 and 0.16.
    /// </summary>
    public static Canvas ArcadeModes() => Menu("ARCADE MODES", Swatch.Blue,
        (ArcadeCard(), () => Hub.ArcadeModeEndMenu),
        (Card("DUEL", "Race a rival on one machine", Icons.Crown, Swatch.Purple, PlayDuel, out _),
            () => Hub.ArcadeMultiplayerVersusScreen),
        (Card("VERSUS", "First to 30 points", Icons.Versus, Swatch.Pink, PlayVersus, out _),
            () => Hub.MultiplayerVSMenu));

    /// <summary>
    /// Returns a new card at each call, because both menus show one and each needs a widget of its
    /// own.
    /// </summary>
    static Widget ArcadeCard() =>
        Card("ARCADE", "Ten stages against the clock", Icons.Arcade, Swatch.Blue, PlayArcade, out _);

    static void PlayArcade()
    {
        Hub.ArcadeModePlayedAnalytics();
        Hub.SetArcadeMode();
    }

    static void PlayDuel()
    {
        Hub.ArcadeMultiplayerPlayedAnalytics();
        Hub.EnableArcadeMultiplayerScreen();
    }

    /// <summary>
    /// Takes the same way in as the main menu's versus button, and does nothing if there is no
    /// controller.
    /// </summary>
    static void PlayVersus() => MainMenuController.instance?.OnClickMultiplayerButton();

    /// <param name="modes">Each card, and the screen without which its mode cannot be played.</param>
    static Canvas Menu(string title, Swatch ground, params (Widget Card, Func<SceneObject?> Needs)[] modes) =>
        new Canvas(title, Layers.Menus).With(
            Skin.Backdrop(ground),
            MenuParts.Title(title),
            new Column(70).At(0, -90)
                .With(modes.Select((mode, index) => mode.Card.With(Liveliness.PopIn(index * 0.08f)))),
            Whenever.Shown(() =>
            {
                // Asks afresh at each showing, so a card comes back once its screen exists.
                foreach (var (card, needs) in modes)
                    card.IsShown = needs() is not null;
            }));

    /// <summary>
    /// Hands the start button out separately, since the returned panel gives no direct hold on it;
    /// the dunk card needs it to change its label. The button's name is built from the title, so
    /// "DUEL" gives "Start duel".
    /// </summary>
    static Image Card(string title, string pitch, Texture icon, Swatch swatch, Action play, out GlossyButton start) =>
        Skin.Panel(CardWidth, CardHeight, swatch).With(
            Skin.Glow(400, swatch.Top).At(-270, 10),
            Skin.Icon(icon, 290).At(-270, 12).With(Liveliness.Sway(3, 3)),
            Skin.Text(title, swatch.Text with { Size = 84, Top = Palette.White, Bottom = swatch.Top, Slant = 0.16f })
                .At(170, 104),
            Skin.Text(pitch, TextStyles.Body.Sized(36), maxWidth: 500).At(170, 26),
            Skin.Button("PLAY", Swatch.Green, Icons.Play).Named($"Start {title.ToLowerInvariant()}").Sized(380, 116)
                .At(170, -78)
                .OnClick(play).As(out start));
}
