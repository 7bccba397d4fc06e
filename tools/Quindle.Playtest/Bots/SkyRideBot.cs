namespace Quindle.Playtest.Bots;

/// <summary>Learns the drifting clouds and the ball's arc by watching, and taps when the clouds will be out of its way.</summary>
public sealed class SkyRideBot : RingThrowBot
{
    public override IReadOnlyList<LevelKind> Kinds => [LevelKind.skyride];
}
