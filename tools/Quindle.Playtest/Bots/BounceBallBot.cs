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

    /// <summary>The frames that the hand takes to act, and the one in which the game then reads the finger.</summary>
    static readonly int UnseenFrames = (int)MathF.Round(Hand.Lag / GameTime.FrameLength);

    public override IReadOnlyList<LevelKind> Kinds => [LevelKind.bounceball];

    protected override Routine Win() => Play(seekHazards: false);

    protected override Routine Lose() => Play(seekHazards: true);

    Routine Play(bool seekHazards)
    {
        yield return Wait.Until(() => GameManagerBB.Instance is { GameState: GameManagerBB.State.MainScreen } && Stage.Interface.HitAt(Thumb) is null);
        Hand.Tap(Thumb);
        yield return Hand.Done;
        yield return Wait.Until(() => GameManagerBB.Instance is { GameState: GameManagerBB.State.Playing });
        Hand.Press(Thumb);
        // The drag of the last few frames, which the game has yet to see: without it the bot would push on past its goal.
        var unseen = new Queue<float>();
        while (true)
        {
            yield return Wait.NextFrame;
            if (BallTargetPosController.Instance is not { } target || InputManagerBB.Instance is not { } input)
                continue;
            var unitsPerPixel = input.sensitivity * (1f / target.cameraMovementCoef + target.screenMoveDeltaToWorldCord);
            var x = target.Owner.LocalPosition.X + unseen.Sum() * unitsPerPixel;
            var goal = seekHazards ? Hazardous(x) : Safest(x);
            var pixels = Math.Clamp((goal - x) / unitsPerPixel, -MaxPixelsPerFrame, MaxPixelsPerFrame);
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
            unseen.Enqueue(pixels);
            if (unseen.Count > UnseenFrames)
                unseen.Dequeue();
        }
    }

    IEnumerable<GameElement> Elements => LevelManagerBB.Instance?.loadedLevelPieces.Where(piece => piece.IsOn)
        .SelectMany(piece => piece.portals.Concat(piece.spikes).Concat(piece.holes)) ?? [];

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
