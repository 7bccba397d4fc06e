/*
 * Plays the game with simulated ads and checks who gets a reward, when interstitials and app-open
 * ads come, and what happens when an ad cannot load or be shown. Each test starts a game through
 * StartWith, which turns off the automatic closing of ads, so a test must close each one itself
 * with WatchAd or LeaveAd. Outcomes are read from the static reward events, the screen and the
 * analytics events whose names begin with "ad_". ComeBack and ExpectThePopupAndNoReward hold the
 * steps that several tests share.
 */
using Quindle.Game.Services;
using static Quindle.Game.Services.PluginCallBackManager;

namespace Quindle.Game.Tests.Services;

public class AdTests
{
    [Fact]
    public void EachPurposeReachesItsOwnEventOnceAndAnAdLeftEarlyReachesNone() => FreshGame.Run(() =>
    {
        Action<Action>[] subscriptions =
        [
            g => fireRewardAdComplete_ += g, g => Score2xRewardAdComplete_ += g, g => SkipLevelRewardAdComplete_ += g,
            g => ContinueRewardAdComplete_ += g, g => CostumeRewardAdComplete_ += g,
            g => SkipLevelRewardAdCompleteInGameplay_ += g, g => FireballRewardAdComplete_ += g,
            g => CustomizationUnlockRewardAdComplete_ += g, g => ChestBoxKeys3xRewardAdComplete_ += g,
            g => RewardKickRewardAdComplete_ += g, g => RewardNotEnoughCoins_ += g, g => FortuneWheelRewardAdComplete_ += g,
            g => CoinsAdReward_ += g, g => EnergiesAdReward_ += g, g => CoinsAdReward2_ += g, g => EnergiesAdReward2_ += g,
            g => CoinsAdReward3_ += g, g => EnergiesAdReward3_ += g, g => CustomizationSleevelessAdReward_ += g,
            g => LevelendProgressReward_ += g, g => ExtraLifeReward_ += g, g => PremiumBag1_ += g, g => ExtraTimeReward_ += g,
            g => IncreaseAccuracyArea_ += g, g => NewUserReward_ += g, g => CustomizationFreeCoins_ += g,
            g => BallRewardMenu_ += g, g => FortuneSpinWheel_ += g,
        ];
        // A subscription's index is the number that its event records, so the array must stay in
        // the order of the RewardPurpose values. The list 0 to 27 then shows that each event fired
        // once and in its turn.
        var granted = new List<int>();
        foreach (var (number, subscribe) in subscriptions.Index())
            subscribe(() => granted.Add(number));
        using var game = new Playthrough().StartWith(""" "ads": { "rewardedSeconds": 0.5 } """);

        foreach (var purpose in Enum.GetValues<RewardPurpose>())
        {
            RequestReward(purpose);
            game.WatchAd();
            game.Wait(1.1f);
        }
        // Stage time may move by 0.03 s at most from here until the ad is left, so play has to
        // stand still beneath it.
        var stoppedAt = game.Stage.Time.Now;
        RequestReward(RewardPurpose.ExtraLife);
        game.LeaveAd();

        Assert.Equal(Enumerable.Range(0, 28), granted);
        Assert.InRange(game.Stage.Time.Now - stoppedAt, 0, 0.03f);
        Assert.False(AdConstants.IsAdWasShowing);
        Assert.Equal(30, game.Events("ad_rewarded").Length);
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void WithNoFillThePopupComesAndLoadsBackOff() => FreshGame.Run(() =>
    {
        using var game = new Playthrough();
        var failures = new List<float>();
        // Subscribed before the game starts, so that the first failed load is caught too.
        game.Stage.Log.Written += (_, line) =>
        {
            if (line.Contains("Interstitial failed to load"))
                failures.Add(game.Stage.Time.Now);
        };
        game.StartWith(""" "ads": { "noFill": true } """);

        ExpectThePopupAndNoReward(game);
        game.Until(() => failures.Count == 8, "eight loads", patience: 200);

        // Eight failures leave seven gaps, which double from 2 s up to a ceiling of 64 s. The cast
        // drops the fraction of a second that frames add. The gaps come to 190 s, just within the
        // patience of 200.
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], failures.Zip(failures.Skip(1), (last, next) => (int)(next - last)));
        Assert.Empty(game.Events("ad_"));
    });

    [Fact]
    public void AFailedDisplayLeavesNobodyStuck() => FreshGame.Run(() =>
    {
        using var game = new Playthrough().StartWith(""" "ads": { "failDisplay": true } """);

        ExpectThePopupAndNoReward(game);
        // The failed display must not use up the rewarded ad for good: one is on offer again once
        // the popup is closed.
        Assert.True(AdController.instance!.IsRewardedAdAvailable());
        game.OpenLevel(5);

        Assert.False(game.WaitFor(() => game.IsShowingAd, 1));
        // The interstitial's event is recorded although nothing came to the screen.
        Assert.Single(game.Events("ad_interstitial"));
    });

    [Fact]
    public void TheRemoteDocumentSaysWhichLevelsOpenWithAnInterstitial() => FreshGame.Run(() =>
    {
        using var game = new Playthrough().StartWith(remoteValues: """{ "AdsData": { "adsFrequency": 3 } }""");
        game.Wait(10);

        game.OpenLevel(5);
        Assert.False(game.WaitFor(() => game.IsShowingAd, 1));
        game.OpenLevel(6);
        game.WatchAd();

        Assert.Equal(0, GameConstants.adsStartLevel);
        Assert.Single(game.Events("ad_interstitial"));
    });

    [Fact]
    public void TheInterstitialBetweenLevelsWaitsForTheFifthUnlockedLevelAndThenComesToEarlyOnesToo() => FreshGame.Run(() =>
    {
        using var game = new Playthrough().StartWith();
        // StartWith calls HaveReached(8), so the number has to be lowered after it. Level 3 is
        // opened both times, which leaves the stored number as the only cause of the difference.
        game.Stage.Settings.SetInt("UnlockedLevelNumber", 4);

        game.OpenLevel(3);
        Assert.False(game.WaitFor(() => game.IsShowingAd, 1));
        Assert.Empty(game.Events("ad_interstitial"));

        game.Stage.Settings.SetInt("UnlockedLevelNumber", 5);
        game.OpenLevel(3);
        game.WatchAd();

        Assert.Single(game.Events("ad_interstitial"));
    });

    [Fact]
    public void TurningAdsOffSparesOnlyTheRewardedOne() => FreshGame.Run(() =>
    {
        using var game = new Playthrough();
        // Stored before the start, so that the game comes up with ads already off.
        game.Stage.Settings.SetInt("ADS_KEY", 0);
        game.StartWith().OpenLevel(5);
        // Two returns are needed, because the first brings no app-open ad even with ads on.
        ComeBack(game);
        ComeBack(game);
        Assert.DoesNotContain("AD", game.Texts);

        RequestReward(RewardPurpose.Costume);
        game.WatchAd();

        Assert.Equal(["ad_rewarded"], game.Events("ad_"));
    });

    [Fact]
    public void TheAppOpenAdComesFromTheSecondReturnOnWhileFreshAndItsRevenueIsSummed() => FreshGame.Run(() =>
    {
        using var game = new Playthrough().StartWith();
        ComeBack(game);
        // Four hours make the waiting ad too old, so the second return, which could have shown it,
        // shows nothing. The returns after it bring fresh ones.
        game.Clock.Now += TimeSpan.FromHours(4);
        ComeBack(game);
        Assert.False(game.IsShowingAd);

        // Each ad adds 0.004 to the stored sum. The third brings it to 0.012, which is sent as one
        // event and sets the sum back to 0.
        foreach (var pending in (string[])["0.004", "0.008", "0"])
        {
            ComeBack(game);
            game.WatchAd();
            Assert.False(game.WaitFor(() => game.IsShowingAd, 1));
            Assert.Equal(pending, game.Stage.Settings.GetText("tROASOPEN_AD"));
        }

        Assert.Single(game.Events("paid_ad_impressions_new value=0.012 currency=USD"));
    });

    static void ComeBack(Playthrough game)
    {
        game.Stage.AnnouncePause(true);
        game.Stage.AnnouncePause(false);
        game.Wait(0.5f);
    }

    static void ExpectThePopupAndNoReward(Playthrough game)
    {
        var rewards = 0;
        CoinsAdReward_ += () => rewards++;
        RequestReward(RewardPurpose.ShopCoins1);
        game.Until("NO AD YET", patience: 1);
        game.Tap("OK");
        game.Wait(0.2f);
        Assert.True(game.IsOnMainMenu);
        Assert.Equal(0, rewards);
    }
}
