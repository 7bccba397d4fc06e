using System.Runtime.CompilerServices;

namespace Quindle.Engine;

/// <summary>A value at a time, and how it is arrived at from the key before. <c>(0.5f, value)</c> converts to one.</summary>
public readonly record struct Keyframe<T>(float Time, T Value, Ease Ease = Ease.Linear)
{
    public static implicit operator Keyframe<T>((float Time, T Value) key) => new(key.Time, key.Value);

    public static implicit operator Keyframe<T>((float Time, T Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
}

/// <summary>
/// A number, vector, rotation, colour or switch that changes over time: <c>[(0, 1), (0.3f, 2, Ease.OutBack)]</c>.
/// It holds still before its first key and after its last.
/// </summary>
[CollectionBuilder(typeof(Curve), nameof(Curve.Through))]
public sealed class Curve<T> where T : struct
{
    readonly Keyframe<T>[] keys;

    internal Curve(Keyframe<T>[] keys)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        this.keys = [.. keys.OrderBy(key => key.Time)];
    }

    public T At(float time)
    {
        if (time < keys[0].Time)
            return keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
        {
            if (time >= keys[i].Time)
                continue;
            var (from, to) = (keys[i - 1], keys[i]);
            return Curve.Mix(from.Value, to.Value, to.Ease.At(Maths.Share(from.Time, to.Time, time)));
        }
        return keys[^1].Value;
    }

    public IEnumerator<Keyframe<T>> GetEnumerator() => keys.AsEnumerable().GetEnumerator();
}

/// <summary>Makes curves, and mixes their values.</summary>
public static class Curve
{
    public static Curve<T> Through<T>(params ReadOnlySpan<Keyframe<T>> keys) where T : struct => new([.. keys]);

    /// <summary>The value a share of the way between two others. The share may overshoot 0..1, as some eases do.</summary>
    public static T Mix<T>(T from, T to, float share) where T : struct
    {
        if (typeof(T) == typeof(bool))
            return share < 1 ? from : to;
        if (typeof(T) == typeof(Quaternion))
        {
            var turn = Quaternion.Slerp(Unsafe.BitCast<T, Quaternion>(from), Unsafe.BitCast<T, Quaternion>(to), share);
            return Unsafe.BitCast<Quaternion, T>(Quaternion.Normalize(turn));
        }
        return Unpack<T>(Vector4.Lerp(Pack(from), Pack(to), share));
    }

    /// <summary>Every kind of value fits in four numbers, so that one piece of code can blend them all.</summary>
    internal static Vector4 Pack<T>(T value) where T : struct =>
        typeof(T) == typeof(float) ? new(Unsafe.BitCast<T, float>(value), 0, 0, 0)
        : typeof(T) == typeof(bool) ? new(Unsafe.BitCast<T, bool>(value) ? 1 : 0, 0, 0, 0)
        : typeof(T) == typeof(Vector2) ? new(Unsafe.BitCast<T, Vector2>(value), 0, 0)
        : typeof(T) == typeof(Vector3) ? new(Unsafe.BitCast<T, Vector3>(value), 0)
        : typeof(T) == typeof(Quaternion) || typeof(T) == typeof(Color) ? Unsafe.BitCast<T, Vector4>(value)
        : throw new NotSupportedException($"A {typeof(T).Name} cannot be animated.");

    internal static T Unpack<T>(Vector4 packed) where T : struct =>
        typeof(T) == typeof(bool) ? Unsafe.BitCast<bool, T>(packed.X >= 0.5f) : Unsafe.As<Vector4, T>(ref packed);
}
