/*
 * Feeds odd shapes to the code that cuts hidden areas out of triangles, and checks the area that
 * is left. One test fills TriangleBatches directly, on sheets of a single pixel, as only areas
 * matter there. The other goes through a whole frame, swapping a sprite's outline between two
 * drawings and then checking pixels, errors and area.
 */
using SkiaSharp;

namespace Scrapfall.Tests;

/// <summary>Geometry at the edge of what the cutting expects is drawn plainly rather than hanging or failing the frame.</summary>
public sealed class DegenerateGeometryTests : IDisposable
{
    readonly Driver _driver = new();
    readonly RasterStore _store = new(null);
    readonly Sheet _sheet, _otherSheet;

    public DegenerateGeometryTests()
    {
        _sheet = NewSheet();
        _otherSheet = NewSheet();
    }

    public void Dispose()
    {
        // The sheets are made on the store, so they go before it.
        _sheet.Dispose();
        _otherSheet.Dispose();
        _store.Dispose();
        _driver.Dispose();
    }

    [Theory]
    [InlineData("after the last piece", false)]
    [InlineData("between two pieces, on a sheet of its own", true)]
    public async Task An_empty_piece_is_passed_over_where_an_opaque_area_hides_others(string where, bool between)
    {
        var batches = new TriangleBatches();
        AddSquare(batches, new Rect(0, 0, 200, 200));
        if (between)
            batches.Begin(_otherSheet, Shader.Transparent, Clip, 0, []);
        AddSquare(batches, new Rect(300, 0, 100, 100));
        // Covers the left half of the first square; the second square, from 300 on, lies clear of
        // it.
        batches.Hide(new Rect(0, 0, 100, 200), batches.Mark);
        if (!between)
            batches.Begin(_sheet, Shader.Transparent, Clip, 0, []);

        // Run on a task, since a cut that never ends would otherwise hang the test run instead of
        // failing it.
        var measuring = Task.Run(batches.FilledArea);
        var ended = await Task.WhenAny(measuring, Task.Delay(TimeSpan.FromSeconds(10))) == measuring;
        Assert.True(ended, $"Cutting with an empty piece {where} never ends");
        // 40000 for the first square, less the 20000 hidden, plus 10000 for the second: 30000.
        Assert.Equal(200 * 200 - 100 * 200 + 100 * 100, await measuring, 0.01);
    }

    [Fact]
    public void An_outline_with_more_corners_after_cutting_than_a_convex_one_could_have_is_drawn_whole()
    {
        // A triangle, convex but for the rounding of its corners, several of which lie a hair's breadth from where the
        // clear middle's sides cut it.
        const float Hair = 1e-6f;
        Vector2[] outline =
        [
            new(0, -Hair), new(0.25f + Hair, -Hair), new(0.25f - Hair, 0), new(0.25f + Hair, Hair), new(0.25f - Hair, 0),
            new(0.75f - Hair, 0), new(0.75f - Hair, 0), new(1 - Hair, 1 - Hair),
        ];
        const float Side = 300;
        using var surface = DrawingSurface.InMemory((int)Screen.Width, (int)Screen.Height);
        surface.MeasuresArea = true;
        _driver.Spawn(new Camera { Background = Color.White });
        var sprite = Swatches.Svg("""<rect x="30" y="80" width="30" height="18" fill="blue"/>""");
        _driver.Spawn(new SpriteRenderer { Sprite = sprite }).Owner.Scaled(Side / 100);
        _driver.Loop.Draw(surface);

        // Possible only after the drawing above, which gives the sprite the rasters that are
        // altered here.
        sprite.Rasters = sprite.Rasters! with { Outline = outline, Hole = new Rect(0.25f, 0.25f, 0.5f, 0.5f) };
        _driver.RunFrame();
        _driver.Loop.Draw(surface);

        var frame = surface.Capture();
        Assert.Empty(_driver.Errors);
        // The mark's middle is at 45, 89 of 100 in the picture. Tripled and measured from the
        // centre with y upwards, that is 135 - 150 = -15 and 150 - 267 = -117.
        Assert.Equal([Color.Blue, Color.White], [frame.At(-15, -117), frame.At(0, 0)]);
        // The triangle (0, 0), (0.75, 0), (1, 1) has half of 0.75 * 1 as its area. The full 0.375
        // shows that the hole was not cut out of it.
        Assert.Equal(0.375 * Side * Side, surface.FilledArea, 0.01 * Side * Side);
    }

    static Rect Clip => new(0, 0, 1000, 1000);

    void AddSquare(TriangleBatches batches, Rect square)
    {
        // Begin announces four corners and the two triangles that share the diagonal from 0 to 2;
        // the corners have to follow in that order, round the square.
        batches.Begin(_sheet, Shader.Transparent, Clip, 4, [0, 1, 2, 2, 3, 0]);
        foreach (var corner in (ReadOnlySpan<Vector2>)[square.Min, new(square.X, square.Max.Y), square.Max, new(square.Max.X, square.Y)])
            batches.AddVertex(corner, Vector2.Zero, uint.MaxValue);
    }

    Sheet NewSheet() => new(_store, SKSurface.Create(new SKImageInfo(1, 1)), 1, SKShaderTileMode.Clamp);
}
