namespace Quindle.Game.Services;

/// <summary>The game's local notifications. Only the one that was scheduled last is pending.</summary>
public static class Reminders
{
    public const string RewardKickReady = "Your Reward Kick is Ready, Claim now!";
    public const string WheelReady = "Spin Wheel is Ready, Spin and Win now!";

    static readonly NotificationChannel Channel = new("channel_id", "Default Channel", "Generic notifications", IsImportant: true);

    public static void Schedule(string text, TimeSpan delay)
    {
        GameHost.Services.Notifications.Initialise(Channel);
        GameHost.Services.Notifications.Schedule("Quindle", text, delay, "Opened from Pellum Notification");
    }
}
