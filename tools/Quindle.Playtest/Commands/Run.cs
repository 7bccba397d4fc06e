namespace Quindle.Playtest.Commands;

/// <summary>One job of a command: it has a fresh game to itself, and says how it went.</summary>
/// <param name="Repeat">The arguments that repeat it.</param>
/// <param name="Work">Prints its lines, and gives false if anything unexpected happened. It may capture only plain values.</param>
public sealed record Run(string Repeat, Func<(bool IsExpected, int Errors)> Work)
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

    /// <summary>Does the runs on all cores, prints the totals, and gives the exit code.</summary>
    public static int All(IEnumerable<Run> runs)
    {
        var (count, unexpected, errors) = (0, 0, 0);
        var pending = new Queue<Run>(runs);
        // On threads of their own: a run waits for recipes, which the pool must be free to make.
        Task.WaitAll(Enumerable.Range(0, Environment.ProcessorCount)
            .Select(_ => Task.Factory.StartNew(Work, TaskCreationOptions.LongRunning)));
        Console.WriteLine($"total runs={count} unexpected={unexpected} errors={errors}");
        return unexpected + errors == 0 ? 0 : 1;

        void Work()
        {
            while (Next() is { } run)
            {
                var report = FreshGame.Run(run.Work);
                lock (pending)
                    (count, unexpected, errors) = (count + 1, unexpected + (report.IsExpected ? 0 : 1), errors + report.Errors);
                if (report != (true, 0))
                    Console.WriteLine($"repeat: ./playtest {run.Repeat}");
            }
        }

        Run? Next()
        {
            lock (pending)
                return pending.TryDequeue(out var run) ? run : null;
        }
    }
}
