using Quindle.Game.Economy.Customisation;
using Quindle.Game.Gameplay;
using Quindle.Game.Services;
using Quindle.Game.Ui.Hud;
using Quindle.Game.Ui.LevelEnd;

namespace Quindle.Game.Ui.Offers;

/// <summary>Shows the next ball in place of the level-complete screen, and offers it for an ad.</summary>
public sealed class BallRewardMenu : Component
{
    public const string Unlocked = "NEW BALL!";

    const float LoseItDelay = 2;

    /// <summary>A level with a set of its own never shows the celebration's camera, and must not get it back.</summary>
    bool wasCelebrating;

    public static BallRewardMenu? instance { get => field.OrNull(); private set; }

    public required Label headline { get; init; }
    public required Label ballName { get; init; }
    public required Button getItButton { get; init; }
    public required Button loseItButton { get; init; }
    public required Button continueButton { get; init; }

    static RewardKind Balls => RewardKind.Balls;

    public void GetitButtonPressed() => PluginCallBackManager.RequestReward(RewardPurpose.Ball);

    /// <summary>Clears the turntable.</summary>
    public void OnCOntinue()
    {
        NewBall.instance?.light.Hide();
        NewBall.instance?.parent?.Destroy();
    }

    public void Disable() => Owner.Hide();

    /// <summary>Closes the screen, with the ball taken or not, and brings back what it took the place of.</summary>
    public void ReturnToLevelComplete()
    {
        OnCOntinue();
        Disable();
        HudController.instance?.gameplayCanvasesParent.Show();
        LevelEndCelebrationManager.instance?.Camera.IsShown = wasCelebrating;
        MenuHandler.instance?.LevelSuccessMenu?.Show();
        LevelCompleteMenu.Instance?.SetClaimButtonsInteraction(true);
        GameplayManager.instance?.OnContinue();
    }

    protected override void Created() => instance ??= this;

    protected override void Enabled()
    {
        EndScreens.ShowRectangleAd();
        HudController.instance?.gameplayCanvasesParent.Hide();
        GameplayManager.instance?.levelCompleteMenuEnableController = true;
        wasCelebrating = LevelEndCelebrationManager.instance is { Camera.IsShown: true };
        LevelEndCelebrationManager.instance?.Camera.Hide();
        HeaderMenuManager.instance?.currencyBar.Hide();
        HeaderMenuManager.instance?.backButton.Hide();
        continueButton.Hide();
        getItButton.Show();

        // The screen outlives the level: a ball let go last time has left its button shown.
        loseItButton.Hide();
        RunAfter(Wait.Seconds(LoseItDelay), loseItButton.Show);
        RevealBall();
        PluginCallBackManager.BallRewardMenu_ += GiveReward;
        AnalyticsManagerDremlin.Instance.LevelEndReward(AnalyticsManagerDremlin.EndReward.shown);
    }

    protected override void Disabled()
    {
        PluginCallBackManager.BallRewardMenu_ -= GiveReward;
        GameConstants.ballRewardMenu = 1;
        NewBall.instance?.projector.Hide();
    }

    void RevealBall()
    {
        var ball = Math.Max(GameConstants.getBallIndex(), Balls.FirstItem);
        GameConstants.saveBallIndex(ball);
        NewBall.instance?.NewBallInstantiate();
        NewBall.instance?.projector.Show();
        (headline.Text, ballName.Text) = (Unlocked, Balls.NameOf(ball));
        Balls.Reveal(ball);
        GameConstants.saveBallIndex(ball + 1);
        Balls.PassTheTurn();
    }

    void GiveReward()
    {
        StopRoutines();
        getItButton.Hide();
        loseItButton.Hide();
        continueButton.Show();
        headline.Text = Balls.Headline;
        Balls.Grant();
    }
}
