using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Quindle.Desktop.Rendering;

/// <summary>Draws a <see cref="Sketch"/> into a target: shadows, polished floors, solid things, see-through things.</summary>
sealed class WorldPainter(GL gl, DeviceCache cache, FlatPainter flat, Tally tally)
{
    /// <summary>Targets are read like any painted texture, top row first.</summary>
    static readonly Matrix4x4 UpsideDown = Matrix4x4.CreateScale(1, -1, 1);

    /// <summary>Into how many shares the solid pass is cut, each flushed as soon as it is drawn.</summary>
    const int FlushedShares = 4;

    readonly ShaderFamily shaders = new(gl, "surface");
    readonly DrawQueue queue = new(cache, Geometry.Solid(gl));
    readonly ShadowMap shadows = new(gl);
    Sketch sketch = new();
    Matrix4x4 worldToClip;
    bool hasShadows;
    int pass;

    public void Paint(Sketch picture, Target target, Color background, Texture? backdrop = null)
    {
        sketch = picture;
        cache.Want(backdrop);
        queue.Fill(sketch, target.Height);
        gl.Disable(GLEnum.ScissorTest);
        gl.Enable(GLEnum.DepthTest);
        gl.DepthFunc(GLEnum.Lequal);
        SetWriting(blends: false, depth: true);

        hasShadows = queue.HasShadowTakers && queue.Casters.Count > 0;
        if (hasShadows)
            PaintShadowMap();

        target.Bind();
        gl.ClearColor(background.R * background.A, background.G * background.A, background.B * background.A, background.A);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        worldToClip = sketch.View.WorldToClip * UpsideDown;

        if (queue.Mirrors.Count > 0)
            PaintMirrors();
        Draw(queue.Solid, flushesAsItGoes: true);
        if (backdrop is not null)
            flat.FillTarget(cache.TextureOf(backdrop));
        SetWriting(blends: true, depth: false);
        Draw(queue.SeeThrough);
        gl.Disable(GLEnum.DepthTest);
    }

    void PaintShadowMap()
    {
        shadows.Fit(queue.CasterBounds, sketch.Lighting.DirectionFor(sketch.View));
        shadows.Target.Bind();
        gl.Clear(ClearBufferMask.DepthBufferBit);
        // Not turned upside down, so the back faces are drawn, and no surface shades itself.
        worldToClip = shadows.WorldToClip;
        Draw(queue.Casters, Features.DepthOnly);
        shadows.Target.Depths!.Bind(unit: 1);
    }

    // The floor keeps out of the depth buffer until the reflections, which lie below it, are on it.
    void PaintMirrors()
    {
        SetWriting(blends: false, depth: false);
        Draw(queue.Mirrors);
        SetWriting(blends: true, depth: true);
        Draw(queue.Reflected, Features.Mirrored);
        SetWriting(blends: false, depth: true);
        gl.ColorMask(false, false, false, false);
        Draw(queue.Mirrors, Features.DepthOnly);
        gl.ColorMask(true, true, true, true);
    }

    void SetWriting(bool blends, bool depth)
    {
        Switch(GLEnum.Blend, blends);
        gl.DepthMask(depth);
    }

    void Switch(GLEnum ability, bool on)
    {
        if (on)
            gl.Enable(ability);
        else
            gl.Disable(ability);
    }

    /// <param name="flushesAsItGoes">
    /// Whether each share of the triangles is handed on as soon as it is drawn. A software device rasterises what it
    /// holds only once it is flushed, and until then prepares every triangle on this thread alone; flushed as it goes,
    /// its rasterisers work on what it has been handed while the rest is prepared, and only the last share is left
    /// for them at the end.
    /// </param>
    void Draw(List<Piece> pieces, Features purpose = Features.None, bool flushesAsItGoes = false)
    {
        pass++;
        var corners = Corners(pieces);
        var share = flushesAsItGoes ? Math.Max(1, corners / FlushedShares) : int.MaxValue;
        var (drawn, nextFlush) = (0, share);
        foreach (ref readonly var piece in CollectionsMarshal.AsSpan(pieces))
        {
            var features = purpose | FeaturesOf(piece, purpose);
            var shader = shaders.Use(features);
            if (shader.Pass != pass)
                SetPassUniforms(shader);
            if (purpose != Features.DepthOnly)
                SetMaterial(shader, piece.Material);
            var isInsideOut = SetPose(shader, piece.Mesh) != (purpose == Features.Mirrored);
            Switch(GLEnum.CullFace, !piece.Material.IsTwoSided);
            gl.FrontFace(isInsideOut ? GLEnum.CW : GLEnum.Ccw);
            piece.Geometry.Draw(piece.First, piece.Count, isIndexed: piece.Mesh is not null);
            tally.Count(piece.Count);
            drawn += piece.Count;
            if (drawn >= nextFlush && drawn < corners)
            {
                gl.Flush();
                nextFlush += share;
            }
        }
    }

    static int Corners(List<Piece> pieces)
    {
        var corners = 0;
        foreach (ref readonly var piece in CollectionsMarshal.AsSpan(pieces))
            corners += piece.Count;
        return corners;
    }

    Features FeaturesOf(in Piece piece, Features purpose)
    {
        var material = piece.Material;
        var skinning = If(piece.Mesh is { BoneCount: > 0 }, Features.Skinned);
        return purpose == Features.DepthOnly ? skinning : skinning
            | If(material.Texture is not null, Features.Textured)
            | If(material.IsLit, Features.Lit)
            | If(material is { IsLit: true, IsTwoSided: true }, Features.TwoSided)
            | If(material.Blend == Blend.Cutout, Features.Cutout)
            | If(material.Blend is Blend.Alpha or Blend.Additive, Features.Blended)
            | If(material.Dissolve > 0, Features.Dissolving)
            | If(material.TakesShadows && hasShadows && purpose == Features.None, Features.Shadowed);

        static Features If(bool wanted, Features feature) => wanted ? feature : Features.None;
    }

    void SetPassUniforms(Shader shader)
    {
        var lighting = sketch.Lighting;
        shader.Pass = pass;
        shader.Set("worldToClip", worldToClip);
        shader.Set("worldToShadow", shadows.WorldToClip);
        shader.Set("shadowSpread", ShadowMap.Spread);
        shader.Set("shadowColor", lighting.ShadowColor);
        shader.Set("toLight", lighting.DirectionFor(sketch.View));
        shader.Set("rimColor", new Vector3(lighting.RimColor.R, lighting.RimColor.G, lighting.RimColor.B));
        shader.Set("extraLight", sketch.ExtraLight);
        // To an orthographic lens, everything is seen from the same side.
        shader.Set("eye", sketch.View.Position - sketch.View.Forward * (sketch.View.HalfHeight ?? 0) * 100);
        if (queue.Mirrors is not [{ Mesh: { } floor } mirror, ..])
            return;
        shader.Set("mirrorHeight", floor.World.Translation.Y);
        shader.Set("polish", mirror.Material.Polish);
    }

    void SetMaterial(Shader shader, Material material)
    {
        if (material.Texture is not null)
            cache.TextureOf(material.Texture).Bind();
        shader.Set("tint", material.Tint);
        shader.Set("uvPlacement", new Vector4(material.UvOffset, material.UvScale.X, material.UvScale.Y));
        shader.Set("finish", new Vector4(material.Gloss, material.Rim, material.Dissolve, material.Blend == Blend.Additive ? 0 : 1));
    }

    /// <summary>Gives true when the pose mirrors the mesh.</summary>
    bool SetPose(Shader shader, PlacedMesh? mesh)
    {
        if (mesh is { BoneCount: > 0 } skinned)
        {
            shader.Set("bones", sketch.Skins.Slice(skinned.FirstBone, skinned.BoneCount));
            return sketch.Skins[skinned.FirstBone].GetDeterminant() < 0;
        }
        var world = mesh?.World ?? Matrix4x4.Identity;
        shader.Set("world", world);
        shader.Set("normalToWorld", Matrix4x4.Invert(world, out var inverse) ? Matrix4x4.Transpose(inverse) : Matrix4x4.Identity);
        return world.GetDeterminant() < 0;
    }
}
