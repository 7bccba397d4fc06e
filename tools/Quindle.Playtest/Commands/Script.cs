/*
 * Carries out text commands on a Playthrough and stops at the first failure it catches. Run hands
 * the lines to RunUntilRestart, which plays one stretch in a FreshGame and returns the next line,
 * the clock and the configuration file. Those values and the shared data folder are what one game
 * leaves to the next. Within a stretch, Obey sends each line to Prepare until the game has
 * started, and to Play afterwards.
 */
using System.CommandLine.Parsing;
using System.Text.RegularExpressions;
using Quindle.Platform;
using Quindle.Playtest.Gallery;

namespace Quindle.Playtest.Commands;

/// <summary>Plays a script of one command a line. Each <c>restart</c> begins a fresh game on the same data folder.</summary>
public sealed partial class Script(Playthrough game, TextWriter output)
{
    string? configurationFile;
    bool hasStarted;

    /// <summary>Gives the exit code.</summary>
    public static int Run(string[] lines, TextWriter output, TextWriter complaints)
    {
        // Outlives the separate games, so the settings that one saves on disposal are there for
        // the next.
        using var scratch = new ScratchFolder();
        var folder = scratch.Path;
        (int Line, DateTimeOffset Date, string? Configuration) next = (0, new VirtualClock().Now, null);
        while (next.Line >= 0 && next.Line < lines.Length)
            next = RunUntilRestart(lines, next, folder, output, complaints);
        return next.Line < 0 ? 1 : 0;
    }

    /// <summary>Gives where to go on from; the line is -1 after a failure.</summary>
    static (int, DateTimeOffset, string?) RunUntilRestart(
        string[] lines, (int Line, DateTimeOffset Date, string? Configuration) from, string folder, TextWriter output, TextWriter complaints) =>
        FreshGame.Run(() =>
        {
            using var game = new Playthrough(dataFolder: folder) { Clock = { Now = from.Date } };
            var script = new Script(game, output) { configurationFile = from.Configuration };
            var line = from.Line;
            // Catches inside the lambda because the copied code throws its own PlaytestException
            // type, which a catch outside would not match.
            try
            {
                // A restart ends the stretch only once the game has started, and its index is
                // returned unconsumed. The next stretch begins on it with hasStarted false, so
                // Prepare takes it as a start. With start at index 0 and restart at 5, the first
                // game plays 0 to 4 and the second begins at 5.
                for (; line < lines.Length && !(script.hasStarted && lines[line].Trim() == "restart"); line++)
                    script.Obey(lines[line]);
            }
            catch (Exception fault) when (fault is PlaytestException or FormatException or ConfigurationException or IOException)
            {
                complaints.WriteLine($"line {line + 1}: {fault.Message}");
                // A negative line ends the loop in Run and makes the exit code 1.
                line = -1;
            }
            return (line, game.Clock.Now, script.configurationFile);
        });

    void Obey(string line)
    {
        if (line.TrimStart() is "" or ['#', ..])
            return;
        // Splitting strips the quotes, so whether the last word was quoted must be read from the
        // raw line.
        string[] words = [.. CommandLineParser.SplitCommandLine(line)];
        if (hasStarted)
            Play(words);
        else
            Prepare(words, isText: EndsInQuotes().IsMatch(line));
        // Checked after each command, so an error logged during a long wait is reported at that
        // wait's line.
        if (game.Errors is [var error, ..])
            throw new PlaytestException($"the game logged an error: {error}");
    }

    void Prepare(string[] words, bool isText)
    {
        var settings = game.Stage.Settings;
        switch (words)
        {
            // The order of these cases decides the type: "5" in quotes is stored as text, a bare
            // 5.0 as a float and a bare 5 as an int.
            case ["store", var key, var value] when isText:
                settings.SetText(key, value);
                break;
            case ["store", var key, var value] when value.Contains('.'):
                settings.SetFloat(key, float.Parse(value));
                break;
            case ["store", var key, var value]:
                settings.SetInt(key, int.Parse(value));
                break;
            case ["reached", var level]:
                game.HaveReached(int.Parse(level));
                break;
            case ["config", var file]:
                configurationFile = file;
                break;
            case ["start" or "restart"]:
                game.Start(configurationFile);
                hasStarted = true;
                break;
            default:
                throw new PlaytestException($"\"{string.Join(' ', words)}\" is no command for a game that has not started");
        }
    }

    void Play(string[] words)
    {
        // Chooses the action before running it, so an unknown command or a wrong number of words
        // fails without touching the game. Numbers are parsed only when the action runs.
        Action act = words switch
        {
            ["wait", var seconds] => () => game.Wait(float.Parse(seconds)),
            ["until", var text] => () => game.Until(text),
            ["until", var text, var patience] => () => game.Until(text, float.Parse(patience)),
            ["tap", var button] => () => game.Tap(button),
            ["press", var x, var y] => () => game.Press(Point(x, y)),
            ["move", var x, var y] => () => game.MoveTo(Point(x, y)),
            ["move", var x, var y, var seconds] => () => game.MoveTo(Point(x, y), float.Parse(seconds)),
            ["release"] => game.Release,
            ["key", var name] when Enum.TryParse<Key>(name, out var key) => () => game.Hit(key),
            ["type", var text] => () => game.Type(text),
            ["open", var level] => () => game.OpenLevel(int.Parse(level)),
            ["play", var name] when Enum.TryParse<PlayStyle>(name, ignoreCase: true, out var style) =>
                () => output.WriteLine(game.PlayLevel(style)),
            ["clock", var hours] => () => game.Clock.Now += TimeSpan.FromHours(double.Parse(hours)),
            ["texts"] => () => Print(game.Texts),
            ["buttons"] => () => Print(game.Buttons.Select(Describe)),
            ["events"] => () => Print(game.AnalyticsEvents()),
            ["get", var key] => () => output.WriteLine($"{key}={Stored(key)}"),
            ["shot", var file] => () => game.Photograph().Save(file),
            ["strip", var file, var frames, var interval] => () => Strip(file, int.Parse(frames), float.Parse(interval)),
            _ => throw new PlaytestException($"\"{string.Join(' ', words)}\" is no command for a running game"),
        };
        act();
    }

    void Strip(string file, int frames, float interval)
    {
        // Film records only while a picture folder is set. It is cleared again below, or later
        // play commands would save pictures too.
        game.PictureFolder = Path.GetDirectoryName(Path.GetFullPath(file));
        game.Strip(Path.GetFileNameWithoutExtension(file), frames, interval);
        game.PictureFolder = null;
    }

    object Stored(string key) => game.Stage.Settings switch
    {
        var settings when settings.HasText(key) => settings.GetText(key),
        var settings when settings.HasInt(key) => settings.GetInt(key),
        var settings when settings.HasFloat(key) => settings.GetFloat(key),
        _ => "absent",
    };

    void Print(IEnumerable<string> lines) => lines.ToList().ForEach(output.WriteLine);

    /// <summary>
    /// Rounds the centre to whole numbers, in the same coordinates that press and move take.
    /// </summary>
    static string Describe(ShownButton button) => $"{button.Name} \"{button.Caption}\" {button.Centre.X:0} {button.Centre.Y:0}";

    static Vector2 Point(string x, string y) => new(float.Parse(x), float.Parse(y));

    [GeneratedRegex("\"\\s*$")]
    private static partial Regex EndsInQuotes();
}
