using Quindle.Game.Economy.Customisation;
using Quindle.Game.Gameplay;
using Quindle.Game.Levels.Small.Ragdoll;
using Quindle.Game.Levels.Small.Throwing;

namespace Quindle.Game.Levels.Small.RollNDunk;

/// <summary>
/// The acrobat. The first touch sends it bouncing from spot to spot; while the finger is held it rolls. It has to
/// come down on its feet at every spot, or it crashes; at the last one it hangs from the rim and drops the ball in.
/// </summary>
public sealed class RollDunkPlayer : RagdollPlayer
{
    /// <summary>How long after a touch the run starts, and a roll begins to curl the figure up.</summary>
    const float StartDelay = 0.5f, BlendDelay = 0.5f, BlendStep = 0.1f;

    const float PassDelay = 0.5f, FailDelay = 1.5f, HangCarry = 0.3f;

    /// <summary>How fast the figure curls up as it rolls, and opens out as it stops, in shares a second.</summary>
    const float TuckSpeed = 8;

    public static readonly Signal OnReachingNewPos = new(), StartMoving = new();

    public static RollDunkPlayer? instance { get; private set; }

    /// <summary>The spots of the run in order; the first is the start.</summary>
    public required IReadOnlyList<SceneObject> targetPostions { get; init; }

    /// <summary>The number of jumps: the last spot, <c>targetPostions[totalPositions]</c>, is at the rim.</summary>
    public required int totalPositions { get; init; }

    public SceneObject? currentPos { get; private set; }
    public SceneObject? nextPos { get; private set; }

    /// <summary>Units a second along the straight line of a jump.</summary>
    public float speed { get; init; } = 10;

    /// <summary>How high a jump rises above its straight line, in world units.</summary>
    public float pathAngle { get; init; } = 45;

    ArcJump jump;
    bool startedJump, movingToNext, isTouchOverInterface;
    int currentPosNo;

    public bool MoveToNext
    {
        get => movingToNext;
        set
        {
            if (value)
                StartMoving.Raise();
            movingToNext = value;
        }
    }

    /// <summary>The index of the spot last reached.</summary>
    public int CurrentPos
    {
        get => currentPosNo;
        set
        {
            currentPosNo = value;
            OnReachingNewPos.Raise();
        }
    }

    public Animator anim => playerAnimator;

    public float blendSpeed { get; init; } = 0.05f;

    public bool enableTouch { get; set; }

    /// <summary>On the hand's forearm: it takes hold of the rim.</summary>
    public required Hinge playerHand { get; init; }

    /// <summary>The point of the rim that the hand takes hold of.</summary>
    public required Body basketRB { get; init; }

    /// <summary>Where the ball is let go, over the basket.</summary>
    public required SceneObject basketPos { get; init; }

    /// <summary>The part of the figure whose roll is tested, about its own x.</summary>
    public required RollPivot playerRotation { get; init; }

    /// <summary>The band of bad landings, in degrees: between them the figure is too far over.</summary>
    const float maxRot = 60, minRot = 330;

    public required SceneObject ball { get; init; }
    public required Body ballRB { get; init; }

    public required RollNDunkCamera camera { get; init; }

    /// <summary>The floor of the set, which the level's look recolours with the trampolines.</summary>
    public required MeshRenderer stage { get; init; }

    public required IReadOnlyList<Trampoline> tramp1 { get; init; }
    public IReadOnlyList<Trampoline>? tramp2 { get; init; }

    public required LevelSounds Sounds { get; init; }

    /// <summary>The figure has crashed or hangs from the rim.</summary>
    public bool IsDone { get; private set; }

    /// <summary>The roll that the landing check reads, 0 to 360.</summary>
    public float Roll => RollPivot.AngleOf(playerRotation.Owner);

    protected override void Created() => instance ??= this;

    protected override void Destroyed()
    {
        if (instance == this)
            instance = null;
    }

    protected override void Enabled()
    {
        StartMoving.Listen(this, OnStartMoving);
        OnReachingNewPos.Listen(this, ReachedNewPostion);
        SetRagdoll(false);
        anim.SetFloat(RollMoves.Play, 0);
        anim.Play(RollMoves.JumpToFlip);
        enableTouch = true;
        if (CustomizationScript.instance is { } dressing)
            dressing.SetPlayerCustomization(Figure);
        RollNDunkLooks.Paint(this);
    }

    protected override void Disabled()
    {
        StartMoving.Forget(this);
        OnReachingNewPos.Forget(this);
    }

    protected override void Step()
    {
        if (enableTouch)
            PlayerMovement();
        var curl = anim.GetFloat(RollMoves.Play) * Maths.Clamp01(anim.GetFloat(RollMoves.Blend));
        anim.SetFloat(RollMoves.Tuck, Maths.Approach(anim.GetFloat(RollMoves.Tuck), curl, TuckSpeed * Time.Delta));
    }

    void PlayerMovement()
    {
        // A touch that began on the pause button, or under a menu, is none of the level's.
        if (Pointer.Pressed)
            isTouchOverInterface = Stage.Interface.IsUnderPointer || Time.Scale == 0;
        if (Pointer.Released)
            anim.SetFloat(RollMoves.Play, 0);
        else if (!isTouchOverInterface && Time.Scale > 0 && Pointer.IsDown)
        {
            if (!Pointer.Pressed && anim.GetFloat(RollMoves.Play) == 0 && startedJump)
                Sounds.Play(Art.Sounds.Whoosh, volume: 0.6f);
            Run(Pointer.Pressed ? RunSequence() : RollSequence());
        }
        MovePlayerToNewPos();
    }

    Routine RunSequence()
    {
        yield return Wait.Seconds(StartDelay);
        if (startedJump)
            yield break;
        anim.AppliesRootMotion = false;
        camera.startMovement = true;
        startedJump = true;
        MoveToNext = true;
    }

    Routine RollSequence()
    {
        anim.SetFloat(RollMoves.Play, 1);
        yield return Wait.Seconds(BlendDelay);
        while (anim.GetFloat(RollMoves.Blend) < 1)
        {
            yield return Wait.Seconds(BlendStep);
            anim.SetFloat(RollMoves.Blend, anim.GetFloat(RollMoves.Blend) + blendSpeed);
        }
    }

    /// <summary>Sets up the jump from the spot last reached to the next, unless that was the last.</summary>
    public void OnStartMoving()
    {
        if (currentPosNo >= totalPositions)
            return;
        currentPos = targetPostions[currentPosNo];
        nextPos = targetPostions[currentPosNo + 1];
        jump = new(speed, pathAngle);
        jump.Start(currentPos.Position, nextPos.Position, Time.Now);
        if (IsDone)
            return;
        Sounds.Play(Art.Sounds.Boing, volume: 0.7f, pitch: 0.85f + 0.05f * currentPosNo);
        anim.Play(RollMoves.TakeOff, from: 0);
        TrampolineAt(currentPos)?.Bounce();
    }

    public void MovePlayerToNewPos()
    {
        if (!movingToNext)
            return;
        Owner.Position = jump.At(Time.Now);
        if (!jump.Arrived(Owner.Position))
            return;
        CurrentPos += 1;
        if (currentPosNo >= totalPositions)
        {
            if (RollNDunkLevelManager.instance is { } level)
                level.IsLevelCompleted = true;
            enableTouch = false;
        }
        if (RollNDunkLevelManager.instance is { IsLevelCompleted: true })
            movingToNext = false;
    }

    /// <summary>At each spot: upright goes on, or hangs at the rim; any other angle crashes.</summary>
    void ReachedNewPostion()
    {
        if (currentPosNo <= 0)
            return;
        var roll = Roll;
        if (!IsUpright(roll))
            Crash();
        else if (currentPosNo == totalPositions)
        {
            Run(RollNDunkLevelManager.LevelPassedWithDelay(PassDelay));
            HangPlayer();
        }
        OnStartMoving();
    }

    public static bool IsUpright(float roll) => roll <= maxRot || roll >= minRot;

    void Crash()
    {
        Run(RollNDunkLevelManager.LevelFailedWithDelay(FailDelay));
        playerHand.Destroy();
        movingToNext = false;
        enableTouch = false;
        IsDone = true;
        GoLimp(LandingVelocity());
        LetGoOfBall();
        camera.startMovement = false;
        Figure.Mood = -1;
        Sounds.Play(Art.Sounds.Thud);
        Sounds.Play(Art.Sounds.CrowdOut, volume: 0.8f);
        TrampolineAt(targetPostions[currentPosNo])?.Bounce(0.6f);
    }

    /// <summary>Takes hold of the rim and goes limp below it, and drops the ball in.</summary>
    public void HangPlayer()
    {
        IsDone = true;
        var forearm = playerHand.Owner;
        playerHand.Anchor = forearm.PointToLocal(Figure.LeftPalm.Position);
        playerHand.Axis = (forearm.Rotation.Inverted * Vector3.Right).Unit();
        playerHand.ConnectedAnchor = Vector3.Zero;
        playerHand.Tie(basketRB);
        // It swings on under the rim, but not so hard as to tug the arm long.
        GoLimp(LandingVelocity() * HangCarry);
        ReleaseBall();
        Figure.Mood = 1;
        Sounds.Play(Art.Sounds.RingHit, volume: 0.8f);
        Sounds.Play(Art.Sounds.CrowdCheer, volume: 0.8f);
    }

    public void ReleaseBall()
    {
        LetGoOfBall();
        ball.Position = basketPos.Position;
    }

    /// <summary>Physics takes the figure over at the speed that it had on its path.</summary>
    void GoLimp(Vector3 velocity)
    {
        playerRotation.IsHeld = true;
        SetRagdoll(true);
        foreach (var collider in ragdollColliders)
            collider.Owner.Get<Body>().Velocity = velocity;
    }

    /// <summary>How fast the figure was going as it came down on the spot.</summary>
    Vector3 LandingVelocity()
    {
        var (now, step) = (Time.Now, Math.Max(Time.Delta, GameTime.FrameLength));
        return (jump.At(now) - jump.At(now - step)) / step;
    }

    void LetGoOfBall()
    {
        ball.SetParent(Owner.Parent!);
        ballRB.IsKinematic = false;
    }

    Trampoline? TrampolineAt(SceneObject spot) => spot.Parent?.Find<Trampoline>();
}
