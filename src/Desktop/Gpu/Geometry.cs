/*
 * Holds one vertex buffer and one index buffer on the graphics card, bound together by a vertex
 * array. The constructor uploads both, Draw issues a range of indices, and Overwrite replaces
 * vertex data in place. The byte count that the constructor adds to GpuLedger is taken off again
 * by Dispose.
 */
using Raylib_cs;

namespace Homeroom.Desktop;

/// <summary>Vertices and triangles on the graphics card.</summary>
sealed unsafe class Geometry : IDisposable
{
    /// <summary>Indices have 16 bits.</summary>
    public const int MostVertices = ushort.MaxValue;

    /// <summary>So many indices make a run. Triangles that follow one another mostly lie together.</summary>
    public const int RunLength = 3 * 32;

    readonly uint array = Rlgl.LoadVertexArray();
    readonly uint vertexBuffer;
    readonly uint indexBuffer;

    public Geometry(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<ushort> indices, bool changes = false)
    {
        (IndexCount, VertexCount) = (indices.Length, vertices.Length);
        // The vertex array must be enabled before the index buffer is loaded: it remembers that
        // binding, so Draw need only enable the array.
        Rlgl.EnableVertexArray(array);
        fixed (Vertex* first = vertices)
            vertexBuffer = Rlgl.LoadVertexBuffer(first, vertices.Length * sizeof(Vertex), changes);
        Vertex.Describe();
        fixed (ushort* first = indices)
            indexBuffer = Rlgl.LoadVertexBufferElement(first, indices.Length * sizeof(ushort), false);
        Rlgl.DisableVertexArray();
        GpuLedger.AddGeometry(Bytes);
    }

    public int IndexCount { get; }

    long Bytes => (long)VertexCount * sizeof(Vertex) + (long)IndexCount * sizeof(ushort);

    int VertexCount { get; }

    public Bounds Bounds { get; init; }

    /// <summary>The box around each run of triangles.</summary>
    public Bounds[] Runs { get; init; } = [];

    /// <summary>Whether any vertex follows more than two bones.</summary>
    public bool HasFourBones { get; init; }

    /// <summary>
    /// Writes from the first vertex on, so the span must hold no more vertices than the constructor
    /// was given. Bounds, Runs and the indices stay as they were.
    /// </summary>
    public void Overwrite(ReadOnlySpan<Vertex> vertices)
    {
        fixed (Vertex* first = vertices)
            Rlgl.UpdateVertexBuffer(vertexBuffer, first, vertices.Length * sizeof(Vertex), 0);
    }

    /// <summary>
    /// Both numbers count indices, not bytes: run 2 begins at index 2 * 96 = 192.
    /// </summary>
    public void Draw(int firstIndex, int indexCount, int instances)
    {
        Rlgl.EnableVertexArray(array);
        if (instances > 1)
            Rlgl.DrawVertexArrayElementsInstanced(firstIndex, indexCount, null, instances);
        else
            Rlgl.DrawVertexArrayElements(firstIndex, indexCount, null);
    }

    public void Dispose()
    {
        GpuLedger.AddGeometry(-Bytes);
        Rlgl.UnloadVertexArray(array);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
    }
}
