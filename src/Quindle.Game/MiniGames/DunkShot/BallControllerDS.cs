using Quindle.Game.Gameplay;

namespace Quindle.Game.MiniGames.DunkShot;

/// <summary>
/// The dunk-shot ball. Pulled back and let go, it flies toward the next basket along the dotted path; a dunk scores
/// and hangs a new basket above, and a fall to the floor costs a life and puts the ball back.
/// </summary>
public sealed class BallControllerDS : Component
{
    const float ForceLimit = 2000;
    const float StillSpeed = 0.1f, StallSeconds = 2;
    const float DotsPerSecond = 30, DotDepth = -1, DotShrink = 0.05f;
    const int FirstSmallDot = 11;
    const int PointsPerDunk = 3, StarsPerStar = 10;
    /// <summary>How far out a basket hangs from the middle, and how far it leans inward.</summary>
    internal const float BasketSide = 2.4f, BasketTilt = 30;

    const float LeastRise = 1, MostRise = 2.5f;
    const float BlinkDelay = 0.25f, BlinkSeconds = 0.2f;
    const int Blinks = 3;

    /// <summary>A dunk scored, after its points were added.</summary>
    public static readonly Signal SuccessfulDunk = new();

    /// <summary>The last life is gone.</summary>
    public static readonly Signal OnDunkShotGameOver = new();

    Body2D ballRigidbody = null!;
    Collider2D ballCollider = null!;
    bool aiming, isShot;
    Vector3 startPos;
    int basketCounter;
    float gameOverTimer;

    /// <summary>Where the ball lay when it was last shot, which is where a fall puts it back.</summary>
    Vector3 launchedFrom;

    /// <summary>Force for each logical pixel of pull.</summary>
    public required float power { get; init; }

    public int minForce { get; init; } = 350;

    public int lives { get; init; } = 3;

    public required int dotsValut { get; init; }

    public required Func<SceneObject> dotPrefab { get; init; }

    public required SceneObject dotsTransform { get; init; }

    public List<SceneObject> dotsObjects { get; } = [];

    /// <summary>The ball that shows; it is what blinks.</summary>
    public required BallRenderer SpriteRenderer { get; init; }

    public required BasketPoolManagerDS Pool { get; init; }

    /// <summary>Whatever keeps the ball from being aimed just now, such as an open shop.</summary>
    public Func<bool> IsHeldBack { get; set; } = () => false;

    /// <summary>The basket taken most recently from the pool: the next target.</summary>
    public SceneObject? lastBasket { get; private set; }

    /// <summary>Neither aimed nor on its way, as before the first shot or after a dunk.</summary>
    public bool IsResting => !aiming && !isShot;

    /// <summary>Still hanging where it started, before the first shot.</summary>
    public bool IsHanging => ballRigidbody.IsKinematic;

    public Vector2 Velocity => ballRigidbody.Velocity;

    static GameManagerDS Manager => GameManagerDS.instance!;

    static AudioControllerDS? Sounds => AudioControllerDS.Instance;

    /// <summary>The force that a pull from one screen point to another gives, before its limits.</summary>
    public Vector2 PullForce(Vector2 from, Vector2 to) => (from - to) * power;

    /// <summary>The force that a launch applies for a pull's force: a short or downward pull goes straight up.</summary>
    public Vector2 Limited(Vector2 force)
    {
        if (force.Y < minForce)
            return new(0, minForce);
        if (force.X < -ForceLimit)
            return force with { X = -ForceLimit };
        if (force.Y > ForceLimit)
            return force with { Y = ForceLimit };
        return force;
    }

    protected override void Start()
    {
        ballRigidbody = Owner.Get<Body2D>();
        ballCollider = Owner.Get<Collider2D>();
        ballRigidbody.IsKinematic = true;
        ballCollider.IsEnabled = false;
        startPos = Owner.Position;
        for (var i = 0; i < dotsValut; i++)
        {
            var dot = dotsTransform.AddChild(dotPrefab());
            if (i >= FirstSmallDot)
            {
                var scale = 1 - DotShrink * (i - FirstSmallDot);
                dot.LocalScale = new(scale, scale, 0);
            }
            dotsObjects.Add(dot);
        }
        dotsTransform.Hide();
        Manager.isStart = true;
        Lives.Reset(lives);
    }

    protected override void Step()
    {
        if (!isShot)
        {
            Aim();
            return;
        }

        // Not reset while the ball moves: stillness adds up over the flight.
        if (ballRigidbody.Velocity.Length() <= StillSpeed)
        {
            gameOverTimer += Time.Delta;
            if (gameOverTimer >= StallSeconds && !aiming)
            {
                gameOverTimer = 0;
                isShot = false;
            }
        }
    }

    /// <summary>A press that starts, rests or ends over the interface is no pull.</summary>
    bool TouchDown() =>
        !Pointer.IsPresent || Pointer.Phase == PointerPhase.Moved || !Stage.Interface.IsUnderPointer;

    void Aim()
    {
        if (Time.Scale != 0 && TouchDown() && Pointer.IsDown && !IsHeldBack())
        {
            if (!aiming)
            {
                aiming = true;
                startPos = Pointer.Position.WithZ(0);
                dotsTransform.Show();
            }
            PlaceDots();
        }
        else if (aiming)
        {
            Launch();
        }
    }

    void Launch()
    {
        launchedFrom = Owner.Position;
        Sounds?.PlayAudio(Sounds.shotSound);
        ballRigidbody.IsKinematic = false;
        ballCollider.IsEnabled = true;
        ballRigidbody.AddForce(Limited(PullForce(startPos.XY, Pointer.Position)));
        (aiming, isShot) = (false, true);
        dotsTransform.Hide();
        lastBasket ??= Pool.GetPooledObject();
    }

    /// <summary>The dots show the pull as it is, before the launch limits it.</summary>
    void PlaceDots()
    {
        var velocity = PullForce(startPos.XY, Pointer.Position) * Time.PhysicsStep / ballRigidbody.Mass;
        var gravity = Physics2D.Gravity;
        var origin = Owner.Position.XY;
        for (var i = 0; i < dotsObjects.Count; i++)
        {
            var t = i / DotsPerSecond;
            dotsObjects[i].Position = (origin + velocity * t + gravity * (t * t / 2)).WithZ(Owner.Position.Z + DotDepth);
        }
    }

    protected override void CollisionBegan2D(Collision2D collision)
    {
        switch (collision.Tag)
        {
            case "Floor":
                Sounds?.PlayAudio(Sounds.bounseSound);
                Lives.Lose(PutBack, GameOver);
                break;
            case "Rim":
                Sounds?.PlayAudio(Sounds.rimSound);
                break;
            case "Wall":
                Sounds?.PlayAudio(Sounds.bounseSound);
                break;
        }
    }

    protected override void TriggerEntered2D(Collider2D other)
    {
        isShot = false;
        switch (other.Tag)
        {
            case "Net":
                Dunk(other);
                break;
            case "Star":
                if (other.Owner.FindAbove<BasketControllerDS>() is { } holder)
                    holder.TakeStar();
                else
                    other.Owner.Hide();
                MoneyManagerDS.Instance?.AddMoney(StarsPerStar);
                Sounds?.PlayAudio(Sounds.coinSound);
                break;
        }
    }

    void Dunk(Collider2D net)
    {
        aiming = false;
        var basket = net.Owner.FindAbove<BasketControllerDS>();
        basket?.Swish();
        net.IsEnabled = false;

        GameConstants.CurrentScore += PointsPerDunk;
        if (GameConstants.CurrentScore >= LevelDetailSetterController.instance!.TargetScore_3)
            Manager.isGameOver = true;
        SuccessfulDunk.Raise();
        CameraFollowDS.cameraIsMove = true;
        Sounds?.PlayAudio(Sounds.netSound);
        PlaceNextBasket();
    }

    void PlaceNextBasket()
    {
        lastBasket = Pool.GetPooledObject();
        if (lastBasket is null)
            return;
        var side = basketCounter == 0 ? -1 : 1;
        basketCounter = 1 - basketCounter;
        var rise = Random.Range(LeastRise, MostRise);
        lastBasket.LocalPosition = new(side * BasketSide, Owner.LocalPosition.Y + rise, 0);
        lastBasket.LocalAngles = new(0, 0, side * BasketTilt);
        lastBasket.Show();
    }

    /// <summary>
    /// After a fall with a life to spare, the ball hangs again where it was shot from. Put into the target basket, as
    /// it once was, it dropped through the net and scored the dunk that it had missed.
    /// </summary>
    void PutBack()
    {
        Run(Blink());
        if (Manager.isGameOver)
            return;
        ballRigidbody.IsKinematic = true;
        ballCollider.IsEnabled = false;
        Owner.Position = launchedFrom;
    }

    void GameOver()
    {
        if (Manager.isGameOver)
            return;
        Manager.isGameOver = true;
        OnDunkShotGameOver.Raise();
    }

    Routine Blink()
    {
        (aiming, isShot) = (false, false);
        SpriteRenderer.IsEnabled = false;
        ballRigidbody.Velocity = Vector2.Zero;
        yield return Wait.Seconds(BlinkDelay);
        for (var blink = 0; blink < Blinks; blink++)
        {
            SpriteRenderer.IsEnabled = false;
            yield return Wait.Seconds(BlinkSeconds);
            SpriteRenderer.IsEnabled = true;
            yield return Wait.Seconds(BlinkSeconds);
        }
    }
}
