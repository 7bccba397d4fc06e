namespace Quindle.Game.MiniGames.HoopSwish;

/// <summary>
/// Eases its object over the floor toward the point under a held finger, as the main camera sees it at its own depth.
/// </summary>
public sealed class InputHelper : Component
{
    /// <summary>The share of the way that it goes in a second.</summary>
    public float speed { get; init; } = 1;

    protected override void Step()
    {
        if (Pointer.Phase is not (PointerPhase.Moved or PointerPhase.Still) || Stage.Camera is not { } camera)
            return;
        var under = camera.ScreenToWorld(Pointer.Position, 0);
        Owner.Position = Vector3.Lerp(Owner.Position, new(under.X, 0, under.Z), Math.Clamp(speed * Time.Delta, 0, 1));
    }
}
