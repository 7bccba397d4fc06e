namespace Quindle.Engine;

/// <summary>Plays clips on its object and those below it. Disabling freezes it; hiding puts it back to its beginning.</summary>
public sealed partial class Animator : Component
{
    readonly AnimatorLayer baseLayer;
    readonly AnimatorLayer secondLayer;
    readonly Dictionary<string, float> parameters = [];
    readonly Dictionary<string, Clip> overrides = [];
    readonly Dictionary<Clip, AnimatorState> looseStates = [];
    int? frozenInEra;

    public Animator(AnimatorController? controller = null)
    {
        (baseLayer, secondLayer) = (new(this), new(this));
        Controller = controller;
    }

    /// <summary>An animator that plays one clip whenever it is shown.</summary>
    public Animator(Clip clip) : this(new AnimatorController(new AnimatorState(clip.Name, clip))) { }

    /// <summary>Setting it starts afresh in the first state with no parameters set, and makes no exit callback.</summary>
    public AnimatorController? Controller
    {
        get;
        set
        {
            field = value;
            Reset();
        }
    }

    public float Speed { get; set; } = 1;

    /// <summary>Whether it plays in real time, and so at time scale 0 too.</summary>
    public bool IsRealTime { get; set; }

    /// <summary>Whether a clip's <see cref="Clip.Travel"/> moves the object. Otherwise it plays on the spot.</summary>
    public bool AppliesRootMotion { get; set; }

    public float SecondLayerWeight { get; set => field = Maths.Clamp01(value); }

    /// <summary>The first layer's state; during a cross-fade, the one that is taking over.</summary>
    public AnimatorState? State => baseLayer.State;

    public bool IsFading => baseLayer.IsFading;

    /// <summary>How many times the state has played through. It counts on past 1, whether or not the clip loops.</summary>
    public float NormalisedTime
    {
        get => baseLayer.Time;
        set => baseLayer.Time = value;
    }

    Rig Rig => field ??= new(Owner);

    public bool IsIn(string state) => State?.Name == state;

    public bool HasTag(string tag) => State?.Tag == tag;

    /// <summary>Goes to a state of either layer. If it is there already it just goes on, unless told where to start.</summary>
    /// <param name="fade">The seconds of the cross-fade; by default the state's own.</param>
    /// <param name="from">The normalised time to start at.</param>
    public void Play(string state, float? fade = null, float? from = null)
    {
        if (baseLayer.Find(state) is { } found)
            Play(baseLayer, found, fade, from);
        else if (secondLayer.Find(state) is { } above)
            Play(secondLayer, above, fade, from);
        else
            StageOrNull?.Log.Warning($"The animator of \"{Owner}\" has no state \"{state}\".");
    }

    /// <summary>Plays a clip that need be in no controller, as a state that has the clip's name.</summary>
    public void Play(Clip clip, float fade = 0, float? from = null)
    {
        if (!looseStates.TryGetValue(clip, out var state))
            looseStates[clip] = state = new(clip.Name, clip);
        Play(baseLayer, state, fade, from);
    }

    public float GetFloat(string name) => parameters.GetValueOrDefault(name);

    public void SetFloat(string name, float value) => parameters[name] = value;

    public bool GetBool(string name) => GetFloat(name) != 0;

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    /// <summary>A trigger stays set until a transition uses it.</summary>
    public void SetTrigger(string name) => SetBool(name, true);

    public void ResetTrigger(string name) => SetBool(name, false);

    /// <summary>Plays another clip wherever the controller has one of that name; null ends that.</summary>
    public void Override(string clipName, Clip? replacement)
    {
        if (replacement is null)
            overrides.Remove(clipName);
        else
            overrides[clipName] = replacement;
    }

    /// <summary>Stops moving a bone, so that physics or a rule can.</summary>
    public void Release(SceneObject bone) => Rig.Released.Add(bone);

    public void Reclaim(SceneObject bone) => Rig.Released.Remove(bone);

    /// <summary>Looks up the tracks' objects again, after some were added or renamed.</summary>
    public void Rebind() => Rig.Rebind();

    /// <summary>Takes the current pose at once. It works off the stage too, as a still picture needs.</summary>
    public void Pose() => WritePose();

    internal Clip Resolve(Clip clip) => overrides.Count == 0 ? clip : overrides.GetValueOrDefault(clip.Name, clip);

    // A scene is drawn once between its start steps and its first frame.
    protected override void Start() => Pose();

    protected override void Enabled()
    {
        // Hiding ends a routine era, and that is all that a disabled component learns of it.
        if (frozenInEra is { } era && era != RoutineEra)
            Reset();
    }

    protected override void Disabled()
    {
        frozenInEra = Owner.IsActive ? RoutineEra : null;
        if (!Owner.IsActive)
            Reset();
    }

    protected override void Animate()
    {
        var delta = Stage.DeltaFor(IsRealTime);
        baseLayer.Advance(delta);
        secondLayer.Advance(delta);
        var travel = WritePose();
        if (AppliesRootMotion && travel != Vector3.Zero)
            Owner.LocalPosition += Owner.LocalRotation * (travel * Owner.LocalScale);
        if (IsRunning)
            baseLayer.Notify(raisesEvents: true);
        if (IsRunning)
            secondLayer.Notify(raisesEvents: SecondLayerWeight > 0);
    }

    static void Play(AnimatorLayer layer, AnimatorState state, float? fade, float? from)
    {
        if (layer.State != state || from is not null)
            layer.Begin(state, from ?? 0, fade ?? state.FadeIn);
    }

    Vector3 WritePose()
    {
        var travel = baseLayer.AddTo(Rig, 1) + secondLayer.AddTo(Rig, SecondLayerWeight) * SecondLayerWeight;
        Rig.Apply();
        return travel;
    }

    void Reset()
    {
        parameters.Clear();
        baseLayer.Reset(Controller);
        secondLayer.Reset(Controller?.SecondLayer);
    }
}
