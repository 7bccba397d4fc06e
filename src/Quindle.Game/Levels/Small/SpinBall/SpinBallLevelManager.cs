namespace Quindle.Game.Levels.Small.SpinBall;

/// <summary>Builds the ball on its finger when the level starts, and holds the spin bar.</summary>
public sealed class SpinBallLevelManager : Component
{
    public static SpinBallLevelManager? instance { get; private set; }

    public required Func<SceneObject> levelPrefab { get; init; }

    public SceneObject? SpinBallComponents { get; private set; }

    /// <summary>How fast the ball turns, as a share of the speed that wins.</summary>
    public required ProgressBar barFiller { get; init; }

    /// <summary>Input and the bar are live.</summary>
    public bool startLevel { get; private set; }

    /// <summary>The bar has filled.</summary>
    public bool isGameOver { get; set; }

    protected override void Created() => instance ??= this;

    protected override void Destroyed()
    {
        if (instance == this)
            instance = null;
    }

    protected override void Start()
    {
        (startLevel, isGameOver) = (true, false);
        SpinBallComponents = Owner.AddChild(levelPrefab());
    }

    public void ActivateSpinBallComponents(bool state) => SpinBallComponents?.IsShown = state;

    public void FillBar(float value) => barFiller.Fill = value;
}
