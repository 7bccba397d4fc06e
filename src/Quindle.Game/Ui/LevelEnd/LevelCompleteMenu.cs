using Quindle.Game.Gameplay;
using Quindle.Game.Services;
using Quindle.Game.Ui.Offers;

namespace Quindle.Game.Ui.LevelEnd;

/// <summary>The screen after a won level: stars, coins, XP and the reward bar, and the way on.</summary>
public sealed partial class LevelCompleteMenu : Component
{
    const int XpPerStar = 5, LastTutorialLevel = 2, LevelsPerBag = 7;
    const float ProgressRewardBy = 0.25f;
    const float RewardDelay = 2, FirstRewardDelay = 1, StarsDelay = 1, FirstStarDelay = 0.2f, NextStarDelay = 0.3f;

    public static LevelCompleteMenu? Instance { get => field.OrNull(); private set; }

    public required SceneObject LevelendRewardMenu { get; init; }
    public required SceneObject LevelEndBallReward { get; init; }

    public required IReadOnlyList<Image> StarsImage { get; init; }
    public required Label LevelNumberText { get; init; }
    public required Label XPText { get; init; }
    public required RewardMeter RewardProgressPanel { get; init; }

    /// <summary>The level's play time, which only testing mode shows, and the row that it stands in.</summary>
    public required Label timerText { get; init; }
    public required Widget timeText { get; init; }

    static int Level => GameConstants.levelSelected;

    static bool IsTutorialLevel => Level is >= 1 and <= LastTutorialLevel;

    static bool IsBonusLevel => GameConstants._levelType_Status == GameConstants.LevelType_Status.bonus;

    /// <summary>The win has unlocked the next level by now.</summary>
    static bool IsNewestLevel => Level + 1 == GameConstants.GetUnlockedLevelNumber();

    /// <summary>Below the end-menu level the next level loads at once, and this screen goes with the level.</summary>
    static bool IsPassedOver => Level < GameConstants.levelEndMenu;

    static bool IsWelcomeGiftDue => GameConstants.GetRewardType() == RewardKind.Balls.Name && GameConstants.getFirstStartofGame() == "Yes";

    static bool IsBackFromBallReward =>
        GameConstants.ballRewardMenu != 0 || GameplayManager.instance is { levelCompleteMenuEnableController: true };

    public void SetTime(string playTime) => timerText.Text = playTime;

    public void EnableLevelTimer(bool isShown) => timeText.IsShown = isShown;

    public void RewardMenuCall(float delay) => RunAfter(Wait.Seconds(delay), LevelendRewardMenu.Show);

    protected override void Created()
    {
        if (Instance is null)
            Instance = this;
        else
            Owner.Destroy();
    }

    protected override void Enabled()
    {
        PluginCallBackManager.Score2xRewardAdComplete_ += giveRewardScore2x;
        EndScreens.ShowRectangleAd();
        EnableLevelTimer(AdConstants.IsTestingMode);
        OpenClaim();
        RewardProgress();
        RewardProgressPanel.IsShown = RewardTrack.SelectRewardToOffer() != RewardTrack.End;
        if (IsBackFromBallReward)
            return;

        OfferRewards();
        LevelNumberText.Text = IsBonusLevel ? "BONUS LEVEL" : $"LEVEL {Level}";
        ShowEarnings();
        XPRewarded();
        Run(FillStars());
    }

    protected override void Disabled()
    {
        AdController.instance?.hideNativeBannerAd();
        GameConstants.ballRewardMenu = 0;
        PluginCallBackManager.Score2xRewardAdComplete_ -= giveRewardScore2x;
    }

    void RewardProgress()
    {
        var progress = GameConstants.GetRewardProgress();
        if (!IsBonusLevel && IsNewestLevel)
        {
            progress = IsTutorialLevel ? 1 : MathF.Min(progress + ProgressRewardBy, 1);
            GameConstants.SetRewardProgress(progress);
        }

        var due = RewardKind.Due;
        RewardProgressPanel.FillTo(progress, due?.PictureOf(due.Upcoming));
    }

    void OfferRewards()
    {
        // The first levels hide this screen at once, and their bags open over the next level, whose clock waits.
        if (Level % LevelsPerBag == 0)
        {
            SetClaimButtonsInteraction(false);
            if (IsPassedOver)
                ShowBags();
            else
                RunAfter(Wait.Seconds(RewardDelay), ShowBags);
        }
        // Below the end-menu level the screen is gone at once, and what it would offer with it; so a full bar waits
        // for a screen that stays, but for a new player's welcome gift, which follows into the next level.
        else if (RewardProgressPanel.ProgressValue >= 1 && IsNewestLevel && (!IsPassedOver || IsWelcomeGiftDue))
        {
            SetClaimButtonsInteraction(false);
            if (GameConstants.GetRewardType() != RewardKind.Balls.Name)
                Run(ShowItemReward());
            else if (Level == 1)
                Schedule(ShowBallReward, FirstRewardDelay); // The first level goes straight on, and this screen with it.
            else
                ShowBallReward();
            GameConstants.SetRewardProgress(0);
        }
        else
        {
            ShowClaimButtons(isPlain: IsTutorialLevel);
        }
    }

    static void ShowBags() => MenuHandler.instance?.BagsMenu?.Show();

    Routine ShowItemReward()
    {
        if (RewardKind.Shoes.Revealed < RewardKind.Shoes.Stock)
            yield return Wait.Seconds(RewardDelay);

        LevelendRewardMenu.Show();
    }

    /// <summary>A new player's welcome gift, or else the next ball, which takes this screen's place.</summary>
    void ShowBallReward()
    {
        if (IsWelcomeGiftDue)
        {
            MenuHandler.instance?.NewUserRewardMenu?.Show();
            return;
        }

        var balls = RewardKind.Balls;
        GameConstants.saveBallIndex(Math.Max(GameConstants.getBallIndex(), balls.FirstItem));
        if (balls.CanReveal(GameConstants.getBallIndex()) && balls.Revealed < balls.Stock)
            RunAfter(Wait.Seconds(RewardDelay), GiveWayToBallReward);
    }

    void GiveWayToBallReward()
    {
        Owner.Hide();
        LevelEndBallReward.Show();
    }

    void XPRewarded()
    {
        if (GameConstants.StarsCollected is < 1 or > 3)
            return;

        var points = GameConstants.StarsCollected * XpPerStar;
        XPText.SetNumber(points, "+{0} XP");
        GameConstants.SetXP(GameConstants.GetXP() + points);
    }

    Routine FillStars()
    {
        foreach (var star in StarsImage)
            star.Hide();

        yield return Wait.Seconds(StarsDelay);
        var stars = GameConstants.getRating(Level);
        for (var i = 0; i < stars && stars <= StarsImage.Count; i++)
        {
            yield return Wait.Seconds(i == 0 ? FirstStarDelay : NextStarDelay);
            StarsImage[i].Show();
        }

        SoundManagerNew.instance?.StarFillSound();
    }
}
