namespace Quindle.Game.Levels.Small.BasketsBlocks;

/// <summary>Goes where the ball goes, but stops short of the wall, so that a camera that follows it sees the drop whole.</summary>
sealed class BallWatch : Component
{
    public required SceneObject Ball { get; init; }

    /// <summary>The nearest to the wall that it comes.</summary>
    public required float FarthestZ { get; init; }

    protected override void LateStep() => Owner.Position = Ball.Position.WithZ(MathF.Min(Ball.Position.Z, FarthestZ));
}
