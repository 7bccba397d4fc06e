namespace Quindle.Engine;

/// <summary>Small functions on numbers and angles. Angles are in degrees throughout the engine.</summary>
public static class Maths
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Blends from one value to another, with <paramref name="share"/> held within 0..1.</summary>
    public static float Blend(float from, float to, float share) => from + (to - from) * Clamp01(share);

    /// <summary>How far a value has come from one bound to the other, within 0..1.</summary>
    public static float Share(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>As <see cref="Share"/>, easing in and out.</summary>
    public static float SmoothShare(float from, float to, float value)
    {
        var share = Share(from, to, value);
        return share * share * (3 - 2 * share);
    }

    /// <summary>Moves a value towards a target by at most <paramref name="stride"/>.</summary>
    public static float Approach(float value, float target, float stride) =>
        MathF.Abs(target - value) <= stride ? target : value + MathF.Sign(target - value) * stride;

    /// <summary>Follows a target like a critically damped spring that takes about that many seconds to arrive.</summary>
    public static float Damp(float value, float target, ref float speed, float seconds, float delta)
    {
        var stiffness = 2 / MathF.Max(seconds, 0.0001f);
        var decay = MathF.Exp(-stiffness * delta);
        var gap = value - target;
        var pull = (speed + stiffness * gap) * delta;
        speed = (speed - stiffness * pull) * decay;
        return target + (gap + pull) * decay;
    }

    /// <summary>Wraps a value into 0..length, the end excluded.</summary>
    public static float Wrap(float value, float length)
    {
        var wrapped = value - MathF.Floor(value / length) * length;
        return wrapped < length && wrapped > 0 ? wrapped : 0;
    }

    /// <summary>Runs from 0 to length and back again as the value grows.</summary>
    public static float BackAndForth(float value, float length) =>
        length - MathF.Abs(Wrap(value, length * 2) - length);

    /// <summary>The shortest turn from one angle to another, within -180..180.</summary>
    public static float Turn(float from, float to)
    {
        var turn = Wrap(to - from, 360);
        return turn > 180 ? turn - 360 : turn;
    }

    public static float Radians(float degrees) => degrees * (MathF.PI / 180);

    public static float Degrees(float radians) => radians * (180 / MathF.PI);
}
