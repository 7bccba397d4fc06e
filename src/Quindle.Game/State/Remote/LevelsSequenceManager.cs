/*
 * Turns a level-sequence document into the game's level order and its menu settings. The inherited
 * Read has FindFlaw check the parsed document before storing it, so a rejected one throws and
 * leaves GameConstants as it was. Only then does SetDataToLocalVariables copy the values.
 */
namespace Quindle.Game.State;

/// <summary>Applies the level-sequence document. Each time that it is switched on, it resets the level order.</summary>
public sealed class LevelsSequenceManager()
    : DocumentReader<ReadLevelInfo>(VariableName, DocumentFormats.Default.ReadLevelInfo)
{
    public const string VariableName = "LevelsSequence";

    const int LevelCount = LevelTable.LastDesign + 1;

    public static LevelsSequenceManager? instance { get => field.OrNull(); private set; }

    public override void SetDataToLocalVariables()
    {
        GameConstants.isMenuStart = serializedObject.menuStart;
        GameConstants.levelEndMenu = serializedObject.endMenuStartLevel;
        GameConstants.passAllLevels = serializedObject.passAllLevels;
        // The fallback to the level's own number serves the blank document held before the first
        // Read; one that passed FindFlaw has a record at each index used here.
        for (var level = 0; level < LevelCount; level++)
            GameConstants.GlobalLevelsArray[level] = serializedObject.LevelsInfo?[level]?.levelno ?? level;
    }

    /// <summary>Writes the level table into the data folder, as a starting point for a remote document.</summary>
    public void SerializeDataIntoJson()
    {
        const string FileName = $"{VariableName}.json";
        GameHost.Data.Replace(FileName, ReadLevelInfo.FromLevelTable().ToJson());
        Log.Info($"The level table was written to {GameHost.Data.PathOf(FileName)}.");
    }

    protected override string? FindFlaw(ReadLevelInfo document)
    {
        // A missing array counts as 0 records. Records beyond LevelCount are accepted, but neither
        // checked nor applied.
        if (document.LevelsInfo is not { Length: >= LevelCount } records)
            return $"has {document.LevelsInfo?.Length ?? 0} level records, and needs {LevelCount}";
        // FindIndex gives the first bad index, or -1 if there is none. Each record is checked
        // alone, so two levels may share a levelno.
        var bad = Array.FindIndex(records, 0, LevelCount, record => record is null || !LevelTable.Has(record.levelno));
        return bad < 0 ? null : $"gives level {bad} no levelno within 0..{LevelTable.LastDesign}";
    }

    protected override void Created() => instance ??= this;

    protected override void Enabled() => GameConstants.BaseLevels();
}
