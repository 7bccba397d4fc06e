/*
 * Puts the numbers of a parsed level-look document into GameConstants. The inherited Read picks
 * the remote or built-in JSON, parses it into serializedObject and then calls
 * SetDataToLocalVariables. There is no FindFlaw here, so a document that parses is applied
 * whatever its numbers are.
 */
namespace Quindle.Game.State;

/// <summary>Applies the level-look document, which shows from the next level start on.</summary>
public sealed class LevelTextureSequence()
    : DocumentReader<ReadLevelTextureInfo>(VariableName, DocumentFormats.Default.ReadLevelTextureInfo)
{
    public const string VariableName = "LevelTextureSequence";

    public static LevelTextureSequence? instance { get => field.OrNull(); private set; }

    public override void SetDataToLocalVariables()
    {
        // A member that the JSON leaves out is 0 here, so a partial document sets the looks it
        // omits to 0 instead of keeping their earlier values.
        var look = serializedObject;
        GameConstants.backboardColor = look.backboardColor;
        GameConstants.trampolineColor = look.trampolineColor;
        GameConstants.match3DObjectsColor = look.match3DObjectsColor;
        GameConstants.vacuumBallsColor = look.vacuumBallsColor;
        GameConstants.slingshotColor = look.slingshotColor;
        GameConstants.multipleBasketsColor = look.multipleBasketsColor;
        GameConstants.punchingBagColor = look.punchingBagColor;
        GameConstants.clockSwingColor = look.clockSwingColor;
        GameConstants.rollnDunkColor = look.rollnDunkColor;
        GameConstants.dropBallColor = look.dropBallColor;
        GameConstants.arcadeModeColor = look.arcadeModeColor;
        GameConstants.environmentType = look.environmentType;
        GameConstants.environmentTextureIndex = look.environmentTextureIndex;
    }

    protected override void Created() => instance ??= this;
}
