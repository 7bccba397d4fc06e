using System.Diagnostics;
using Quindle.Art;
using Quindle.Desktop.Rendering;

namespace Quindle.Desktop.Tests;

/// <summary>Starts the real program.</summary>
public sealed class WindowTests : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
    static readonly string Game = Path.Combine(AppContext.BaseDirectory, "Quindle.dll");

    readonly ScratchFolder data = new();

    public void Dispose() => data.Dispose();

    [LinuxFact]
    public void ANewPlayerClicksThroughALetterboxedWindowAndTheChoiceIsSaved()
    {
        var (agree, play) = FreshGame.Run(FindFirstButtons);
        using var desktop = new VirtualDesktop();
        var game = desktop.Start("dotnet", Game, "--data", data.Path);
        var window = "";
        Await(() => (window = desktop.Do("search --onlyvisible --name ^Quindle$")) != "", "the window");
        Assert.Contains("405x720", desktop.Do($"getwindowgeometry {window}"));

        // Until the first picture the window is still being placed.
        Await(() => desktop.PixelAt(VirtualDesktop.Width / 2, VirtualDesktop.Height / 2) != Color.Black, "the first picture");
        desktop.Do($"windowmove {window} 0 0 windowsize {window} {VirtualDesktop.Width} {VirtualDesktop.Height}");
        Await(() => IsGreenButton(agree), "the consent screen");
        Assert.Equal(Palette.Night, desktop.PixelAt(20, VirtualDesktop.Height / 2));

        // Started from a launcher, where standard error goes nowhere, it says so in a window too, and ends when that closes.
        var rival = desktop.Start("dotnet", Game, "--data", data.Path);
        (int X, int Y, int Width, int Height)? refusal = null;
        Await(() => (refusal = desktop.WindowNamed("Quindle cannot start")) is not null, "the refusal's window");
        // Its one button, OK, is in the middle of its foot. A window that the server lists may not take a click yet
        // on a busy machine, so the press is given again until the window goes.
        var (x, y, width, height) = refusal!.Value;
        Await(() =>
        {
            desktop.Do($"mousemove {x + width / 2} {y + height - 33} click 1");
            return rival.WaitForExit(TimeSpan.FromSeconds(1));
        }, "the refusal's end");
        Assert.Contains("already running", rival.StandardError.ReadToEnd());

        // A click with no time between press and release, as a touchpad gives.
        desktop.Do($"mousemove {OnDesktop(agree).X} {OnDesktop(agree).Y} click --delay 0 1");
        Await(() => IsGreenButton(play), "the main menu");

        desktop.Start("bash", "-c", $"kill -TERM {game.Id}");
        Assert.True(game.WaitForExit(Patience));
        Assert.Equal(0, game.ExitCode);
        Assert.Matches("\"ConsentTaken\": ?1", File.ReadAllText(Path.Combine(data.Path, SettingsFile.Name)));

        bool IsGreenButton(Rect button) => IsGreen(desktop, button);
    }

    /// <summary>Measured from the start of the program, which takes a second or two before the name is read.</summary>
    [LinuxFact]
    public void AReturningPlayerWithANameOfTenMegabytesReachesTheMainMenu()
    {
        var play = FreshGame.Run(() =>
        {
            using (var player = new Playthrough(dataFolder: data.Path))
            {
                player.HaveReached(12);
                player.Stage.Settings.SetText("PlayerName", new('W', 10 << 20));
            }
            using var game = new Playthrough().StartOnMainMenu();
            game.Wait(5);
            return game.FindButton("Play")!.Value.Control.ScreenArea;
        });
        using var desktop = new VirtualDesktop();
        var clock = Stopwatch.StartNew();
        desktop.Start("dotnet", Game, "--data", data.Path);
        var window = "";
        Await(() => (window = desktop.Do("search --onlyvisible --name ^Quindle$")) != "", "the window");
        desktop.Do($"windowmove {window} 0 0 windowsize {window} {VirtualDesktop.Width} {VirtualDesktop.Height}");
        Await(() => IsGreen(desktop, play), "the main menu");
        Assert.InRange(clock.Elapsed, TimeSpan.Zero, Patience / 2);
    }

    [Theory]
    [InlineData("--nonsense", "--nonsense")]
    [InlineData("--config=missing.json", "missing.json")]
    public void AWrongOptionGetsOneClearLine(string option, string named) => AssertRefused(named, option);

    [LinuxFact]
    public void NoDisplayGetsOneClearLine() => AssertRefused("no display");

    static bool IsGreen(VirtualDesktop desktop, Rect button) =>
        OnDesktop(button) is var (x, y) && desktop.PixelAt(x, y) is var color && color.G > color.R + 0.1f && color.G > color.B + 0.3f;

    /// <summary>A point on a button's face, clear of its caption.</summary>
    static (int X, int Y) OnDesktop(Rect button)
    {
        var face = Viewport.Letterbox(VirtualDesktop.Width, VirtualDesktop.Height).Part(button);
        return (face.X + face.Width * 19 / 20, VirtualDesktop.Height - face.Y - face.Height / 2);
    }

    static (Rect Agree, Rect Play) FindFirstButtons()
    {
        using var game = new Playthrough().Start();
        var agree = Settled("Agree");
        game.Tap("Agree");
        return (agree, Settled("Play"));

        Rect Settled(string name)
        {
            game.Wait(5);
            return game.FindButton(name)!.Value.Control.ScreenArea;
        }
    }

    static void Await(Func<bool> condition, string what) => Assert.True(SpinWait.SpinUntil(() =>
    {
        Thread.Sleep(100);
        return condition();
    }, Patience), $"{what} did not show");

    void AssertRefused(string reason, params string[] options)
    {
        using var game = VirtualDesktop.Launch("dotnet", [Game, "--data", data.Path, .. options], display: null);
        var lines = game.StandardError.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        game.WaitForExit();
        Assert.Contains(reason, Assert.Single(lines));
        Assert.Equal(1, game.ExitCode);
    }

    sealed class LinuxFactAttribute : FactAttribute
    {
        public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "It needs X11.";
    }
}
