namespace Quindle.Game.MiniGames.EggUp;

/// <summary>The "+1" of a climb: it rises, and is gone after a while.</summary>
public sealed class PlusTextEgg : Component
{
    public float movespeed { get; init; } = 1.6f;
    public float lifetime { get; init; } = 0.8f;

    protected override void Start() => Owner.Destroy(lifetime);

    protected override void Step() => Owner.Position += Vector3.Up * movespeed * Time.Delta;
}
