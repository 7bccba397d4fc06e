namespace Quindle.Game.MiniGames.DunkShot;

/// <summary>
/// Keeps the far things of the sky about the climbing camera: each follows a share of the climb, which makes it seem
/// far off, and drifts sideways. What leaves one edge of the view comes back at the other.
/// </summary>
public sealed class SkyDrift : Component
{
    /// <summary>A thing in the sky, as a child of the camera: how much of the climb it leaves behind, and its sideways speed.</summary>
    public sealed record Drifter(SceneObject Thing, float Depth, float Speed);

    /// <summary>Half the stretch, across and up, over which things wrap round: the view and a margin.</summary>
    public required Vector2 Reach { get; init; }

    public required IReadOnlyList<Drifter> Drifters { get; init; }

    Vector2[] starts = [];
    float startHeight;

    protected override void Start()
    {
        starts = new Vector2[Drifters.Count];
        for (var i = 0; i < Drifters.Count; i++)
            starts[i] = Drifters[i].Thing.LocalPosition.XY;
        startHeight = Owner.Position.Y;
    }

    protected override void Follow()
    {
        var climb = Owner.Position.Y - startHeight;
        for (var i = 0; i < Drifters.Count; i++)
        {
            var (thing, depth, speed) = Drifters[i];
            var x = Maths.Wrap(starts[i].X + Time.Now * speed + Reach.X, Reach.X * 2) - Reach.X;
            var y = Maths.Wrap(starts[i].Y - climb * depth + Reach.Y, Reach.Y * 2) - Reach.Y;
            thing.LocalPosition = new(x, y, thing.LocalPosition.Z);
        }
    }
}
