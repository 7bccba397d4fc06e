using Quindle.Game.Gameplay;

namespace Quindle.Game.Levels.Small.Slingshot;

/// <summary>Pull a ball back in its sling, aim and let go: a full, straight pull drops it through the hoop.</summary>
public sealed class SlingshotLevel : LevelType
{
    /// <summary>The design with one sling that is reloaded; the other has three.</summary>
    const int OneSling = 14;

    const float WordsHeight = 260;

    SlingShotLevelManager manager = null!;

    static bool IsOneSling => SlingShotLevelManager.instance?.slingCount == SlingShotLevelManager.Slings.onesling;

    public override CourtUse Court => CourtUse.Scenery;

    public override HudLayout Hud => IsOneSling ? new() { Stars = true, Counter = HudCounter.Shots } : new();

    IdleHint? hint;

    public override Widget BuildHudPiece() => hint = new IdleHint(PointingHand.Drag(0, -260),
        "Pull all the way back, let go!", default, WordsHeight)
    {
        IsApt = () => Waiting() is not null,
    };

    /// <summary>The hint points at whichever ball waits.</summary>
    protected override void Animate() => hint?.PointsAt = Waiting();

    protected override void Build(SceneObject root) => manager = root.AddChild(SlingshotScene.Create());

    protected internal override void SetUp(int design) =>
        manager.slingCount = design == OneSling ? SlingShotLevelManager.Slings.onesling : SlingShotLevelManager.Slings.threeslings;

    protected internal override void Bind()
    {
        On(SlingTouchControl.LevelCompleted, SlingShotCompleteCheck);
        if (IsOneSling)
            On(SlingShotBall.OnThrowFinished, Hub.CheckLevelComplete);
    }

    public override void Freeze(bool isFrozen) => SlingTouchControl.instance?.IsFrozen = isFrozen;

    protected internal override void Decided(bool isWon) => SlingTouchControl.instance?.isCompleted = true;

    /// <summary>Three slings pass with a ball through the net, and fail with none.</summary>
    void SlingShotCompleteCheck()
    {
        if (SlingShotBall.Score <= 0)
            Hub.LevelFailed();
        else
            Hub.Target3Achieved();
    }

    /// <summary>The ball that waits to be pulled, if there is one.</summary>
    static SceneObject? Waiting() => SlingTouchControl.instance is { isCompleted: false, count: var count, balls: var balls }
        && count < balls.Length && balls[count] is { } ball && ball.Exists()
        && ball.Find<SlingShotBall>() is { IsReleased: false } ? ball : null;

    /// <summary>A loss passes with all three stars.</summary>
    protected internal override void PassAnyway() => Hub.Target3Achieved();
}
