namespace Quindle.Game.Levels.Small.RunNDunk;

/// <summary>Keeps pace with the runners, down to a target that shares its parent.</summary>
public sealed class RunNDunkCamera : Component
{
    public required SceneObject target { get; init; }

    /// <summary>Units a second.</summary>
    public float moveSpeed { get; init; } = 0.1f;

    public bool move { get; set; } = true;

    protected override void Step()
    {
        if (move && Vector3.Distance(Owner.Position, target.Position) > 0.001f)
            Owner.LocalPosition = Steps.Towards(Owner.LocalPosition, target.LocalPosition, moveSpeed * Time.Delta);
    }
}

static class Steps
{
    /// <summary>A step of at most <paramref name="length"/> from one point to another, never past it.</summary>
    public static Vector3 Towards(Vector3 from, Vector3 to, float length)
    {
        var way = to - from;
        var distance = way.Length();
        return distance <= length || distance == 0 ? to : from + way * (length / distance);
    }
}
