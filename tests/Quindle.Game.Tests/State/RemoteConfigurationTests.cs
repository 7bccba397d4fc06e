/*
 * Checks how remote values reach GameConstants, from the fetch some ten seconds after the start to
 * the cache in the settings. Fetch writes the values to a file, starts a whole game on it and
 * waits until they are in; FailingService stands in where the fetch itself must fail. The level
 * order travels as a JSON text inside the values, built by Sequence, and is applied as a whole or
 * not at all. Tuning takes a snapshot of the other constants, so that a test can show that nothing
 * else changed.
 */
using System.Text.Json;
using Quindle.Game.Tests.Platform;

namespace Quindle.Game.Tests.State;

public sealed class RemoteConfigurationTests
{
    /// <summary>
    /// The fetch is still open after 9.9 seconds and done by 10.4, so this wait lies just past it.
    /// </summary>
    const float UntilFetched = 10.5f;

    static IEnumerable<int> Identity => Enumerable.Range(0, 151);

    /// <summary>
    /// Designs 1 and 2 change places. This is a valid order that can be told from the built-in one.
    /// </summary>
    static IEnumerable<int> Swapped => [0, 2, 1, .. Identity.Skip(3)];

    /// <summary>
    /// Besides broken JSON and wrong kinds, these break the rules of the order: 150 entries are one
    /// too few, 151 and -1 lie outside the designs 0 to 150, and the last document has no list of
    /// levels.
    /// </summary>
    public static TheoryData<string> BadSequences() =>
    [
        "",
        "null",
        "[1, 2]",
        Sequence(Swapped)[..500],
        Sequence(Swapped).Replace("\"levelno\":9}", "\"levelno\":\"nine\"}"),
        Sequence(Swapped).Replace("{\"levelno\":9}", "null"),
        Sequence(Swapped.Take(150)),
        Sequence([.. Swapped.Take(150), 151]),
        Sequence([.. Swapped.Take(150), -1]),
        """{"passAllLevels": 1}""",
    ];

    [Fact]
    public void TheBuiltInValuesBringTheOffersAndChangeNothingElse() => FreshGame.Run(() =>
    {
        using var rig = StateRig.Whole();
        rig.Wait(9.9f);
        Assert.False(CloudDataFetcher.Instance!.cloudInitized);
        Assert.Equal(Identity, GameConstants.GlobalLevelsArray);
        var before = Tuning();

        // With the time scale at 0 the fetch still completes, so its delay runs on real time.
        rig.Stage.Time.Scale = 0;
        rig.Wait(0.5f);
        Assert.Equal(["FETCH_COMPLETED", "FETCH_COMPLETED_UNZIPPED"], rig.FetchStates);
        // Only the venue may differ, so its present value is put into the old snapshot before the
        // two are compared.
        Assert.Equal(before with { Venue = GameConstants.environmentType }, Tuning());
        Assert.Equal(Identity, GameConstants.GlobalLevelsArray);
        // Skip(1) leaves out the first normal design, so no offer may fall on it.
        Assert.All(
            [GameConstants.multiplayerOfferDialog, GameConstants.customizeMenuDialogue, GameConstants.arcadeOfferDialog],
            level => Assert.Contains(level, LevelTable.DesignsOf(GameConstants.LevelType_Status.normal).Skip(1)));
    });

    [Fact]
    public void FetchedValuesAreAppliedAndTheKnownOnesCached() => FreshGame.Run(() =>
    {
        // Covers the conversions: 7.9 is cut to 7, true is cached as 1, an unknown name is not
        // cached, and the entry 999 after the 151 needed ones is ignored, although the cache keeps
        // the whole text.
        using var rig = Fetch(new
        {
            Stranger = 1,
            ArcadeOfferDialog = 7.9,
            AdsAnalytics = true,
            LevelsSequence = Sequence([.. Swapped, 999]),
            LevelTextureSequence = new { dropBallColor = 2 },
        });
        Assert.Equal(Swapped, GameConstants.GlobalLevelsArray);
        Assert.Equal((3, 1, 0), (GameConstants.levelEndMenu, GameConstants.passAllLevels, GameConstants.isMenuStart));
        Assert.Equal((2, 0), (GameConstants.dropBallColor, GameConstants.environmentType));
        Assert.Equal((7, true), (GameConstants.arcadeOfferDialog, GameConstants.adsAnalytics));

        var cache = rig.Stage.Settings;
        Assert.Equal((7, 1, false), (cache.GetInt("ArcadeOfferDialog"), cache.GetInt("AdsAnalytics"), cache.Has("Stranger")));
        Assert.Equal(Sequence([.. Swapped, 999]), cache.GetText("LevelsSequence"));
    });

    [Fact]
    public void AValueOfTheWrongKindEndsTheTakingButNotTheRest() => FreshGame.Run(() =>
    {
        using var rig = Fetch(new { ArcadeOfferDialog = 7, Offer_Dialog_Flow = "two", MultiplayerOfferDialog = 9 });
        // The taking stops at the text "two": the value before it is applied, and the one after it
        // stays at 20 instead of becoming 9.
        Assert.Equal((7, 20), (GameConstants.arcadeOfferDialog, GameConstants.multiplayerOfferDialog));
        Assert.Single(rig.Notices, line => line.Contains("Offer_Dialog_Flow"));
    });

    [Theory]
    [MemberData(nameof(BadSequences), DisableDiscoveryEnumeration = true)]
    public void ABadDocumentIsLoggedInOneLineAndNoneOfItApplied(string document) => FreshGame.Run(() =>
    {
        var before = Tuning();
        // The venue is sent along because the built-in values may change it; fixed at 0, the whole
        // snapshot can be compared.
        using var rig = Fetch(new { LevelsSequence = document, LevelTextureSequence = new { environmentType = 0 } });
        Assert.Equal(Identity, GameConstants.GlobalLevelsArray);
        Assert.Equal(before, Tuning());
        Assert.DoesNotContain('\n', Assert.Single(rig.Notices, line => line.Contains("LevelsSequence")));
    });

    /// <summary>
    /// After an error or a throttled fetch the cached values are used. A cancelled fetch that is
    /// still pending uses neither the cache nor the offers, so the dialog level stays 0.
    /// </summary>
    [Theory]
    [InlineData(FetchStatus.Error, FetchEnding.Faulted, "FETCH_ERROR FETCH_COMPLETED_UNZIPPING_ERROR", true)]
    [InlineData(FetchStatus.Throttled, FetchEnding.Completed, "FETCH_COMPLETED FETCH_COMPLETED_UNZIPPING_THROTTLED", true)]
    [InlineData(FetchStatus.Pending, FetchEnding.Cancelled, "FETCH_CANCELED FETCH_COMPLETED_UNZIPPED_PENDING", false)]
    public void AFailedFetchIsReportedAndFallsBackOnTheCache(
        FetchStatus status, FetchEnding ending, string states, bool usesCache) =>
        FreshGame.Run(() =>
        {
            using var rig = StateRig.Whole(remoteValues: new FailingService(new(ending, status)));
            // The cache is filled after the start but well before the fetch ends, which is when it
            // is read.
            rig.Stage.Settings.SetInt("ArcadeOfferDialog", 7);
            rig.Stage.Settings.SetText("LevelsSequence", Sequence(Swapped));
            rig.Wait(UntilFetched);
            Assert.Equal(states.Split(' '), rig.FetchStates);
            Assert.Equal(usesCache ? Swapped : Identity, GameConstants.GlobalLevelsArray);
            Assert.Equal(usesCache ? 7 : 0, GameConstants.arcadeOfferDialog);
        });

    [Fact]
    public void WithNoConnectionTheBuiltInDocumentsHoldAfterOneProbeEach() => FreshGame.Run(() =>
    {
        // A reply of 503 makes the probe fail, so the fetched order is passed over. The notice
        // comes twice, once for each document, though only the level order was sent.
        using var server = new LoopbackServer(LoopbackServer.Reply(503));
        using var rig = Fetch(new { LevelsSequence = Sequence(Swapped) }, probe: server.Address);
        Assert.Equal(Identity, GameConstants.GlobalLevelsArray);
        Assert.Equal(2, rig.Notices.Count(line => line == "Internet not connected."));
    });

    [Fact]
    public void TheExportIsASoundDocumentInTheDataFolder() => FreshGame.Run(() =>
    {
        using var rig = StateRig.Bare();
        var reader = rig.Add(new LevelsSequenceManager { Json = "" });
        reader.SerializeDataIntoJson();
        // Entry 26 must hold number 26, which shows that the export keeps the table's order as
        // well as its timers.
        var level = reader.DeSerializeFromJSON(File.ReadAllText(rig.Data.PathOf("LevelsSequence.json"))).LevelsInfo![26]!;
        Assert.Equal((26, 26, LevelTable.Rows[26].Timer), (level.id, level.levelno, level.Timer));
    });

    /// <summary>
    /// The two leading fields end up in passAllLevels and levelEndMenu, where the tests look for 1
    /// and 3.
    /// </summary>
    static string Sequence(IEnumerable<int> order) => JsonSerializer.Serialize(
        new { passAllLevels = 1, endMenuStartLevel = 3, LevelsInfo = order.Select(levelno => new { levelno }) });

    static (int, int, int, int Venue, bool, int) Tuning() => (
        GameConstants.levelEndMenu, GameConstants.passAllLevels, GameConstants.isMenuStart,
        GameConstants.environmentType, GameConstants.levelAnalytics, GameConstants.adsStartLevel);

    /// <summary>Starts the game on a file of remote values, and plays until it has fetched them.</summary>
    static StateRig Fetch(object values, Uri? probe = null)
    {
        // The game reads this file only when it fetches, so it may be deleted only after the wait.
        var file = Path.GetTempFileName();
        File.WriteAllText(file, JsonSerializer.Serialize(values));
        var rig = StateRig.Whole(new() { RemoteValues = new() { File = file }, ProbeAddress = probe });
        rig.Wait(UntilFetched);
        File.Delete(file);
        return rig;
    }

    /// <summary>
    /// The checks before the fetch succeed at once, so the given result is what decides. All and
    /// Activate throw because a failed fetch must lead to neither.
    /// </summary>
    sealed class FailingService(FetchResult result) : IRemoteValues
    {
        public IReadOnlyDictionary<string, RemoteValue> All => throw new InvalidOperationException();

        public void CheckDependencies(Action<bool> done) => done(true);

        public void SetDefaults(IReadOnlyDictionary<string, RemoteValue> defaults, Action done) => done();

        public void Fetch(Action<FetchResult> done) => done(result);

        public void Activate(Action done) => throw new InvalidOperationException();
    }
}
