using Quindle.Game.Gameplay;
using Quindle.Game.Levels.Small.Throwing;
using Quindle.Game.Ui.Hud;

namespace Quindle.Game.Levels.Small.RopeBreak;

/// <summary>
/// Hangs a ball on the swinging rope, cuts it when the finger lifts, pushes it on with the swing, and hangs the next
/// one a second later. A ball that reaches the floor, or lies still for long, asks whether the level is won.
/// </summary>
public sealed class RopeBreakLevelManager : Component
{
    const float ReloadSeconds = 1, StillSpeed = 0.1f, StillSeconds = 4;

    public static RopeBreakLevelManager? instance { get => field.OrNull(); private set; }

    public static readonly Signal OnLevelSuccess = new();

    public static readonly Signal OnLevelFailure = new();

    /// <summary>A rope was cut, and a ball spent.</summary>
    public static readonly Signal BallCut = new();

    public required Func<SceneObject> ballPrefab { get; init; }

    /// <summary>Where each new ball hangs: at the rope's end.</summary>
    public required SceneObject ballPosition { get; init; }

    public required SceneObject rope { get; init; }

    public required Body ropeRB { get; init; }

    /// <summary>The camera's move, which waits for the first cut.</summary>
    public required Component cameraAnim { get; init; }

    /// <summary>The nets, which swish for the newest ball.</summary>
    public required IReadOnlyList<Cloth> nets { get; init; }

    public required LevelSounds Sounds { get; init; }

    public Hinge? ballJoint { get; private set; }

    public Body? ballRB { get; private set; }

    public SceneObject? ball { get; private set; }

    /// <summary>The sideways push of the last cut.</summary>
    public float forceOnBall { get; private set; }

    /// <summary>From the rope's turn to the push at the cut.</summary>
    public float forceStrength { get; init; } = 400;

    /// <summary>
    /// The balls left to cut: each cut spends one. When the last has come to rest below the first target, the level is
    /// lost. The level type gives it the level's shots.
    /// </summary>
    public int availableShoots { get; set; } = 5;

    /// <summary>The z of the rope's turn as this frame began, before the swing moved it on.</summary>
    public float ropeZrotation { get; private set; }

    public bool isLevelComplete { get; private set; }

    /// <summary>A ball hangs on the rope, and a lifted finger cuts it.</summary>
    public bool enableTouch { get; private set; }

    public bool ballThrown { get; private set; }

    /// <summary>Game seconds in which a cut ball has lain still, added up over the cuts.</summary>
    public float timer { get; private set; }

    /// <summary>Where the hanging ball was as the last frame ended, and how fast the rope carried it there.</summary>
    Vector3 carriedFrom, carriedVelocity;

    /// <summary>Whether a menu over the level has stopped the input.</summary>
    public bool IsFrozen { get; set; }

    /// <summary>Whether the press under way began on a button or a popup, and so cuts nothing.</summary>
    bool isPressOnInterface;

    protected override void Created()
    {
        instance ??= this;
        OnLevelSuccess.Listen(this, ShowerConfetti);
        OnLevelSuccess.Listen(this, UpdateScore);
        cameraAnim.IsEnabled = false;
    }

    protected override void Enabled() => InstantiateBall();

    protected override void Step()
    {
        if (Pointer.Pressed)
            isPressOnInterface = Stage.Interface.IsUnderPointer || Time.Scale == 0;
        if (enableTouch && Pointer.Released && !isPressOnInterface && !IsFrozen)
            BreakRope();

        if (ballThrown && !isLevelComplete && ballRB.Exists() && ballRB.Velocity.Length() < StillSpeed)
        {
            timer += Time.Delta;
            if (timer > StillSeconds)
            {
                timer = 0;
                LevelCompleteCheck();
            }
        }
        ropeZrotation = rope.LocalRotation.Z;
    }

    // The rope carries its ball as a parent does, which gives the ball no speed of its own: it is worked out here.
    protected override void LateStep()
    {
        if (!enableTouch || !ball.Exists() || Time.Delta <= 0)
            return;
        carriedVelocity = (ball.Position - carriedFrom) / Time.Delta;
        carriedFrom = ball.Position;
    }

    public void InstantiateBall()
    {
        (enableTouch, ballThrown) = (true, false);
        var made = ballPrefab();
        (made.LocalPosition, made.LocalRotation) = (rope.PointToLocal(ballPosition.Position), rope.Rotation.Inverted);
        ball = rope.AddChild(made);
        (carriedFrom, carriedVelocity) = (ball.Position, Vector3.Zero);
        (ballJoint, ballRB) = (ball.Get<Hinge>(), ball.Get<Body>());
        ballJoint.Tie(ropeRB);
        var sphere = ball.Get<SphereCollider>();
        foreach (var net in nets)
        {
            net.Spheres.Clear();
            net.Spheres.Add(sphere);
        }
        Sounds.Play(Art.Sounds.Pop, volume: 0.6f);
        Sparkles.Burst(0.6f).PlayAt(Stage.Scene, ball.Position);
    }

    public void BreakRope()
    {
        (enableTouch, ballThrown) = (false, true);
        ballJoint?.Destroy();
        ball?.Unparent();
        ballRB?.Velocity = carriedVelocity;
        Sounds.Play(Art.Sounds.Pop, pitch: 1.4f);
        Sounds.Play(Art.Sounds.Whoosh, volume: 0.5f);
        ball?.Find<Trail>()?.IsEmitting = true;
        Run(ApplyForceOnBall());
        cameraAnim.IsEnabled = true;
        availableShoots = Math.Max(0, availableShoots - 1);
        BallCut.Raise();
        RunAfter(Wait.Seconds(ReloadSeconds), () =>
        {
            if (ballThrown && availableShoots > 0)
                InstantiateBall();
        });
    }

    /// <summary>Pushes the ball on the way that the rope swings, as hard as the rope is turned from hanging.</summary>
    Routine ApplyForceOnBall()
    {
        var pushed = ballRB;
        yield return Wait.EndOfFrame;
        var turn = rope.LocalRotation.Z;
        forceOnBall = MathF.Abs(turn) * forceStrength * (turn < ropeZrotation ? -1 : 1);
        if (pushed.Exists())
            pushed.AddForce(new(forceOnBall, 0, 0));
    }

    /// <summary>Wins at the third target. Once the level is decided, a late ball changes nothing.</summary>
    public void LevelCompleteCheck()
    {
        if (isLevelComplete)
            return;
        var score = (float)GameConstants.CurrentScore;
        var table = LevelDetailSetterController.instance!;
        bool? isWon = score >= table.TargetScore_3 && availableShoots >= 0 ? true
            : availableShoots != 0 ? null
            : score >= table.TargetScore_1;
        if (isWon is not { } won)
            return;
        isLevelComplete = true;
        (won ? OnLevelSuccess : OnLevelFailure).Raise();
    }

    /// <summary>A win always shows full stars.</summary>
    public void UpdateScore()
    {
        GameConstants.CurrentScore = (int)LevelDetailSetterController.instance!.TargetScore_3;
        HudController.instance?.UpdateScore();
        HudController.instance?.updateStars();
    }

    public void ShowerConfetti() => GameplayManager.instance?.Shower2DConfetti();
}
