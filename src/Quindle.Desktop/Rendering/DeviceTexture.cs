/*
 * Keeps one two-dimensional OpenGL texture, made by a factory for colours, ready-made mip levels,
 * levels to be drawn into, or depths. Each factory goes through the constructor, which leaves the
 * new texture bound to unit 0. The uploads and settings that follow act on whatever is bound
 * there, not on Handle, so Finish and CompareDepths bind first, and Set and Wrap count on their
 * caller having done so.
 */
using Silk.NET.OpenGL;

namespace Quindle.Desktop.Rendering;

/// <summary>A picture on the device. Its first row is its top.</summary>
sealed unsafe class DeviceTexture : IDisposable
{
    readonly GL gl;

    DeviceTexture(GL gl, int width, int height, InternalFormat storage, GLEnum format, GLEnum type, nint pixels)
    {
        this.gl = gl;
        Handle = gl.GenTexture();
        Bind();
        // A null pointer sets room aside and leaves its contents undefined.
        gl.TexImage2D(GLEnum.Texture2D, 0, storage, (uint)width, (uint)height, 0, format, type, (void*)pixels);
        // Only level 0 exists yet. GL's own limit is 1000, and a mipmapped filter would find the
        // texture incomplete with the levels between missing.
        Set(GLEnum.TextureMaxLevel, 0);
        Set(GLEnum.TextureMinFilter, GLEnum.Linear);
        Set(GLEnum.TextureMagFilter, GLEnum.Linear);
        Wrap(GLEnum.ClampToEdge);
    }

    public uint Handle { get; }

    public static DeviceTexture Colors(GL gl, int width, int height, nint pixels = 0) =>
        new(gl, width, height, InternalFormat.Rgba8, GLEnum.Rgba, GLEnum.UnsignedByte, pixels);

    /// <summary>A texture's picture and its smaller copies.</summary>
    public static DeviceTexture Painted(GL gl, Painting painting)
    {
        var picture = painting.Picture;
        var texture = Colors(gl, picture.Width, picture.Height, picture.GetPixels());
        // The constructor has uploaded level 0. With four levels, this adds 1 to 3, and the limit
        // set below is 3.
        for (var level = 1; level < painting.Levels.Count; level++)
        {
            var copy = painting.Levels[level];
            gl.TexImage2D(GLEnum.Texture2D, level, InternalFormat.Rgba8, (uint)copy.Width, (uint)copy.Height, 0, GLEnum.Rgba,
                GLEnum.UnsignedByte, (void*)copy.GetPixels());
        }
        texture.Set(GLEnum.TextureMaxLevel, painting.Levels.Count - 1);
        return texture;
    }

    /// <summary>A texture with room for smaller copies, which are drawn into it.</summary>
    public static DeviceTexture ToDrawInto(GL gl, int width, int height)
    {
        var texture = Colors(gl, width, height);
        var level = 0;
        foreach (var (levelWidth, levelHeight) in Painting.SizesOfCopies(width, height).Skip(1))
        {
            gl.TexImage2D(GLEnum.Texture2D, ++level, InternalFormat.Rgba8, (uint)levelWidth, (uint)levelHeight, 0, GLEnum.Rgba,
                GLEnum.UnsignedByte, null);
        }
        texture.Set(GLEnum.TextureMaxLevel, level);
        return texture;
    }

    public static DeviceTexture Depths(GL gl, int width, int height) =>
        new(gl, width, height, InternalFormat.DepthComponent32f, GLEnum.DepthComponent, GLEnum.Float, 0);

    public void Bind(int unit = 0)
    {
        gl.ActiveTexture(GLEnum.Texture0 + unit);
        gl.BindTexture(GLEnum.Texture2D, Handle);
    }

    /// <summary>Sets how it is read, once its smaller copies are in. Leaning to the larger copy keeps it crisp.</summary>
    public void Finish(Texture recipe)
    {
        Bind();
        Set(GLEnum.TextureMinFilter, recipe.IsSeenAtASlant ? GLEnum.LinearMipmapLinear : GLEnum.LinearMipmapNearest);
        // A negative bias picks a larger level. At a slant, a computed level of 2.0 becomes 0.8,
        // blended from levels 0 and 1; otherwise 1.8 becomes 1.4, and level 1 alone is read.
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureLodBias, recipe.IsSeenAtASlant ? -1.2f : -0.4f);
        Wrap(recipe.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
    }

    /// <summary>Makes reading it a test of depth.</summary>
    public void CompareDepths()
    {
        Bind();
        // Reads then give the outcome of comparing a reference with the stored depth, so the
        // shader needs a shadow sampler.
        Set(GLEnum.TextureCompareMode, GLEnum.CompareRefToTexture);
    }

    public void Dispose() => gl.DeleteTexture(Handle);

    void Wrap(GLEnum mode)
    {
        Set(GLEnum.TextureWrapS, mode);
        Set(GLEnum.TextureWrapT, mode);
    }

    void Set(GLEnum name, GLEnum value) => Set(name, (int)value);

    void Set(GLEnum name, int value) => gl.TexParameter(GLEnum.Texture2D, name, value);
}
