/*
 * Names the fixed choices that game state is described with: kinds of level, how a round ends,
 * shot outcomes, obstacles, and how arcade, training and multiplayer play is set up or entered.
 * The enums hold no state or logic and are nested in GameConstants, so callers reach them through
 * that class or a static using. No member is given a number, so each takes its position in its
 * list, counted from 0.
 */
namespace Quindle.Game.State;

// Analytics send these by name and other code counts on their numbers: neither may change.
public static partial class GameConstants
{
    /// <summary>
    /// The numbers run on across the lines: normal is 0, playersrun 11, hoopswish 12. A new kind
    /// therefore belongs after simulation, since one put in earlier would shift those behind it.
    /// </summary>
    public enum LevelType_Status
    {
        normal, bonus, arcade, boss, dunk, multiplayer, training, injury, eating, bribe, arcademultiplayer, playersrun,
        hoopswish, drawline, dunkshot, eggup, bounceball, tappyball, snatchball, matchpair, spinball, matchpair3d,
        sortballshorizontal, sortballsvertical, basketsblocks, slingshot, straightslide, dropballmachine, clockswing,
        skyride, vacuumballs, drawlinedunk, inflateball, runNdunk, ropebreak, crushplayers, rollNdunk,
        trampolinestages, simulation,
    }

    public enum LevelEndStatus { none, pass, fail, allcompleted, bonuslevel }

    /// <summary>The outcome of a shot. The first goes clean through the ring, the second in off the backboard.</summary>
    public enum targetState
    {
        /// <summary>
        /// The three groups share one run of numbers: the dumps are 0 and 1, the misses 2 to 8, the
        /// probable misses 9 to 12. The digit in a name is not its value: TargetMiss0 is 2.
        /// </summary>
        TargetDump1, TargetDump2,
        TargetMiss0, TargetMiss1, TargetMiss2, TargetMiss3, TargetMiss4, TargetMiss5, TargetMiss6,
        TargetProbablyMiss1, TargetProbablyMiss2, TargetProbablyMiss3, TargetProbablyMiss4,
    }

    public enum HurdleName
    {
        /// <summary>
        /// First, and so the value of a field that nobody has set.
        /// </summary>
        NoHurdle, Defender_Close, Defender_Middle, Defender_Far, BrickWallHurdle, BrickWallHurdle_Circular,
        Hoops_Basketballs_Count2, Hoops_Basketballs_Count3, Hoops_Basketballs_Moving1, BallThrow_Hurdle1,
        CraneHookWithBox, SidewaysMovingLid, CraneAndLid, BallThrow2AndLid, MovePlayer, MultipleBasketsHurdle,
        LeftMovingBaskets, RightMovingBaskets, BonusBasketsMoving, DoubleRowBonusBaskets,
        BasketsCircularMovement2, BasketsCircularMovement3, BasketsCircularMovement4,
    }

    public enum TrainingLevelType { pushup, squats, punchbag, weightlift, pikewalk }

    public enum InjuryLevelType { legInjury, legInjury2, backInjury }

    public enum EatingLevelType { cookies }

    public enum ArcadeModePlayedAs { none, TimerMode, ScoreMode, TimerLevel, ScoreLevel, DoubleBasket }

    public enum ArcadeMachineSetup { normal, multiplebaskets }

    public enum ArcadeModePlayedVia { menu, levels }

    public enum ArcadeMultiplayerPlayedVia { menu, levels }

    public enum MultiplayerModeStartedFrom { menu, gameplay }

    /// <summary>
    /// An unset value is none, which keeps an undecided match apart from a win by either side.
    /// </summary>
    public enum MultiplayerWonBy { none, user, ai }

    public enum TutorialGameplayStatus { off, on }

    public enum InGameDunk_Status { Off, On }
}
