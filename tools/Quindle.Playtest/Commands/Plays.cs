using System.Globalization;
using Quindle.Desktop.Window;
using Quindle.Playtest.Bots;

namespace Quindle.Playtest.Commands;

/// <summary>The runs in which bots play levels, modes and the career.</summary>
public static class Plays
{
    /// <summary>A level that a casual hand loses more often than this in a row is too hard, or its bot is.</summary>
    const int MostTriesAtALevel = 3;

    /// <summary>After this level and after the last one, the career measures the memory, which must not grow between.</summary>
    const int MemoryLevel = 70;

    /// <summary>How much larger the heap may be after the last level than after <see cref="MemoryLevel"/>.</summary>
    const double MostHeapGrowth = 0.1;

    /// <summary>The names of the buttons that lead on to another level, the best first.</summary>
    static readonly string[] WaysOn = ["Close", "NoThanks", "Agree", "Collect", "Skip", "Next", "Restart", "Play", "Home", "Back"];

    public static Run Level(int level, PlayStyle style, int seed, string? pictures) =>
        new($"level {level} --play {Word(style)} --seed {seed}", () =>
            Run.With(new(seed) { PictureFolder = pictures }, game => Report(game.StartInLevel(level).PlayLevel(style))));

    public static Run Mode(string name, PlayStyle style, int seed, string? pictures) =>
        new($"mode {name} --play {Word(style)} --seed {seed}", () => Run.With(new(seed) { PictureFolder = pictures }, game =>
        {
            var mode = Discovery.All<IMode>().FirstOrDefault(mode => mode.Name == name);
            (mode ?? throw new PlaytestException($"there is no mode \"{name}\"")).Reach(game);
            return Report(game.PlayLevel(style));
        }));

    /// <summary>Every variant of every level type that has a bot, and every mode.</summary>
    public static IEnumerable<Run> Types(PlayStyle style, int seed, string? pictures) =>
        Discovery.All<Bot>().SelectMany(bot => bot.Samples).Distinct().Order().Select(level => Level(level, style, seed, pictures))
            .Concat(Discovery.All<IMode>().Select(mode => Mode(mode.Name, style, seed, pictures)));

    /// <param name="draws">Whether it draws every few frames, as the window does, so that the art is made and kept too.</param>
    public static Run Career(int lastLevel, PlayStyle style, int seed, string? pictures, bool draws) =>
        new($"career --to {lastLevel} --play {Word(style)} --seed {seed}{(draws ? " --draw" : "")}", () =>
            Run.With(new(seed) { PictureFolder = pictures }, game => PlayCareer((draws ? Drawn(game) : game).Start(), lastLevel, style)));

    static Playthrough Drawn(Playthrough game)
    {
        const int FramesBetweenPictures = 12;
        var frames = 0;
        Photographer.Shared.Serve(game.Stage);
        game.Stepped += (_, _) =>
        {
            if (++frames % FramesBetweenPictures == 0)
                Photographer.Shared.Draw(game.Stage, Playthrough.PictureWidth);
        };
        return game;
    }

    static bool PlayCareer(Playthrough game, int lastLevel, PlayStyle style)
    {
        Footprint? early = null;
        var retried = new List<string>();
        var tries = 0;
        while (true)
        {
            GoOnToALevel(game);
            var outcome = game.PlayLevel(style);
            tries++;
            if (!Report(outcome))
                return false;
            if (outcome.Result != Result.Pass)
            {
                if (tries < MostTriesAtALevel)
                    continue;
                Console.WriteLine($"tries level={outcome.Level} tries={tries} result=too_many: lost {tries} times in a row");
                ReportRetries(retried);
                return false;
            }
            Console.WriteLine($"tries level={outcome.Level} tries={tries}");
            if (tries > 1)
                retried.Add($"{outcome.Level}:{tries}");
            tries = 0;
            if (outcome.Level == MemoryLevel && lastLevel > MemoryLevel)
                early = Measure(outcome.Level);
            if (outcome.Level != lastLevel)
                continue;
            ReportRetries(retried);
            return early is not { } then || HasKeptItsSize(Measure(lastLevel), then);
        }
    }

    /// <summary>The levels that took more than one try, with their tries.</summary>
    static void ReportRetries(List<string> retried) =>
        Console.WriteLine($"tries retried={retried.Count}{(retried.Count > 0 ? " levels=" + string.Join(",", retried) : "")}");

    static Footprint Measure(int level)
    {
        var footprint = Footprint.Now();
        Console.WriteLine($"memory level={level} {footprint}");
        return footprint;
    }

    static bool HasKeptItsSize(Footprint late, Footprint early)
    {
        var growth = late.HeapGrowthSince(early);
        Console.WriteLine($"memory heap_growth={Signed(growth)} rss_growth={Signed((double)late.ResidentBytes / early.ResidentBytes - 1)}"
            + (growth > MostHeapGrowth ? $" result=grown: more than {MostHeapGrowth:0%} since level {MemoryLevel}" : ""));
        return growth <= MostHeapGrowth;
    }

    /// <summary>A share with its sign, as +1.7% or -0.3%; one too small to show is +0.0%, never -+0.0%.</summary>
    static string Signed(double share)
    {
        var shown = Math.Round(share, 3);
        return (shown == 0 ? 0 : shown).ToString("+0.0%;-0.0%", CultureInfo.InvariantCulture);
    }

    static void GoOnToALevel(Playthrough game)
    {
        const float Patience = 120;
        var (before, deadline) = (game.Stage.Scene, game.Stage.Time.RealNow + Patience);
        while (!HasArrived())
        {
            if (game.Stage.Time.RealNow > deadline)
                throw game.Failure("no level follows");
            if (!game.TapAny($"Level {GameConstants.GetUnlockedLevelNumber()}"))
                game.TapAny(WaysOn);
            game.WaitFor(HasArrived, 0.3f);
        }

        bool HasArrived() => game.IsInLevel && game.Stage.Scene != before;
    }

    static bool Report(Outcome outcome)
    {
        Console.WriteLine(outcome);
        return outcome.IsExpected;
    }

    static string Word(PlayStyle style) => style.ToString().ToLowerInvariant();
}
