namespace Quindle.Engine;

/// <summary>A virtual camera that circles, and looks at, the point at its follow offset from what it follows.</summary>
public sealed class OrbitCamera : VirtualCamera
{
    Vector3 centre;

    public float Distance { get; set; } = 10;

    /// <summary>The way that it looks, clockwise from +z seen from above. Dragging keeps it within -180..180.</summary>
    public float Yaw { get; set; }

    /// <summary>How far it looks down, in degrees.</summary>
    public float Pitch { get; set; } = 20;

    /// <summary>How far dragging can take the pitch.</summary>
    public (float Least, float Most) PitchLimits { get; set; } = (5, 60);

    /// <summary>Whether dragging the finger turns it.</summary>
    public bool IsSteerable { get; set; }

    /// <summary>The degrees of yaw and pitch for a unit of <see cref="Pointer.Axes"/>.</summary>
    public Vector2 Sensitivity { get; set; } = new(1.5f, 0.6f);

    protected override void Step()
    {
        if (!IsSteerable || Pointer.Axes == Vector2.Zero || Time.Scale == 0)
            return;
        Yaw = Maths.Turn(0, Yaw + Pointer.Axes.X * Sensitivity.X);
        Pitch = Math.Clamp(Pitch - Pointer.Axes.Y * Sensitivity.Y, PitchLimits.Least, PitchLimits.Most);
    }

    private protected override void Place(float? delta)
    {
        if (Follows.Exists())
            centre = Trail(centre, Follows.DrawnPosition + FollowOffset, delta);
        Owner.Rotation = Quaternion.FromAngles(Pitch, Yaw, 0);
        Owner.Position = centre - Owner.Forward * Distance;
        // What it follows is looked at through the lagging centre, so that a change of leader is a pan and not a jerk.
        if (LooksAt.Exists())
            Owner.LookAt((LooksAt == Follows ? centre - FollowOffset : LooksAt.DrawnPosition) + LookOffset);
    }
}
