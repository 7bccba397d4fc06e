namespace Quindle.Engine;

/// <summary>Where a picture is taken from, and through what lens.</summary>
/// <param name="FieldOfView">Vertical, in degrees.</param>
public readonly record struct Viewpoint(Vector3 Position, Quaternion Rotation, float FieldOfView)
{
    /// <summary>When set, the view is orthographic and shows this far above and below its centre.</summary>
    public float? HalfHeight { get; init; }

    public float Near { get; init; } = 0.3f;
    public float Far { get; init; } = 1000;
    public float Aspect { get; init; } = Screen.Aspect;

    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;
    public Vector3 Forward => Rotation * Vector3.Forward;

    /// <summary>From the world to clip space, with depth in -1..1.</summary>
    public Matrix4x4 WorldToClip
    {
        get
        {
            var view = Matrix4x4.CreateTranslation(-Position) * Matrix4x4.CreateFromQuaternion(Rotation.Inverted);
            var (y, span) = (1 / HalfHeightAt(1), Far - Near);
            return view * (HalfHeight is null
                ? new Matrix4x4(y / Aspect, 0, 0, 0, 0, y, 0, 0, 0, 0, (Far + Near) / span, 1, 0, 0, -2 * Far * Near / span, 0)
                : new Matrix4x4(y / Aspect, 0, 0, 0, 0, y, 0, 0, 0, 0, 2 / span, 0, 0, 0, -(Far + Near) / span, 1));
        }
    }

    public static Viewpoint Looking(Vector3 from, Vector3 at, float fieldOfView) =>
        new(from, Quaternion.Facing(at - from), fieldOfView);

    /// <summary>How far it sees above its centre, at a distance in front of it.</summary>
    public float HalfHeightAt(float depth) => HalfHeight ?? depth * MathF.Tan(Maths.Radians(FieldOfView / 2));

    /// <summary>The point in the world at a place in the picture (0..1 from bottom left) and a depth.</summary>
    public Vector3 ToWorld(Vector2 place, float depth) =>
        Position + Rotation * new Vector3((place * 2 - Vector2.One) * new Vector2(Aspect, 1) * HalfHeightAt(depth), depth);

    /// <summary>A point's place in the picture (0..1 from bottom left), with its depth as z.</summary>
    public Vector3 ToPicture(Vector3 point)
    {
        var local = Rotation.Inverted * (point - Position);
        return new((local.XY / (new Vector2(Aspect, 1) * HalfHeightAt(local.Z)) + Vector2.One) / 2, local.Z);
    }
}
