using Quindle.Game.Gameplay;
using Quindle.Game.Gameplay.Dunk;
using Quindle.Game.Services;
using Quindle.Game.Shot;
using Quindle.Game.Ui.LevelEnd;

namespace Quindle.Game.Ui.Hud;

/// <summary>
/// The display over a running level. It arranges itself by the level type's <see cref="HudLayout"/>, and the level
/// reports its score, shots, time and lives to it.
/// </summary>
public sealed partial class HudController : Component
{
    const float SetupDelay = 0.1f, CounterDelay = 0.1f, DunkDelay = 0.1f;

    /// <summary>How many of the star pictures are lit with no, one, two and three stars.</summary>
    static readonly int[] PicturesLit = [0, 1, 3, 6];

    HudLayout layout = new();
    (int Done, int Total)? tally;

    public static HudController? instance { get => field.OrNull(); private set; }

    /// <summary>The last life is lost, and an extra one has not been offered in this level yet.</summary>
    public static event Action? OutOfLives_;

    /// <summary>All that the HUD draws. The controller stands outside it, and runs on while it is hidden.</summary>
    public required Widget gameplayCanvasesParent { get; init; }

    /// <summary>Holds what a level type adds, beneath the bars.</summary>
    public required Widget SpecialLevelCanvases { get; init; }

    public required Widget upperHudGameobject { get; init; }
    public required Widget upperHudGameobjectMultiplayer { get; init; }

    /// <summary>The pause and offer buttons, which go once the level is decided.</summary>
    public required Widget Buttons { get; init; }

    public required Widget LevelPanel { get; init; }
    public required Label levelText { get; init; }
    public required Label levelNumberText { get; init; }
    public required Label bonusLevelText { get; init; }

    public required ScoreBar starPanel { get; init; }
    public required CounterPill ScorePanel { get; init; }
    public required CounterPill KickPanel { get; init; }
    public required CounterPill TimerPanel { get; init; }
    public required CounterPill TallyPanel { get; init; }
    public required LivesRow LivesPanel { get; init; }
    public required CounterPill ArcadeTimerPanel { get; init; }
    public required ProgressBar ArcadeProgressPanel { get; init; }

    public required Label currentScoreTextPlayer_Multiplayer { get; init; }
    public required Label currentScoreTextOpponent_Multiplayer { get; init; }
    public required Label TargetScoreText_Multiplayer { get; init; }
    public required Label MultiplayerOpponentNameText { get; init; }

    public Label timerText => TimerPanel.Label;

    /// <summary>The stars earned so far. It never falls within a level.</summary>
    public int numberOfActiveStars { get; set; }

    static LevelDetailSetterController Table => LevelDetailSetterController.instance!;

    static (float First, float Second, float Third) Targets =>
        (Table.TargetScore_1, Table.TargetScore_2, Table.TargetScore_3);

    public void UpdateScore()
    {
        var (first, second, third) = Targets;
        SetCurrentScoreText();
        starPanel.FillTo(GameConstants.CurrentScore, first, second, third);
    }

    public void updateStars()
    {
        numberOfActiveStars = Math.Max(numberOfActiveStars, Table.StarsForScore);
        ActivateStars(PicturesLit[Table.StarsForScore]);
    }

    /// <summary>Brings both the stars and the score up to date: what a level type binds to its score event.</summary>
    public void UpdateStarsPanel()
    {
        updateStars();
        UpdateScore();
    }

    public void ActivateStars(int pictures)
    {
        for (var i = 0; i < pictures; i++)
            starPanel.Stars[i].Show();
    }

    public void StarsHudDisplayReset()
    {
        foreach (var star in starPanel.Stars)
            star.Hide();
    }

    public void SetCurrentScoreText()
    {
        starPanel.Score.SetNumber(GameConstants.CurrentScore);
        ScorePanel.Label.SetNumber(GameConstants.CurrentScore);
    }

    public void SetTargetScoreText()
    {
        var (first, second, third) = Targets;
        starPanel.SetTargets(first, second, third);
    }

    public void SetRemainingShootsText() => KickPanel.Label.SetNumber((long)Table.TotalShootAvailable, "×{0}");

    public void SetTimerOnLevel() => timerText.SetNumber(Math.Max(0, (int)GameConstants.levelTimer));

    /// <summary>For a level type that keeps a clock of its own.</summary>
    public void UpdateTimer(string time) => timerText.Text = time;

    public void SetCurrentLevelNumberText()
    {
        if (GameConstants._levelType_Status == GameConstants.LevelType_Status.bonus)
            levelNumberText.Text = "Bonus";
        else
            levelNumberText.SetNumber(GameConstants.levelSelected);
    }

    /// <summary>Shows how much of the level's task is done: repetitions, per cent healed, cookies eaten.</summary>
    public void SetTally(int done, int total)
    {
        if (tally != (done, total))
            TallyPanel.Label.Text = $"{done}/{total}";

        tally = (done, total);
    }

    public void SetLives(int lives)
    {
        var isOpen = GameplayManager.instance is not { IsDecided: true };
        if (lives == 0 && isOpen && !GameConstants.extraLifeConsumed && LevelType.Current is { OffersExtraLife: true })
            OutOfLives_?.Invoke();

        LivesPanel.Lives = lives;
    }

    public void SetCurrentScoreTextPlayer_Multiplayer() =>
        currentScoreTextPlayer_Multiplayer.SetNumber(GameConstants.MultiplayerPlayerScore);

    public void SetCurrentScoreTextOpponent_Multiplayer() =>
        currentScoreTextOpponent_Multiplayer.SetNumber(GameConstants.MultiplayerOpponentScore);

    public void SetTargetScoreText_Multiplayer() =>
        TargetScoreText_Multiplayer.SetNumber(GameConstants.targetScore_Multiplayer);

    public void EnableDisableTimerPanel(bool isShown) => TimerPanel.IsShown = isShown;

    public void EnableDisableKickPanel(bool isShown) => KickPanel.IsShown = isShown;

    public void ActivateArcadeHudPanels(bool areShown) =>
        ArcadeTimerPanel.IsShown = ArcadeProgressPanel.IsShown = areShown;

    public void DelayEnableDisbleKickPanel(bool isShown, float delay) =>
        RunAfter(Wait.Seconds(delay), () => EnableDisableKickPanel(isShown));

    /// <summary>Opens a round of dunks: the shot stays away, and the first dunk's lead-in begins a moment later.</summary>
    public Routine StartDunkTimeline()
    {
        GameConstants.DunkTimelineOn = true;
        yield return Wait.Seconds(DunkDelay);
        DunkTimeline.Instance?.startDunkAfterDelay(DunkLevel.LeadIn);
    }

    /// <summary>Shows a level type's own canvas in place of any other; with none, it only hides them.</summary>
    public void TurnOnHudCanvas(Widget? canvas)
    {
        foreach (var other in SpecialLevelCanvases.Owner.Children)
            other.Hide();

        if (canvas is not null)
            SpecialLevelCanvases.Add(canvas).Show();
    }

    public void OnClickPauseButton()
    {
        MenuHandler.instance?.SettingsPanel.Show();
        Time.Scale = 0;
    }

    public void onLevelSuccessPress() => GameplayManager.instance?.SkipLevelButtonPressed();

    public void onLevelFailedPress() => GameplayManager.instance?.LevelFailed();

    protected override void Created() => instance ??= this;

    protected override void Enabled()
    {
        OutOfLives_ += EnableExtraLivesOffer;
        PluginCallBackManager.BallRewardMenu_ += GiveRewardBall;
        PluginCallBackManager.LevelendProgressReward_ += GiveRewardItem;
        GameConstants.extraLifeConsumed = false;
        numberOfActiveStars = 0;
        MenuHandler.instance?.header.Show();
        HudButtonInteractableSwitcher(true);
    }

    protected override void Start() => Schedule(SetupHudsAccordingToMode, SetupDelay);

    protected override void Step()
    {
        Buttons.IsShown = GameplayManager.instance is not { IsDecided: true };
        WatchForFirstTouch();

        // The end screens put balances where the bar is.
        var isCovered = LevelCompleteMenu.Instance?.IsRunning == true || LevelFailManager.instance?.IsRunning == true;
        gameplayCanvasesParent.Opacity = isCovered ? 0 : 1;
    }

    protected override void Disabled()
    {
        OutOfLives_ -= EnableExtraLivesOffer;
        PluginCallBackManager.BallRewardMenu_ -= GiveRewardBall;
        PluginCallBackManager.LevelendProgressReward_ -= GiveRewardItem;
        BasketballGameControl.instance?._UpdateAfterShoot -= AfterShot;
    }

    static void EnableExtraLivesOffer() => MenuHandler.instance?.ActivateExtraLivesMenu();

    void SetupHudsAccordingToMode()
    {
        var level = LevelType.Current!;
        layout = level.Hud;
        upperHudGameobject.IsShown = layout.UpperBar;
        upperHudGameobjectMultiplayer.IsShown = layout.VersusBar;
        MultiplayerOpponentNameText.Text = GameConstants.MultiplayerOpponentName;
        starPanel.IsShown = layout.Stars;
        LivesPanel.IsShown = layout.Lives;
        (TallyPanel.IsShown, TallyPanel.Icon.Texture) = (layout.TallyIcon is not null, layout.TallyIcon);
        (ArcadeTimerPanel.IsShown, ArcadeProgressPanel.IsShown) = (layout.ArcadeClock, layout.ArcadeProgress);
        ShowCaption();
        ShowOffers();

        // A mode's invitation may open over the level's first moment: the level's own card, its goal or its hint,
        // waits until it has gone, so that the two never stand one over the other.
        RunAfter(Wait.Until(() => MenuHandler.instance is not { IsModeOfferShown: true }),
            () => TurnOnHudCanvas(level.BuildHudPiece()));

        BasketballGameControl.instance?._UpdateAfterShoot += AfterShot;
        StarsHudDisplayReset();
        RunAfter(Wait.Seconds(CounterDelay), ShowCounter);
    }

    void ShowCaption()
    {
        levelText.IsShown = levelNumberText.IsShown = layout.Caption == HudCaption.Level;
        bonusLevelText.IsShown = ScorePanel.IsShown = layout.Caption == HudCaption.Bonus;

        // Alone in the bar, the caption takes its middle.
        if (!starPanel.IsShown && !ScorePanel.IsShown)
            LevelPanel.At(Anchor.Top, 0, HudScreen.FirstRow).Scaled(HudScreen.LoneCaptionScale);
    }

    void ShowCounter()
    {
        var counter = Table.timerLevelbool ? HudCounter.Timer : layout.Counter;
        EnableDisableTimerPanel(counter == HudCounter.Timer);
        EnableDisableKickPanel(counter == HudCounter.Shots);
    }

    void AfterShot()
    {
        UpdateStarsPanel();
        SetCurrentScoreTextPlayer_Multiplayer();
    }
}
