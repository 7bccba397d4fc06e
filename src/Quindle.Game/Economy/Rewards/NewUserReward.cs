using Quindle.Game.Economy.Customisation;
using Quindle.Game.Services;
using Quindle.Game.Ui;
using static Quindle.Game.Services.AnalyticsManagerDremlin;

namespace Quindle.Game.Economy.Rewards;

/// <summary>
/// Welcomes a new player with a top and some coins, for free or for an ad: both give the same. It shows once, as it
/// marks the first start as over.
/// </summary>
public sealed class NewUserReward : Component
{
    public const int Top = 1, Coins = 200;

    const float TouchDelay = 0.4f;

    /// <summary>The pictures of the top, of ball 1 and of the coins.</summary>
    public required IReadOnlyList<Image> rewardImages { get; init; }

    public required Texture coinsbag { get; init; }
    public required SceneObject continueButton { get; init; }
    public required SceneObject rewardButtons { get; init; }

    static AnalyticsManagerDremlin Analytics => AnalyticsManagerDremlin.Instance;

    public void OnClickClaimReward()
    {
        Analytics.NewUserBonus(NewUserBonusState.clicked);
        PluginCallBackManager.RequestReward(RewardPurpose.NewUser);
    }

    /// <summary>The ad's grant. The popup stays, with a way on in place of the offers.</summary>
    public void GiveNewUserRewards()
    {
        Analytics.NewUserBonus(NewUserBonusState.adrewardgiven);
        GameConstants.RewardAdIndex = -1;
        GiveReward();
    }

    public void GiveFreeReward()
    {
        Analytics.NewUserBonus(NewUserBonusState.freerewardgiven);
        GiveReward();
        Close();
    }

    /// <summary>The way on after the ad's grant: the gift was taken, so it is no refusal.</summary>
    public void Continue() => Close();

    public void NoThanks()
    {
        Analytics.NewUserBonus(NewUserBonusState.closed);
        Close();
    }

    public void DelayTouchEnable()
    {
        TutorialGameplayController.instance?.enableTouch = true;
        GameConstants.saveFirstTouch(1);
    }

    public void SetImages()
    {
        rewardImages[0].Texture = Catalogue.Tops.Icons[Top];
        rewardImages[1].Texture = Catalogue.Balls.Icons[1];
        rewardImages[2].Texture = coinsbag;
    }

    protected override void Enabled()
    {
        Analytics.NewUserBonus(NewUserBonusState.shown);
        PluginCallBackManager.NewUserReward_ += GiveNewUserRewards;
        GameConstants.setFirstStartofGame("No");
        rewardButtons.Show();
        continueButton.Hide();
    }

    protected override void Disabled() => PluginCallBackManager.NewUserReward_ -= GiveNewUserRewards;

    void GiveReward()
    {
        Catalogue.Tops[Top] = ItemStatus.Owned;
        GameConstants.AddCoins(Coins);
        SoundManagerNew.instance?.ItemUnlocked();
        rewardButtons.Hide();
        continueButton.Show();
    }

    // Scheduled, so that it outlives the popup.
    void Close()
    {
        Schedule(DelayTouchEnable, TouchDelay);
        Owner.Hide();
    }
}
