namespace Quindle.Game.State;

// The values that remote configuration may replace.
public static partial class GameConstants
{
    /// <summary>Unless 0, the run's first visit to the menus opens the highest unlocked level at once.</summary>
    public static int isMenuStart;

    /// <summary>Levels below this number skip the level-complete screen.</summary>
    public static int levelEndMenu = 15;

    /// <summary>1 turns every level end into a win.</summary>
    public static int passAllLevels;

    /// <summary>An ad comes between levels on every so many. It is a divisor, so 0 is ignored.</summary>
    public static int adsFrequency { get; set => field = value == 0 ? field : value; } = 1;

    /// <summary>The first unlocked level with an ad between levels.</summary>
    public static int adsStartLevel = 5;

    /// <summary>Whether the main menu's play button asks for an ad.</summary>
    public static bool playAd;

    public static int offerDialogFlow;

    // The level numbers at which each offer is shown.
    public static int multiplayerOfferDialog, arcadeOfferDialog, customizeMenuDialogue;

    public static bool levelAnalytics = true;
    public static bool adsAnalytics;

    /// <summary>Shows the unlock-level button and level times.</summary>
    public static bool EnableTesting;

    /// <summary>The venue: 0 is the stadium, 1 the street.</summary>
    public static int environmentType = 1;

    public static int environmentTextureIndex;

    // The colour variant of each family of props.
    public static int backboardColor, trampolineColor, match3DObjectsColor, vacuumBallsColor, slingshotColor;
    public static int multipleBasketsColor, punchingBagColor, clockSwingColor, rollnDunkColor, dropBallColor;
    public static int arcadeModeColor;
}
