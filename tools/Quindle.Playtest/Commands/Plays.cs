using Quindle.Playtest.Bots;

namespace Quindle.Playtest.Commands;

/// <summary>The runs in which bots play levels, modes and the career.</summary>
public static class Plays
{
    const int MostTriesAtALevel = 12;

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

    public static Run Career(int lastLevel, PlayStyle style, int seed, string? pictures) =>
        new($"career --to {lastLevel} --play {Word(style)} --seed {seed}", () =>
            Run.With(new(seed) { PictureFolder = pictures }, game => PlayCareer(game.Start(), lastLevel, style)));

    static bool PlayCareer(Playthrough game, int lastLevel, PlayStyle style)
    {
        for (var tries = 1; tries <= MostTriesAtALevel; tries++)
        {
            GoOnToALevel(game);
            var outcome = game.PlayLevel(style);
            if (!Report(outcome))
                return false;
            if (outcome.Result != Result.Pass)
                continue;
            if (outcome.Level == lastLevel)
                return true;
            tries = 0;
        }
        return false;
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
