using System.Runtime.InteropServices;
using Rlgl = Raylib_cs.Rlgl;

namespace Vornik.Desktop.Drawing;

/// <summary>Triangles on the graphics device.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    /// <summary>The members of <see cref="Vertex"/>, in the order of the shaders' inputs.</summary>
    private static readonly (int Count, int Type)[] Layout =
        [(3, Gl.Float), (3, Gl.Float), (4, Gl.Float), (1, Gl.Float), (2, Gl.Float), (1, Gl.Int)];

    private readonly uint array = Rlgl.LoadVertexArray();
    private uint buffer;
    private int count;

    public GpuMesh(ReadOnlySpan<Vertex> vertices = default) => Upload(vertices);

    /// <summary>Replaces the triangles. The buffer is a new one, so no draw under way has to be waited for.</summary>
    public void Upload(ReadOnlySpan<Vertex> vertices)
    {
        ReleaseBuffer();
        count = vertices.Length;
        if (count == 0)
            return;

        Rlgl.EnableVertexArray(array);
        fixed (Vertex* data = vertices)
            buffer = Rlgl.LoadVertexBuffer(data, MemoryMarshal.AsBytes(vertices).Length, false);

        int offset = 0;
        for (uint input = 0; input < Layout.Length; input++)
        {
            Rlgl.SetVertexAttribute(input, Layout[input].Count, Layout[input].Type, false, sizeof(Vertex), offset);
            Rlgl.EnableVertexAttribute(input);
            offset += Layout[input].Count * sizeof(float);
        }
    }

    public void Draw() => Draw(0, count);

    public void Draw(int firstVertex, int vertexCount)
    {
        if (vertexCount > 0 && Rlgl.EnableVertexArray(array))
            Rlgl.DrawVertexArray(firstVertex, vertexCount);
    }

    public void Dispose()
    {
        ReleaseBuffer();
        Rlgl.UnloadVertexArray(array);
    }

    private void ReleaseBuffer()
    {
        if (buffer != 0)
            Rlgl.UnloadVertexBuffer(buffer);
        buffer = 0;
    }
}
