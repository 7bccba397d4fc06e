using System.Diagnostics;
using Quindle.Desktop.Window;
using Quindle.Game.Startup;
using Quindle.Platform;
using Quindle.Playtest.Gallery;
using SkiaSharp;

namespace Quindle.Playtest.Driving;

/// <summary>
/// One run of the real game with no window, on a virtual clock. The game's statics are used up by it: make it inside
/// <see cref="FreshGame"/>. Set-up goes into <c>Stage.Settings</c> before <see cref="Start"/>; after that, only look.
/// </summary>
public sealed class Playthrough : IDisposable
{
    public const int PictureWidth = 540;

    readonly ScratchFolder? scratch;
    readonly SettingsFile settingsFile;

    /// <param name="dataFolder">A folder that outlives the run, for starting again on it; by default an empty one.</param>
    const int DefaultSeed = 1;

    public Playthrough(int seed = DefaultSeed, string? dataFolder = null)
    {
        Seed = seed;
        Data = new(dataFolder ?? (scratch = new()).Path);
        Stage = new(seed, Clock);
        Stage.Log.Written += (severity, line) => (severity == Severity.Error ? Errors : Notices).Add(line);
        settingsFile = new(Data, Stage.Settings, Stage.Log);
    }

    /// <summary>Raised after each frame, with the time that the machine took over it and the bytes that it allocated.</summary>
    public event Action<TimeSpan, long>? Stepped;

    public int Seed { get; }

    public Stage Stage { get; }

    public DataFolder Data { get; }

    /// <summary>What keeps the settings on disk, saving as the desktop program does.</summary>
    public SettingsFile Saving => settingsFile;

    public VirtualClock Clock { get; } = new();

    public List<string> Errors { get; } = [];

    /// <summary>The log's lines that are no errors.</summary>
    public List<string> Notices { get; } = [];

    /// <summary>Where <see cref="Shot"/> and <see cref="Strip"/> put pictures. With none, they draw nothing.</summary>
    public string? PictureFolder { get; set; }

    /// <summary>Whether the player closes, by pointer and at once, every ad card that was not asked for.</summary>
    public bool ClosesUnaskedAds { get; set; } = true;

    public IReadOnlyList<string> Texts => Stage.Interface.Texts();

    /// <summary>The buttons that a player could press now, from back to front.</summary>
    public IEnumerable<ShownButton> Buttons => Stage.Interface.Buttons().Where(button => !button.IsCovered);

    public Playthrough Start(string? configurationFile = null)
    {
        var (configuration, sandbox) = (Configuration.Load(configurationFile), new Sandbox(Stage.Log));
        var services = PlatformServices.ForDesktop(Stage, Data, configuration) with { Links = sandbox, Collector = sandbox };
        _ = new QuindleGame(Stage, Data, configuration, services);
        Step();
        return this;
    }

    /// <summary>Plays a frame, and then saves if a save is due, as the desktop program does.</summary>
    public void Step()
    {
        Clock.Now += TimeSpan.FromSeconds(GameTime.FrameLength);
        var (began, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        Stage.Step();
        Stepped?.Invoke(Stopwatch.GetElapsedTime(began), GC.GetAllocatedBytesForCurrentThread() - allocated);
        settingsFile.SaveIfDue();
        if (Stage.IsSuspended && ClosesUnaskedAds)
            this.CloseUnaskedAd();
    }

    public void Wait(float realSeconds) => WaitFor(() => false, realSeconds);

    /// <summary>Plays until a condition holds, and gives false if that takes longer than so many real seconds.</summary>
    public bool WaitFor(Func<bool> condition, float patience)
    {
        for (var frames = MathF.Round(patience * GameTime.FramesPerSecond); !condition(); frames--)
        {
            if (frames <= 0)
                return false;
            Step();
        }
        return true;
    }

    public void Until(Func<bool> condition, string what, float patience = 30)
    {
        if (!WaitFor(condition, patience))
            throw Failure($"{what} did not come within {patience} s");
    }

    public void Until(string text, float patience = 30) => Until(() => Shows(text), $"\"{text}\"", patience);

    public bool Shows(string text) => Texts.Any(shown => shown.Contains(text, StringComparison.Ordinal));

    /// <summary>The foremost button that can be pressed and has that name or caption.</summary>
    public ShownButton? FindButton(string nameOrCaption) =>
        Buttons.Where(button => button.Name == nameOrCaption || button.Caption == nameOrCaption).Cast<ShownButton?>().LastOrDefault();

    /// <summary>Clicks a button, waiting a little for it to show and come to rest.</summary>
    public void Tap(string nameOrCaption, float patience = 5)
    {
        const float RestingPixels = 3;
        Vector2? before = null, now = null;
        if (!WaitFor(HasSettled, patience))
        {
            var isThere = Stage.Interface.Buttons().Any(button => button.Name == nameOrCaption || button.Caption == nameOrCaption);
            throw Failure($"the button \"{nameOrCaption}\" is {(isThere ? "covered" : "not there")}");
        }
        Click(now!.Value);

        bool HasSettled()
        {
            (before, now) = (now, FindButton(nameOrCaption)?.Centre);
            return before is { } was && now is { } lies && Vector2.Distance(was, lies) < RestingPixels;
        }
    }

    public void Click(Vector2 point)
    {
        Press(point);
        Release();
    }

    public void Press(Vector2 point)
    {
        Stage.Input.Press(point);
        Step();
    }

    public void MoveTo(Vector2 point, float realSeconds = 0)
    {
        var (from, frames) = (Stage.Pointer.Position, Math.Max(1, (int)(realSeconds * GameTime.FramesPerSecond)));
        for (var frame = 1f; frame <= frames; frame++)
        {
            Stage.Input.Move(Vector2.Lerp(from, point, frame / frames));
            Step();
        }
    }

    public void Release()
    {
        Stage.Input.Release();
        Step();
    }

    public void Hit(Key key)
    {
        Stage.Input.PressKey(key);
        Stage.Input.ReleaseKey(key);
        Step();
        Step();
    }

    public void Type(string text)
    {
        Stage.Input.Type(text);
        Step();
    }

    public SKBitmap Photograph() => Photographer.Shared.Photograph(Stage, PictureWidth);

    /// <summary>Saves the screen as NAME.png in the picture folder.</summary>
    public void Shot(string name)
    {
        if (PictureFolder is null)
            return;
        using var picture = Photograph();
        picture.Save(PicturePath(name));
    }

    /// <summary>Where a picture of this name goes. Runs with other seeds name theirs apart, for they may run at once.</summary>
    public string PicturePath(string name) =>
        Path.Combine(PictureFolder!, Seed == DefaultSeed ? $"{name}.png" : $"{name}-seed{Seed}.png");

    /// <summary>Plays on, and saves a row of frames that lie so many real seconds apart.</summary>
    public void Strip(string name, int frames, float interval)
    {
        using var film = new Film(this, name, frames, interval);
        Wait(frames * interval);
    }

    /// <summary>An exception that also says what the player is looking at.</summary>
    public PlaytestException Failure(string reason) => new(string.Join("\n", [
        reason,
        $"  texts: {string.Join(" | ", Texts)}",
        $"  buttons: {string.Join(" | ", Buttons.Select(button => button.Name))}",
        .. Errors.Take(1)]));

    /// <summary>Quits as a player would: the settings are saved.</summary>
    public void Dispose()
    {
        Stage.Dispose();
        settingsFile.Dispose();
        Data.Dispose();
        scratch?.Dispose();
    }
}
