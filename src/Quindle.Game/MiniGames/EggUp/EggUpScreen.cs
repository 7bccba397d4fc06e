using Quindle.Game.Gameplay;

namespace Quindle.Game.MiniGames.EggUp;

/// <summary>
/// The tower game's own parts of the HUD: the climb from this stage's number to the next, the diamonds, the title
/// and the turning hint. They are made with the level and laid out when the HUD comes.
/// </summary>
public sealed class EggUpScreen
{
    const float CircleSize = 112, BarWidth = 560;

    public ProgressBar progressBar { get; } = new ProgressBar(Swatch.Gold).Sized(BarWidth, 52);

    public Image leftCircle { get; } = Circle(Palette.Gold);
    public Image rightCircle { get; } = Circle(Palette.Frost);
    public Label leftText { get; } = new("1", TextStyles.Caption.Sized(52));
    public Label rightText { get; } = new("2", TextStyles.Caption.Sized(52));

    /// <summary>A glow behind the next number, once it is reached.</summary>
    public Image rightBackground { get; } = Skin.Glow(260, Palette.Lemon).Hidden();

    public CounterPill diamondCount { get; } = new(Icons.Diamond);

    /// <summary>The game's name, until the egg comes.</summary>
    public Widget progressIndicator { get; } = Skin.Pill(360, 96).With(Skin.Text("EGG UP", TextStyles.Gold.Sized(60)));

    /// <summary>Arrows round the tower, until the first press.</summary>
    public Widget holdToRotate { get; } = new Widget("Turn arrows").Sized(860, 140).With(
        Skin.Icon(Icons.Back, 120).At(Anchor.Left, 60, 0).With(Liveliness.Sway(8)),
        Skin.Icon(Icons.Next, 120).At(Anchor.Right, -60, 0).With(Liveliness.Sway(-8))).Hidden();

    public Label levelDoneText { get; } = new Label("STAGE CLEARED!", TextStyles.Cheer).Hidden();

    /// <summary>Shown but inert: the level's own end screens take the next press.</summary>
    public Label tapToContinue { get; } = new Label("TAP TO CONTINUE", TextStyles.Caption).Hidden();

    public Label tapToRestart { get; } = new Label("TAP TO RESTART", TextStyles.Caption).Hidden();

    public IdleHint canvas { get; } =
        new(PointingHand.Swipe(-380, 0), "Drag to turn the next step under the egg", new(720, 700), wordsHeight: 330);

    /// <summary>Everything, as big as the screen.</summary>
    public Widget Build() => new Widget("Egg up").Filling().With(
        new Widget("Progress").Sized(BarWidth + 2 * CircleSize, CircleSize).At(Anchor.Top, 0, -330).With(
            progressBar,
            rightBackground.At(Anchor.Right, CircleSize / 2, 0),
            leftCircle.At(Anchor.Left, -CircleSize / 2, 0).With(leftText),
            rightCircle.At(Anchor.Right, CircleSize / 2, 0).With(rightText)),
        diamondCount.At(Anchor.Top, 0, -440),
        progressIndicator.At(Anchor.Top, 0, -560),
        holdToRotate.At(Anchor.Bottom, 0, 640),
        levelDoneText.At(Anchor.Centre, 0, 260),
        tapToContinue.At(Anchor.Bottom, 0, 300),
        tapToRestart.At(Anchor.Bottom, 0, 300),
        canvas);

    static Image Circle(Color color) => new Image(Plates.Pill) { Tint = color }.Sized(CircleSize);
}
