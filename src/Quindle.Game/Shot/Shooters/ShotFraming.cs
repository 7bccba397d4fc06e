namespace Quindle.Game.Shot;

/// <summary>
/// Sets the lens so that figure and ring take the same places in the picture from every spot, and leans in after a
/// ball in flight.
/// </summary>
public sealed class ShotFraming : Component
{
    /// <summary>Where the lens stands, from the figure's feet. The longer the shot, the further back.</summary>
    const float Height = 10.2f, Back = 17, BackPerUnitOfRange = 0.5f, Aside = 0.9f;

    /// <summary>Places in the picture, from -1 to 1.</summary>
    const float FeetY = -0.81f, RingY = 0.27f, RingX = 0.12f;

    /// <summary>When it has leant in: how much of the view is left, and where the ring is then.</summary>
    const float CloseShare = 0.8f, CloseRingY = 0.2f, CloseRingX = 0.1f;

    /// <summary>The ball is kept below this, which is below the HUD.</summary>
    const float BallCeiling = 0.64f;

    const float LeanInSeconds = 1.1f, LeanBackSeconds = 0.42f, LingerSeconds = 0.3f;

    /// <summary>The tangent of half the field of view, at rest.</summary>
    float reach;

    float ringPitch, ringYaw;
    float lean, leanSpeed, linger;
    ThrowingObject? followed;

    /// <summary>On the lens, whose parent faces the ring.</summary>
    public required Camera Camera { get; init; }

    /// <summary>Where the figure stands.</summary>
    public required SceneObject Feet { get; set; }

    public void Frame(Vector3 ring)
    {
        const int Refinements = 4;

        var mount = Owner.Parent!;
        var (feet, target) = (mount.PointToLocal(Feet.Position), mount.PointToLocal(ring));
        var eye = new Vector3(Aside, feet.Y + Height, feet.Z - Back - BackPerUnitOfRange * (target.Z - feet.Z));
        Owner.At(eye);
        (ringPitch, ringYaw) = (PitchTo(target), MathF.Atan2(target.X - eye.X, target.Z - eye.Z));

        var span = PitchTo(feet) - ringPitch;
        reach = span / (RingY - FeetY);
        for (var i = 0; i < Refinements; i++)
            reach *= span / (MathF.Atan(reach * RingY) - MathF.Atan(reach * FeetY));
        Aim();
    }

    /// <summary>Leans in until that ball's shot is decided.</summary>
    public void Watch(ThrowingObject ball) => (followed, linger) = (ball, LingerSeconds);

    protected override void LateStep()
    {
        const float AtRest = 0.0005f;

        if (!followed.Exists() || followed.Detector.IsDecided)
            linger -= Time.Delta;
        if (linger <= 0 && lean < AtRest)
            return;
        lean = Maths.Damp(lean, linger > 0 ? 1 : 0, ref leanSpeed, linger > 0 ? LeanInSeconds : LeanBackSeconds, Time.Delta);
        Aim();
    }

    /// <summary>In radians, downwards, to a point in the mount's space.</summary>
    float PitchTo(Vector3 point) => MathF.Atan2(Owner.LocalPosition.Y - point.Y, point.Z - Owner.LocalPosition.Z);

    void Aim()
    {
        var shown = reach * Maths.Blend(1, CloseShare, lean);
        var pitch = ringPitch + MathF.Atan(shown * Maths.Blend(RingY, CloseRingY, lean));
        if (followed.Exists() && !followed.Detector.IsDecided)
        {
            var ball = Owner.Parent!.PointToLocal(followed.Owner.DrawnPosition);
            pitch = SoftLeast(pitch, PitchTo(ball) + MathF.Atan(shown * BallCeiling), softness: shown / 5);
        }
        var yaw = ringYaw - MathF.Atan(shown * Screen.Aspect * Maths.Blend(RingX, CloseRingX, lean));
        Owner.Turned(Maths.Degrees(pitch), Maths.Degrees(yaw), 0);
        Camera.FieldOfView = 2 * Maths.Degrees(MathF.Atan(shown));
    }

    /// <summary>The lesser of two numbers, with the corner between them rounded off.</summary>
    static float SoftLeast(float first, float second, float softness)
    {
        var nearness = MathF.Max(softness - MathF.Abs(first - second), 0) / softness;
        return MathF.Min(first, second) - nearness * nearness * softness / 4;
    }
}
