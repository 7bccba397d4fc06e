using Quindle.Game.Ui.Hud;

namespace Quindle.Game.Ui.LevelEnd;

/// <summary>How a level type goes on when the player watches an ad after losing it.</summary>
public enum Continuation { Reload, MoreShots, MoreTime }

/// <summary>The screen after a lost level. For a few seconds it offers to continue or skip the level for an ad.</summary>
public sealed class LevelFailManager : Component
{
    const int ExtraShots = 3, ExtraSeconds = 40;
    const float DrainPerSecond = 0.2f, SkipDelay = 0.1f;

    public static LevelFailManager? instance { get => field.OrNull(); private set; }

    public required Label LevelNumberText { get; init; }

    /// <summary>The continue and skip buttons, the draining ring and the words that go with them.</summary>
    public required Widget Offer { get; init; }

    /// <summary>Stands in the offer's place when there is none.</summary>
    public required Widget Encouragement { get; init; }

    public required Image ExtraBallSlider { get; init; }
    public required Label ContinueText { get; init; }
    public required Button RestartButton { get; init; }
    public required Button HomeButton { get; init; }
    public required Button GoToShopButton { get; init; }

    static Continuation Continuation => Continuation.Reload; // WIRE: the running LevelType's

    public void OnClickContinueLevelButton()
    {
        // WIRE: request rewarded ad 3
    }

    public void onClickSkipLevelButton()
    {
        // WIRE: request rewarded ad 2
    }

    public void OnClickRestartButton()
    {
        GameConstants.RemoveEnergy(1);
        Reload();
    }

    public void OnClickHomeButton()
    {
        // WIRE: MenuHandler.instance?.LoadMenuScene();
        // WIRE: MenuHandler.instance?.EnableMainMenu();
        Owner.Hide();
    }

    public void GoToShopClicked()
    {
        EndScreens.ResumeTime(Time);
        // WIRE: LevelEndCelebrationManager.instance?.DisableLevelEnd();
        // WIRE: MainMenuController.instance?.OnClickShopButton();
        // WIRE: MenuHandler.instance?.LoadMenuScene();
        // WIRE: MenuHandler.instance?.backGround_Image.Show();
        Owner.Hide();
    }

    protected override void Created() => instance ??= this;

    protected override void Enabled()
    {
        // WIRE: HeaderMenuManager.instance?.currencyBar.Show();
        // WIRE: HeaderMenuManager.instance?.settingsButton.Hide();
        EndScreens.ShowRectangleAd();
        // WIRE: PluginCallBackManager.SkipLevelRewardAdComplete_ += giveRewardSkipLevel;
        // WIRE: PluginCallBackManager.ContinueRewardAdComplete_ += giveRewardContinueLevel;
        LevelNumberText.SetNumber(GameConstants.levelSelected, "LEVEL {0}");
        ContinueText.Text = Continuation switch
        {
            Continuation.MoreShots => $"+{ExtraShots} SHOTS",
            Continuation.MoreTime => $"+{ExtraSeconds} SECONDS",
            _ => "FREE TRY",
        };
        SetOfferLeft(1); // WIRE: AdController.instance?.IsRewardedAdAvailable() == true ? 1 : 0
        RestartButton.IsShown = GameConstants.GetEnergy() > 0;
        GoToShopButton.IsShown = !RestartButton.IsShown;
    }

    protected override void Step() => SetOfferLeft(ExtraBallSlider.Fill - DrainPerSecond * Time.Delta);

    protected override void Disabled()
    {
        // WIRE: HeaderMenuManager.instance?.currencyBar.Hide();
        // WIRE: HeaderMenuManager.instance?.settingsButton.Show();
        // WIRE: AdController.instance?.hideNativeBannerAd();
        // WIRE: PluginCallBackManager.SkipLevelRewardAdComplete_ -= giveRewardSkipLevel;
        // WIRE: PluginCallBackManager.ContinueRewardAdComplete_ -= giveRewardContinueLevel;
    }

    void SetOfferLeft(float share)
    {
        ExtraBallSlider.Fill = share;
        Offer.IsShown = share > 0;
        Encouragement.IsShown = HomeButton.IsShown = !Offer.IsShown;
    }

    void giveRewardContinueLevel()
    {
        EndScreens.ResumeTime(Time);
        GameConstants.RewardAdIndex = -1;
        if (Continuation == Continuation.Reload)
        {
            Reload();
            return;
        }

        // WIRE: reopen the hub's decision; 40 s and the clock on, or 3 shots, the set-up and a ball
        HudController.instance?.SetTimerOnLevel();
        GameConstants._LevelEndStatus = GameConstants.LevelEndStatus.none;
        // WIRE: MenuHandler.instance?.Loading(true);
        Owner.Hide();
    }

    void giveRewardSkipLevel()
    {
        EndScreens.ResumeTime(Time);
        GameConstants.RewardAdIndex = -1;
        RunAfter(Wait.Seconds(SkipDelay), () =>
        {
            // WIRE: MenuHandler.instance?.Loading(true);
            // WIRE: GameplayManager.instance?.SkipLevelButtonPressed();
            Owner.Hide();
        });
    }

    void Reload()
    {
        GameConstants._LevelEndStatus = GameConstants.LevelEndStatus.none;
        Owner.Hide();
        // WIRE: MenuHandler.instance?.Loading(true);
        Stage.Scenes.Load(SceneNames.Gameplay);
    }
}
