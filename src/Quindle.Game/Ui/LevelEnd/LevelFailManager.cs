using Quindle.Game.Gameplay;
using Quindle.Game.Services;

namespace Quindle.Game.Ui.LevelEnd;

/// <summary>The screen after a lost level. For a few seconds it offers to continue or skip the level for an ad.</summary>
public sealed class LevelFailManager : Component
{
    const float DrainPerSecond = 0.2f, SkipDelay = 0.1f;

    public static LevelFailManager? instance { get => field.OrNull(); private set; }

    public required Label LevelNumberText { get; init; }

    /// <summary>The continue and skip buttons, the draining ring and the words that go with them.</summary>
    public required Widget Offer { get; init; }

    /// <summary>Stands in the offer's place when there is none.</summary>
    public required Widget Encouragement { get; init; }

    public required Image ExtraBallSlider { get; init; }
    public required Label ContinueText { get; init; }
    public required Button ContinueButton { get; init; }
    public required Button SkipLevelButton { get; init; }
    public required Button RestartButton { get; init; }
    public required Button HomeButton { get; init; }
    public required Button GoToShopButton { get; init; }

    /// <summary>Set by a click on an offer, for the frame before the ad that it asks for comes up.</summary>
    bool isAsking;

    /// <summary>
    /// The ring waits while a choice is being made: a press held on one of its offers, the ad that it has just asked
    /// for, or another card over this one, such as the notice that no ad is ready. Its end never takes that choice away.
    /// </summary>
    bool IsChoosing => isAsking || ContinueButton.IsHeld || SkipLevelButton.IsHeld
        || Stage.Interface.ControlAt(ContinueButton.ScreenArea.Centre) != ContinueButton;

    public void OnClickContinueLevelButton() => Ask(RewardPurpose.ContinueLevel);

    public void onClickSkipLevelButton() => Ask(RewardPurpose.SkipLevel);

    void Ask(RewardPurpose purpose)
    {
        isAsking = true;
        PluginCallBackManager.RequestReward(purpose);
    }

    public void OnClickRestartButton()
    {
        GameConstants._LevelEndStatus = GameConstants.LevelEndStatus.none;
        GameConstants.RemoveEnergy(1);
        Owner.Hide();
        GameplayManager.instance?.ReloadLevel();
    }

    public void OnClickHomeButton()
    {
        MenuHandler.instance?.LoadMenuScene();
        MenuHandler.instance?.EnableMainMenu();
        Owner.Hide();
    }

    public void GoToShopClicked()
    {
        Time.Scale = LevelType.PlayTimeScale;
        LevelEndCelebrationManager.instance?.DisableLevelEnd();
        MainMenuController.instance?.OnClickShopButton();
        MenuHandler.instance?.LoadMenuScene();
        MenuHandler.instance?.backGround_Image.Show();
        Owner.Hide();
    }

    protected override void Created() => instance ??= this;

    protected override void Enabled()
    {
        HeaderMenuManager.instance?.currencyBar.Show();
        HeaderMenuManager.instance?.settingsButton.Hide();
        EndScreens.ShowRectangleAd();
        PluginCallBackManager.SkipLevelRewardAdComplete_ += giveRewardSkipLevel;
        PluginCallBackManager.ContinueRewardAdComplete_ += giveRewardContinueLevel;
        LevelNumberText.SetNumber(GameConstants.levelSelected, "LEVEL {0}");
        ContinueText.Text = LevelType.Current?.ContinueCaption ?? "";
        SetOfferLeft(AdController.instance?.IsRewardedAdAvailable() == true ? 1 : 0);
        RestartButton.IsShown = GameConstants.GetEnergy() > 0;
        GoToShopButton.IsShown = !RestartButton.IsShown;
    }

    protected override void Step()
    {
        var isChoosing = Offer.IsShown && IsChoosing;
        isAsking = false;
        if (!isChoosing)
            SetOfferLeft(ExtraBallSlider.Fill - DrainPerSecond * Time.Delta);
    }

    protected override void Disabled()
    {
        HeaderMenuManager.instance?.currencyBar.Hide();
        HeaderMenuManager.instance?.settingsButton.Show();
        AdController.instance?.hideNativeBannerAd();
        PluginCallBackManager.SkipLevelRewardAdComplete_ -= giveRewardSkipLevel;
        PluginCallBackManager.ContinueRewardAdComplete_ -= giveRewardContinueLevel;
    }

    void SetOfferLeft(float share)
    {
        ExtraBallSlider.Fill = share;
        Offer.IsShown = share > 0;
        Encouragement.IsShown = HomeButton.IsShown = !Offer.IsShown;
    }

    void giveRewardContinueLevel()
    {
        GameConstants.RewardAdIndex = -1;
        GameplayManager.instance?.ContinueLevel();
        Owner.Hide();
    }

    void giveRewardSkipLevel()
    {
        Time.Scale = LevelType.PlayTimeScale;
        GameConstants.RewardAdIndex = -1;
        RunAfter(Wait.Seconds(SkipDelay), () =>
        {
            MenuHandler.instance?.Loading(true);
            GameplayManager.instance?.SkipLevelButtonPressed();
            Owner.Hide();
        });
    }
}
