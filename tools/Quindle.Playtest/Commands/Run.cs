using System.Globalization;
using System.Text.RegularExpressions;

namespace Quindle.Playtest.Commands;

/// <summary>One job of a command: it has a fresh game to itself, and says how it went.</summary>
/// <param name="Repeat">The arguments that repeat it: words with single spaces between.</param>
/// <param name="Work">Prints its lines, and gives false if anything unexpected happened. It may capture only plain values.</param>
public sealed partial record Run(string Repeat, Func<(bool IsExpected, int Errors)> Work)
{
    /// <summary>Gives a game to some work, and turns whatever stops it into a report.</summary>
    public static (bool IsExpected, int Errors) With(Playthrough game, Func<Playthrough, bool> work)
    {
        using (game)
        {
            var isExpected = false;
            try
            {
                isExpected = work(game);
            }
            catch (PlaytestException failure)
            {
                Console.WriteLine($"result=stuck {failure.Message}");
                game.Shot($"stuck-{game.Seed}");
            }
            foreach (var error in game.Errors.Distinct().Take(3))
                Console.WriteLine(error);
            return (isExpected, game.Errors.Count);
        }
    }

    /// <summary>Does the runs in this process, on all cores, prints the totals, and gives the exit code.</summary>
    public static int All(IEnumerable<Run> runs) => Share(runs, Environment.ProcessorCount, run =>
    {
        var report = FreshGame.Run(run.Work);
        if (report != (true, 0))
            Console.WriteLine($"repeat: ./playtest {run.Repeat}");
        return new(1, report.IsExpected ? 0 : 1, report.Errors);
    });

    /// <summary>
    /// Does each run in a process of this tool's own, so many at once, and prints each one's lines when it ends; then
    /// the totals, and gives the exit code. A process that fails and does not say so counts as an unexpected run.
    /// </summary>
    /// <param name="pictures">The folder for pictures, handed on to each process.</param>
    public static int Apart(IEnumerable<Run> runs, int processes, string? pictures) => Share(runs, processes, run =>
    {
        var (lines, tally) = InAProcess(run, pictures);
        // One write, so that the lines of two runs do not mix.
        Console.Write(string.Concat(lines.Select(line => line + Environment.NewLine)));
        return tally;
    });

    static int Share(IEnumerable<Run> runs, int workers, Func<Run, Tally> work)
    {
        var total = new Tally(0, 0, 0);
        var pending = new Queue<Run>(runs);
        // On threads of their own: a run waits for recipes, which the pool must be free to make.
        Task.WaitAll(Enumerable.Range(0, Math.Max(1, workers)).Select(_ => Task.Factory.StartNew(Work, TaskCreationOptions.LongRunning)));
        Console.WriteLine(total);
        return total.Unexpected + total.Errors == 0 ? 0 : 1;

        void Work()
        {
            while (Next() is { } run)
            {
                var tally = work(run);
                lock (pending)
                    total += tally;
            }
        }

        Run? Next()
        {
            lock (pending)
                return pending.TryDequeue(out var run) ? run : null;
        }
    }

    static (List<string> Lines, Tally Tally) InAProcess(Run run, string? pictures)
    {
        using var child = Child.Start([.. run.Repeat.Split(' '), .. pictures is null ? [] : new[] { "--shots", pictures }]);
        var (output, faults) = (child.StandardOutput.ReadToEndAsync(), child.StandardError.ReadToEndAsync());
        child.WaitForExit();
        var lines = Lines(output.Result);
        var totals = lines.Select(line => TotalsLine().Match(line)).LastOrDefault(match => match.Success);
        lines.RemoveAll(TotalsLine().IsMatch);
        if (totals is null || child.ExitCode != 0)
            lines.AddRange(Lines(faults.Result));
        if (totals is null)
        {
            lines.Add($"the process ended with exit code {child.ExitCode} and no totals");
            lines.Add($"repeat: ./playtest {run.Repeat}");
            return (lines, new(1, 1, 0));
        }
        var tally = new Tally(Count("runs"), Count("unexpected"), Count("errors"));
        // An exit code that the totals do not account for fails the run all the same.
        return (lines, child.ExitCode != 0 && tally.Unexpected + tally.Errors == 0 ? tally with { Unexpected = 1 } : tally);

        int Count(string name) => int.Parse(totals.Groups[name].Value, CultureInfo.InvariantCulture);
    }

    static List<string> Lines(string text) => [.. text.ReplaceLineEndings("\n").Split('\n', StringSplitOptions.RemoveEmptyEntries)];

    [GeneratedRegex(@"^total runs=(?<runs>\d+) unexpected=(?<unexpected>\d+) errors=(?<errors>\d+)$")]
    private static partial Regex TotalsLine();

    readonly record struct Tally(int Runs, int Unexpected, int Errors)
    {
        public static Tally operator +(Tally left, Tally right) =>
            new(left.Runs + right.Runs, left.Unexpected + right.Unexpected, left.Errors + right.Errors);

        public override string ToString() => $"total runs={Runs} unexpected={Unexpected} errors={Errors}";
    }
}
