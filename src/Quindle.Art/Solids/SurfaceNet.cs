/*
 * Samples a solid's distance on a regular grid, puts one point in each cell where the sign changes
 * near the surface, and joins those points into quads. The constructor does all the work in a
 * fixed order: SampleLine fills the distances, Weave reads them to build Points and Quads, and
 * Snap then moves each point onto the surface and sets its normal. Sampling and snapping run in
 * parallel because each call writes only its own slots; Weave appends to shared lists, so it runs
 * alone.
 */
namespace Quindle.Art;

/// <summary>The skin of a solid: a point in each grid cell that the surface crosses, joined to its neighbours.</summary>
sealed class SurfaceNet
{
    /// <summary>Keeps the grid off round coordinates, where flat faces like to lie.</summary>
    const float MarginInCells = 1.37f;

    const int SnappingRounds = 2;

    readonly Solid solid;
    readonly float cell;
    readonly Vector3 origin;
    readonly int columns, rows, layers;
    readonly int[] strides;
    /// <summary>
    /// One sample for each grid corner, x running fastest: (x, y, z) lies at x + columns * (y +
    /// rows * z).
    /// </summary>
    readonly float[] distances;

    public SurfaceNet(Solid solid, float cell)
    {
        (this.solid, this.cell) = (solid, cell);
        origin = solid.Bounds.Min - new Vector3(cell * MarginInCells);
        var counts = (solid.Bounds.Max - origin) / cell + new Vector3(3);
        (columns, rows, layers) = ((int)counts.X, (int)counts.Y, (int)counts.Z);
        strides = [1, columns, columns * rows];
        distances = new float[columns * rows * layers];

        Parallel.For(0, rows * layers, SampleLine);
        Weave();
        Normals = new Vector3[Points.Count];
        Parallel.For(0, Points.Count, Snap);
    }

    public List<Vector3> Points { get; } = [];

    public Vector3[] Normals { get; }

    public List<(int A, int B, int C, int D)> Quads { get; } = [];

    void SampleLine(int line)
    {
        for (var x = 0; x < columns;)
        {
            var distance = solid.DistanceTo(origin + new Vector3(x, line % rows, line / rows) * cell);
            // Far from the surface only the sign matters. Halved, since blended distances are only estimates.
            var alike = Math.Clamp((int)(MathF.Abs(distance) / cell / 2) - 1, 1, columns - x);
            // At 10 cells away, 10 / 2 - 1 lets one query fill 4 samples; nearer than 6 cells it
            // fills just one.
            distances.AsSpan(line * columns + x, alike).Fill(distance);
            x += alike;
        }
    }

    void Weave()
    {
        var pointOf = new int[distances.Length];
        for (var index = 0; index < distances.Length - strides[2]; index++)
        {
            var (x, y, z) = (index % columns, index / columns % rows, index / strides[2]);
            if (x == columns - 1 || y == rows - 1 || MathF.Abs(distances[index]) > cell * 6
                || Crossing(index) is not { } crossing)
                continue;
            pointOf[index] = Points.Count;
            Points.Add(origin + (new Vector3(x, y, z) + crossing) * cell);
            // Four cells share the edge that leaves this corner along an axis, so a crossing there
            // gives one quad. The other three have lower indexes, so their points are already
            // numbered; at x, y or z 0 they would fall outside the grid.
            for (var axis = 0; axis < 3 && x > 0 && y > 0 && z > 0; axis++)
            {
                if (distances[index] < 0 == distances[index + strides[axis]] < 0)
                    continue;
                var (u, v) = (strides[(axis + 1) % 3], strides[(axis + 2) % 3]);
                Quads.Add((pointOf[index], pointOf[index - u], pointOf[index - u - v], pointOf[index - v]));
            }
        }
    }

    /// <summary>The mean of the places where the surface cuts a cell's edges, if it cuts any.</summary>
    Vector3? Crossing(int index)
    {
        var (sum, count) = (Vector3.Zero, 0);
        for (var corner = 0; corner < 8; corner++)
        {
            var (x, y, z) = (corner & 1, corner >> 1 & 1, corner >> 2);
            var start = index + x + y * strides[1] + z * strides[2];
            for (var axis = 0; axis < 3; axis++)
            {
                // Taking an edge only from its lower end visits each of the cell's 12 edges once.
                if ((corner >> axis & 1) != 0)
                    continue;
                var (near, far) = (distances[start], distances[start + strides[axis]]);
                if (near < 0 == far < 0)
                    continue;
                // With near -1 and far 3 the cut is at -1 / -4 = 0.25 along the edge. The signs
                // differ, so the divisor cannot be zero.
                sum += new Vector3(x, y, z) { [axis] = near / (near - far) };
                count++;
            }
        }
        return count == 0 ? null : sum / count;
    }

    /// <summary>
    /// Steps along the normal by the distance, at most half a cell a round, so a poor estimate
    /// cannot throw the point far.
    /// </summary>
    void Snap(int index)
    {
        var point = Points[index];
        for (var round = 0; round < SnappingRounds; round++)
            point -= solid.NormalAt(point, cell / 16) * Math.Clamp(solid.DistanceTo(point), -cell / 2, cell / 2);
        (Points[index], Normals[index]) = (point, solid.NormalAt(point, cell / 4));
    }
}
