using System.Diagnostics;

namespace Quindle.Engine.Tests;

/// <summary>A child process that makes one purchase after another, and prints each count that it has had saved.</summary>
sealed class RestlessSaver : IDisposable
{
    public const string Goods = "goods.data";

    readonly Process process;

    public RestlessSaver(string folder)
    {
        string[] command = [Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet", typeof(RestlessSaver).Assembly.Location, folder];
        // Root writes into any folder, unless it gives that power up.
        if (OperatingSystem.IsLinux() && Environment.IsPrivilegedProcess)
            command = ["setpriv", "--bounding-set=-dac_override", "--inh-caps=-dac_override", .. command];
        process = Process.Start(new ProcessStartInfo(command[0], command[1..]) { RedirectStandardOutput = true })!;
    }

    public string ReadLine() => process.StandardOutput.ReadLine() ?? throw new EndOfStreamException("The saver has died.");

    /// <summary>Sends SIGKILL, and gives the lines that were still unread.</summary>
    public string[] Kill()
    {
        process.Kill();
        process.WaitForExit();
        return process.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
    }

    public void Dispose()
    {
        Kill();
        process.Dispose();
    }

    static void Main(string[] arguments)
    {
        var (store, log) = (new SettingsStore(), new Log());
        log.Written += (_, line) => Console.WriteLine(line);
        using var folder = new DataFolder(arguments[0]);
        using var file = new SettingsFile(folder, store, log);
        store.SetText("Ballast", new('x', 200_000));

        for (var life = Stopwatch.StartNew(); life.Elapsed < TimeSpan.FromMinutes(1);)
        {
            var bought = store.GetInt("Bought") + 1;
            store.SetInt("Bought", bought);
            store.SetSideFile(Goods, $"{bought}.");
            store.SetInt("Coins", -bought);
            store.Flush();
            file.SaveIfDue();
            if (bought % 50 == 0 && file.SaveNow())
                Console.WriteLine(bought);
        }
    }
}
