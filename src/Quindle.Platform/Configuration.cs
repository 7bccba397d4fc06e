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
            var configuration = Parse(File.ReadAllText(path));
            configuration.Check();
            return configuration.WithFilesUnder(Path.GetDirectoryName(Path.GetFullPath(path))!);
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
                : fault.Path is ['$', '.', .. var setting]
                    ? $"\"{setting}\" is no setting, or has the wrong kind of value (line {line})."
                : "expected an object of settings.");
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

    Configuration WithFilesUnder(string folder) => RemoteValues.File is { } file
        ? this with { RemoteValues = RemoteValues with { File = Path.Combine(folder, file) } }
        : this;
}

/// <summary>The configuration file is wrong. The message is one line for whoever wrote it.</summary>
public sealed class ConfigurationException(string message) : Exception(message);
