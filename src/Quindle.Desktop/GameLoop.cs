/*
 * Runs the game from set-up to exit code. Run builds the stage, window, settings and sound, then
 * hands over to Play, which waits for events, asks the pacer how many frames are due, steps the
 * stage that often and draws once. The loop ends when the stage wants to quit, and a fault inside
 * it is logged and gives exit code 1.
 */
using System.Diagnostics;
using Quindle.Desktop.Rendering;
using Quindle.Desktop.Window;
using Quindle.Game.Startup;
using Quindle.Platform;

namespace Quindle.Desktop;

/// <summary>The game in its window, from the first picture until it is closed.</summary>
sealed class GameLoop(GlWindow window, Stage stage, SettingsFile settings, Quitting quitting)
{
    const string LogName = "errors.log";
    const int IdleMilliseconds = 250;

    readonly Renderer renderer = new(window.Gl);
    readonly EventPump events = new(window, stage);
    readonly Pacer pacer = new();

    /// <summary>Gives the exit code.</summary>
    public static int Run(DataFolder data, Configuration configuration)
    {
        var stage = new Stage(seed: Environment.TickCount);
        KeepLog(stage, new(data, LogName));
        using var quitting = new Quitting(stage);
        using var window = GlWindow.Open();
        using var settings = new SettingsFile(data, stage.Settings, stage.Log);
        quitting.Settings = settings;
        using var speaker = new Speaker(stage.Mixer, stage.Log);
        // The inner using ends the stage first, while the speaker, settings and window that serve
        // it still exist.
        using (stage)
        {
            try
            {
                _ = new QuindleGame(stage, data, configuration);
                new GameLoop(window, stage, settings, quitting).Play();
                return 0;
            }
            catch (Exception fault)
            {
                stage.Log.Error("The game had to stop.", fault);
                return 1;
            }
        }
    }

    static void KeepLog(Stage stage, CappedFile file) => stage.Log.Written += (severity, line) =>
    {
        if (severity == Severity.Info)
            return;
        Console.Error.WriteLine(line);
        file.Append($"{stage.Clock.GetLocalNow():s} {severity}: {line}");
    };

    void Play()
    {
        renderer.Serve(stage);
        stage.Step();
        Draw();
        window.SetIcon(WindowIcon.Picture);

        // Taken after the first picture, so that its cost does not count as frames due.
        var lastTurn = Stopwatch.GetTimestamp();
        try
        {
            while (!stage.WantsToQuit)
            {
                // Work since the last turn eats into the wait: 12.5 ms spare less 4 ms spent
                // leaves 8.5, rounded up to 9 so as not to wake early.
                var spare = pacer.Spare - Stopwatch.GetElapsedTime(lastTurn).TotalSeconds;
                events.Pump(events.IsMinimised ? IdleMilliseconds : (int)Math.Ceiling(Math.Max(spare, 0) * 1000));
                var now = Stopwatch.GetTimestamp();
                // Asked again, since the pump may have changed it. No frames run while minimised,
                // and lastTurn still moves on, so they do not pile up.
                if (events.IsMinimised)
                    settings.SaveNow();
                else
                    Advance(pacer.FramesDue(Stopwatch.GetElapsedTime(lastTurn, now).TotalSeconds));
                lastTurn = now;
            }
        }
        finally
        {
            // Must also happen after a fault, or a pending quit could cut the tidying short once
            // its grace is over.
            quitting.FramesAreOver();
        }
    }

    void Advance(int frames)
    {
        stage.Input.ShareMovesOver(frames);
        for (var frame = 0; frame < frames; frame++)
            stage.Step();
        settings.SaveIfDue();
        if (frames > 0)
            Draw();
    }

    void Draw()
    {
        renderer.Draw(stage, framebuffer: 0, window.Viewport);
        window.Present();
    }
}
