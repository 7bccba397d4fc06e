using System.Text.Json;

namespace Quindle.Platform;

/// <summary>Nothing can wake a closed desktop game, so the pending notification is only recorded, in a file.</summary>
public sealed class ReminderFile(DataFolder data, TimeProvider clock, Log log) : INotifications
{
    public const string Name = "reminder.json";

    NotificationChannel? channel;

    public void Initialise(NotificationChannel channel)
    {
        this.channel = channel;
        Attempt(() => File.Delete(data.PathOf(Name)));
    }

    public void Schedule(string title, string text, TimeSpan delay, string openData) => Attempt(() => File.WriteAllText(
        data.PathOf(Name),
        JsonSerializer.Serialize(
            new { due = clock.GetUtcNow() + delay, title, text, openData, channel }, JsonSerializerOptions.Web)));

    void Attempt(Action change)
    {
        try
        {
            change();
        }
        catch (Exception fault) when (DataFolder.IsDiskFault(fault))
        {
            log.Warning($"The reminder could not be recorded: {fault.Message}");
        }
    }
}
