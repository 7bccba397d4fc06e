using Quindle.Game.Gameplay;

namespace Quindle.Game.MiniGames.TappyBall;

/// <summary>Tap to keep a winged ball in the air, and fly it through the hoops without touching anything.</summary>
public sealed class TappyBallLevel : LevelType
{
    const int HighHoopsDesign = 40;

    public override HudLayout Hud => new() { Stars = true, Lives = true };

    public override Widget BuildHudPiece() => new IdleHint(PointingHand.Tap(), "Keep tapping to fly through the hoops", new(480, 1000));

    protected override void Build(SceneObject root) => root.AddChild(TappyBallScene.Create());

    protected internal override void SetUp(int design)
    {
        if (design == HighHoopsDesign)
            SceneLooper.BasketsSpawnRange(4, 5.5f);
        else
            SceneLooper.BasketsSpawnRange(4, 4);
    }

    protected internal override void Bind()
    {
        On(ScoreHolder.OnScore, ShowScore, TappyBallLevelCompleteCheck);
        On(PlaneMovement.OnDeath, TappyBallLevelCompleteCheck);
    }

    /// <summary>Grades by the score once the flight is over.</summary>
    public void TappyBallLevelCompleteCheck()
    {
        if (!PlaneMovement.isGameOver || Hub.IsDecided)
            return;
        var isPassed = Table.StarsForScore > 0;
        Hub.GradeByScore();
        if (isPassed)
            Hub.Shower2DConfetti();
    }

    protected internal override void PassAnyway()
    {
        Hub.Target1Achieved();
        Hub.Shower2DConfetti();
    }
}
