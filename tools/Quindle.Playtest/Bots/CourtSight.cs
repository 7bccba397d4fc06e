using Quindle.Game.Shot;

namespace Quindle.Playtest.Bots;

/// <summary>
/// What a player learns by watching the court: whether a ball waits at hand, the rhythm of each thing that moves, how
/// high the ball flies, how long after letting go it leaves the hand, and how long moving baskets stand still. It reads
/// only what is drawn: the rings and the hurdles by their shapes and looks, the defenders by their kit, where they are
/// and how much room they take.
/// </summary>
public sealed class CourtSight
{
    /// <summary>Game seconds of memory, and how often the list of things is looked over again.</summary>
    const float Memory = 16, RecountEvery = 0.5f;

    const float BallRadius = 0.38f, Margin = 0.3f;

    /// <summary>Along the flight, the game seconds between the points that are checked, and the first of them.</summary>
    const float LookEvery = 0.04f, FirstLook = 0.1f;

    /// <summary>Baskets that have not moved for so long have stopped.</summary>
    const float SettledSeconds = 0.1f;

    /// <summary>A flight is watched for so long at most, and learnt from once the ball has dropped so far from its top.</summary>
    const float FlightSeconds = 4, FallToLearn = 1;

    /// <summary>The samples within so many game seconds of the highest one show where the top of the parabola is.</summary>
    const float NearTop = 0.4f;

    /// <summary>A thing that comes back to where it was within this is taken to move in a loop.</summary>
    const float LoopTolerance = 0.12f;

    /// <summary>Closer to the ring than this, a ring that the ball drops into counts as met.</summary>
    const float RingTolerance = 0.08f;

    /// <summary>How far a ball in free flight may seem to stray from its parabola, seen only at frames.</summary>
    const float FreeFallSlack = 0.35f;

    /// <summary>
    /// A ball that has been seen within a figure's reach, and has kept so many game seconds within so far of one spot on
    /// the floor, waits at hand: it may be dribbled there, but it goes nowhere.
    /// </summary>
    const float SettleAtHand = 0.45f, StillAtHand = 0.01f;

    /// <summary>A ball that has gone so far over the floor from where it was held has been thrown.</summary>
    const float GoneFromHand = 1;

    /// <summary>
    /// A figure's reach, in its own units from its feet: a ball within it, at its feet, in its hands or held overhead, is
    /// the figure's.
    /// </summary>
    static readonly Bounds Reach = new(new(-0.9f, -0.5f, -0.9f), new(0.9f, 2.5f, 0.9f));

    /// <summary>The shapes of the props that stand in a ball's way: the crane's box, the lids and the brick walls.</summary>
    static readonly string[] Hurdles = ["Crane box", "Lid", "Brick wall"];

    /// <summary>A drawn ball so much bigger than a basketball is one that the hurdle throws across.</summary>
    const float DecoyGrowth = 1.2f;

    readonly Dictionary<SceneObject, Path> paths = [];
    readonly List<SceneObject> gone = [];
    float recountedAt = float.MinValue;

    /// <summary>The ball's rise to the top of its arc, as a share of the distance from the camera to the ring.</summary>
    float riseShare = 0.33f;

    /// <summary>Where the ball leaves the hand, as seen from the camera.</summary>
    Vector3 releaseSeen = new(-1.2f, -1.5f, 8);

    Matrix4x4 eyeAtShot;

    /// <summary>How long moving baskets have been seen to stand still; until a whole stop is seen, no time at all.</summary>
    float stopSeconds;

    /// <summary>The game seconds from letting go to the ball's leaving the hand, as last seen; until then, at once.</summary>
    public float LaunchDelay { get; private set; }

    bool hasSeenLaunch;

    Vector3? atHand;
    float atHandSince;
    SceneObject? held;

    /// <summary>The balls that it has seen leave the hand: none of them waits at hand again.</summary>
    readonly HashSet<SceneObject> thrown = [];

    SceneObject? ballShot;
    float shotAt = float.MinValue, letGoAt = float.MinValue;
    readonly List<(float Time, Vector3 Position)> flight = [];

    public required Stage Stage { get; init; }

    float Now => Stage.Time.Now;

    Vector3 Eye => Stage.Camera!.Owner.Position;

    /// <summary>Whether anything moves on the court: then only the clean arc, which it has learnt, is worth the risk.</summary>
    public bool WantsCleanShot => paths.Values.Any(path => path.IsMoving);

    /// <summary>Looks once more. Call it every frame.</summary>
    public void Look()
    {
        if (Now - recountedAt >= RecountEvery)
            Recount();
        foreach (var (thing, path) in paths)
        {
            if (!thing.IsActive)
                gone.Add(thing);
            else if (path.Seen() is { } seen && Drawn.IsInPicture(Stage, seen.Centre))
            {
                path.Add(Now, seen);
                if (path.LastStop is { } stop)
                    stopSeconds = MathF.Max(stopSeconds, stop);
            }
        }
        foreach (var thing in gone)
            paths.Remove(thing);
        gone.Clear();
        WatchHand();
        WatchFlight();
    }

    /// <summary>
    /// Whether a shot waits for the press: the bar shows, nothing lies over the court where the thumb goes, and the ball
    /// nearest the camera has settled in the hand.
    /// </summary>
    public bool IsShotAtHand(Vector2 thumb) => EnergyBarController.instance is { } bar && Drawn.Shows(bar.EnergyBar)
        && Drawn.IsCourtClear(Stage, thumb) && atHand is not null && Now - atHandSince >= SettleAtHand;

    /// <summary>The player lets go now, which the game sees so many game seconds later.</summary>
    public void LettingGo(float lead) => letGoAt = Now + lead;


    void WatchHand()
    {
        var ball = BallInHand()?.Centre;
        if (ball is not { } now || atHand is not { } was || Flat(was - now).Length() > StillAtHand)
            atHandSince = Now;
        atHand = ball;
    }

    /// <summary>The player is about to let go: watch this ball fly.</summary>
    public void Shooting()
    {
        if (BallInHand() is not { } ball)
            return;
        (ballShot, shotAt, letGoAt, eyeAtShot) = (ball.Owner, Now, float.MinValue, Stage.Camera!.Owner.WorldMatrix);
        flight.Clear();
    }

    /// <summary>Whether a shot that leaves the hand so many game seconds from now gets through.</summary>
    public bool IsWayClear(float secondsToLaunch)
    {
        var rings = Rings().ToList();
        if (rings.Count == 0)
            return true;
        var moving = rings.Where(ring => ring.IsMoving).ToList();
        if (moving.Count > 1)
            return AreBasketsStill(rings, secondsToLaunch);

        var launch = Now + secondsToLaunch;
        var ring = moving.Count == 1 ? moving[0] : rings.MinBy(path => Vector3.Distance(path.Centre, Eye))!;
        if (ring.At(launch) is not { } aim)
            return false;
        var (from, velocity, seconds) = Arc(Release, aim);
        if (ring.IsMoving && (ring.At(launch + seconds) is not { } there || Flat(there - aim).Length() > RingTolerance))
            return false;

        foreach (var path in paths.Values.Where(path => path.IsObstacle && path.IsMoving))
        {
            for (var t = FirstLook; t < seconds; t += LookEvery)
            {
                var point = from + velocity * t + Stage.Physics.Gravity * (t * t / 2);
                if (path.Blocks(point, launch + t, BallRadius + Margin) is not false)
                    return false;
            }
        }
        return true;
    }

    /// <summary>Baskets that have only just stopped stand still long enough for a ball to reach one.</summary>
    bool AreBasketsStill(List<Path> rings, float secondsToLaunch)
    {
        if (rings.Any(ring => ring.StillFor(Now) < SettledSeconds))
            return false;
        var still = rings.Min(ring => ring.StillFor(Now));
        var nearest = rings.MinBy(ring => Flat(ring.Centre - Eye).Length() * (1 + MathF.Abs(ring.Centre.X - Eye.X)))!;
        var (_, _, seconds) = Arc(Release, nearest.Centre);
        return still + secondsToLaunch + seconds + Margin < stopSeconds;
    }

    (Vector3 From, Vector3 Velocity, float Seconds) Arc(Vector3 from, Vector3 to)
    {
        var gravity = -Stage.Physics.Gravity.Y;
        var rise = riseShare * Flat(to - Eye).Length();
        var up = MathF.Sqrt(2 * gravity * rise);
        var seconds = up / gravity + MathF.Sqrt(MathF.Max(0, 2 * (rise - (to.Y - from.Y)) / gravity));
        var velocity = Flat(to - from) / seconds + Vector3.Up * up;
        return (from, velocity, seconds);
    }

    void WatchFlight()
    {
        if (Now - shotAt > FlightSeconds || ballShot is not { IsActive: true } flying)
            return;
        // Bodies move at physics steps, so a frame may show the ball where it was.
        if (flight.Count == 0 || flying.Position != flight[^1].Position)
            flight.Add((Now, flying.Position));
        if (Flat(flying.Position - flight[0].Position).Length() > GoneFromHand)
            thrown.Add(flying);
        var top = flight.Max(sample => sample.Position.Y);
        if (flight.Count < 3 || flight[^1].Position.Y > flight[^2].Position.Y || flight[^1].Position.Y > top - FallToLearn)
            return;

        // Past the top of the arc: enough to learn from, unless it never rose over the ring. Then a hand or a box
        // stopped it on its way, and it shows no true arc.
        var ring = Rings().MinBy(path => Vector3.Distance(path.Centre, flight[0].Position));
        shotAt = float.MinValue;
        if (ring is null || top <= ring.Centre.Y)
            return;
        // It was let go where it began to fall freely.
        var start = FreeFlightStart();
        var release = flight[start].Position;
        // A flight that was seen to begin late was caught by a frame late: the shortest wait is the true one.
        if (letGoAt > shotAt && flight[start].Time > letGoAt)
        {
            var delay = flight[start].Time - letGoAt;
            LaunchDelay = hasSeenLaunch ? MathF.Min(LaunchDelay, delay) : delay;
            hasSeenLaunch = true;
        }
        if (Matrix4x4.Invert(eyeAtShot, out var fromWorld))
            releaseSeen = Vector3.Transform(release, fromWorld);
        riseShare = (top - release.Y) / Flat(ring.Centre - Eye).Length();
    }

    /// <summary>Back from the top of the flight, as long as the ball stays on the parabola that it ends on.</summary>
    int FreeFlightStart()
    {
        var gravity = -Stage.Physics.Gravity.Y;
        var apex = flight.FindIndex(sample => sample.Position.Y == flight.Max(other => other.Position.Y));

        // The top of the parabola, from the samples near it: each says where it would be.
        var near = flight.Where(sample => MathF.Abs(sample.Time - flight[apex].Time) < NearTop).ToList();
        var apexTime = near.Sum(sample => sample.Time) / near.Count;
        var apexHeight = near.Max(sample => sample.Position.Y + gravity / 2 * Square(sample.Time - apexTime));
        var start = apex;
        while (start > 0 && MathF.Abs(flight[start - 1].Position.Y - (apexHeight - gravity / 2
            * Square(flight[start - 1].Time - apexTime))) < FreeFallSlack)
            start--;
        return start;

        static float Square(float value) => value * value;
    }

    void Recount()
    {
        recountedAt = Now;
        foreach (var ring in Drawn.Props(Stage, "Ring"))
            Watch(ring.Owner, Kind.Ring, () => ring.IsRunning ? Bounds.Around(ring.Owner.Position, Vector3.Zero) : null);
        foreach (var prop in Hurdles.SelectMany(shape => Drawn.Props(Stage, shape)))
            Watch(prop.Owner, Kind.Obstacle,
                () => prop.IsRunning ? prop.Mesh.Result.Bounds.Transformed(prop.Owner.WorldMatrix) : null);
        foreach (var decoy in Drawn.Balls(Stage).Where(ball => ball.Radius > Court.BallRadius * DecoyGrowth))
        {
            var (owner, size) = (decoy.Owner, new Vector3(decoy.Radius * 2));
            Watch(owner, Kind.Obstacle, () => Bounds.Around(owner.Position, size));
        }
        // A defender is told by his kit, and stands in the way wherever his body is drawn: each bone's share of it
        // moves as that bone does, and goes along with his middle, the top of his hips.
        var defenders = Drawn.Bodies(Stage, Outfit.Defender.Top).ToList();
        foreach (var body in defenders)
        {
            var hips = body.Bones[(int)Bone.Hips];
            Watch(body.Owner, Kind.Anchor, () => hips.IsActive ? Bounds.Around(hips.DrawnPosition, Vector3.Zero) : null);
        }
        var parts = from body in defenders
                    where paths.ContainsKey(body.Owner)
                    from piece in Drawn.Pieces(body)
                    group (piece, body) by piece.Carrier;
        foreach (var part in parts)
        {
            var piece = new Drawn.Piece(part.Key, part.Aggregate(Bounds.Empty, (all, one) => all.Including(one.piece.Box)));
            Watch(piece.Carrier, Kind.Obstacle, () => piece.Carrier.IsActive ? piece.InWorld : null, paths[part.First().body.Owner]);
        }
        foreach (var path in paths.Values)
            path.Forget(Now - Memory);
    }

    /// <summary>Begins to follow a thing once it shows in the picture.</summary>
    void Watch(SceneObject thing, Kind kind, Func<Bounds?> seen, Path? anchor = null)
    {
        if (!paths.ContainsKey(thing) && seen() is { } now && Drawn.IsInPicture(Stage, now.Centre))
            paths[thing] = new(kind, seen, anchor);
    }

    /// <summary>
    /// What a followed thing is: a ring to aim at, something in the ball's way, or where a figure stands, which its
    /// parts go along with.
    /// </summary>
    enum Kind { Ring, Obstacle, Anchor }

    IEnumerable<Path> Rings() => paths.Values.Where(path => path.IsRing);

    /// <summary>The ball nearest the camera that is within a figure's reach, or was when last seen and has not been thrown.</summary>
    Drawn.Ball? BallInHand()
    {
        thrown.RemoveWhere(ball => !ball.IsActive);
        var figures = Stage.FindAll<Figure>().Where(figure => figure.IsRunning).Select(figure => figure.Owner).ToList();
        var ball = Drawn.Balls(Stage).Where(ball => !thrown.Contains(ball.Owner)
                && (ball.Owner == held || figures.Any(figure => Reach.Contains(figure.PointToLocal(ball.Centre)))))
            .Select(ball => (Drawn.Ball?)ball).MinBy(ball => Vector3.Distance(ball!.Value.Centre, Eye));
        held = ball?.Owner;
        return ball;
    }

    Vector3 Release => Vector3.Transform(releaseSeen, Stage.Camera!.Owner.WorldMatrix);

    static Vector3 Flat(Vector3 vector) => vector.WithY(0);

    /// <summary>
    /// Where one thing has been: its centre over time, and how high and low it has reached. A part of something bigger
    /// also keeps how far from its anchor it has strayed across the floor.
    /// </summary>
    sealed class Path(Kind kind, Func<Bounds?> seen, Path? anchor)
    {
        const float Window = 2.5f, Probe = 0.1f, LagStep = 1 / 30f, ShortestLoop = 0.6f, ShortestStop = 1;

        readonly List<(float Time, Vector3 Centre)> samples = [];
        readonly List<(float Time, Vector3 Offset)> offsets = [];
        Vector3 halfSize;
        float bottom = float.MaxValue, top = float.MinValue;
        float? loop, stillSince;
        float loopFoundAt = float.MinValue;
        Bounds? strayed;

        public bool IsRing => kind == Kind.Ring;

        /// <summary>Where it is drawn now, and how much room it takes; none while it is not drawn.</summary>
        public Bounds? Seen() => seen();

        public bool IsObstacle => kind == Kind.Obstacle;

        public Vector3 Centre => samples[^1].Centre;

        /// <summary>Whether it has moved at all while watched.</summary>
        public bool IsMoving { get; private set; }

        /// <summary>How long it stood still before it last set off again.</summary>
        public float? LastStop { get; private set; }

        public void Add(float time, Bounds bounds)
        {
            if (samples.Count > 0 && time <= samples[^1].Time)
                return;
            if (samples.Count > 0)
            {
                var hasMoved = Vector3.Distance(bounds.Centre, samples[^1].Centre) > 0.002f;
                if (hasMoved && stillSince is { } since && samples[^1].Time - since > ShortestStop)
                    LastStop = samples[^1].Time - since;
                stillSince = hasMoved ? null : stillSince ?? samples[^1].Time;
            }
            samples.Add((time, bounds.Centre));
            if (anchor?.Seen() is { } stands)
            {
                offsets.Add((time, Flat(bounds.Centre - stands.Centre)));
                strayed = null;
            }
            halfSize = bounds.Size / 2;
            (bottom, top) = (MathF.Min(bottom, bounds.Min.Y), MathF.Max(top, bounds.Max.Y));
            IsMoving |= Vector3.Distance(bounds.Centre, samples[0].Centre) > 0.1f;
        }

        public void Forget(float before)
        {
            var old = samples.FindIndex(sample => sample.Time >= before);
            if (old > 0)
                samples.RemoveRange(0, old);
            old = offsets.FindIndex(sample => sample.Time >= before);
            if (old > 0)
            {
                offsets.RemoveRange(0, old);
                strayed = null;
            }
        }

        /// <summary>How long it has not moved.</summary>
        public float StillFor(float now)
        {
            for (var i = samples.Count - 1; i >= 0; i--)
            {
                if (Vector3.Distance(samples[i].Centre, Centre) > 0.02f)
                    return now - samples[i].Time;
            }
            return now - samples[0].Time;
        }

        /// <summary>Where it will be, by the loop that it has been seen to go round; none until a loop is seen.</summary>
        public Vector3? At(float time)
        {
            var now = samples[^1].Time;
            if (!IsMoving)
                return Centre;
            if (now - loopFoundAt > 0.5f)
                (loop, loopFoundAt) = (FindLoop(), now);
            if (loop is not { } length)
                return null;
            while (time > now)
                time -= length;
            return time < samples[0].Time ? null : CentreAt(time);
        }

        /// <summary>
        /// Whether a ball there then would touch it, at any height it has reached; none while it cannot tell. A part
        /// whose own loop is not seen, as when a figure's sway has lost its beat, goes where its anchor goes, and may
        /// be anywhere about it that it has been seen.
        /// </summary>
        public bool? Blocks(Vector3 ball, float time, float reach)
        {
            if (At(time) is { } centre)
                return Blocks(ball, centre, halfSize, reach);
            if (anchor?.At(time) is not { } stands || offsets.Count == 0)
                return null;
            strayed ??= offsets.Aggregate(Bounds.Empty, (all, offset) => all.Including(offset.Offset));
            var around = strayed.Value;
            return Blocks(ball, stands + around.Centre, halfSize + around.Size / 2, reach);
        }

        bool Blocks(Vector3 ball, Vector3 centre, Vector3 half, float reach) =>
            MathF.Abs(ball.X - centre.X) < half.X + reach && MathF.Abs(ball.Z - centre.Z) < half.Z + reach
            && ball.Y > bottom - reach && ball.Y < top + reach;

        /// <summary>The shortest lag after which the last few seconds repeat what went before, nearly as well as any.</summary>
        float? FindLoop()
        {
            var (first, now) = (samples[0].Time, samples[^1].Time);
            var errors = new List<(float Lag, float Error)>();
            for (var lag = ShortestLoop; lag < now - first - Window; lag += LagStep)
            {
                var error = 0f;
                for (var t = now - Window; t <= now; t += Probe)
                    error += Flat(CentreAt(t) - CentreAt(t - lag)).LengthSquared();
                errors.Add((lag, error / (Window / Probe + 1)));
            }
            if (errors.Count == 0 || errors.Min(entry => entry.Error) is var best && best > LoopTolerance * LoopTolerance)
                return null;
            var good = best * 2 + 1e-4f;
            var start = errors.FindIndex(entry => entry.Error <= good);
            var end = errors.FindIndex(start, entry => entry.Error > good);
            return errors[start..(end < 0 ? errors.Count : end)].MinBy(entry => entry.Error).Lag;
        }

        Vector3 CentreAt(float time)
        {
            var (low, high) = (0, samples.Count - 1);
            while (high - low > 1)
            {
                var middle = (low + high) / 2;
                (low, high) = samples[middle].Time <= time ? (middle, high) : (low, middle);
            }
            var (a, b) = (samples[low], samples[high]);
            var share = b.Time > a.Time ? Math.Clamp((time - a.Time) / (b.Time - a.Time), 0, 1) : 0;
            return Vector3.Lerp(a.Centre, b.Centre, share);
        }
    }
}
