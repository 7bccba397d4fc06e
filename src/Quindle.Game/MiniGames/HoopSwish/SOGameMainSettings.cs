namespace Quindle.Game.MiniGames.HoopSwish;

/// <summary>The tuning of a hoop swish run.</summary>
public sealed record SOGameMainSettings
{
    /// <summary>Seconds of a timed run.</summary>
    public float TimeModeLength { get; init; } = 60;

    /// <summary>A start request whose text holds this starts a timed run.</summary>
    public string TimeModusName { get; init; } = "Time";

    /// <summary>Balls whose tag ends with this are special: catching one makes the hoop bigger for a while.</summary>
    public string SpecialBallName { get; init; } = "Special";

    /// <summary>The run score of the first step up in difficulty.</summary>
    public int ScoreToNextLevel { get; init; } = 10;

    public int MaxDifficulty { get; init; } = 5;

    /// <summary>Seconds by which each step up shortens the time between launches.</summary>
    public float increaseSpeedBy { get; init; } = 1;
}
