using System.Diagnostics;
using System.Globalization;
using System.Text;
using Quindle.Playtest.Commands;

namespace Quindle.Game.Tests.Playtest;

public sealed class KillTests
{
    [Fact]
    public void AKilledGameLosesNoMoreThanItsLastSecondAndNoPurchase() => Assert.Empty(Kills.Faults(count: 6, seed: 1, chains: 3));

    /// <summary>
    /// The player had A, then B at 0.2 s, and A was found stored after a kill at 2 s. A save that is held up by a busy
    /// disk is the machine's doing; a change that waits with no save under way, or a save lost once on disk, is not.
    /// </summary>
    [Theory]
    [InlineData("0.3-", null)]
    [InlineData("0.1-", null)]
    [InlineData("0.1-0.9 1.1-", null)]
    [InlineData("", "waited 1.800 s for a save to begin")]
    [InlineData("0.1-0.3", "waited 1.700 s for a save to begin")]
    [InlineData("0.3-0.5", "a save that had reached the disk")]
    public void AKillIsJudgedByTheSavesThatTheGameHadUnderWay(string saves, string? fault)
    {
        static long At(double seconds) => (long)(seconds * Stopwatch.Frequency);
        var (a, b) = (new Ledger("Coins=1", "", 0), new Ledger("Coins=2", "", 0));
        List<(long Began, long? Ended)> made =
        [
            .. saves.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(save => save.Split('-')).Select(times =>
                (At(double.Parse(times[0], CultureInfo.InvariantCulture)),
                 times[1] == "" ? (long?)null : At(double.Parse(times[1], CultureInfo.InvariantCulture)))),
        ];

        var judged = Kills.Judge([(At(0), a), (At(0.2), b)], made, a, killedAt: At(2));

        Assert.Equal(1.8, judged.Lost, 3);
        if (fault is null)
            Assert.Null(judged.Fault);
        else
            Assert.Contains(fault, judged.Fault, StringComparison.Ordinal);
    }

    /// <summary>
    /// A line of the killed run's journal, longer than the console's writer sends at once, goes out whole in one write,
    /// and one short enough for a pipe to take at once: so a kill never leaves the killer half of it.
    /// </summary>
    [Fact]
    public void AJournalLineGoesOutInOneWrite() => FreshGame.Run(() =>
    {
        const int PipeTakesAtOnce = 4096;
        using var game = new Playthrough();
        game.HaveReached(64);
        var ledger = Ledger.Of(game.Stage.Settings);
        using var output = new Writes();

        Kills.Journal(output, 42, ledger.ToString());

        var line = Encoding.UTF8.GetString(Assert.Single(output.Each));
        Assert.InRange(line.Length, 300, PipeTakesAtOnce);
        Assert.EndsWith("\n", line, StringComparison.Ordinal);
        Assert.Equal(ledger, Ledger.Parse(line.TrimEnd('\n').Split(' ', 3)[2]));
    });

    /// <summary>Keeps each write apart.</summary>
    sealed class Writes : MemoryStream
    {
        public List<byte[]> Each { get; } = [];

        public override void Write(ReadOnlySpan<byte> buffer) => Each.Add(buffer.ToArray());

        public override void Write(byte[] buffer, int offset, int count) => Write(buffer.AsSpan(offset, count));
    }
}
