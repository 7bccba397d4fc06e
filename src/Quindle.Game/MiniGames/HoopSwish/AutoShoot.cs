using Quindle.Game.Gameplay;

namespace Quindle.Game.MiniGames.HoopSwish;

/// <summary>Fires balls from its spawn points, one an interval, while a run goes on. Each ball goes back to its pool later.</summary>
public sealed class AutoShoot : Component
{
    /// <summary>Longer than any flight: by then a ball has fallen far below the hoop.</summary>
    const float SecondsOut = 5;

    const int SpecialOdds = 5;

    /// <summary>
    /// The press that starts a run only starts it: the first ball leaves a moment later, once the start menu has gone
    /// and the player's eye can find the launchers.
    /// </summary>
    const float FirstLaunchDelay = 1;

    static readonly Vector3 Spin = new(45, 0, 0);

    /// <summary>Whether launches may go on. The grader clears it.</summary>
    public static bool startShooting { get; set; }

    /// <summary>A ball was launched an interval ago.</summary>
    public static readonly Signal BallThrown = new();

    public required IReadOnlyList<SceneObject> spawnPoints { get; init; }

    public required BallPooling Pool { get; init; }

    /// <summary>Pops at the spawn point that fires.</summary>
    public Action<SceneObject>? Fired { get; init; }

    public int forceX { get; init; }

    public int forceY { get; init; }

    public int forceZ { get; init; }

    public float intervall { get; set; } = 1;

    public float intervall_timeMode { get; init; } = 1;

    float startIntervall;
    readonly float minIntervall = 1;

    public static void GameIsOver() => startShooting = false;

    public void ChangeShootIntervall(float _time)
    {
        if (intervall <= minIntervall)
        {
            return;
        }
        intervall -= _time;
    }

    protected override void Created()
    {
        GameManagerSwish.OnGameOver.Listen(this, GameIsOver);
        GameManagerSwish.OnGameStart.Listen(this, StartGame);
        GameManagerSwish.OnTimeInterVallChanged.Listen(this, ChangeShootIntervall);
    }

    protected override void Start()
    {
        if (spawnPoints.Count == 0)
            Log.Warning("Please set the Spawnpoint..");
        startShooting = false;
        startIntervall = intervall;
    }

    void StartGame(GameType _modus)
    {
        intervall = _modus == GameType.ScoreMode ? startIntervall : intervall_timeMode;
        startShooting = true;
        Run(Launches());
    }

    Routine Launches()
    {
        yield return Wait.Seconds(FirstLaunchDelay);
        while (GameManagerSwish.instance is { gameOver: false } && startShooting)
        {
            var (ball, spawn) = NextBall();
            var body = ball.Get<Body>();
            body.IsKinematic = false;
            body.AddForce(new Vector3(forceX, forceY, forceZ));
            body.AddAngularImpulse(Spin);
            Fired?.Invoke(spawn);
            RunAfter(Wait.Seconds(SecondsOut), () =>
            {
                ball.Hide();
                Pool.ReturnBlockToQueue(ball);
            });
            yield return Wait.Seconds(intervall);
            BallThrown.Raise();
        }
    }

    (SceneObject Ball, SceneObject Spawn) NextBall()
    {
        var spawn = Random.Pick(spawnPoints);
        var isSpecial = GameManagerSwish.instance!.difficultyLevel > 1 && Random.Range(1, SpecialOdds + 1) == 2;
        var ball = isSpecial ? Pool.GetSpecialBall() : Pool.GetRandomBall();
        (ball.Position, ball.Rotation) = (spawn.Position, spawn.Rotation);
        ball.Show();
        ball.Get<SphereCollider>().IsTrigger = false;
        var body = ball.Get<Body>();
        (body.Velocity, body.AngularVelocity) = (Vector3.Zero, Vector3.Zero);

        // A ball that touched the ring on an earlier flight starts this one clean.
        if (Hoop.instance is { } hoop && hoop.ballIDHasHitRing == ball.Id)
            hoop.ballIDHasHitRing = 0;
        return (ball, spawn);
    }
}
