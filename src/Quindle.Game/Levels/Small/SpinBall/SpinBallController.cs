using Quindle.Game.Gameplay;

namespace Quindle.Game.Levels.Small.SpinBall;

/// <summary>
/// The ball on the finger: each sideways swipe sets it spinning faster, the bar follows its spin, and a full bar
/// sends it up with a flourish.
/// </summary>
public sealed class SpinBallController : Component
{
    const float TopSpin = 15, SpinForAFullBar = 10, SecondsToWin = 1.5f, LookDelay = 0.1f, JumpSparkle = 0.6f;

    /// <summary>The bar has been full for a moment: the level is won.</summary>
    public static readonly Signal MaxSpinSpeed = new();

    /// <summary>Which of the ball's looks the level has.</summary>
    public static int SpinBallTexture { get; set; }

    public Body rb { get; private set; } = null!;

    /// <summary>Torque for each logical pixel of a swipe.</summary>
    public float speed { get; init; } = 0.1f;

    public float testValue { get; init; } = 1;

    /// <summary>The share of the way to its target that the bar goes each frame.</summary>
    public float lerpSpeed { get; init; } = 0.005f;

    public int jumForce { get; init; } = 200;

    public Vector2 startingPos { get; private set; }
    public Vector2 endingPos { get; private set; }

    public required BallRenderer ballMat { get; init; }
    public required IReadOnlyList<BallLook> ballTextures { get; init; }

    /// <summary>The hand's material, and the skins that it may have.</summary>
    public required Material handMat { get; init; }
    public required IReadOnlyList<Color> handTextures { get; init; }

    /// <summary>The tip of the finger, solid from the jump on, so that the ball comes back down onto it.</summary>
    public required SceneObject fingertip { get; init; }

    static SpinBallLevelManager Level => SpinBallLevelManager.instance!;

    protected override void Enabled()
    {
        MaxSpinSpeed.Listen(this, ShowerConfetti);
        rb = Owner.Get<Body>();
        rb.MaxAngularSpeed = TopSpin;
        Level.FillBar(0);
        handMat.Tint = Random.Pick(handTextures);
        RunAfter(Wait.Seconds(LookDelay), SetLook);
    }

    protected override void Disabled() => MaxSpinSpeed.Forget(this);

    void SetLook()
    {
        var index = SpinBallTexture;
        if (index < 0 || index >= ballTextures.Count)
        {
            Log.Info("Trying to Assign textures out of range");
            index = Random.Range(0, ballTextures.Count);
        }
        ballMat.Look = ballTextures[index];
    }

    protected override void Step()
    {
        if (!Level.startLevel)
            return;
        ReadTouch();
        var target = MathF.Abs(rb.AngularVelocity.Y / SpinForAFullBar * testValue);
        Level.FillBar(Level.barFiller.Fill + (target - Level.barFiller.Fill) * Maths.Clamp01(lerpSpeed));

        if (!Level.isGameOver && Level.barFiller.Fill >= 1)
        {
            Level.isGameOver = true;
            rb.AddForce(Vector3.Up * jumForce);
            (rb.AngularDrag, rb.HasGravity) = (0, true);
            fingertip.Show();
            Sparkles.Burst(JumpSparkle).PlayAt(Owner.Parent!, Owner.Position);
            SoundManagerNew.instance?.playSound("Achievement");
            RunAfter(Wait.Seconds(SecondsToWin), MaxSpinSpeed.Raise);
        }
    }

    void ReadTouch()
    {
        if (!Pointer.IsPresent)
            return;
        if (Pointer.Pressed)
            startingPos = Pointer.Position;
        if (!Pointer.Released)
            return;
        endingPos = Pointer.Position;
        // A swipe to the right turns the ball the other way from one to the left; a longer one turns it harder.
        var rotationalForce = new Vector3(0, -(endingPos.X - startingPos.X) * speed, 0);
        rb.AddTorque(rotationalForce);
        if (rotationalForce != Vector3.Zero)
            SoundManagerNew.instance?.playSound("Spin");
    }

    public void ShowerConfetti() => GameplayManager.instance?.SetConfetti(GameplayManager.confettiType.confetti2D);
}
