namespace Quindle.Game.MiniGames.DunkShot;

/// <summary>
/// Keeps the far things of the sky about the climbing camera: each follows a share of the climb, which makes it seem
/// far off, and drifts sideways. What leaves one edge of the view comes back at the other.
/// </summary>
public sealed class SkyDrift : Component
{
    /// <summary>
    /// A thing in the sky, as a child of the camera: how much of the climb it leaves behind, its sideways speed, and,
    /// for one of a column of copies that cover the view, the column's height, over which it comes round.
    /// </summary>
    public sealed record Drifter(SceneObject Thing, float Depth, float Speed, float? Column = null);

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
            var (thing, depth, speed, column) = Drifters[i];
            var (across, up) = (Reach.X, (column ?? Reach.Y * 2) / 2);
            var x = Maths.Wrap(starts[i].X + Time.Now * speed + across, across * 2) - across;
            var y = Maths.Wrap(starts[i].Y - climb * depth + up, up * 2) - up;
            thing.LocalPosition = new(x, y, thing.LocalPosition.Z);
        }
    }
}
