/*
 * Tests how playtest runs are spread over processes: the exit code when a run fails, how runs are
 * packed into batches by their load of copies, and whether batch processes do the runs that the
 * caller holds.
 */
using Quindle.Playtest.Commands;

namespace Quindle.Game.Tests.Playtest;

public sealed class RunTests
{
    [Fact]
    public void RunsInProcessesOfTheirOwnFailTheCommandWhenOneFailsOrSaysNothing()
    {
        var passes = Plays.Level(1, PlayStyle.Win, seed: 1, pictures: null);
        Assert.Equal(0, Run.Apart([passes], processes: 2, pictures: null));
        Assert.Equal(1, Run.Apart([passes, Plays.Level(999, PlayStyle.Win, seed: 1, pictures: null)], processes: 2, pictures: null));
        // The delegate would report success, yet the result is 1: the unknown name decides.
        Assert.Equal(1, Run.Apart([passes, new("no-such-command", () => (true, 0))], processes: 2, pictures: null));
    }

    public static TheoryData<int[]> Loads => new()
    {
        Array.Empty<int>(),
        Enumerable.Repeat(1, Run.MostCopiesInAProcess).ToArray(),
        Enumerable.Repeat(1, Run.MostCopiesInAProcess + 1).ToArray(),
        Enumerable.Repeat(16, 100).ToArray(),
        new[] { 3 * Run.MostCopiesInAProcess, 1, 1, 2 * Run.MostCopiesInAProcess, 60, 60, 40 },
    };

    [Theory]
    [MemberData(nameof(Loads))]
    public void BatchesTakeEveryRunOnceInItsOrderAndNoMoreCopiesThanAProcessBears(int[] copies)
    {
        var batches = Run.Batches(copies);

        // Joined end to end, the batches must give 0, 1, 2 and so on, which rules out gaps,
        // repeats and reordering.
        Assert.Equal(Enumerable.Range(0, copies.Length), batches.SelectMany(batch => Enumerable.Range(batch.First, batch.Count)));
        foreach (var (first, count, load) in batches)
        {
            Assert.Equal(copies.Skip(first).Take(count).Sum(), load);
            // A run cannot be split, so one that exceeds the limit alone is allowed a batch to
            // itself.
            Assert.True(count == 1 || load <= Run.MostCopiesInAProcess, $"the batch from run {first} loads {load} copies");
            // None is cut shorter than it need be.
            Assert.True(first + count == copies.Length || load + copies[first + count] > Run.MostCopiesInAProcess);
        }
    }

    [Fact]
    public void BatchProcessesEachDoTheirOwnRunsAndFailTheCommandWhenTheyDoOthers()
    {
        var runs = Enumerable.Range(1, 3).Select(seed => Monkey.Rampage(seed, 0.05f, pictures: null) with { Copies = Run.MostCopiesInAProcess }).ToList();
        string[] arguments = ["monkey", "--seeds", "1..3", "--minutes", "0.05"];

        Assert.Equal(0, Run.InBatches(runs, arguments));
        // The arguments still describe three seeds while the list now holds four runs.
        Assert.Equal(1, Run.InBatches([.. runs, runs[0]], arguments));
    }
}
