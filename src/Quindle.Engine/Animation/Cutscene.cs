namespace Quindle.Engine;

/// <summary>Plays actors' clips, camera shots and signals along one line of time, from the start whenever it is shown.</summary>
/// <example><code>
/// new Cutscene(4)
/// {
///     Tracks = [new("Player", new(0, Run), new(2, Leap)), new("Ball", new Take(2, Flight)) { Actor = ball }],
///     Shots = [(0, wide), (2, close)],
///     Signals = [(3.2f, "Slam")],
/// };
/// </code></example>
public sealed class Cutscene(float duration) : Component
{
    const float Rounding = 1e-4f;

    readonly Dictionary<string, Action?> receivers = [];
    bool isFresh;
    bool isHolding;

    /// <summary>Raised at its first update of each playing.</summary>
    public event Action? Started;

    /// <summary>Raised when it reaches its end, held or not, or is told to stop. Hiding it raises nothing.</summary>
    public event Action? Stopped;

    public float Duration => duration;

    public IReadOnlyList<CutsceneTrack> Tracks { get; init; } = [];

    /// <summary>The virtual camera that is live from each time on, in order of time. The others are kept disabled.</summary>
    public IReadOnlyList<(float Time, VirtualCamera Camera)> Shots { get; init; } = [];

    /// <summary>Named moments, in order of time. See <see cref="On"/>.</summary>
    public IReadOnlyList<(float Time, string Name)> Signals { get; init; } = [];

    public bool PlaysWhenShown { get; init; } = true;

    /// <summary>Whether it keeps its actors and its last camera after its end, until it is stopped or hidden.</summary>
    public bool HoldsLastFrame { get; set; }

    public bool IsRealTime { get; set; }

    /// <summary>Below zero it plays backwards; from its end, if it has not begun.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Its time in seconds. Setting it skips the signals in between.</summary>
    public float Elapsed { get; set => field = Math.Clamp(value, 0, duration); }

    public bool IsPlaying { get; private set; }

    internal Action AdvanceCall => field ??= Advance;

    /// <summary>Gives an actor every track whose name starts with a prefix, at any time.</summary>
    public void Bind(string prefix, SceneObject? actor)
    {
        foreach (var track in Tracks.Where(track => track.Name.StartsWith(prefix, StringComparison.Ordinal)))
            track.Actor = actor;
    }

    /// <summary>Makes a call whenever it comes to a signal of that name.</summary>
    public void On(string signal, Action receiver) => receivers[signal] = receivers.GetValueOrDefault(signal) + receiver;

    /// <summary>Plays it from its start, unless it is playing.</summary>
    public void Play()
    {
        if (!IsPlaying)
            (IsPlaying, isFresh, isHolding, Elapsed) = (true, true, false, 0);
    }

    /// <summary>Lets go of its actors, where they are, and of its cameras.</summary>
    public void Stop() => End(holds: false);

    protected override void Created()
    {
        Stage.Cutscenes.Add(this);
        MakeLive(null);
    }

    protected override void Enabled()
    {
        if (PlaysWhenShown)
            Play();
    }

    // A scene is drawn once between its start steps and its first frame.
    protected override void Start()
    {
        if (IsPlaying)
            Show(Elapsed);
    }

    protected override void Disabled()
    {
        (IsPlaying, isHolding) = (false, false);
        MakeLive(null);
    }

    void Advance()
    {
        var includesStart = isFresh && IsPlaying;
        if (includesStart)
            Begin();
        if (isHolding)
            Show(Elapsed);
        if (!IsPlaying)
            return;

        var (from, stride) = (Elapsed, Speed * Stage.DeltaFor(IsRealTime));
        var isAtEnd = stride > 0 ? from + stride >= duration - Rounding : stride < 0 && from + stride <= Rounding;
        var to = Elapsed = isAtEnd ? (stride > 0 ? duration : 0) : from + stride;
        Show(from);
        for (var i = 0; i < Tracks.Count; i++)
            Tracks[i].RaiseEvents(from, to, includesStart);
        RaiseSignals(from, to, includesStart);
        // A receiver may have sent it somewhere else.
        if (isAtEnd && IsPlaying && Elapsed == to)
            End(HoldsLastFrame);
    }

    void Begin()
    {
        isFresh = false;
        Stage.Guard(Started);
        if (Speed < 0 && Elapsed == 0)
            Elapsed = duration;
    }

    void End(bool holds)
    {
        var wasPlaying = IsPlaying;
        (IsPlaying, isHolding) = (false, holds);
        if (!holds)
            MakeLive(null);
        if (wasPlaying)
            Stage.Guard(Stopped);
    }

    void Show(float previousTime)
    {
        for (var i = 0; i < Tracks.Count; i++)
            Tracks[i].Pose(previousTime, Elapsed);
        VirtualCamera? live = null;
        for (var i = 0; i < Shots.Count && Shots[i].Time <= Elapsed; i++)
            live = Shots[i].Camera;
        MakeLive(live);
    }

    void MakeLive(VirtualCamera? live)
    {
        for (var i = 0; i < Shots.Count; i++)
            Shots[i].Camera.IsEnabled = Shots[i].Camera == live;
    }

    void RaiseSignals(float from, float to, bool includesStart)
    {
        for (var i = 0; i < Signals.Count && IsPlaying; i++)
        {
            var (time, name) = Signals[to >= from ? i : Signals.Count - 1 - i];
            if (time == from ? includesStart : time >= Math.Min(from, to) && time <= Math.Max(from, to))
                Stage.Guard(receivers.GetValueOrDefault(name));
        }
    }
}
