using Quindle.Game.Gameplay;
using Quindle.Game.Ui;
using SkiaSharp;

namespace Quindle.Game.Levels.Rival.Simulation;

/// <summary>
/// What the passing move shows over the picture: the score panel with its three baskets, the tutorial screens, and
/// the fade between moves. None of it takes the pointer.
/// </summary>
public sealed class SimulationScreens
{
    const float PanelTop = 300, PanelWidth = 460, PanelHeight = 120, BasketSize = 64;
    const float PlayBoardSize = 800, CardBasketSize = 130, CardBasketGap = 36;

    /// <summary>
    /// The passing move drawn on a court board: three team mates in red, the defenders as ink crosses, the passes as
    /// dashed lemon arrows from the ball to the last team mate, and the shot curling up into the hoop.
    /// </summary>
    static readonly Texture PlayBoard = IconPen.Icon("Play board", pen =>
    {
        pen.Solid("M-41 -33H41V35H-41Z", Palette.White, Palette.Frost, round: 3);
        pen.Shade("M-38 -30H38V32H-38Z", 0x4FB4FF, 0x2A6CE8, round: 1.5f);
        pen.Within("M-38 -30H38V32H-38Z", () =>
        {
            pen.Patch("M-10 -30H10V-10H-10Z", ((Color)0x5B3FD6).WithAlpha(0.55f));
            pen.Line("M-38 -30H38M-10 -30V-10H10V-30M-10 -10A10 10 0 0 0 10 -10M-30 -30V-18A30 32 0 0 0 30 -18V-30"
                + "M-38 32H38", Palette.White.WithAlpha(0.9f), 1.4f);
            pen.Line("M-10 32A10 10 0 0 1 10 32", Palette.White.WithAlpha(0.9f), 1.4f);
        });
        pen.Line("M-6 -25H6", Palette.White, 1.6f);
        pen.Line(IconPen.Circle(2.6f, 0, -22), 0xFF6A1C, 1.3f);

        // The passes and the shot, under the figures that they join.
        using (var dashes = Paints.Line(Palette.Lemon, 1.8f))
        {
            dashes.PathEffect = SKPathEffect.CreateDash([3, 2.6f], 0);
            pen.Canvas.DrawPath(Paints.Path("M-20 20Q-2 27 13 16M13 16Q6 3 -15 2"), dashes);
        }
        pen.Line("M-15 2Q-11 -14 -3 -18", Palette.Lemon, 1.8f);
        pen.Patch("M-5.6 -21.6L1 -19.6L-4.3 -15.2Z", Palette.Lemon, round: 0.4f);
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(-4, 11), (11, 25), (-5, -7)])
        {
            var cross = $"M{x - 3} {y - 3}L{x + 3} {y + 3}M{x + 3} {y - 3}L{x - 3} {y + 3}";
            pen.Line(cross, Palette.White, 4.8f);
            pen.Line(cross, Palette.Ink, 2.6f);
        }
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(-20, 20), (13, 16), (-15, 2)])
        {
            pen.Patch(IconPen.Circle(5.2f, x, y + 0.9f), Palette.Ink.WithAlpha(0.35f));
            pen.Patch(IconPen.Circle(5.2f, x, y), Palette.White);
            pen.Shade(IconPen.Circle(4, x, y), 0xFF6A5A, 0xE0283A);
            pen.Patch(IconPen.Circle(1.2f, x - 1.4f, y - 1.5f), Palette.White.WithAlpha(0.7f));
        }
        pen.Patch(IconPen.Circle(2.9f, -15.5f, 24.6f), Palette.Ink.WithAlpha(0.5f));
        pen.Shade(IconPen.Circle(2.5f, -15.5f, 24.3f), 0xFFA83A, 0xF2600F);
        pen.Line("M-18 24.3H-13M-15.5 21.8V26.8", 0x4A1C10, 0.55f);
        pen.Glint("M-35 -27H-22", 1.6f);
    }, sharpness: 8);

    readonly Label current = Skin.Text("36", TextStyles.Gold.Sized(60));
    readonly Label target = Skin.Text("/ 43", TextStyles.Caption.Sized(40));

    /// <summary>The score panel's baskets, and the card's.</summary>
    readonly Image[] baskets = new Image[3], cardBaskets = new Image[3];

    public SimulationScreens()
    {
        var panel = Skin.Pill(PanelWidth, PanelHeight).At(Anchor.Top, 0, -PanelTop);
        panel.Add(current.At(Anchor.Left, 110, 0));
        panel.Add(target.At(Anchor.Left, 200, 0));
        for (var i = 0; i < baskets.Length; i++)
        {
            baskets[i] = new Image(Icons.Hoop) { KeepsAspect = true, Tint = Palette.Ink, Opacity = 0.45f }.Sized(BasketSize);
            panel.Add(baskets[i].At(Anchor.Right, -40 - i * (BasketSize + 8), 0));
        }
        panel.Add(new Image(Icons.Ball) { KeepsAspect = true }.Sized(76).At(Anchor.Left, 24, 0));
        ScorePanel = panel;

        // A painted card rather than a bare ink plate, since the move starts and changes behind it: the play drawn on
        // a board, and under it the three baskets, lit as the goals are counted while the card is up.
        Fade = new Image(Backdrops.Studio(BackdropMood.Night)).Filling();
        Fade.Opacity = 1;
        var tally = Skin.Pill(3 * CardBasketSize + 2 * CardBasketGap + 110, CardBasketSize + 56).At(Anchor.Centre, 0, -400);
        for (var i = 0; i < cardBaskets.Length; i++)
        {
            // Ghosts of the baskets to be won, pale on the ink plate.
            cardBaskets[i] = new Image(Icons.Hoop) { KeepsAspect = true, Tint = Palette.Lilac, Opacity = 0.35f }.Sized(CardBasketSize);
            tally.Add(cardBaskets[i].At(Anchor.Centre, (i - 1) * (CardBasketSize + CardBasketGap), 4));
        }
        Fade.With(new CardFace().Filling().With(
            new Image(PlayBoard) { KeepsAspect = true }.Sized(PlayBoardSize).At(Anchor.Centre, 0, 170).Turned(-3), tally));
        Tut1 = Screen(PassHand(), "Draw a line from the ball to a team mate", new(330, 1050));
        Tut2 = Screen(PassHand(), "Pass again to the glowing team mate", new(330, 1050));
        Tut3 = Screen(PointingHand.Hold(), "Hold, and let go in the green to shoot", new(540, 760));
        Tut4 = Screen(PointingHand.Swipe(-420, 0), "Drag sideways to turn the camera", new(800, 1100));
        Hint = new IdleHint(PassHand(), "Draw a line from the ball to a team mate", new(330, 1050))
        {
            IsApt = () => GameConstants.GetSimulationLevelPlay() != 0 && ShootController.instance is { canGoal: false, mainPlayer.SimulationBall_Instance: not null },
        };
        Root = new Widget("Passing move").Filling().With(ScorePanel, Tut1, Tut2, Tut3, Tut4, Hint, Fade);
        foreach (var widget in (Widget[])[Root, Fade, ScorePanel, Tut1, Tut2, Tut3, Tut4])
            widget.BlocksPointer = false;
    }

    public Widget Root { get; }
    public Widget ScorePanel { get; }
    public Image Fade { get; }
    public Widget Tut1 { get; }
    public Widget Tut2 { get; }
    public Widget Tut3 { get; }
    public Widget Tut4 { get; }
    public IdleHint Hint { get; }

    /// <summary>The way from the carrier's ball to the receiver on the screen, which the pass hands draw.</summary>
    Vector2 stroke = new(480, 300);

    /// <summary>Sets the pass hands on the carrier's ball, drawing towards the receiver.</summary>
    public void PointPasses(Vector2 from, Vector2 to)
    {
        stroke = to - from;
        foreach (var hand in passHands)
            hand.At(Anchor.BottomLeft, from.X, from.Y);
    }

    readonly List<PointingHand> passHands = [];

    PointingHand PassHand()
    {
        var hand = PointingHand.Drag(share => stroke * Ease.InOutSine.At(share), 1.2f);
        passHands.Add(hand);
        return hand;
    }

    public void ShowScore(int score, int of)
    {
        current.Text = score.ToString();
        target.Text = $"/ {of}";
    }

    /// <summary>Lights the basket of a variant; the same one can be lit twice.</summary>
    public void LightBasket(int variant)
    {
        if (variant is < 0 or > 2)
            return;
        foreach (var basket in (Image[])[baskets[variant], cardBaskets[variant]])
            (basket.Tint, basket.Opacity) = (Palette.White, 1);
        SoundManagerNew.instance?.playSound("StarFill");
    }

    public void OpenScorePanel(bool isOpen) => ScorePanel.Opacity = isOpen ? 1 : 0.92f;

    public void OpenLivesPanel(bool isOpen)
    {
        if (isOpen)
            SoundManagerNew.instance?.playSound("Wrong");
    }

    public void Hide() => ScorePanel.Hide();

    static Widget Screen(PointingHand hand, string words, Vector2 fingertip)
    {
        var label = Skin.Text(words, TextStyles.Caption.Sized(46), maxWidth: 860);
        var plate = Skin.Pill(MathF.Min(words.Length * 27, 900) + 90, 96).With(label).At(Anchor.Bottom, 0, 210);
        return new Widget("Tutorial").Filling().With(hand.At(Anchor.BottomLeft, fingertip.X, fingertip.Y), plate).Hidden();
    }

    /// <summary>
    /// What the card shows over its backdrop. It goes before the backdrop as the card fades out, and comes after it as
    /// the card fades in, so that it never lies half seen over the players.
    /// </summary>
    sealed class CardFace() : Widget("Card face")
    {
        protected override void Animate() => Opacity = Maths.SmoothShare(0.55f, 0.95f, Parent?.Opacity ?? 1);
    }
}
