using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quindle.Engine;

/// <summary>The settings at one moment, as their file holds them.</summary>
sealed partial class SettingsSnapshot
{
    public required Dictionary<string, int> Ints { get; init; }
    public required Dictionary<string, float> Floats { get; init; }
    public required Dictionary<string, string> Texts { get; init; }

    /// <summary>Copies of the side files, as they were saved with these settings.</summary>
    public Dictionary<string, byte[]>? Files { get; init; }

    /// <summary>Null for anything but a whole settings file.</summary>
    public static SettingsSnapshot? Parse(string json)
    {
        try
        {
            var snapshot = JsonSerializer.Deserialize(json, Format.Default.SettingsSnapshot);
            return snapshot is null || snapshot.Texts.ContainsValue(null!) || snapshot.Files?.ContainsValue(null!) == true
                ? null
                : snapshot;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>
    /// What can be read of a settings file that <see cref="Parse"/> refuses: each value that fits its key space, and
    /// none that does not. Null if nothing can be read.
    /// </summary>
    public static SettingsSnapshot? Salvage(string json)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                return null;
            SettingsSnapshot kept = new()
            {
                Ints = Read<int>(document.RootElement, "ints", ReadInt),
                Floats = Read<float>(document.RootElement, "floats", ReadFloat),
                Texts = Read<string>(document.RootElement, "texts", ReadText),
                Files = Read<byte[]>(document.RootElement, "files", ReadBytes),
            };
            return kept.Ints.Count + kept.Floats.Count + kept.Texts.Count > 0 ? kept : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public string ToJson() => JsonSerializer.Serialize(this, Format.Default.SettingsSnapshot);

    delegate bool Reader<T>(JsonElement value, out T read);

    static Dictionary<string, T> Read<T>(JsonElement root, string space, Reader<T> reader)
    {
        var values = new Dictionary<string, T>();
        if (!root.TryGetProperty(space, out var members) || members.ValueKind != JsonValueKind.Object)
            return values;
        foreach (var member in members.EnumerateObject())
        {
            if (reader(member.Value, out var value))
                values[member.Name] = value;
        }
        return values;
    }

    static bool ReadInt(JsonElement value, out int number)
    {
        number = 0;
        return value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out number);
    }

    // As the file is written: a number, or one of the names of the numbers that have no digits.
    static bool ReadFloat(JsonElement value, out float number)
    {
        if (value.ValueKind == JsonValueKind.Number)
            return value.TryGetSingle(out number) && float.IsFinite(number);
        number = value.ValueKind != JsonValueKind.String ? 0 : value.GetString() switch
        {
            "NaN" => float.NaN,
            "Infinity" => float.PositiveInfinity,
            "-Infinity" => float.NegativeInfinity,
            _ => 0,
        };
        return number != 0;
    }

    static bool ReadBytes(JsonElement value, out byte[] bytes)
    {
        bytes = [];
        return value.ValueKind == JsonValueKind.String && value.TryGetBytesFromBase64(out bytes!);
    }

    static bool ReadText(JsonElement value, out string text)
    {
        text = value.ValueKind == JsonValueKind.String ? value.GetString()! : "";
        return value.ValueKind == JsonValueKind.String;
    }

    [JsonSerializable(typeof(SettingsSnapshot))]
    [JsonSourceGenerationOptions(
        PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        RespectNullableAnnotations = true,
        WriteIndented = true)]
    sealed partial class Format : JsonSerializerContext;
}
