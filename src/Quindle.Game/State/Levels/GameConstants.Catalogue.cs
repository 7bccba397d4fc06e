namespace Quindle.Game.State;

public static partial class GameConstants
{
    /// <summary>The level order: the design that plays at each level number. Number 0 is the bonus level.</summary>
    public static readonly int[] GlobalLevelsArray = new int[LevelTable.LastDesign + 1];

    public static IReadOnlyList<int> ArcadeLevelList => field ??= LevelTable.DesignsOf(LevelType_Status.arcade);
    public static IReadOnlyList<int> HoopSwishLevelList => field ??= LevelTable.DesignsOf(LevelType_Status.hoopswish);
    public static IReadOnlyList<int> DrawLineLevelList => field ??= LevelTable.DesignsOf(LevelType_Status.drawline);
    public static IReadOnlyList<int> DunkShotLevelList => field ??= LevelTable.DesignsOf(LevelType_Status.dunkshot);

    /// <summary>Has every level number play the design of the same number.</summary>
    public static void BaseLevels()
    {
        for (var level = 0; level < GlobalLevelsArray.Length; level++)
            GlobalLevelsArray[level] = level;
    }

    /// <summary>Sets the level type to that of a design.</summary>
    public static void SelectLevelMode(int design) => _levelType_Status = LevelTable.TypeOf(design);

    /// <summary>Chooses a career level, with its design and type. All that is left to do is to load the gameplay scene.</summary>
    public static void SelectLevel(int level)
    {
        levelSelected = level;
        remoteLevel = GlobalLevelsArray[level];
        SelectLevelMode(remoteLevel);
    }

    /// <summary>Holds up the frame, for a second at most, if an address to probe is configured.</summary>
    public static bool IsInternetConnected()
    {
        var isConnected = GameHost.Services.Connectivity.IsConnected();
        GameHost.Stage.Log.Info(isConnected ? "Internet connected." : "Internet not connected.");
        return isConnected;
    }
}
