namespace Scrapfall.Engine;

/// <summary>
/// Leaves out what opaque rectangles drawn later will cover. A triangle wholly behind one is dropped; one partly behind is
/// cut into the pieces that stay in sight. Where the processor rasterises, each pixel drawn over costs as much as one seen.
/// </summary>
sealed class Occlusion
{
    /// <summary>Smaller rectangles save less than they cost to test, in true pixels.</summary>
    const float SmallestArea = 64 * 64;
    const int MostOccluders = 64;
    const int MostPerTriangle = 8;

    /// <summary>Enough for a triangle cut four times by each of its occluders, were it cut exactly.</summary>
    const int MostCorners = 3 + 4 * MostPerTriangle + 1;

    readonly List<(Rect Area, int Mark)> _occluders = [];
    readonly Rect[] _applying = new Rect[MostPerTriangle];
    readonly float[] _applyingOverlap = new float[MostPerTriangle];
    int _applyingCount;

    public bool IsEmpty => _occluders.Count == 0;

    /// <summary>Hides, behind an opaque area of the surface, the triangles that came before the index <paramref name="mark"/>.</summary>
    public void Add(Rect area, int mark)
    {
        if (area.Area < SmallestArea)
            return;

        if (_occluders.Count < MostOccluders)
        {
            _occluders.Add((area, mark));
            return;
        }

        var smallest = 0;
        for (var i = 1; i < _occluders.Count; i++)
        {
            if (_occluders[i].Area.Area < _occluders[smallest].Area.Area)
                smallest = i;
        }

        if (_occluders[smallest].Area.Area < area.Area)
            _occluders[smallest] = (area, mark);
    }

    /// <summary>Copies what stays in sight into an empty stream, and forgets the occluders.</summary>
    public void Apply(TriangleStream from, TriangleStream to)
    {
        to.Clear();
        Span<Corner> triangle = stackalloc Corner[3];
        var b = 0;
        for (var p = 0; p < from.Pieces.Count; p++)
        {
            var (first, end) = (from.Pieces[p], p + 1 < from.Pieces.Count ? from.Pieces[p + 1] : from.IndexCount);
            if (end <= first)
                continue;

            // An empty batch ends where it starts, so only a batch with a triangle can hold the piece.
            while (b + 1 < from.Batches.Count && from.EndOf(b) <= first)
                b++;

            // Every triangle of a piece is cut along the same lines, so that where two meet, their new corners are the same.
            var batch = from.Batches[b];
            if (!FindApplying(PieceBounds(from, batch, first, end).Intersect(batch.Clip), first))
                continue;
            if (_applyingCount == 0)
            {
                CopyPiece(from, batch, first, end, to);
                continue;
            }

            for (var i = first; i + 2 < end; i += 3)
            {
                for (var k = 0; k < 3; k++)
                {
                    var vertex = batch.FirstVertex + from.Indexes[i + k];
                    triangle[k] = new Corner(from.Positions[vertex], from.Texels[vertex], from.Colors[vertex]);
                }

                Emit(triangle, 0, batch, to);
            }
        }

        _occluders.Clear();
    }

    /// <summary>Copies a piece that nothing hides as it is, its vertices shared between its triangles.</summary>
    static void CopyPiece(TriangleStream from, in Batch batch, int first, int end, TriangleStream to)
    {
        var (lowest, highest) = (int.MaxValue, int.MinValue);
        for (var i = first; i < end; i++)
            (lowest, highest) = (Math.Min(lowest, from.Indexes[i]), Math.Max(highest, from.Indexes[i]));

        var start = to.Begin(batch.Sheet, batch.Shader, batch.Clip, batch.Tone, batch.Exact, highest - lowest + 1, end - first);
        for (var v = batch.FirstVertex + lowest; v <= batch.FirstVertex + highest; v++)
            to.AddVertex(from.Positions[v], from.Texels[v], from.Colors[v]);
        for (var i = first; i < end; i++)
            to.AddIndex(start + from.Indexes[i] - lowest);
    }

    static Rect PieceBounds(TriangleStream stream, in Batch batch, int first, int end)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var i = first; i < end; i++)
        {
            var position = stream.Positions[batch.FirstVertex + stream.Indexes[i]];
            (min, max) = (Vector2.Min(min, position), Vector2.Max(max, position));
        }

        return end > first ? Rect.Between(min, max) : default;
    }

    static bool Inside(Rect inner, Rect outer) =>
        inner.X >= outer.X && inner.Y >= outer.Y && inner.Max.X <= outer.Max.X && inner.Max.Y <= outer.Max.Y;

    /// <summary>
    /// Gathers the occluders that hide most of a piece's clipped bounds, largest first; false if the piece is hidden or
    /// outside its clip.
    /// </summary>
    bool FindApplying(Rect bounds, int index)
    {
        _applyingCount = 0;
        if (bounds.Width <= 0 || bounds.Height <= 0)
            return false;

        foreach (var (area, mark) in _occluders)
        {
            if (mark <= index || !area.Overlaps(bounds))
                continue;
            if (Inside(bounds, area))
                return false;

            var overlap = area.Intersect(bounds).Area;
            var place = _applyingCount;
            while (place > 0 && _applyingOverlap[place - 1] < overlap)
                place--;
            if (place == MostPerTriangle)
                continue;

            var moved = Math.Min(_applyingCount, MostPerTriangle - 1) - place;
            Array.Copy(_applying, place, _applying, place + 1, moved);
            Array.Copy(_applyingOverlap, place, _applyingOverlap, place + 1, moved);
            (_applying[place], _applyingOverlap[place]) = (area, overlap);
            _applyingCount = Math.Min(_applyingCount + 1, MostPerTriangle);
        }

        return true;
    }

    /// <summary>Cuts a convex polygon around the occluders from one on, and writes out the pieces that are left.</summary>
    void Emit(ReadOnlySpan<Corner> polygon, int occluder, in Batch batch, TriangleStream to)
    {
        if (polygon.Length < 3)
            return;

        if (occluder == _applyingCount)
        {
            Write(polygon, batch, to);
            return;
        }

        var area = _applying[occluder];
        Span<Corner> piece = stackalloc Corner[MostCorners];
        Span<Corner> rest = stackalloc Corner[MostCorners];
        Span<Corner> further = stackalloc Corner[MostCorners];
        polygon.CopyTo(rest);
        var count = polygon.Length;

        // Left, right, above and below the occluder; what remains lies behind it.
        ReadOnlySpan<(int Axis, float Limit, bool Below)> sides =
            [(0, area.X, true), (0, area.Max.X, false), (1, area.Y, true), (1, area.Max.Y, false)];
        foreach (var (axis, limit, below) in sides)
        {
            var pieceCount = PolygonCut.Keep(rest[..count], piece, axis, limit, below);
            var furtherCount = PolygonCut.Keep(rest[..count], further, axis, limit, !below);

            // What is left is drawn whole: drawing a little that the occluder hides costs less than failing the frame.
            if (pieceCount < 0 || furtherCount < 0)
            {
                Write(rest[..count], batch, to);
                return;
            }

            Emit(piece[..pieceCount], occluder + 1, batch, to);
            count = furtherCount;
            further[..count].CopyTo(rest);
            if (count < 3)
                return;
        }
    }

    static void Write(ReadOnlySpan<Corner> polygon, in Batch batch, TriangleStream to)
    {
        var first = to.Begin(batch.Sheet, batch.Shader, batch.Clip, batch.Tone, batch.Exact, polygon.Length, 3 * (polygon.Length - 2));
        foreach (ref readonly var corner in polygon)
            to.AddVertex(corner.Position, corner.Texel, corner.Argb);
        for (var k = 1; k + 1 < polygon.Length; k++)
        {
            to.AddIndex(first);
            to.AddIndex(first + k);
            to.AddIndex(first + k + 1);
        }
    }
}
