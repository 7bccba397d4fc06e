using Silk.NET.OpenGL;

namespace Quindle.Desktop.Rendering;

/// <summary>Draws flat triangles: the interface, and whole pictures over a target.</summary>
sealed class FlatPainter
{
    const uint White = uint.MaxValue;

    static readonly Vector4 ScreenToClip = new(2f / Screen.Width, 2f / Screen.Height, -1, -1);
    static readonly Vector4 TopRowUp = new(2, -2, -1, 1);
    static readonly Vector4 TopRowFirst = new(2, 2, -1, -1);

    readonly GL gl;
    readonly Tally tally;
    readonly ShaderFamily shaders;
    readonly Geometry cover, widgets;

    /// <summary>The world's picture blurred by its depth, at half its size. Kept only while a focused lens shows.</summary>
    Target? spread;

    public FlatPainter(GL gl, Tally tally)
    {
        (this.gl, this.tally, shaders) = (gl, tally, new(gl, "flat"));
        (cover, widgets) = (Geometry.Flat(gl), Geometry.Flat(gl));
        cover.Stream<FlatVertex>([Corner(0, 0), Corner(2, 0), Corner(0, 2)]);

        static FlatVertex Corner(float u, float v) => new(new(u, v), new(u, v), White);
    }

    /// <summary>Covers the bound target with a picture, at the furthest depth.</summary>
    public void FillTarget(DeviceTexture picture) => Cover(Begin(Features.Textured, TopRowFirst), picture);

    /// <summary>
    /// Blurs what lies away from a focused lens's distance, into a target of half the world's size. A software device
    /// pays for each read of each pixel, and the blur reads the picture nine times: at half the size, that costs a
    /// quarter as much, and nothing that is out of focus shows the difference.
    /// </summary>
    /// <param name="camera">None while a screen hides the world.</param>
    public void Spread(Target? world, Camera? camera)
    {
        if (world is null || camera?.FocusDistance is null)
        {
            spread?.Dispose();
            spread = null;
            return;
        }
        spread = Target.Fit(spread, gl, (world.Width + 1) / 2, (world.Height + 1) / 2, hasDepths: false);
        spread.Bind();
        gl.Disable(GLEnum.Blend);
        var shader = Begin(Features.Spreading, TopRowFirst);
        SetLens(shader, world, camera);
        Cover(shader, world.Colors!);
    }

    /// <summary>Covers the viewport with the 3D picture, and the blurred one where it is out of focus.</summary>
    public void Present(Target world, Camera camera, bool smoothsEdges)
    {
        var features = spread is not null ? Features.Defocused : smoothsEdges ? Features.Smoothed : Features.Textured;
        var shader = Begin(features, TopRowUp);
        SetLens(shader, world, camera);
        spread?.Colors!.Bind(unit: 3);
        gl.Disable(GLEnum.Blend);
        Cover(shader, world.Colors!);
    }

    void SetLens(Shader shader, Target world, Camera camera)
    {
        shader.Set("texel", new Vector2(1f / world.Width, 1f / world.Height));
        shader.Set("lens", new Vector3(camera.Near, camera.Far, camera.FocusDistance ?? 0));
        world.Depths!.Bind(unit: 2);
    }

    /// <param name="pictures">What each batch shows.</param>
    public void Paint(FlatSketch sketch, List<DeviceTexture?> pictures, Viewport viewport)
    {
        widgets.Stream(sketch.Vertices);
        gl.Enable(GLEnum.Blend);
        gl.Enable(GLEnum.ScissorTest);
        for (var i = 0; i < sketch.Batches.Length; i++)
        {
            var batch = sketch.Batches[i];
            if (batch.Count == 0 || batch.Clip.IsEmpty)
                continue;
            var shader = Begin(pictures[i] is null ? Features.None : Features.Textured, ScreenToClip);
            shader.Set("coverage", batch.IsAdditive ? 0f : 1f);
            pictures[i]?.Bind();
            var clip = viewport.Part(batch.Clip);
            gl.Scissor(clip.X, clip.Y, (uint)clip.Width, (uint)clip.Height);
            widgets.Draw(batch.First, batch.Count);
            tally.Count(batch.Count);
        }
        gl.Disable(GLEnum.ScissorTest);
    }

    Shader Begin(Features features, Vector4 toClip)
    {
        gl.Disable(GLEnum.CullFace);
        var shader = shaders.Use(features);
        shader.Set("toClip", toClip);
        return shader;
    }

    void Cover(Shader shader, DeviceTexture picture)
    {
        shader.Set("coverage", 1f);
        picture.Bind();
        cover.Draw(0, 3);
        tally.Count(3);
    }
}
