using Quindle.Game.Levels.Small.SkyRide;
using Quindle.Game.Levels.Small.Throwing;

namespace Quindle.Playtest.Bots;

/// <summary>Works out the ball's arc, and taps when the clouds will be out of its way.</summary>
public sealed class SkyRideBot : Bot
{
    /// <summary>Room to spare between the ball and a cloud, for a shaky hand.</summary>
    const float Margin = 0.9f;

    const float HintSeconds = 1.2f, Sample = 0.04f;

    /// <summary>Clear of every button.</summary>
    static readonly Vector2 Thumb = new(540, 760);

    public override IReadOnlyList<LevelKind> Kinds => [LevelKind.skyride];

    SkyRideLevelManager? Manager => Stage.Scene.FindBelow<SkyRideLevelManager>().SingleOrDefault();

    protected override Routine Win() => Play(gap => gap > Margin);

    /// <summary>Throws into a cloud each time.</summary>
    protected override Routine Lose() => Play(gap => gap < -0.5f);

    Routine Play(Func<float, bool> isGoodGap)
    {
        yield return Wait.Seconds(HintSeconds);
        while (true)
        {
            yield return Wait.Until(() => Manager is { enableBallInstantiation: true, currentBall: { } ball } && ball.Exists()
                && !SkyRideLevelManager.isGameOver && Stage.Interface.HitAt(Thumb) is null
                && isGoodGap(Gap(Lead + 2 * GameTime.FrameLength * Stage.Time.Scale)));
            Hand.Tap(Thumb);
            yield return Hand.Done;
            yield return Wait.Until(() => Manager is not { enableBallInstantiation: true } || SkyRideLevelManager.isGameOver);
        }
    }

    /// <summary>
    /// The least room between the ball and any cloud on a flight that began so many game seconds from now; less than
    /// nothing is a hit.
    /// </summary>
    float Gap(float secondsAhead)
    {
        var manager = Manager!;
        var flight = manager.currentBall!;
        var (start, target) = (manager.BallPosition.Position, manager.ThrowTarget.Position);
        var clouds = Stage.Scene.FindBelow<Shuttle>().Where(cloud => cloud.Owner.IsActive).ToList();
        var least = float.MaxValue;
        foreach (var (time, ball) in Arc.Of(flight, start, target, Sample))
        {
            foreach (var cloud in clouds)
            {
                var clock = cloud.Clock + secondsAhead + time;
                var middle = cloud.Owner.Parent!.PointToWorld(cloud.Middle);
                var at = middle + Vector3.Right * (cloud.Reach * MathF.Sin(clock * MathF.Tau / cloud.Period));
                foreach (var puff in cloud.Owner.Components.OfType<SphereCollider>())
                    least = MathF.Min(least, Vector3.Distance(ball, at + puff.Centre) - puff.WorldRadius - Court.BallRadius);
            }
        }
        return least;
    }
}
