using Quindle.Game.Levels.Rival.Trampoline;

namespace Quindle.Playtest.Bots;

/// <summary>
/// Watches the ball bounce in the figure's hands, and taps when the throw from where the ball will be would drop
/// through the ring ahead. To lose it throws wide, after scoring once on the second layout, so that it finishes
/// second there and third on the first.
/// </summary>
public sealed class TrampolineBot : Bot
{
    /// <summary>Clear of the name tags, the pause button and the banner.</summary>
    static readonly Vector2 Thumb = new(540, 1100);

    /// <summary>How near the ring's middle a ball must come down to score, and how far off a sure miss is.</summary>
    const float Sure = 0.15f, Wide = 1.6f;

    const int SecondLayout = 64;

    public override IReadOnlyList<LevelKind> Kinds => [LevelKind.trampolinestages];

    public override float Patience => 300;

    protected override Routine Win() => Play(goals: int.MaxValue);

    protected override Routine Lose() => Play(goals: GameConstants.GlobalLevelsArray[GameConstants.levelSelected] == SecondLayout ? 1 : 0);

    Routine Play(int goals)
    {
        var watch = new BounceWatch();
        while (true)
        {
            yield return Wait.Until(() => LevelManager_TS.instance is { IsRunning: true } && Player_TS.instance is { IsRunning: true });
            if (Stage.Interface.HitAt(Thumb) is { } hit)
            {
                // The start screen wants a tap; anything else over the thumb is waited out.
                if (IsStartScreen(hit))
                {
                    Hand.Tap(Thumb);
                    yield return Hand.Done;
                    yield return Wait.Seconds(0.3f);
                }
                yield return Wait.NextFrame;
                continue;
            }
            var player = Player_TS.instance!;
            if (LevelManager_TS.instance!.LevelComplete)
                yield break;
            if (!player.CanThrow || Stage.Time.Scale == 0 || player.ballRB is not { } ball)
            {
                watch.Forget();
                yield return Wait.NextFrame;
                continue;
            }
            // Heights over the figure's own stage, where every bounce is the same: what it learns on one stage holds on all.
            var stage = Vector3.Up * player.Owner.Position.Y;
            watch.See(ball.Owner.Position - stage, Stage.Time.Now);
            var scored = player.currentStage + (player.first ? 1 : 0);
            if (watch.Ahead(Lead) is { } lifted && RingAhead(player) is { } ring)
            {
                var release = lifted + stage;
                var miss = Miss(player, release, ring);
                if (scored < goals ? miss < Sure : miss > Wide)
                {
                    Hand.Tap(Thumb);
                    yield return Hand.Done;
                    yield return Wait.Until(() => Player_TS.instance is not { CanThrow: true });
                    watch.Forget();
                    continue;
                }
            }
            yield return Wait.NextFrame;
        }
    }

    static bool IsStartScreen(Widget hit) => hit.Owner.Name == "Tap to start";

    /// <summary>The ring of the player's lane that is ahead of the figure and above it.</summary>
    SceneObject? RingAhead(Player_TS player)
    {
        var at = player.Owner.Position;
        SceneObject? best = null;
        var nearest = float.MaxValue;
        foreach (var hoop in Stage.Scene.FindBelow<Hoop>())
        {
            var ring = hoop.Ring.Position;
            var distance = Vector3.Distance(ring, at);
            if (MathF.Abs(ring.X - at.X) < 3 && ring.Z > at.Z && distance < nearest)
                (best, nearest) = (hoop.Ring, distance);
        }
        return best;
    }

    /// <summary>How far from the ring's middle the ball, thrown from there, comes down through the ring's height.</summary>
    static float Miss(Player_TS player, Vector3 release, SceneObject ring)
    {
        var mass = player.ballRB?.Mass ?? 1;
        var velocity = new Vector3(0, player.force, 1.1f * player.force) / mass;
        var gravity = -GameConstants.NormalGravityPhysics3D.Y;
        var rise = ring.Position.Y - release.Y;
        var root = velocity.Y * velocity.Y - 2 * gravity * rise;
        if (root < 0)
            return float.MaxValue;
        var seconds = (velocity.Y + MathF.Sqrt(root)) / gravity;
        var landing = release + new Vector3(velocity.X, 0, velocity.Z) * seconds;
        return Vector2.Distance(new(landing.X, landing.Z), new(ring.Position.X, ring.Position.Z));
    }

    /// <summary>
    /// What it has seen of the ball's bounce: where it is, how fast it goes, and the highest it has got, from which it
    /// tells where the ball will be a moment ahead. The top of a bounce, once seen, is kept for the bounces after a
    /// landing, so that the first of them is not lost to a guess.
    /// </summary>
    sealed class BounceWatch
    {
        Vector3 last;
        float lastTime, speed, top = float.MinValue;
        float? peak;
        bool hasLast, hasTurned;
        int rising;

        public void Forget() => (hasLast, hasTurned, top, rising) = (false, false, float.MinValue, 0);

        public void See(Vector3 at, float now)
        {
            if (hasLast && now > lastTime)
            {
                var velocity = (at.Y - last.Y) / (now - lastTime);
                var direction = Math.Sign(velocity);
                if (direction != 0 && rising != 0 && direction != rising)
                {
                    hasTurned = true;
                    // The arms settling after a landing turn the ball lower down too: only the highest turn is the top.
                    if (rising > 0)
                        peak = MathF.Max(peak ?? float.MinValue, last.Y);
                }
                if (direction != 0)
                    rising = direction;
                speed = MathF.Abs(velocity);
            }
            top = MathF.Max(top, at.Y);
            (last, lastTime, hasLast) = (at, now, true);
        }

        /// <summary>Where the ball will be so many seconds on, once the top of the bounce or a whole turn has been seen.</summary>
        public Vector3? Ahead(float seconds)
        {
            if (!hasLast || rising == 0 || peak is null && !hasTurned)
                return null;
            var ceiling = peak ?? top;
            var y = last.Y + rising * speed * seconds;
            if (y > ceiling)
                y = 2 * ceiling - y;
            return last.WithY(y);
        }
    }
}
