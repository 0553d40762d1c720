using System.Runtime.InteropServices;
using SkiaSharp;

namespace Scrapfall.Engine;

/// <summary>A frame's triangles, gathered into as few draw calls as their sheets, shaders and clips allow.</summary>
sealed unsafe partial class TriangleBatches
{
    readonly Occlusion _occlusion = new();
    readonly TriangleStream _gathered = new(), _shown = new();
    bool _isCut;

    /// <summary>Where the next triangle will start; marks what an occluder hides.</summary>
    public int Mark => _gathered.IndexCount;

    /// <summary>Makes room for one piece of geometry; exactly that many vertices must follow.</summary>
    public void Begin(Sheet sheet, Shader shader, Rect clip, int vertexCount, ReadOnlySpan<int> triangles, bool exact = false)
    {
        var first = _gathered.Begin(sheet, shader, clip, default, exact, vertexCount, triangles.Length);
        foreach (var index in triangles)
            _gathered.AddIndex(first + ((uint)index < vertexCount ? index : 0));
    }

    public void AddVertex(Vector2 position, Vector2 texel, uint argb) => _gathered.AddVertex(position, texel, argb);

    /// <summary>Leaves out whatever was gathered before <paramref name="mark"/> and lies behind an opaque area of the surface.</summary>
    public void Hide(Rect area, int mark) => _occlusion.Add(area, mark);

    /// <summary>What the layers of colour laid over everything so far do to the background.</summary>
    public Tone BackgroundTone { get; private set; }

    /// <summary>Lays a flat colour over everything gathered so far, by changing how that is drawn.</summary>
    public void Darken(Tone tone)
    {
        _gathered.Darken(tone);
        BackgroundTone = BackgroundTone.Then(tone);
    }

    /// <summary>The pixels that the triangles to be drawn fill, each within its clip, counting overdraw.</summary>
    public double FilledArea()
    {
        var stream = Prepare();
        var area = 0.0;
        for (var b = 0; b < stream.Batches.Count; b++)
        {
            var batch = stream.Batches[b];
            var corners = stream.Positions.AsSpan(batch.FirstVertex);
            var indexes = stream.Indexes;
            for (var i = batch.FirstIndex; i + 2 < stream.EndOf(b); i += 3)
                area += CoveredArea.Of(corners[indexes[i]], corners[indexes[i + 1]], corners[indexes[i + 2]], batch.Clip);
        }

        return area;
    }

    public void Flush(SKCanvas canvas)
    {
        var stream = Prepare();
        for (var b = 0; b < stream.Batches.Count; b++)
        {
            var batch = stream.Batches[b];
            Draw(canvas, stream, batch, stream.VerticesEndOf(b) - batch.FirstVertex, stream.EndOf(b) - batch.FirstIndex);
        }

        _gathered.Clear();
        _shown.Clear();
        _isCut = false;
        BackgroundTone = default;
    }

    /// <summary>The triangles that will be drawn: what was gathered, less what is hidden.</summary>
    TriangleStream Prepare()
    {
        if (!_isCut && !_occlusion.IsEmpty)
        {
            _occlusion.Apply(_gathered, _shown);
            _isCut = true;
        }

        return _isCut ? _shown : _gathered;
    }

    // SkiaSharp's own wrappers take only whole arrays, which would mean allocating four for every batch of every frame.
    [LibraryImport("libSkiaSharp", EntryPoint = "sk_vertices_make_copy")]
    private static partial nint CopyVertices(
        SKVertexMode mode, int vertexCount, void* positions, void* texels, uint* colors, int indexCount, ushort* indexes);

    [LibraryImport("libSkiaSharp", EntryPoint = "sk_canvas_draw_vertices")]
    private static partial void DrawVertices(nint canvas, nint vertices, SKBlendMode tinting, nint paint);

    [LibraryImport("libSkiaSharp", EntryPoint = "sk_vertices_unref")]
    private static partial void ReleaseVertices(nint vertices);

    static void Draw(SKCanvas canvas, TriangleStream stream, in Batch batch, int vertexCount, int indexCount)
    {
        if (indexCount == 0)
            return;

        nint vertices;
        fixed (Vector2* positions = &stream.Positions[batch.FirstVertex], texels = &stream.Texels[batch.FirstVertex])
        fixed (uint* colors = &stream.Colors[batch.FirstVertex])
        fixed (ushort* indexes = &stream.Indexes[batch.FirstIndex])
            vertices = CopyVertices(SKVertexMode.Triangles, vertexCount, positions, texels, colors, indexCount, indexes);

        canvas.Save();
        canvas.ClipRect(SKRect.Create(batch.Clip.X, batch.Clip.Y, batch.Clip.Width, batch.Clip.Height));
        DrawVertices(canvas.Handle, vertices, SKBlendMode.Modulate, batch.Sheet.PaintFor(batch.Shader, batch.Tone, batch.Exact).Handle);
        canvas.Restore();
        ReleaseVertices(vertices);
    }
}
