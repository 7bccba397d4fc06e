namespace Quindle.Game.MiniGames.HoopSwish;

/// <summary>
/// Lights a mark at the hoop's height under each launcher whose ball is on its way down, so that a player sees at once
/// where to slide the hoop. The balls fly straight out of their launchers, so each comes down under its own.
/// </summary>
public sealed class LandingMarks : Component
{
    const float FadesPerSecond = 8;

    /// <summary>How far to either side of a mark a ball may be and still be its ball.</summary>
    const float Reach = 0.5f;

    /// <summary>How far below or in front of its mark a ball may be and still count as coming: until it meets the hoop.</summary>
    const float Slack = 0.3f;

    public required BallPooling Pool { get; init; }

    /// <summary>One a launcher, standing where its balls cross the ring's height.</summary>
    public required IReadOnlyList<SpriteRenderer> Marks { get; init; }

    float[] opacities = [];

    protected override void Start() => opacities = new float[Marks.Count];

    protected override void Step()
    {
        for (var i = 0; i < Marks.Count; i++)
        {
            var mark = Marks[i];
            var spot = mark.Owner.Position;
            var isComing = false;
            var balls = Pool.Owner.Children;
            for (var b = 0; b < balls.Count; b++)
            {
                var (ball, at) = (balls[b], balls[b].Position);
                isComing |= ball.IsActive && MathF.Abs(at.X - spot.X) < Reach && at.Y > spot.Y - Slack && at.Z > spot.Z - Slack;
            }
            // Once the run is over, where the last balls drop no longer matters.
            isComing &= AutoShoot.startShooting && GameManagerSwish.instance is { gameOver: false };
            var opacity = opacities[i] = Maths.Approach(opacities[i], isComing ? 1 : 0, FadesPerSecond * Time.Delta);
            mark.Tint = Color.White.WithAlpha(opacity);
            mark.Owner.IsShown = opacity > 0;
        }
    }
}
