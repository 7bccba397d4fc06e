using Quindle.Game.Levels.Small.DropBall;

namespace Quindle.Playtest.Bots;

/// <summary>
/// Keeps the basket under the ball in the claw, and under it as it falls. The level cannot be lost. How far the basket
/// goes for a pixel of the finger it learns from a first small drag, as a player feels it.
/// </summary>
public sealed class DropBallBot : Bot
{
    static readonly Vector2 Grip = new(540, 700);

    /// <summary>The first drag, which shows how far the basket goes for a pixel, and the time that it is watched for.</summary>
    const float ProbePixels = 40, ProbeSeconds = 0.3f;

    const float StepSeconds = 0.08f, Near = 0.15f;

    public override IReadOnlyList<LevelKind> Kinds => [LevelKind.dropballmachine];

    public override bool CanLose => false;

    protected override Routine Win()
    {
        yield return Wait.Until(() => DropBallClaw.instance is not null && Stage.Interface.HitAt(Grip) is null);
        var basket = Stage.Scene.FindBelow<MoveBasket>().Single().Owner;
        var claw = DropBallClaw.instance!.claw;
        var finger = Grip;
        Hand.Press(finger);
        yield return Hand.Done;
        // The basket moves along z as the finger goes across: so far for a pixel, and this way round.
        var unitsAPixel = 0f;
        for (var way = 1; MathF.Abs(unitsAPixel) < 1e-4f; way = -way)
        {
            var before = basket.Position.Z;
            finger += Vector2.UnitX * ProbePixels * way;
            Hand.MoveTo(finger, StepSeconds);
            yield return Hand.Done;
            yield return Wait.Seconds(ProbeSeconds);
            unitsAPixel = (basket.Position.Z - before) / (ProbePixels * way);
        }
        while (true)
        {
            // The lowest ball in the air, or else the claw, which will bring the next.
            var ball = Stage.Scene.FindBelow<DropBall>().Where(drop => drop.Owner.IsActive)
                .OrderBy(drop => drop.Owner.Position.Y).FirstOrDefault();
            var target = (ball?.Owner ?? claw).Position.Z;
            var off = basket.Position.Z - target;
            if (MathF.Abs(off) > Near)
            {
                var pixels = Math.Clamp(-off / unitsAPixel, -120, 120);
                finger = new(Math.Clamp(finger.X + pixels, 60, 1020), finger.Y);
                if (finger.X is 60 or 1020)
                {
                    Hand.Release();
                    finger = Grip;
                    Hand.Press(finger);
                }
                else
                    Hand.MoveTo(finger, StepSeconds);
            }
            yield return Wait.Seconds(StepSeconds);
        }
    }
}
