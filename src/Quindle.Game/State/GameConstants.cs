namespace Quindle.Game.State;

/// <summary>
/// The game's one global state. Its fields last for the run of the program and pass between scenes; its accessors
/// read and write what survives a restart.
/// </summary>
public static partial class GameConstants
{
    // What a level that changes the engine's pace or gravity puts back.
    public const float timeScale = 1.5f;
    public const float FixedTimeStep = 0.02f;
    public static readonly Vector3 NormalGravityPhysics3D = new(0, -9.81f, 0);
    public static readonly Vector2 NormalGravityPhysics2D = new(0, -9.81f);

    /// <summary>A bonus level follows each level whose number is a multiple of this.</summary>
    public const int bonusLevelGap = 8;

    /// <summary>The hurdles for which the camera always takes the first spot of its range.</summary>
    public static readonly IReadOnlyList<HurdleName> DefaultCameraAngleHurdles =
    [
        HurdleName.MultipleBasketsHurdle, HurdleName.LeftMovingBaskets, HurdleName.RightMovingBaskets,
        HurdleName.BonusBasketsMoving, HurdleName.BasketsCircularMovement2, HurdleName.BasketsCircularMovement3,
        HurdleName.BasketsCircularMovement4, HurdleName.DoubleRowBonusBaskets,
    ];

    /// <summary>The level types whose win has no celebration by the player's figure.</summary>
    public static readonly IReadOnlyList<LevelType_Status> NoCelebrationLevels =
    [
        LevelType_Status.arcade, LevelType_Status.hoopswish, LevelType_Status.drawline, LevelType_Status.dunkshot,
        LevelType_Status.eggup, LevelType_Status.bounceball, LevelType_Status.tappyball, LevelType_Status.matchpair,
        LevelType_Status.spinball, LevelType_Status.matchpair3d, LevelType_Status.sortballshorizontal,
        LevelType_Status.sortballsvertical, LevelType_Status.basketsblocks, LevelType_Status.slingshot,
        LevelType_Status.straightslide, LevelType_Status.dropballmachine, LevelType_Status.clockswing,
        LevelType_Status.skyride, LevelType_Status.vacuumballs, LevelType_Status.drawlinedunk,
        LevelType_Status.inflateball, LevelType_Status.runNdunk, LevelType_Status.ropebreak,
        LevelType_Status.crushplayers, LevelType_Status.rollNdunk, LevelType_Status.trampolinestages,
    ];

    /// <summary>The level number that the player sees; 0 while a bonus level runs.</summary>
    public static int levelSelected = 1;

    /// <summary>The design that plays at that level number.</summary>
    public static int remoteLevel;

    public static LevelType_Status _levelType_Status;

    /// <summary>None while the level is being played; shooting input is ignored otherwise.</summary>
    public static LevelEndStatus _LevelEndStatus;

    // The running level.
    public static int CurrentScore;
    public static int StarsCollected;
    public static int CoinsEarned;
    public static float levelTimer;
    public static bool playTimer;
    public static targetState TargetState;
    public static targetState TargetState_MultiplayerOpponent;
    public static HurdleName hurdleName;
    public static bool CutsceneIsOn;
    public static bool DunkTimelineOn;
    public static InGameDunk_Status _inGameDunk_Status;
    public static int multiplierOfBonusBaskets = 1;
    public static int BonusCashCollected;
    public static int scoreMultiplierValue = 1;
    public static int drawlinescount;
    public static int lives;
    public static bool extraLifeConsumed;
    public static int timeToAdd;

    // Story levels. Their timers run only while their input is on.
    public static TrainingLevelType _trainingLevelType;
    public static bool EnableTouchControl_TrainingLevel;
    public static InjuryLevelType _injuryLevelType;
    public static bool EnableTouchControl_InjuryLevel;
    public static EatingLevelType _eatingLevelType;
    public static bool enableEatingInput;
    public static bool isBribeInputEnabled;

    // The arcade machine and the arcade duel.
    public static bool EnableInputArcadeMode;
    public static int arcadeModeScore;
    public static int arcadeModeStage = 1;
    public static ArcadeModePlayedAs _arcadeModePlayedAs;
    public static ArcadeMachineSetup _arcadeMachineSetup;
    public static ArcadeModePlayedVia _arcadeModePlayedVia;
    public static ArcadeMultiplayerPlayedVia _arcadeMultiplayerModePlayedVia;
    public static string arcadeMuliplayerOpponentName = "";
    public static int opponentBallTexture;

    // The versus level, and the two rivals of a players' run.
    public static string MultiplayerOpponentName = "";
    public static int MultiplayerOpponentAvatarNumber = 8;
    public static int targetScore_Multiplayer;
    public static int MultiplayerPlayerScore;
    public static int MultiplayerOpponentScore;
    public static int MultiplayerWonCoins;
    public static MultiplayerModeStartedFrom _MultiplayerModeStartedFrom;
    public static MultiplayerWonBy _multiplayerWonBy;
    public static int opponent1Score, opponent2Score;

    // Offers that have been shown already.
    public static bool arcadeOfferDialogShown;
    public static bool multiplayerArcadeOfferShown;
    public static bool MultiplayerOfferMenuDisplayedBool;
    public static bool CustomizeMenuShownBool;

    /// <summary>Forces the two gameplay tutorials on for a player who has no record of them.</summary>
    public static bool gameplayTutorial;

    // The running tutorial.
    public const int shotsToPassTutorial = 2;
    public static TutorialGameplayStatus _tutorialGameplayStatus;
    public static int tutorialOneShots, tutorialTwoShots;
    public static bool shotPlayed;
    public static bool firstPerfectScore, firstBackboardScore, firstEasyShoot;

    /// <summary>The idle seconds before a hint shows.</summary>
    public static float timerForTUT = 20;

    /// <summary>The purpose of the rewarded ad that is being asked for; -1 for none.</summary>
    public static int RewardAdIndex = -1;

    /// <summary>1 after the ball-reward screen closed, 0 after the level-complete screen did.</summary>
    public static int ballRewardMenu;

    // The menus.
    public static readonly IReadOnlyList<int> RateUsLevels = [3];
    public static bool dailyRewardAllow;
    public static bool firstInteraction = true;
    public static bool gameStarted;

    // The answers to the consent prompt.
    public static bool seen, allowed, cancelled;
}
