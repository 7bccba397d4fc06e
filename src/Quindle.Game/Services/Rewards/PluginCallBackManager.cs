/*
 * Links rewarded ads to the screens that want them. RequestReward stores the purpose in
 * GameConstants.RewardAdIndex and asks the AdController for an ad. The controller's callbacks,
 * subscribed while this component is enabled, lead either to GaveReward, which raises the event
 * for the stored purpose, or to NoRewardedVideo, which shows the popup. Only one purpose is
 * pending at a time, so a newer request replaces it. The class also schedules the daily reminder
 * and forwards the review prompt.
 */
using Quindle.Game.Ui;

namespace Quindle.Game.Services;

/// <summary>
/// Takes an earned reward to the screen that offered it. A screen subscribes its grant to its purpose's event while it
/// is shown, and calls <see cref="RequestReward"/>; resetting the pending purpose is the grant's own matter.
/// </summary>
public sealed class PluginCallBackManager : Component
{
    const float HandOverSeconds = 2;
    /// <summary>
    /// Must equal the number of daily texts at the head of NotificationTexts; a larger value would
    /// let the daily draw pick the reward kick's or the wheel's text.
    /// </summary>
    const int DailyTexts = 4;

    /// <summary>
    /// These events are static and outlive any screen, so a screen must unsubscribe when it is
    /// hidden, or it would also grant rewards that another showing asked for.
    /// </summary>
    public static event Action? fireRewardAdComplete_, Score2xRewardAdComplete_;
    public static event Action? SkipLevelRewardAdComplete_, ContinueRewardAdComplete_;
    public static event Action? CustomizationUnlockRewardAdComplete_, CustomizationSleevelessAdReward_, CustomizationFreeCoins_;
    public static event Action? CoinsAdReward_, CoinsAdReward2_, CoinsAdReward3_, RewardNotEnoughCoins_;
    public static event Action? EnergiesAdReward_, EnergiesAdReward2_, EnergiesAdReward3_;
    public static event Action? FortuneWheelRewardAdComplete_, FortuneSpinWheel_, PremiumBag1_, NewUserReward_;
    public static event Action? LevelendProgressReward_, BallRewardMenu_;
    public static event Action? ExtraLifeReward_, ExtraTimeReward_, IncreaseAccuracyArea_;

    /// <summary>Routed, though no screen offers it.</summary>
    public static event Action? CostumeRewardAdComplete_, SkipLevelRewardAdCompleteInGameplay_, FireballRewardAdComplete_,
        ChestBoxKeys3xRewardAdComplete_, RewardKickRewardAdComplete_;

    public static PluginCallBackManager? instance { get => field.OrNull(); private set; }

    /// <summary>The daily reminder draws one of the first four; then come the reward kick's and the wheel's.</summary>
    public IReadOnlyList<string> NotificationTexts { get; } =
    [
        "Play the New Multiplayer and show the World you are the best!",
        "Harder Than you think!",
        "Can you bend it to the top corner?",
        "Be the best Scorer!",
        Reminders.RewardKickReady,
        Reminders.WheelReady,
    ];

    /// <summary>Shows a rewarded ad, or the popup that says that there is none.</summary>
    public static void RequestReward(RewardPurpose purpose)
    {
        // Set before the request, because GaveReward learns from this number alone which event to
        // raise.
        GameConstants.RewardAdIndex = (int)purpose;
        AdController.Request(AdConstants.States.OnRewarded);
    }

    /// <summary>
    /// A purpose with no event, or an event with no subscriber, gives null and grants nothing. The
    /// pending number is left as it is, so a grant that does not reset it would be raised again by
    /// a second call.
    /// </summary>
    public void GaveReward()
    {
        GrantsOf((RewardPurpose)GameConstants.RewardAdIndex)?.Invoke();
        GameHost.Services.Haptics.FocusChanged(hasFocus: true);
    }

    /// <summary>
    /// Does nothing if the menu handler or its popup is absent.
    /// </summary>
    public void NoRewardedVideo() => MenuHandler.instance?.NoRewardAdMenu?.Show();

    public void promptReviewDialog() => AdController.instance?.iapInstance?.showRateMenu();

    public void NotificationInitailizer() =>
        Reminders.Schedule(NotificationTexts[Random.Range(0, DailyTexts)], TimeSpan.FromDays(1));

    /// <summary>Goes on to the next scene once the ads have had time to load.</summary>
    public void LoadScene() => RunAfter(Wait.Seconds(HandOverSeconds), () => Stage.Scenes.Load(Stage.Scenes.ActiveIndex + 1));

    protected override void Created()
    {
        // Keeps the owner across scene changes, which LoadScene brings about, so that an ad's
        // result still finds a receiver in the next scene.
        Owner.Persist();
        instance ??= this;
    }

    protected override void Start() => NotificationInitailizer();

    protected override void Enabled()
    {
        AdController.gaveRewardMethod += GaveReward;
        AdController.noRewardedVideoMethod += NoRewardedVideo;
        AdController.reviewDialogMethod += promptReviewDialog;
    }

    /// <summary>
    /// Mirrors Enabled line for line. A subscription left behind would be doubled when the
    /// component is enabled again, and one ad would then grant its reward twice.
    /// </summary>
    protected override void Disabled()
    {
        AdController.gaveRewardMethod -= GaveReward;
        AdController.noRewardedVideoMethod -= NoRewardedVideo;
        AdController.reviewDialogMethod -= promptReviewDialog;
    }

    /// <summary>
    /// Reads the event at the moment of the call, so it sees whoever is subscribed when the ad
    /// ends, not when it was requested. A new purpose needs both an event and an arm here, or its
    /// reward is silently dropped.
    /// </summary>
    static Action? GrantsOf(RewardPurpose purpose) => purpose switch
    {
        RewardPurpose.Fire => fireRewardAdComplete_,
        RewardPurpose.MultipliedCoins => Score2xRewardAdComplete_,
        RewardPurpose.SkipLevel => SkipLevelRewardAdComplete_,
        RewardPurpose.ContinueLevel => ContinueRewardAdComplete_,
        RewardPurpose.Costume => CostumeRewardAdComplete_,
        RewardPurpose.SkipLevelInGameplay => SkipLevelRewardAdCompleteInGameplay_,
        RewardPurpose.Fireball => FireballRewardAdComplete_,
        RewardPurpose.CustomizationUnlock => CustomizationUnlockRewardAdComplete_,
        RewardPurpose.ChestKeys => ChestBoxKeys3xRewardAdComplete_,
        RewardPurpose.RewardKick => RewardKickRewardAdComplete_,
        RewardPurpose.NotEnoughCoins => RewardNotEnoughCoins_,
        RewardPurpose.FreeWheelSpin => FortuneWheelRewardAdComplete_,
        RewardPurpose.ShopCoins1 => CoinsAdReward_,
        RewardPurpose.ShopEnergy1 => EnergiesAdReward_,
        RewardPurpose.ShopCoins2 => CoinsAdReward2_,
        RewardPurpose.ShopEnergy2 => EnergiesAdReward2_,
        RewardPurpose.ShopCoins3 => CoinsAdReward3_,
        RewardPurpose.ShopEnergy3 => EnergiesAdReward3_,
        RewardPurpose.CustomizationTop => CustomizationSleevelessAdReward_,
        RewardPurpose.LevelEndItem => LevelendProgressReward_,
        RewardPurpose.ExtraLife => ExtraLifeReward_,
        RewardPurpose.PremiumBag => PremiumBag1_,
        RewardPurpose.ExtraTime => ExtraTimeReward_,
        RewardPurpose.Accuracy => IncreaseAccuracyArea_,
        RewardPurpose.NewUser => NewUserReward_,
        RewardPurpose.CustomizationCoins => CustomizationFreeCoins_,
        RewardPurpose.Ball => BallRewardMenu_,
        RewardPurpose.PremiumWheelSpin => FortuneSpinWheel_,
        _ => null,
    };
}
