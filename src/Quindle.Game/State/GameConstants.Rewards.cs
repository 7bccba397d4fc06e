/*
 * Keeps the saved side of rewards: the level-end reward track, the claim state of each of its
 * rewards, unlock counts, ad amounts and a few season and trophy records. The methods hold no
 * state of their own; each getter and its setter meet only through a shared key in Store, so both
 * must use the same key. A default passed to a getter is what callers see until the setter has
 * first run. The setters store what they are given without checking its range.
 */
namespace Quindle.Game.State;

public static partial class GameConstants
{
    /// <summary>
    /// The text of each constant here is the key under which a value is saved, so changing it would
    /// cut players off from what they have stored, while renaming the constant itself would not.
    /// </summary>
    public const string ballReward = "BallReward";
    public const string rewardType = "RewardType";
    public const string lastReward = "LastReward";
    public const string kitsUnlocked = "KitsUnlocked";
    public const string shortsUnlocked = "ShortsUnlocked";
    public const string shoesUnlocked = "ShoesUnlocked";
    public const string ballsUnlocked = "BallsUnlocked";
    public const string coinDoubleAd = "CoinAdAmount2";
    public const string coinTripleAd = "CoinAdAmount3";
    public const string energyDoubleAd = "EnergyAdAmount2";
    public const string energyTripleAd = "EnergyAdAmount3";

    public const int TotalGameOverRewards = 12;

    // The items that the level-end reward track offers.
    public static readonly IReadOnlyList<int> RewardBodystoOffer = [3, 8, 13, 15];
    public static readonly IReadOnlyList<int> RewardSkinstoOffer = [2];
    public static readonly IReadOnlyList<int> RewardFootballstoOffer = [2, 6, 10, 14, 21];
    public static readonly IReadOnlyList<int> RewardCelebrationstoOffer = [3, 7];

    public static int GetGameOverRewardNumber() => Store.GetInt("GameOverRewardNumber", 1);
    public static void SetGameOverRewardNumber(int reward) => Store.SetInt("GameOverRewardNumber", reward);

    /// <summary>
    /// A reward with no record reads as "UnClaimed", so new rewards need no set-up before they can
    /// be claimed. SetGameOverRewardUnClaim writes that same text, which makes a reset reward look
    /// like one never touched.
    /// </summary>
    public static string GetGameOverRewardClaim(int reward) => Store.GetText(ClaimKey(reward), "UnClaimed");
    public static void SetGameOverRewardClaim(int reward) => Store.SetText(ClaimKey(reward), "Claimed");
    public static void SetGameOverRewardUnClaim(int reward) => Store.SetText(ClaimKey(reward), "UnClaimed");

    /// <summary>True while the reward is still to be claimed.</summary>
    public static bool GetGameOverRewardClaim2(int reward) => GetGameOverRewardClaim(reward) == "UnClaimed";

    public static float GetRewardProgress() => Store.GetFloat("RewardProgressBar");
    public static void SetRewardProgress(float fill) => Store.SetFloat("RewardProgressBar", fill);

    public static int GetLastGivenReward() => Store.GetInt("LastLevelendReward");
    public static void SetLastGivenReward(int reward) => Store.SetInt("LastLevelendReward", reward);

    public static string GetRewardType() => Store.GetText(rewardType, "Balls");
    public static void SetRewardType(string kind) => Store.SetText(rewardType, kind);

    public static string GetLastReward() => Store.GetText(lastReward);
    public static void SetLastReward(string name) => Store.SetText(lastReward, name);

    public static int GetKitsUnlocked() => Store.GetInt(kitsUnlocked);
    public static void SetKitsUnlocked(int count) => Store.SetInt(kitsUnlocked, count);

    public static int GetShortsUnlocked() => Store.GetInt(shortsUnlocked);
    public static void SetShortsUnlocked(int count) => Store.SetInt(shortsUnlocked, count);

    public static int GetShoesUnlocked() => Store.GetInt(shoesUnlocked);
    public static void SetShoesUnlocked(int count) => Store.SetInt(shoesUnlocked, count);

    public static int GetBallsUnlocked() => Store.GetInt(ballsUnlocked);
    public static void SetBallsUnlocked(int count) => Store.SetInt(ballsUnlocked, count);

    public static int GetBallReward() => Store.GetInt(ballReward);
    public static void SetLevelBallReward(int ball) => Store.SetInt(ballReward, ball);

    /// <summary>
    /// The default of -1 tells a player with no record apart from one whose stored trophy number is
    /// 0.
    /// </summary>
    public static int GetTrophyUnlockedNumber() => Store.GetInt("TrophyUnlockedNumber", -1);
    public static void SetTrophyUnlockedNumber(int trophy) => Store.SetInt("TrophyUnlockedNumber", trophy);

    public static string GetSeasonCompleted() => Store.GetText("SeasonCompleted", "No");
    public static void SetSeasonCompleted(string answer) => Store.SetText("SeasonCompleted", answer);

    /// <summary>
    /// This pair uses the key ending in 2 and the next pair the key ending in 3, so the two amounts
    /// are kept separately.
    /// </summary>
    public static int GetCoinAdAmount() => Store.GetInt(coinDoubleAd);
    public static void SetCoinAdAmount(int amount) => Store.SetInt(coinDoubleAd, amount);

    public static int GetCoinAdAmount3() => Store.GetInt(coinTripleAd);
    public static void SetCoinAdAmount3(int amount) => Store.SetInt(coinTripleAd, amount);

    public static int GetEnergyAdAmount() => Store.GetInt(energyDoubleAd);
    public static void SetEnergyAdAmount(int amount) => Store.SetInt(energyDoubleAd, amount);

    public static int GetEnergyAdAmount3() => Store.GetInt(energyTripleAd);
    public static void SetEnergyAdAmount3(int amount) => Store.SetInt(energyTripleAd, amount);

    /// <summary>
    /// Gives each reward a record of its own: reward 3 is kept under "GameOverRewardClaim3". The
    /// claim getter and both claim setters build their key here, so they cannot drift apart.
    /// </summary>
    static string ClaimKey(int reward) => $"GameOverRewardClaim{reward}";
}
