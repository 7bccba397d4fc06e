/*
 * Tests the fuzzing tools against the game's readers. The undamaged samples have to be accepted
 * first, since only then can a reader's trouble during fuzzing be put down to the damage; a seeded
 * run of damaged cases and game starts then has to return 0.
 */
using Quindle.Playtest.Commands;
using Quindle.Playtest.Fuzzing;

namespace Quindle.Game.Tests.Playtest;

/// <summary>Runs with no other test beside it: it keeps every core busy, and its hang watch counts seconds.</summary>
[CollectionDefinition(nameof(FuzzTests), DisableParallelization = true)]
[Collection(nameof(FuzzTests))]
public sealed class FuzzTests
{
    [Fact]
    public void EachReaderUsesItsSoundSampleAsItStands() => FreshGame.Run(() =>
    {
        var samples = Samples.Make();
        var plain = Enum.GetValues<FileKind>().Where(kind => kind != FileKind.Document).SelectMany(Samples.Of);
        Assert.All(plain, sample => Assert.Equal((true, null), Readers.Read(sample, samples[sample])));

        var documents = Samples.Of(FileKind.Document).ToArray();
        // Documents go through as one batch, in a fresh game nested in this one.
        var read = FreshGame.Run(() => Readers.ReadDocuments(
            [.. documents.Select(sample => (sample, samples[sample]))], new long[1], new int[1], 0, new int[documents.Length]));
        Assert.All(read, verdict => Assert.Equal((true, null), verdict));
    });

    [Fact]
    public void DamagedFilesCrashAndHangNoReaderAndTheGameStartsOnThem() =>
        Assert.Equal(0, Fuzz.Run(seed: 1, cases: 400, starts: 8));
}
