namespace Quindle.Game.State;

/// <summary>What the player has to do on a type of level.</summary>
public sealed record LevelHint(GameConstants.LevelType_Status Level, string Objective);

/// <summary>Looks up the objective of a level type.</summary>
public sealed class HintsManager : Component
{
    public required IReadOnlyList<LevelHint> LevelHints { get; init; }

    public LevelHint? GetLevelHint(GameConstants.LevelType_Status level) =>
        LevelHints.FirstOrDefault(hint => hint.Level == level);

    public void ShowHint(GameConstants.LevelType_Status level) =>
        Log.Info(GetLevelHint(level) is { } hint ? $"Objective: {hint.Objective}" : "No hints available for this level.");
}
