using Quindle.Game.Services;
using static Quindle.Game.State.FetchVariableType;

namespace Quindle.Game.Startup;

/// <summary>The remote variables that the game knows, their built-in values, and who reads them.</summary>
static class RemoteConfiguration
{
    public static void AddTo(SceneObject lasting)
    {
        // A member that is left out reads as 0, so this states the value that the game starts with otherwise.
        var sequence = lasting.Add(new LevelsSequenceManager
        {
            Json = (ReadLevelInfo.FromLevelTable() with { endMenuStartLevel = 15 }).ToJson(),
        });
        // The values that hold before the first fetch, the street and its first look, so that a fetch with no remote
        // look of its own leaves every level where it opened. A level whose row names its environment plays there.
        var look = lasting.Add(new LevelTextureSequence
        {
            Json = new ReadLevelTextureInfo { environmentType = GameConstants.environmentType }.ToJson(),
        });
        var ads = lasting.Add(new RemoteConfigAdsData());

        var fetcher = lasting.Add(new CloudDataFetcher
        {
            remoteConfigVariables =
            [
                new("Offer_Dialog_Flow", INT) { fetchVariableInt = 0 },

                // Offers are made on plain shooting levels only.
                new("MultiplayerOfferDialog", INT) { fetchVariableInt = 20 },
                new("CustomizeMenuDialogue", INT) { fetchVariableInt = 24 },
                new("ArcadeOfferDialog", INT) { fetchVariableInt = 30 },

                new("LevelAnalytics", BOOL) { fetchVariableBoal = true },
                new("AdsAnalytics", BOOL) { fetchVariableBoal = false },
                new(LevelsSequenceManager.VariableName, JASON) { fetchVariableJson = sequence.Json },
                new(LevelTextureSequence.VariableName, JASON) { fetchVariableJson = look.Json },
                new(RemoteConfigAdsData.VariableName, JASON) { fetchVariableJson = """{"adsFrequency":1,"levelsAdsStart":5}""" },
            ],
            DocumentReaders = [sequence.Read, look.Read, ads.ReadAdsData],
        });
        fetcher.onDataFetchedComplete += fetcher.UpdateLocalVariables;
        fetcher.onDataFetchedFailed += fetcher.updateDataFromPref;
        fetcher.onDataFetchedFailed += fetcher.UpdateLocalVariables;
    }
}
