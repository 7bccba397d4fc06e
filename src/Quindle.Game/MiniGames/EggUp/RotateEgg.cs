namespace Quindle.Game.MiniGames.EggUp;

/// <summary>Spins its object in its own space, as the diamonds do.</summary>
public sealed class RotateEgg : Component
{
    public Vector3 rotation { get; init; } = new(0, 120, 0);

    protected override void Step()
    {
        var turn = rotation * Time.Delta;
        Owner.Rotate(turn.X, turn.Y, turn.Z);
    }
}
