using Quindle.Game.Gameplay;
using Quindle.Game.Levels.Small.Throwing;

namespace Quindle.Game.Levels.Small.StraightSlide;

/// <summary>Three balls in a slingshot chute on the court: pull one back, and let go as the sliding hoop lines up.</summary>
public sealed class StraightSlideLevel : LevelType
{
    const float WordsHeight = 780;

    StraightSlideBallSpawner spawner = null!;

    public override CourtUse Court => CourtUse.Scenery;

    public override HudLayout Hud => new() { Stars = true };

    /// <summary>
    /// The hand pulls the ball right back, holds it there, and lets go just as the sliding hoop crosses the chute's
    /// line, each time that it does, which is the moment that a player's ball must leave to meet it.
    /// </summary>
    public override Widget BuildHudPiece()
    {
        var hoop = spawner.Owner.FindBelow<Shuttle>().Single();
        var crossings = hoop.Period / 2;
        var hand = PointingHand.Drag(share => new Vector2(0, -PullPixels) * Ease.InOutSine.At(Maths.Share(0, PullShare, share)),
            crossings - PointingHand.ReachSeconds - PointingHand.LiftSeconds, hasTrail: true);
        hand.Clock = () => Maths.Wrap(hoop.Clock + hand.SecondsToLift, crossings);
        return new IdleHint(hand, "Pull right back, let go as the hoop lines up", default, WordsHeight)
        {
            PointsAt = spawner.spawnPosition,
            IsApt = () => StraightSlideTouchControl.instance is { ball: var ball } && ball.Exists()
                && !ball.Owner.Get<StraightSlideBall>().thrown,
        };
    }

    /// <summary>
    /// How far the hint's hand pulls, and over what share of its time down, which it then holds until the lift: with
    /// its reach and lift, a gesture lasts as long as the hoop takes from one crossing to the next.
    /// </summary>
    const float PullPixels = 250, PullShare = 0.4f;

    protected override void Build(SceneObject root) => spawner = root.AddChild(StraightSlideScene.Create());

    protected internal override void Bind()
    {
        On(StraightSlideBallSpawner.OnRingCollision, StraightSlideLevelSuccess);
        On(StraightSlideBallSpawner.OnFloorCollision, Hub.LevelFailed);
    }

    /// <summary>The camera comes back from the last ball, to show the launcher and the hoop under the result.</summary>
    protected internal override void Decided(bool isWon) => spawner.vCam.Follows = spawner.spawnPosition;

    public override void Freeze(bool isFrozen) => StraightSlideTouchControl.instance?.IsFrozen = isFrozen;

    /// <summary>One star for each basket. A ball that drops through the net twice can count four, which is three.</summary>
    void StraightSlideLevelSuccess()
    {
        switch (Math.Min(spawner.successfullShots, spawner.totalShots))
        {
            case 1:
                Hub.Target1Achieved();
                break;
            case 2:
                Hub.Target2Achieved();
                break;
            case 3:
                Hub.Target3AchievedWithDelay(StarsDelay);
                break;
        }
    }

    /// <summary>Lets the last ball drop out of the net before the three stars.</summary>
    const float StarsDelay = 1.5f;
}
