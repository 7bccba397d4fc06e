/*
 * Runs a match up to the target by listening to the two score keepers. Start zeroes both scores,
 * subscribes one check to each keeper's _UpdateAfterShoot and schedules the opponent's opening
 * shot; each check then compares its own side's score with the target. Scores, target, winner and
 * end status are static state in GameConstants, which MatchKind.Versus reads for the result, while
 * isDecided is a latch of this object alone. A win is applied after a short delay, a loss at once.
 */
using Quindle.Game.Gameplay;
using Quindle.Game.Services;
using Quindle.Game.Shot;
using Quindle.Game.Ui.Hud;
using static Quindle.Game.State.GameConstants;

namespace Quindle.Game.Modes.Versus;

/// <summary>The referee of a versus match: both sides shoot at once, and the first to the target wins.</summary>
public sealed class MultiplayerGameplayController : Component
{
    public const int TargetScore = 30, PrizeCoins = 1000;

    const float FirstShotDelay = 4, WinDelay = 0.1f;

    /// <summary>Set by the check that ends the match, before the end is applied, so that no second end follows.</summary>
    bool isDecided;

    public static MultiplayerGameplayController? instance { get => field.OrNull(); private set; }

    public required Multiplayer_BasketballGameControl Opponent { get; init; }

    public void ApplyShoot() => Opponent.LaunchHoop();

    /// <summary>After each of the player's shots.</summary>
    public void CheckLevelComplete_Player_Multiplayer()
    {
        // With the target at 30, a score of 29 returns here and 30 or more goes on. isDecided
        // matters because _LevelEndStatus stays none during WinDelay: without it a further shot
        // from either side could end the match a second time.
        if (MultiplayerPlayerScore < targetScore_Multiplayer || _LevelEndStatus != LevelEndStatus.none || isDecided)
            return;
        isDecided = true;
        RunAfter(Wait.Seconds(WinDelay), DelayCheckLevelComplete_Player_Multiplayer);
        AnalyticsCallingManager.instance?.AnalyticsCallingEndWin();
    }

    /// <summary>After each of the opponent's shots.</summary>
    public void checkMatchComplete_Opponent_multiplayer()
    {
        HudController.instance?.SetCurrentScoreTextOpponent_Multiplayer();
        if (MultiplayerOpponentScore < targetScore_Multiplayer || _LevelEndStatus != LevelEndStatus.none || isDecided)
            return;
        LevelFailed();
        AnalyticsCallingManager.instance?.AnalyticsCallingEndLose();
    }

    /// <summary>
    /// Applies the loss within the same call. It does not look at isDecided first, so the caller
    /// checks that the match is still open.
    /// </summary>
    public void LevelFailed()
    {
        isDecided = true;
        SoundManagerNew.instance?.playSound("CrowdOut");
        (_multiplayerWonBy, _LevelEndStatus, MultiplayerWonCoins) = (MultiplayerWonBy.ai, LevelEndStatus.fail, 0);
        LevelEndCelebrationManager.instance?.GameLostMultiplayer();
    }

    protected override void Created() => instance ??= this;

    protected override void Start()
    {
        BallLauncher.instance?.AssignOrginalDumpTarget();
        (_multiplayerWonBy, targetScore_Multiplayer) = (MultiplayerWonBy.none, TargetScore);
        (MultiplayerPlayerScore, MultiplayerOpponentScore) = (0, 0);
        HudController.instance?.SetTargetScoreText_Multiplayer();
        HudController.instance?.SetCurrentScoreTextOpponent_Multiplayer();
        Opponent.Shooter.Cycle.GetFirstThrow();
        GameplayManager.instance?.BallStand.Hide();
        Schedule(ApplyShoot, FirstShotDelay);
        // Subscribed after the scores and the target are set, so that no shot is measured against
        // an earlier match's values.
        BasketballGameControl.instance!._UpdateAfterShoot += CheckLevelComplete_Player_Multiplayer;
        Opponent._UpdateAfterShoot += checkMatchComplete_Opponent_multiplayer;
    }

    protected override void Disabled()
    {
        BasketballGameControl.instance?._UpdateAfterShoot -= CheckLevelComplete_Player_Multiplayer;
        Opponent._UpdateAfterShoot -= checkMatchComplete_Opponent_multiplayer;
    }

    void DelayCheckLevelComplete_Player_Multiplayer()
    {
        (_multiplayerWonBy, _LevelEndStatus, MultiplayerWonCoins) = (MultiplayerWonBy.user, LevelEndStatus.pass, PrizeCoins);
        LevelEndCelebrationManager.instance?.GameWonCelebration_Multiplayer();
    }
}
