using Quindle.Game.Gameplay;
using Quindle.Game.Levels.Small.Throwing;
using Quindle.Game.Ui.Hud;

namespace Quindle.Game.Levels.Small.RopeBreak;

/// <summary>
/// Hangs a ball on the swinging rope, cuts it when the finger lifts, pushes it on with the swing, and hangs the next
/// one a second later. A ball that reaches the floor, or lies still for long, is done, and asks whether the level is
/// won; once the last ball is cut, the level waits for every ball to be done before it takes a result short of the
/// third target.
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

    /// <summary>Whether the level has been decided, by its own check or by the hub (a skip): later baskets count nothing.</summary>
    public bool IsDecided => isLevelComplete || GameplayManager.instance?.IsDecided == true;

    /// <summary>A ball hangs on the rope, and a lifted finger cuts it.</summary>
    public bool enableTouch { get; private set; }

    public bool ballThrown { get; private set; }

    /// <summary>The balls cut and not yet done, with the game seconds for which each has lain still.</summary>
    readonly List<(Body Ball, float Still)> inPlay = [];

    /// <summary>Whether a cut ball is still on its way: the level is not decided short of the top target until none is.</summary>
    public bool IsBallInPlay => inPlay.Count > 0;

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

        WatchBallsInPlay();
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
        if (ballRB is not null)
            inPlay.Add((ballRB, 0));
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

    /// <summary>A ball is done: it has reached the floor. It asks whether the level is over.</summary>
    public void BallDown(Body ball)
    {
        inPlay.RemoveAll(cut => cut.Ball == ball);
        LevelCompleteCheck();
    }

    /// <summary>
    /// Wins at the third target. With no balls left to cut, and none on its way, wins from the first target, else
    /// fails. Once the level is decided, a late ball changes nothing.
    /// </summary>
    public void LevelCompleteCheck()
    {
        if (isLevelComplete)
            return;
        var score = (float)GameConstants.CurrentScore;
        var table = LevelDetailSetterController.instance!;
        bool? isWon = score >= table.TargetScore_3 && availableShoots >= 0 ? true
            : availableShoots != 0 || IsBallInPlay ? null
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

    /// <summary>
    /// Counts a ball that has lain still for long as done, as one lodged on a stand would, and one that has gone some
    /// other way too: each asks whether the level is over.
    /// </summary>
    void WatchBallsInPlay()
    {
        for (var i = inPlay.Count - 1; i >= 0; i--)
        {
            var (ball, still) = inPlay[i];
            if (ball.Exists())
            {
                still = ball.Velocity.Length() < StillSpeed ? still + Time.Delta : still;
                inPlay[i] = (ball, still);
                if (still <= StillSeconds)
                    continue;
            }
            inPlay.RemoveAt(i);
            LevelCompleteCheck();
        }
    }

    public void ShowerConfetti() => GameplayManager.instance?.Shower2DConfetti();
}
