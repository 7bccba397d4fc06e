/*
 * Checks the economy's rewards: the two spin wheels, ad tallies, the countdown text, the daily
 * reward and the welcome gift. The wheel arithmetic and the time format are called directly, while
 * the rest runs inside FreshGame.Run, mostly as a Playthrough that taps buttons by name and then
 * reads singletons, settings and shown texts. Saved settings go in before the game starts, because
 * they stand for what an earlier session left behind. Time is moved by setting the playthrough's
 * clock, so a day passes at once. Two helpers at the end open the free wheel in a level and take
 * it through a spin to its way out.
 */
using System.Globalization;
using Quindle.Game.Economy.Customisation;
using Quindle.Game.Economy.Rewards;
using Quindle.Game.Shot;
using Quindle.Game.Tests.Services;
using Quindle.Game.Tests.State;
using Quindle.Game.Ui;

namespace Quindle.Game.Tests.Economy;

public sealed class RewardsTests
{
    [Fact]
    public void EachWheelRestsOnTheSectorThatItDrew()
    {
        // The free and the premium wheel differ here only in their angles, so one loop holds both
        // tables to the same rules.
        float[][] wheels = [[.. FortuneWheelManager.Sectors.Select(sector => sector.Angle)], [.. PremiumFortuneWheel.SectorAngles]];
        var (random, face) = (new SeededRandom(7), new Widget("Wheel"));
        foreach (var angles in wheels)
        {
            var (spin, drawn) = (new WheelSpin(angles), new HashSet<int>());
            // The seed is fixed, so these sixty draws are the same on each run, and they have to
            // hit every sector of the table at least once for the count after the loop to hold.
            for (var turn = 0; turn < 60; turn++)
            {
                var sector = spin.Begin(random);
                // Half the spin's time must not end it. Finish then completes it early, as a
                // skipped animation would, and has to land on the sector that Begin drew.
                var halfway = spin.Advance(WheelSpin.Seconds / 2, face);
                Assert.True(!halfway && spin.Finish(face) && !spin.IsStarted);
                Assert.Equal(sector, spin.LandedSector);
                // The wheel turns backwards by the sector's angle to bring it to the pointer. The
                // remainder keeps the sign of its left side, so a sector at 90 lands at -90 and
                // one at 360 at zero.
                Assert.Equal(-angles[sector] % 360, spin.LandingAngle);
                // The next spin has to set out from where this one rests, or the wheel would jump
                // when it is turned again.
                Assert.Equal(spin.LandingAngle, spin.StartAngle);
                drawn.Add(sector);
            }
            Assert.Equal(angles.Length, drawn.Count);
        }
    }

    /// <summary>
    /// With 1 stored of 2, the count reaches the goal, so the tally completes and starts again from
    /// 0; with 0 stored it only moves to 1. A stored 7 of 3 completes as well, so a tally saved
    /// beyond its goal cannot get stuck.
    /// </summary>
    [Theory]
    [InlineData(0, 2, false, 1)]
    [InlineData(1, 2, true, 0)]
    [InlineData(2, 2, true, 0)]
    [InlineData(7, 3, true, 0)]
    public void AnAdTallyCompletesAtItsGoalOrBeyondIt(int stored, int needed, bool completes, int after) =>
        FreshGame.Run(() =>
        {
            using var rig = StateRig.Bare();
            rig.Stage.Settings.SetInt("Tally", stored);
            var tally = new AdTally("Tally", needed);
            // The tuple is evaluated from left to right, so Watched is read after Count has
            // changed it.
            Assert.Equal((completes, after), (tally.Count(), tally.Watched));
        });

    /// <summary>
    /// The parts carry no leading zeros, and a day part appears once 24 hours are full: 25 hours
    /// read as 1d 1:0:0. A time already past, here -30 seconds, is held at zero.
    /// </summary>
    [Theory]
    [InlineData(-30, "0:0:0")]
    [InlineData(3600 * 23 + 5 * 60 + 9, "23:5:9")]
    [InlineData(3600 * 25, "1d 1:0:0")]
    public void ACountdownShowsDaysHoursMinutesAndSecondsAndNeverLessThanNothing(int seconds, string shown) =>
        Assert.Equal(shown, RewardedTimeManager.Format(TimeSpan.FromSeconds(seconds)));

    /// <summary>
    /// Days 0 and 9 lie outside the seven-day week and fall back to day 1, while day 4 is kept
    /// although the claim time beside it cannot be read.
    /// </summary>
    [Theory]
    [InlineData("yesterday", 0, 1)]
    [InlineData("", 9, 1)]
    [InlineData("", 4, 4)]
    public void ADailyRewardSurvivesAnUnreadableClaimTimeOrDay(string claimed, int day, int shownDay) =>
        FreshGame.Run(() =>
        {
            using var game = new Playthrough();
            var settings = game.Stage.Settings;
            settings.SetText("LastClaimTime", claimed);
            settings.SetInt("FirstTimeDailyReward", 1);
            settings.SetInt("CurrentDay", day);
            game.StartOnMainMenu().Tap("Daily");

            // Counted from now: the next claim is a day away.
            Assert.Null(game.FindButton("Claim"));
            // The unreadable text has been replaced in the settings by the present time, in a form
            // that parses under the invariant culture.
            Assert.Equal(game.Clock.Now, DateTimeOffset.Parse(settings.GetText("LastClaimTime"), CultureInfo.InvariantCulture));
            Assert.Equal(shownDay, DailyRewardManager.instance!.currentDay);
            Assert.Empty(game.Errors);
        });

    /// <summary>
    /// The next day's card is marked as waiting, with the time until it comes, from a claim until the day has passed;
    /// the card of a claim that is due, the first ever and the new week's after the seventh day, is not.
    /// </summary>
    [Fact]
    public void OnlyADueDaysCardLooksClaimable() => FreshGame.Run(() =>
    {
        using var game = new Playthrough();
        // Zero marks the first reward as not yet taken, which makes day 1 claimable with no
        // earlier claim time.
        game.Stage.Settings.SetInt("FirstTimeDailyReward", 0);
        game.StartOnMainMenu().Tap("Daily");
        for (var day = 1; day <= 7; day++)
        {
            // A result of -1 means that no card is waiting, as it must be while a claim is due.
            Assert.Equal(-1, WaitingCard());
            game.Tap("Claim");
            game.Wait(1.5f);
            // The seventh claim ends the week, so there is no next card to wait for. The loop
            // leaves before the waiting checks, and the day must then be back at 1.
            if (day == 7)
                break;
            // The cards are indexed from zero, so after the claim of day 1 the card at index 1,
            // which is day 2's, is the one that waits.
            Assert.Equal(day, WaitingCard());
            // The last digit of the seconds is left open, so the moments spent since the claim do
            // not matter.
            Assert.True(game.Shows("IN 23:59:5"), string.Join(" / ", game.Texts));

            game.Tap("Close");
            // At 23.9 hours the claim must still be closed; the further 0.1 below completes the
            // day and opens it.
            game.Clock.Now += TimeSpan.FromHours(23.9);
            game.Tap("Daily");
            Assert.Equal((day, (string?)null), (WaitingCard(), game.FindButton("Claim")?.Name));
            game.Tap("Close");
            game.Clock.Now += TimeSpan.FromHours(0.1);
            game.Tap("Daily");
        }
        Assert.Equal((-1, 1), (WaitingCard(), DailyRewardManager.instance!.currentDay));
        Assert.Empty(game.Errors);

        // SingleOrDefault throws when two cards wait at once, so this also checks that at most one
        // does.
        static int WaitingCard() =>
            DailyRewardManager.instance!.dailyRewards.Index().SingleOrDefault(card => card.Item.waitingImage.IsShown, (-1, null!)).Index;
    });

    /// <summary>A daily claim and a free spin made while the clock was a year ahead, and the clock then set right.</summary>
    [Fact]
    public void AClaimMadeWhileTheClockWasAheadCountsAsMadeNow() => FreshGame.Run(() =>
    {
        using var game = new Playthrough();
        var (settings, yearAhead) = (game.Stage.Settings, TimeSpan.FromDays(365));
        settings.SetInt("FirstTimeDailyReward", 1);
        settings.SetText("LastClaimTime", (game.Clock.Now + yearAhead).ToString("O", CultureInfo.InvariantCulture));
        // The spin's date is saved as local time and names the moment when the next spin is due,
        // hence the extra day; the daily reward above saves the moment of the claim itself.
        settings.SetText("SavedDate", (game.Clock.GetLocalNow().DateTime + yearAhead + TimeSpan.FromDays(1))
            .ToString(CultureInfo.InvariantCulture));
        game.StartOnMainMenu().Tap("Daily");
        Assert.Null(game.FindButton("Claim"));
        game.Wait(1.5f);
        Assert.True(game.Shows("Time left: 23:59:5"), string.Join(" / ", game.Texts));
        game.Tap("Close");
        // The wait is cut down to one day, counted from now, instead of the 366 days that the
        // saved date would give.
        Assert.InRange(RewardedTimeManager.SpinWheel.RemaningTime, TimeSpan.FromHours(23.9), TimeSpan.FromDays(1));

        // Slightly more than a day takes both waits past their end, whatever seconds the steps
        // above have used.
        game.Clock.Now += TimeSpan.FromDays(1.01);
        game.Wait(2);
        Assert.True(RewardedTimeManager.SpinWheel.IsOver);
        game.Tap("Daily");
        game.Until(() => game.FindButton("Claim") is not null, "the claim of the next day", patience: 3);
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void APremiumSlotThatGetsAnItemAgainGivesTheItemAndNotCoins() => FreshGame.Run(() =>
    {
        using var game = new Playthrough();
        // With the tops from index 1 upwards owned, the wheel's first two slots find nothing to
        // offer when it opens.
        foreach (var top in Enumerable.Range(1, Catalogue.Tops.Count - 1))
            game.Stage.Settings.SetInt($"Sleeveless{top}", (int)ItemStatus.Owned);
        game.StartOnMainMenu();
        MenuHandler.instance!.PremiumSpinWheel!.Show();
        game.Step();
        var wheel = PremiumFortuneWheel.instance!;
        Assert.All(wheel.itemDetails.Take(2), slot => Assert.True(slot.noItem));

        // Two tops come up for sale, yet both slots are expected to take 9, the first of them. The
        // refill must also clear the noItem mark that the empty catalogue left, or the slot would
        // still pay as if it had no item.
        Catalogue.Tops[9] = Catalogue.Tops[12] = ItemStatus.ForSale;
        wheel.SetRewards();
        Assert.Equal([(9, false), (9, false)], wheel.itemDetails.Take(2).Select(slot => (slot.itemIndex, slot.noItem)));
    });

    [Fact]
    public void ShootingStaysBlockedUnderThePremiumWheelWhenItsAdHidesTheFreeOne() => FreshGame.Run(() =>
    {
        using var game = new Playthrough();
        OpenTheWheelInALevel(game);
        game.Tap("Turn");
        game.Until("MEGA SPIN", patience: 12);
        game.Tap("Watch");
        game.WatchAd();
        // The free wheel is gone from under the premium one, so its hiding must not have handed
        // the swipe back: the player would throw the ball behind an open menu.
        Assert.False(MenuHandler.instance!.SpinWheelMenu!.IsShown);
        Assert.False(ThrowControl.instance!.enableSwipeTouch);
    });

    /// <summary>A due spin is the way through the free wheel: its back button comes with the prize.</summary>
    [Fact]
    public void TheFreeWheelIsLeftAfterItsSpin() => FreshGame.Run(() =>
    {
        using var menu = new Playthrough();
        menu.StartOnMainMenu().Tap("Spin");
        // The second's wait shows that the back button stays away, not merely that it is late by a
        // frame.
        menu.Wait(1);
        Assert.Null(menu.FindButton("Back"));

        // The win has its moment, and the words on the turned wheel still read upright.
        var wheel = FortuneWheelManager.Instance!;
        menu.Tap("Turn");
        menu.Until(() => wheel.Prize.IsShown, "the prize's moment", patience: 6);
        var (_, _, amount) = FortuneWheelManager.Sectors[wheel.Spin.LandedSector];
        Assert.Equal($"+{amount}", wheel.Prize.Words);
        // The remainder folds an angle into -180 to 180, so 359.8 counts as -0.2 and passes as
        // upright; a plain comparison with zero would reject it.
        Assert.All(wheel.Circle.Owner.Children.Where(sector => sector.IsActive),
            sector => Assert.True(Math.Abs(Math.IEEERemainder(sector.Rotation.Angles.Z, 360)) < 0.5, $"{sector.Rotation.Angles.Z}"));

        // The wheel was turned above, so the helper must not look for the Turn button again.
        SpinAndLeave(menu, isTurned: true);
        Assert.True(menu.IsOnMainMenu && !RewardedTimeManager.SpinWheel.IsOver);
        // The drawn sector decides whether the prize is coins or energy, so either will do.
        Assert.True(GameConstants.GetCoins() > 0 || GameConstants.GetEnergy() > 0);
        Assert.Empty(menu.Errors);
    });

    /// <summary>
    /// A level's wheel button opens the wheel when no spin is due, too: after the run's one spin the way back is there
    /// at once, for there is nothing to turn.
    /// </summary>
    [Fact]
    public void TheWheelOpenedInALevelWithNoSpinLeftCanBeLeftAtOnce() => FreshGame.Run(() =>
    {
        using var game = new Playthrough();
        OpenTheWheelInALevel(game);
        Assert.False(ThrowControl.instance!.enableSwipeTouch);
        Assert.Null(game.FindButton("Back"));
        SpinAndLeave(game);
        Assert.True(ThrowControl.instance!.enableSwipeTouch);

        // The level is loaded anew with the spin used up, so its wheel button must open a wheel
        // that offers no turn.
        game.OpenLevel(7);
        game.Until(() => game.FindButton("Spin") is not null, "the wheel button of the level opened again");
        game.Tap("Spin");
        Assert.Null(game.FindButton("Turn"));
        game.Tap("Back");
        Assert.False(MenuHandler.instance!.SpinWheelMenu!.IsShown);
        Assert.Empty(game.Errors);
    });

    /// <summary>The welcome gift's ad pays once, and its way on is no refusal.</summary>
    [Fact]
    public void TheWelcomeGiftsAdPaysOnceAndItsWayOnIsNoRefusal() => FreshGame.Run(() =>
    {
        using var game = new Playthrough();
        game.HaveReached(1).Stage.Settings.SetText("FirstStart", "Yes");
        game.Start().Until(() => game.IsOnMainMenu, "the main menu");
        game.Until(() => CloudDataFetcher.Instance is { cloudInitized: true }, "the remote values, which analytics wait for");
        game.OpenLevel(1);
        Quindle.Game.Gameplay.GameplayManager.instance!.Target1Achieved();
        game.Until("WELCOME GIFT", patience: 20);
        // Taken after the level's target and before the ad, so the difference below is the gift's
        // payment.
        var coins = GameConstants.GetCoins();
        game.Tap("Watch");
        game.WatchAd();
        game.Tap("Collect");
        Assert.False(MenuHandler.instance!.NewUserRewardMenu!.IsShown);
        Assert.Equal((coins + NewUserReward.Coins, ItemStatus.Owned), (GameConstants.GetCoins(), Catalogue.Tops[NewUserReward.Top]));
        // Each sent event ends in its state after an equals sign. The exact list below rules out a
        // second payment as well as a refusal sent by the Collect button.
        var states = game.Events("New_User_Reward").Select(sent => sent.Split('=')[^1]).ToArray();
        Assert.Equal(["shown", "clicked", "adrewardgiven"], states);
        Assert.Empty(game.Errors);
    });

    /// <summary>
    /// Needs the free wheel open with its spin due, or already turned if isTurned is set. The
    /// premium offer comes after the spin and has to be declined before the back button can be
    /// used.
    /// </summary>
    static void SpinAndLeave(Playthrough game, bool isTurned = false)
    {
        if (!isTurned)
            game.Tap("Turn");
        game.Until("MEGA SPIN", patience: 12);
        game.Tap("NoThanks");
        game.Tap("Back");
        Assert.False(MenuHandler.instance!.SpinWheelMenu!.IsShown);
    }

    /// <summary>
    /// The wheel button is not there from the level's first frame, so it is waited for before the
    /// tap.
    /// </summary>
    static void OpenTheWheelInALevel(Playthrough game)
    {
        game.StartInLevel(7);
        game.Until(() => game.FindButton("Spin") is not null, "the wheel button");
        game.Tap("Spin");
    }
}
