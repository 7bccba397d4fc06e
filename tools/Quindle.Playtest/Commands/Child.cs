using System.Diagnostics;

namespace Quindle.Playtest.Commands;

/// <summary>Starts this tool again, as a process of its own, with its output kept for the parent to read.</summary>
static class Child
{
    public static Process Start(IEnumerable<string> arguments)
    {
        // Under a test host the runtime's own host is named apart.
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? Environment.ProcessPath!)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            ArgumentList = { typeof(Child).Assembly.Location },
        };
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);
        return Process.Start(start)!;
    }
}
