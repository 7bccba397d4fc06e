using System.Globalization;
using System.Text.RegularExpressions;

namespace Quindle.Playtest.Commands;

/// <summary>One job of a command: it has a fresh game to itself, and says how it went.</summary>
/// <param name="Repeat">The arguments that repeat it: words with single spaces between.</param>
/// <param name="Work">Prints its lines, and gives false if anything unexpected happened. It may capture only plain values.</param>
public sealed partial record Run(string Repeat, Func<(bool IsExpected, int Errors)> Work)
{
    /// <summary>
    /// The most copies of the game's code that one process of a batch loads. A copy stays until its process ends, and a
    /// process that has loaded some thousand crashes in the runtime.
    /// </summary>
    public const int MostCopiesInAProcess = 100;

    /// <summary>What a process of this tool takes before its first copy of the game's code, and what each copy adds.</summary>
    const long ProcessBytes = 200L << 20, CopyBytes = 20L << 20;

    /// <summary>How many copies of the game's code the run loads: one for each start of the program in it.</summary>
    public int Copies { get; init; } = 1;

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
    /// Does each run in a process of this tool's own, so many at once as asked and as fit into the memory that is free,
    /// and prints each one's lines when it ends; then the totals, and gives the exit code. A process that fails and does
    /// not say so counts as an unexpected run.
    /// </summary>
    /// <param name="pictures">The folder for pictures, handed on to each process.</param>
    public static int Apart(IEnumerable<Run> runs, int processes, string? pictures)
    {
        var all = runs.ToList();
        var most = all.Count == 0 ? 1 : all.Max(run => run.Copies);
        return Share(all, Math.Min(processes, Affordable(most)), run => Print(InAProcess(
            [.. run.Repeat.Split(' '), .. pictures is null ? [] : new[] { "--shots", pictures }], [run])));
    }

    /// <summary>
    /// Does the runs in batches of up to <see cref="MostCopiesInAProcess"/> copies of the game's code, each batch in a
    /// process of its own that is given these arguments and <c>--batch</c>, and as many at once as keep the cores busy
    /// and fit into the memory that is free; then prints the totals, and gives the exit code.
    /// </summary>
    /// <param name="arguments">The command's own arguments, which make the same runs in the same order.</param>
    public static int InBatches(IEnumerable<Run> runs, IReadOnlyList<string> arguments)
    {
        var all = runs.ToList();
        var batches = Batches(all.Select(run => run.Copies).ToList());
        var most = batches.Count == 0 ? 1 : batches.Max(batch => batch.Copies);
        var forTheCores = (int)Math.Ceiling((double)Environment.ProcessorCount * batches.Count / Math.Max(1, all.Count));
        return Share(batches, Math.Min(forTheCores, Affordable(most)), batch => Print(InAProcess(
            [.. arguments, "--batch", $"{batch.First}..{batch.First + batch.Count - 1}"], all.GetRange(batch.First, batch.Count))));
    }

    /// <summary>
    /// Cuts runs, in their order, into batches of consecutive runs that load at most <see cref="MostCopiesInAProcess"/>
    /// copies of the game's code together; a run that loads more has a batch to itself.
    /// </summary>
    /// <param name="copies">Each run's <see cref="Copies"/>.</param>
    public static List<(int First, int Count, int Copies)> Batches(IReadOnlyList<int> copies)
    {
        var batches = new List<(int First, int Count, int Copies)>();
        for (var run = 0; run < copies.Count; run++)
        {
            if (batches is [.., var last] && last.Copies + copies[run] <= MostCopiesInAProcess)
                batches[^1] = last with { Count = last.Count + 1, Copies = last.Copies + copies[run] };
            else
                batches.Add((run, 1, copies[run]));
        }
        return batches;
    }

    /// <summary>How many processes that load so many copies of the game's code fit into half of the memory free now.</summary>
    static int Affordable(int copies)
    {
        var free = FreeBytes();
        return (int)Math.Max(1, free / 2 / (ProcessBytes + copies * CopyBytes));
    }

    static long FreeBytes()
    {
        const string Meminfo = "/proc/meminfo", Available = "MemAvailable:";
        if (File.Exists(Meminfo) && File.ReadLines(Meminfo).FirstOrDefault(line => line.StartsWith(Available, StringComparison.Ordinal)) is { } line
            && long.TryParse(line[Available.Length..].Trim().Split(' ')[0], CultureInfo.InvariantCulture, out var kilobytes))
            return kilobytes << 10;
        return GC.GetGCMemoryInfo().TotalAvailableMemoryBytes;
    }

    static Tally Print((List<string> Lines, Tally Tally) report)
    {
        // One write, so that the lines of two processes do not mix.
        Console.Write(string.Concat(report.Lines.Select(line => line + Environment.NewLine)));
        return report.Tally;
    }

    static int Share<T>(IEnumerable<T> jobs, int workers, Func<T, Tally> work)
    {
        var total = new Tally(0, 0, 0);
        var pending = new Queue<T>(jobs);
        // On threads of their own: a run waits for recipes, which the pool must be free to make.
        Task.WaitAll(Enumerable.Range(0, Math.Max(1, workers)).Select(_ => Task.Factory.StartNew(Work, TaskCreationOptions.LongRunning)));
        Console.WriteLine(total);
        return total.Unexpected + total.Errors == 0 ? 0 : 1;

        void Work()
        {
            while (Next(out var job))
            {
                var tally = work(job);
                lock (pending)
                    total += tally;
            }
        }

        bool Next(out T job)
        {
            lock (pending)
                return pending.TryDequeue(out job!);
        }
    }

    /// <summary>Does runs in a process of this tool's own, started with these arguments, and reads its lines and totals.</summary>
    static (List<string> Lines, Tally Tally) InAProcess(IEnumerable<string> arguments, IReadOnlyList<Run> runs)
    {
        using var child = Child.Start(arguments);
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
            lines.AddRange(runs.Select(run => $"repeat: ./playtest {run.Repeat}"));
            return (lines, new(runs.Count, runs.Count, 0));
        }
        var tally = new Tally(Count("runs"), Count("unexpected"), Count("errors"));
        if (tally.Runs != runs.Count)
        {
            // A batch that did other runs than it was given.
            lines.Add($"the process did {tally.Runs} runs of {runs.Count}");
            lines.AddRange(runs.Select(run => $"repeat: ./playtest {run.Repeat}"));
            return (lines, new(runs.Count, runs.Count, tally.Errors));
        }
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
