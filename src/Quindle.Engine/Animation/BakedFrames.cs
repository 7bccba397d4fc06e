namespace Quindle.Engine;

/// <summary>Where a bone lies in its parent.</summary>
public record struct BonePose(Vector3 Position, Quaternion Rotation)
{
    public Vector3 Scale { get; set; } = Vector3.One;
}

/// <summary>A skeleton's poses at even steps through a clip, all worked out when the clip is first sampled.</summary>
sealed class BakedFrames(int boneCount, float duration, Action<float, Span<BonePose>> pose)
{
    // Stages on two threads may both fill a frame; they fill it alike, so either may win.
    readonly BonePose[]?[] frames = new BonePose[Math.Max(2, (int)MathF.Ceiling(duration * GameTime.FramesPerSecond) + 1)][];

    public Track[] TracksOf(string name, int bone) =>
    [
        Track.Position(name, time => Sample(time, bone, at => at.Position)),
        Track.Rotation(name, time => Sample(time, bone, at => at.Rotation)),
        Track.Scale(name, time => Sample(time, bone, at => at.Scale)),
    ];

    T Sample<T>(float time, int bone, Func<BonePose, T> part) where T : struct
    {
        var place = Maths.Share(0, duration, time) * (frames.Length - 1);
        var before = Math.Min((int)place, frames.Length - 2);
        return Curve.Mix(part(Frame(before)[bone]), part(Frame(before + 1)[bone]), place - before);
    }

    BonePose[] Frame(int index)
    {
        if (Volatile.Read(ref frames[index]) is { } known)
            return known;

        // All at once, so that playing the clip makes garbage in one frame rather than in each of its first loop.
        for (var each = 0; each < frames.Length; each++)
        {
            if (Volatile.Read(ref frames[each]) is not null)
                continue;
            var frame = new BonePose[boneCount];
            Array.Fill(frame, new(Vector3.Zero, Quaternion.Identity));
            pose(duration * each / (frames.Length - 1), frame);
            Volatile.Write(ref frames[each], frame);
        }
        return frames[index]!;
    }
}
