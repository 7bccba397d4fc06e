/*
 * Turns a swipe into a throw: ThrowBase scales the swipe, releases the ball, pushes it along the
 * camera's view and then spins it. The sideways angle is kept in throwAngle, which
 * BallRotationTorque reads, so the angle must be set before the spin is applied. Strengths are the
 * ball's own factors plus the thrower's extras.
 */
namespace Quindle.Game.Shot;

public sealed partial class ThrowingObject
{
    public enum CameraAxes
    {
        CameraMainTransformUp, CameraMainTransformForward, CameraMainTransformRight, CameraMainTransformUpRight,
        CameraMainTransformLeft, CameraMainTransformUpLeft,
    }

    /// <summary>How far the last free throw went to the right of the view, in degrees.</summary>
    float throwAngle;

    /// <summary>Raised at the end of a free throw.</summary>
    public event Action? OnThrow;

    public float forceFactor { get; init; }
    public CameraAxes forceDirectionExtra { get; init; }
    public bool isObjectRotatedInThrowDirection { get; init; } = true;
    public CameraAxes torqueAxis { get; init; } = CameraAxes.CameraMainTransformRight;
    public float torqueAngle { get; init; }
    public float torqueFactor { get; init; }

    /// <summary>
    /// The diagonal axes are sums that are not normalised, about 1.41 long, so they push or spin
    /// harder than the single ones.
    /// </summary>
    public static Vector3 GetCameraAxis(SceneObject camera, CameraAxes axis) => axis switch
    {
        CameraAxes.CameraMainTransformUp => camera.Up,
        CameraAxes.CameraMainTransformForward => camera.Forward,
        CameraAxes.CameraMainTransformRight => camera.Right,
        CameraAxes.CameraMainTransformUpRight => camera.Up + camera.Right,
        CameraAxes.CameraMainTransformLeft => -camera.Right,
        CameraAxes.CameraMainTransformUpLeft => camera.Up - camera.Right,
        _ => Vector3.Zero,
    };

    /// <summary>Throws it by the swipe between two screen points, with no aim point.</summary>
    public void ThrowBase(Vector2 first, Vector2 last, ThrowControl thrower)
    {
        var swipe = last - first;
        // A swipe that ends in the lower half gets the sideways travel it would have had starting
        // from Y = 0. On a screen 1000 high, going from Y 100 to 400 with X 60 gives 60 × 400 /
        // 300 = 80. The zero test prevents a division by zero.
        if (last.Y < Screen.Height / 2 && swipe.Y != 0)
            swipe.X *= last.Y / swipe.Y;
        // Both axes are divided by the height, which keeps the swipe's angle and makes its
        // strength independent of resolution.
        var strength = swipe / Screen.Height * thrower.inputSensitivity;

        var camera = thrower.cameraMain.Owner;
        var direction = camera.Rotation * new Vector3(strength.X, 0, 1);
        // Must come before the force, since a kinematic body does not respond to forces.
        LetGo();
        rigidbody3D.AddForce(
            (forceFactor + thrower.forceFactorExtra) * strength.Y * (direction + GetCameraAxis(camera, forceDirectionExtra)));

        // The sign comes from the swipe, because the angle between two directions has none of its
        // own.
        throwAngle = (swipe.X >= 0 ? 1 : -1) * camera.Forward.AngleTo(direction);
        if (isObjectRotatedInThrowDirection)
            Owner.Rotation = Quaternion.Around(camera.Up, throwAngle) * Owner.Rotation;
        BallRotationTorque(thrower);
        OnThrow?.Invoke();
    }

    /// <summary>Gives it the spin of a throw.</summary>
    public void BallRotationTorque(BallCycle thrower)
    {
        var camera = thrower.cameraMain.Owner;
        // throwAngle stays 0 until the first ThrowBase, and afterwards keeps the angle of the
        // latest one.
        var turn = Quaternion.Around(camera.Up, throwAngle + torqueAngle + thrower.torqueAngleExtra);
        rigidbody3D.AddTorque(turn * GetCameraAxis(camera, torqueAxis) * (torqueFactor + thrower.torqueFactorExtra));
    }
}
