/*
 * Turns the score of a dunk round into coins and pays them out. Each opening works out the coins,
 * fills the labels and offers the ad's button first, the plain claim after a delay. Both ways meet
 * in Claim, which locks the buttons and runs PayOut; that ends in the main menu. The amount
 * travels in GameConstants.CoinsEarned, which has to be final before Claim is called.
 */
using Quindle.Game.Economy.Rewards;
using Quindle.Game.Gameplay;
using Quindle.Game.Gameplay.Dunk;
using Quindle.Game.Services;

namespace Quindle.Game.Ui.LevelEnd;

/// <summary>The end of a round of dunks: its score turned into coins, taken as they are or tripled for an ad.</summary>
public sealed class DunkLevelEndMenu : Component
{
    const int AdFactor = 3;

    /// <summary>Game seconds before the plain claim is offered beside the ad's.</summary>
    const float ContinueDelay = 2;

    /// <summary>Real seconds from the coins' flight to their landing, and from there to the menus.</summary>
    const float CoinFlightSeconds = 2, LeavingDelay = 1;

    public static DunkLevelEndMenu? Instance { get => field.OrNull(); private set; }

    public required RollingNumber coinsText { get; init; }
    public required Label coinsPanelText { get; init; }
    public required Label scoreText { get; init; }
    public required Label claimText { get; init; }
    public required Label claim2xText { get; init; }
    public required Widget coinImage { get; init; }
    public required Widget coinsPosInPanel { get; init; }
    public required Button reward2xButton { get; init; }
    public required Button continueButton { get; init; }

    /// <summary>
    /// Without a DunkLevelDetailSetter the player still gets the consolation coins.
    /// </summary>
    public void calculateCoinsEarned() => GameConstants.CoinsEarned =
        DunkLevelDetailSetter.Instance?.CoinsFor(GameConstants.CurrentScore) ?? DunkLevelDetailSetter.ConsolationCoins;

    public void setMenu()
    {
        continueButton.Hide();
        reward2xButton.Show();
        RunAfter(Wait.Seconds(ContinueDelay), continueButton.Show);
    }

    /// <summary>
    /// Only asks for the ad. The coins are tripled in Reward2x, when the ad reports that it is
    /// complete.
    /// </summary>
    public void OnClickReward2xDunkLevel()
    {
        SoundManagerNew.instance?.ClickSound();
        PluginCallBackManager.RequestReward(RewardPurpose.MultipliedCoins);
    }

    /// <summary>
    /// Triples the shared amount before claiming, because PayOut reads it: 40 coins become 120 both
    /// on the counter and in the balance.
    /// </summary>
    public void Reward2x()
    {
        GameConstants.CoinsEarned *= AdFactor;
        Claim();
    }

    public void ContinueButtonPressed() => Claim();

    public void GoToMainMenu()
    {
        Time.Scale = GameConstants.timeScale;
        Owner.Hide();
        HeaderMenuManager.instance?.BackButtonClicked();
    }

    protected override void Created() => Instance ??= this;

    /// <summary>
    /// The coins are calculated first, since the labels below read them. The buttons are made
    /// pressable again because the last claim left them locked.
    /// </summary>
    protected override void Enabled()
    {
        SoundManagerNew.instance?.playMusic("MenuBG", loop: true);
        calculateCoinsEarned();
        setMenu();
        ShowBalance();
        scoreText.SetNumber(GameConstants.CurrentScore, "{0} POINTS");
        coinsText.CountFromZeroTo(GameConstants.CoinsEarned);
        claimText.SetNumber(GameConstants.CoinsEarned, "CLAIM {0}");
        claim2xText.SetNumber(GameConstants.CoinsEarned * AdFactor);
        reward2xButton.IsInteractable = continueButton.IsInteractable = true;
        RewardedTimeManager.instance?.GetRewardKick();
        PluginCallBackManager.Score2xRewardAdComplete_ += Reward2x;
    }

    /// <summary>
    /// Pairs with the subscription in Enabled; without it a reopened menu would triple the coins
    /// more than once for one ad.
    /// </summary>
    protected override void Disabled() => PluginCallBackManager.Score2xRewardAdComplete_ -= Reward2x;

    void Claim()
    {
        GameConstants._LevelEndStatus = GameConstants.LevelEndStatus.none;
        GameConstants._levelType_Status = GameConstants.LevelType_Status.normal;
        reward2xButton.IsInteractable = continueButton.IsInteractable = false;
        Run(PayOut());
    }

    /// <summary>
    /// Waits in real seconds, so a changed Time.Scale does not stretch it. The balance is raised
    /// only after the flight, so that the number changes as the coins land.
    /// </summary>
    Routine PayOut()
    {
        coinsText.Value = GameConstants.CoinsEarned;
        MenuHandler.instance?.moveObject("coins", coinImage.Owner);
        MenuHandler.instance?.moveConsumable();
        yield return Wait.RealSeconds(CoinFlightSeconds);
        GameConstants.AddCoins(GameConstants.CoinsEarned);
        ShowBalance();
        yield return Wait.RealSeconds(LeavingDelay);
        GoToMainMenu();
    }

    void ShowBalance() => coinsPanelText.SetNumber(GameConstants.GetCoins(), "{0:N0}");
}
