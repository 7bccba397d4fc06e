namespace Quindle.Playtest.Bots;

/// <summary>
/// Watches the ball bounce in the figure's hands, and taps when the throw from where the ball will be would drop
/// through the ring ahead. It knows its figure by the "YOU" tag that floats by it, and sees the balls, the rings and the
/// trampolines as they are drawn. It knows nothing of the throw at first: its first tap comes at the top of the bounce,
/// as the hint says, and from each flight that it watches it learns how the ball leaves the hand and how it falls. A tap
/// that throws nothing teaches it to wait longer after a throw. To lose it throws wide, after scoring once on the
/// second layout, so that it finishes second there and third on the first.
/// </summary>
public sealed class TrampolineBot : Bot
{
    /// <summary>Clear of the name tags, the pause button and the banner.</summary>
    static readonly Vector2 Thumb = new(540, 1100);

    /// <summary>How near the ring's middle a ball must come down to score, and how far off a sure miss is.</summary>
    const float Sure = 0.15f, Fair = 0.3f, Wide = 1.6f;

    const float Frame = 1 / 60f;

    /// <summary>A ball this near the figure's palms is held; a figure that moved this far across is jumping.</summary>
    const float InHand = 0.6f, Moved = 0.05f;

    /// <summary>A trampoline under the figure that stands this much higher than the last is a climb to the next stage.</summary>
    const float Climb = 1;

    /// <summary>The figure stands on the trampoline whose middle is this near its feet, seen from above.</summary>
    const float OnTrampoline = 2.6f;

    /// <summary>The rings of the figure's lane are this near it across, and lie ahead of it.</summary>
    const float Lane = 3;

    /// <summary>The game seconds in which a ball that a tap threw has left the hands.</summary>
    const float LeaveSeconds = 0.3f;

    /// <summary>The figure stands still this long before it is taken to have landed.</summary>
    const float SettleSeconds = 0.3f;

    /// <summary>How much longer it waits after a throw each time that a tap came too soon.</summary>
    const float CooldownStep = 0.1f;

    /// <summary>The level whose race has the second layout, as the HUD names it.</summary>
    const int SecondLayout = 64;

    const string OwnTag = "YOU", LevelCaption = "LEVEL";

    public override IReadOnlyList<LevelKind> Kinds => [LevelKind.trampolinestages];

    public override float Patience => 300;

    protected override Routine Win() => Play(isWinning: true);

    protected override Routine Lose() => Play(isWinning: false);

    Routine Play(bool isWinning)
    {
        Figure? figure = null;
        yield return Wait.Until(() => (figure = OwnFigure()) is not null && LevelShown() is not null);
        var goals = isWinning ? int.MaxValue : LevelShown() == SecondLayout ? 1 : 0;
        var watch = new BounceWatch();
        var flights = new FlightLearner();
        var (climbs, cooldown, thrownAt) = (0, 0f, float.MinValue);
        float? restingOn = null;
        var (spotSeen, stillSince) = (Vector2.Zero, 0f);
        var hasSeenSpot = false;
        while (true)
        {
            yield return Wait.Until(() => figure!.IsRunning);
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
            var now = Stage.Time.Now;

            // Where the figure stands, seen from above: it bounces up and down on its trampoline, and goes across only
            // in a jump. One that has come to rest on a higher trampoline has climbed.
            var feet = figure!.Owner.Position;
            var spot = Across(feet);
            // The figure stands on its first stage from the start.
            if (!hasSeenSpot)
                (spotSeen, stillSince, hasSeenSpot) = (spot, float.MinValue, true);
            if (Vector2.Distance(spot, spotSeen) > Moved)
                (spotSeen, stillSince) = (spot, now);
            var hasLanded = now - stillSince >= SettleSeconds;
            var trampoline = TrampolineUnder(spot);
            if (hasLanded && trampoline is { } height && restingOn is { } was && height - was > Climb)
                climbs++;
            if (hasLanded && trampoline is not null)
                restingOn = trampoline;

            if (!hasLanded || trampoline is not { } bed || HeldBall(figure) is not { } ball || now - thrownAt < cooldown)
            {
                watch.Forget();
                yield return Wait.NextFrame;
                continue;
            }
            // Heights over the figure's own trampoline, where every bounce is the same: what it learns on one stage
            // holds on all.
            var stage = Vector3.Up * bed;
            watch.See(ball.Centre - stage, now);
            if (watch.Ahead(Lead) is not { } lifted || RingAhead(feet) is not { } ring)
            {
                yield return Wait.NextFrame;
                continue;
            }
            var release = lifted + stage;
            var isGoodMoment = flights.Known is { } learnt
                ? climbs < goals ? IsBestNow(learnt, release, watch.Ahead(Lead + Frame) is { } next ? next + stage : release, ring)
                    : learnt.Miss(release, ring) > Wide
                : watch.IsNearTop(Lead) || watch.HasJustTopped;
            if (!isGoodMoment)
            {
                yield return Wait.NextFrame;
                continue;
            }

            var tappedAt = now;
            Hand.Tap(Thumb);
            yield return Hand.Done;
            // The ball leaves the hands a moment after the tap, unless the figure was not ready to throw.
            bool IsStillHeld() => Seen(ball.Owner) is { } centre && FromPalms(figure, centre) <= InHand;
            yield return Wait.Until(() => !IsStillHeld() || Stage.Time.Now - tappedAt > Lead + LeaveSeconds);
            watch.Forget();
            if (IsStillHeld())
            {
                // Too soon after the last throw: a player waits a little longer next time.
                if (thrownAt > float.MinValue)
                    cooldown = MathF.Max(cooldown, tappedAt - thrownAt + CooldownStep);
                continue;
            }
            thrownAt = tappedAt;
            yield return Wait.For(flights.Watch(() => Seen(ball.Owner), release, Stage));
        }
    }

    /// <summary>
    /// Whether a throw now comes down sure in the ring, or near enough and nearer than a frame later would: the best
    /// of this bounce.
    /// </summary>
    static bool IsBestNow(Throw learnt, Vector3 release, Vector3 nextRelease, Vector3 ring)
    {
        var miss = learnt.Miss(release, ring);
        return miss < Sure || (miss < Fair && learnt.Miss(nextRelease, ring) > miss);
    }

    static bool IsStartScreen(Widget hit) => hit.Owner.Name == "Tap to start";

    static Vector2 Across(Vector3 point) => new(point.X, point.Z);

    /// <summary>The level's number, as the HUD's caption shows it: "LEVEL" and the number beside it.</summary>
    int? LevelShown()
    {
        var texts = Stage.Interface.Texts();
        for (var i = 0; i + 1 < texts.Count; i++)
        {
            if (texts[i] == LevelCaption && int.TryParse(texts[i + 1], out var level))
                return level;
        }
        return null;
    }

    /// <summary>The figure that the "YOU" tag floats by: the one drawn nearest it across the screen.</summary>
    Figure? OwnFigure()
    {
        if (Stage.Camera is not { } camera || Stage.FindAll<Label>().FirstOrDefault(label => label.Text == OwnTag && Drawn.Shows(label))
            is not { } tag)
            return null;
        var x = tag.ScreenArea.Centre.X;
        return DrawnFigures.InPicture(Stage).MinBy(figure => MathF.Abs(camera.WorldToScreen(figure.Owner.Position).X - x));
    }

    /// <summary>How high the trampoline stands that the figure is over, if it is over one.</summary>
    float? TrampolineUnder(Vector2 spot) => Drawn.Props(Stage, "Trampoline pad")
        .Select(pad => pad.Owner.Position).Where(pad => Vector2.Distance(Across(pad), spot) < OnTrampoline)
        .Select(pad => (float?)pad.Y).FirstOrDefault();

    /// <summary>Where a ball is drawn now, if it still is.</summary>
    Vector3? Seen(SceneObject ball) =>
        Drawn.Balls(Stage).Where(drawn => drawn.Owner == ball).Select(drawn => (Vector3?)drawn.Centre).FirstOrDefault();

    static float FromPalms(Figure figure, Vector3 point) =>
        MathF.Min(Vector3.Distance(point, figure.RightPalm.Position), Vector3.Distance(point, figure.LeftPalm.Position));

    /// <summary>The drawn ball in the figure's hands, if it holds one.</summary>
    Drawn.Ball? HeldBall(Figure figure) => Drawn.Balls(Stage).Where(ball => FromPalms(figure, ball.Centre) < InHand)
        .Select(ball => (Drawn.Ball?)ball).MinBy(ball => FromPalms(figure, ball!.Value.Centre));

    /// <summary>The middle of the drawn ring of the figure's lane that is ahead of it, the nearest.</summary>
    Vector3? RingAhead(Vector3 feet) => Drawn.Props(Stage, "Ring").Select(ring => ring.Owner.Position)
        .Where(ring => Drawn.IsInPicture(Stage, ring) && MathF.Abs(ring.X - feet.X) < Lane && ring.Z > feet.Z)
        .Select(ring => (Vector3?)ring).MinBy(ring => Vector2.Distance(Across(ring!.Value), Across(feet)));

    /// <summary>How a thrown ball flies, as it has been seen: its speed as it leaves the hands, and how fast it falls.</summary>
    sealed record Throw(Vector3 Velocity, float Gravity)
    {
        /// <summary>How far from the ring's middle the ball, thrown from there, comes down through the ring's height.</summary>
        public float Miss(Vector3 release, Vector3 ring)
        {
            var rise = ring.Y - release.Y;
            var root = Velocity.Y * Velocity.Y - 2 * Gravity * rise;
            if (root < 0 || Gravity <= 0)
                return float.MaxValue;
            var seconds = (Velocity.Y + MathF.Sqrt(root)) / Gravity;
            var landing = release + Velocity.WithY(0) * seconds;
            return Vector2.Distance(Across(landing), Across(ring));
        }
    }

    /// <summary>
    /// Learns the throw from the first moments of each flight, before the ball meets anything: a straight line across,
    /// a parabola up. Each flight adds to what the others showed.
    /// </summary>
    sealed class FlightLearner
    {
        /// <summary>Frames of free flight that it fits, and the fewest that it trusts.</summary>
        const int Samples = 40, Fewest = 10;

        /// <summary>A ball that strays this far from the parabola of its first frames has met something.</summary>
        const float Stray = 0.15f;

        /// <summary>A ball that goes forward less than this in a frame still hangs; it is waited for so many frames at most.</summary>
        const float Forward = 0.02f;

        const int HangFrames = 30;

        readonly List<Throw> seen = [];

        public Throw? Known { get; private set; }

        /// <param name="ball">Where the ball is drawn, while it is.</param>
        /// <param name="release">Where the ball was let go: the flight's speed is learnt as it was there.</param>
        public Routine Watch(Func<Vector3?> ball, Vector3 release, Stage stage)
        {
            // The ball hangs a moment where it was let go, bobbing with the hands, and the flight begins when it goes
            // forward: the bounce moves it only up and down.
            var before = ball() ?? Vector3.Zero;
            for (var frame = 0; frame < HangFrames && ball() is { } at && at.Z - before.Z < Forward; frame++)
            {
                before = at;
                yield return Wait.NextFrame;
            }
            var flight = new List<(float Time, Vector3 At)>();
            while (flight.Count < Samples && ball() is { } at)
            {
                // The ball moves at the physics steps, which frames do not always meet: a frame that shows it where it
                // was shows nothing new.
                if (flight.Count > 0 && at == flight[^1].At)
                {
                    yield return Wait.NextFrame;
                    continue;
                }
                flight.Add((stage.Time.Now, at));
                if (flight.Count >= Fewest && Fit(flight) is { } sofar && Strays(flight, sofar))
                {
                    flight.RemoveAt(flight.Count - 1);
                    break;
                }
                yield return Wait.NextFrame;
            }
            if (flight.Count < Fewest || Fit(flight) is not { } fitted || fitted.Velocity.Z <= 0)
                yield break;
            // The first frame of the flight comes a moment after the ball was let go: back at the spot where it hung,
            // it rose faster.
            var sinceRelease = (flight[0].At.Z - release.Z) / fitted.Velocity.Z;
            fitted = fitted with { Velocity = fitted.Velocity with { Y = fitted.Velocity.Y + fitted.Gravity * sinceRelease } };
            seen.Add(fitted);
            Known = new(seen.Aggregate(Vector3.Zero, (sum, one) => sum + one.Velocity) / seen.Count,
                seen.Average(one => one.Gravity));
        }

        static bool Strays(List<(float Time, Vector3 At)> flight, Throw fitted)
        {
            var (t0, p0) = flight[0];
            var (t, at) = flight[^1];
            var seconds = t - t0;
            var expected = p0 + fitted.Velocity * seconds + Vector3.Down * (fitted.Gravity * seconds * seconds / 2);
            return Vector3.Distance(expected, at) > Stray;
        }

        /// <summary>The least-squares line across and parabola up through the samples, from the first of them.</summary>
        static Throw? Fit(List<(float Time, Vector3 At)> flight)
        {
            var t0 = flight[0].Time;
            double n = flight.Count, st = 0, st2 = 0, st3 = 0, st4 = 0;
            Vector3 sp = Vector3.Zero, stp = Vector3.Zero;
            double sy = 0, sty = 0, st2y = 0;
            foreach (var (time, at) in flight)
            {
                double t = time - t0;
                (st, st2, st3, st4) = (st + t, st2 + t * t, st3 + t * t * t, st4 + t * t * t * t);
                sp += at;
                stp += at * (float)t;
                (sy, sty, st2y) = (sy + at.Y, sty + t * at.Y, st2y + t * t * at.Y);
            }
            var lineDet = n * st2 - st * st;
            if (Math.Abs(lineDet) < 1e-12)
                return null;
            var across = (stp * (float)n - sp * (float)st) / (float)lineDet;
            // The normal equations of y = a + b t + c t², solved by Cramer's rule.
            var det = Det(n, st, st2, st, st2, st3, st2, st3, st4);
            if (Math.Abs(det) < 1e-18)
                return null;
            var b = Det(n, sy, st2, st, sty, st3, st2, st2y, st4) / det;
            var c = Det(n, st, sy, st, st2, sty, st2, st3, st2y) / det;
            return new(new Vector3(across.X, (float)b, across.Z), (float)(-2 * c));
        }

        static double Det(double a, double b, double c, double d, double e, double f, double g, double h, double i) =>
            a * (e * i - f * h) - b * (d * i - f * g) + c * (d * h - e * g);
    }

    /// <summary>
    /// What it has seen of the ball's bounce: where it is, how fast it goes, and the highest it has got, from which it
    /// tells where the ball will be a moment ahead. The top of a bounce, once seen, is kept for the bounces after a
    /// landing, so that the first of them is not lost to a guess.
    /// </summary>
    sealed class BounceWatch
    {
        /// <summary>Near enough the top of the bounce for a first throw.</summary>
        const float TopTolerance = 0.05f;

        Vector3 last;
        float lastTime, speed, top = float.MinValue;
        float? peak;
        bool hasLast, hasTurned;
        int rising;

        /// <summary>The last look saw the ball turn down from the top.</summary>
        public bool HasJustTopped { get; private set; }

        public void Forget() => (hasLast, hasTurned, top, rising, HasJustTopped) = (false, false, float.MinValue, 0, false);

        public void See(Vector3 at, float now)
        {
            HasJustTopped = false;
            if (hasLast && now > lastTime)
            {
                var velocity = (at.Y - last.Y) / (now - lastTime);
                var direction = Math.Sign(velocity);
                if (direction != 0 && rising != 0 && direction != rising)
                {
                    hasTurned = true;
                    // The arms settling after a landing turn the ball lower down too: only the highest turn is the top.
                    if (rising > 0)
                    {
                        peak = MathF.Max(peak ?? float.MinValue, last.Y);
                        HasJustTopped = last.Y >= peak - TopTolerance;
                    }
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

        /// <summary>Whether the ball will be at the top of its bounce so many seconds on.</summary>
        public bool IsNearTop(float seconds) =>
            peak is { } ceiling && Ahead(seconds) is { } ahead && rising > 0 && ceiling - ahead.Y < TopTolerance;
    }
}
