using System.Text;
using Quindle.Playtest.Commands;

namespace Quindle.Game.Tests.Playtest;

public sealed class KillTests
{
    [Fact]
    public void AKilledGameLosesNoMoreThanItsLastSecondAndNoPurchase() => Assert.Equal(0, Kills.Run(count: 6, seed: 1, chains: 3));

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
