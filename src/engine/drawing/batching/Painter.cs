using SkiaSharp;
using static System.Runtime.InteropServices.CollectionsMarshal;

namespace Scrapfall.Engine;

/// <summary>Turns what drawables ask for into batched triangles. Surface coordinates are true pixels from the top left.</summary>
sealed class Painter(GRContext? gpu) : IDisposable
{
    /// <summary>Not quite a half, so that an edge on a half pixel does not flicker with rounding errors as the camera moves.</summary>
    const float SnapThreshold = 0.47f;
    const float ScaleTolerance = 0.001f;

    /// <summary>How far from a pixel a texel may lie and still be taken for it: far below what an eight-bit colour shows.</summary>
    const float TexelTolerance = 0.002f;

    /// <summary>A smaller clear middle is drawn over, since leaving it out costs more triangles than it saves pixels.</summary>
    const float LeastHoleArea = 32 * 32;

    static readonly int[] QuadTriangles = [0, 1, 2, 2, 3, 0];
    static readonly Vector2[] QuadCorners = [Vector2.Zero, Vector2.UnitY, Vector2.One, Vector2.UnitX];

    /// <summary>For each number of corners up to eight, the triangles that fan out from the first.</summary>
    static readonly int[][] FanTriangles = [.. Enumerable.Range(0, 9).Select(corners =>
        corners == 4 ? QuadTriangles : Enumerable.Range(1, Math.Max(corners - 2, 0)).SelectMany(k => new[] { 0, k, k + 1 }).ToArray())];

    readonly RasterStore _rasters = new(gpu);
    readonly TriangleBatches _batches = new();
    readonly Sprite _blank = Sprite.Blank;

    public long Frame { get; private set; }

    public Matrix3x2 WorldToSurface { get; private set; }

    public Rect Viewport { get; private set; }

    /// <summary>Nothing is drawn outside this.</summary>
    public Rect Clip { get; set; }

    public void Begin(Camera camera, Rect viewport)
    {
        var scale = viewport.Height / camera.View.Height;
        WorldToSurface = Matrix3x2.CreateTranslation(-camera.View.Centre)
            * Matrix3x2.CreateScale(scale, -scale)
            * Matrix3x2.CreateTranslation(viewport.Centre);
        Frame = Time.Frame;
        Viewport = viewport;
        Clip = viewport;
        _rasters.BeginFrame(viewport.Height / Screen.Size.Y);
    }

    /// <summary>Whether <see cref="FilledArea"/> is counted, which costs time.</summary>
    public bool MeasuresArea { get; set; }

    /// <summary>The pixels that the last frame filled, counting each time one was drawn over.</summary>
    public double FilledArea { get; private set; }

    public void End(SKCanvas canvas, Color background)
    {
        if (MeasuresArea)
            FilledArea = _batches.FilledArea();
        canvas.Save();
        canvas.ClipRect(SKRect.Create(Viewport.X, Viewport.Y, Viewport.Width, Viewport.Height));
        canvas.Clear(_batches.BackgroundTone.Apply(background).Argb);
        canvas.Restore();
        _batches.Flush(canvas);
    }

    /// <summary>Where the next geometry starts, for <see cref="Covers"/>.</summary>
    public int Mark => _batches.Mark;

    public void DrawQuad(Picture picture, Rect area, in Brush brush)
    {
        if (!area.Transformed(brush.ToSurface).Overlaps(Clip))
            return;

        var stretch = area.Size / picture.Size;
        var raster = _rasters.Find(picture, brush.Scale * Math.Max(stretch.X, stretch.Y));
        var color = brush.Tint.Argb;
        var mark = Mark;
        ReadOnlySpan<Vector2> corners = raster.Outline ?? QuadCorners;

        // Blending what is opaque anyway costs a read of every pixel under it.
        var shader = raster.IsOpaque && brush.Shader == Shader.Transparent && brush.Tint.A >= 1 ? Shader.Opaque : brush.Shader;
        var exact = IsTexelExact(raster, area, brush);
        var leavesHole = raster.Hole.Area * area.Area * MathF.Abs(brush.ToSurface.GetDeterminant()) >= LeastHoleArea;
        if (!leavesHole || !AddAround(raster.Hole, corners, area, brush, raster, shader, exact))
        {
            _batches.Begin(raster.Sheet, shader, Clip, corners.Length, FanTriangles[corners.Length], exact);
            foreach (var corner in corners)
                _batches.AddVertex(Vector2.Transform(area.PointAt(corner), brush.ToSurface), raster.TexelAt(corner), color);
        }

        if (raster.Opaque.Width > 0)
            Covers(Rect.Between(area.PointAt(raster.Opaque.Min), area.PointAt(raster.Opaque.Max)), brush, mark);
    }

    /// <summary>
    /// Draws a picture's outline, given in uv, less the clear middle of a ring or a frame: up to four strips round it. False,
    /// having drawn nothing, if rounding has left the outline so far from convex that the strips have too many corners.
    /// </summary>
    bool AddAround(Rect hole, ReadOnlySpan<Vector2> outline, Rect area, in Brush brush, Raster raster, Shader shader, bool exact)
    {
        // Each cut of a convex polygon adds a corner at most.
        const int MostCorners = 8 + 4;
        Span<Corner> rest = stackalloc Corner[MostCorners];
        Span<Corner> strip = stackalloc Corner[MostCorners];
        Span<Corner> further = stackalloc Corner[MostCorners];
        Span<Vector2> strips = stackalloc Vector2[4 * MostCorners];
        Span<int> triangles = stackalloc int[4 * 3 * (MostCorners - 2)];
        for (var i = 0; i < outline.Length; i++)
            rest[i] = new Corner(outline[i], default, default);

        var (count, vertexCount, indexCount) = (outline.Length, 0, 0);
        ReadOnlySpan<(int Axis, float Limit, bool Below)> sides =
            [(0, hole.X, true), (0, hole.Max.X, false), (1, hole.Y, true), (1, hole.Max.Y, false)];
        foreach (var (axis, limit, below) in sides)
        {
            var kept = PolygonCut.Keep(rest[..count], strip, axis, limit, below);
            count = PolygonCut.Keep(rest[..count], further, axis, limit, !below);
            if (kept < 0 || count < 0)
                return false;

            for (var k = 1; k + 1 < kept; k++)
            {
                triangles[indexCount++] = vertexCount;
                triangles[indexCount++] = vertexCount + k;
                triangles[indexCount++] = vertexCount + k + 1;
            }

            for (var k = 0; k < kept; k++)
                strips[vertexCount++] = strip[k].Position;
            further[..count].CopyTo(rest);
        }

        _batches.Begin(raster.Sheet, shader, Clip, vertexCount, triangles[..indexCount], exact);
        foreach (var uv in strips[..vertexCount])
            _batches.AddVertex(Vector2.Transform(area.PointAt(uv), brush.ToSurface), raster.TexelAt(uv), brush.Tint.Argb);
        return true;
    }

    /// <summary>
    /// Lays a flat colour over everything drawn so far, without drawing it, if it covers the whole screen; false if it does
    /// not, in which case it is to be drawn as usual.
    /// </summary>
    public bool Darkens(Rect area, in Brush brush)
    {
        if (brush.Shader != Shader.Transparent || Clip != Viewport || brush.ToSurface.M12 != 0 || brush.ToSurface.M21 != 0)
            return false;

        var covered = area.Transformed(brush.ToSurface);
        if (covered.X > Viewport.X || covered.Y > Viewport.Y || covered.Max.X < Viewport.Max.X || covered.Max.Y < Viewport.Max.Y)
            return false;

        _batches.Darken(Tone.Under(brush.Tint));
        return true;
    }

    /// <summary>In uv, where a picture is wholly opaque at the detail that it would be drawn with; empty if nowhere.</summary>
    public Rect OpaquePart(Picture picture, in Brush brush, float magnification) =>
        _rasters.Find(picture, brush.Scale * magnification).Opaque;

    /// <summary>
    /// Says that what was just drawn from <paramref name="mark"/> on hides an area, given in the brush's space, in which case
    /// whatever lies behind it is left out.
    /// </summary>
    public void Covers(Rect area, in Brush brush, int mark)
    {
        // Whatever the texels, a translucent tint or an added glow leaves something behind to be seen.
        if (brush.Tint.A < 1 || brush.Shader == Shader.Additive)
            return;

        var upright = brush.ToSurface.M12 == 0 && brush.ToSurface.M21 == 0;
        var covered = upright ? area.Transformed(brush.ToSurface) : UprightSquareWithin(area, brush.ToSurface);

        // A pixel in from each side, for snapping and for the edge pixels that the rectangle only partly covers.
        var hidden = covered.Intersect(Clip).Grow(-1);
        if (hidden.Width > 0 && hidden.Height > 0)
            _batches.Hide(hidden, mark);
    }

    /// <summary>
    /// The largest upright square round the centre of a turned rectangle that lies wholly within it, as a turning gear's
    /// middle does at any angle; empty if the rectangle is also sheared or stretched unevenly.
    /// </summary>
    static Rect UprightSquareWithin(Rect area, in Matrix3x2 toSurface)
    {
        var (across, up) = (new Vector2(toSurface.M11, toSurface.M12), new Vector2(toSurface.M21, toSurface.M22));
        var scale = across.Length();
        var even = MathF.Abs(up.Length() - scale) <= ScaleTolerance * scale;
        var square = MathF.Abs(Vector2.Dot(across, up)) <= ScaleTolerance * scale * scale;
        if (scale <= 0 || !even || !square)
            return default;

        // Each corner of the square, turned back, must stay within the shorter half side of the rectangle.
        var (cos, sin) = (MathF.Abs(across.X) / scale, MathF.Abs(across.Y) / scale);
        var side = scale * Math.Min(MathF.Abs(area.Width), MathF.Abs(area.Height)) / (cos + sin);
        return Rect.Around(Vector2.Transform(area.Centre, toSurface), new Vector2(side));
    }

    /// <param name="picture">Null for plain colour.</param>
    /// <param name="magnification">The mesh's units for each of the picture's pixels.</param>
    public void DrawMesh(Picture? picture, Mesh mesh, in Brush brush, float magnification)
    {
        var raster = _rasters.Find(picture ?? _blank, picture is null ? _rasters.WindowScale : brush.Scale * magnification);
        Add(raster, AsSpan(mesh.Vertices), AsSpan(mesh.Triangles), brush, default, IsAtRest(brush));
    }

    public void DrawRepeating(Picture picture, Mesh mesh, in Brush brush, Vector2 uvOffset) =>
        Add(_rasters.FindRepeating(picture), AsSpan(mesh.Vertices), AsSpan(mesh.Triangles), brush, uvOffset);

    /// <summary>Draws four corners in the order of <see cref="Mesh.AddQuad"/>.</summary>
    public void DrawGlyph(Picture glyph, ReadOnlySpan<Vertex> corners, Brush brush)
    {
        // Texel rows on pixel rows keep small text crisp; sideways a glyph stays where it is, to keep the spacing even.
        if (IsAtRest(brush))
        {
            var top = Vector2.Transform(corners[1].Position.AsVector2(), brush.ToSurface).Y;
            brush = brush with { ToSurface = brush.ToSurface * Matrix3x2.CreateTranslation(0, Snap(top) - top) };
        }

        var raster = _rasters.Find(glyph, brush.Scale);
        if (raster.Outline is not { } outline || !IsPlainQuad(corners))
        {
            Add(raster, corners, QuadTriangles, brush, default);
            return;
        }

        // Only the part round what can be seen; the corners' one colour holds anywhere within.
        Span<Vertex> shown = stackalloc Vertex[outline.Length];
        var origin = corners[0].Position;
        var (across, up) = (corners[3].Position - origin, corners[1].Position - origin);
        for (var i = 0; i < outline.Length; i++)
            shown[i] = corners[0] with { Position = origin + across * outline[i].X + up * outline[i].Y, Uv = outline[i] };
        Add(raster, shown, FanTriangles[outline.Length], brush, default);
    }

    /// <summary>A whole picture over a parallelogram, in the order of <see cref="Mesh.AddQuad"/>, all in one colour.</summary>
    static bool IsPlainQuad(ReadOnlySpan<Vertex> corners) =>
        corners[0].Uv == Vector2.Zero && corners[1].Uv == Vector2.UnitY && corners[2].Uv == Vector2.One && corners[3].Uv == Vector2.UnitX
        && corners[1].Position - corners[0].Position == corners[2].Position - corners[3].Position
        && corners[1].Color == corners[0].Color && corners[2].Color == corners[0].Color && corners[3].Color == corners[0].Color;

    public void Dispose() => _rasters.Dispose();

    static float Snap(float pixel) => MathF.Floor(pixel + SnapThreshold);

    /// <summary>Upright and at its natural size, so that it gains from lying on whole pixels.</summary>
    bool IsAtRest(in Brush brush) =>
        brush.ToSurface.M12 == 0 && MathF.Abs(MathF.Abs(brush.ToSurface.M22) / _rasters.WindowScale - 1) < ScaleTolerance;

    /// <summary>Whether each texel of a quad falls on one pixel, straight or mirrored, which a camera at rest often gives.</summary>
    static bool IsTexelExact(Raster raster, Rect area, in Brush brush)
    {
        if (brush.ToSurface.M12 != 0 || brush.ToSurface.M21 != 0)
            return false;

        var from = Vector2.Transform(area.Min, brush.ToSurface);
        var to = Vector2.Transform(area.Max, brush.ToSurface);
        var (texelFrom, texelTo) = (raster.TexelAt(Vector2.Zero), raster.TexelAt(Vector2.One));
        return LinesUp(from.X, to.X, texelFrom.X, texelTo.X) && LinesUp(from.Y, to.Y, texelFrom.Y, texelTo.Y);

        // Mirrored, a pixel's centre meets a texel's centre where the two edges add up to a whole number.
        static bool LinesUp(float from, float to, float texelFrom, float texelTo)
        {
            var mirrored = (to - from) * (texelTo - texelFrom) < 0;
            var offset = mirrored ? from + texelFrom : from - texelFrom;
            return MathF.Abs(MathF.Abs(to - from) - MathF.Abs(texelTo - texelFrom)) < TexelTolerance
                && MathF.Abs(offset - MathF.Round(offset)) < TexelTolerance;
        }
    }

    void Add(Raster raster, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> triangles, in Brush brush, Vector2 uvOffset, bool snap = false)
    {
        if (vertices.IsEmpty || triangles.IsEmpty)
            return;

        _batches.Begin(raster.Sheet, brush.Shader, Clip, vertices.Length, triangles);
        foreach (ref readonly var vertex in vertices)
        {
            var at = Vector2.Transform(vertex.Position.AsVector2(), brush.ToSurface);
            if (snap)
                at = new Vector2(Snap(at.X), Snap(at.Y));
            _batches.AddVertex(at, raster.TexelAt(vertex.Uv + uvOffset), (vertex.Color * brush.Tint).Argb);
        }
    }
}
