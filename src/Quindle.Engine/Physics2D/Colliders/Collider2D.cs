using nkast.Aether.Physics2D.Collision.Shapes;

namespace Quindle.Engine;

/// <summary>
/// A shape in the x-y plane, in its object's own space, so that it scales and mirrors with it. It is a part of the
/// nearest <see cref="Body2D"/> on or above its object; with none it is a wall, which pushes bodies when it is moved.
/// </summary>
public abstract class Collider2D : ContactShape
{
    Outline? worldOutline;
    (Matrix4x4 Placement, int Revision) worldOutlineMadeFor;
    Fitting2D? fitting;

    private protected Collider2D() { }

    public Vector2 Centre { get; set => Change(ref field, value); }

    public Body2D? Body => FindBody<Body2D>();

    /// <summary>The rectangle round it in the world.</summary>
    public Rect Bounds => WorldOutline.Bounds;

    internal Fitting2D Fitting => fitting ??= new(this);

    internal override SceneObject? BodyOwner => fitting?.Carrier?.Body?.Owner;

    /// <summary>Kept apart from the solver's copy, so that asking a question never changes what happens.</summary>
    internal Outline WorldOutline
    {
        get
        {
            if (worldOutline is null || worldOutlineMadeFor != (Owner.WorldMatrix, Revision))
                (worldOutline, worldOutlineMadeFor) = (Place(Owner.WorldMatrix), (Owner.WorldMatrix, Revision));
            return worldOutline.Value;
        }
    }

    internal RayHit2D? Cast(Vector2 origin, Vector2 direction, float length) =>
        WorldOutline.Cast(origin, direction, length) is var (distance, normal)
            ? new(this, origin + direction * distance, normal, distance)
            : null;

    /// <param name="placement">From the object's own space to the space that the shapes are wanted in.</param>
    internal Outline Place(in Matrix4x4 placement) => new(Shape(Matrix4x4.CreateTranslation(Centre.WithZ(0)) * placement));

    protected override void Enabled() => Physics2D.Solver.Colliders.Add(this);

    protected override void Disabled()
    {
        Era++;
        Physics2D.Solver.Colliders.Remove(this);
        fitting?.Detach();
    }

    private protected abstract Shape[] Shape(Matrix4x4 placement);
}
