/*
 * Drives whole levels through a Playthrough and reads the venue kind and look from the current
 * GameplayManager. The first test compares venues before and after the cloud fetch, the second
 * feeds remote values in, and the third needs no running game because it only reads the level
 * table.
 */
using Quindle.Game.Gameplay;
using Quindle.Game.Tests.Services;

namespace Quindle.Game.Tests.Gameplay;

public sealed class LevelLookTests
{
    const int TouringLevel = 9, NightLevel = 8, EarlyLevel = 3;

    static (VenueKind, int) Shown => (GameplayManager.instance!.Venue.Kind, GameplayManager.instance.Venue.Look);

    [Fact]
    public void ALevelOpensWhereItAlwaysPlaysAndTheFirstFetchChangesNoVenue() => FreshGame.Run(() =>
    {
        using var game = new Playthrough().StartInLevel(TouringLevel);
        // Proves that the venue noted next was chosen before any fetch; otherwise the later
        // comparison would set two fetched venues against each other.
        Assert.False(CloudDataFetcher.Instance!.cloudInitized);
        var opened = Shown;
        Assert.Equal((VenueKind.Stadium, 0), opened);

        game.Until(() => CloudDataFetcher.Instance!.cloudInitized, "the first fetch", patience: 15);
        game.OpenLevel(TouringLevel);
        Assert.Equal(opened, Shown);
        game.OpenLevel(EarlyLevel);
        Assert.Equal((VenueKind.Street, 0), Shown);
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void ARemoteLookMovesTheLevelsThatNameNoEnvironmentOfTheirOwn() => FreshGame.Run(() =>
    {
        using var game = new Playthrough().StartWith(remoteValues: """{ "LevelTextureSequence": { "environmentType": 0, "environmentTextureIndex": 2 } }""");
        game.ClosesUnaskedAds = true;
        game.Until(() => CloudDataFetcher.Instance!.cloudInitized, "the first fetch", patience: 15);
        game.OpenLevel(EarlyLevel);
        // Level 3 takes both remote values, while level 8 below takes look 2 but still comes up in
        // the street.
        Assert.Equal((VenueKind.Stadium, 2), Shown);
        game.OpenLevel(NightLevel);
        Assert.Equal((VenueKind.Street, 2), Shown);
    });

    [Fact]
    public void TheCareerPlaysInBothVenuesInAllTheirLooks()
    {
        var shooting = LevelTable.DesignsOf(GameConstants.LevelType_Status.normal).Where(design => design >= 7);
        var venues = shooting.Select(design => GameplayManager.EnvironmentOf(LevelTable.Rows[design].EnvironmentNumber)).ToHashSet();
        // The set keeps distinct venues only, and a null would count as one entry, so the next
        // check has to rule that out separately.
        Assert.Equal(2 * Venue.LookCount, venues.Count);
        Assert.DoesNotContain(null, venues);
    }
}
