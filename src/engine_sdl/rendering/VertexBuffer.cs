/*
 * Keeps vertices in an OpenGL buffer along with a vertex array that says how to read them. The
 * constructor records the layout, Load fills or replaces the contents, and Draw draws them, or a
 * range of them, as triangles, three vertices apiece.
 */
using Silk.NET.OpenGL;

namespace Kelvaro2.Engine.Sdl;

/// <summary>Triangles on the graphics card. A vertex is all floats, split into attributes of the given sizes.</summary>
internal sealed unsafe class VertexBuffer<TVertex> : IDisposable
    where TVertex : unmanaged
{
    private readonly GL _gl;
    private readonly uint _layout;
    private readonly uint _buffer;

    public VertexBuffer(GL gl, params ReadOnlySpan<int> attributeSizes)
    {
        _gl = gl;
        _layout = gl.GenVertexArray();
        _buffer = gl.GenBuffer();
        gl.BindVertexArray(_layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer);
        var offset = 0;
        for (var i = 0; i < attributeSizes.Length; i++)
        {
            gl.EnableVertexAttribArray((uint)i);
            // Attributes lie one after another: sizes 3, 2 and 4 start at bytes 0, 12 and 20 of a
            // 36-byte vertex. The call also ties the layout to the buffer bound now, so drawing
            // needs just the vertex array.
            gl.VertexAttribPointer((uint)i, attributeSizes[i], VertexAttribPointerType.Float, false, (uint)sizeof(TVertex), (void*)offset);
            offset += attributeSizes[i] * sizeof(float);
        }
    }

    public int Count { get; private set; }

    public VertexBuffer<TVertex> Load(ReadOnlySpan<TVertex> vertices, BufferUsageARB usage)
    {
        Count = vertices.Length;
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
        return this;
    }

    public void Draw() => Draw(0, Count);

    public void Draw(int first, int count)
    {
        _gl.BindVertexArray(_layout);
        _gl.DrawArrays(PrimitiveType.Triangles, first, (uint)count);
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_layout);
        _gl.DeleteBuffer(_buffer);
    }
}
