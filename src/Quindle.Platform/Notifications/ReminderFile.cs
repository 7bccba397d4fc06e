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

    public void Schedule(string title, string text, TimeSpan delay, string openData) => Attempt(() =>
    {
        // Written by hand: working out a serialiser's forms took a tenth of a second of the start.
        using var file = File.Create(data.PathOf(Name));
        using var json = new Utf8JsonWriter(file);
        json.WriteStartObject();
        json.WriteString("due", clock.GetUtcNow() + delay);
        json.WriteString("title", title);
        json.WriteString("text", text);
        json.WriteString("openData", openData);
        if (channel is { } open)
        {
            json.WriteStartObject("channel");
            json.WriteString("id", open.Id);
            json.WriteString("name", open.Name);
            json.WriteString("description", open.Description);
            json.WriteBoolean("isImportant", open.IsImportant);
            json.WriteEndObject();
        }
        else
        {
            json.WriteNull("channel");
        }
        json.WriteEndObject();
    });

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
