/*
 * Keeps the screens in step with the run's state and turns taps and buttons into state changes.
 * Start hooks the buttons and events; a tap in Step or a button handler sets GameState, and the
 * change comes back through gameStateChangedEvent to UpdateUI, which picks what to show. The
 * continue, finished and restart panels are not opened by UpdateUI, only by calls to their own
 * Show methods. GameConfigs holds the settings, and AdsManager reads adType from it to decide how
 * an ad request ends.
 */
using RunState = Quindle.Game.MiniGames.BounceBall.GameManagerBB.State;

namespace Quindle.Game.MiniGames.BounceBall;

/// <summary>Starts play on a tap, shows the screen of each state, and answers the screens' buttons.</summary>
public sealed class UIManagerBB : Singleton<UIManagerBB>
{
    const int DiamondsToContinue = 20;

    public required BounceBallScreen screens { get; init; }

    /// <summary>A bare runway ahead of the ball while the title shows, before the track is laid.</summary>
    public required SceneObject waitingLane { get; init; }

    GameManagerBB gameManager = null!;
    LevelManagerBB levelManager = null!;

    AudioManagerBB audio => AudioManagerBB.Instance!;
    ScoreManagerBB score => ScoreManagerBB.Instance!;
    DiamondsManager diamonds => DiamondsManager.Instance!;

    protected override void Start()
    {
        gameManager = GameManagerBB.Instance!;
        levelManager = LevelManagerBB.Instance!;
        gameManager.gameStateChangedEvent += UpdateUI;
        // HideScreens does not touch the tutorial, so this handler turns it on for
        // ContinueAfterFail and off for every other state.
        gameManager.gameStateChangedEvent += (_, state) => screens.tutorial.IsShown = state == RunState.ContinueAfterFail;
        diamonds.diamondCountChanged += ShowDiamonds;
        ScoreManagerBB.scoreChanged.Listen(this, value => screens.scoreText.Text = $"{value}");
        // In the career the level's own end screens follow a run, and nothing opens the game's own loop of screens;
        // their buttons answer all the same, should a screen be shown.
        screens.soundButton.OnClick(SoundButtonPressed);
        screens.cancelButton.OnClick(Cancel);
        screens.continueButton.OnClick(ContinueGame);
        screens.watchAdButton.OnClick(WatchAdAndContinue);
        screens.diamondsButton.OnClick(UseDiamondsAndContinue);
        screens.restartButton.OnClick(RestartButtonPressed);
        // The events report only later changes, so the present values are drawn once here.
        screens.ShowSound(audio.soundEnabled);
        ShowDiamonds(diamonds.DiamondCount);
        ShowMainScreen();
    }

    protected override void Step()
    {
        // The "or" parts belong to the "is" pattern, so a press is needed in all three states.
        // TouchDown ignores presses on a button, which keeps a button tap from also starting play.
        if (InputManagerBB.Instance!.TouchDown && gameManager.GameState is RunState.MainScreen or RunState.RestartScreen or RunState.ContinueAfterFail)
            gameManager.GameState = RunState.Playing;
    }

    public void UpdateUI(RunState previous, RunState state)
    {
        switch (state)
        {
            case RunState.Playing or RunState.ContinueAfterFail:
                EnterPlayMode();
                break;
            // This is the way out through Cancel; a Failed that follows Playing leaves the HUD up.
            case RunState.Failed when previous == RunState.ContinueGameScreen:
                HideScreens();
                break;
            case RunState.MainScreen:
                ShowMainScreen();
                break;
        }
    }

    public void EnterPlayMode()
    {
        // Must come first, because it also hides the HUD that is shown below.
        HideScreens();
        waitingLane.Hide();
        levelManager.Owner.Show();
        screens.hud.Show();
    }

    public void HideScreens()
    {
        foreach (var screen in new[] { screens.gameRestartScreen, screens.mainScreen, screens.continueGameScreen, screens.gameFinishedScreen, screens.hud })
            screen.Hide();
    }

    public void ShowMainScreen()
    {
        HideScreens();
        waitingLane.Show();
        screens.mainScreen.Show();
    }

    public void ShowGameContinueScreen()
    {
        HideScreens();
        screens.hud.Show();
        // The score text has a visibility of its own, which showing the HUD does not restore;
        // ShowHideScoreText turns it back on.
        screens.scoreText.Hide();
        screens.continueBest.Text = $"Best: {score.BestScore}";
        screens.continueCurrent.Text = $"Current: {score.CurrentScore}";
        screens.continueGameScreen.Show();
    }

    /// <summary>Shows or hides the run's score on the HUD.</summary>
    public void ShowHideScoreText(bool show) => screens.scoreText.IsShown = show;

    public void ShowGameFinishedScreen()
    {
        HideScreens();
        screens.finishedBest.Text = $"Best: {score.BestScore}";
        screens.finishedCurrent.Text = $"Current: {score.CurrentScore}";
        screens.gameFinishedScreen.Show();
    }

    public void ShowGameRestartScreen()
    {
        HideScreens();
        // Read afresh here, because ShowDiamonds updates only the HUD's label.
        screens.restartDiamonds.Label.Text = $"{diamonds.DiamondCount}";
        screens.gameRestartScreen.Show();
    }

    public void RestartButtonPressed()
    {
        audio.PlaySound(AudioManagerBB.SoundType.UiTap);
        // Play does not start yet: Step waits for a tap in RestartScreen, and the level manager
        // then lays a new track.
        gameManager.GameState = RunState.RestartScreen;
    }

    public void RateButtonPressed()
    {
        audio.PlaySound(AudioManagerBB.SoundType.UiTap);
        GameHost.Services.Links.Open("market://details?id=" + gameManager.gameConfigs.androidAppId);
    }

    public void LeaderboardsButtonPressed() => audio.PlaySound(AudioManagerBB.SoundType.UiTap);

    public void SoundButtonPressed()
    {
        // Switched first, so the icon drawn next shows the new setting.
        audio.EnableDisableSound();
        screens.ShowSound(audio.soundEnabled);
        audio.PlaySound(AudioManagerBB.SoundType.UiTap);
    }

    public void WatchAdAndContinue()
    {
        audio.PlaySound(AudioManagerBB.SoundType.UiTap);
        AdsManager.Instance.RequestAd(result =>
        {
            // Skipped and Failed leave the state alone, as does a request that is never answered.
            if (result == AdsManager.AdResult.Success)
                gameManager.GameState = RunState.ContinueAfterFail;
        });
    }

    /// <summary>
    /// Failed also makes the level manager clear the track after its delay.
    /// </summary>
    public void Cancel() => gameManager.GameState = RunState.Failed;

    public void ContinueGame() => gameManager.GameState = RunState.ContinueAfterFail;

    public void UseDiamondsAndContinue()
    {
        audio.PlaySound(AudioManagerBB.SoundType.UiTap);
        // The state changes only when the payment of 20 goes through; a refusal leaves the screen
        // open.
        if (diamonds.UseDiamonds(DiamondsToContinue))
            gameManager.GameState = RunState.ContinueAfterFail;
    }

    void ShowDiamonds(int count) => screens.diamontText.Label.Text = $"{count}";
}

/// <summary>The game's settings.</summary>
public sealed class GameConfigs
{
    public string iOSAppId { get; init; } = "";
    public string androidAppId { get; init; } = "com.quindle.bounceball";
    public AdsManager.AdType adType { get; init; } = AdsManager.AdType.Engine;
}

/// <summary>Where rewarded ads would come from. None is wired, so a request is never rewarded: it goes unanswered, or fails at once
/// for a service that the game does not know.</summary>
public sealed class AdsManager : Component
{
    public enum AdType { Engine, Network }

    public enum AdResult { Success, Skipped, Failed }

    static AdsManager? instance;

    public static AdsManager Instance
    {
        get
        {
            // The cached one is tried first, then a search of the stage. The result is kept, so
            // the object below is created only when both come up empty.
            if ((instance = instance.OrNull() ?? GameHost.Stage.Find<AdsManager>()) is { } found)
                return found;
            var holder = GameHost.Stage.Scene.AddChild("AdsManager");
            holder.ResetPosition();
            return instance = holder.Add(new AdsManager());
        }
    }

    public void RequestAd(Action<AdResult> callback)
    {
        // With no game manager adType is null, which matches neither name, so the request fails at
        // once. With Engine or Network the callback is not called, so callers must not depend on
        // an answer.
        if (GameManagerBB.Instance?.gameConfigs.adType is not (AdType.Engine or AdType.Network))
            callback(AdResult.Failed);
    }
}
