using Quindle.Game.Levels.Small.RollNDunk;

namespace Quindle.Playtest.Bots;

/// <summary>
/// Taps to start the run, then in each jump watches how the acrobat tips and rolls, holds to roll it round, and lets go
/// so that it comes down just past upright. To lose, it never rolls, and the first landing is on its face.
/// </summary>
public sealed class RollNDunkBot : Bot
{
    static readonly Vector2 Thumb = new(540, 820);

    /// <summary>Degrees past upright to come down at: the landing allows 30 before and 60 after.</summary>
    const float Aim = 15;

    /// <summary>Frames of each jump spent watching how fast the figure tips by itself.</summary>
    const int WatchFrames = 5;

    public override IReadOnlyList<LevelKind> Kinds => [LevelKind.rollNdunk];

    protected override Routine Win() => Play(rolls: true);

    protected override Routine Lose() => Play(rolls: false);

    Routine Play(bool rolls)
    {
        yield return Wait.Until(() => RollDunkPlayer.instance is { IsRunning: true, enableTouch: true });
        var player = RollDunkPlayer.instance!;
        var figure = player.Figure;
        var sight = new Sight(figure[Bone.Hips]);
        // The run starts half a second after the tap, and the figure leaves the first spot then.
        bool HasLeft() => Vector3.Distance(figure.Owner.Position, player.targetPostions[0].Position) > 0.05f;
        while (!HasLeft())
        {
            yield return Wait.Until(() => Stage.Time.Scale > 0 && Stage.Interface.HitAt(Thumb) is null);
            Hand.Tap(Thumb);
            var tapped = Stage.Time.RealNow;
            yield return Wait.Until(() => HasLeft() || Stage.Time.RealNow - tapped > 1.5f);
        }
        if (!rolls)
            yield break;

        var next = 1;
        float? freeRate = null, rolledRate = null;
        var (watched, target, lastZ) = (0, float.NaN, figure.Owner.Position.Z);
        while (next < player.targetPostions.Count)
        {
            yield return Wait.NextFrame;
            var angle = sight.Look(Stage.Time.Now);
            var z = figure.Owner.Position.Z;
            var (pace, left) = ((lastZ - z) / Stage.Time.Delta, z - player.targetPostions[next].Position.Z);
            lastZ = z;
            if (left <= 0.01f || pace <= 0)
            {
                // Landed: the next jump begins.
                (next, watched, target) = (next + 1, 0, float.NaN);
                continue;
            }
            var seconds = left / pace;
            if (!Hand.IsDown && watched < WatchFrames)
            {
                watched++;
                freeRate = sight.Rate;
                continue;
            }
            if (Hand.IsDown && Stage.Time.Now - sight.LastChange > 0.15f)
                rolledRate = sight.Rate;
            var free = freeRate ?? 0;
            if (float.IsNaN(target))
                target = MathF.Ceiling((angle + free * seconds - Aim) / 360) * 360 + Aim;
            var lead = Lead;
            if (!Hand.IsDown && angle + free * seconds < target - 45 && seconds > lead)
            {
                Hand.Press(Thumb);
                sight.Changed(Stage.Time.Now);
            }
            else if (Hand.IsDown && rolledRate is { } rolled
                && angle + rolled * lead + free * MathF.Max(seconds - lead, 0) >= target)
            {
                Hand.Release();
                sight.Changed(Stage.Time.Now);
            }
        }
        if (Hand.IsDown)
            Hand.Release();
    }

    /// <summary>The figure's roll as it shows, by the way its hips point, counted on through each turn.</summary>
    sealed class Sight(SceneObject hips)
    {
        float? last;
        float total, lastTime = float.NaN;

        public float Rate { get; private set; }

        /// <summary>When the hand was last told to press or let go.</summary>
        public float LastChange { get; private set; } = float.NegativeInfinity;

        public void Changed(float now) => LastChange = now;

        public float Look(float now)
        {
            var up = hips.Rotation * Vector3.Up;
            // The figure faces down the run, along -z: a forward roll tips its head that way.
            var seen = Maths.Degrees(MathF.Atan2(-up.Z, up.Y));
            if (last is { } before)
            {
                var step = Maths.Turn(before, seen);
                total += step;
                if (now > lastTime)
                    Rate = step / (now - lastTime);
            }
            (last, lastTime) = (seen, now);
            return total;
        }
    }
}
