namespace Quindle.Engine;

/// <summary>How long a tween takes: a number of seconds, which converts to one, or as long as a speed needs.</summary>
public readonly record struct Pace
{
    readonly float seconds;
    readonly float? speed;

    Pace(float seconds, float? speed) => (this.seconds, this.speed) = (seconds, speed);

    public static implicit operator Pace(float seconds) => new(seconds, null);

    /// <summary>In units or degrees a second.</summary>
    public static Pace Speed(float perSecond) => new(0, perSecond);

    internal float SecondsFor(float distance) => distance > 0 && speed is { } perSecond ? distance / perSecond : seconds;
}
