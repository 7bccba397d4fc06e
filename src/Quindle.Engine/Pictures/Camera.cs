namespace Quindle.Engine;

/// <summary>Looks along its object's +z. Of the running cameras, the one of the highest rank draws.</summary>
public sealed class Camera : Component
{
    /// <summary>Among equal ranks, the camera that was enabled last draws.</summary>
    public int Rank { get; set; }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <inheritdoc cref="Viewpoint.HalfHeight"/>
    public float? HalfHeight { get; set; }

    public float Near { get; set; } = 0.3f;

    public float Far { get; set; } = 1000;

    /// <summary>What shows where nothing is drawn.</summary>
    public Color Background { get; set; } = 0x15104E;

    /// <summary>A painting that fills the picture behind everything, in place of the background colour.</summary>
    public Texture? Backdrop { get; set; }

    /// <summary>When set, whatever is much nearer or further than this is blurred.</summary>
    public float? FocusDistance { get; set; }

    public Viewpoint View => new(Owner.DrawnPosition, Owner.Rotation, FieldOfView) { HalfHeight = HalfHeight, Near = Near, Far = Far };

    /// <summary>The point in the world under a screen point, at a distance in front of the camera.</summary>
    public Vector3 ScreenToWorld(Vector2 screenPoint, float depth) => View.ToWorld(screenPoint / Screen.Size, depth);

    /// <summary>Where a point shows on the screen, with its distance in front of the camera as z.</summary>
    public Vector3 WorldToScreen(Vector3 point) => View.ToPicture(point) * new Vector3(Screen.Size, 1);

    public Ray RayThrough(Vector2 screenPoint)
    {
        var origin = ScreenToWorld(screenPoint, Near);
        return new(origin, (ScreenToWorld(screenPoint, Far) - origin).Unit());
    }

    protected override void Enabled() => Stage.RunningCameras.Add(this);

    protected override void Disabled() => Stage.RunningCameras.Remove(this);
}
