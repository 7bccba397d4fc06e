using static Quindle.Game.State.GameConstants.targetState;

namespace Quindle.Game.Shot;

/// <summary>The points round a ring at which each outcome of a shot is aimed. Its object is the ring's centre.</summary>
public sealed class AimPoints : Component
{
    const float Face = -Court.BoardSetBack;

    static readonly Vector3 CleanPoint = new(0, 0.02f, 0), BoardPoint = new(0, 1, Face + 0.3f);

    /// <summary>Each also stands mirrored. The shooter is towards +z.</summary>
    static readonly (GameConstants.targetState Outcome, Vector3 Point)[] MissTable =
    [
        (TargetMiss0, new(2.7f, 1.7f, Face)),
        (TargetMiss1, new(2, 1.1f, Face)),
        (TargetMiss2, new(1.3f, 0, 0)),
        (TargetMiss3, new(0.35f, 0, 1.45f)),
        (TargetMiss4, new(0.6f, -0.6f, 3)),
        (TargetMiss5, new(0.9f, -1.5f, 6)),
        (TargetProbablyMiss1, new(0.75f, 0.2f, 0.1f)),
        (TargetProbablyMiss2, new(0.6f, 0.2f, -0.5f)),
        (TargetProbablyMiss3, new(0.3f, 0.25f, -0.75f)),
        (TargetProbablyMiss4, new(0.2f, 0.15f, 0.95f)),
    ];

    AimPoints()
    {
        var root = new SceneObject("Aim points").With(this);
        Clean = root.AddChild("Clean", CleanPoint);
        Board = root.AddChild("Board", BoardPoint);
        MissPoints = root.AddChild("Misses");
        Misses = MissTable.ToDictionary(row => row.Outcome, row => AddPair(row.Point));

        IReadOnlyList<SceneObject> AddPair(Vector3 point) =>
            [MissPoints.AddChild("Miss", point), MissPoints.AddChild("Miss", point.WithX(-point.X))];
    }

    public SceneObject Clean { get; }
    public SceneObject Board { get; }

    /// <summary>The parent of all the points of the misses.</summary>
    public SceneObject MissPoints { get; }

    public IReadOnlyDictionary<GameConstants.targetState, IReadOnlyList<SceneObject>> Misses { get; }

    public static AimPoints Create() => new();
}
