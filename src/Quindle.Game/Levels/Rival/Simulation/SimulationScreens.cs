using Quindle.Game.Gameplay;
using Quindle.Game.Ui;

namespace Quindle.Game.Levels.Rival.Simulation;

/// <summary>
/// What the passing move shows over the picture: the score panel with its three baskets, the tutorial screens, and
/// the fade between moves. None of it takes the pointer.
/// </summary>
public sealed class SimulationScreens
{
    const float PanelTop = 300, PanelWidth = 460, PanelHeight = 120, BasketSize = 64;

    readonly Label current = Skin.Text("36", TextStyles.Gold.Sized(60));
    readonly Label target = Skin.Text("/ 43", TextStyles.Caption.Sized(40));
    readonly Image[] baskets = new Image[3];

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

        // A painted card rather than a bare ink plate, since the move starts and changes behind it.
        Fade = new Image(Backdrops.Studio(BackdropMood.Night)).Filling();
        Fade.Opacity = 1;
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
        (baskets[variant].Tint, baskets[variant].Opacity) = (Palette.White, 1);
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
}
