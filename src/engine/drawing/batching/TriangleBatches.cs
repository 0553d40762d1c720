using System.Runtime.InteropServices;
using SkiaSharp;

namespace Scrapfall.Engine;

/// <summary>A frame's triangles, gathered into as few draw calls as their sheets, shaders and clips allow.</summary>
sealed unsafe partial class TriangleBatches
{
    readonly List<Batch> _batches = [];
    Vector2[] _positions = [], _texels = [];
    uint[] _colors = [];
    ushort[] _indexes = [];
    int _vertexCount, _indexCount;

    /// <summary>Makes room for one piece of geometry; exactly that many vertices must follow.</summary>
    public void Begin(Sheet sheet, Shader shader, Rect clip, int vertexCount, ReadOnlySpan<int> triangles)
    {
        if (_batches.Count == 0 || !CollectionsMarshal.AsSpan(_batches)[^1].Takes(sheet, shader, clip, _vertexCount + vertexCount))
            _batches.Add(new Batch(sheet, shader, clip, _vertexCount, _indexCount));

        Grow(ref _positions, _vertexCount + vertexCount);
        Grow(ref _texels, _vertexCount + vertexCount);
        Grow(ref _colors, _vertexCount + vertexCount);
        Grow(ref _indexes, _indexCount + triangles.Length);

        var first = _vertexCount - CollectionsMarshal.AsSpan(_batches)[^1].FirstVertex;
        foreach (var index in triangles)
            _indexes[_indexCount++] = (ushort)(first + ((uint)index < vertexCount ? index : 0));
    }

    public void AddVertex(Vector2 position, Vector2 texel, uint argb)
    {
        _positions[_vertexCount] = position;
        _texels[_vertexCount] = texel;
        _colors[_vertexCount] = argb;
        _vertexCount++;
    }

    public void Flush(SKCanvas canvas)
    {
        for (var i = 0; i < _batches.Count; i++)
        {
            var next = i + 1 < _batches.Count ? _batches[i + 1] : _batches[i] with { FirstVertex = _vertexCount, FirstIndex = _indexCount };
            Draw(canvas, _batches[i], next.FirstVertex - _batches[i].FirstVertex, next.FirstIndex - _batches[i].FirstIndex);
        }

        _batches.Clear();
        _vertexCount = _indexCount = 0;
    }

    static void Grow<T>(ref T[] array, int length)
    {
        if (array.Length < length)
            Array.Resize(ref array, length * 2);
    }

    // SkiaSharp's own wrappers take only whole arrays, which would mean allocating four for every batch of every frame.
    [LibraryImport("libSkiaSharp", EntryPoint = "sk_vertices_make_copy")]
    private static partial nint CopyVertices(
        SKVertexMode mode, int vertexCount, void* positions, void* texels, uint* colors, int indexCount, ushort* indexes);

    [LibraryImport("libSkiaSharp", EntryPoint = "sk_canvas_draw_vertices")]
    private static partial void DrawVertices(nint canvas, nint vertices, SKBlendMode tinting, nint paint);

    [LibraryImport("libSkiaSharp", EntryPoint = "sk_vertices_unref")]
    private static partial void ReleaseVertices(nint vertices);

    void Draw(SKCanvas canvas, in Batch batch, int vertexCount, int indexCount)
    {
        nint vertices;
        fixed (Vector2* positions = &_positions[batch.FirstVertex], texels = &_texels[batch.FirstVertex])
        fixed (uint* colors = &_colors[batch.FirstVertex])
        fixed (ushort* indexes = &_indexes[batch.FirstIndex])
            vertices = CopyVertices(SKVertexMode.Triangles, vertexCount, positions, texels, colors, indexCount, indexes);

        canvas.Save();
        canvas.ClipRect(SKRect.Create(batch.Clip.X, batch.Clip.Y, batch.Clip.Width, batch.Clip.Height));
        DrawVertices(canvas.Handle, vertices, SKBlendMode.Modulate, batch.Sheet.PaintFor(batch.Shader).Handle);
        canvas.Restore();
        ReleaseVertices(vertices);
    }

    readonly record struct Batch(Sheet Sheet, Shader Shader, Rect Clip, int FirstVertex, int FirstIndex)
    {
        public bool Takes(Sheet sheet, Shader shader, Rect clip, int endVertex) =>
            sheet == Sheet && shader == Shader && clip == Clip && endVertex - FirstVertex <= ushort.MaxValue;
    }
}
