using Quindle.Game.Economy.Rewards;
using Quindle.Game.Gameplay;
using Quindle.Game.Services;
using Quindle.Game.Ui.Hud;
using static Quindle.Game.State.GameConstants;

namespace Quindle.Game.Ui;

/// <summary>
/// The hub of the interface. It holds every panel, outlives the scenes, and loads them behind an overlay.
/// </summary>
public sealed partial class MenuHandler : Component
{
    const float LoadingSeconds = 0.8f;
    const float MenuMusicDelay = 0.5f;
    const int WelcomeEnergy = 10;
    const int DunksFromMenu = 3;

    public static event Action? OfferDialogTurnedOff;

    /// <summary>Raised with the menu player, just before the customisation menu opens.</summary>
    public static event Action<SceneObject>? CustomizationMenuEnabled;

    /// <summary>Raised when the arcade's end menu asks for another run.</summary>
    public static event Action? ArcadeReplayWanted;

    public static MenuHandler? instance { get => field.OrNull(); private set; }

    /// <summary>The template of the dressed figure that the menus show.</summary>
    public required Func<SceneObject> PlayerUI { get; init; }

    public required FlyingIcons Flights { get; init; }
    public required TimedClaim SpinWheelClaim { get; init; }
    public required TimedClaim RewardKickClaim { get; init; }

    /// <summary>The one menu player, which the screens that show it take under their own stands.</summary>
    public SceneObject SelectedPlayer => field ??= PlayerUI();

    bool IsInLevel => Stage.Scenes.ActiveName == SceneNames.Gameplay;

    public void Loading(bool active)
    {
        LoadingMenu.IsShown = active;
        RunAfter(Wait.Seconds(LoadingSeconds), LoadingMenu.Hide);
    }

    /// <summary>Leaves the gameplay scene. Put the time scale back first, or the overlay stays.</summary>
    public void LoadMenuScene()
    {
        if (HeaderMenuManager.instance is { } bar)
            bar.AddCashButton.IsInteractable = bar.AddEnergyButton.IsInteractable = true;
        Loading(true);
        Stage.Scenes.Load(SceneNames.Menus);
        Schedule(EnableMenuSound, MenuMusicDelay);
    }

    /// <summary>Loads whatever level the game state names, behind the overlay.</summary>
    public void LoadGameplayScene()
    {
        Loading(true);
        backGround_Image.Hide();
        Stage.Scenes.Load(SceneNames.Gameplay);
    }

    public void EnableMenuSound() => SoundManagerNew.instance?.playMusic("MenuBG", loop: true);

    public void OfferDialogDisabled() => OfferDialogTurnedOff?.Invoke();

    /// <summary>Chooses what <see cref="moveConsumable"/> sends flying, and from where.</summary>
    /// <param name="obj">"coins", "energy", "diamond" or "fire"; anything else flies nothing.</param>
    public void moveObject(string obj, SceneObject parent) => Flights.Load(
        obj switch
        {
            "coins" => Currency.Coins,
            "energy" => Currency.Energy,
            "diamond" => Currency.Diamonds,
            "fire" => Currency.Fire,
            _ => null,
        },
        parent);

    /// <summary>Sends the icons to their counter. Granting what they stand for is the caller's business.</summary>
    public void moveConsumable() => Flights.Launch();

    /// <summary>Opens or closes the customisation menu. A running level stands still beneath it.</summary>
    public void ActivateCustomizationMenu(bool activate)
    {
        if (activate)
            CustomizationMenuEnabled?.Invoke(SelectedPlayer);
        CustomizationMenu?.IsShown = activate;
        if (IsInLevel)
            FreezeLevel(activate);
    }

    /// <summary>Trades the HUD for the currency bar and stops the level's clock and input, or the reverse.</summary>
    public void FreezeLevel(bool isFrozen)
    {
        var isFree = !isFrozen;
        HudController.instance?.gameplayCanvasesParent.IsShown = isFree;
        HeaderMenuManager.instance?.currencyBar.IsShown = isFrozen;
        HudController.instance?.HudButtonInteractableSwitcher(isFree);
        playTimer = EnableTouchControl_InjuryLevel = EnableInputArcadeMode = enableEatingInput = isFree;
        isBribeInputEnabled = EnableTouchControl_TrainingLevel = isFree;
        LevelType.Current?.Freeze(isFrozen);
    }

    public void setTime(string time)
    {
        SpinWheelClaim.Countdown = time;
        FortuneWheelManager.Instance?.Timer.Text = time;
    }

    public void SpinWheelClaimButton(bool active) => SpinWheelClaim.IsReady = active;

    public void RewardKicksetTime(string time) => RewardKickClaim.Countdown = time;

    public void RewardKickClaimButtonEnabler(bool active) => RewardKickClaim.IsReady = active;

    public void SetArcadeMode()
    {
        (_arcadeModePlayedAs, _levelType_Status) = (ArcadeModePlayedAs.TimerMode, LevelType_Status.arcade);
        LoadGameplayScene();
        ArcadeModesMenu.Hide();
        miniGamesMenu.Hide();
    }

    public void SetArcadeMultiplayer()
    {
        _levelType_Status = LevelType_Status.arcademultiplayer;
        LoadGameplayScene();
        ArcadeMultiplayerVersusScreen?.Hide();
    }

    public void ArcadeModePlayedAnalytics()
    {
        AnalyticsManagerDremlin.Instance.ArcadeModePlayedVia(nameof(ArcadeModePlayedVia.menu));
    }

    public void ArcadeMultiplayerPlayedAnalytics()
    {
        AnalyticsManagerDremlin.Instance.ArcadeMultiplayerPlayedVia(nameof(ArcadeMultiplayerPlayedVia.menu));
    }

    /// <summary>Chooses the dunk mode, and loads nothing.</summary>
    public void setDunkLevel()
    {
        _levelType_Status = LevelType_Status.dunk;
        SetDunksForDunkMode(DunksFromMenu);
        MainMenu.Hide();
        miniGamesMenu.Hide();
    }

    public void PlayAgainArcadeMinigame() => ArcadeReplayWanted?.Invoke();

    protected override void Created()
    {
        instance ??= this;
        if (instance == this)
            Owner.Persist();
        else
            Owner.Destroy();
    }

    protected override void Enabled() => Stage.Scenes.ActiveChanged += MatchBackgroundToScene;

    protected override void Start()
    {
        SoundManagerNew.instance?.OnOffSound(Switches.SoundBool);
        SoundManagerNew.instance?.OnOffMusic(Switches.MusicBool);
        AddCoins(0);
        AddEnergy(getFirstStartofGame() == "Yes" ? WelcomeEnergy : 0);
        EnableMainMenu();
        EnableMenuSound();
    }

    protected override void Disabled() => Stage.Scenes.ActiveChanged -= MatchBackgroundToScene;

    // The background is a court with a camera of its own, which must never stand in a level.
    void MatchBackgroundToScene() => backGround_Image.IsShown = !IsInLevel;
}
