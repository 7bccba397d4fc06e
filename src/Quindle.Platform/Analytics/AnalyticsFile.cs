/*
 * Turns each event into a JSON object with a UTC time, a name and its parameters, and appends it
 * to the capped file. If a parameter name is repeated, the last value wins.
 */
using System.Text.Json.Nodes;

namespace Quindle.Platform;

/// <summary>Keeps analytics on the player's own machine: one line of JSON an event, in a capped file.</summary>
public sealed class AnalyticsFile(DataFolder data, TimeProvider clock) : IAnalytics
{
    public const string Name = "analytics.jsonl";

    readonly CappedFile file = new(data, Name);

    public void Send(string name, params ReadOnlySpan<(string Name, object Value)> parameters)
    {
        var values = new JsonObject();
        foreach (var (key, value) in parameters)
            values[key] = ToJson(value);
        file.Append(new JsonObject { ["time"] = clock.GetUtcNow(), ["event"] = name, ["parameters"] = values }.ToJsonString());
    }

    /// <summary>
    /// JSON has no form for NaN or infinity, so those fall through to the last case and are written
    /// as text.
    /// </summary>
    static JsonNode? ToJson(object value) => value switch
    {
        bool flag => flag,
        int whole => whole,
        long whole => whole,
        float number when float.IsFinite(number) => number,
        double number when double.IsFinite(number) => number,
        _ => value.ToString(),
    };
}
