using Quindle.Game.Gameplay;

namespace Quindle.Game.Levels.Small.CrushPlayers;

/// <summary>
/// The arrow swings before the ball; a tap sends the ball down the lane the way the arrow points, and it is pushed
/// on until it knocks a figure over or reaches the end.
/// </summary>
public sealed class CrushPlayersController : Component
{
    const float SecondCameraDelay = 1.5f;

    public static readonly Signal LevelCompleted = new(), LevelFailed = new();

    public static CrushPlayersController? instance { get; private set; }

    public required SceneObject ball { get; init; }
    public required Body ballRB { get; init; }

    public Vector3 forceOnBall { get; private set; }
    public bool applyForce { get; set; }

    /// <summary>The push down the lane, along world z.</summary>
    public float ballSpeed { get; init; } = -25;

    /// <summary>The sideways push for each degree of the arrow.</summary>
    public float rotationImpact { get; init; } = 2;

    public int playersHit { get; set; }

    public required SceneObject arrow { get; init; }
    public float currentAngle { get; private set; }
    public required float maxRot { get; init; }

    /// <summary>Degrees a second; its sign is the way the arrow swings.</summary>
    public float rotateSpeed { get; set; } = 1;

    public bool isCompleted { get; private set; }

    /// <summary>Before the throw, following the ball, and at the figures.</summary>
    public required IReadOnlyList<VirtualCamera> vCams { get; init; }

    public bool canTouch { get; private set; }

    public required SceneObject tutorial { get; init; }

    bool isTouchOverInterface, hasSeenTutorial;

    protected override void Created() => instance ??= this;

    protected override void Destroyed()
    {
        if (instance == this)
            instance = null;
    }

    protected override void Enabled()
    {
        playersHit = 0;
        LevelCompleted.Listen(this, LevelComplete);
    }

    protected override void Disabled() => LevelCompleted.Forget(this);

    protected override void Step()
    {
        // The hint comes with the HUD, a moment after the lane: it counts as gone only once it has been there.
        if (tutorial.IsActive)
            hasSeenTutorial = true;
        else if (hasSeenTutorial)
            canTouch = true;
        if (Pointer.Pressed)
            isTouchOverInterface = Stage.Interface.IsUnderPointer || Time.Scale == 0;
        // A tap on the pause button or its panel throws nothing.
        if (Pointer.Released && canTouch && !isTouchOverInterface)
            Launch();
        if (applyForce)
            MoveBall();
        if (arrow.IsActive)
            RotateArrow();
    }

    void Launch()
    {
        forceOnBall = new(currentAngle * rotationImpact, 0, ballSpeed);
        ballRB.IsKinematic = false;
        ballRB.AddImpulse(forceOnBall);
        applyForce = true;
        StopRoutines();
        Run(SwitchCamera(0, 1));
        Run(SwitchCamera(SecondCameraDelay, 2));
        TurnOffArrow();
        SoundManagerNew.instance?.playSound("BallThrow");
    }

    Routine SwitchCamera(float delay, int index)
    {
        yield return Wait.Seconds(delay);
        for (var i = 0; i < vCams.Count; i++)
            vCams[i].Owner.IsShown = i == index;
    }

    public void RotateArrow()
    {
        var angle = (arrow.LocalAngles.Z + 180) % 360 - 180;
        currentAngle = angle;
        if (angle > maxRot)
        {
            rotateSpeed = -rotateSpeed;
            arrow.LocalAngles = new(0, 0, maxRot - 0.1f);
        }
        else if (angle < -maxRot)
        {
            rotateSpeed = -rotateSpeed;
            arrow.LocalAngles = new(0, 0, 0.1f - maxRot);
        }
        // About the world's z, through the arrow's own position.
        arrow.Rotation = Quaternion.Around(Vector3.Forward, rotateSpeed * Time.Delta) * arrow.Rotation;
    }

    public void MoveBall() => ballRB.AddForce(forceOnBall);

    public void TurnOffArrow() => arrow.Hide();

    public void SetBallSpeed() => forceOnBall = new(0, 0, ballSpeed);

    void LevelComplete()
    {
        applyForce = false;
        GameplayManager.instance?.SetConfetti(GameplayManager.confettiType.confetti2D);
    }

    public Routine TriggerLevelComplete(float delay)
    {
        yield return Wait.Seconds(delay);
        if (isCompleted || playersHit <= 0)
            yield break;
        LevelCompleted.Raise();
        isCompleted = true;
    }

    public Routine TriggerLevelFailed(float delay)
    {
        yield return Wait.Seconds(delay);
        if (isCompleted || playersHit != 0)
            yield break;
        LevelFailed.Raise();
        isCompleted = true;
    }
}
