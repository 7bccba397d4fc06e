using System.Text.Json;

namespace Quindle.Game.Services;

/// <summary>Applies the remote document that tunes the interstitial between levels.</summary>
public sealed class RemoteConfigAdsData : Component
{
    public const string VariableName = "AdsData";

    public static RemoteConfigAdsData? instance { get => field.OrNull(); private set; }

    public AdsInfo serializedObject { get; private set; } = new();

    /// <summary>Gives null for a text that holds no document.</summary>
    /// <exception cref="JsonException">The document is bad.</exception>
    public static AdsInfo? DeSerializeFromJSON(string json) =>
        string.IsNullOrWhiteSpace(json) ? null : JsonSerializer.Deserialize<AdsInfo>(json);

    /// <summary>With no document, or a bad one, the values in force stay.</summary>
    /// <exception cref="JsonException">The document is bad.</exception>
    public void ReadAdsData()
    {
        if (DeSerializeFromJSON(CloudDataFetcher.Instance?.getJasonRemoteConfigValue(VariableName) ?? "") is not { } info)
            return;
        serializedObject = info;
        SetDataToLocalVariables();
    }

    public void SetDataToLocalVariables() =>
        (GameConstants.playAd, GameConstants.adsFrequency, GameConstants.adsStartLevel) = serializedObject;

    protected override void Created() => instance ??= this;

    /// <summary>The document. A frequency of 0 keeps the one in force.</summary>
    public sealed record AdsInfo(bool onPlayAd = false, int adsFrequency = 0, int levelsAdsStart = 0);
}
