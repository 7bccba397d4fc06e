/*
 * Couples a framebuffer with the colour and depth textures that it owns, either of which may be
 * left out. Fit disposes of a target whose size no longer matches, so callers must keep what it
 * returns and drop the old one.
 */
using Silk.NET.OpenGL;

namespace Quindle.Desktop.Rendering;

/// <summary>Textures to draw into.</summary>
sealed class Target : IDisposable
{
    readonly GL gl;

    public Target(GL gl, int width, int height, bool hasColors = true, bool hasDepths = true)
    {
        (this.gl, Width, Height, Framebuffer) = (gl, width, height, gl.GenFramebuffer());
        Colors = hasColors ? DeviceTexture.Colors(gl, width, height) : null;
        Depths = hasDepths ? DeviceTexture.Depths(gl, width, height) : null;
        Bind();
        // Handle 0 attaches nothing, which is how a missing texture is expressed.
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, Colors?.Handle ?? 0, 0);
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.DepthAttachment, GLEnum.Texture2D, Depths?.Handle ?? 0, 0);
        if (hasColors)
            return;
        // With no colours, a framebuffer counts as complete in OpenGL 3.3 only if it neither draws
        // to nor reads from a colour buffer.
        gl.DrawBuffer(GLEnum.None);
        gl.ReadBuffer(GLEnum.None);
    }

    public int Width { get; }
    public int Height { get; }
    public uint Framebuffer { get; }
    public DeviceTexture? Colors { get; }
    public DeviceTexture? Depths { get; }

    /// <summary>The same target if it has that size, else a new one in its place.</summary>
    public static Target Fit(Target? target, GL gl, int width, int height, bool hasDepths = true)
    {
        (width, height) = (Math.Max(width, 1), Math.Max(height, 1));
        // A null target compares unequal to any width, so it falls through to a new one.
        if (target?.Width == width && target.Height == height)
            return target;
        target?.Dispose();
        return new(gl, width, height, hasDepths: hasDepths);
    }

    public void Bind()
    {
        // The viewport belongs to the context, not to the framebuffer, so both change together.
        gl.BindFramebuffer(GLEnum.Framebuffer, Framebuffer);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Framebuffer);
        Colors?.Dispose();
        Depths?.Dispose();
    }
}
