namespace Quindle.Platform;

/// <summary>Local notifications, which reach the player while the game is closed.</summary>
public interface INotifications
{
    /// <summary>Registers the channel, and cancels all of the game's notifications, pending or shown.</summary>
    void Initialise(NotificationChannel channel);

    /// <param name="openData">Is handed to the game if the player opens it from this notification.</param>
    void Schedule(string title, string text, TimeSpan delay, string openData);
}

/// <summary>The heading under which the system files the game's notifications.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, bool IsImportant);
