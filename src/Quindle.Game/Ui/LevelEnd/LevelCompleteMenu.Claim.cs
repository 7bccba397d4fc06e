/*
 * Takes the coins of a won level from display to payment. On each opening OpenClaim resets the
 * state and ShowEarnings fills in the amounts. A plain claim or a completed ad then starts Claim,
 * which locks the buttons, flies the coins, pays them and leaves; LoadNextLevel pays and leaves at
 * once. The flag isClaimed keeps the two claims from both paying.
 */
using Quindle.Game.Gameplay;
using Quindle.Game.Services;

namespace Quindle.Game.Ui.LevelEnd;

// Claiming the coins, once or threefold, and going on.
public sealed partial class LevelCompleteMenu
{
    const int AdFactor = 3;
    const float ClaimDelay = 3, CoinFlightSeconds = 2, LeavingDelay = 0.8f;

    bool isClaimed;

    /// <summary>Set from the triple claim until the next opening; there is no ad between levels meanwhile.</summary>
    public static bool Watched2xRewardAd { get; private set; }

    public required GlossyButton ClaimButton { get; init; }
    public required Button ClaimButtonForTutorialLevels { get; init; }
    public required GlossyButton ClaimButton2x { get; init; }
    public required RollingNumber CoinsText { get; init; }

    /// <summary>Where the flying coins start.</summary>
    public required Widget CoinImage { get; init; }

    /// <summary>Where they land.</summary>
    public required Widget CoinsPanelImage { get; init; }

    public required Label CoinsPanelText { get; init; }

    static int Earnings => GameplayManager.CoinsDue;

    /// <summary>
    /// Tutorial levels show only the plain button, whose state is left alone. Elsewhere a claim
    /// already made outweighs the argument, so true cannot unlock the buttons again.
    /// </summary>
    public void SetClaimButtonsInteraction(bool isInteractable)
    {
        ShowClaimButtons(isPlain: IsTutorialLevel);
        if (!IsTutorialLevel)
            ClaimButton.IsInteractable = ClaimButton2x.IsInteractable = isInteractable && !isClaimed;
    }

    public void EnableClaimButtonsAfterRewardNoThanks()
    {
        ShowClaimButtons(isPlain: IsTutorialLevel);
        ClaimButtonInteractOn();
    }

    public void EnableClaimButtonsAfterRewardTake() => ShowClaimButtons(isPlain: true);

    /// <summary>
    /// The timer from OpenClaim can make the button pressable while the reward menu is open, so
    /// that is checked here too.
    /// </summary>
    public void LevelSuccessNextButton()
    {
        if (!LevelendRewardMenu.IsShown && !isClaimed)
            Run(Claim(Earnings));
    }

    public void onClickClaim2xCoinButton()
    {
        if (!LevelendRewardMenu.IsShown)
            PluginCallBackManager.RequestReward(RewardPurpose.MultipliedCoins);
    }

    /// <summary>Pays the coins and goes on, without waiting for the player.</summary>
    public void LoadNextLevel()
    {
        GameplayManager.instance?.Pay(Earnings);
        Leave();
    }

    /// <summary>
    /// isClaimed must be cleared before the timer fires, as ClaimButtonInteractOn reads it.
    /// </summary>
    void OpenClaim()
    {
        Watched2xRewardAd = isClaimed = false;
        Schedule(ClaimButtonInteractOn, ClaimDelay);
        ClaimButton2x.IsInteractable = ClaimButtonForTutorialLevels.IsInteractable = true;
        ShowBalance();
    }

    void ShowEarnings()
    {
        CoinsText.CountFromZeroTo(Earnings);
        ClaimButton.Label.SetNumber(Earnings, "CLAIM {0}");
        ClaimButton2x.Label.SetNumber(Earnings * AdFactor);
    }

    void ShowBalance() => CoinsPanelText.SetNumber(GameConstants.GetCoins(), "{0:N0}");

    void ShowClaimButtons(bool isPlain)
    {
        ClaimButtonForTutorialLevels.IsShown = isPlain;
        ClaimButton.IsShown = ClaimButton2x.IsShown = !isPlain;
    }

    /// <summary>
    /// Runs late, from a timer or after a declined reward, when the coins may already be claimed;
    /// the button then stays locked.
    /// </summary>
    void ClaimButtonInteractOn() => ClaimButton.IsInteractable = !isClaimed;

    /// <summary>
    /// The time scale is set first because Claim waits in game seconds. The ad counts as watched
    /// even if the coins were already claimed, but then nothing more is paid. Otherwise earnings of
    /// 50 show and pay 150.
    /// </summary>
    void giveRewardScore2x()
    {
        Time.Scale = LevelType.PlayTimeScale;
        Watched2xRewardAd = true;
        GameConstants.RewardAdIndex = -1;
        if (isClaimed)
            return;

        CoinsText.Value = GameConstants.CoinsEarned = Earnings * AdFactor;
        Run(Claim(GameConstants.CoinsEarned));
    }

    /// <summary>
    /// Locks everything before the first wait, so no second claim starts during the flight. The
    /// amount is passed in, so the plain and the tripled claim share these steps.
    /// </summary>
    Routine Claim(int coins)
    {
        isClaimed = true;
        ClaimButton.IsInteractable = ClaimButton2x.IsInteractable = ClaimButtonForTutorialLevels.IsInteractable = false;
        MenuHandler.instance?.moveObject("coins", CoinImage.Owner);
        MenuHandler.instance?.moveConsumable();
        yield return Wait.Seconds(CoinFlightSeconds);
        GameplayManager.instance?.Pay(coins);
        ShowBalance();
        yield return Wait.Seconds(LeavingDelay);
        Leave();
    }

    void Leave()
    {
        GameplayManager.instance?.MoveOn();
        Owner.Hide();
    }
}
