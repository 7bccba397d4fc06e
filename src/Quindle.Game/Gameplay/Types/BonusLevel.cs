using Quindle.Game.Ui;

namespace Quindle.Game.Gameplay;

/// <summary>Six shots at baskets that multiply the points. It cannot be lost, and its score is paid in coins.</summary>
public sealed class BonusLevel : ShootingLevel
{
    public override HudLayout Hud => new() { Caption = HudCaption.Bonus, Counter = HudCounter.Shots };

    public override LevelDetails Row =>
        Table.levelNumberDetails[0] with { ScoreTarget_1 = 6, ScoreTarget_2 = 9, ScoreTarget_3 = 15, KicksAvailable = 6 };

    public override Widget BuildHudPiece() => new BonusCard();

    protected internal override void Bind()
    {
        AfterShot(Hub.CheckBonusLevelComplete);
        AfterShot(Hub.DeductRemainingShoots);
    }
}

/// <summary>Says what the bonus round is and what to do in it, until the player takes the first shot.</summary>
sealed class BonusCard : Canvas
{
    const float FadesPerSecond = 4;

    /// <summary>From the top of the screen: below the upper baskets, and left of the power bar and its words.</summary>
    const float CardX = -140, CardY = -880, FirstLine = -128, SecondLine = -226, LineWidth = 600;

    static readonly TextStyle LineStyle = TextStyles.Caption.Sized(40);

    bool isDismissed;

    public BonusCard() : base("Bonus card", Layers.Level) => this.With(
        new Widget("Card").At(Anchor.Top, CardX, CardY).With(
            new TitleRibbon("BONUS ROUND!", LineWidth),
            Skin.Pill(LineWidth, 84).At(0, FirstLine).With(Skin.Text("AIM FOR THE BIG NUMBERS", LineStyle, LineWidth - 50)),
            Skin.Pill(LineWidth, 84).At(0, SecondLine).With(Skin.Text("EVERY POINT PAYS A COIN", LineStyle, LineWidth - 50)),
            Liveliness.PopIn()));

    protected override void Step()
    {
        // A press on a popup or the pause button is no shot.
        isDismissed |= Pointer.IsDown && Time.Scale > 0 && !Stage.Interface.IsUnderPointer;
        Opacity = Maths.Approach(Opacity, isDismissed ? 0 : 1, FadesPerSecond * Time.RealDelta);
        IsShown = Opacity > 0;
    }
}
