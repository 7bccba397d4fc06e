namespace Quindle.Game.Levels.Small.DropBall;

/// <summary>Takes up the balls one after another, and drops each a second later, wherever the swing has carried it.</summary>
public sealed class DropBallClaw : Component
{
    const float SecondsBetweenBalls = 3.5f, SecondsHeld = 1;

    public static DropBallClaw? instance { get; private set; }

    public required Func<SceneObject> ballPrefab { get; init; }

    /// <summary>The swinging claw, under which a new ball is placed.</summary>
    public required SceneObject claw { get; init; }

    /// <summary>Where a new ball lies in the claw.</summary>
    public required SceneObject instantiatePos { get; init; }

    public SceneObject? instantiatedBall { get; private set; }

    public required Animator clawAnim { get; init; }

    public int noOfBalls { get; init; } = 3;

    /// <summary>The balls caught so far.</summary>
    public int ballsDestroyed { get; set; }

    /// <summary>The machine's parts that take the level's look.</summary>
    public required IReadOnlyList<MeshRenderer> objects { get; init; }

    /// <summary>The two looks of those parts; any other setting leaves them as they are.</summary>
    public required IReadOnlyList<Material> dropBallMaterials { get; init; }

    /// <summary>A ball has been let go.</summary>
    public event Action? BallReleased;

    protected override void Created() => instance ??= this;

    protected override void Destroyed()
    {
        if (instance == this)
            instance = null;
    }

    protected override void Enabled()
    {
        ballsDestroyed = 0;
        Run(InstantiateBalls());
        foreach (var part in objects)
        {
            if (GameConstants.dropBallColor is 0 or 1)
                part.Material = dropBallMaterials[GameConstants.dropBallColor];
        }
    }

    Routine InstantiateBalls()
    {
        for (var i = 0; i < noOfBalls; i++)
        {
            yield return Wait.Seconds(SecondsBetweenBalls);
            InstantiateNewBall();
        }
    }

    public void InstantiateNewBall()
    {
        instantiatedBall = claw.AddChild(ballPrefab()).At(instantiatePos.LocalPosition);
        instantiatedBall.LocalRotation = instantiatePos.LocalRotation;
        Run(ReleaseBall(SecondsHeld));
    }

    Routine ReleaseBall(float delay)
    {
        yield return Wait.Seconds(delay);
        if (!instantiatedBall.Exists())
            yield break;
        instantiatedBall.Get<Body>().HasGravity = true;
        // Out of the claw, and free of its swing, but still in the machine.
        instantiatedBall.SetParent(Owner);
        clawAnim.Play("OpenClaw");
        BallReleased?.Invoke();
    }
}
