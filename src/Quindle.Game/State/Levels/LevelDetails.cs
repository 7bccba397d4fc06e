namespace Quindle.Game.State;

/// <summary>One row of the level table.</summary>
public record LevelDetails
{
    public int ScoreTarget_1 { get; init; }
    public int ScoreTarget_2 { get; init; }
    public int ScoreTarget_3 { get; init; }
    public int coinsEarned_1 { get; init; }
    public int coinsEarned_2 { get; init; }
    public int coinsEarned_3 { get; init; }
    public int EnvironmentNumber { get; init; }

    /// <summary>The shots that the player has.</summary>
    public float KicksAvailable { get; init; }

    /// <summary>The seconds of game time on the level timer.</summary>
    public float Timer { get; init; }
}
