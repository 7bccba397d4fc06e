using Quindle.Game.Gameplay;

namespace Quindle.Game.MiniGames.BounceBall;

/// <summary>
/// The game's own screens: the title with its sound switch, the HUD's diamonds and score, and the restart, continue
/// and finished screens of its stand-alone loop. Made with the level, laid out when the HUD comes; nothing here takes
/// a press but its buttons, so a tap on the title starts play.
/// </summary>
public sealed class BounceBallScreen
{
    public Widget mainScreen { get; }
    public Widget hud { get; }
    public Widget gameFinishedScreen { get; }
    public Widget continueGameScreen { get; }
    public Widget gameRestartScreen { get; }

    public Label scoreText { get; } = new("0", TextStyles.Score.Sized(120));
    public CounterPill diamontText { get; } = new(Icons.Diamond);

    /// <summary>A pointing hand over the lane while a continued run waits for its first tap.</summary>
    public Widget tutorial { get; }

    public GlossyButton soundButton { get; } = Skin.RoundButton(Icons.Sound, Swatch.Blue).Sized(120);
    readonly Image soundOff = Skin.Icon(Icons.Cross, 70).Hidden();

    public Label continueCurrent { get; } = Skin.Text("Current: 0", TextStyles.Heading);
    public Label continueBest { get; } = Skin.Text("Best: 0", TextStyles.Heading);
    public Label finishedCurrent { get; } = Skin.Text("Current: 0", TextStyles.Heading);
    public Label finishedBest { get; } = Skin.Text("Best: 0", TextStyles.Heading);
    public CounterPill restartDiamonds { get; } = new(Icons.Diamond);

    public GlossyButton cancelButton { get; } = Skin.Button("NO THANKS", Swatch.Muted);
    public GlossyButton continueButton { get; } = Skin.Button("CONTINUE", Swatch.Green);
    public GlossyButton watchAdButton { get; } = Skin.Button("WATCH", Swatch.Purple, Icons.Video);
    public GlossyButton diamondsButton { get; } = Skin.Button("20", Swatch.Blue, Icons.Diamond);
    public GlossyButton restartButton { get; } = Skin.Button("RESTART", Swatch.Green, Icons.Restart);

    public IdleHint hint { get; } = new(PointingHand.Swipe(-300, 0), "Drag to steer through the gates", new(700, 760), wordsHeight: 300)
    {
        IsApt = () => GameManagerBB.Instance is { GameState: GameManagerBB.State.Playing },
    };

    public BounceBallScreen()
    {
        soundButton.With(soundOff.At(Anchor.Centre, 0, 0));
        tutorial = new Widget("Tap hint").Filling().With(
            PointingHand.Tap().At(Anchor.BottomLeft, 560, 760),
            Skin.Pill(520, 92).With(Skin.Text("Tap to go on", TextStyles.Caption.Sized(48))).At(Anchor.Bottom, 0, 300)).Hidden();

        mainScreen = new Widget("Title").Filling().With(
            Skin.Pill(640, 150).With(Skin.Text("BOUNCE BALL", TextStyles.Gold.Sized(88))).At(Anchor.Top, 0, -470).With(Liveliness.Bob(8)),
            Skin.Pill(460, 100).With(Skin.Text("TAP TO PLAY", TextStyles.Caption.Sized(54))).At(Anchor.Bottom, 0, 340)
                .With(new SinMove { xOffset = 14, speedMultiplier = 2.5f }),
            Skin.Pill(760, 84).With(Skin.Text("Drag to steer through the gates", TextStyles.Caption.Sized(42))).At(Anchor.Bottom, 0, 220),
            PointingHand.Tap().At(Anchor.BottomLeft, 800, 440),
            soundButton.At(Anchor.TopRight, -70, -330));

        hud = new Widget("Run").Filling().With(
            scoreText.At(Anchor.Top, 0, -420),
            diamontText.At(Anchor.TopRight, -60, -330),
            tutorial).Hidden();

        continueGameScreen = Card("KEEP BOUNCING?", continueCurrent, continueBest,
            new Row(24f).With(watchAdButton, diamondsButton), continueButton, cancelButton);
        gameFinishedScreen = Card("GAME OVER", finishedCurrent, finishedBest, restartButton);
        gameRestartScreen = Card("READY?", restartDiamonds, Skin.Text("Tap to play", TextStyles.Body));
    }

    /// <summary>Shows whether the game's sounds are on.</summary>
    public void ShowSound(bool enabled) => soundOff.IsShown = !enabled;

    /// <summary>Everything, as big as the screen.</summary>
    public Widget Build() => new Widget("Bounce ball").Filling().With(
        hud, mainScreen, continueGameScreen, gameFinishedScreen, gameRestartScreen, hint);

    static Widget Card(string title, params Widget[] parts) => new Widget(title).Filling().With(
        Skin.Dimmer(),
        Skin.Panel(820, 860).At(Anchor.Centre, 0, 60).With(
            Skin.Text(title, TextStyles.Title).At(Anchor.Top, 0, -90),
            new Column(28).With(parts).At(Anchor.Centre, 0, -40))).Hidden();
}
