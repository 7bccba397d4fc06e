using Quindle.Game.Services;
using Quindle.Game.Ui;

namespace Quindle.Game.Economy.Rewards;

/// <summary>
/// The waits between free wheel spins and between reward kicks. Each keeps the moment it is over in the settings,
/// counts down to it in the menus, and leaves a reminder for it.
/// </summary>
public sealed class RewardedTimeManager : Component
{
    public const int WheelMinutes = 1440, RewardKickMinutes = 720;

    const float TickSeconds = 1;

    /// <summary>Shared by every copy, as the stored moments are.</summary>
    public static Cooldown SpinWheel { get; } = new("SavedDate", WheelMinutes, Reminders.WheelReady,
        time => MenuHandler.instance!.setTime(time), ready => MenuHandler.instance!.SpinWheelClaimButton(ready));

    public static Cooldown RewardKick { get; } = new("SavedDateRewardKick", RewardKickMinutes, Reminders.RewardKickReady,
        time => MenuHandler.instance!.RewardKicksetTime(time),
        ready => MenuHandler.instance!.RewardKickClaimButtonEnabler(ready));

    public static RewardedTimeManager? instance { get => field.OrNull(); private set; }

    /// <summary>As the countdowns show a span: hours, minutes and seconds with no leading zeros, and days if there are any.</summary>
    public static string Format(TimeSpan left)
    {
        var span = left < TimeSpan.Zero ? TimeSpan.Zero : left;
        var time = $"{span.Hours}:{span.Minutes}:{span.Seconds}";
        return span.Days > 0 ? $"{span.Days}d {time}" : time;
    }

    /// <summary>A free spin was used.</summary>
    public void GetReward() => Claim(SpinWheel);

    /// <summary>The dunk mode's end screen opened.</summary>
    public void GetRewardKick() => Claim(RewardKick);

    public bool CheckTimerRewardKickForExternalUser()
    {
        RewardKick.Read();
        return RewardKick.RemaningTime.TotalMinutes <= 0;
    }

    public void CheckTimer() => Restart(SpinWheel);

    public void CheckTimerRewardKick() => Restart(RewardKick);

    protected override void Created() => instance ??= this;

    protected override void Start()
    {
        CheckTimer();
        CheckTimerRewardKick();
    }

    void Claim(Cooldown timer)
    {
        (Now + TimeSpan.FromMinutes(timer.Minutes)).SaveDate(timer.Key);
        Restart(timer);
        Reminders.Schedule(timer.Reminder, TimeSpan.FromMinutes(timer.Minutes));
    }

    void Restart(Cooldown timer)
    {
        timer.Countdown?.Stop();
        timer.Countdown = Run(CountDown(timer));
    }

    // Read from the clock at each tick, so that a countdown held up in the background is right at once.
    Routine CountDown(Cooldown timer)
    {
        timer.Read();
        timer.ShowReady(timer.RemaningTime.TotalMinutes <= 0);
        while (timer.RemaningTime.TotalMinutes > 0)
        {
            timer.RemaningTime = timer.SavedTime - Now;
            timer.ShowTime(Format(timer.RemaningTime));
            yield return Wait.Seconds(TickSeconds);
        }
        timer.ShowReady(true);
    }

    static DateTime Now => GameHost.Stage.Clock.GetLocalNow().DateTime;

    /// <summary>One wait: its stored key, its length, its reminder and the parts of the menu that show it.</summary>
    public sealed class Cooldown(string key, int minutes, string reminder, Action<string> showTime, Action<bool> showReady)
    {
        public string Key => key;
        public int Minutes => minutes;
        public string Reminder => reminder;
        public Action<string> ShowTime => showTime;
        public Action<bool> ShowReady => showReady;

        /// <summary>When it is over, as last read from the settings: a missing or unreadable moment is now.</summary>
        public DateTime SavedTime { get; private set; }

        public TimeSpan RemaningTime { get; set; }

        /// <summary>Whether the reward may be had again.</summary>
        public bool IsOver => DueTime() <= Now;

        internal RoutineHandle? Countdown { get; set; }

        public void Read()
        {
            SavedTime = DueTime();
            RemaningTime = SavedTime - Now;
        }

        // A wait that ends later than a whole wait from now was begun while the clock was ahead: it counts as begun now,
        // and is stored so, or setting the clock right would keep the reward away for as long as the clock was wrong.
        DateTime DueTime()
        {
            var due = DateTimeExtension.GetSavedDate(key);
            var latest = Now + TimeSpan.FromMinutes(minutes);
            if (due <= latest)
                return due;
            latest.SaveDate(key);
            return DateTimeExtension.GetSavedDate(key);
        }
    }
}
