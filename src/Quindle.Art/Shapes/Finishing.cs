namespace Quindle.Art;

/// <summary>Placing and colouring the parts of a mesh: <c>using (mesh.Placed(position, yaw: 30)) mesh.Box(…)</c>.</summary>
public static class Finishing
{
    static readonly Color GroundLight = new(0.74f, 0.6f, 0.78f);
    static readonly Color SkyLight = new(0.76f, 0.74f, 0.96f);
    static readonly Color SunLight = new(1.08f, 1.05f, 1.02f);

    extension(MeshBuilder mesh)
    {
        /// <summary>Moves, turns and scales what is added until the result is disposed. Placements nest.</summary>
        public IDisposable Placed(Vector3 position, float yaw = 0, float pitch = 0, float roll = 0, float scale = 1) =>
            mesh.Placed(position, Quaternion.FromAngles(pitch, yaw, roll), new Vector3(scale));

        public IDisposable Placed(Vector3 position, Quaternion rotation, Vector3 scale)
        {
            var outer = mesh.Placement;
            mesh.Placement = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation)
                * Matrix4x4.CreateTranslation(position) * outer;
            return new Afterwards(() => mesh.Placement = outer);
        }

        /// <summary>Recolours what is added until the result is disposed. It sees each vertex as finally placed.</summary>
        public IDisposable Painted(Func<Vertex, Color> colorOf)
        {
            var first = mesh.Vertices.Length;
            return new Afterwards(() =>
            {
                foreach (ref var vertex in mesh.Vertices[first..])
                    vertex.Color = colorOf(vertex);
            });
        }

        /// <summary>Darkens what is added towards a floor, so that it seems to stand there.</summary>
        public IDisposable Grounded(float floorY, float height, float strength = 0.3f) => mesh.Painted(vertex =>
            vertex.Color.Darker(strength * Maths.Share(floorY + height, floorY, vertex.Position.Y)));

        /// <summary>Bakes a light into the colours of what is added, for scenery that is then drawn unlit.</summary>
        public IDisposable Sunlit(Vector3 towardsSun) => mesh.Painted(vertex =>
            vertex.Color.Darker(vertex.Occlusion / 3) * GroundLight
                .Blend(SkyLight, vertex.Normal.Y / 2 + 0.5f)
                .Blend(SunLight, Maths.SmoothShare(-0.45f, 0.85f, Vector3.Dot(vertex.Normal, towardsSun.Unit()))));
    }

    sealed class Afterwards(Action action) : IDisposable
    {
        public void Dispose() => action();
    }
}
