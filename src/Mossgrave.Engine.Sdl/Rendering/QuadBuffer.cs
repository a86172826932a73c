/*
 * Keeps the vertices of a draw list in OpenGL buffers and draws them as indexed triangles. Upload
 * replaces the vertices and, if need be, lengthens the standing index buffer, from which Draw then
 * draws runs of neighbouring quads. UploadSome binds a second index buffer in its place for
 * DrawSome. These methods work on whatever is bound, so UseAll has to come before the next Upload
 * or Draw.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Mossgrave.Engine.Sdl;

/// <summary>The vertices of the list being drawn, and the indices that make two triangles of each quad.</summary>
internal sealed unsafe class QuadBuffer : IDisposable
{
    private static readonly uint[] CornerOrder = [0, 1, 2, 0, 2, 3];

    private readonly GL gl;
    private readonly uint layout;
    private readonly uint vertices;
    private readonly uint indices;
    private uint someIndices;
    private int indexedQuads;

    public QuadBuffer(GL gl)
    {
        this.gl = gl;
        gl.BindVertexArray(layout = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices = gl.GenBuffer());
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices = gl.GenBuffer());
        Describe(0, nameof(Vertex.Position), 2, VertexAttribPointerType.Float);
        Describe(1, nameof(Vertex.Texel), 4, VertexAttribPointerType.Float);
        Describe(2, nameof(Vertex.Color), 4, VertexAttribPointerType.UnsignedByte, isNormalised: true);
        Describe(3, nameof(Vertex.Shading), 4, VertexAttribPointerType.UnsignedByte);
        Describe(4, nameof(Vertex.MaskLeft), 4, VertexAttribPointerType.UnsignedShort);
    }

    public void Upload(DrawList list)
    {
        // Builds for twice the need, so that a slowly growing list seldom rebuilds: 100 quads
        // index 200, and a later list of 150 builds nothing.
        if (list.QuadCount > indexedQuads)
            BuildIndices(list.QuadCount * 2);
        gl.BufferData(BufferTargetARB.ArrayBuffer, list.Vertices, BufferUsageARB.StreamDraw);
    }

    public void Draw(int firstQuad, int quadCount)
    {
        // With an index buffer bound, OpenGL takes the pointer as a byte offset: quad 10 starts at
        // 10 * 6 * 4 = 240.
        var firstByte = firstQuad * CornerOrder.Length * sizeof(uint);
        gl.DrawElements(
            PrimitiveType.Triangles, (uint)(quadCount * CornerOrder.Length), DrawElementsType.UnsignedInt, (void*)firstByte);
    }

    /// <summary>The indices that make the two triangles of a quad.</summary>
    public static void WriteIndices(Span<uint> six, int quad)
    {
        // Each quad has four vertices of its own, so quad 2 gives 8, 9, 10, 8, 10, 11.
        for (var i = 0; i < CornerOrder.Length; i++)
            six[i] = (uint)quad * 4 + CornerOrder[i];
    }

    /// <summary>Draws from a chosen few quads, given by their indices, until <see cref="UseAll"/>.</summary>
    public void UploadSome(ReadOnlySpan<uint> chosen)
    {
        // OpenGL never hands out 0 as a buffer's name, so 0 means not made yet. Dispose may pass
        // it too, since deleting 0 does nothing.
        if (someIndices == 0)
            someIndices = gl.GenBuffer();
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, someIndices);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, chosen, BufferUsageARB.StreamDraw);
    }

    public void DrawSome(int firstIndex, int count) =>
        gl.DrawElements(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (void*)(firstIndex * sizeof(uint)));

    public void UseAll() => gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(vertices);
        gl.DeleteBuffer(indices);
        gl.DeleteBuffer(someIndices);
    }

    private void Describe(uint location, string firstField, int count, VertexAttribPointerType type, bool isNormalised = false)
    {
        // The pointer call ties the attribute to the buffer bound as ArrayBuffer at that moment,
        // so the constructor binds the vertices first.
        gl.EnableVertexAttribArray(location);
        gl.VertexAttribPointer(
            location, count, type, isNormalised, (uint)sizeof(Vertex), (void*)Marshal.OffsetOf<Vertex>(firstField));
    }

    private void BuildIndices(int quads)
    {
        var data = new uint[quads * CornerOrder.Length];
        for (var quad = 0; quad < quads; quad++)
            WriteIndices(data.AsSpan(quad * CornerOrder.Length, CornerOrder.Length), quad);
        gl.BufferData<uint>(BufferTargetARB.ElementArrayBuffer, data, BufferUsageARB.StaticDraw);
        indexedQuads = quads;
    }
}
