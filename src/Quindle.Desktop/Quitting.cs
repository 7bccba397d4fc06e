using System.Runtime.InteropServices;

namespace Quindle.Desktop;

/// <summary>
/// Ends the game on an interrupt or a termination. It ends between frames, as a close does, if the frame under way is
/// over within the grace; else at once, after the save that is under way, since a frame that runs on may never end.
/// </summary>
public sealed class Quitting : IDisposable
{
    /// <summary>Short enough that a system that waits a second before it kills still gets a saved and tidy end.</summary>
    public static readonly TimeSpan Grace = TimeSpan.FromSeconds(0.7);

    readonly Stage stage;
    readonly Action exit;
    readonly TimeSpan grace;
    readonly ManualResetEventSlim framesOver = new();
    readonly PosixSignalRegistration[] signals;
    int asked;

    /// <param name="exit">Ends the process; by default with exit code 0, as a close does.</param>
    /// <param name="listen">Whether interrupts and terminations ask for the end.</param>
    public Quitting(Stage stage, Action? exit = null, TimeSpan? grace = null, bool listen = true)
    {
        (this.stage, this.exit, this.grace) = (stage, exit ?? (() => Environment.Exit(0)), grace ?? Grace);
        signals = listen ? [Listen(PosixSignal.SIGINT), Listen(PosixSignal.SIGTERM)] : [];
    }

    /// <summary>The file whose save under way an abrupt end waits for.</summary>
    public SettingsFile? Settings { get; set; }

    /// <summary>Asks for the end, from any thread, as a signal does, and returns at once.</summary>
    public void Ask()
    {
        stage.Quit();
        if (Interlocked.Exchange(ref asked, 1) == 1)
            return;
        new Thread(EndIfStuck) { IsBackground = true, Name = "Quitting" }.Start();
    }

    /// <summary>For when the last frame is over: from then on the end takes its ordinary course, however long.</summary>
    public void FramesAreOver() => framesOver.Set();

    public void Dispose()
    {
        foreach (var signal in signals)
            signal.Dispose();
    }

    PosixSignalRegistration Listen(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = true;
        Ask();
    });

    void EndIfStuck()
    {
        if (framesOver.Wait(grace))
            return;
        Settings?.FinishWriting(grace);
        exit();
    }
}
