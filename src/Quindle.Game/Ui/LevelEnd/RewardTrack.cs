using Quindle.Game.Economy.Customisation;
using static Quindle.Game.State.GameConstants;

namespace Quindle.Game.Ui.LevelEnd;

/// <summary>The twelve numbered level-end rewards, and the stored place among them.</summary>
public static class RewardTrack
{
    /// <summary>The place after the last reward.</summary>
    public const int End = TotalGameOverRewards + 1;

    static readonly (ItemCategory Category, int Item)[] Rewards =
    [
        (football, RewardFootballstoOffer[0]),
        (body, RewardBodystoOffer[0]),
        (celebration, RewardCelebrationstoOffer[0]),
        (football, RewardFootballstoOffer[1]),
        (body, RewardBodystoOffer[1]),
        (skin, RewardSkinstoOffer[0]),
        (celebration, RewardCelebrationstoOffer[1]),
        (body, RewardBodystoOffer[2]),
        (football, RewardFootballstoOffer[2]),
        (body, RewardBodystoOffer[3]),
        (football, RewardFootballstoOffer[3]),
        (football, RewardFootballstoOffer[4]),
    ];

    /// <summary>Passes every reward that the player has already, and gives the number at which that stops.</summary>
    public static int SelectRewardToOffer()
    {
        var number = GetGameOverRewardNumber();
        while (number is >= 1 and < End && IsFinished(number))
        {
            SetGameOverRewardClaim(number);
            number = number < TotalGameOverRewards ? number + 1 : FirstUnclaimed();
            SetGameOverRewardNumber(number);
        }

        return number;
    }

    static bool IsFinished(int number)
    {
        var (category, item) = Rewards[number - 1];
        return GetGameOverRewardClaim(number) == "Claimed" || category.StatusOf(item) == (int)ItemStatus.Owned;
    }

    static int FirstUnclaimed() => Enumerable.Range(1, TotalGameOverRewards).FirstOrDefault(GetGameOverRewardClaim2, End);
}
