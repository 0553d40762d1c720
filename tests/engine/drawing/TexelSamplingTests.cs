/*
 * Draws one pixel wide stripes onto a surface as large as the screen, so that one texel covers one
 * pixel, and reads two neighbouring pixels at the centre. Sharp stripes show there as black and
 * white, filtered ones between pixels as two greys.
 */
namespace Scrapfall.Tests;

/// <summary>A sprite whose texels fall on pixels is drawn texel for texel; one that lies between pixels stays filtered.</summary>
public sealed class TexelSamplingTests : IDisposable
{
    static readonly Color Grey = Color.Lerp(Color.Black, Color.White, 0.5f);

    readonly Driver _driver = new();
    readonly DrawingSurface _surface = DrawingSurface.InMemory((int)Screen.Width, (int)Screen.Height);

    public TexelSamplingTests() => _driver.Spawn(new Camera { Background = Color.White });

    public void Dispose()
    {
        _surface.Dispose();
        _driver.Dispose();
    }

    [Theory]
    [InlineData("on whole pixels", 0, 1, false)]
    [InlineData("mirrored on whole pixels", 0, -1, false)]
    [InlineData("half a pixel over", 0.5, 1, true)]
    [InlineData("mirrored and half a pixel over", 0.5, -1, true)]
    public void Stripes_a_pixel_wide_stay_sharp_only_where_they_lie_on_pixels(string placed, float pixelsOver, float mirror, bool blurs)
    {
        // Black on every other column, so that a half pixel's shift shows as an even grey.
        var stripes = string.Concat(Enumerable.Range(0, 50).Select(i => $"""<rect x="{2 * i}" width="1" height="100" fill="black"/>"""));
        // The shift is given in pixels and placed in units, hence the division.
        _driver.Spawn(new SpriteRenderer { Sprite = Swatches.Svg($"""<rect width="100" height="100" fill="white"/>{stripes}""") })
            .Owner.At(pixelsOver / Screen.PixelsPerUnit, 0).Scaled(mirror, 1);
        _driver.RunFrame();
        _driver.Loop.Draw(_surface);
        var frame = _surface.Capture();

        Color[] seen = [frame.At(0, 0), frame.At(1, 0)];
        // Which colour falls on the centre pixel depends on the mirroring, so the first one seen
        // sets the phase and its neighbour must be the opposite. Two equal colours fail either
        // way.
        Color[] expected = blurs ? [Grey, Grey] : seen[0].R < 0.5f ? [Color.Black, Color.White] : [Color.White, Color.Black];
        for (var i = 0; i < seen.Length; i++)
        {
            var off = Vector3.Distance(new(expected[i].R, expected[i].G, expected[i].B), new(seen[i].R, seen[i].G, seen[i].B));
            Assert.True(off < 0.05f, $"Stripes {placed}: expected {expected[i]}, saw {seen[i]}");
        }
    }
}
