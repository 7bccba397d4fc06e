/*
 * Holds the level-look numbers that DocumentFormats maps to and from JSON by member name, so after
 * a renaming here, documents with the old name read as 0. LevelTextureSequence copies each member
 * into GameConstants, and a new one needs a line there too.
 */
using System.Text.Json;

namespace Quindle.Game.State;

/// <summary>The level-look document: the venue, and the colour variant of each family of props.</summary>
public sealed record ReadLevelTextureInfo
{
    public int backboardColor { get; init; }
    public int trampolineColor { get; init; }
    public int match3DObjectsColor { get; init; }
    public int vacuumBallsColor { get; init; }
    public int slingshotColor { get; init; }
    public int multipleBasketsColor { get; init; }
    public int punchingBagColor { get; init; }
    public int clockSwingColor { get; init; }
    public int rollnDunkColor { get; init; }
    public int dropBallColor { get; init; }
    public int arcadeModeColor { get; init; }
    public int environmentType { get; init; }
    public int environmentTextureIndex { get; init; }

    public string ToJson() => JsonSerializer.Serialize(this, DocumentFormats.Default.ReadLevelTextureInfo);
}
