namespace Quindle.Game.Shot;

/// <summary>Switches a ring between its normal and its big size.</summary>
public sealed class BasketballRingControl : Component
{
    Vector3 localPositionAtStart;

    public Vector3 localScaleOnBigSize { get; init; } = new(2);

    /// <summary>Far enough out to stay clear of the board.</summary>
    public Vector3 localPositionOnBigSize { get; init; } = new(0, 0, Court.RingRadius);

    public void SetBigSize() => Resize(localPositionOnBigSize, localScaleOnBigSize);

    public void SetNormalSize() => Resize(localPositionAtStart, Vector3.One);

    protected override void Created() => localPositionAtStart = Owner.LocalPosition;

    // Hidden meanwhile, so that the net starts afresh in its new shape.
    void Resize(Vector3 position, Vector3 scale)
    {
        Owner.Hidden().At(position).LocalScale = scale;
        Owner.Show();
    }
}
