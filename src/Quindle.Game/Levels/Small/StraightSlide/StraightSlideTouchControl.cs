using Quindle.Game.Gameplay;
using Quindle.Game.Levels.Small.Throwing;

namespace Quindle.Game.Levels.Small.StraightSlide;

/// <summary>Pulls the ball back along its track with the finger, stretches the band, and launches it on the release.</summary>
public sealed class StraightSlideTouchControl : Component
{
    /// <summary>The band's pose at rest, in its mount.</summary>
    public static readonly Vector3 RopeRestScale = new(1.55f), RopeRestPosition = new(1.672f, -2.31f, -0.170002f);

    const float MostPixelsAFrame = 40;

    /// <summary>How far the band may stretch and thin, and how far back it may go.</summary>
    const float LongestRope = 2.3f, ThinnestRope = 1.25f, FurthestRope = 1.5f;

    /// <summary>The ball's local z at rest: it may be pushed no further forward.</summary>
    const float Front = -2;

    const float BandSnapSeconds = 0.25f;

    public enum DragDirection { down, up, left, right }

    public static StraightSlideTouchControl? instance { get => field.OrNull(); private set; }

    /// <summary>The ball that waits in the launcher.</summary>
    public Body? ball { get; set; }

    public required SceneObject rope { get; init; }

    /// <summary>The camera through which a press is tested against the ball.</summary>
    public required Camera StraightSlideCamera { get; init; }

    public required LevelSounds Sounds { get; init; }

    public Vector2 dragStart { get; private set; }

    public Vector2 dragEnd { get; private set; }

    /// <summary>Whether the press began on the ball.</summary>
    public bool touchStarted { get; private set; }

    public DragDirection dragDir { get; private set; }

    /// <summary>
    /// How fast the ball follows the finger: a pull of about 240 pixels takes it back to the stop, which leaves room for
    /// it beneath the ball, above the window's foot.
    /// </summary>
    public float dragSpeed { get; init; } = 0.375f;

    public float maxForce { get; init; } = 1000;

    /// <summary>The furthest the ball may be pulled back, as its local z.</summary>
    public float maxDrag { get; init; } = -3.5f;

    /// <summary>Force for each pixel of drag.</summary>
    public float power { get; init; } = 100;

    public float stretchSpeed { get; init; } = 0.17f;

    /// <summary>Whether a menu over the level has stopped the input.</summary>
    public bool IsFrozen { get; set; }

    StraightSlideBall? Current => ball.Exists() ? ball.Owner.Find<StraightSlideBall>() : null;

    protected override void Created()
    {
        instance ??= this;
        StraightSlideBallSpawner.OnScore.Listen(this, ResetRopeScale);
        StraightSlideBallSpawner.OnRingCollision.Listen(this, ShowerConfetti);
    }

    protected override void Step()
    {
        if (Current is not { thrown: false } current || IsFrozen)
            return;
        switch (Pointer.Phase)
        {
            case PointerPhase.Began:
                dragStart = Pointer.Position;
                touchStarted = IsBall();
                if (touchStarted)
                    Sounds.Play(Art.Sounds.BarFilling, volume: 0.5f);
                break;
            case PointerPhase.Moved:
                dragDir = Pointer.Delta.Y < 0 ? DragDirection.down : Pointer.Delta.Y > 0 ? DragDirection.up : dragDir;
                MoveBall(Pointer.Delta.Y);
                break;
            case PointerPhase.Ended:
                dragEnd = Pointer.Position;
                if (touchStarted)
                {
                    ReleaseBall();
                    current.thrown = true;
                    touchStarted = false;
                }
                break;
        }
    }

    /// <summary>A level that ends with a basket is won: confetti, whatever the stars.</summary>
    public void ShowerConfetti() => GameplayManager.instance?.Shower2DConfetti();

    public void ResetRopeScale() => (rope.LocalScale, rope.LocalPosition) = (RopeRestScale, RopeRestPosition);

    /// <summary>Whether the pointer is on the ball. A press on a button or a popup is not.</summary>
    public bool IsBall() => !Stage.Interface.IsUnderPointer
        && Physics.Cast(StraightSlideCamera.RayThrough(Pointer.Position)) is { Tag: StraightSlideScene.BallTag };

    public void ReleaseBall()
    {
        var body = ball!;
        body.Owner.Find<SpringJoint>()?.Destroy();
        body.IsKinematic = false;
        var force = MathF.Min(power * MathF.Abs(dragEnd.Y - dragStart.Y), maxForce);
        body.AddForce(body.Owner.Forward * force);
        body.Owner.Find<Trail>()?.IsEmitting = true;
        Sounds.Play(Art.Sounds.Boing, volume: 0.8f, pitch: 1.3f);
        Sounds.Play(Art.Sounds.Whoosh, volume: 0.6f);
        Run(SnapBand());
    }

    void MoveBall(float deltaY)
    {
        var pull = Math.Clamp(deltaY, -MostPixelsAFrame, MostPixelsAFrame);
        var sign = dragDir == DragDirection.up ? -1 : 1;
        var body = ball!.Owner;
        var z = body.LocalPosition.Z;
        if (!((deltaY < 0 && z > maxDrag) || (deltaY > 0 && z < Front)))
            return;
        body.LocalPosition += Vector3.Forward * (pull * dragSpeed * Time.Delta);

        var stretch = pull * stretchSpeed * Time.Delta;
        var (scale, position) = (rope.LocalScale, rope.LocalPosition);
        if ((scale.Y <= LongestRope && sign == 1) || (scale.Y >= RopeRestScale.Y && sign == -1))
            scale.Y -= stretch * 0.5f;
        if ((scale.X >= ThinnestRope && sign == 1) || (scale.X <= RopeRestScale.X && sign == -1))
            scale.X += stretch * 0.5f;
        if ((position.Z <= FurthestRope && sign == 1) || (position.Z >= RopeRestPosition.Z && sign == -1))
            position.Z -= stretch * 0.5f;
        (rope.LocalScale, rope.LocalPosition) = (scale, position);
    }

    /// <summary>The band flies back once the ball has gone, and is put right for the next one.</summary>
    Routine SnapBand()
    {
        var (scale, position) = (rope.LocalScale, rope.LocalPosition);
        for (var age = 0f; age < BandSnapSeconds; age += Time.Delta)
        {
            var share = Ease.OutBack.At(age / BandSnapSeconds);
            rope.LocalScale = Vector3.Lerp(scale, RopeRestScale, share);
            rope.LocalPosition = Vector3.Lerp(position, RopeRestPosition, share);
            yield return Wait.NextFrame;
        }
        ResetRopeScale();
    }
}
