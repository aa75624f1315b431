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
    private uint cornerBuffer;
    private int count;

    public GpuMesh(ReadOnlySpan<Vertex> vertices = default) => Upload(vertices);

    /// <summary>Replaces the triangles. The buffer is a new one, so no draw under way has to be waited for.</summary>
    public void Upload(ReadOnlySpan<Vertex> vertices)
    {
        Reserve(vertices.Length);
        Fill(0, vertices);
    }

    /// <summary>Replaces the triangles with room for this many corners, to be filled in parts.</summary>
    public void Reserve(int vertices)
    {
        ReleaseBuffer();
        count = vertices;
        if (count == 0)
            return;

        Rlgl.EnableVertexArray(array);
        buffer = Rlgl.LoadVertexBuffer(null, count * sizeof(Vertex), false);

        int offset = 0;
        for (uint input = 0; input < Layout.Length; input++)
        {
            Rlgl.SetVertexAttribute(input, Layout[input].Count, Layout[input].Type, false, sizeof(Vertex), offset);
            Rlgl.EnableVertexAttribute(input);
            offset += Layout[input].Count * sizeof(float);
        }
    }

    /// <summary>Writes corners of the room that <see cref="Reserve"/> made, from this one on.</summary>
    public void Fill(int firstVertex, ReadOnlySpan<Vertex> vertices)
    {
        if (vertices.IsEmpty)
            return;

        fixed (Vertex* data = vertices)
            Rlgl.UpdateVertexBuffer(buffer, data, vertices.Length * sizeof(Vertex), firstVertex * sizeof(Vertex));
    }

    /// <summary>Makes room on the device for a list of corners to draw, which can change with every picture.</summary>
    public void MakeRoomForCorners(int corners)
    {
        Rlgl.EnableVertexArray(array);
        cornerBuffer = Rlgl.LoadVertexBufferElement(null, corners * sizeof(uint), true);
        Rlgl.DisableVertexArray();
    }

    public void ListCorners(ReadOnlySpan<uint> corners)
    {
        if (corners.IsEmpty || !Rlgl.EnableVertexArray(array))
            return;

        fixed (uint* data = corners)
            Rlgl.UpdateVertexBufferElements(cornerBuffer, data, corners.Length * sizeof(uint), 0);
    }

    /// <summary>Draws a run of the listed corners.</summary>
    public void DrawListed(int first, int corners)
    {
        if (corners > 0 && Rlgl.EnableVertexArray(array))
            Gl.DrawListed(first, corners);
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
        if (cornerBuffer != 0)
            Rlgl.UnloadVertexBuffer(cornerBuffer);
        Rlgl.UnloadVertexArray(array);
    }

    private void ReleaseBuffer()
    {
        if (buffer != 0)
            Rlgl.UnloadVertexBuffer(buffer);
        buffer = 0;
    }
}
