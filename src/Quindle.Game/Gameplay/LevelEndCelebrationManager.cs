using Quindle.Game.Shot;
using Quindle.Game.Ui;
using Quindle.Game.Ui.Hud;
using Quindle.Game.Ui.LevelEnd;
using static Quindle.Game.State.GameConstants;

namespace Quindle.Game.Gameplay;

/// <summary>Stops play after a win, has the player's figure celebrate, and hands over to the level-complete step.</summary>
public sealed partial class LevelEndCelebrationManager : Component
{
    public const float CelebrationSeconds = 8;

    const float PlainPauseSeconds = 1.25f, RateHookDelay = 3;
    const float SkipShownAt = 0.1f, SkipHiddenAt = 1.5f;

    /// <summary>The step that ends the running sequence, which the skip button brings forward.</summary>
    Action? finale;

    AnimatorController? playController;

    public static LevelEndCelebrationManager? instance { get => field.OrNull(); private set; }

    public required SceneObject Camera { get; init; }

    /// <summary>Keeps presses from the HUD and the header, from the first moment of every level end.</summary>
    public required SceneObject Screen { get; init; }

    public required SceneObject SkipButton { get; init; }

    /// <summary>The words and the stars over a celebrating figure.</summary>
    public required CelebrationBanner Banner { get; init; }

    /// <summary>What goes off on the court round a celebrating figure.</summary>
    public required SceneObject Fireworks { get; init; }

    /// <summary>The shot's own canvas, whose last points and shouts would hang over the celebration.</summary>
    public required Widget ShotOverlay { get; init; }

    public required SceneObject PlayerStandPos { get; init; }

    /// <summary>Where the opponent stands in a versus result.</summary>
    public required SceneObject GKStandPos { get; init; }

    /// <summary>What the figures turn to face.</summary>
    public required SceneObject LookAtObject { get; init; }

    static GameplayManager Hub => GameplayManager.instance!;

    static SceneObject PlayerObj => Hub.Player;

    static Animator PlayerAnimator => PlayerObj.Get<Animator>();

    /// <summary>Every level type celebrates the win that finishes the career, with a trophy.</summary>
    static bool HasCelebration => !NoCelebrationLevels.Contains(_levelType_Status) || IsCareerFinale;

    /// <summary>Whether the level being won is the last of the career, and the newest.</summary>
    static bool IsCareerFinale => levelSelected > 0 && levelSelected >= getTotalLevels()
        && levelSelected == GetUnlockedLevelNumber();

    /// <summary>Ends a won level, whose stars and coins have been recorded. A decided level is left alone.</summary>
    public void GameWonCelebration(float delay)
    {
        if (!Hub.Decide(isWon: true))
            return;
        if (HasCelebration)
            Time.Scale = timeScale;
        StopPlay();
        Run(DelayGameWon(delay));
    }

    /// <summary>Stops play on a lost race. The caller opens the fail screen.</summary>
    public void GameLost()
    {
        StopPlay();
        Screen.IsShown = _levelType_Status != LevelType_Status.hoopswish;
    }

    public void DisableLevelEnd()
    {
        Screen.Hide();
        ShotOverlay.Show();
        ApplyOrginalAnimator();
        SkipButton.Hide();
    }

    public void ApplyOrginalAnimator()
    {
        if (playController is not null)
            PlayerAnimator.Controller = playController;
        playController = null;
    }

    /// <summary>Cuts the running sequence short.</summary>
    public void Skip()
    {
        if (finale is not { } step || !IsScheduled(step))
            return;
        Cancel(step);
        step();
    }

    protected override void Created()
    {
        instance ??= this;
        if (instance != this)
            Owner.Destroy();
    }

    void StopPlay()
    {
        MenuHandler.instance?.DisablePauseMenus();
        SkipButton.Hide();
        Screen.Show();
    }

    Routine DelayGameWon(float delay)
    {
        setLevelCleared(getLevelCleared() + 1);
        Ball_Instantiation_Controller.instance?.Destroy_All_Balls();

        // The pause of a level with no celebration is too short for the stars, unless they start now.
        if (!HasCelebration)
            Banner.Present(StarsCollected, isUnderHud: true);
        yield return Wait.Seconds(delay);

        ShowBars(false);
        HudController.instance?.ArcadeTimerPanel.Hide();
        HudController.instance?.TurnOnHudCanvas(null);
        var isFinale = IsCareerFinale;
        Finish(LevelEndMenuCall, HasCelebration ? CelebrationSeconds : PlainPauseSeconds, offersSkip: !isFinale);
        if (HasCelebration)
        {
            TakeTheFloor(ChosenCelebration());
            Rejoice();
            Banner.Present(StarsCollected, isUnderHud: false, isFinale ? CelebrationBanner.ChampionShout : null);
        }

        if (isFinale)
        {
            TrophyWon();
            PlayCutscene_TrophyWon();
        }

        Hub.Schedule(Hub.ShowRateUsMenu, RateHookDelay);
    }

    void LevelEndMenuCall()
    {
        ClearOverlay();
        Hub.LevelSuccessUnlockingNextLevel();
        if (levelSelected < levelEndMenu)
            LevelCompleteMenu.Instance!.LoadNextLevel();
        else
            ShowBars(true);
    }

    static void ShowBars(bool areShown)
    {
        MenuHandler.instance?.header.IsShown = areShown;
        HudController.instance?.upperHudGameobject.IsShown = areShown;
    }

    void Finish(Action step, float seconds, bool offersSkip = true)
    {
        Schedule(finale = step, seconds);
        RunAfter(Wait.Seconds(SkipShownAt), () => SkipButton.IsShown = offersSkip && IsScheduled(step));
        RunAfter(Wait.Seconds(SkipHiddenAt), SkipButton.Hide);
    }

    void ClearOverlay()
    {
        SkipButton.Hide();
        SkipButtonTrophyCutscene?.Hide();
        Banner.Hide();
    }

    static Clip ChosenCelebration() => (Celebrations.All.ElementAtOrDefault(getcurrCelebration()) ?? Celebrations.All[0]).Clip;

    /// <summary>Puts the player's figure before the celebration camera, whatever the level did with the court.</summary>
    void TakeTheFloor(Clip clip)
    {
        Hub.Level.ClearForCelebration();
        // The obstacle of a shooting level would stand in the picture, before the hoop or in the figure.
        HurdleSetterController.instance?.HurdleInstanceDestroyer();
        Hub.environment.Show();
        Hub.BallStand.Hide();
        ShotOverlay.Hide();
        GameplayParticleController.instance?.Hattrick_Fx.Hide();
        playController ??= PlayerAnimator.Controller;
        Perform(PlayerObj, clip, PlayerStandPos);
        Camera.Show();
    }

    // A controller of one state: whatever the shot still had in store for the figure finds nothing to play.
    static void Play(Animator animator, Clip clip) =>
        (animator.Controller, animator.Speed, animator.IsEnabled) = (new(new AnimatorState("Celebration", clip)), 1, true);

    void Perform(SceneObject figure, Clip clip, SceneObject mark)
    {
        Play(figure.Get<Animator>(), clip);
        Stage.Scene.AddChild(figure).At(mark.Position).Scaled(Figure.WorldScale).Show();
        figure.LookAt(LookAtObject.Position.WithY(mark.Position.Y));
    }

    void Rejoice()
    {
        Fireworks.Show();
        Hub.Venue.Crowd.Cheer(CelebrationSeconds);
        Hub.Shower2DConfetti();
    }
}
