using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using Quindle.Game.MiniGames.BounceBall;
using Quindle.Game.MiniGames.SkinShop;
using Quindle.Game.Services;

namespace Quindle.Playtest.Fuzzing;

/// <summary>The kinds of file that a player's machine can hand the game damaged.</summary>
public enum FileKind { Settings, Configuration, Document, Track, Shop }

/// <summary>Sound files of each kind, as the game writes or ships them, for the mutator to start from.</summary>
public static class Samples
{
    public const string Settings = SettingsFile.Name, Configuration = "configuration.json", RemoteValues = "remote.json";
    public const string Track = "track.json";

    /// <summary>The documents among the remote values, by their variable names.</summary>
    public static readonly string[] Documents =
        [LevelsSequenceManager.VariableName, LevelTextureSequence.VariableName, RemoteConfigAdsData.VariableName, DeviceSettingsManager.VariableName];

    /// <summary>The skin shops' files, and the level type whose screen reads each.</summary>
    public static readonly (string File, string RecordName, LevelKind Kind)[] Shops =
        [("DrawLineBalls.data", "Item", LevelKind.drawline), ("DunkShotBalls.data", "ItemDS", LevelKind.dunkshot)];

    /// <summary>The level that a player who has got so far has unlocked, in the settings sample.</summary>
    public const int SettingsLevel = 40;

    /// <summary>The samples of one kind, by name.</summary>
    public static IEnumerable<string> Of(FileKind kind) => kind switch
    {
        FileKind.Settings => [Settings],
        FileKind.Configuration => [Configuration],
        FileKind.Document => [RemoteValues, .. Documents],
        FileKind.Track => [Track],
        _ => Shops.Select(shop => shop.File),
    };

    /// <summary>Every sample, by name. Makes the settings by playing, so call it in a fresh game.</summary>
    public static Dictionary<string, byte[]> Make()
    {
        var documents = new Dictionary<string, string>
        {
            [LevelsSequenceManager.VariableName] = (ReadLevelInfo.FromLevelTable() with { endMenuStartLevel = 15 }).ToJson(),
            [LevelTextureSequence.VariableName] = new ReadLevelTextureInfo { environmentType = 1, environmentTextureIndex = 2, backboardColor = 1 }.ToJson(),
            [RemoteConfigAdsData.VariableName] = """{"onPlayAd":true,"adsFrequency":2,"levelsAdsStart":5}""",
            [DeviceSettingsManager.VariableName] = JsonSerializer.Serialize(AdsSettings.deviceSettings,
                new JsonSerializerOptions { Converters = { new JsonStringEnumConverter() }, WriteIndented = true }),
        };
        var remote = new StringBuilder("{\n  \"Offer_Dialog_Flow\": 0,\n  \"MultiplayerOfferDialog\": 20,\n  \"CustomizeMenuDialogue\": 24,\n"
            + "  \"ArcadeOfferDialog\": 30,\n  \"LevelAnalytics\": true,\n  \"AdsAnalytics\": false");
        foreach (var (name, json) in documents)
            remote.Append($",\n  \"{name}\": {json}");
        remote.Append("\n}\n");

        var samples = documents.ToDictionary(pair => pair.Key, pair => Encoding.UTF8.GetBytes(pair.Value));
        samples[RemoteValues] = Encoding.UTF8.GetBytes(remote.ToString());
        samples[Configuration] = Encoding.UTF8.GetBytes(ConfigurationSample);
        using (var track = typeof(LevelJsonLoader).Assembly.GetManifestResourceStream(LevelJsonLoader.ResourceName)!)
        {
            using var copy = new MemoryStream();
            track.CopyTo(copy);
            samples[Track] = copy.ToArray();
        }
        foreach (var (file, recordName, _) in Shops)
        {
            samples[file] = SkinShopFile.Write(recordName,
                [.. Enumerable.Range(0, 12).Select(item => new ShopItem { ItemPrice = item * 50, IsBough = item < 3, IsSelected = item == 1 })]);
        }
        samples[Settings] = PlayedSettings(samples[RemoteValues]);
        return samples;
    }

    /// <summary>The configuration sample sets everything but what would reach the network.</summary>
    const string ConfigurationSample = """
        {
          // Every setting that works with no network.
          "remoteValues": { "file": "remote.json", "timeoutSeconds": 10 },
          "privacyPolicy": "https://example.com/privacy",
          "termsOfUse": "https://example.com/terms",
          "ads": {
            "key": "local", "appId": "local", "bannerUnit": "local-banner", "rectangleUnit": "local-rectangle",
            "interstitialUnit": "local-interstitial", "rewardedUnit": "local-rewarded", "mediatedAppOpenUnit": "local-open",
            "appOpenUnit1": "local-open-1", "appOpenUnit2": "local-open-2", "appOpenUnit3": "",
            "noFill": false, "failDisplay": false, "rewardedSeconds": 3
          },
          "device": {
            "memoryMegabytes": 4096, "graphicsMemoryMegabytes": 1024, "batteryLevel": 0.5,
            "model": "Desktop", "operatingSystem": "Linux", "packages": ["one.package"]
          },
          "testing": false,
        }
        """;

    /// <summary>The settings file of a player who has played up to a level, bought things, and fetched remote values.</summary>
    static byte[] PlayedSettings(byte[] remoteValues)
    {
        using var folder = new ScratchFolder();
        File.WriteAllBytes(Path.Combine(folder.Path, RemoteValues), remoteValues);
        File.WriteAllText(Path.Combine(folder.Path, Configuration), """{ "remoteValues": { "file": "remote.json" } }""");
        using (var game = new Playthrough(dataFolder: folder.Path))
        {
            game.Stage.Settings.SetInt(GameConstants.coinStr, 1234);
            game.Stage.Settings.SetInt(GameConstants.diamondStr, 56);
            game.Stage.Settings.SetInt(StarsCounter.Key, 78);
            game.HaveReached(SettingsLevel).Start(Path.Combine(folder.Path, Configuration));
            game.Until(() => game.IsOnMainMenu, "the main menu");
            // The remote values are fetched ten seconds after the start, and cached with the settings.
            game.Wait(12);
            game.GoHome();
        }
        return File.ReadAllBytes(Path.Combine(folder.Path, Settings));
    }
}
