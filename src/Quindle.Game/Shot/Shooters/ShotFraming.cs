namespace Quindle.Game.Shot;

/// <summary>
/// Sets the lens so that figure and ring take the same places in the picture from every spot: the further the shot,
/// the further back it stands and the more it zooms in.
/// </summary>
public sealed class ShotFraming : Component
{
    const float Height = 11.5f, Back = 16, BackPerUnitOfRange = 0.42f, Aside = 0.9f;

    /// <summary>Places in the picture, from -1 to 1.</summary>
    const float FeetY = -0.8f, RingY = 0.24f, RingX = 0.12f;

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
        var (toFeet, toRing) = (feet - eye, target - eye);
        var ringPitch = MathF.Atan2(-toRing.Y, toRing.Z);
        var span = MathF.Atan2(-toFeet.Y, toFeet.Z) - ringPitch;

        // The tangent of half the field of view at which the two lie that angle apart.
        var reach = span / (RingY - FeetY);
        for (var i = 0; i < Refinements; i++)
            reach *= span / (MathF.Atan(reach * RingY) - MathF.Atan(reach * FeetY));

        var pitch = ringPitch + MathF.Atan(reach * RingY);
        var yaw = MathF.Atan2(toRing.X, toRing.Z) - MathF.Atan(reach * Screen.Aspect * RingX);
        Owner.At(eye).Turned(Maths.Degrees(pitch), Maths.Degrees(yaw), 0);
        Camera.FieldOfView = 2 * Maths.Degrees(MathF.Atan(reach));
    }
}
