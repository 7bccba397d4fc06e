using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Quindle.Desktop.Rendering;

/// <summary>
/// The solid boxes of a picture's big blocks, each as its outline on the screen and the planes of the faces that it
/// turns to the eye. Whatever lies within a block's outline and beyond each of those faces is hidden behind the block,
/// and need not be drawn. A software device prepares every triangle that it is handed, hidden or not, on the drawing
/// thread.
/// </summary>
sealed class Occluders
{
    /// <summary>The corners of a box's outline, at most.</summary>
    const int MostCorners = 8;

    /// <summary>Of the faces of a box, the eye sees three at most.</summary>
    const int MostFaces = 3;

    readonly List<Block> blocks = [];

    public void Clear() => blocks.Clear();

    /// <summary>Takes a box that a thing fills, in its own space, where the world puts it, seen from the eye.</summary>
    public void Add(Bounds box, in Matrix4x4 world, Vector3 eye, in Matrix4x4 toClip)
    {
        Span<Vector3> corners = stackalloc Vector3[8];
        Span<Vector2> points = stackalloc Vector2[8];
        for (var i = 0; i < 8; i++)
        {
            corners[i] = Vector3.Transform(Corner(box, i), world);
            var clip = Vector4.Transform(corners[i], toClip);
            // A box that reaches behind the eye has no outline on the screen.
            if (clip.W <= 0)
                return;
            points[i] = new Vector2(clip.X, clip.Y) / clip.W;
        }
        var block = new Block();
        block.Corners = Hull(points, ref block.Outline);
        // Each pair of opposite faces, of which the eye sees one or neither. A face's corners share a bit of their
        // index: the lower ones that bit unset, the upper ones set.
        for (var axis = 1; axis <= 4; axis <<= 1)
        {
            var (along, across) = (axis == 1 ? 2 : 1, axis == 4 ? 2 : 4);
            var inward = Vector3.Cross(corners[along] - corners[0], corners[across] - corners[0]);
            if (Vector3.Dot(inward, corners[axis] - corners[0]) < 0)
                inward = -inward;
            // The lower face, if the eye is on its outer side; else the upper one, if it is on that one's.
            if (Vector3.Dot(inward, eye - corners[0]) < 0)
                block.Faces[block.FaceCount++] = new(inward, -Vector3.Dot(inward, corners[0]));
            else if (Vector3.Dot(inward, eye - corners[axis]) > 0)
                block.Faces[block.FaceCount++] = new(-inward, Vector3.Dot(inward, corners[axis]));
        }
        // With no face toward it, the eye is inside.
        if (block.Corners >= 3 && block.FaceCount > 0)
            blocks.Add(block);
    }

    /// <summary>
    /// Whether what of the box in the world is in the picture lies wholly behind one of the blocks. Its part in the
    /// picture is taken as the rectangle round its outline, cut to the picture's edges.
    /// </summary>
    public bool Hide(Bounds bounds, in Matrix4x4 toClip)
    {
        if (blocks.Count == 0)
            return false;
        var (least, most) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var i = 0; i < 8; i++)
        {
            var clip = Vector4.Transform(Corner(bounds, i), toClip);
            if (clip.W <= 0)
                return false;
            var point = new Vector2(clip.X, clip.Y) / clip.W;
            (least, most) = (Vector2.Min(least, point), Vector2.Max(most, point));
        }
        (least, most) = (Vector2.Clamp(least, -Vector2.One, Vector2.One), Vector2.Clamp(most, -Vector2.One, Vector2.One));
        ReadOnlySpan<Vector2> seen = [least, new(most.X, least.Y), most, new(least.X, most.Y)];
        foreach (ref readonly var block in CollectionsMarshal.AsSpan(blocks))
        {
            if (IsBeyond(block, bounds) && Within(block, seen))
                return true;
        }
        return false;
    }

    static Vector3 Corner(Bounds box, int i) =>
        new((i & 1) == 0 ? box.Min.X : box.Max.X, (i & 2) == 0 ? box.Min.Y : box.Max.Y, (i & 4) == 0 ? box.Min.Z : box.Max.Z);

    /// <summary>
    /// Whether the box is within each face that the eye sees, as the planes go: then a line from the eye to any of it
    /// goes into the block before it gets there, if it meets the block.
    /// </summary>
    static bool IsBeyond(in Block block, Bounds bounds)
    {
        for (var face = 0; face < block.FaceCount; face++)
        {
            var plane = block.Faces[face];
            var normal = plane.AsVector3();
            // The corner of the box farthest out of the block, along the face's inward normal.
            var outmost = Vector3.Dot(normal, bounds.Centre) - Vector3.Dot(Vector3.Abs(normal), bounds.Size / 2);
            if (outmost + plane.W < 0)
                return false;
        }
        return true;
    }

    static bool Within(in Block block, ReadOnlySpan<Vector2> points)
    {
        for (var edge = 0; edge < block.Corners; edge++)
        {
            var (from, to) = (block.Outline[edge], block.Outline[(edge + 1) % block.Corners]);
            foreach (var point in points)
            {
                if (Cross(to - from, point - from) < 0)
                    return false;
            }
        }
        return true;
    }

    /// <summary>The convex hull of the points, counter-clockwise, by walking round them in order of x.</summary>
    static int Hull(Span<Vector2> points, ref Outline hull)
    {
        points.Sort(static (a, b) => (a.X, a.Y).CompareTo((b.X, b.Y)));
        Span<Vector2> chain = stackalloc Vector2[points.Length * 2];
        var count = 0;
        for (var i = 0; i < points.Length; i++)
            count = Push(chain, count, 0, points[i]);
        var lower = count;
        for (var i = points.Length - 2; i >= 0; i--)
            count = Push(chain, count, lower - 1, points[i]);
        // The last is the first again.
        count--;
        for (var i = 0; i < count; i++)
            hull[i] = chain[i];
        return count;
    }

    /// <summary>Adds a point to a chain, first dropping those after the floor that would turn it clockwise.</summary>
    static int Push(Span<Vector2> chain, int count, int floor, Vector2 point)
    {
        while (count >= floor + 2 && Cross(chain[count - 1] - chain[count - 2], point - chain[count - 2]) <= 0)
            count--;
        chain[count] = point;
        return count + 1;
    }

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>
    /// A block's outline in the picture, in -1..1 from the bottom left and counter-clockwise; and the faces that the
    /// eye sees, each a plane whose normal points into the block, so that it is negative on the eye's side.
    /// </summary>
    struct Block
    {
        public Outline Outline;
        public int Corners;
        public Faces Faces;
        public int FaceCount;
    }

    [InlineArray(MostCorners)]
    struct Outline
    {
        Vector2 corner;
    }

    [InlineArray(MostFaces)]
    struct Faces
    {
        Vector4 plane;
    }
}
