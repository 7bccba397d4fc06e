using Quindle.Game.Gameplay;

namespace Quindle.Game.MiniGames.DunkShot;

/// <summary>Sling the ball from basket to basket up the screen: each dunk scores, and each fall costs a life.</summary>
public sealed class DunkShotLevel : LevelType
{
    const float HideAfterGrading = 1.5f;

    /// <summary>The words go in the open sky above the baskets.</summary>
    const float WordsHeight = 1150;

    DunkShotLevelSetter setter = null!;
    BallControllerDS ball = null!;

    public override HudLayout Hud => new() { Stars = true, Lives = true };

    protected override void Build(SceneObject root)
    {
        var backdrop = root.AddChild("Backdrop camera", new(0, 0, -20))
            .Add(new Camera { Rank = 1, HalfHeight = DunkShotScene.HalfHeight, Backdrop = Backdrops.Clouds(BackdropMood.Day) });
        (var game, setter, ball) = DunkShotScene.Create(backdrop);
        root.AddChild(game);
    }

    /// <summary>The hint is the game's tutorial too: it shows the pull until the first press.</summary>
    public override Widget BuildHudPiece() => setter.tutorial = new IdleHint(
        PointingHand.Drag(-170, -130), "Pull back, aim and let go!", default, WordsHeight)
    {
        PointsAt = ball.Owner,
        IsApt = () => GameManagerDS.instance is { isStart: true } && ball.IsResting,
    };

    protected internal override void Bind()
    {
        On(BallControllerDS.SuccessfulDunk, ShowScore, DunkShotLevelCompleteCheck);
        On(BallControllerDS.OnDunkShotGameOver, DunkShotLevelCompleteCheck);
    }

    protected internal override void PassAnyway()
    {
        Hub.Target1Achieved();
        setter.ActivateDunkShotComponents(HideAfterGrading, false);
    }

    /// <summary>Grades the run once it is over, and then takes the game away.</summary>
    void DunkShotLevelCompleteCheck()
    {
        if (GameManagerDS.instance is not { isGameOver: true } || Hub.IsDecided)
            return;
        Hub.GradeByScore();
        setter.ActivateDunkShotComponents(HideAfterGrading, false);
    }
}
