/*
 * Turns closed 2D loops into a solid: one bent wall round each loop, and two flat caps that share
 * its edge. A polygon is copied straight into a single loop, while a path first goes through
 * Loops, which merges, flattens and flips it. Both then meet in Thicken, which turns each loop the
 * right way before asking Outlines for normals, and fills the caps from the level slabs that Slabs
 * cuts. Loops must not cross themselves or each other, because Slabs pairs their sides from left
 * to right.
 */
namespace Quindle.Art;

/// <summary>Flat shapes made thick, with rounded edges: stars, arrows, signs and lettering.</summary>
public static class Extrusions
{
    const int BevelSteps = 3;

    extension(MeshBuilder mesh)
    {
        /// <summary>Thickens a polygon in the xy plane along z. The bevel is added round the outline.</summary>
        public MeshBuilder Extrusion(Vector3 centre, IReadOnlyList<Vector2> outline, float depth, Color color, float bevel = 0) =>
            mesh.Thicken(centre, [[.. outline]], depth, color, bevel);

        /// <summary>
        /// Thickens a path, holes and all, so that a camera looking along +z sees it as it would be painted:
        /// <c>mesh.Extrusion(centre, Paints.Star(1, 0.5f), 0.3f, Palette.Gold, bevel: 0.1f)</c>.
        /// </summary>
        public MeshBuilder Extrusion(Vector3 centre, SKPath path, float depth, Color color, float bevel = 0) =>
            mesh.Thicken(centre, Loops(path), depth, color, bevel);

        MeshBuilder Thicken(Vector3 centre, List<List<Vector2>> loops, float depth, Color color, float bevel)
        {
            // Two quarter rounds have to fit into the depth, so a bevel of 0.4 on a depth of 0.6
            // becomes 0.3.
            bevel = MathF.Min(bevel, depth / 2);
            var shoulder = new Vector2(0, depth / 2 - bevel);
            // X is the distance out from the outline and Y the place along z. Depth 0.3 with bevel
            // 0.1 starts at (0, -0.15), swells to (0.1, -0.05) and (0.1, 0.05), and returns to (0,
            // 0.15). The bevel thus widens the shape, and both ends meet the caps.
            OutlinePoint[] edge = bevel > 0
                ? [.. Outlines.Arc(-shoulder, bevel, -90, 0, BevelSteps), .. Outlines.Arc(shoulder, bevel, 0, 90, BevelSteps)]
                : [new(-shoulder, Vector2.UnitX), new(shoulder, Vector2.UnitX)];
            foreach (var loop in loops)
            {
                // Nesting decides: a loop inside one other is a hole, and a loop inside two is
                // solid again.
                var isHole = loops.Count(other => other != loop && Encloses(other, loop[0])) % 2 == 1;
                // The sum is twice the signed area, positive when anticlockwise. Solids must run
                // anticlockwise and holes clockwise, so that the right-hand normals point out of
                // the material.
                if (Sides(loop).Sum(side => side.From.X * side.To.Y - side.To.X * side.From.Y) > 0 == isHole)
                    loop.Reverse();
                var outline = Outlines.WithNormals(loop, isClosed: true);
                mesh.Grid(outline.Count - 1, edge.Length - 1, (u, v) =>
                {
                    // Rounding recovers the whole index, which a bare cast could miss by one when
                    // the product falls just short.
                    var (point, outward) = outline[(int)MathF.Round(u * (outline.Count - 1))];
                    var (offset, lean) = edge[(int)MathF.Round(v * (edge.Length - 1))];
                    return new(centre + new Vector3(point + outward * offset.X, offset.Y),
                        new(outward * lean.X, lean.Y), default, color);
                });
            }
            foreach (var corners in Slabs(loops))
            {
                foreach (var facing in (Vector3[])[Vector3.Back, Vector3.Forward])
                {
                    mesh.Grid(1, 1, (u, v) =>
                        new(centre + corners[(int)(u + v * 2)].WithZ(facing.Z * depth / 2), facing, default, color));
                }
            }
            return mesh;
        }
    }

    static IEnumerable<(Vector2 From, Vector2 To)> Sides(List<Vector2> loop) =>
        loop.Select((point, i) => (point, loop[(i + 1) % loop.Count]));

    /// <summary>
    /// Counting just one end as inclusive makes a corner at y count once where the outline passes
    /// through it. Level sides never span, so AtHeight is not asked to divide by their zero rise.
    /// </summary>
    static bool Spans((Vector2 From, Vector2 To) side, float y) => side.From.Y > y != side.To.Y > y;

    static Vector2 AtHeight((Vector2 From, Vector2 To) side, float y) =>
        Vector2.Lerp(side.From, side.To, Maths.Share(side.From.Y, side.To.Y, y));

    /// <summary>
    /// Counts the sides crossed by a ray towards +x; an odd count means inside.
    /// </summary>
    static bool Encloses(List<Vector2> loop, Vector2 point) =>
        Sides(loop).Count(side => Spans(side, point.Y) && AtHeight(side, point.Y).X > point.X) % 2 == 1;

    /// <summary>Cuts the inside into level slabs of four corners, which copes with any holes and dents.</summary>
    static IEnumerable<Vector2[]> Slabs(List<List<Vector2>> loops)
    {
        var sides = loops.SelectMany(Sides).ToList();
        var heights = sides.Select(side => side.From.Y).Distinct().Order().ToList();
        // No corner lies between neighbouring heights, so a side that spans a slab's foot reaches
        // its top. Sorting by the sum of both X values still separates sides that meet at one end,
        // as at a triangle's tip.
        return heights.Zip(heights.Skip(1)).SelectMany(slab => sides
            .Where(side => Spans(side, slab.First))
            .OrderBy(side => AtHeight(side, slab.First).X + AtHeight(side, slab.Second).X)
            .Chunk(2)
            .Select(pair => new[]
            {
                AtHeight(pair[0], slab.First), AtHeight(pair[1], slab.First),
                AtHeight(pair[0], slab.Second), AtHeight(pair[1], slab.Second),
            }));
    }

    static List<List<Vector2>> Loops(SKPath path)
    {
        // Skia's tolerances suit pixels, so a small shape is enlarged while overlaps are merged and curves measured.
        var zoom = 1000 / MathF.Max(path.Bounds.Width, path.Bounds.Height);
        using var enlarged = new SKPath(path);
        // The negative y scale turns painting's downward y into the mesh's upward y; dividing by
        // zoom later restores the size but keeps the flip.
        enlarged.Transform(SKMatrix.CreateScale(zoom, -zoom));
        using var merged = enlarged.Simplify() ?? new SKPath(enlarged);
        using var walk = merged.CreateIterator(forceClose: true);
        var (loops, points) = (new List<List<Vector2>>(), new SKPoint[4]);
        while (walk.Next(points) is var verb and not SKPathVerb.Done)
        {
            // A move stores no point, since the forced closing makes the last segment end at the
            // start.
            if (verb == SKPathVerb.Move)
                loops.Add([]);
            else if (verb != SKPathVerb.Close)
                loops[^1].AddRange(Flatten(verb, [.. points.Select(point => (Vector2)point / zoom)], walk.ConicWeight()));
        }
        // A repeated point would leave a side with no direction for its normal, and fewer than
        // three points enclose nothing.
        return [.. loops.Select(loop => loop.Distinct().ToList()).Where(loop => loop.Count > 2)];
    }

    static IEnumerable<Vector2> Flatten(SKPathVerb verb, Vector2[] p, float conicWeight)
    {
        const int CurveSteps = 4;
        float[] weights = verb switch
        {
            SKPathVerb.Line => [1, 1],
            SKPathVerb.Quad => [1, 2, 1],
            SKPathVerb.Conic => [1, 2 * conicWeight, 1],
            _ => [1, 3, 3, 1],
        };
        var steps = verb == SKPathVerb.Line ? 1 : CurveSteps * (verb == SKPathVerb.Cubic ? 2 : 1);
        for (var step = 1; step <= steps; step++)
        {
            var t = (float)step / steps;
            // For a conic of weight 0.5 at t = 0.5 the pulls are 0.25 each, so dividing by their
            // sum of 0.75 is what keeps the point on the curve.
            var pulls = weights.Select((weight, i) => weight * MathF.Pow(t, i) * MathF.Pow(1 - t, weights.Length - 1 - i))
                .ToList();
            yield return pulls.Select((pull, i) => p[i] * pull).Aggregate(Vector2.Add) / pulls.Sum();
        }
    }
}
