using Quindle.Game.Gameplay;

namespace Quindle.Game.MiniGames.DrawLine;

/// <summary>
/// The draw-line ball. It hangs until the first stroke ends, then rolls along the lines; a net scores, while the
/// bottom or three seconds of lying still cost a life. Either way the next ball comes up from below.
/// </summary>
public sealed class BallBontroller : Component
{
    const float StillSpeed = 0.6f, StallSeconds = 3;
    static readonly Vector2 LaunchForce = new(0, 750);
    const float PoofOffset = 0.5f;

    /// <summary>The last life is gone.</summary>
    public static readonly Signal OnDrawLineGameOver = new();

    /// <summary>A ball went into the net, after its points were added.</summary>
    public static readonly Signal OnDrawLineShotScore = new();

    float gameOverTimer;

    public required Body2D ballRB { get; init; }

    /// <summary>Made once, and moved to each net that scores.</summary>
    public required ParticleEmitter poofFX { get; init; }

    public required SceneObject basketTransform { get; init; }

    public required DrawController drawController { get; init; }

    public required GameManagerDrawLine gameManager { get; init; }

    public bool IsHanging => ballRB.IsKinematic;

    static AudioController? Sounds => AudioController.Instance;

    protected override void Start()
    {
        ballRB.IsKinematic = true;
        gameOverTimer = 0;
        gameManager.isGameOver = false;
    }

    /// <summary>Each new ball is thrown up from below, once the frame in which it came is over.</summary>
    protected override void Enabled() => RunAfter(Wait.EndOfFrame, ThrowUp);

    void ThrowUp()
    {
        if (!gameManager.isStartGame || ballRB.IsKinematic || gameManager.isGameOver)
            return;
        ballRB.Velocity = Vector2.Zero;
        ballRB.AddForce(LaunchForce);
    }

    protected override void Step()
    {
        if (ballRB.IsKinematic)
        {
            if (Pointer.Released && !gameManager.isTap && gameManager.isStartGame)
                ballRB.IsKinematic = false;
            return;
        }
        if (!gameManager.isStartGame || gameManager.isGameOver)
            return;

        // Not reset while the ball moves: stillness adds up over its roll.
        if (ballRB.Velocity.Length() < StillSpeed)
            gameOverTimer += Time.Delta;
        if (gameOverTimer >= StallSeconds)
        {
            gameOverTimer = 0;
            LoseALife();
        }
    }

    protected override void CollisionBegan2D(Collision2D collision)
    {
        switch (collision.Tag)
        {
            case "Net":
                Score();
                break;
            case "Bottom" when !gameManager.isGameOver:
                Sounds?.PlayAudio(Sounds.bounseSound);
                LoseALife();
                break;
            case "Rim":
                Sounds?.PlayAudio(Sounds.rimSound);
                break;
            case "Line" or "Basket":
                Sounds?.PlayAudio(Sounds.bounseSound);
                break;
        }
    }

    protected override void TriggerEntered2D(Collider2D other)
    {
        if (other.Tag != "Money")
            return;
        other.Owner.Hide();
        MoneyManager.Instance?.AddMoney(10);
        Sounds?.PlayAudio(Sounds.coinSound);
        Sparkles.Burst(0.4f).PlayAt(Stage.Scene, other.Owner.Position);
    }

    void Score()
    {
        ScoreManager.Instance?.AddPoint();
        Sounds?.PlayAudio(Sounds.netSound);
        poofFX.Owner.Position = basketTransform.Position + new Vector3(PoofOffset, 0, 0);
        poofFX.Owner.Hide();
        poofFX.Owner.Show();
        OnDrawLineShotScore.Raise();
        NextBall();
    }

    void LoseALife() => Lives.Lose(NextBall, () =>
    {
        gameManager.isGameOver = true;
        OnDrawLineGameOver.Raise();
    });

    /// <summary>Moves the basket, wipes the lines and, while the run goes on, sends the next ball up.</summary>
    void NextBall()
    {
        gameManager.ChangeBasketPosition();
        drawController.Reset();
        Owner.Hide();
        if (!gameManager.isGameOver)
            gameManager.ChangeWarningObjectPos();
    }
}
