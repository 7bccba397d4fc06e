using Quindle.Game.Gameplay;

namespace Quindle.Game.MiniGames.TappyBall;

/// <summary>
/// The flyer: each tap lifts it, and gravity pulls it down. A hit costs a life and leaves it unhurt while it blinks;
/// the last one wrecks it.
/// </summary>
public sealed class PlaneMovement : Component
{
    const float Mass = 0.3f, Gravity = 0.7f, TipPerTap = 8, BobRate = 1.5f;
    const float SwitchOffDelay = 1;
    const int CoinsAStar = 10;

    /// <summary>The run is over: by the last life, or by the top target. The world stops on it.</summary>
    public static bool isGameOver { get; set; }

    /// <summary>The flyer has crashed for good.</summary>
    public static readonly Signal OnDeath = new();

    public required Body2D rb { get; init; }

    /// <summary>Shown in place of the flyer after the last crash. It is a sibling, so that it stays when the flyer goes.</summary>
    public required SceneObject brokenPlane { get; init; }

    /// <summary>What blinks.</summary>
    public required SceneObject Looks { get; init; }

    public required AudioSource myAudio { get; init; }

    /// <summary>The upward force of a tap, which acts for one physics step.</summary>
    public float liftSpeed { get; init; } = 2;

    public int lives { get; init; } = Lives.AtStart;

    public bool started { get; private set; }

    public bool isDead { get; private set; }

    public bool immortal { get; private set; }

    readonly float lockX = -0.35f;
    float currentClickHoldValue;

    public void StartIn()
    {
        started = true;
        (rb.Mass, rb.GravityScale) = (Mass, Gravity);
    }

    public void StartTheGame() => RunAfter(Wait.Seconds(0.5f), StartIn);

    public void MakePlayerMortal() => immortal = false;

    /// <summary>The final crash: the wreck takes the flyer's place.</summary>
    public void Die()
    {
        isDead = true;
        Stage.Settings.SetInt("Crashed", Stage.Settings.GetInt("Crashed") + 1);
        (brokenPlane.LocalPosition, brokenPlane.LocalAngles) = (Owner.LocalPosition, Owner.LocalAngles);
        Owner.Hide();
        brokenPlane.Show();
        OnDeath.Raise();
    }

    protected override void Created() => ScoreHolder.OnScore.Listen(this, ResetPlayer);

    protected override void Enabled() => Lives.Reset(lives);

    protected override void Start()
    {
        brokenPlane.Hide();
        isGameOver = false;
    }

    protected override void Step()
    {
        if (isDead)
            return;

        // A press under a pause must not pile up as lift.
        if (Pointer.Pressed && Time.Scale > 0 && !Stage.Interface.IsUnderPointer)
        {
            if (!started)
                StartIn();
            if (!isGameOver)
                Lift();
        }
        Owner.LocalPosition = Owner.LocalPosition with { X = lockX };
        if (!started)
        {
            var phase = Time.Now % 4;
            currentClickHoldValue = (phase < 2 ? phase : 4 - phase) - 1;
            Owner.Position += Owner.Up * currentClickHoldValue * Time.Delta * BobRate;
        }
        myAudio.Pitch = currentClickHoldValue + 2;
    }

    protected override void CollisionBegan2D(Collision2D collision)
    {
        if (collision.Other.Tag != TappyTags.Obstacle || immortal || isGameOver)
            return;
        immortal = true;
        Run(Blink());
        myAudio.PlayOneShot(Sounds.Thud);
        Lives.Lose(playOn: () => { }, gameOver: () =>
        {
            isGameOver = true;
            Die();
        });
    }

    protected override void TriggerEntered2D(Collider2D other)
    {
        if (other.Tag != TappyTags.Star)
            return;
        other.Owner.Destroy();
        GameConstants.AddCoins(CoinsAStar);
        myAudio.PlayOneShot(Sounds.CashSpawn);
    }

    void Lift()
    {
        rb.Velocity = Vector2.Zero;
        rb.AddForce(new(0, liftSpeed));
        rb.AngularVelocity += TipPerTap;
        myAudio.PlayOneShot(Sounds.Whoosh, 0.5f);
    }

    void ResetPlayer()
    {
        if (!isGameOver)
            return;
        (rb.Mass, rb.GravityScale) = (0, 0);
        rb.Velocity = Vector2.Zero;
        RunAfter(Wait.Seconds(SwitchOffDelay), Owner.Hide);
    }

    Routine Blink()
    {
        (float Seconds, bool Shown)[] steps = [(0.2f, false), (0.1f, true), (0.1f, false), (0.1f, true), (0.1f, false)];
        foreach (var (seconds, shown) in steps)
        {
            Looks.IsShown = shown;
            yield return Wait.Seconds(seconds);
        }
        Looks.Show();
        immortal = false;
    }
}
