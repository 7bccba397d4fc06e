/*
 * Joins the draw-line game to the level: Build makes the scene, keeps its ball and manager, and
 * hands the hidden game to a DrawLineController, which shows it a moment later. The ball's two
 * signals then drive the end: a scored shot shows the score before the end check runs, while a
 * lost game goes straight to the check. The check waits for the manager's isGameOver, which
 * ScoreManager sets once the third target is reached.
 */
using Quindle.Game.Gameplay;

namespace Quindle.Game.MiniGames.DrawLine;

/// <summary>Draw lines for the ball to roll along into the hoop: each net scores, and each lost ball costs a life.</summary>
public sealed class DrawLineLevel : LevelType
{
    const int LinesOnItsDesign = 2, ItsDesign = 61;
    const float HintIdleSeconds = 90;

    BallBontroller ball = null!;
    GameManagerDrawLine manager = null!;

    public override float TimeScale => 1;

    public override HudLayout Hud => new() { Stars = true, Lives = true };

    protected override void Build(SceneObject root)
    {
        var backdrop = root.AddChild("Backdrop camera", new(0, 0, -20))
            .Add(new Camera { Rank = 1, Backdrop = Backdrops.Tabletop(BackdropMood.Mint) });
        (var game, ball, manager) = DrawLineScene.Create(backdrop);
        root.AddChild(game);
        root.AddChild("Setter").Add(new DrawLineController { DrawLineComponents = game });
    }

    protected internal override void SetUp(int design)
    {
        if (design == ItsDesign)
            GameConstants.drawlinescount = LinesOnItsDesign;
    }

    /// <summary>
    /// Build must have run first, for ball.Owner is read here at once, while IsApt is asked later.
    /// The drag path bows by 60 at its middle: share 0.5 gives (150, -105), and share 1 ends at
    /// (300, -330).
    /// </summary>
    public override Widget BuildHudPiece() => new IdleHint(
        PointingHand.Drag(share => new Vector2(share * 300, -share * 330 + MathF.Sin(share * MathF.PI) * 60)),
        "Draw a slide under the ball!", default)
    {
        IdleSeconds = HintIdleSeconds,
        PointsAt = ball.Owner,
        IsApt = () => ball.Owner.IsActive && ball.IsHanging,
    };

    protected internal override void Bind()
    {
        On(BallBontroller.OnDrawLineShotScore, ShowScore, DrawLineLevelCompleteCheck);
        On(BallBontroller.OnDrawLineGameOver, DrawLineLevelCompleteCheck);
    }

    protected internal override void PassAnyway()
    {
        Hub.Target1Achieved();
        DrawController.instance?.ShowerConfetti();
    }

    /// <summary>Grades the run once it is over; a pass rains confetti. The game stays on the screen.</summary>
    void DrawLineLevelCompleteCheck()
    {
        // IsDecided keeps a later signal from grading the run again.
        if (!manager.isGameOver || Hub.IsDecided)
            return;
        Hub.GradeByScore();
        if (GameConstants._LevelEndStatus == GameConstants.LevelEndStatus.pass)
            DrawController.instance?.ShowerConfetti();
    }
}
