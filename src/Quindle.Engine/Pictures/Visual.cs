namespace Quindle.Engine;

/// <summary>A component that shows in the 3D picture while it is enabled and its object is shown.</summary>
public abstract class Visual : Component
{
    /// <summary>Among see-through things, higher orders are drawn over lower ones; equals go from far to near.</summary>
    public int Order { get; set; }

    /// <summary>Says what to draw. A headless run never calls it, so it must change nothing that rules can see.</summary>
    protected internal abstract void Draw(Sketch sketch);

    /// <summary>Names the recipes that it will need, so that they can be made before it first shows.</summary>
    protected internal virtual void ListRecipes(ICollection<Recipe> recipes) { }
}
