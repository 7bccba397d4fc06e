/*
 * Turns the command line into a run of the game and an exit code. Main declares the options and
 * parses them; a parse error ends in Refuse, and otherwise Invoke runs the chosen action, which
 * for a plain start is Play. Play loads the configuration, opens the data folder and passes both
 * to GameLoop.Run, whose result becomes the exit code.
 */
using System.CommandLine;
using Quindle.Desktop.Window;
using Quindle.Platform;

namespace Quindle.Desktop;

/// <summary>Reads the command line and starts the game.</summary>
static class Program
{
    static int Main(string[] args)
    {
        // DoNotVerify gives the system's path even where that folder does not exist yet.
        var data = new Option<string>("--data")
        {
            Description = "The folder for saved progress and logs.",
            HelpName = "DIR",
            DefaultValueFactory = _ => Path.Combine(
                Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
                "Quindle"),
        };
        var config = new Option<string>("--config") { Description = "A configuration file (docs/configuration.md).", HelpName = "FILE" };
        var command = new RootCommand("Quindle, a casual basketball game.") { data, config };
        command.SetAction(given => Play(given.GetValue(data)!, given.GetValue(config)));

        var parsed = command.Parse(args);
        // Reports just the first error, in one line, and gives 1 without running the action.
        return parsed.Errors is [var error, ..] ? Refuse($"{error.Message} See --help.") : parsed.Invoke();
    }

    static int Play(string dataFolder, string? configurationFile)
    {
        if (string.IsNullOrWhiteSpace(dataFolder))
            return Refuse("--data needs a folder.");
        try
        {
            // Loaded before the folder is opened, so a bad configuration is refused without
            // touching saved data.
            var configuration = Configuration.Load(configurationFile);
            using var data = new DataFolder(dataFolder);
            return GameLoop.Run(data, configuration);
        }
        catch (DataFolderRefusedException fault)
        {
            // Often met by a second start from a launcher, where standard error goes nowhere.
            Console.Error.WriteLine(fault.Message);
            GlWindow.ShowRefusal(fault.Message);
            return 1;
        }
        catch (Exception fault) when (fault is DesktopException or ConfigurationException)
        {
            return Refuse(fault.Message);
        }
    }

    static int Refuse(string reason)
    {
        Console.Error.WriteLine(reason);
        return 1;
    }
}
