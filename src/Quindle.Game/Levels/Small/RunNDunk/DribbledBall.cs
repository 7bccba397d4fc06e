namespace Quindle.Game.Levels.Small.RunNDunk;

/// <summary>While it is enabled, the ball bounces where the carrier's dribble has it.</summary>
public sealed class DribbledBall : Component
{
    public RunNDunkPlayer? Carrier { get; set; }

    protected override void LateStep()
    {
        if (Carrier is { } carrier)
            Owner.Position = carrier.Figure.Ball.Position;
    }
}
