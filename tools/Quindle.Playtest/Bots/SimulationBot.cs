using Quindle.Game.Gameplay;
using Quindle.Game.Shot;

namespace Quindle.Playtest.Bots;

/// <summary>
/// Draws each pass from the carrier, the team mate with the ball at his feet, to the team mate with the marker, once
/// both stand still and the ball is in no flight; and shoots with the bar when it shows. To lose, it passes to a team
/// mate who has no marker, behind a defender. It sees the team mates by their kit, the pass ball by its size and the
/// marker by its ring and arrow, as they are drawn.
/// </summary>
public sealed class SimulationBot : ShootingBot
{
    const float StrokeSeconds = 0.35f, AimHeight = 3;

    /// <summary>A ball this near a team mate is his; a figure or ball that moves less than this in a frame stands still.</summary>
    const float Holding = 3, Still = 0.02f, StillPixels = 2;

    /// <summary>The pass ball is drawn this much bigger than the ball of a shot.</summary>
    const float PassBallGrowth = 1.2f;

    /// <summary>A marker drawn this near a team mate's feet, seen from above, is his.</summary>
    const float MarkerReach = 1;

    /// <summary>Everything has stood still this long before a pass is drawn.</summary>
    const float SettledSeconds = 0.4f;

    /// <summary>The shapes of the receiver's marker: the ring at his feet and the arrow over his head.</summary>
    static readonly string[] Marker = ["Receiver marker", "Receiver arrow"];

    /// <summary>The team plays in the player's own first kit.</summary>
    static readonly Garment TeamTop = Outfit.Player.Top;

    public override IReadOnlyList<LevelKind> Kinds => [LevelKind.simulation];

    public override float Patience => 400;

    /// <summary>A win waits for the celebration to set the end status, so the decision itself counts.</summary>
    public override Result? Verdict() => GameplayManager.instance is { IsDecided: true }
        ? GameConstants._LevelEndStatus == GameConstants.LevelEndStatus.fail ? Result.Fail : Result.Pass
        : base.Verdict();

    protected override Routine Win() => Play(isWinning: true);

    protected override Routine Lose() => Play(isWinning: false);

    Routine Play(bool isWinning)
    {
        var stillness = new Stillness();
        while (true)
        {
            if (IsBarShown)
            {
                yield return Wait.For(Shoot(() => SureFill));
                // The bar goes with the shot; the move's end and the next one follow.
                yield return Wait.Until(() => !IsBarShown);
                stillness.Forget();
                continue;
            }
            var team = Team().ToList();
            if (Stage.Camera is not { } camera || Carrier(team) is not { } carrier)
            {
                stillness.Forget();
                yield return Wait.NextFrame;
                continue;
            }
            var receiver = PickReceiver(team, carrier.Player, camera, isWinning);
            var to = receiver is null ? default : camera.WorldToScreen(receiver.Owner.Position + Vector3.Up * AimHeight);
            // The camera swings round after a pass: the receiver must stand in the picture, and the picture be still.
            stillness.See(carrier.Player.Owner.Position, carrier.Ball, to.XY, Stage.Time.Now);
            if (!stillness.HasSettled(Stage.Time.Now) || receiver is null || !IsInView(to))
            {
                yield return Wait.NextFrame;
                continue;
            }
            var from = camera.WorldToScreen(carrier.Player.Owner.Position + Vector3.Up * AimHeight).XY;
            Hand.Press(from);
            Hand.MoveTo((from + to.XY) / 2, StrokeSeconds / 2);
            Hand.MoveTo(to.XY, StrokeSeconds / 2);
            Hand.Release();
            yield return Hand.Done;
            stillness.Forget();
            yield return Wait.Seconds(0.3f);
        }
    }

    /// <summary>The shot's bar, which shows once the carrier stands on the shooting spot.</summary>
    static bool IsBarShown => ThrowControl.instance is { } shot && Drawn.Shows(shot.AccuracyBar);

    /// <summary>The team mates in the picture: the figures in the team's kit.</summary>
    IEnumerable<Figure> Team() => DrawnFigures.InPicture(Stage).Where(figure => figure.Outfit.Top == TeamTop);

    /// <summary>The team mate nearest the drawn pass ball, if the ball is by one of them.</summary>
    (Figure Player, Vector3 Ball)? Carrier(List<Figure> team)
    {
        var balls = Drawn.Balls(Stage).Where(ball => ball.Radius > Court.BallRadius * PassBallGrowth).Select(ball => ball.Centre).ToList();
        (Figure Player, Vector3 Ball)? best = null;
        var nearest = Holding;
        foreach (var player in team)
        {
            foreach (var ball in balls)
            {
                var distance = Vector3.Distance(ball.WithY(0), player.Owner.Position.WithY(0));
                if (distance < nearest)
                    (best, nearest) = ((player, ball), distance);
            }
        }
        return best;
    }

    /// <summary>Whether the receiver's marker is drawn at a team mate, its ring at his feet or its arrow over him.</summary>
    bool IsMarked(Figure player) => Marker.SelectMany(shape => Drawn.Props(Stage, shape))
        .Any(marker => Drawn.IsInPicture(Stage, marker.Owner.Position)
            && Vector2.Distance(Across(marker.Owner.Position), Across(player.Owner.Position)) < MarkerReach);

    static Vector2 Across(Vector3 point) => new(point.X, point.Z);

    /// <summary>The team mate with the marker; or, to lose, the one in view that has none.</summary>
    Figure? PickReceiver(List<Figure> team, Figure carrier, Camera camera, bool isWinning)
    {
        var mates = team.Where(player => player != carrier);
        if (isWinning)
            return mates.FirstOrDefault(IsMarked);
        var centre = new Vector2(540, 960);
        return mates.Where(player => !IsMarked(player))
            .Select(player => (player, at: camera.WorldToScreen(player.Owner.Position)))
            .Where(seen => IsInView(seen.at))
            .OrderBy(seen => Vector2.Distance(seen.at.XY, centre)).Select(seen => seen.player).FirstOrDefault();
    }

    static bool IsInView(Vector3 seen) => seen.Z > 0 && seen.X is > 60 and < 1020 && seen.Y is > 300 and < 1700;

    /// <summary>How long the carrier, his ball and the picture of the receiver have stood still.</summary>
    sealed class Stillness
    {
        Vector3 player, ball;
        Vector2 receiver;
        float since = float.MaxValue;
        bool hasSeen;

        public void Forget() => (hasSeen, since) = (false, float.MaxValue);

        public void See(Vector3 playerAt, Vector3 ballAt, Vector2 receiverSeen, float now)
        {
            // The dribble bounces the ball up and down: only its way across counts.
            var moved = !hasSeen || Vector3.Distance(playerAt, player) > Still || Vector3.Distance(ballAt.WithY(0), ball.WithY(0)) > Holding / 4
                || Vector2.Distance(receiverSeen, receiver) > StillPixels;
            if (moved)
                since = now;
            (player, ball, receiver, hasSeen) = (playerAt, ballAt, receiverSeen, true);
        }

        public bool HasSettled(float now) => hasSeen && now - since >= SettledSeconds;
    }
}
