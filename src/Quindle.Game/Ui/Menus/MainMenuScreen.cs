/*
 * Builds the main menu once, in the constructor: buttons in two side columns, the style and shop
 * buttons along the bottom, the play button, the first start's overlay and the stand for the
 * figure. Presses go to the menu controller or the menu handler, which are looked up through their
 * static instances at the moment of the press. Whenever the canvas is shown, a local function
 * compares the handler's screens with null and hides the buttons that have nothing to open. The
 * two timed claims, the overlay and the controller are exposed as properties, so that other code
 * can drive their state.
 */
using Quindle.Game.Economy.Rewards;

namespace Quindle.Game.Ui;

/// <summary>
/// The main menu's buttons, round the figure on the court. One whose screen or mode is absent is left out.
/// </summary>
public sealed class MainMenuScreen
{
    const float BottomLine = 232;
    /// <summary>
    /// Both columns use the same side distance: the left one takes it as it is, and the right one
    /// negated, since x is measured from the corner the column is anchored to.
    /// </summary>
    const float ColumnFoot = 420, ColumnSide = 104, ColumnGap = 70;

    /// <summary>
    /// The first start's hand reaches down from the open court over the button onto the right of its face, and so keeps
    /// off the shop's label beside it and off the banner below.
    /// </summary>
    const float HandTurn = 136;

    /// <summary>
    /// With x at 200 the tip stays inside the play button, whose half width is 546 / 2 = 273. Its
    /// height follows BottomLine, 232 + 58 = 290, so moving the button moves the hand too.
    /// </summary>
    static readonly Vector2 HandTip = new(200, BottomLine + 58);

    /// <summary>Laid over the roofs, so that the title has a calm ground.</summary>
    static readonly Color SkyBlue = 0x38A4FF;

    public MainMenuScreen()
    {
        // The lambda puts off reading the controller's instance until the press. This screen's own
        // controller is not made until the end of the constructor, so a method group taken from
        // the instance here would be bound too early.
        SpinWheel = new("Spin", "SPIN", Icons.Wheel, Swatch.Purple, () => Menu.OnClickSpinWheelClaimButton());
        RewardKick = new("Dunk", "DUNK", Icons.Hoop, Swatch.Gold, PlayDunk);
        // Gets a second play button of its own, set at the same spot as the ordinary one. It
        // starts hidden, and nothing in this class shows it.
        Tutorial = new Widget("First start").Filling().Hidden().With(
            PlayButton(), PointingHand.Tap().Turned(HandTurn).At(Anchor.Bottom, HandTip.X, HandTip.Y));

        var daily = SideButton("Daily", Icons.Gift, Swatch.Gold, () => Hub.DailyRewardsMenu?.Show());
        // The badge is worked out again at each draw, so it follows the daily reward falling due
        // or being claimed while the menu stays open.
        daily.With(Whenever.Drawn(() => daily.Badge.IsShown = DailyRewardManager.IsDue));
        var games = SideButton("Games", Icons.Gamepad, Swatch.Blue, () => Menu.OnClickMiniGamesButton());
        var arcade = SideButton("Arcade", Icons.Arcade, Swatch.Blue, () => Hub.ActivateArcadeModesMenu(true));
        var ranks = SideButton("Ranks", Icons.Trophy, Swatch.Purple, () => Hub.ActivateLeaderBoard(true));
        var versus = SideButton("Versus", Icons.Versus, Swatch.Pink, () => Menu.OnClickMultiplayerButton());
        // The wrapper is what gets hidden when the versus screen is absent, while the controller
        // receives the inner button. Whatever is done to the inner button's visibility therefore
        // leaves this test's result alone. The wrapper copies the button's size to take up the
        // same room in the column.
        var versusPlace = new Widget("Versus place") { Size = versus.Size }.With(versus);
        var style = Skin.IconButton(Icons.Jersey, Swatch.Blue, "STYLE").Named("Customise").Sized(180)
            .At(Anchor.BottomLeft, 132, BottomLine - 12).OnClick(() => Menu.OnClickCustomizationButton());
        var shop = Skin.IconButton(Icons.Shop, Swatch.Gold, "SHOP").Named("Shop").Sized(180)
            .At(Anchor.BottomRight, -132, BottomLine - 12).OnClick(() => Menu.OnClickShopButton());

        var root = new SceneObject("Main menu");
        root.AddChild(new Canvas("Buttons", Layers.Menus).With(
            new Image(Ornaments.Glow) { Tint = SkyBlue }.Sized(2600, 1300).At(Anchor.Top, 0, -130),
            Skin.Logo().Scaled(0.9f).At(Anchor.Top, 0, -378).With(Liveliness.PopIn(), Liveliness.Bob(6, 3.2f)),
            SideColumn(Anchor.BottomLeft, ColumnSide).With(games, RewardKick, daily, SpinWheel),
            SideColumn(Anchor.BottomRight, -ColumnSide).With(versusPlace, arcade, ranks),
            style.With(Liveliness.PopIn(0.1f)),
            shop.With(Liveliness.PopIn(0.1f)),
            PlayButton().As(out var play),
            Tutorial,
            new BottomTabPanelScript { newNotificationArray = [style.Badge] },
            Whenever.Shown(LeaveOutWhatIsAbsent)));
        // Comes after the buttons because it is handed their owners.
        Controller = root.Add(new MainMenuController
        {
            playButton = play.Owner,
            multiplayerButton = versus.Owner,
            menuPlayerPos = root.AddChild(MenuCourt.PlayerStand()),
        });

        // Runs on showing, not on construction, so a screen that the handler gains after this
        // constructor has run is still counted.
        void LeaveOutWhatIsAbsent()
        {
            style.IsShown = Hub.CustomizationMenu is not null;
            shop.IsShown = Hub.ShopMenu is not null;
            SpinWheel.IsShown = Hub.SpinWheelMenu is not null;
            daily.IsShown = Hub.DailyRewardsMenu is not null;
            RewardKick.IsShown = Hub.DunkLevelEndMenuPanel is not null;
            versusPlace.IsShown = Hub.MultiplayerVSMenu is not null;
            arcade.IsShown = Hub.ArcadeModeEndMenu is not null;
            // Must come after the two lines it reads. The mini-games menu holds an arcade card and
            // a dunk card, so one of the two is enough: with arcade absent and dunk present, the
            // button stays.
            games.IsShown = arcade.IsShown || RewardKick.IsShown;
        }
    }

    public MainMenuController Controller { get; }
    public TimedClaim SpinWheel { get; }
    public TimedClaim RewardKick { get; }

    /// <summary>The first start's own play button, under a tapping hand.</summary>
    public Widget Tutorial { get; }

    static MenuHandler Hub => MenuHandler.instance!;
    static MainMenuController Menu => MainMenuController.instance!;

    /// <summary>
    /// The mini-games card starts the dunk level through this method too. The level is chosen
    /// before the gameplay scene is loaded.
    /// </summary>
    public static void PlayDunk()
    {
        Hub.setDunkLevel();
        Hub.LoadGameplayScene();
    }

    /// <summary>
    /// Makes a new button with its own level label at each call, as the menu and the first start's
    /// overlay need one apiece. The level number is read whenever the button is shown, so it is up
    /// to date after a level has been won.
    /// </summary>
    static GlossyButton PlayButton()
    {
        var button = Skin.Button("PLAY", Swatch.Green, Icons.Play).Named("Play").Sized(546, 204);
        var level = Skin.Text("", TextStyles.Gold.Sized(35));
        button.Face.Add(Skin.Pill(264, 60).At(Anchor.Top, 0, 18).With(level));
        return button.At(Anchor.Bottom, 0, BottomLine).OnClick(() => Menu.OnClickPlayButton()).With(
            Liveliness.Pulse(0.02f, 1.4f),
            Whenever.Shown(() => level.SetNumber(GameConstants.GetUnlockedLevelNumber(), "LEVEL {0}")));
    }

    /// <summary>
    /// The invariant upper case keeps the caption the same in any locale; under Turkish rules the i
    /// in "Daily" would become a dotted capital.
    /// </summary>
    static GlossyButton SideButton(string name, Texture icon, Swatch swatch, Action open) =>
        Skin.IconButton(icon, swatch, name.ToUpperInvariant()).Named(name).OnClick(open);

    /// <summary>
    /// With the pivot at the bottom, ColumnFoot fixes the column's lower end, and the buttons stack
    /// upwards from there.
    /// </summary>
    static Column SideColumn(Vector2 corner, float x) =>
        new Column(ColumnGap) { Pivot = Anchor.Bottom }.At(corner, x, ColumnFoot).With(Liveliness.PopIn(0.15f));
}
