namespace Quindle.Engine;

/// <summary>
/// A body's last move. Physics steps do not keep time with frames, so a body is drawn part of the way along this
/// move, while rules read its end.
/// </summary>
readonly record struct Glide(Vector3 From, Vector3 To, Quaternion FromRotation, Quaternion ToRotation)
{
    /// <summary>What takes the object from where it is to where it is drawn. A pose written since is left alone.</summary>
    public Matrix4x4 Correction(SceneObject mover)
    {
        var share = mover.Stage.Time.PhysicsShare;
        var position = mover.Position;
        var correction = Matrix4x4.CreateTranslation(-position);
        if (mover.Rotation == ToRotation)
            correction *= Matrix4x4.CreateFromQuaternion(FromRotation.Blend(ToRotation, share) * ToRotation.Inverted);
        correction.Translation += position == To ? From.Blend(To, share) : position;
        return correction;
    }
}

public sealed partial class SceneObject
{
    /// <summary>
    /// <see cref="WorldMatrix"/>, smoothed between physics steps if a body moves it. For whatever draws, trails or
    /// films it; a game's outcome is judged by the plain pose.
    /// </summary>
    public Matrix4x4 DrawnMatrix
    {
        get
        {
            for (var mover = this; mover is not null; mover = mover.Parent)
            {
                if (mover.Glide is { } glide)
                    return WorldMatrix * glide.Correction(mover);
            }
            return WorldMatrix;
        }
    }

    /// <inheritdoc cref="DrawnMatrix"/>
    public Vector3 DrawnPosition => DrawnMatrix.Translation;

    internal Glide? Glide { get; set; }
}
