namespace Quindle.Art;

/// <summary>
/// One mesh cut into pieces by where its triangles lie, each a mesh of its own, so that a view leaves out the pieces
/// that it does not see. Pieces are cut over x and z: a triangle that reaches farther across than a piece goes to the last piece, which may span it all.
/// The whole is made when the first piece is wanted, and let go once every piece has taken its own. Where every view
/// is known to stand within a box, the triangles of the first slot, which must be one-sided, that face away from all
/// of the box are left out: the backs of things and their undersides on the ground.
/// </summary>
public sealed class MeshPieces
{
    readonly Whole whole;

    /// <param name="count">The pieces, not counting the last, that takes the long triangles.</param>
    /// <param name="pieceOf">The piece of a triangle's middle, clamped to 0..count-1.</param>
    /// <param name="longest">The farthest that a triangle may reach along x or z and keep to its piece.</param>
    /// <param name="seenFrom">Where every view of it stands, if that is known.</param>
    public MeshPieces(
        string name, Action<MeshBuilder> build, int count, Func<Vector3, int> pieceOf, float longest, Bounds? seenFrom = null)
    {
        whole = new(name, build, count, pieceOf, longest, seenFrom);
        Pieces = [.. Enumerable.Range(0, count + 1).Select(piece => new Mesh($"{name} {piece}", mesh => mesh.Append(whole.Hand(piece))))];
    }

    public Mesh[] Pieces { get; }

    /// <summary>The piece of a point on a grid of square cells over x and z, from a corner, so many columns wide.</summary>
    public static int OnGrid(Vector3 point, Vector2 corner, float cell, int columns, int rows)
    {
        var column = Math.Clamp((int)MathF.Floor((point.X - corner.X) / cell), 0, columns - 1);
        var row = Math.Clamp((int)MathF.Floor((point.Z - corner.Y) / cell), 0, rows - 1);
        return row * columns + column;
    }

    /// <summary>The piece of a point on a ring cut into so many arcs about the y axis.</summary>
    public static int OnRing(Vector3 point, int arcs)
    {
        var turn = MathF.Atan2(point.X, point.Z) / MathF.Tau + 0.5f;
        return Math.Clamp((int)(turn * arcs), 0, arcs - 1);
    }

    sealed class Whole(
        string name, Action<MeshBuilder> build, int count, Func<Vector3, int> pieceOf, float longest, Bounds? seenFrom)
        : Recipe<MeshData[]>(name)
    {
        readonly Lock gate = new();
        readonly bool[] handed = new bool[count + 1];
        int unhanded = count + 1;

        /// <summary>Once each piece has had its own, the whole is let go; a piece that is made again makes it again.</summary>
        public MeshData Hand(int piece)
        {
            var data = Result[piece];
            lock (gate)
            {
                if (!handed[piece])
                    (handed[piece], unhanded) = (true, unhanded - 1);
                if (unhanded == 0)
                    Take();
            }
            return data;
        }

        protected override MeshData[] Make()
        {
            var builder = new MeshBuilder();
            build(builder);
            var all = builder.Build();
            var pieces = Enumerable.Range(0, count + 1).Select(_ => new Cut(all.Slots.Length)).ToArray();
            for (var slot = 0; slot < all.Slots.Length; slot++)
            {
                var (first, length) = all.Slots[slot];
                for (var i = first; i < first + length; i += 3)
                {
                    var (a, b, c) = (all.Vertices[all.Indices[i]].Position, all.Vertices[all.Indices[i + 1]].Position,
                        all.Vertices[all.Indices[i + 2]].Position);
                    if (slot == 0 && seenFrom is { } box && !FacesAnyOf(box, a, Vector3.Cross(b - a, c - a)))
                        continue;
                    var reach = Vector3.Max(a, Vector3.Max(b, c)) - Vector3.Min(a, Vector3.Min(b, c));
                    var piece = MathF.Max(reach.X, reach.Z) > longest
                        ? count : Math.Clamp(pieceOf((a + b + c) / 3), 0, count - 1);
                    pieces[piece].Add(all, slot, i);
                }
            }
            return [.. pieces.Select(piece => piece.Build())];
        }

        /// <summary>Whether a corner of the box, and so perhaps the box, lies in front of the plane through that point.</summary>
        static bool FacesAnyOf(Bounds box, Vector3 point, Vector3 normal)
        {
            var farthest = Vector3.Max(normal * (box.Min - point), normal * (box.Max - point));
            return farthest.X + farthest.Y + farthest.Z > 0;
        }
    }

    /// <summary>The triangles of one piece, with only the vertices that they use.</summary>
    sealed class Cut(int slots)
    {
        readonly List<Vertex> vertices = [];
        readonly Dictionary<int, int> kept = [];
        readonly List<int>[] indices = [.. Enumerable.Range(0, slots).Select(_ => new List<int>())];

        public void Add(MeshData all, int slot, int first)
        {
            for (var i = first; i < first + 3; i++)
            {
                if (!kept.TryGetValue(all.Indices[i], out var index))
                {
                    kept.Add(all.Indices[i], index = vertices.Count);
                    vertices.Add(all.Vertices[all.Indices[i]]);
                }
                indices[slot].Add(index);
            }
        }

        public MeshData Build()
        {
            var ranges = new (int, int)[indices.Length];
            for (var slot = 0; slot < indices.Length; slot++)
                ranges[slot] = (indices.Take(slot).Sum(run => run.Count), indices[slot].Count);
            var bounds = vertices.Aggregate(Bounds.Empty, (box, vertex) => box.Including(vertex.Position));
            return new([.. vertices], [.. indices.SelectMany(run => run)], ranges, bounds);
        }
    }
}
