using System.Runtime.InteropServices;

namespace Scrapfall.Engine;

/// <summary>Vertices and the triangles between them, split into batches; the arrays are kept from frame to frame.</summary>
sealed class TriangleStream
{
    public readonly List<Batch> Batches = [];

    /// <summary>Where each piece of geometry starts in <see cref="Indexes"/>. Pieces share edges within, never between.</summary>
    public readonly List<int> Pieces = [];
    public Vector2[] Positions = [], Texels = [];
    public uint[] Colors = [];
    public ushort[] Indexes = [];

    public int VertexCount { get; private set; }

    public int IndexCount { get; private set; }

    /// <summary>Where the triangles of a batch end in <see cref="Indexes"/>.</summary>
    public int EndOf(int batch) => batch + 1 < Batches.Count ? Batches[batch + 1].FirstIndex : IndexCount;

    /// <summary>Where the vertices of a batch end.</summary>
    public int VerticesEndOf(int batch) => batch + 1 < Batches.Count ? Batches[batch + 1].FirstVertex : VertexCount;

    /// <summary>Makes room for a piece of geometry and returns the batch's index of its first vertex.</summary>
    public int Begin(Sheet sheet, Shader shader, Rect clip, Tone tone, bool exact, int vertexCount, int indexCount)
    {
        var batches = CollectionsMarshal.AsSpan(Batches);
        if (batches.IsEmpty || !batches[^1].Takes(sheet, shader, clip, tone, exact, VertexCount + vertexCount))
            Batches.Add(new Batch(sheet, shader, clip, tone, exact, VertexCount, IndexCount));

        Pieces.Add(IndexCount);
        Grow(ref Positions, VertexCount + vertexCount);
        Grow(ref Texels, VertexCount + vertexCount);
        Grow(ref Colors, VertexCount + vertexCount);
        Grow(ref Indexes, IndexCount + indexCount);
        return VertexCount - CollectionsMarshal.AsSpan(Batches)[^1].FirstVertex;
    }

    /// <summary>Lays a tone over everything so far; what follows is not under it.</summary>
    public void Darken(Tone tone)
    {
        var batches = CollectionsMarshal.AsSpan(Batches);
        foreach (ref var batch in batches)
            batch = batch with { Tone = batch.Tone.Then(tone) };
    }

    public void AddIndex(int index) => Indexes[IndexCount++] = (ushort)index;

    public void AddVertex(Vector2 position, Vector2 texel, uint argb)
    {
        Positions[VertexCount] = position;
        Texels[VertexCount] = texel;
        Colors[VertexCount] = argb;
        VertexCount++;
    }

    public void Clear()
    {
        Batches.Clear();
        Pieces.Clear();
        VertexCount = IndexCount = 0;
    }

    static void Grow<T>(ref T[] array, int length)
    {
        if (array.Length < length)
            Array.Resize(ref array, length * 2);
    }
}
