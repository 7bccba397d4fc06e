using Quindle.Game.Gameplay;

namespace Quindle.Game.MiniGames.BounceBall;

/// <summary>
/// Drag sideways to steer a bouncing ball down a runway: through the gates for points, round spikes and holes, which
/// cost a life each. Three lives; the top target ends the run at once.
/// </summary>
public sealed class BounceBallLevel : LevelType
{
    readonly BounceBallScreen screen = new();

    public override float TimeScale => 1;

    public override HudLayout Hud => new() { Stars = true, Lives = true };

    protected override void Build(SceneObject root)
    {
        var anchor = root.AddChild("Bounce ball anchor");
        anchor.Add(new BouncingBallLevelSetter { BounceBallComponents = () => BounceBallScene.Build(screen), InstantiatePosition = anchor });
    }

    public override Widget BuildHudPiece() => screen.Build();

    protected internal override void Bind()
    {
        On(BallControllerBB.OnGameOver, BounceBallLevelCompleteCheck);
        On(ScoreManagerBB.scoreChanged, BounceBallLevelCompleteCheck);
    }

    /// <summary>The run is lost: the score so far decides the stars, if any.</summary>
    void BounceBallLevelCompleteCheck() => Hub.GradeByScore();

    /// <summary>A point: graded at once only when it ended the run.</summary>
    void BounceBallLevelCompleteCheck(int score)
    {
        ShowScore();
        if (GameManagerBB.Instance is { isGameOver: true })
            Hub.GradeByScore();
    }
}
