using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quindle.Game.State;

/// <summary>The level-sequence document: the level order, and how levels begin and end.</summary>
public sealed record ReadLevelInfo
{
    public int passAllLevels { get; init; }
    public int menuStart { get; init; }
    public int endMenuStartLevel { get; init; }

    /// <summary>One record for each level number, from 0.</summary>
    public LevelInfo?[]? LevelsInfo { get; init; }

    /// <summary>The level table as a document, in the identity order.</summary>
    public static ReadLevelInfo FromLevelTable() =>
        new() { LevelsInfo = [.. LevelTable.Rows.Select((_, level) => new LevelInfo(level))] };

    public string ToJson() => JsonSerializer.Serialize(this, DocumentFormats.Default.ReadLevelInfo);
}

/// <summary>One level of the sequence. Only <see cref="levelno"/> is applied; the rest mirrors the level table.</summary>
public sealed record LevelInfo : LevelDetails
{
    public LevelInfo() { }

    public LevelInfo(int level) : base(LevelTable.Rows[level]) => id = levelno = level;

    /// <summary>The level number.</summary>
    [JsonPropertyOrder(-2)]
    public int id { get; init; }

    /// <summary>The design that plays at it.</summary>
    [JsonPropertyOrder(-1)]
    public int levelno { get; init; }
}
