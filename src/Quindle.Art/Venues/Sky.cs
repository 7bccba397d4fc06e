/*
 * Builds a sky from two meshes round the origin: a dome coloured at its vertices, with stars and a
 * moon on request, and a ring of cloud cut-outs inside it. The constructor describes both, and
 * Build puts them under one object. Only the clouds get the turning component, so the stars and
 * the moon stay put.
 */
namespace Quindle.Art;

/// <summary>A dome of sky with drifting clouds, for a perspective camera that looks any way.</summary>
public sealed class Sky
{
    const float Radius = 440;
    const float DriftDegreesPerSecond = 0.25f;

    static readonly Texture Cloud = new("Cloud", 384, 192, canvas =>
    {
        using (canvas.Placed(192, 128, scale: 1.6f))
            canvas.DrawCloud(Palette.White, 0xDEE4FF);
    });

    readonly Mesh dome;
    readonly Mesh clouds;

    public Sky(Color horizon, Color middle, Color zenith, Color cloudTint, bool isStarry = false)
    {
        dome = new("Sky", mesh =>
        {
            mesh.Grid(20, 12, (u, v) =>
            {
                // Squaring v packs the rows near the horizon, where the colours change most: it
                // runs from -4 degrees at v = 0 through 19.5 halfway to 90 at the top.
                var elevation = 94 * v * v - 4;
                var color = horizon.Blend(middle, Maths.Share(2, 13, elevation)).Blend(zenith, Maths.Share(11, 28, elevation));
                return new(Towards(u * 360, elevation) * Radius, -Towards(u * 360, elevation), default, color);
            });
            if (isStarry)
                AddStars(mesh);
        });
        clouds = new("Clouds", mesh =>
        {
            var (random, count) = (new SeededRandom(8), isStarry ? 21 : 55);
            for (var i = 0; i < count; i++)
            {
                // Bearings are even, while the fraction of i * 0.382 scatters the heights between
                // 12 and 34 degrees: clouds 0 to 3 stand at 12, 20.4, 28.8 and 15.2.
                var outward = Towards(i * 360f / count, 12 + i * 0.382f % 1 * 22);
                var right = Vector3.Cross(Vector3.Up, outward).Unit() * random.Range(16f, 34);
                var uv = random.Chance(0.5f) ? Rect.Unit : new(1, 0, -1, 1);
                // Each cloud is 1 unit nearer than the last, so that no two overlap at the same
                // depth. Half the width as height matches the 384 by 192 texture.
                mesh.Quad(outward * (Radius - 30 - i), right, Vector3.Cross(outward, right) / 2, cloudTint, uv);
            }
        });
    }

    public SceneObject Build()
    {
        var sky = new SceneObject("Sky");
        sky.AddScenery(dome, Surfaces.Unlit());
        sky.AddScenery(clouds, Material.Flat(Cloud)).With(new Drift(DriftDegreesPerSecond)).Get<MeshRenderer>().Order = -10;
        return sky;
    }

    static Vector3 Towards(float bearing, float elevation) => Quaternion.FromAngles(-elevation, bearing, 0) * Vector3.Forward;

    static void AddStars(MeshBuilder mesh)
    {
        var random = new SeededRandom(4);
        for (var i = 0; i < 420; i++)
        {
            var outward = Towards(random.Range(0f, 360), random.Range(9f, 45));
            // Stars lie 15 units inside the dome, which would otherwise hide them. The slanted
            // sides below make each quad a diamond.
            using (mesh.Placed(outward * (Radius - 15), Quaternion.Facing(outward), new(i % 6 == 0 ? 2.4f : 1.1f)))
                mesh.Quad(Vector3.Zero, new(0.6f, 0.6f, 0), new(-0.6f, 0.6f, 0), Palette.Cream);
        }
        var moon = Towards(174, 21);
        mesh.Cylinder(moon * (Radius - 20), moon * (Radius - 19), 15, 0xFFF6C8, sides: 32);
    }

    sealed class Drift(float degreesPerSecond) : Component
    {
        protected override void Animate() => Owner.Rotate(0, degreesPerSecond * Time.Delta, 0);
    }
}
