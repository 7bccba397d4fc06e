namespace Quindle.Game.MiniGames.HoopSwish;

/// <summary>Takes its object away a while after it starts, as an effect that has played out.</summary>
public sealed class DestroyParticles : Component
{
    public required float lifetime { get; init; }

    protected override void Start() => Owner.Destroy(lifetime);
}
