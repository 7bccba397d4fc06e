/*
 * Copies one row of this component's own level list into plain fields and writes the edited fields
 * back as a new row, leaving LevelTable.Rows as it was.
 */
namespace Quindle.Game.Gameplay;

// For trying numbers out from a debugger. A change lasts as long as the scene.
public sealed partial class LevelDetailSetterController
{
    public int levelno, target1, target2, target3, coinsEarned1, coinsEarned2, coinsEarned3;
    public float timer, hoops;
    public int evironmentLevel, environmentNo;

    public void GetSpecificLevelDetails()
    {
        var row = levelNumberDetails[levelno];
        (target1, target2, target3) = (row.ScoreTarget_1, row.ScoreTarget_2, row.ScoreTarget_3);
        (coinsEarned1, coinsEarned2, coinsEarned3) = (row.coinsEarned_1, row.coinsEarned_2, row.coinsEarned_3);
        (timer, hoops) = (row.Timer, row.KicksAvailable);
    }

    /// <summary>
    /// Needs GetSpecificLevelDetails first for the same levelno: all eight values go back together,
    /// so unloaded fields would overwrite the row with zeros, and a changed levelno would give it
    /// another level's numbers.
    /// </summary>
    public void SetSpecificLevelScore() => levelNumberDetails[levelno] = levelNumberDetails[levelno] with
    {
        ScoreTarget_1 = target1,
        ScoreTarget_2 = target2,
        ScoreTarget_3 = target3,
        coinsEarned_1 = coinsEarned1,
        coinsEarned_2 = coinsEarned2,
        coinsEarned_3 = coinsEarned3,
        Timer = timer,
        KicksAvailable = hoops,
    };

    /// <summary>
    /// Picks its row by evironmentLevel, not levelno, and replaces only EnvironmentNumber, so
    /// nothing has to be loaded first.
    /// </summary>
    public void SetEnvironment() =>
        levelNumberDetails[evironmentLevel] = levelNumberDetails[evironmentLevel] with { EnvironmentNumber = environmentNo };
}
