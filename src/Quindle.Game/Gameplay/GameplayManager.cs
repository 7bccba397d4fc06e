using Quindle.Game.Services;
using Quindle.Game.Shot;
using Quindle.Game.Ui;
using Quindle.Game.Ui.Hud;
using Quindle.Game.Ui.LevelEnd;
using Quindle.Game.Ui.Offers;
using static Quindle.Game.State.GameConstants;

namespace Quindle.Game.Gameplay;

/// <summary>The hub of the gameplay scene: it opens the running level, decides it, and leads on to the next.</summary>
public sealed partial class GameplayManager : Component
{
    const float LevelBannerSeconds = 2;

    public static GameplayManager? instance { get => field.OrNull(); private set; }

    public required LevelType Level { get; init; }

    /// <summary>The player's figure.</summary>
    public SceneObject Player { get; private set; } = null!;

    public required SceneObject BallStand { get; init; }

    /// <summary>The pivot that carries the camera and the player's figure.</summary>
    public required SceneObject mainCamera { get; init; }

    /// <summary>The camera under the pivot.</summary>
    public required SceneObject MainCamera { get; init; }

    /// <summary>The venue, its floor and the hoop.</summary>
    public required SceneObject environment { get; init; }

    public required Venue Venue { get; init; }

    /// <summary>The court's own hoop.</summary>
    public required Hoop Hoop { get; init; }

    public required Label levelno { get; init; }

    public required SceneObject levelNumberPanel { get; init; }

    /// <summary>Set while the new-ball reward screen stands in for the level-complete screen.</summary>
    public bool levelCompleteMenuEnableController { get; set; }

    static LevelDetailSetterController Table => LevelDetailSetterController.instance!;

    /// <summary>Starts the ordinary shooter's scorekeeper, and sets the court's light for the level type.</summary>
    public void StartScorekeeper()
    {
        BasketballGameControl.instance?.StartGame();
        LightingManager.instance?.LightManager();
    }

    /// <summary>Lets the header's add-coins and add-energy buttons be pressed, or not.</summary>
    public void EnableHeaderButtons(bool isOn)
    {
        HeaderMenuManager.instance?.AddCashButton.IsInteractable = isOn;
        HeaderMenuManager.instance?.AddEnergyButton.IsInteractable = isOn;
    }

    public void CameraPivotActivation(bool state) => mainCamera.IsShown = state;

    public void ChangePlayerSettings(float time) => Time.Scale = time;

    public void EnableTimerForLevel() => HudController.instance?.SetTimerOnLevel();

    public void OnContinue() => levelCompleteMenuEnableController = false;

    /// <summary>Makes the level deaf to its end signals, as it is being left.</summary>
    public void UnassignLevelCompleteCheckEvents() => Level.IsEnabled = false;

    public Routine ShowLevelNumber()
    {
        levelno.Text = $"LEVEL {levelSelected}";
        levelNumberPanel.Show();
        ThrowControl.instance?.enableSwipeTouch = false;
        yield return Wait.Seconds(LevelBannerSeconds);
        levelNumberPanel.Hide();
        ThrowControl.instance?.enableSwipeTouch = true;
    }

    protected override void Created()
    {
        instance ??= this;
        Player = PlayerThrow_AnimationController_Gameplay.instance!.PlayerCharacterInstance;
        Time.Scale = Level.TimeScale;
    }

    protected override void Enabled()
    {
        AdController.instance?.hideNativeBannerAd();
    }

    protected override void Start()
    {
        dailyRewardAllow = true;
        scoreMultiplier.Hide();
        MenuHandler.instance?.DisableMainMenu();
        AskForInterstitial();
        ApplyLevelLook();
        OpenLevel();
        ShowOfferDialogIfAvailable();
        AdController.instance?.hideNativeBannerAd();
        AdController.instance?.ShowBannerAd();
    }

    protected override void Disabled() => UnassignLevelCompleteCheckEvents();

    // However a level is left, the next scene must not inherit its physics.
    protected override void Destroyed()
    {
        Time.PhysicsStep = FixedTimeStep;
        Stage.Physics.Gravity = NormalGravityPhysics3D;
        Stage.Physics2D.Gravity = NormalGravityPhysics2D;
    }

    static void AskForInterstitial()
    {
        var hasJustWatchedAd = LevelEndRewardMenu.watchedAd || LevelCompleteMenu.Watched2xRewardAd;
        var isVersus = _levelType_Status is LevelType_Status.multiplayer or LevelType_Status.arcademultiplayer;
        if (!hasJustWatchedAd && !isVersus && GetUnlockedLevelNumber() >= adsStartLevel)
        {
            ShowAdsGameover.instance?.CallGameoverAd(0);
        }
    }

    void OpenLevel()
    {
        remoteLevel = LevelType.Design;
        _LevelEndStatus = LevelEndStatus.none;
        DunkTimelineOn = false;

        environment.IsShown = Level.Court >= CourtUse.Scenery;
        BallStand.IsShown = Level.Court >= CourtUse.Everything;
        if (Level.Court < CourtUse.Shooter)
            mainCamera.Hide();

        Level.Open();
        Level.Bind();
    }
}
