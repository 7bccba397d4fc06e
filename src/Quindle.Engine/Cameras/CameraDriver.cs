namespace Quindle.Engine;

/// <summary>Keeps its object's <see cref="Camera"/> at the newest virtual camera, blending when that changes.</summary>
public sealed class CameraDriver : Component
{
    VirtualCamera? leaving;
    Viewpoint origin;
    float blendAge;
    float blendSeconds;

    /// <summary>The seconds of a blend, unless the virtual camera has its own. The first one is always cut to.</summary>
    public float BlendSeconds { get; set; } = 1;

    public Ease BlendEase { get; set; } = Ease.InOutSine;

    public bool IsRealTime { get; set; }

    /// <summary>The virtual camera that it is at, or on its way to. With none, the camera is left alone.</summary>
    public VirtualCamera? Live { get; private set; }

    public bool IsBlending => blendAge < blendSeconds;

    // A scene is drawn once between its start steps and its first frame.
    protected override void Start() => Drive(delta: 0);

    protected override void Follow() => Drive(Stage.DeltaFor(IsRealTime));

    protected override void Disabled() => (Live, blendSeconds) = (null, 0);

    void Drive(float delta)
    {
        var camera = Owner.Get<Camera>();
        var newest = Stage.VirtualCameras is [.., var last] ? last : null;
        if (newest != Live)
            Switch(newest, camera.View);
        if (Live is null)
            return;

        var view = Live.Aim(delta);
        blendAge += delta;
        if (IsBlending)
        {
            origin = leaving is { IsRunning: true } ? leaving.Aim(delta) : origin;
            var share = BlendEase.At(blendAge / blendSeconds);
            view = new(
                origin.Position.Blend(view.Position, share),
                Upright(origin.Rotation.Angles, view.Rotation.Angles, share),
                Maths.Blend(origin.FieldOfView, view.FieldOfView, share));
        }
        (Owner.Position, Owner.Rotation, camera.FieldOfView) = (view.Position, view.Rotation, view.FieldOfView);
    }

    void Switch(VirtualCamera? next, Viewpoint now)
    {
        // A blend that is cut short goes on from where the picture is, not from either of its ends.
        (leaving, origin) = (IsBlending ? null : Live, now);
        (blendAge, blendSeconds) = (0, Live is null || next is null ? 0 : next.BlendSeconds ?? BlendSeconds);
        Live = next;
    }

    // The shortest turn between two views tilts the horizon on the way; blending each angle alone does not.
    static Quaternion Upright(Vector3 from, Vector3 to, float share) => Quaternion.FromAngles(
        from + new Vector3(Maths.Turn(from.X, to.X), Maths.Turn(from.Y, to.Y), Maths.Turn(from.Z, to.Z)) * share);
}
