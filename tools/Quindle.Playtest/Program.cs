/*
 * Turns the command line into runs of the game and returns their outcome as the exit code. Main
 * collects the commands, each made by a method that declares its options and passes an action to
 * Define. Most play commands describe their runs as a lazy query and give it to Many, which
 * decides between this process, separate processes and batches. A batch's process parses the same
 * arguments again and picks its share by position, so a query must yield the same runs in the same
 * order each time. Options that several commands read are static, and the rest are local to their
 * command.
 */
using System.CommandLine;
using Quindle.Playtest.Commands;
using Quindle.Playtest.Gallery;

namespace Quindle.Playtest;

/// <summary>The tool's command line.</summary>
static class Program
{
    static readonly Option<PlayStyle?> Style = new("--play") { Description = "How the bot plays." };
    static readonly Option<int> Seed = new("--seed") { DefaultValueFactory = _ => 1 };
    static readonly Option<string> Shots = new("--shots") { Description = "A folder for pictures.", HelpName = "DIR" };
    /// <summary>
    /// A single token is taken, so several seeds are written as a range: 3..6 gives 3, 4, 5 and 6.
    /// </summary>
    static readonly Option<int[]> Seeds = new("--seeds")
    {
        HelpName = "A..B",
        Arity = ArgumentArity.ExactlyOne,
        CustomParser = Numbers,
    };

    /// <summary>
    /// Nullable so that leaving it out differs from 0: without it the command's own default
    /// applies, while 0 overrules that default.
    /// </summary>
    static readonly Option<int?> Jobs = new("--jobs")
    {
        Description = "Runs at once, each in a process of its own; 0 does them all in this one.",
        HelpName = "N",
    };

    /// <summary>The runs, by their place among the command's runs, that a batch's process does in itself.</summary>
    static readonly Option<int[]> Batch = new("--batch")
    {
        Hidden = true,
        Arity = ArgumentArity.ExactlyOne,
        CustomParser = Numbers,
    };

    /// <summary>
    /// The invoked action's number becomes the exit code of the process.
    /// </summary>
    static int Main(string[] args) => new RootCommand("Drives the real game by pointer, on a virtual clock.")
    {
        Level(), Mode(), Types(), Career(), Monkeys(), Fuzzing(), Killing(), Killed(Kills.Victim), Killed(Kills.Check), Gallery(),
        Benchmark(), Scripted(),
    }.Parse(args).Invoke();

    static Command Level()
    {
        var levels = new Argument<int[]>("N") { Description = "Levels or ranges, such as 7 or 20..30.", CustomParser = Numbers };
        // Levels are the outer loop and seeds the inner one, so levels 7 and 8 with seeds 1..2 run
        // as 7/1, 7/2, 8/1, 8/2. A batch counts places in this order.
        return Define(new("level", "Opens career levels from the level menu and plays them.") { levels, Style, Seed, Seeds, Shots, Jobs, Batch }, given => Many(given,
            from level in given.GetValue(levels)!
            from seed in SeedsOf(given)
            select Plays.Level(level, given.GetValue(Style) ?? PlayStyle.Win, seed, given.GetValue(Shots))));
    }

    static Command Mode()
    {
        // The names come from the modes that discovery finds, so a new mode is accepted here
        // without a change, and an unknown name is refused while parsing.
        var name = new Argument<string>("NAME").AcceptOnlyFromAmong([.. Discovery.All<Bots.IMode>().Select(mode => mode.Name)]);
        return Define(new("mode", "Reaches a mode as a player would and plays it.") { name, Style, Seed, Seeds, Shots, Jobs, Batch }, given => Many(given,
            from seed in SeedsOf(given)
            select Plays.Mode(given.GetValue(name)!, given.GetValue(Style) ?? PlayStyle.Win, seed, given.GetValue(Shots))));
    }

    /// <summary>
    /// Passes the number of processors to Many, so without --jobs the runs go to processes of their
    /// own. That is why this command takes no Batch. Without --play it does all of the wins and
    /// then all of the losses.
    /// </summary>
    static Command Types() =>
        Define(new("types", "Wins and loses every level type, variant, hurdle and mode once.") { Style, Seeds, Shots, Jobs }, given => Many(given,
            from style in given.GetValue(Style) is { } one ? [one] : new[] { PlayStyle.Win, PlayStyle.Lose }
            from seed in given.GetValue(Seeds) is [_, ..] seeds ? seeds : [1]
            from run in Plays.Types(style, seed, given.GetValue(Shots))
            select run, Environment.ProcessorCount));

    static Command Career()
    {
        var last = new Option<int>("--to") { DefaultValueFactory = _ => LevelTable.LastDesign, HelpName = "N" };
        var draws = new Option<bool>("--draw") { Description = "Draws every few frames, as the window does." };
        // There is just one run, so it goes straight to Run.All and the command takes neither Jobs
        // nor Batch.
        return Define(new("career", "Plays from the first start to a level, retrying a loss.") { last, Style, Seed, Shots, draws }, given => Run.All(
            [Plays.Career(given.GetValue(last), given.GetValue(Style) ?? PlayStyle.Win, given.GetValue(Seed), given.GetValue(Shots), given.GetValue(draws))]));
    }

    static Command Monkeys()
    {
        var minutes = new Option<float>("--minutes") { DefaultValueFactory = _ => 2, HelpName = "M" };
        // The pattern matches only a list with at least one seed, so a missing option falls back
        // to seeds 1 to 8.
        return Define(new("monkey", "Presses, drags, pauses and restarts at random.") { Seeds, minutes, Shots, Jobs, Batch }, given => Many(given,
            from seed in given.GetValue(Seeds) is [_, ..] seeds ? seeds : Enumerable.Range(1, 8)
            select Monkey.Rampage(seed, given.GetValue(minutes), given.GetValue(Shots))));
    }

    /// <summary>
    /// Fuzz.Run gets Many as a callback, so the starts that it makes are shared out like the runs
    /// of other commands. In a batch's process the number of cases is set to 0; otherwise each
    /// batch would repeat the damaged files that the parent already covers.
    /// </summary>
    static Command Fuzzing()
    {
        var cases = new Option<int>("--cases") { Description = "Damaged files for the readers.", DefaultValueFactory = _ => 10_000, HelpName = "N" };
        var starts = new Option<int>("--starts") { Description = "Starts of the game on one of them.", DefaultValueFactory = _ => 100, HelpName = "N" };
        var only = new Option<int?>("--case") { Description = "Only this file, with no start.", HelpName = "N" };
        var start = new Option<int?>("--start") { Description = "Only this start.", HelpName = "N" };
        var keep = new Option<string>("--keep") { Description = "A folder for the files that catch a fault out.", HelpName = "DIR" };
        var edges = new Option<bool>("--edges") { Description = "Also starts on settings and remote values with each value at its edges in turn." };
        var edge = new Option<int?>("--edge") { Description = "Only this one of those.", HelpName = "N" };
        // A batch's process does only its share of the starts.
        return Define(new("fuzz", "Feeds damaged files to the game's readers, and starts the game on some.")
        {
            Seed, cases, starts, only, start, keep, edges, edge, Batch,
        }, given => Fuzz.Run(given.GetValue(Seed), given.GetValue(Batch) is [_, ..] ? 0 : given.GetValue(cases), given.GetValue(starts),
            given.GetValue(only), given.GetValue(start), given.GetValue(keep), given.GetValue(edges), given.GetValue(edge), runs => Many(given, runs)));
    }

    static Command Killing()
    {
        var count = new Option<int>("--count") { DefaultValueFactory = _ => 200, HelpName = "N" };
        // Half the processors, but at least one: 8 give 4 chains, and a single one would give 0
        // without the Math.Max.
        var chains = new Option<int>("--chains")
        {
            Description = "Data folders killed on at once.",
            DefaultValueFactory = _ => Math.Max(1, Environment.ProcessorCount / 2),
            HelpName = "N",
        };
        return Define(new("kills", "Kills the game at random moments of play, and checks what it saved.") { count, Seed, chains },
            given => Kills.Run(given.GetValue(count), given.GetValue(Seed), given.GetValue(chains)));
    }

    /// <summary>The runs that the kills command starts: one to be killed, and one to look at what it left.</summary>
    static Command Killed(string role)
    {
        var data = new Option<string>("--data") { Required = true, HelpName = "DIR" };
        // The role is both the command's hidden name and the choice of action. Anything but
        // Kills.Victim restarts on the data folder, so a third role would need a case of its own.
        return Define(new(role) { Hidden = true, Options = { data, Seed } }, given => role == Kills.Victim
            ? Kills.Live(given.GetValue(data)!, given.GetValue(Seed))
            : Kills.Restart(given.GetValue(data)!, given.GetValue(Seed)));
    }

    static Command Gallery()
    {
        var folder = new Argument<string>("DIR");
        // Takes the words that follow it as further prefixes, so the folder is best written before
        // it.
        var only = new Option<string[]>("--only")
        {
            Description = "Only the exhibits and tours whose names begin so; \"level\" stands for the level types.",
            AllowMultipleArgumentsPerToken = true,
        };
        var width = new Option<int>("--width") { Description = "Of the exhibits.", DefaultValueFactory = _ => Playthrough.PictureWidth };
        return Define(new("gallery", "Draws every screen, level type and piece of the kit.") { folder, only, width }, given =>
            Curator.Fill(given.GetValue(folder)!, given.GetValue(only) is [_, ..] prefixes ? prefixes : [""], given.GetValue(width)));
    }

    static Command Benchmark()
    {
        var levels = new Option<int[]>("--levels")
        {
            Description = "Only these, and no menus.",
            CustomParser = Numbers,
            AllowMultipleArgumentsPerToken = true,
        };
        // An empty list stands for no choice of levels, so Bench.Measure is not handed a null.
        return Define(new("bench", "Measures steps, garbage, loading and drawing.") { levels }, given => Bench.Measure(given.GetValue(levels) ?? []));
    }

    static Command Scripted()
    {
        var file = new Argument<string>("FILE") { Description = "One command a line (docs/playtest.md); - is the standard input." };
        return Define(new("script", "Plays a script.") { file }, given =>
        {
            var path = given.GetValue(file)!;
            // The dash is tested before the disk is asked, so it means the standard input even if
            // a file of that name exists. A missing file ends with a message and exit code 1
            // before any of the script is played.
            if (path == "-" || File.Exists(path))
                return Script.Run(path == "-" ? Console.In.ReadToEnd().Split('\n') : File.ReadAllLines(path), Console.Out, Console.Error);
            Console.Error.WriteLine($"There is no file {path}.");
            return 1;
        });
    }

    /// <summary>
    /// SetAction returns nothing, so this hands the command back and lets each method above be a
    /// single expression.
    /// </summary>
    static Command Define(Command command, Func<ParseResult, int> action)
    {
        command.SetAction(action);
        return command;
    }

    /// <summary>
    /// Does the runs in processes of their own if <see cref="Jobs"/> or the command asks for them, all in this one if
    /// <see cref="Jobs"/> is 0 or they load few copies of the game's code, and else in batches of processes.
    /// </summary>
    static int Many(ParseResult given, IEnumerable<Run> runs, int processes = 0)
    {
        // Comes first, so that a batch's process does its share itself and does not start more
        // processes. Places count from 0 and must be consecutive, since only the first and the
        // length are used: 10..14 skips ten runs and takes five.
        if (given.GetValue(Batch) is [var first, ..] batch)
            return Run.All(runs.Skip(first).Take(batch.Length));
        // An explicit --jobs wins over the command's default, so 0 fails this test even when the
        // command asked for processes.
        if ((given.GetValue(Jobs) ?? processes) is > 0 and var jobs)
            return Run.Apart(runs, jobs, given.GetValue(Shots));
        // Made into a list because it is walked twice, once to add up the copies and once to run;
        // the query itself would build each run again.
        var all = runs.ToList();
        // The batches get this process's own arguments, from which they rebuild the same list
        // before picking their part of it.
        return given.GetValue(Jobs) is 0 || all.Sum(run => run.Copies) <= Run.MostCopiesInAProcess
            ? Run.All(all)
            : Run.InBatches(all, [.. given.Tokens.Select(token => token.Value)]);
    }

    /// <summary>
    /// A range of seeds takes the place of the single seed, whose default is 1.
    /// </summary>
    static int[] SeedsOf(ParseResult given) => given.GetValue(Seeds) is [_, ..] seeds ? seeds : [given.GetValue(Seed)];

    static int[] Numbers(System.CommandLine.Parsing.ArgumentResult given)
    {
        var numbers = new List<int>();
        foreach (var token in given.Tokens)
        {
            var ends = token.Value.Split("..");
            // A lone number has one part, so ends[0] and ends[^1] are the same and 7 becomes the
            // range 7..7. 20..30 gives 11 numbers with both ends included, while 30..20 and
            // 1..2..3 are refused. Numbers given twice are kept twice.
            if (ends.Length <= 2 && int.TryParse(ends[0], out var first) && int.TryParse(ends[^1], out var last) && first <= last)
                numbers.AddRange(Enumerable.Range(first, last - first + 1));
            else
                given.AddError($"\"{token.Value}\" is no number or range.");
        }
        // Reached after a bad token too, but its error has been recorded by then, and the parse
        // result carries it.
        return [.. numbers];
    }
}
