namespace Quindle.Engine;

/// <summary>A point of view that draws nothing itself. A <see cref="CameraDriver"/> takes the one that was enabled last.</summary>
public class VirtualCamera : Component
{
    Vector3 velocity;
    long? aimedInFrame;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>What it moves with. With none, it stays wherever its object is put.</summary>
    public SceneObject? Follows { get; set; }

    /// <summary>Where it keeps, from what it follows, along the world's axes.</summary>
    public Vector3 FollowOffset { get; set; }

    /// <summary>About how many seconds it trails behind what it follows.</summary>
    public float Lag { get; set; }

    /// <summary>What it keeps in the middle of the picture. With none, it faces as its object does.</summary>
    public SceneObject? LooksAt { get; set; }

    public Vector3 LookOffset { get; set; }

    /// <summary>The seconds of the blend to it, if not the driver's. Zero is a cut.</summary>
    public float? BlendSeconds { get; set; }

    /// <summary>Moves it on by a frame, once however many drivers ask, and gives its view.</summary>
    internal Viewpoint Aim(float delta)
    {
        if (aimedInFrame != Time.Frame)
        {
            // It does not trail in from wherever it was left when it was last live.
            var lags = Lag > 0 && aimedInFrame == Time.Frame - 1;
            velocity = lags ? velocity : Vector3.Zero;
            aimedInFrame = Time.Frame;
            Place(lags ? delta : null);
        }
        return new(Owner.Position, Owner.Rotation, FieldOfView);
    }

    /// <summary>Puts it in its place for this frame; with no time given, at once.</summary>
    private protected virtual void Place(float? delta)
    {
        if (Follows.Exists())
            Owner.Position = Trail(Owner.Position, Follows.DrawnPosition + FollowOffset, delta);
        if (LooksAt.Exists())
            Owner.LookAt(LooksAt.DrawnPosition + LookOffset);
    }

    private protected Vector3 Trail(Vector3 from, Vector3 to, float? delta) =>
        delta is { } seconds ? from.Damp(to, ref velocity, Lag, seconds) : to;

    protected override void Enabled() => Stage.VirtualCameras.Add(this);

    protected override void Disabled() => Stage.VirtualCameras.Remove(this);
}
