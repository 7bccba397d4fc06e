namespace Quindle.Game.State;

/// <summary>Keeps a ball looking like the one that the player has chosen, even while the choice changes.</summary>
public sealed class ChangingMatMeshTex : Component
{
    public required BallRenderer Ball { get; init; }

    protected override void Start() => Step();

    protected override void Step()
    {
        var index = GameConstants.getcurrBasketball();
        Ball.Look = index >= 0 && index < BallLooks.All.Count ? BallLooks.All[index] : BallLooks.Classic;
    }
}
