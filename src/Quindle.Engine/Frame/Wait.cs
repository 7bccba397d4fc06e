namespace Quindle.Engine;

/// <summary>What a routine yields. A routine is an iterator method that returns <c>Routine</c>.</summary>
public readonly record struct Wait
{
    public static readonly Wait NextFrame = default;

    /// <summary>Until just after the next physics step.</summary>
    public static readonly Wait PhysicsStep = new() { Moment = Moment.PhysicsStep };

    /// <summary>Until everything has moved in this same frame.</summary>
    public static readonly Wait EndOfFrame = new() { Moment = Moment.EndOfFrame };

    internal Moment Moment { get; private init; }
    internal float GameSeconds { get; private init; }
    internal float WallSeconds { get; private init; }
    internal Func<bool>? Condition { get; private init; }
    internal Routine? Inner { get; private init; }

    /// <summary>Game time, and at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new() { GameSeconds = seconds };

    /// <summary>Real time, which passes at time scale 0 too.</summary>
    public static Wait RealSeconds(float seconds) => new() { WallSeconds = seconds };

    /// <summary>Until a condition holds. It is tested once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    /// <summary>Runs another routine to its end, as a part of this one.</summary>
    public static Wait For(Routine routine) => new() { Inner = routine };
}

/// <summary>The points in a frame at which routines resume.</summary>
enum Moment
{
    Frame,
    PhysicsStep,
    EndOfFrame,
}
