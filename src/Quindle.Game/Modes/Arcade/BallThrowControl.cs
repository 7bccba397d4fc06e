/*
 * Turns finger movement into a ball's hold and throw. LateStep drives it: a begun touch is tested
 * with a ray, a hit starts the hold, OnTouch then carries the ball and keeps moving the sideways
 * reference point, and a release higher than that point calls Throw. After a throw isThrown blocks
 * new picks until Reset clears it.
 */
namespace Quindle.Game.Modes.Arcade;

/// <summary>
/// The finger's hold on a picked ball: it follows the finger, and an upward flick sends it off with one fixed
/// strength, sideways by the finger's last horizontal movement. Only the picked ball's script is on.
/// </summary>
public sealed class BallThrowControl : Component
{
    const float ThrowRayLength = 150;

    /// <summary>What a touch can reach; the machine's glass is on another layer.</summary>
    public static readonly int TouchLayers = LayerMask.Of(0, 1, 4);

    public Vector2 sensivity { get; init; } = new(8, 100);
    public float speed { get; init; } = 5;
    public float cameraNearClipPlaneFactor { get; init; } = 7.5f;
    public int holdTimeOffset { get; init; } = 5;
    public bool isThrowBackAvailable { get; init; }
    public bool isFullPathThrow { get; init; } = true;
    public float optimalForce { get; init; } = 26;
    public bool isHoldEnabled { get; init; } = true;

    public required Func<Camera> controllerCamera { get; init; }

    public bool isThrown { get; set; }
    public bool isHolding { get; private set; }
    public bool isInputBegan { get; set; }
    public Vector2 inputPositionDifference { get; private set; }
    public Vector3 ForceToApply { get; private set; }

    /// <summary>
    /// Held steps since the pivot's X was last moved to the finger.
    /// </summary>
    int holdTime;
    /// <summary>
    /// Where the flick is measured from: X follows the finger in jumps during a hold, while Y
    /// stays. The previous one is kept for a release that comes right after a jump.
    /// </summary>
    Vector2 inputPositionPivot, previousInputPositionPivot;
    BallsControl ballControl = null!;
    Body _rigidbody = null!;

    /// <summary>Off, the ball ignores the finger.</summary>
    public bool IsOn { get; set; }

    public void Throw(float x, float y)
    {
        ballControl.SetThrown();
        _rigidbody.HasGravity = true;
        // Sideways travel is a share of the screen's width, squared with its sign kept, so small
        // slips hardly count: a quarter screen to the left gives 8 * -0.0625 = -0.5.
        var dx = (x - inputPositionPivot.X) / Screen.Size.X;
        inputPositionDifference = new(sensivity.X * dx * MathF.Abs(dx), 0);
        var camera = controllerCamera().Owner;
        // Only the forward and sideways part turns with the camera; the lift added next is the
        // world's up.
        var direction = Vector3.Transform(new Vector3(inputPositionDifference.X, 0, 1), camera.Rotation);
        ForceToApply = (direction + Vector3.Up) * speed * optimalForce;
        // Stopping comes before the force and the spin, so that old motion does not mix into the
        // throw.
        ResetForces();
        _rigidbody.AddForce(ForceToApply);
        _rigidbody.AngularVelocity = new(5, 0, 0);
        (isInputBegan, isThrown, isHolding) = (false, true, false);
        ArcadeModeController.instance?.ThrowDone();
    }

    public void Reset()
    {
        (isThrown, isHolding) = (false, false);
        Owner.Rotation = Quaternion.Identity;
    }

    public void ResetForces() => _rigidbody.Stop();

    protected override void Created()
    {
        ballControl = Owner.Get<BallsControl>();
        _rigidbody = Owner.Get<Body>();
    }

    protected override void TriggerEntered(Collider other)
    {
        if (other.Owner.Name.Contains("Reset"))
            Reset();
    }

    protected override void LateStep()
    {
        if (!IsOn || !Pointer.IsPresent)
            return;
        var touch = Pointer.Position;
        if (isHoldEnabled && isHolding)
            OnTouch(touch);
        if (isThrown)
            return;
        if (isInputBegan)
        {
            var camera = controllerCamera();
            // Triggers are ignored, so a zone around the ball cannot take the hit. One touch gets
            // one test, hit or not.
            if (Stage.Physics.Cast(camera.RayThrough(touch), ThrowRayLength, TouchLayers, hitTriggers: false) is { } hit
                && hit.Owner == Owner)
            {
                isHolding = true;
                if (isFullPathThrow)
                    inputPositionPivot = touch;
            }
            isInputBegan = false;
        }
        if (Pointer.Released)
        {
            isHolding = false;
            // OnTouch has run already in this step, so a count of 0 or 1 means the pivot has just
            // jumped to the finger. Measuring from it would lose nearly all sideways movement.
            if (isHoldEnabled && holdTime <= 1)
                inputPositionPivot = previousInputPositionPivot;
            if (isThrowBackAvailable || touch.Y > inputPositionPivot.Y)
                Throw(touch.X, touch.Y);
        }
        // Without the full path, the next release is compared with this step's finger position
        // alone.
        if (!isFullPathThrow)
            inputPositionPivot = touch;
    }

    void OnTouch(Vector2 touch)
    {
        holdTime++;
        var camera = controllerCamera();
        var held = camera.ScreenToWorld(touch, camera.Near * cameraNearClipPlaneFactor);
        // With the default offset of 5, the pivot jumps on every sixth held step.
        if (holdTime > holdTimeOffset)
        {
            holdTime = 0;
            previousInputPositionPivot = inputPositionPivot;
            inputPositionPivot = inputPositionPivot with { X = touch.X };
        }
        // Stopped and weightless at each held step, so physics does not pull the ball from the
        // finger; Throw turns gravity on again.
        _rigidbody.Stop();
        _rigidbody.HasGravity = false;
        Owner.Position = held;
    }
}
