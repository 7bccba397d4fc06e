using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quindle.Engine;

/// <summary>The settings at one moment, as their file holds them.</summary>
sealed partial class SettingsSnapshot
{
    public required Dictionary<string, int> Ints { get; init; }
    public required Dictionary<string, float> Floats { get; init; }
    public required Dictionary<string, string> Texts { get; init; }

    /// <summary>Null for anything but a whole settings file.</summary>
    public static SettingsSnapshot? Parse(string json)
    {
        try
        {
            var snapshot = JsonSerializer.Deserialize(json, Format.Default.SettingsSnapshot);
            return snapshot is null || snapshot.Texts.ContainsValue(null!) ? null : snapshot;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public string ToJson() => JsonSerializer.Serialize(this, Format.Default.SettingsSnapshot);

    [JsonSerializable(typeof(SettingsSnapshot))]
    [JsonSourceGenerationOptions(
        PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        RespectNullableAnnotations = true,
        WriteIndented = true)]
    sealed partial class Format : JsonSerializerContext;
}
