namespace Quindle.Game.Levels.Small.Vacuum;

/// <summary>
/// Leans the vacuum's canister in over the court as the nozzle nears the fence, so that the body, which is wider than
/// the nozzle's reach leaves room for, never hangs out past the fence or over the pens' signs beyond it. The nozzle
/// itself stays where it is, over the ball that it takes.
/// </summary>
public sealed class CanisterLean : Component
{
    /// <summary>The floor inside the fence, in the vacuum's area.</summary>
    public required (float Left, float Right, float Near, float Far) Inside { get; init; }

    /// <summary>How far the canister reaches out from its middle, across and along the court.</summary>
    public required Vector2 HalfSize { get; init; }

    /// <summary>As far as the canister can lean and still sit on the nozzle's neck.</summary>
    public float MostLean { get; init; } = 0.75f;

    protected override void Step() => Owner.LocalPosition = LeanAt(Owner.Parent!.LocalPosition);

    /// <summary>The canister's offset from the nozzle when the nozzle is there.</summary>
    public Vector3 LeanAt(Vector3 nozzle) => new(
        Inward(nozzle.X - HalfSize.X - Inside.Left, Inside.Right - nozzle.X - HalfSize.X),
        0,
        Inward(nozzle.Z - HalfSize.Y - Inside.Near, Inside.Far - nozzle.Z - HalfSize.Y));

    /// <summary>From the room left on the low and the high side, the lean toward the side that has room.</summary>
    float Inward(float lowRoom, float highRoom) =>
        Math.Clamp(MathF.Max(0, -lowRoom), 0, MostLean) - Math.Clamp(MathF.Max(0, -highRoom), 0, MostLean);
}
