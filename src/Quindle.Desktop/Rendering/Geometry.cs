/*
 * Pairs a vertex array with its vertex and index buffers. The constructor records the attribute
 * layout once, and Stream or Keep must fill the buffers before Draw reads them. The vertex array
 * holds the index buffer's binding but not the vertex buffer's, so Keep has to bind the array
 * while Stream needs only the buffer.
 */
using Silk.NET.OpenGL;

namespace Quindle.Desktop.Rendering;

/// <summary>Vertices on the device, with the indices that join them if they have any.</summary>
sealed unsafe class Geometry : IDisposable
{
    readonly GL gl;
    readonly uint array, vertexBuffer, indexBuffer;

    Geometry(GL gl, int stride, params ReadOnlySpan<(int Parts, GLEnum Type, bool IsShare)> attributes)
    {
        this.gl = gl;
        (array, vertexBuffer, indexBuffer) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(array);
        gl.BindBuffer(GLEnum.ArrayBuffer, vertexBuffer);
        gl.BindBuffer(GLEnum.ElementArrayBuffer, indexBuffer);
        var (index, offset) = (0u, 0);
        foreach (var (parts, type, isShare) in attributes)
        {
            gl.EnableVertexAttribArray(index);
            // Attribute numbers follow the list's order, and offsets leave no padding: those of
            // Solid are 0, 12, 24, 32 and 36. A share is normalised, so byte 255 reads as 1 rather
            // than 255.
            gl.VertexAttribPointer(index++, parts, type, isShare, (uint)stride, (void*)offset);
            offset += parts * (type == GLEnum.Float ? sizeof(float) : sizeof(byte));
        }
    }

    /// <summary>Holds <see cref="Vertex"/>.</summary>
    public static Geometry Solid(GL gl) => new(gl, sizeof(Vertex),
        (3, GLEnum.Float, false), (3, GLEnum.Float, false), (2, GLEnum.Float, false),
        (4, GLEnum.UnsignedByte, true), (4, GLEnum.UnsignedByte, false));

    /// <summary>Holds <see cref="FlatVertex"/>.</summary>
    public static Geometry Flat(GL gl) => new(gl, sizeof(FlatVertex),
        (2, GLEnum.Float, false), (2, GLEnum.Float, false), (4, GLEnum.UnsignedByte, true));

    /// <summary>Replaces its vertices with ones that last for a frame.</summary>
    public void Stream<T>(ReadOnlySpan<T> vertices) where T : unmanaged
    {
        gl.BindBuffer(GLEnum.ArrayBuffer, vertexBuffer);
        gl.BufferData(GLEnum.ArrayBuffer, vertices, GLEnum.StreamDraw);
    }

    public void Keep(MeshData mesh)
    {
        // Without this, the indices would go to the index buffer of whichever array was bound
        // last.
        gl.BindVertexArray(array);
        gl.BindBuffer(GLEnum.ArrayBuffer, vertexBuffer);
        gl.BufferData<Vertex>(GLEnum.ArrayBuffer, mesh.Vertices, GLEnum.StaticDraw);
        gl.BufferData<int>(GLEnum.ElementArrayBuffer, mesh.Indices, GLEnum.StaticDraw);
    }

    /// <summary>
    /// The range counts vertices, or indices when indexed. GL takes the indexed start in bytes, so
    /// a first of 6 becomes 24.
    /// </summary>
    public void Draw(int first, int count, bool isIndexed = false)
    {
        gl.BindVertexArray(array);
        if (isIndexed)
            gl.DrawElements(GLEnum.Triangles, (uint)count, GLEnum.UnsignedInt, (void*)(first * sizeof(int)));
        else
            gl.DrawArrays(GLEnum.Triangles, first, (uint)count);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(array);
        gl.DeleteBuffers([vertexBuffer, indexBuffer]);
    }
}
