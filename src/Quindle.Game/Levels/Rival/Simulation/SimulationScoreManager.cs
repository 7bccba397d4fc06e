using Quindle.Game.Gameplay;
using Quindle.Game.Shot;
using Quindle.Game.Ui.Hud;

namespace Quindle.Game.Levels.Rival.Simulation;

/// <summary>Ends each pass move, with a goal or without, runs the steps that follow, and decides the level.</summary>
public sealed class SimulationScoreManager : Component
{
    const float MissResetDelay = 2, BallRemovalDelay = 2, NextMoveDelay = 3, LivesShownDelay = 3;
    const float AddScoreDelay = 2, ScorePanelDelay = 3.5f, WinFadeSeconds = 4, CelebrationDelay = 0.5f;

    public static SimulationScoreManager? instance { get => field.OrNull(); private set; }

    public required SimulationScreens Screens { get; init; }

    /// <summary>The current move ended in a goal. It holds until the next move is built.</summary>
    public bool goal { get; set; }

    /// <summary>The move that is being reset ended with a pass into a defender.</summary>
    public bool endedOnDefender { get; private set; }

    /// <summary>Set from the first end of a move until the next move is built: a move ends once.</summary>
    public bool isEnding { get; private set; }

    static SimulationLevelManager Level => SimulationLevelManager.instance!;

    protected override void Created() => instance ??= this;

    /// <summary>A goal, or a pass into a defender: the move ends now.</summary>
    public void DelayReset()
    {
        if (!ResetALL())
            return;
        if (goal)
            Level.FaderIn();
    }

    /// <summary>A shot that was not clean: the move ends two seconds later.</summary>
    public void DelayResetMiss()
    {
        Schedule(() => ResetALL(), MissResetDelay);
    }

    /// <summary>Ends the current move. False if it had ended already.</summary>
    public bool ResetALL()
    {
        if (isEnding)
            return false;
        isEnding = true;
        if (goal)
        {
            Screens.OpenScorePanel(true);
            Schedule(DelayAddScore, AddScoreDelay);
            Schedule(DelayScorePanelAnim, ScorePanelDelay);
        }

        // The cause is kept here, as the ball that knows it is gone by the time the next move is chosen.
        endedOnDefender = BallDetectorScript.instance is { ballCollidedWithOpponent: true };
        ClearMove();

        if (goal && Level.lives <= 0)
        {
            GameConstants.SetSimulationLevelPlay(1);
            Screens.Hide();
            GameplayManager.instance?.LevelFailed();
            SimulationTutorialManager.instance?.AllTutOff();
        }
        else if (!goal)
        {
            Screens.OpenLivesPanel(true);
            Level.lives--;
            Schedule(DelayLivesPanelAnim, LivesShownDelay);
        }
        if (Level.lives != 0)
            Schedule(Delay, NextMoveDelay);
        return true;
    }

    void ClearMove()
    {
        if (SimulationPlayerAnimationController.instance is { } first)
            (first.mainPlayer, first.moveToGoal, first.moveToNextPoint, first.atPos) = (false, false, false, false);
        if (SimulationDefenderController.instance is { } defender)
            defender.canFollow = false;
        if (BezierFollowScript.instance is { } ball)
            ball.ClearFlight();
        ThrowControl.instance?.enableSwipeTouch = false;
        Schedule(BezierFollowScript.DestroyBall, BallRemovalDelay);
        if (ShootController.instance is { } passes)
            passes.ClearMove();
        BallDetectorScript.instance?.ballCollidedWithOpponent = false;
        Level.indexOfNextPos = 0;
        SimulationTutorialManager.instance?.Reset();
    }

    /// <summary>The next move, three seconds after the end of one; or the win after the third goal.</summary>
    public void Delay()
    {
        Level.Team.Reset();
        if (goal)
        {
            Level.levelVariant++;
            Level.variantsPass++;
        }
        else if (endedOnDefender)
        {
            Level.levelVariant = 0;
        }

        if (Level.variantsPass > 2)
            Win();
        Level.LevelSetter();
        Screens.OpenLivesPanel(false);
        (goal, endedOnDefender, isEnding) = (false, false, false);
    }

    void Win()
    {
        Run(Level.FadeToColor(Screens.Fade, 0, WinFadeSeconds));
        GameConstants.SetSimulationLevelPlay(1);
        Screens.Hide();
        GameConstants.CoinsEarned = (int)(LevelDetailSetterController.instance?.CoinsEarned_3 ?? 0);
        var stars = Math.Clamp(HudController.instance?.numberOfActiveStars ?? 0, 1, 3);
        GameplayManager.instance?.Award(stars, CelebrationDelay);
        SimulationTutorialManager.instance?.AllTutOff();
    }

    public void DelayLivesPanelAnim()
    {
        Level.ShowLives();
        Screens.OpenLivesPanel(false);
        if (Level.lives > 0)
            return;
        Screens.Hide();
        GameplayManager.instance?.LevelFailed();
        SimulationTutorialManager.instance?.AllTutOff();
    }

    public void DelayAddScore()
    {
        Level.UpdateCurrentScore();
        ShowScore();
    }

    public void DelayScorePanelAnim()
    {
        Screens.OpenScorePanel(false);
    }

    static void ShowScore() => HudController.instance?.UpdateStarsPanel();
}
