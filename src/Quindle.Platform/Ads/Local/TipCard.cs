/*
 * Builds the card and, for a rewarded ad, counts down its length. The visibility of the running
 * panel is the card's state: SetRunning switches it, Step counts only while it is shown, and Close
 * reports its opposite as watched out. Both buttons end in Close, but the continue button stays
 * hidden until the countdown is over.
 */
namespace Quindle.Platform;

/// <summary>A tip as a full-screen ad. With a length, it runs that long before its reward is earned.</summary>
sealed class TipCard : Canvas
{
    readonly float length;
    readonly Action<bool> closed;
    readonly Button corner, goOn;
    readonly Widget running, earned;
    readonly ProgressBar bar = new(Swatch.Gold);
    float age;

    /// <param name="closed">Is told whether the card had run its length.</param>
    public TipCard(Tip tip, float? rewardSeconds, Action<bool> closed) : base("Ad card", TipViews.Order + 1)
    {
        (length, this.closed) = (rewardSeconds ?? 0, closed);
        corner = Skin.CloseButton().At(Anchor.TopRight, -100, -100).OnClick(Close);
        goOn = Skin.Button("CONTINUE", Swatch.Green).Named("Close").Sized(580, 164).At(0, -730).OnClick(Close);
        earned = Skin.Amount(Icons.Gift, Skin.Text("REWARD EARNED!", TextStyles.Cheer.Sized(58))).At(0, -560).Hidden();
        running = new Widget("Running").At(0, -660).Hidden().With(
            Skin.Text("Stay to the end for your reward").At(0, 70),
            bar.Sized(700, 68).At(-30, -50));
        bar.Mark(1, Skin.Icon(Icons.Gift, 140)).With(Liveliness.Sway());
        // Laid plainly over blue, the warm rays turn muddy.
        var rays = Skin.Rays(1500);
        (rays.IsAdditive, rays.Opacity) = (true, 0.6f);

        this.With(
            Skin.Backdrop(tip.Swatch),
            rays.At(0, 400),
            TipViews.Mark(44).At(Anchor.TopLeft, 108, -100),
            Skin.Text("A tip from Quindle").Docked(Anchor.TopLeft, 194, -72),
            Sheet(tip).At(0, -200).With(Liveliness.PopIn(delay: -0.12f)),
            tip.Picture(520).At(0, 420).With(Liveliness.PopIn(delay: -0.06f), Liveliness.Bob(14)),
            Skin.Sparkle(84).At(-370, 620),
            Skin.Sparkle(62).At(350, 660),
            running,
            earned.With(Liveliness.PopIn()),
            goOn.With(Liveliness.PopIn()),
            corner);
        // With no length the running panel stays hidden, so Step does nothing and Close reports
        // true from the start.
        if (rewardSeconds is null)
            goOn.At(0, -640);
        else
            SetRunning(true);
    }

    protected override void Step()
    {
        if (!running.IsShown)
            return;
        // The game is suspended under the card, so real time is counted. With a length of 3 and an
        // age of 1.2, the bar is 0.4 full and the label, rounded up, reads 2 s.
        bar.Fill = (age += Time.RealDelta) / length;
        bar.Label.SetNumber((long)MathF.Ceiling(length - age), "{0} s");
        if (age >= length)
            SetRunning(false);
    }

    static Image Sheet(Tip tip) => Skin.Panel(880, 480, Swatch.Gold).With(
        Skin.Paragraph(tip.Story, 720, TextStyles.Body.Sized(50)).At(0, -40),
        new TitleRibbon(tip.Title, 1020, Swatch.Pink).At(Anchor.Top, 0, -10));

    void SetRunning(bool isRunning)
    {
        (running.IsShown, earned.IsShown, goOn.IsShown) = (isRunning, !isRunning, !isRunning);
        // The corner button works throughout, but pressing it during the countdown gives up the
        // reward.
        corner.Named(isRunning ? "Leave" : "Close");
    }

    void Close()
    {
        // The service only posts the resumption here, so the card is taken down before the game
        // goes on.
        closed(!running.IsShown);
        Hide();
        Owner.Destroy();
    }
}
