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
        gl.TexImage2D(GLEnum.Texture2D, 0, storage, (uint)width, (uint)height, 0, format, type, (void*)pixels);
        Set(GLEnum.TextureMinFilter, GLEnum.Linear);
        Set(GLEnum.TextureMagFilter, GLEnum.Linear);
        Wrap(GLEnum.ClampToEdge);
    }

    public uint Handle { get; }

    public static DeviceTexture Colors(GL gl, int width, int height, nint pixels = 0) =>
        new(gl, width, height, InternalFormat.Rgba8, GLEnum.Rgba, GLEnum.UnsignedByte, pixels);

    public static DeviceTexture Depths(GL gl, int width, int height) =>
        new(gl, width, height, InternalFormat.DepthComponent32f, GLEnum.DepthComponent, GLEnum.Float, 0);

    public void Bind(int unit = 0)
    {
        gl.ActiveTexture(GLEnum.Texture0 + unit);
        gl.BindTexture(GLEnum.Texture2D, Handle);
    }

    /// <summary>Makes its smaller copies and sets how it is read. Leaning to the larger copy keeps it crisp.</summary>
    public void Finish(Texture recipe)
    {
        Bind();
        gl.GenerateMipmap(GLEnum.Texture2D);
        Set(GLEnum.TextureMinFilter, recipe.IsSeenAtASlant ? GLEnum.LinearMipmapLinear : GLEnum.LinearMipmapNearest);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureLodBias, recipe.IsSeenAtASlant ? -1.2f : -0.4f);
        Wrap(recipe.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
    }

    /// <summary>Makes reading it a test of depth.</summary>
    public void CompareDepths()
    {
        Bind();
        Set(GLEnum.TextureCompareMode, GLEnum.CompareRefToTexture);
    }

    public void Dispose() => gl.DeleteTexture(Handle);

    void Wrap(GLEnum mode)
    {
        Set(GLEnum.TextureWrapS, mode);
        Set(GLEnum.TextureWrapT, mode);
    }

    void Set(GLEnum name, GLEnum value) => gl.TexParameter(GLEnum.Texture2D, name, (int)value);
}
