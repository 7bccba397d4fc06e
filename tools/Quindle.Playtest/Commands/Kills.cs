using System.Diagnostics;
using System.Globalization;
using System.Text;
using Quindle.Game.MiniGames.SkinShop;

namespace Quindle.Playtest.Commands;

/// <summary>
/// Kills the game's process at random moments of play, starts it again on the same data folder, and holds what it
/// finds there against what the killed run had: a state that it really had, not more than a second old, and skin
/// shop goods never older than the balance that paid for them.
/// </summary>
/// <remarks>
/// The killed process is this tool, playing the real game and saving as the desktop program does; it writes a line
/// to its output whenever what the player owns changes, with the time, so that the killer knows what was there when.
/// </remarks>
public static class Kills
{
    public const string Victim = "victim", Check = "check";

    /// <summary>The most progress that a kill may cost.</summary>
    public const double MostSecondsLost = 1;

    const string JournalMark = "J", SaveBegunMark = "B", SaveEndedMark = "E", StoredMark = "S", SoundMark = "sound";

    /// <summary>The longest real wait before a kill, counted from the first line of the killed run.</summary>
    const double LongestLife = 6;

    const int StartLevel = 62, StartCoins = 20_000, StartDiamonds = 200, StartStars = 3000;

    /// <summary>Gives the exit code.</summary>
    public static int Run(int count, int seed, int chains) => Faults(count, seed, chains).Count == 0 ? 0 : 1;

    /// <summary>Kills so many runs, prints what each found, and gives a line for each fault, with its reason.</summary>
    public static IReadOnlyList<string> Faults(int count, int seed, int chains)
    {
        var began = Stopwatch.GetTimestamp();
        var results = new List<(int Kill, string? Fault, double Lost, int Owned, int Bought)>();
        Parallel.For(0, chains, new() { MaxDegreeOfParallelism = chains }, chain =>
        {
            using var folder = new ScratchFolder();
            for (var kill = chain; kill < count; kill += chains)
            {
                var result = KillOnce(seed, kill, folder.Path);
                lock (results)
                    results.Add((kill, result.Fault, result.Lost, result.Owned, result.Bought));
                Console.WriteLine($"kill {kill}: {result.Fault ?? "sound"}; lost {result.Lost:0.000} s; owns {result.Owned}; "
                    + $"lived {result.Lived:0.0} s");
            }
        });

        var faults = results.Where(result => result.Fault is not null).OrderBy(result => result.Kill).ToList();
        var sound = results.Where(result => result.Fault is null).ToList();
        Console.WriteLine($"kills={results.Count} faults={faults.Count} in {Stopwatch.GetElapsedTime(began).TotalSeconds:0} s; "
            + $"lost at most {(sound.Count > 0 ? sound.Max(result => result.Lost) : 0):0.000} s, on average "
            + $"{(sound.Count > 0 ? sound.Average(result => result.Lost) : 0):0.000} s; owned at the end "
            + $"{string.Join(", ", results.GroupBy(result => result.Kill % chains).Select(chain => chain.MaxBy(result => result.Kill).Owned))}; "
            + $"things bought in the killed runs {results.Sum(result => result.Bought)}");
        foreach (var (kill, fault, _, _, _) in faults.Take(10))
            Console.WriteLine($"kill {kill}: {fault}");
        return [.. faults.Select(result => $"kill {result.Kill} of seed {seed}: {result.Fault}")];
    }

    static (string? Fault, double Lost, int Owned, double Lived, int Bought) KillOnce(int seed, int kill, string folder)
    {
        var whim = new SeededRandom(unchecked(seed * 7919 + kill));
        var journal = new List<(long Time, Ledger Ledger)>();
        var saves = new List<(long Began, long? Ended)>();
        using var victim = Launch(Victim, folder, seed * 1000 + kill);
        var firstLine = new TaskCompletionSource();
        var reading = Task.Run(() =>
        {
            while (victim.StandardOutput.ReadLine() is { } line)
            {
                if (line.Split(' ', 3) is [JournalMark, var time, var ledger])
                {
                    lock (journal)
                        journal.Add((long.Parse(time, CultureInfo.InvariantCulture), Ledger.Parse(ledger)));
                    firstLine.TrySetResult();
                }
                else if (line.Split(' ') is [SaveBegunMark, var began])
                    saves.Add((long.Parse(began, CultureInfo.InvariantCulture), null));
                else if (line.Split(' ') is [SaveEndedMark, var ended] && saves.Count > 0)
                    saves[^1] = (saves[^1].Began, long.Parse(ended, CultureInfo.InvariantCulture));
            }
            firstLine.TrySetResult();
        });
        var errors = victim.StandardError.ReadToEndAsync();

        firstLine.Task.Wait();
        var life = whim.Range(0f, (float)LongestLife);
        Thread.Sleep(TimeSpan.FromSeconds(life));
        if (victim.HasExited)
            return ($"the run ended by itself, with {victim.ExitCode}: {errors.Result.Trim()}", 0, 0, life, 0);
        // The moment of the kill is taken once it has landed: taken before, a pause of this process between the two
        // would let the run go on past it, and its loss would be measured short, even below zero.
        victim.Kill(entireProcessTree: true);
        var killedAt = Stopwatch.GetTimestamp();
        victim.WaitForExit();
        reading.Wait();
        var bought = journal.Zip(journal.Skip(1)).Count(pair => pair.Second.Ledger.Owned > pair.First.Ledger.Owned);

        using var checker = Launch(Check, folder, seed * 1000 + kill);
        var report = checker.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        var complaint = checker.StandardError.ReadToEnd();
        checker.WaitForExit();
        if (report.FirstOrDefault(line => line.StartsWith(StoredMark + " ", StringComparison.Ordinal)) is not { } storedLine)
            return ($"the restarted game read nothing: {complaint.Trim()} {string.Join(" ", report)}", 0, 0, life, bought);
        var stored = Ledger.Parse(storedLine[(StoredMark.Length + 1)..]);
        if (checker.ExitCode != 0 || !report.Contains(SoundMark))
            return ($"the restarted game did not reach its main menu soundly: {string.Join(" / ", report.Where(line => line != storedLine))}", 0, stored.Owned, life, bought);
        var (fault, lost) = Judge(journal, saves, stored, killedAt);
        return (fault, lost, stored.Owned, life, bought);
    }

    /// <summary>
    /// Finds the stored settings among the states that the run had, in the latest stretch in which it had them; the
    /// progress lost is the time from the end of that stretch to the kill. Of that, the game answers for the time in
    /// which it had no save on the disk's way: a busy machine may hold up a write, but the game must begin the next one
    /// within the second, and must lose none that reached the disk.
    /// </summary>
    public static (string? Fault, double Lost) Judge(
        List<(long Time, Ledger Ledger)> journal, List<(long Began, long? Ended)> saves, Ledger stored, long killedAt)
    {
        var last = journal.FindLastIndex(entry => entry.Ledger.Settings == stored.Settings);
        if (last < 0)
            return ($"the stored settings are a state that the run never had: {stored}", 0);
        var lost = last == journal.Count - 1 ? 0 : Stopwatch.GetElapsedTime(journal[last + 1].Time, killedAt).TotalSeconds;
        var first = last;
        while (first > 0 && journal[first - 1].Ledger.Settings == stored.Settings)
            first--;
        var goods = journal.FindLastIndex(entry => entry.Ledger.Goods == stored.Goods);
        if (goods < first)
            return ($"the skin shops' goods are older than the balance that paid for them: {stored}", lost);
        if (last == journal.Count - 1)
            return (null, 0);

        var change = journal[last + 1].Time;
        if (saves.FirstOrDefault(save => save.Began >= change && save.Ended is { } ended && ended <= killedAt) is { Ended: { } } finished)
        {
            return ($"a save that had reached the disk {Stopwatch.GetElapsedTime(finished.Ended!.Value, killedAt).TotalSeconds:0.000} s "
                + $"before the kill was lost: {stored}", lost);
        }
        var begun = saves.Where(save => save.Began >= change).Select(save => save.Began).DefaultIfEmpty(killedAt).Min();
        var writing = saves.Sum(save => Overlap(save.Began, save.Ended ?? killedAt, change, Math.Min(begun, killedAt)));
        var unsaved = Stopwatch.GetElapsedTime(change, Math.Min(begun, killedAt)).TotalSeconds - writing;
        return (unsaved > MostSecondsLost
            ? $"a change waited {unsaved:0.000} s for a save to begin, with none under way ({lost:0.000} s lost in all)"
            : null, lost);

        static double Overlap(long from, long to, long start, long end) =>
            Math.Max(0, Stopwatch.GetElapsedTime(Math.Max(from, start), Math.Min(to, end)).TotalSeconds);
    }

    static Process Launch(string role, string folder, int seed) =>
        Child.Start([role, "--data", folder, "--seed", seed.ToString(CultureInfo.InvariantCulture)]);

    /// <summary>
    /// The run to be killed: it plays on until it is, buying outfits and ball skins, playing levels and pressing at
    /// random, and writes each change of the ledger with its time.
    /// </summary>
    public static int Live(string folder, int seed) => FreshGame.Run<int>(() =>
    {
        if (!File.Exists(Path.Combine(folder, SettingsFile.Name)))
        {
            // The player that the first run meets is on disk before it starts, as one who has played that far would be.
            using var before = new Playthrough(seed, folder);
            before.Stage.Settings.SetInt(GameConstants.coinStr, StartCoins);
            before.Stage.Settings.SetInt(GameConstants.diamondStr, StartDiamonds);
            before.Stage.Settings.SetInt(StarsCounter.Key, StartStars);
            before.HaveReached(StartLevel);
        }
        var game = new Playthrough(seed, folder);
        var output = Console.OpenStandardOutput();
        string? written = null;
        Write();
        game.Stepped += (_, _) => Write();
        game.Saving.SaveBegun += () => Mark(SaveBegunMark);
        game.Saving.SaveEnded += () => Mark(SaveEndedMark);
        game.Start();

        var whim = new SeededRandom(seed);
        var monkey = new Monkey(game, whim);
        while (true)
        {
            try
            {
                Action spree = whim.Range(0, 4) switch
                {
                    0 => () => BuyOutfit(game, whim),
                    1 => () => BuySkin(game, whim),
                    2 => () =>
                    {
                        game.OpenLevel(GameConstants.GetUnlockedLevelNumber());
                        game.PlayLevel(PlayStyle.Win);
                    }
                    ,
                    _ => () =>
                    {
                        for (var act = 0; act < 20; act++)
                            monkey.Act();
                    }
                    ,
                };
                spree();
                game.GoHome();
            }
            catch (PlaytestException)
            {
                // A way that the bot cannot find is the monkey's business, not this run's: it plays on.
            }
        }

        void Write()
        {
            var line = Ledger.Of(game.Stage.Settings).ToString();
            if (line == written)
                return;
            written = line;
            Journal(output, Stopwatch.GetTimestamp(), line);
        }

        void Mark(string mark)
        {
            output.Write(Encoding.UTF8.GetBytes($"{mark} {Stopwatch.GetTimestamp().ToString(CultureInfo.InvariantCulture)}\n"));
            output.Flush();
        }
    });

    /// <summary>
    /// Writes one line of the journal in a single write, which a kill lands before or after but never inside: the
    /// console's own writer sends a long line out in pieces, and a kill between two would leave the killer half a line.
    /// </summary>
    public static void Journal(Stream output, long time, string ledger)
    {
        output.Write(Encoding.UTF8.GetBytes($"{JournalMark} {time.ToString(CultureInfo.InvariantCulture)} {ledger}\n"));
        output.Flush();
    }

    static void BuyOutfit(Playthrough game, SeededRandom whim)
    {
        string[] shelves = ["Tops", "Shorts", "Sneakers", "Balls", "Faces", "Celebrations", "Kits", "Footballs"];
        var (shelf, item) = (whim.Pick(shelves), whim.Range(1, 8));
        game.GoHome();
        game.Tap("Customise");
        game.Tap(shelf);
        game.ScrollTo($"{shelf} {item}");
        game.Tap($"{shelf} {item}");
        game.TapAny("Buy");
        game.Dismiss();
    }

    static void BuySkin(Playthrough game, SeededRandom whim)
    {
        game.OpenLevel(whim.Pick(SkinShopLevels));
        game.Until(() => game.FindButton("Balls") is not null, "the skin shop's button");
        game.Tap("Balls");
        for (var page = whim.Range(1, 6); page > 0; page--)
            game.Tap("Next");
        game.TapAny("Buy");
        game.TapAny("Ok");
    }

    /// <summary>A dunk shot and a draw line level, whose screens have a skin shop.</summary>
    static readonly int[] SkinShopLevels = [57, 61];

    /// <summary>The run after a kill: it says what it finds stored, and whether the game starts on it soundly.</summary>
    public static int Restart(string folder, int seed) => FreshGame.Run(() =>
    {
        using var game = new Playthrough(seed, folder);
        Console.WriteLine($"{StoredMark} {Ledger.Of(game.Stage.Settings)}");
        try
        {
            game.Start();
            game.GoHome();
        }
        catch (PlaytestException failure)
        {
            Console.WriteLine(failure.Message.ReplaceLineEndings(" "));
            return 1;
        }
        // A kill must never leave a file half written, which the game would set aside as damaged.
        var faults = game.Errors.Concat(game.Notices.Where(line => line.Contains("damaged", StringComparison.Ordinal))).ToList();
        foreach (var line in faults)
            Console.WriteLine(line.ReplaceLineEndings(" "));
        if (faults.Count > 0)
            return 1;
        Console.WriteLine(SoundMark);
        return 0;
    });
}
