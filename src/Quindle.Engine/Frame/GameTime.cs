namespace Quindle.Engine;

/// <summary>The stage's two clocks, in seconds from program start: game time is scaled, real time is not.</summary>
public sealed class GameTime
{
    public const int FramesPerSecond = 60;

    /// <summary>The real length of every frame, however long the machine took over it.</summary>
    public const float FrameLength = 1f / FramesPerSecond;

    /// <summary>Absorbs rounding, so that a wait of 0.1 s is over after six frames and not seven.</summary>
    internal const double Tolerance = 1e-6;

    double unsimulated;
    double sceneLoadedAt;
    float frameDelta;
    bool inPhysicsStep;

    /// <summary>How fast game time runs, from the next frame on.</summary>
    public float Scale
    {
        get;
        set
        {
            field = Math.Max(value, 0);
            ScaleWrites++;
        }
    } = 1;

    /// <summary>Counts the writes to <see cref="Scale"/>, so that a pause asked for while time stood still shows too.</summary>
    public int ScaleWrites { get; private set; }

    /// <summary>The game time that one physics step covers.</summary>
    public float PhysicsStep { get; set => field = Math.Max(value, 0.0001f); } = 0.02f;

    public long Frame { get; private set; }

    public float Now => (float)Exact;

    public float RealNow => (float)((double)Frame / FramesPerSecond);

    public float SinceSceneLoad => (float)(Exact - sceneLoadedAt);

    /// <summary>The game time of this frame, or of this physics step while in one.</summary>
    public float Delta => inPhysicsStep ? PhysicsStep : frameDelta;

    public float RealDelta => FrameLength;

    internal double Exact { get; private set; }

    /// <summary>How much of the next physics step's time has passed already.</summary>
    internal float PhysicsShare => (float)(unsimulated / PhysicsStep);

    internal void BeginFrame(bool isSuspended)
    {
        var delta = isSuspended ? 0 : (double)Scale / FramesPerSecond;
        Frame++;
        Exact += delta;
        unsimulated += delta;
        frameDelta = (float)delta;
    }

    internal bool BeginPhysicsStep()
    {
        inPhysicsStep = frameDelta > 0 && unsimulated + Tolerance >= PhysicsStep;
        if (inPhysicsStep)
            unsimulated -= PhysicsStep;
        return inPhysicsStep;
    }

    internal void EndPhysicsStep() => inPhysicsStep = false;

    internal void MarkSceneLoad() => sceneLoadedAt = Exact;

    internal bool HasReached(double moment) => Exact + Tolerance >= moment;
}
