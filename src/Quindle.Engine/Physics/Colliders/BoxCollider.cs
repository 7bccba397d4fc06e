namespace Quindle.Engine;

/// <summary>A box. The best shape for floors, walls and boards.</summary>
public sealed class BoxCollider(Vector3 size) : Collider
{
    public BoxCollider(float width = 1, float height = 1, float depth = 1) : this(new Vector3(width, height, depth)) { }

    public Vector3 Size { get; set => Change(ref field, value); } = size;

    private protected override void Shape(ConvexPart[] parts, in Matrix4x4 placement) => parts[0].ShapeBox(Size, placement);
}
