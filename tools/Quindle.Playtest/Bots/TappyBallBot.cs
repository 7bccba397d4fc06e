using Quindle.Game.MiniGames.TappyBall;

namespace Quindle.Playtest.Bots;

/// <summary>Taps whenever the flyer would sink below the middle of the next hoop; to lose, it only hops along the ground.</summary>
public sealed class TappyBallBot : Bot
{
    /// <summary>Where the flyer floats when no hoop is coming.</summary>
    const float CruiseY = 0;

    /// <summary>Below this upward speed another tap will not overshoot.</summary>
    const float RisingSpeed = 0.5f;

    const float HopSeconds = 1.2f;

    static readonly Vector2 Thumb = new(540, 700);

    public override IReadOnlyList<LevelKind> Kinds => [LevelKind.tappyball];

    protected override Routine Win()
    {
        while (true)
        {
            yield return Wait.NextFrame;
            if (Flyer() is not { } flyer)
                continue;
            var body = flyer.rb;
            if (!flyer.started)
            {
                // Before the first tap it only bobs, and where it bobs hangs on the clock: a tap sets it going.
                Hand.Tap(Thumb);
                yield return Hand.Done;
                continue;
            }
            var ahead = flyer.Owner.Position.Y + body.Velocity.Y * Lead;
            if (ahead < TargetY(flyer) && body.Velocity.Y < RisingSpeed)
            {
                Hand.Tap(Thumb);
                yield return Hand.Done;
            }
        }
    }

    protected override Routine Lose()
    {
        while (true)
        {
            Hand.Tap(Thumb);
            yield return Hand.Done;
            yield return Wait.RealSeconds(HopSeconds);
        }
    }

    PlaneMovement? Flyer() => Stage.Scene.FindBelow<PlaneMovement>().FirstOrDefault();

    /// <summary>The middle of the nearest hoop that is still ahead.</summary>
    float TargetY(PlaneMovement flyer) => Stage.Scene.FindBelow<Basket>()
        .Where(basket => basket.Ring.Position.X > flyer.Owner.Position.X - 0.3f)
        .OrderBy(basket => basket.Ring.Position.X)
        .Select(basket => basket.Ring.Position.Y - 0.3f)
        .DefaultIfEmpty(CruiseY)
        .First();
}
