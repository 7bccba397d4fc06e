namespace Quindle.Art;

/// <summary>A pose at a time in seconds. Unless it has an ease to arrive by, the movement flows through it.</summary>
public readonly record struct KeyPose(float Time, Pose Pose, Ease? Ease = null)
{
    public static implicit operator KeyPose((float Time, Pose Pose) key) => new(key.Time, key.Pose);

    public static implicit operator KeyPose((float Time, Pose Pose, Ease Ease) key) => new(key.Time, key.Pose, key.Ease);
}

/// <summary>
/// Makes a figure's clips out of key poses. What two neighbouring keys have alike holds still between them.
/// </summary>
/// <example><code>
/// Choreography.Once("Wave",
///     (0, Poses.Stand),
///     (0.3f, Poses.Stand with { RightHand = HandPose.Raised }, Ease.OutBack),
///     (0.8f, Poses.Stand));
/// </code></example>
public sealed class Choreography
{
    const float MoodInterval = 0.05f;

    static readonly Channel<float> Mood =
        Channel.Of((Figure figure, float mood) => figure.Mood = mood, figure => figure.Mood);

    readonly KeyPose[] keys;
    readonly bool loops;

    /// <param name="loops">Whether the movement flows on from the last key, which must be like the first.</param>
    public Choreography(bool loops, params IEnumerable<KeyPose> keys) =>
        (this.loops, this.keys) = (loops, [.. keys.Select(key => key with { Pose = Posing.Settle(key.Pose) })]);

    public float Duration => keys[^1].Time;

    public static Clip Once(string name, params IEnumerable<KeyPose> keys) =>
        new Choreography(loops: false, keys).ToClip(name);

    /// <summary>A clip that goes round and round. Its last key must be like its first.</summary>
    public static Clip Loop(string name, params IEnumerable<KeyPose> keys) =>
        new Choreography(loops: true, keys).ToClip(name);

    /// <summary>The tracks of a movement that is told by a function of the time, for a clip of one's own.</summary>
    public static Track[] Tracks(float duration, Func<float, Pose> poseAt)
    {
        var moods = new Lazy<float[]>(() =>
            [.. Enumerable.Range(0, (int)(duration / MoodInterval) + 1)
                .Select(step => poseAt(step * MoodInterval).Mood)]);
        return
        [
            .. Track.Baked(Posing.Targets, duration, (time, bones) => Posing.Solve(poseAt(time), bones))
                .Where(track => track.Channel != Channel.Scale),
            Mood.On(Track.Self, time => moods.Value[Math.Min((int)(time / MoodInterval), moods.Value.Length - 1)]),
        ];
    }

    public Clip ToClip(string name, params IReadOnlyList<ClipEvent> events) =>
        new(name, Duration, Tracks(Duration, At)) { Loops = loops, Events = events };

    public Pose At(float time)
    {
        var next = Array.FindIndex(keys, key => key.Time > time);
        if (next <= 0)
            return keys[next == 0 ? 0 : ^1].Pose;
        var (from, to) = (keys[next - 1], keys[next]);
        var (span, share) = (to.Time - from.Time, Maths.Share(from.Time, to.Time, time));
        if (to.Ease is { } ease)
            return Pose.Gather(part => Vector3.Lerp(part(from.Pose), part(to.Pose), ease.At(share)));

        var rest = 1 - share;
        return Pose.Gather(part => Vector3.Lerp(part(from.Pose), part(to.Pose), share * share * (3 - 2 * share))
            + (VelocityAt(next - 1, part) * rest - VelocityAt(next, part) * share) * (span * share * rest));
    }

    /// <summary>Nil where a number turns round or rests, and never so great that it would overshoot a key.</summary>
    Vector3 VelocityAt(int key, Func<Pose, Vector3> part)
    {
        var last = keys.Length - 1;
        if (!loops && (key == 0 || key == last))
            return Vector3.Zero;
        var (before, after) = (Slope(key == 0 ? last - 1 : key - 1), Slope(key == last ? 0 : key));
        return new(Join(before.X, after.X), Join(before.Y, after.Y), Join(before.Z, after.Z));

        Vector3 Slope(int from) =>
            (part(keys[from + 1].Pose) - part(keys[from].Pose)) / (keys[from + 1].Time - keys[from].Time);

        static float Join(float a, float b) => a * b > 0 ? 2 * a * b / (a + b) : 0;
    }
}
