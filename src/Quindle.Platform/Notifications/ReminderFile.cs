using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quindle.Platform;

/// <summary>Nothing can wake a closed desktop game, so the pending notification is only recorded, in a file.</summary>
public sealed partial class ReminderFile(DataFolder data, TimeProvider clock, Log log) : INotifications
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
        JsonSerializer.Serialize(new Reminder(clock.GetUtcNow() + delay, title, text, openData, channel), ReminderFormat.Default.Reminder)));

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

    sealed record Reminder(DateTimeOffset Due, string Title, string Text, string OpenData, NotificationChannel? Channel);

    /// <summary>The file's JSON form, generated, so that no cache of the serializer's own holds the type.</summary>
    [JsonSerializable(typeof(Reminder))]
    [JsonSourceGenerationOptions(JsonSerializerDefaults.Web)]
    sealed partial class ReminderFormat : JsonSerializerContext;
}
