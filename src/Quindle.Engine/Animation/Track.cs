namespace Quindle.Engine;

/// <summary>
/// What a clip does to one channel of one object. The object is the first of its name at or below the animator, and
/// <see cref="Self"/> is the animator's own. A track whose object is missing does nothing. Poses are local.
/// </summary>
public sealed class Track
{
    public const string Self = "";

    internal Track(string target, Channel channel, Func<float, Vector4> valueAt) =>
        (Target, Channel, ValueAt) = (target, channel, valueAt);

    public string Target { get; }

    public Channel Channel { get; }

    internal Func<float, Vector4> ValueAt { get; }

    public static Track Position(string target, params Curve<Vector3> keys) => Channel.Position.On(target, keys);

    public static Track Position(string target, Func<float, Vector3> valueAt) => Channel.Position.On(target, valueAt);

    public static Track Rotation(string target, params Curve<Quaternion> keys) => Channel.Rotation.On(target, keys);

    public static Track Rotation(string target, Func<float, Quaternion> valueAt) => Channel.Rotation.On(target, valueAt);

    /// <summary>A rotation keyed in degrees, so that it can go the long way round, or several times.</summary>
    public static Track Angles(string target, params Curve<Vector3> keys) => Angles(target, keys.At);

    public static Track Angles(string target, Func<float, Vector3> valueAt) =>
        Rotation(target, time => Quaternion.FromAngles(valueAt(time)));

    public static Track Scale(string target, params Curve<Vector3> keys) => Channel.Scale.On(target, keys);

    public static Track Scale(string target, Func<float, Vector3> valueAt) => Channel.Scale.On(target, valueAt);

    /// <summary>The same scale along all three axes.</summary>
    public static Track Size(string target, params Curve<float> keys) => Scale(target, time => new Vector3(keys.At(time)));

    public static Track Shown(string target, params Curve<bool> keys) => Channel.Shown.On(target, keys);

    /// <summary>
    /// Position, rotation and scale tracks for a whole skeleton whose poses are dear to work out. Each frame is worked
    /// out when it is first played and then kept, so <paramref name="pose"/> must depend on nothing but the time.
    /// </summary>
    /// <param name="pose">Fills in one pose for each bone, at a time in seconds.</param>
    public static Track[] Baked(IReadOnlyList<string> bones, float duration, Action<float, Span<BonePose>> pose)
    {
        var frames = new BakedFrames(bones.Count, duration, pose);
        return [.. bones.SelectMany(frames.TracksOf)];
    }
}
