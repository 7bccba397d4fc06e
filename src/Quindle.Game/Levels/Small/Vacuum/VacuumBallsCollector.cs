using Quindle.Game.Gameplay;
using Quindle.Game.Ui.Hud;

namespace Quindle.Game.Levels.Small.Vacuum;

/// <summary>Drops the balls in one by one, and tells when every pen holds all the balls of its colour.</summary>
public sealed class VacuumBallsCollector : Component
{
    /// <summary>Between one ball and the next.</summary>
    const float SpawnSeconds = 0.5f;

    const float AsideSpeed = 1.5f;

    /// <summary>Raised once, when every pen is full.</summary>
    public static readonly Signal PortionsCompleted = new();

    public static VacuumBallsCollector? instance { get => field.OrNull(); private set; }

    /// <summary>Makes a ball of each colour.</summary>
    public required IReadOnlyList<Func<SceneObject>> BallTypes { get; init; }

    public int generatedTypes { get; private set; }

    public SceneObject?[] TotalBalls { get; private set; } = [];

    public int ballsPerSection { get; init; } = 5;

    /// <summary>Where balls drop in: clear of the pens, and under the nozzle.</summary>
    public required IReadOnlyList<SceneObject> position { get; init; }

    public int completedPortions { get; private set; }

    public required IReadOnlyList<VacuumBallCounter> portions { get; init; }

    public bool isCompleted { get; private set; }

    /// <summary>The colour buttons and the goal over the floor.</summary>
    public required Widget Canvas { get; init; }

    /// <summary>Colours the balls, and the goal, as the level's look says.</summary>
    public Action<SceneObject, bool>? Paint { get; init; }

    public void ResetBallPosition(SceneObject ball)
    {
        ball.Position = position[Random.Range(0, position.Count)].Position;
        ball.Get<Body>().Velocity = Vector3.Zero;
    }

    public void CheckForCompletedPortions()
    {
        completedPortions = portions.Count(portion => portion.IsComplete);
        if (completedPortions != BallTypes.Count)
            return;
        GameConstants.CurrentScore = (int)LevelDetailSetterController.instance!.TargetScore_3;
        HudController.instance?.UpdateStarsPanel();
        isCompleted = true;
        PortionsCompleted.Raise();
    }

    /// <summary>
    /// Fills the star bar by the share of all the balls that lie in their own pens, so that it moves as they fill; the
    /// top target comes only with the last pen.
    /// </summary>
    public void ShowProgress()
    {
        if (isCompleted || LevelDetailSetterController.instance is not { } table)
            return;
        var total = ballsPerSection * BallTypes.Count;
        var penned = portions.Sum(portion => Math.Clamp(portion.ballsCounter, 0, ballsPerSection));
        GameConstants.CurrentScore = penned >= total ? (int)table.TargetScore_3 : (int)(table.TargetScore_3 * penned / total);
        HudController.instance?.UpdateStarsPanel();
    }

    /// <summary>True while any ball rises to the nozzle.</summary>
    public bool BallsMovingUp() => TotalBalls.Any(ball => ball.Exists() && ball.Get<VacuumBall>().moveUp);

    protected override void Created() => instance ??= this;

    protected override void Enabled()
    {
        VacuumBallCounter.OnPortionComplete.Listen(this, CheckForCompletedPortions);
        PortionsCompleted.Listen(this, ShowerConfetti);
        isCompleted = false;
        Run(Spawn());
    }

    protected override void Disabled()
    {
        VacuumBallCounter.OnPortionComplete.Forget(this);
        PortionsCompleted.Forget(this);
        foreach (var ball in TotalBalls)
        {
            if (ball.Exists())
                Paint?.Invoke(ball, false);
        }
    }

    Routine Spawn()
    {
        generatedTypes = 0;
        TotalBalls = new SceneObject?[ballsPerSection * BallTypes.Count];
        for (var type = 0; type < BallTypes.Count; type++)
        {
            for (var i = 0; i < ballsPerSection; i++)
            {
                yield return Wait.Seconds(SpawnSeconds);
                var ball = Stage.Scene.AddChild(BallTypes[generatedTypes]());
                ball.Position = position[Random.Range(0, position.Count)].Position;
                ball.Rotation = Quaternion.Identity;
                // A little push aside, so that balls that drop on one spot do not stand in a tower.
                var aside = Random.Range(0f, MathF.Tau);
                ball.Get<Body>().Velocity = new Vector3(MathF.Cos(aside), 0, MathF.Sin(aside)) * AsideSpeed;
                TotalBalls[type * ballsPerSection + i] = ball;
            }
            generatedTypes++;
        }
        foreach (var ball in TotalBalls)
            Paint?.Invoke(ball!, true);
    }

    void ShowerConfetti()
    {
        Canvas.Hide();
        GameplayManager.instance?.SetConfetti(GameplayManager.confettiType.confetti2D);
    }
}
