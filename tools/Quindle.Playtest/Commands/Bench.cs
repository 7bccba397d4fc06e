using System.Diagnostics;
using Quindle.Desktop.Window;
using Quindle.Playtest.Bots;

namespace Quindle.Playtest.Commands;

/// <summary>Measures the menus and each level type, one after the other in one game, as a player's machine meets them.</summary>
sealed class Bench(Playthrough game)
{
    const int FramesBetweenPictures = 12;
    const float MenuSeconds = 6;

    /// <summary>The first frames of a scene compile code and fill caches, and are no steady play.</summary>
    const int WarmUpFrames = 60;

    /// <summary>A menu's opening is watched for this long after the click: half a second.</summary>
    const int OpeningFrames = 30;

    /// <summary>The menus, each by the name of the main menu's button that opens it.</summary>
    static readonly string[] Menus = ["Play", "Customise", "Shop", "Settings"];

    readonly List<double> steps = [], draws = [], garbage = [], triangles = [];
    SceneObject? lastScene;
    double loadMilliseconds;
    int drawCalls, lastTriangles;
    int frames;

    /// <summary>Gives the exit code.</summary>
    public static int Measure(int[] levels)
    {
        using var game = new Playthrough();
        var bareWindow = TimeBareWindow(out var bareFrame);
        var startup = bareWindow + Time(() =>
        {
            Photographer.Shared.Serve(game.Stage);
            Photographer.Shared.Draw(game.HaveReached(LevelTable.LastDesign).Start().Stage, Playthrough.PictureWidth);
        });

        var bench = new Bench(game);
        game.Stepped += bench.Sample;
        if (levels.Length == 0)
            bench.MeasureMenus();
        foreach (var level in levels.Length > 0 ? levels : Discovery.All<Bot>().SelectMany(bot => bot.Samples.Take(1)))
        {
            game.OpenLevel(level);
            bench.Watch($"{GameConstants._levelType_Status} level={level}", () => game.PlayLevel(PlayStyle.Win));
        }

        Console.WriteLine($"startup_ms={startup:0} bare_window_ms={bareWindow:0} bare_frame_ms={bareFrame:0.0} "
            + $"peak_rss_mb={Process.GetCurrentProcess().PeakWorkingSet64 >> 20}");
        game.Errors.ForEach(Console.WriteLine);
        return game.Errors.Count == 0 ? 0 : 1;
    }

    /// <summary>The milliseconds from the start of the process to a picture of an empty stage.</summary>
    static double TimeBareWindow(out double frameMilliseconds)
    {
        using var empty = new Stage();
        Photographer.Shared.Draw(empty, Playthrough.PictureWidth);
        var sinceStart = TimeProvider.System.GetLocalNow() - Process.GetCurrentProcess().StartTime;
        frameMilliseconds = Quantile([.. Enumerable.Range(0, 21).Select(_ => Time(() => Photographer.Shared.Draw(empty, Playthrough.PictureWidth)))], 0.5);
        return sinceStart.TotalMilliseconds;
    }

    static double Time(Action work)
    {
        var began = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(began).TotalMilliseconds;
    }

    static double Quantile(List<double> values, double share) =>
        values.Count == 0 ? 0 : values.Order().ElementAt((int)(share * (values.Count - 1)));

    void MeasureMenus()
    {
        game.GoHome();
        Watch("main-menu", () => game.Wait(MenuSeconds));
        foreach (var button in Menus)
        {
            game.GoHome();
            var opening = Opening(button);
            Watch($"{button.ToLowerInvariant()}-menu", () => game.Wait(MenuSeconds), $" open_ms={opening:0}");
        }
    }

    /// <summary>The longest frame, its picture included, from the click on a menu's button through its first moments.</summary>
    double Opening(string button)
    {
        game.Wait(1);
        var centre = game.FindButton(button)?.Centre ?? throw game.Failure($"the button \"{button}\" is not there");
        game.Stepped -= Sample;
        var longest = Time(() =>
        {
            game.Click(centre);
            Draw();
        });
        for (var frame = 0; frame < OpeningFrames; frame++)
            longest = Math.Max(longest, Time(() =>
            {
                game.Step();
                Draw();
            }));
        game.Stepped += Sample;
        return longest;
    }

    void Watch(string scene, Action play, string extra = "")
    {
        steps.Clear();
        draws.Clear();
        triangles.Clear();
        garbage.Clear();
        frames = 0;
        play();
        Console.WriteLine($"scene={scene} step_p99_ms={Quantile(steps, 0.99):0.00} alloc_bytes_per_frame={Quantile(garbage, 0.5):0} "
            + $"load_ms={loadMilliseconds:0} draw_p50_ms={Quantile(draws, 0.5):0.0} draw_calls={drawCalls} triangles={Quantile(triangles, 0.5):0} "
            + $"speedup={GameTime.FrameLength * 1000 / steps.DefaultIfEmpty().Average():0}{extra}");
        loadMilliseconds = 0;
    }

    void Sample(TimeSpan took, long allocated)
    {
        if (game.Stage.Scene != lastScene)
            (lastScene, loadMilliseconds) = (game.Stage.Scene, took.TotalMilliseconds + Draw());
        var draw = ++frames % FramesBetweenPictures == 0 ? Draw() : (double?)null;
        if (frames <= WarmUpFrames)
        {
            // The loading overlay hides the scene at first, so the wait for its art may come a little later.
            loadMilliseconds = Math.Max(loadMilliseconds, draw ?? 0);
            return;
        }
        steps.Add(took.TotalMilliseconds);
        garbage.Add(allocated);
        if (draw is { } milliseconds)
        {
            draws.Add(milliseconds);
            triangles.Add(lastTriangles);
        }
    }

    double Draw() => Time(() =>
    {
        var tally = Photographer.Shared.Draw(game.Stage, Playthrough.PictureWidth);
        (drawCalls, lastTriangles) = (tally.DrawCalls, tally.Triangles);
    });
}
