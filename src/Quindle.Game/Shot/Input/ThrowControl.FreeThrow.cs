namespace Quindle.Game.Shot;

// The throw with no aim point: by a tap, or by a fill that lies in no band.
public sealed partial class ThrowControl
{
    const float FreeWindUp = 0.45f, RetryDelay = 0.1f;

    public Vector2 inputSensitivity { get; init; } = new(1, 100);
    public float forceFactorExtra { get; init; } = 10;
    public float nextThrowGettingDelay { get; init; } = 0.1f;
    public float lerpTimeFactorOnTouchForFlick { get; init; } = 20;

    public Routine ThrowCoroutine(Vector2 first, Vector2 last, ThrowingObject ball)
    {
        Shooter.Figure.PlayPlayerAnimation();
        yield return Wait.Seconds(FreeWindUp);
        Shooter.Figure.SetBallOnMainCamera();
        yield return Wait.PhysicsStep;
        if (modeAtAwake == Mode.ClickOrTap)
        {
            ball.SetCollidersEnabled(true);
            yield return Wait.PhysicsStep;
        }
        if (!ball.Exists())
            yield break;
        ball.ThrowBase(first, last, this);
        SeeOff(ball);
        yield return Wait.PhysicsStep;
        AnnounceThrow(ball);
        GetNextThrow(nextThrowGettingDelay);
    }

    /// <summary>Gets the next ball at once, with no reset, and leaves the input's switch as it is.</summary>
    public void GetNextThrow(float delay) => Run(GetNextThrowCoroutine(delay));

    /// <summary>For a level that goes on after a loss, which took every ball away.</summary>
    public void ResetCoroutineAfterLevelContinue(float delay) => Schedule(InitThrowingObjects, delay);

    /// <summary>Leaves a ball in the scene, but no longer one that can be shot.</summary>
    public static void Ball_Destructor(float Delay, ThrowingObject ball) => ball.Destroy(Delay);

    public void ResetFlickControls() => throwingObjectCurrent = null;

    public void SetMaterial(BallLook look) => Shooter.Spawner.Ball?.SetMaterial(look);

    public void PlayRandomSoundDependingOnSpeed(ThrowingObject.AudioData sounds, bool isStoppedBeforePlay) =>
        Shooter.Spawner.Ball?.PlayAudioRandomlyDependingOnSpeed(sounds, isStoppedBeforePlay);

    /// <summary>Draws the ball up or down towards a finger that is within a narrow strip of the screen.</summary>
    public Routine OnTouchForFlickCoroutine()
    {
        const float StripBottom = 0.234f, StripTop = 0.25f;

        yield return Wait.PhysicsStep;
        if (throwingObjectCurrent is not { } ball || FingerDownValue_Y is <= StripBottom or >= StripTop)
            yield break;
        var touched = cameraMain.ScreenToWorld(inputPositionCurrent, cameraMain.Near * ball.cameraNearClipPlaneFactorOnReset);
        var place = ball.Owner.Position;
        ball.Owner.Position = place.Blend(place.WithY(touched.Y), Time.PhysicsStep * lerpTimeFactorOnTouchForFlick);
    }

    void ThrowTowardsTouch()
    {
        if (inputPositionCurrent.Y <= inputPositionPivot.Y || throwingObjectCurrent is not { isThrown: false } ball)
            return;
        (inputPositionPivot, ball.isThrown) = (ball.positionInViewportOnReset * Screen.Size, true);
        Run(ThrowCoroutine(inputPositionPivot, inputPositionCurrent, ball));
    }

    Routine GetNextThrowCoroutine(float delay)
    {
        (throwingObjectCurrent, isNextThrowGetting) = (null, true);
        do
        {
            yield return Wait.Seconds(delay);
            Shooter.Spawner.Ball_Instantiator();
            delay = RetryDelay;
        }
        while (FreshBall is null);

        var ball = FreshBall;
        Place(ball);
        yield return Wait.PhysicsStep;
        if (modeAtAwake == Mode.Flick)
        {
            ball.ActivateTriggersOnColliders(false);
            yield return Wait.PhysicsStep;
        }
        ball.SetRendererEnabled(true);
        if (isFadingOn)
            ball.materialControl.Fade(isFadeIn: true, isResetFadingInTheEnd: true, isResetColorToStandardInTheBeginning: true);
        MakeCurrent(ball);
    }
}
