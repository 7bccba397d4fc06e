using System.Buffers.Binary;
using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Quindle.Desktop.Tests;

/// <summary>An X server with no monitor, on which programs can be run, clicked and looked at.</summary>
sealed class VirtualDesktop : IDisposable
{
    public const int Width = 1000, Height = 800;

    readonly ScratchFolder folder = new();
    readonly List<Process> processes = [];
    readonly string? display;

    public VirtualDesktop()
    {
        var server = Start("Xvfb", "-displayfd", "1", "-noreset", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", folder.Path);
        display = $":{server.StandardOutput.ReadLine()}";
    }

    public static Process Launch(string program, string[] arguments, string? display)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment["DISPLAY"] = display;
        return Process.Start(start)!;
    }

    public Process Start(string program, params string[] arguments)
    {
        processes.Add(Launch(program, arguments, display));
        return processes[^1];
    }

    /// <summary>Runs an xdotool command, and gives what it prints.</summary>
    public string Do(string command) => Start("xdotool", command.Split(' ')).StandardOutput.ReadToEnd().Trim();

    /// <summary>
    /// Where a window of that name lies, counted from the screen's top left, or null if there is none. It finds windows
    /// whose name xdotool cannot read.
    /// </summary>
    public (int X, int Y, int Width, int Height)? WindowNamed(string name)
    {
        var tree = Start("xwininfo", "-root", "-tree").StandardOutput.ReadToEnd();
        var found = Regex.Match(tree, $"\"{Regex.Escape(name)}\".*? (\\d+)x(\\d+)\\S*\\s+\\+(-?\\d+)\\+(-?\\d+)");
        return found.Success
            ? (Number(3), Number(4), Number(1), Number(2))
            : null;

        int Number(int group) => int.Parse(found.Groups[group].Value, CultureInfo.InvariantCulture);
    }

    /// <summary>The colour on the screen, counted from its top left.</summary>
    public Color PixelAt(int x, int y)
    {
        // The server keeps its screen in a file: a header, a table of colours, and then rows of blue, green, red.
        const int HeaderLength = 0, RowLength = 12, ColorCount = 19, BytesAColor = 12;
        var dump = File.ReadAllBytes(Path.Combine(folder.Path, "Xvfb_screen0"));
        var place = Field(HeaderLength) + Field(ColorCount) * BytesAColor + y * Field(RowLength) + x * sizeof(int);
        return BinaryPrimitives.ReadInt32LittleEndian(dump.AsSpan(place));

        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(index * sizeof(int)));
    }

    public void Dispose()
    {
        foreach (var process in processes)
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }
        folder.Dispose();
    }
}
