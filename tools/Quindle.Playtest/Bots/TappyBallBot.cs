using Quindle.Game.MiniGames.TappyBall;

namespace Quindle.Playtest.Bots;

/// <summary>
/// Taps whenever the flyer would sink below the middle of the next hoop; to lose, it only hops along the ground. It sees
/// how fast the flyer climbs or sinks from where it is drawn frame by frame, and that the flight has begun from the leap
/// that its first tap on a clear screen gives.
/// </summary>
public sealed class TappyBallBot : Bot
{
    /// <summary>Where the flyer floats when no hoop is coming.</summary>
    const float CruiseY = 0;

    /// <summary>Below this upward speed another tap will not overshoot.</summary>
    const float RisingSpeed = 0.5f;

    const float HopSeconds = 1.2f;

    /// <summary>
    /// Before the flight it only bobs, never faster than <see cref="Bob"/>; the tap that starts it kicks it upward by
    /// more than <see cref="Kick"/>, in world units a game second.
    /// </summary>
    const float Bob = 1.6f, Kick = 1;

    /// <summary>Game seconds in which a tap shows whether it has started the flight.</summary>
    const float KickSeconds = 0.3f;

    static readonly Vector2 Thumb = new(540, 700);

    public override IReadOnlyList<LevelKind> Kinds => [LevelKind.tappyball];

    protected override Routine Win()
    {
        var seen = new Climb();
        SceneObject? flyer = null;
        bool Look()
        {
            flyer ??= Flyer();
            if (flyer is null)
                return false;
            seen.Look(Stage.Time.Now, flyer.Position.Y);
            return true;
        }

        // A flight that is on already, as after a card, sinks faster than a bob can.
        var since = Stage.Time.Now;
        yield return Wait.Until(() => Look() && Stage.Time.Now - since > KickSeconds);
        var started = seen.Speed is < -Bob;
        while (!started)
        {
            // Before the first tap it only bobs, and where it bobs hangs on the clock: a tap sets it going.
            yield return Wait.Until(() => Look() && Stage.Time.Scale > 0 && Drawn.IsCourtClear(Stage, Thumb));
            var before = seen.Speed ?? 0;
            Hand.Tap(Thumb);
            yield return Hand.Done;
            seen.Tapped();
            var tapped = Stage.Time.Now;
            yield return Wait.Until(() => Look() && (seen.Speed > before + Kick || Stage.Time.Now - tapped > KickSeconds));
            started = seen.Speed > before + Kick;
        }
        while (true)
        {
            yield return Wait.NextFrame;
            if (!Look() || seen.Speed is not { } speed)
                continue;
            var ahead = flyer!.Position.Y + speed * Lead;
            if (ahead < TargetY(flyer) && speed < RisingSpeed)
            {
                Hand.Tap(Thumb);
                yield return Hand.Done;
                seen.Tapped();
            }
        }
    }

    protected override Routine Lose()
    {
        while (true)
        {
            Hand.Tap(Thumb);
            yield return Hand.Done;
            yield return Wait.RealSeconds(HopSeconds);
        }
    }

    SceneObject? Flyer() => Stage.Scene.FindBelow<PlaneMovement>().FirstOrDefault()?.Owner;

    /// <summary>The middle of the nearest hoop that is still ahead.</summary>
    float TargetY(SceneObject flyer) => Stage.Scene.FindBelow<Basket>()
        .Where(basket => basket.Ring.Position.X > flyer.Position.X - 0.3f)
        .OrderBy(basket => basket.Ring.Position.X)
        .Select(basket => basket.Ring.Position.Y - 0.3f)
        .DefaultIfEmpty(CruiseY)
        .First();

    /// <summary>
    /// How fast a thing climbs now, by the heights at which it was drawn over the last few frames since the last tap, on
    /// the curve that fits them best: the world moves in steps that do not keep time with the frames, so one frame may
    /// show it where it was and the next show two steps.
    /// </summary>
    sealed class Climb
    {
        const float Window = 0.2f;
        const int Fewest = 4;

        readonly List<(float Time, float Y)> seen = [];

        /// <summary>Upward, in world units a game second; none until it has been seen at enough heights.</summary>
        public float? Speed { get; private set; }

        /// <summary>A tap changes the climb at once: what was seen before says nothing of what comes.</summary>
        public void Tapped()
        {
            seen.Clear();
            Speed = null;
        }

        public void Look(float time, float y)
        {
            if (seen.Count > 0 && (y == seen[^1].Y || time <= seen[^1].Time))
                return;
            seen.Add((time, y));
            seen.RemoveAll(sample => sample.Time < time - Window);
            Speed = seen.Count >= Fewest ? SlopeAt(time) : null;
        }

        /// <summary>The slope at a time of the parabola that fits the samples by least squares.</summary>
        float SlopeAt(float now)
        {
            double s0 = 0, s1 = 0, s2 = 0, s3 = 0, s4 = 0, y0 = 0, y1 = 0, y2 = 0;
            foreach (var (time, y) in seen)
            {
                double t = time - now, tt = t * t;
                (s0, s1, s2, s3, s4) = (s0 + 1, s1 + t, s2 + tt, s3 + tt * t, s4 + tt * tt);
                (y0, y1, y2) = (y0 + y, y1 + y * t, y2 + y * tt);
            }
            // Cramer's rule for the middle coefficient of y = a + b t + c t².
            var determinant = s0 * (s2 * s4 - s3 * s3) - s1 * (s1 * s4 - s2 * s3) + s2 * (s1 * s3 - s2 * s2);
            var middle = s0 * (y1 * s4 - s3 * y2) - y0 * (s1 * s4 - s2 * s3) + s2 * (s1 * y2 - y1 * s2);
            return determinant == 0 ? 0 : (float)(middle / determinant);
        }
    }
}
