namespace Quindle.Engine;

/// <summary>Draws a line through points: a rope, an aiming arc, a stroke of the finger.</summary>
public sealed class Line(Material? material = null) : Ribbon(material ?? Material.Flat(null))
{
    public List<Vector3> Points { get; } = [];

    /// <summary>Whether the points are in its object's space; otherwise they are in the world.</summary>
    public bool IsLocal { get; set; }

    private protected override int PointCount => Points.Count;

    private protected override Vector3 PointAt(int index) =>
        IsLocal ? Vector3.Transform(Points[index], Owner.DrawnMatrix) : Points[index];
}
