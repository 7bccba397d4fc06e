/*
 * Runs the daily reward panel: it pays the current day's reward, moves on to the next day and
 * counts down to it. Progress lives in the settings store, and the fields are a copy that
 * LoadProgress reads and SaveProgress writes. Enabled chooses the items, then their pictures, then
 * dresses the cards, as each step uses the one before. The claim button calls the GiveReward
 * without parameters, which pays through the one that takes a day index and saves at the end.
 */
using System.Globalization;
using Quindle.Game.Economy.Customisation;
using Quindle.Game.Services;
using Quindle.Game.Ui;
using static Quindle.Game.Services.AnalyticsManagerDremlin;

namespace Quindle.Game.Economy.Rewards;

/// <summary>
/// One day's card of the daily reward. The waiting mark dims the next day's card, with the time until it comes, while
/// today's reward has been claimed.
/// </summary>
public sealed record Reward(Image Image, Label Name, SceneObject lockedImage, Image containerImage, SceneObject waitingImage,
    Label waitingTime);

/// <summary>
/// A reward a day for seven days, claimed one after another, 24 hours apart, after which the week begins again. A
/// missed day resets nothing: the next claim, however late, gives the next day's reward.
/// </summary>
public sealed class DailyRewardManager : Component
{
    /// <summary>Given for an item when none of its kind is left to give.</summary>
    public const int CoinsInstead = 500;

    /// <summary>
    /// The distance from one card's top to the next. DailyRewardScreen lays the strip out by it and
    /// the scroll offsets here are multiples of it, so both must use this one number.
    /// </summary>
    public const float CardSpacing = 255;

    /// <summary>What the first days give, by day.</summary>
    public static readonly IReadOnlyList<(Currency Currency, int Amount)> Purses =
        [(Currency.Coins, 250), (Currency.Coins, 400), (Currency.Energy, 10)];

    /// <summary>
    /// Zero-based day indexes, so Shorts is day 4. They index rewardNames and rewardImages
    /// directly, and ItemNames after taking away Shorts.
    /// </summary>
    const int Shorts = 3, Sneakers = 4, Ball = 5, Top = 6;

    static readonly string[] ItemNames = ["NEW SHORTS", "NEW SHOES", "NEW BALL", "NEW TOP"];
    const float TimeLeftDelay = 1, HoursBetweenRewards = 24;

    public static DailyRewardManager? instance { get => field.OrNull(); private set; }

    public required IReadOnlyList<Reward> dailyRewards { get; init; }
    public required string[] rewardNames { get; init; }
    public required Texture[] rewardImages { get; init; }
    public required Texture readyToClaim { get; init; }
    public required Texture normalContainer { get; init; }
    public required Button claimButton { get; init; }
    public required ScrollView content { get; init; }
    public required Label timeLeftText { get; init; }
    public required SceneObject timer { get; init; }

    public int totalRewardDays { get; init; } = 7;
    /// <summary>
    /// Governs the open panel only. The static IsDue has no instance to ask and uses
    /// HoursBetweenRewards, so the two agree while this keeps its default.
    /// </summary>
    public float rewardResetTime { get; init; } = HoursBetweenRewards;

    /// <summary>
    /// Counts from 1, and is the day to be claimed next; currentDayIndex is the same day counted
    /// from 0, for the lists.
    /// </summary>
    public int currentDay { get; private set; } = 1;
    public int currentDayIndex => currentDay - 1;
    public bool hasClaimedReward { get; private set; }
    public DateTimeOffset lastClaimTime { get; private set; }

    /// <summary>The items of days 4 to 7, or -1 where there is none to give.</summary>
    public int shortIndex { get; private set; }
    public int shoeIndex { get; private set; }
    public int ballIndex { get; private set; }
    public int sleevelessIndex { get; private set; }

    public bool showTimeLeft { get; private set; }

    /// <summary>Whether a claim is due by the settings alone, as the main menu asks before the panel has opened.</summary>
    public static bool IsDue => Store.GetInt("FirstTimeDailyReward") == 0
        || ReadClaimTime() is { } claimed && (Now - claimed).TotalHours >= HoursBetweenRewards;

    static SettingsStore Store => GameHost.Stage.Settings;

    static DateTimeOffset Now => GameHost.Stage.Clock.GetLocalNow();

    static AnalyticsManagerDremlin Analytics => AnalyticsManagerDremlin.Instance;

    /// <summary>The stored day, or the first if it names none.</summary>
    static int StoredDay => Store.GetInt("CurrentDay", 1) is var day and >= 1 and <= 7 ? day : 1;

    public void GiveReward()
    {
        if (hasClaimedReward)
        {
            Log.Info("Reward already claimed for the current day.");
            return;
        }
        // The first claim ever. From here on IsDue goes by the time of the last claim instead of
        // by this flag.
        if (Store.GetInt("FirstTimeDailyReward") != 1)
        {
            Store.SetInt("FirstTimeDailyReward", 1);
            timeLeftText.Show();
        }

        // The new time must be stored before LoadProgress, which reads it back. No time has passed
        // since, so LoadProgress turns the button off and leaves the flag as stored, which is why
        // the flag is set after it.
        lastClaimTime = Now;
        SaveCurrentTime();
        LoadProgress();
        hasClaimedReward = true;
        GiveReward(currentDayIndex);
        if (currentDay == totalRewardDays)
        {
            // After day 7 the reset dates the last claim two days back. LoadProgress then finds 48
            // hours gone, more than the 24 needed, and enables the button for day 1.
            ResetProgress();
            LoadProgress();
        }
        else
        {
            // Despite its name, lockedImage marks a card as claimed. The day moves on between the
            // two calls, so the first marks the card just paid and the second clears the next one.
            dailyRewards[currentDayIndex].lockedImage.Show();
            currentDay++;
            claimButton.IsInteractable = false;
            dailyRewards[currentDayIndex].lockedImage.Hide();
            Schedule(DelayTimeLeftText, TimeLeftDelay);
            content.GlideTo(currentDayIndex * CardSpacing);
        }
        SaveProgress();
    }

    /// <summary>
    /// Pays the reward of a zero-based day without checking or changing any progress, which is left
    /// to the caller. Index 1 gives 400 coins; index 5 gives the chosen ball, or 500 coins if
    /// ballIndex is below 1.
    /// </summary>
    public void GiveReward(int rewardNo)
    {
        Analytics.DailyRewarMenu(DailyReward.claimed);
        SoundManagerNew.instance?.ItemUnlocked();
        if (ItemOf(rewardNo) is ({ } items, var item and >= 1))
            items[item] = ItemStatus.Owned;
        else if (rewardNo < Purses.Count)
            Grant(Purses[rewardNo], rewardNo);
        else
            Grant((Currency.Coins, CoinsInstead), rewardNo);
    }

    public void CloseMenu()
    {
        Analytics.DailyRewarMenu(DailyReward.closed);
        Owner.Hide();
    }

    /// <summary>
    /// Goes by the lastClaimTime in memory, so LoadProgress must have run first, whereas IsDue
    /// reads the store.
    /// </summary>
    public bool CheckIfRewardAvailable() => Store.GetInt("FirstTimeDailyReward") == 0
        || (Now - lastClaimTime).TotalHours >= rewardResetTime;

    /// <summary>
    /// Day 3 has index 2, so the strip is scrolled by 510.
    /// </summary>
    public void SetContentPos() => content.Offset = currentDayIndex * CardSpacing;

    public void SetRewardImage(int rewardno, Texture image) => rewardImages[rewardno] = image;

    /// <summary>
    /// The elapsed time outranks the stored flag: a claim stored as made 25 hours ago counts as
    /// unclaimed, whatever HasClaimedReward says.
    /// </summary>
    public void LoadProgress()
    {
        currentDay = StoredDay;
        hasClaimedReward = Store.GetInt("HasClaimedReward") == 1;
        lastClaimTime = GetLastSavedTime();
        if ((Now - lastClaimTime).TotalHours >= rewardResetTime)
        {
            hasClaimedReward = false;
            claimButton.IsInteractable = true;
            timeLeftText.Hide();
        }
        else
        {
            claimButton.IsInteractable = false;
        }
    }

    public void SaveProgress()
    {
        Store.SetInt("CurrentDay", currentDay);
        Store.SetInt("HasClaimedReward", hasClaimedReward ? 1 : 0);
        Store.SetText("LastClaimTime", lastClaimTime.ToString("O", CultureInfo.InvariantCulture));
        Store.Flush();
        // Must come after the writes, as SetRewards reads the day and the claim time from the
        // store and not from the fields.
        SetRewards();
    }

    public void ResetProgress()
    {
        Analytics.DailyRewarMenu(DailyReward.reset);
        (hasClaimedReward, currentDay, lastClaimTime) = (false, 1, Now - TimeSpan.FromDays(2));
        SaveProgress();
    }

    /// <summary>
    /// ReadClaimTime accepts this exact "O" format only, so the two must change together.
    /// </summary>
    public void SaveCurrentTime() =>
        Store.SetText("LastClaimTime", lastClaimTime.ToString("O", CultureInfo.InvariantCulture));

    /// <summary>
    /// The last claim. With none that can be read, or one that lies ahead because it was made while the clock was ahead,
    /// now, which is stored as the last claim.
    /// </summary>
    public DateTimeOffset GetLastSavedTime()
    {
        // A claim three hours ahead would otherwise mean a wait of 27 hours.
        if (ReadClaimTime() is { } claimed && claimed <= Now)
            return claimed;
        lastClaimTime = Now;
        SaveCurrentTime();
        return lastClaimTime;
    }

    public void SetRewards()
    {
        // The stored day counts from 1 and the cards from 0. With day 3 stored and not yet due,
        // cards 0 and 1 are marked claimed, and card 2 gets the ready frame and the waiting mark.
        var (day, isWaiting) = (StoredDay, !IsDue);
        foreach (var (index, card) in dailyRewards.Index())
        {
            card.lockedImage.IsShown = index < day - 1;
            card.containerImage.Texture = index == day - 1 ? readyToClaim : normalContainer;
            card.waitingImage.IsShown = isWaiting && index == day - 1;
            card.Name.Text = rewardNames[index];
            card.Image.Texture = rewardImages[index];
        }
    }

    /// <summary>Pictures the items of the last four days, or the coins given in place of one.</summary>
    public void SetRewardImages()
    {
        foreach (var day in (ReadOnlySpan<int>)[Shorts, Sneakers, Ball, Top])
        {
            var (items, item) = ItemOf(day);
            // ItemOf has a catalogue for each of these four days, so items is not null here.
            rewardImages[day] = item >= 1 ? items!.Icons[item] : Icons.CoinPile;
            rewardNames[day] = item >= 1 ? ItemNames[day - Shorts] : $"{CoinsInstead} COINS";
        }
    }

    /// <summary>
    /// Run before SetRewardImages and before a claim, so that the picture shown and the item given
    /// come from the same index. Without a CustomizationScript every index is -1, and coins are
    /// given.
    /// </summary>
    public void SetIndexesOfRewardItems()
    {
        var outfits = CustomizationScript.instance;
        shortIndex = outfits?.CheckExpnesiveShort(Catalogue.Shorts.Count) ?? -1;
        shoeIndex = outfits?.CheckExpnesiveShoes() ?? -1;
        ballIndex = outfits?.CheckExpensiveBall(Catalogue.Balls.Count) ?? -1;
        sleevelessIndex = outfits?.CheckExpnesiveSleeveless(Catalogue.Tops.Count) ?? -1;
    }

    public void UpdateTimeLeft()
    {
        // With 5 hours 30 minutes gone this reads 18:30:00. A claim long overdue would go
        // negative, so it is held at zero.
        var left = TimeSpan.FromHours(rewardResetTime) - (Now - lastClaimTime);
        if (left < TimeSpan.Zero)
            left = TimeSpan.Zero;
        var time = string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}:{2:D2}", left.Hours, left.Minutes, left.Seconds);
        timeLeftText.Text = left.Days > 0 ? $"Time left: {left.Days}d {time}" : $"Time left: {time}";
        dailyRewards[currentDayIndex].waitingTime.Text = left.Days > 0 ? $"IN {left.Days}d {time}" : $"IN {time}";
    }

    protected override void Created() => instance ??= this;

    protected override void Enabled()
    {
        Analytics.DailyRewarMenu(DailyReward.shown);
        showTimeLeft = true;
        SetIndexesOfRewardItems();
        SetRewardImages();
        SetRewards();
        // LoadProgress is skipped before the first claim: finding no claim time, it would store
        // now as one and make a new player wait 24 hours.
        if (Store.GetInt("FirstTimeDailyReward") == 0)
        {
            timer.Hide();
            timeLeftText.Hide();
            return;
        }
        LoadProgress();
        // LoadProgress has just set the button by whether a claim is due, so its state decides
        // whether the countdown shows.
        timer.IsShown = timeLeftText.IsShown = !claimButton.IsInteractable;
        SetContentPos();
    }

    protected override void Step()
    {
        if (showTimeLeft)
            UpdateTimeLeft();
    }

    protected override void Disabled() => showTimeLeft = false;

    (Catalogue? Items, int Item) ItemOf(int day) => day switch
    {
        Shorts => (Catalogue.Shorts, shortIndex),
        Sneakers => (Catalogue.Sneakers, shoeIndex),
        Ball => (Catalogue.Balls, ballIndex),
        Top => (Catalogue.Tops, sleevelessIndex),
        _ => (null, -1),
    };

    static DateTimeOffset? ReadClaimTime() =>
        DateTimeOffset.TryParseExact(Store.GetText("LastClaimTime"), "O", CultureInfo.InvariantCulture,
            DateTimeStyles.None, out var claimed) ? claimed : null;

    void DelayTimeLeftText()
    {
        timer.Show();
        timeLeftText.Show();
    }

    /// <summary>
    /// The flight starts at the day's card and is only for show: without a MenuHandler it is
    /// skipped and the amount is still added.
    /// </summary>
    void Grant((Currency Currency, int Amount) purse, int day)
    {
        var (currency, amount) = purse;
        MenuHandler.instance?.moveObject(currency == Currency.Coins ? "coins" : "energy", dailyRewards[day].Image.Owner);
        MenuHandler.instance?.moveConsumable();
        GameConstants.Add(currency, amount);
    }
}
