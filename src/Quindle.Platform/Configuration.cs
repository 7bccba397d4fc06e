using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quindle.Platform;

/// <summary>What the optional configuration file can set, with its defaults. See docs/configuration.md.</summary>
public sealed record Configuration
{
    public RemoteValuesSource RemoteValues { get; init; } = new();

    /// <summary>What the connectivity probe asks. With none, the game counts as connected.</summary>
    public Uri? ProbeAddress { get; init; }

    /// <summary>A document that the consent screen links to. With none, there is no such link.</summary>
    public Uri? PrivacyPolicy { get; init; }

    /// <inheritdoc cref="PrivacyPolicy"/>
    public Uri? TermsOfUse { get; init; }

    public AdOptions Ads { get; init; } = new();

    public DesktopDevice Device { get; init; } = new();

    /// <summary>Shows the testers' buttons and panels.</summary>
    public bool Testing { get; init; }

    /// <summary>Reads a configuration file; with no path, gives the defaults.</summary>
    /// <exception cref="ConfigurationException">The file cannot be read, or a setting is wrong.</exception>
    public static Configuration Load(string? path)
    {
        if (path is null)
            return new();
        try
        {
            if (Directory.Exists(path))
                throw new ConfigurationException("this is a folder, not a configuration file.");
            var json = File.ReadAllText(path);
            var configuration = Parse(json);
            configuration.Check();
            configuration = configuration.WithFilesUnder(Path.GetDirectoryName(Path.GetFullPath(path))!);
            configuration.CheckFiles();
            return configuration;
        }
        catch (Exception fault) when (fault is ConfigurationException or ArgumentException || DataFolder.IsDiskFault(fault))
        {
            throw new ConfigurationException($"{path}: {fault.Message}");
        }
    }

    static Configuration Parse(string json)
    {
        var options = new JsonSerializerOptions
        {
            PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
            UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
            RespectNullableAnnotations = true,
            ReadCommentHandling = JsonCommentHandling.Skip,
            AllowTrailingCommas = true,
        };
        try
        {
            return JsonSerializer.Deserialize<Configuration>(json, options) ?? throw new JsonException();
        }
        catch (JsonException fault)
        {
            var line = (fault.LineNumber ?? 0) + 1;
            throw new ConfigurationException(
                fault.InnerException is JsonException ? $"this is not well-formed JSON (line {line})."
                : fault.Path is ['$', '.', .. var setting] ? $"\"{setting}\" {WhatIsWrong(json, setting, fault)} (line {line})."
                : "expected an object of settings.");
        }
    }

    // The serializer says only where it stopped, so the value there is looked at again.
    static string WhatIsWrong(string json, string setting, JsonException fault)
    {
        if (fault.Message.Contains("could not be mapped", StringComparison.Ordinal))
            return "is no setting";
        const string WrongKind = "has the wrong kind of value";
        var options = new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };
        try
        {
            using var document = JsonDocument.Parse(json, options);
            var value = document.RootElement;
            foreach (var name in setting.Split('.'))
            {
                if (value.ValueKind != JsonValueKind.Object || !value.TryGetProperty(name, out value))
                    return WrongKind;
            }
            return value.ValueKind switch
            {
                JsonValueKind.Number => $"is {value.GetRawText()}, which is out of its range or not a whole number",
                JsonValueKind.Null => "has no value",
                _ => WrongKind,
            };
        }
        catch (JsonException)
        {
            // The file goes wrong further on too; what stopped the reading comes first.
            return WrongKind;
        }
    }

    static void Require(bool isSound, string setting, string rule)
    {
        if (!isSound)
            throw new ConfigurationException($"\"{setting}\" {rule}.");
    }

    static void RequireWebAddress(Uri? address, string setting) =>
        Require(address is null || Web.IsAddress(address), setting, "must be an http or https address");

    void Check()
    {
        RequireWebAddress(ProbeAddress, "probeAddress");
        RequireWebAddress(PrivacyPolicy, "privacyPolicy");
        RequireWebAddress(TermsOfUse, "termsOfUse");
        RequireWebAddress(RemoteValues.Address, "remoteValues.address");
        Require(RemoteValues.File is null || RemoteValues.Address is null,
            "remoteValues", "takes a file or an address, not both");
        Require(RemoteValues.TimeoutSeconds is > 0 and <= 600,
            "remoteValues.timeoutSeconds", "must be above 0 and at most 600");
        Require(Ads.RewardedSeconds is > 0 and <= 60, "ads.rewardedSeconds", "must be above 0 and at most 60");
        Require(Device.MemoryMegabytes >= 0, "device.memoryMegabytes", "must not be negative");
        Require(Device.GraphicsMemoryMegabytes >= 0, "device.graphicsMemoryMegabytes", "must not be negative");
        Require(Device.BatteryLevel is >= -1 and <= 1, "device.batteryLevel", "must be from 0 to 1, or -1 for unknown");
    }

    // A wrong setting stops the game at once, and not when the file is wanted.
    void CheckFiles()
    {
        if (RemoteValues.File is { } file)
            Require(File.Exists(file), "remoteValues.file", $"names {file}, which is no file");
    }

    Configuration WithFilesUnder(string folder) => RemoteValues.File is { } file
        ? this with { RemoteValues = RemoteValues with { File = Path.Combine(folder, file) } }
        : this;
}

/// <summary>The configuration file is wrong. The message is one line for whoever wrote it.</summary>
public sealed class ConfigurationException(string message) : Exception(message);
