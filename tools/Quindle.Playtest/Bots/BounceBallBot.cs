using Quindle.Game.MiniGames.BounceBall;

namespace Quindle.Playtest.Bots;

/// <summary>
/// Taps the title, then keeps a finger on the lane and slides it so that the ball lines up with the next gate, clear
/// of the spikes and holes coming at it. To lose, it steers into the hazards and round the gates.
/// </summary>
public sealed class BounceBallBot : Bot
{
    static readonly Vector2 Thumb = new(540, 800);

    /// <summary>
    /// Hazards whose stretch of the lane the ball is in, or nearly, must be missed; those further ahead, up to
    /// <see cref="Ahead"/>, are only best kept clear of, so that the ball can slip past one and then turn into the gate
    /// that stands behind it. Distances are along and across the lane, in lane units.
    /// </summary>
    const float Near = 1.2f, Ahead = 4.5f, Berth = 0.12f, Clearance = 0.2f, BallRadius = 0.42f, LaneEdge = 2.05f,
        MaxPixelsPerFrame = 45, ScreenMargin = 120;

    /// <summary>The first slide, which shows how the ball answers the finger.</summary>
    const float TrialPixels = 120, TrialSeconds = 0.1f;

    /// <summary>A ball that moves less than this across the lane in each of so many frames stands.</summary>
    const float StandingDistance = 0.002f;

    const int StandingFrames = 4;

    /// <summary>The frames that the hand takes to act, and the one in which the game then reads the finger: a ball that
    /// stands so soon after a drag has not yet been moved by it.</summary>
    static readonly int UnseenFrames = (int)MathF.Round(Hand.Lag / GameTime.FrameLength);

    public override IReadOnlyList<LevelKind> Kinds => [LevelKind.bounceball];

    protected override Routine Win() => Play(seekHazards: false);

    protected override Routine Lose() => Play(seekHazards: true);

    Routine Play(bool seekHazards)
    {
        yield return Wait.Until(() => Shows(TapToPlay) && Drawn.IsCourtClear(Stage, Thumb));
        Hand.Tap(Thumb);
        yield return Hand.Done;
        yield return Wait.Until(() => !Shows(TapToPlay) && Ball is { IsActive: true });
        Hand.Press(Thumb);

        // How far the ball goes for a pixel of drag is learnt as a player learns it: by one slide, watched until the
        // ball stands again.
        var before = BallX;
        Hand.MoveTo(Thumb + new Vector2(TrialPixels, 0), TrialSeconds);
        yield return Hand.Done;
        yield return Wait.For(UntilTheBallStands());
        var unitsPerPixel = (BallX - before) / TrialPixels;
        if (MathF.Abs(unitsPerPixel) < 1e-4f)
            unitsPerPixel = 1e-2f;

        // Where the drag sends the ball, as far as the hand knows: set from the ball whenever it stands, and moved on
        // with each pixel of drag, within the lane.
        var aim = BallX;
        var standing = 0;
        var last = BallX;
        while (true)
        {
            yield return Wait.NextFrame;
            if (Ball is null)
                continue;
            var x = BallX;
            standing = MathF.Abs(x - last) < StandingDistance ? standing + 1 : 0;
            last = x;
            if (standing >= StandingFrames)
                aim = x;
            var goal = seekHazards ? Hazardous(aim) : Safest(aim);
            var pixels = Math.Clamp((goal - aim) / unitsPerPixel, -MaxPixelsPerFrame, MaxPixelsPerFrame);
            var next = Hand.Position + new Vector2(pixels, 0);
            if (next.X < ScreenMargin || next.X > Screen.Width - ScreenMargin)
            {
                // Out of room on the screen: lift the finger and put it down in the middle again.
                Hand.Release();
                Hand.Press(Thumb);
                pixels = 0;
            }
            else
                Hand.MoveTo(next);
            aim = Math.Clamp(aim + pixels * unitsPerPixel, -LaneEdge, LaneEdge);
            if (pixels != 0)
                standing = -UnseenFrames;
        }
    }

    /// <summary>Waits until the ball has stood still across the lane for a few frames.</summary>
    Routine UntilTheBallStands()
    {
        var (last, standing) = (BallX, 0);
        yield return Wait.Until(() =>
        {
            var x = BallX;
            standing = MathF.Abs(x - last) < StandingDistance ? standing + 1 : 0;
            last = x;
            return standing >= StandingFrames;
        });
    }

    static SceneObject? Ball => BallControllerBB.Instance?.Owner;

    static float BallX => Ball?.Position.X ?? 0;

    /// <summary>The gates, spikes and holes in sight.</summary>
    IEnumerable<GameElement> Elements => Stage.FindAll<GameElement>()
        .Where(element => element.Owner.IsActive && element is PortalController or SpikeController or HoleController);

    const string TapToPlay = "TAP TO PLAY";

    bool Shows(string text) => Stage.Interface.Texts().Contains(text);

    static float HalfWidth(GameElement element) => element is HoleController ? element.Owner.LocalScale.X / 2 : 0.45f;

    static float HalfLength(GameElement element) => element is HoleController ? element.Owner.LocalScale.Z / 2 : 0.45f;

    bool IsHazard(GameElement element) => element is SpikeController or HoleController;

    /// <summary>The place across the lane nearest the next gate that the hazards coming at the ball leave free.</summary>
    float Safest(float x)
    {
        var elements = Elements.Where(element => element.Owner.Position.Z + HalfLength(element) + BallRadius > 0).ToList();
        var gate = elements.OfType<PortalController>().Where(portal => !portal.isDeactivated && portal.Owner.Position.Z > 0)
            .OrderBy(portal => portal.Owner.Position.Z).FirstOrDefault();
        var hazards = elements.Where(element => IsHazard(element) && element.Owner.Position.Z - HalfLength(element) - BallRadius < Ahead).ToList();
        var best = x;
        var bestCost = float.MaxValue;
        for (var candidate = -LaneEdge; candidate <= LaneEdge + 0.01f; candidate += 0.05f)
        {
            var cost = (gate is null ? 0 : MathF.Abs(gate.Owner.Position.X - candidate)) + 0.1f * MathF.Abs(candidate - x);
            foreach (var hazard in hazards)
            {
                var near = hazard.Owner.Position.Z - HalfLength(hazard) - BallRadius < Near;
                if (MathF.Abs(hazard.Owner.Position.X - candidate) < HalfWidth(hazard) + BallRadius + (near ? Berth : Clearance))
                    cost += near ? 100 : 10;
            }
            if (cost < bestCost)
                (best, bestCost) = (candidate, cost);
        }
        return best;
    }

    /// <summary>The next hazard's place across the lane.</summary>
    float Hazardous(float x) => Elements.Where(element => IsHazard(element) && element.Owner.Position.Z > 0)
        .OrderBy(element => element.Owner.Position.Z).Select(element => element.Owner.Position.X).DefaultIfEmpty(x).First();
}
