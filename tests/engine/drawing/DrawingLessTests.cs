/*
 * Draws small scenes into memory and checks both how much was filled and what is seen. The
 * constructor sets up a white background and a lime square in the middle; each test adds something
 * to it, calls Draw, and compares FilledArea with areas worked out by hand. FilledArea adds up
 * what the shapes fill, so overlapping shapes count twice unless the hidden part is cut away, and
 * the background does not count. Pixels are read from the centre of the screen with y upwards, and
 * guard against cutting away too much.
 */
namespace Scrapfall.Tests;

/// <summary>What is hidden or see-through is left out of a frame, and the picture stays as it was.</summary>
public sealed class DrawingLessTests : IDisposable
{
    /// <summary>
    /// The lime picture is 100 wide and scaled by 3, so it reaches 150 from the centre each way.
    /// </summary>
    const float SpriteSide = 300;
    static readonly Color Lime = Color.Hex(0x00ff00);

    readonly Driver _driver = new();
    readonly DrawingSurface _surface = DrawingSurface.InMemory((int)Screen.Width, (int)Screen.Height);

    public DrawingLessTests()
    {
        _driver.Spawn(new Camera { Background = Color.White });
        _driver.Spawn(new SpriteRenderer { Sprite = Swatches.Svg("""<rect width="100" height="100" fill="lime"/>""") }).Owner.Scaled(3);
        _surface.MeasuresArea = true;
    }

    public void Dispose()
    {
        _surface.Dispose();
        _driver.Dispose();
    }

    [Theory]
    [InlineData("covers the sprite", 1, 600, 600, 0)]
    [InlineData("covers a band across it", 1, 600, 150, 0.5)]
    [InlineData("is see-through", 0.5, 600, 600, 1)]
    public void A_panel_drawn_over_a_sprite_hides_what_it_covers_if_it_is_opaque(
        string panel, float alpha, float width, float height, double spriteShownShare)
    {
        _driver.ShowCanvas(new SceneObject("Panel").With(new Image { Color = Color.Blue.WithAlpha(alpha) }).Sized(width, height));
        var frame = Draw();

        // The band fills 600 * 150 = 90000 and leaves half of the sprite's 90000, 135000 in all.
        // The see-through panel hides nothing: 360000 + 90000.
        var expected = width * height + spriteShownShare * SpriteSide * SpriteSide;
        Assert.True(Math.Abs(_surface.FilledArea - expected) < 0.01 * expected, $"The panel that {panel} fills {_surface.FilledArea}");
        AssertNear(Color.Lerp(Lime, Color.Blue, alpha), frame.At(0, 0));
        // At 120 up, this point is on the sprite but above the band, which ends at 75.
        AssertNear(height < SpriteSide ? Lime : Color.Lerp(Lime, Color.Blue, alpha), frame.At(0, 120));
        AssertNear(Color.Lerp(Color.White, Color.Blue, alpha), frame.At(250, 0));
    }

    [Theory]
    [InlineData("the whole screen", true)]
    [InlineData("part of the screen", false)]
    public void A_dimming_layer_over_the_whole_screen_tones_what_lies_under_it_instead_of_being_drawn(string covering, bool whole)
    {
        var dimming = new SceneObject("Dimming").With(new Image { Color = Color.Black.WithAlpha(0.5f) });
        _driver.ShowCanvas(whole ? dimming.Stretched() : dimming.Sized(800, 800));
        var frame = Draw();

        // Over the whole screen the layer adds no area of its own and 90000 remains; at 800 by 800
        // it is drawn like any panel and adds 640000.
        var expected = SpriteSide * SpriteSide + (whole ? 0 : 800 * 800);
        Assert.True(Math.Abs(_surface.FilledArea - expected) < 0.01 * expected, $"Dimming {covering} fills {_surface.FilledArea}");
        AssertNear(Color.Lerp(Lime, Color.Black, 0.5f), frame.At(0, 0));
        // At 300 up, this point is off the sprite but under the layer in both cases, so the
        // background has to darken too.
        AssertNear(Color.Lerp(Color.White, Color.Black, 0.5f), frame.At(0, 300));
    }

    [Fact]
    public void Of_many_panels_over_a_sprite_the_one_that_hides_most_of_it_is_the_one_cut_away()
    {
        // A row of buttons is drawn before the plate that covers them all, and before much else over the sprite.
        static SceneObject Panel(float x, float y, float side) =>
            new SceneObject("Panel").With(new Image { Color = Color.Blue }).Sized(side, side).Anchored(Anchor.Centre, x, y);
        // Eight squares of 70 in two rows, reaching 140 to either side and 105 up and down, all
        // within the plate of 280.
        var buttons = from x in (float[])[-105, -35, 35, 105] from y in (float[])[-70, 70] select Panel(x, y, 70);
        _driver.ShowCanvas([.. buttons, Panel(0, 0, 280)]);
        var frame = Draw();

        var expected = SpriteSide * SpriteSide;
        // The plate's 78400 and the rim of 11600 round it make 90000, so the buttons and the
        // middle of the sprite must both be gone. Cutting the sprite by a single button would
        // leave far more.
        Assert.InRange(_surface.FilledArea, expected, 1.03 * expected);
        // The plate ends at 140 and the sprite at 150, so 145 falls on the rim and 155 on the
        // background.
        Assert.Equal([Lime, Color.Blue, Color.White], [frame.At(0, 145), frame.At(0, 0), frame.At(0, 155)]);
    }

    [Fact]
    public void A_card_with_round_corners_hides_what_lies_behind_it_nearly_to_its_edges()
    {
        var card = Swatches.Svg("""<rect width="100" height="100" rx="20" fill="blue"/>""", """data-slice="30 30 30 30" """);
        _driver.ShowCanvas(new SceneObject("Card").With(new Image { Sprite = card }).Sized(280, 280));
        var frame = Draw();

        // Its middle cell alone would hide 220 by 220.
        var hidden = SpriteSide * SpriteSide + 280 * 280 - _surface.FilledArea;
        // What is missing from the two full squares is what was hidden, give or take the card's
        // own empty corners, which come to about 340.
        Assert.True(hidden > 250 * 250, $"The card hides {hidden}");
        // The corner's arc has its centre at 120, 120 and a radius of 20; the point 138, 138 is 25
        // away from it, so the sprite shows there.
        Assert.Equal([Color.Blue, Color.Blue, Lime], [frame.At(0, 0), frame.At(0, 135), frame.At(138, 138)]);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(45)]
    [InlineData(-100)]
    public void A_turned_opaque_sprite_hides_the_upright_square_in_its_middle(float degrees)
    {
        var turned = Swatches.Svg("""<rect width="100" height="100" fill="blue"/>""");
        _driver.Spawn(new SpriteRenderer { Sprite = turned, SortingOrder = 1 }).Owner.Scaled(3).Turned(degrees);
        var frame = Draw();

        var (cos, sin) = MathF.SinCos(degrees * MathF.PI / 180);
        // The largest upright square inside a turned one of side s has the side s / (|cos| +
        // |sin|): at 45 degrees 300 / 1.414 = 212. Two are taken off as a margin.
        var square = SpriteSide / (MathF.Abs(cos) + MathF.Abs(sin)) - 2;
        var expected = 2 * SpriteSide * SpriteSide - square * square;
        Assert.InRange(_surface.FilledArea, 0.98 * expected, 1.02 * expected);
        // At 45 degrees the turned side is 150 from the centre and the corner point 205 out in the
        // same direction, so the sprite behind has to show.
        Assert.Equal([Color.Blue, Lime], [frame.At(0, 0), frame.At(degrees < 0 ? -145 : 145, 145)]);
    }

    [Fact]
    public void A_round_sprite_fills_little_more_than_its_disc_and_hides_what_lies_wholly_behind_it()
    {
        _driver.Spawn(new SpriteRenderer { Sprite = Swatches.Svg("""<circle cx="50" cy="50" r="50" fill="blue"/>"""), SortingOrder = 1 })
            .Owner.Scaled(6);
        var frame = Draw();

        var disc = MathF.PI * SpriteSide * SpriteSide;
        // The disc has a radius of 300 and fills 282743. Its whole square would be 1.27 times
        // that, and the lime sprite, whose corners are only 212 out, would add 90000 if it were
        // still drawn.
        Assert.InRange(_surface.FilledArea, disc, 1.1 * disc);
        Assert.Equal([Color.Blue, Color.Blue, Color.White], [frame.At(0, 0), frame.At(0, 295), frame.At(250, 250)]);
    }

    [Fact]
    public void The_clear_middle_of_a_ring_is_left_undrawn_and_what_lies_behind_shows_through()
    {
        var ring = Swatches.Svg("""<circle cx="50" cy="50" r="45" fill="none" stroke="blue" stroke-width="10"/>""");
        _driver.Spawn(new SpriteRenderer { Sprite = ring, SortingOrder = 1 }).Owner.Scaled(6);
        var frame = Draw();

        // Its octagon alone would fill about 0.83 of its square, and the largest square within its hole is 0.32 of it.
        const float RingSide = 2 * SpriteSide;
        // Cutting both the outside and the hole leaves about 0.83 - 0.32 = 0.51 of the square;
        // doing only one of them falls outside the range. The lime sprite is subtracted whole, as
        // its corners at 212 lie within the hole's radius of 240.
        Assert.InRange(_surface.FilledArea - SpriteSide * SpriteSide, 0.45 * RingSide * RingSide, 0.6 * RingSide * RingSide);
        // The sprite ends at 150 and the ring runs from 240 to 300, so 200 looks through the hole
        // onto the background.
        Assert.Equal([Lime, Color.White, Color.Blue], [frame.At(0, 0), frame.At(0, 200), frame.At(0, 270)]);
    }

    [Fact]
    public void Of_a_letter_only_the_part_round_its_ink_is_drawn()
    {
        // A full stop is a small dot low in a box that holds the tallest letters and the deepest.
        Font.Default = Assets.Require<Font>("fonts/Fredoka-SemiBold");
        _driver.ShowCanvas(new SceneObject("Dots")
            .With(new Label { Text = "...", Color = Color.Blue, Style = new TextStyle { Size = 200 } })
            .Sized(600, 300).Anchored(Anchor.Centre, 0, 400));
        var frame = Draw();

        var ink = 0;
        // These bounds are the label's own box, 600 by 300 about a point 400 up. The lime sprite
        // ends at 150, so whatever is not white here is ink, soft edges included.
        for (var y = 250; y < 550; y++)
        {
            for (var x = -300; x < 300; x++)
                ink += frame.At(x, y) == Color.White ? 0 : 1;
        }

        // Less than the ink would mean dots cut short; more than twice the ink, that the empty
        // part of the letters' boxes is filled as well.
        Assert.InRange(_surface.FilledArea - SpriteSide * SpriteSide, ink, 2 * ink);
    }

    static void AssertNear(Color expected, Color seen)
    {
        // Blended colours are rounded to 8 bits, so they may be a few steps off; alpha is left out
        // of the comparison.
        const float Tolerance = 2.5f / 255;
        Assert.True(Vector4.Distance(new(expected.R, expected.G, expected.B, 0), new(seen.R, seen.G, seen.B, 0)) < Tolerance,
            $"Expected {expected}, saw {seen}");
    }

    Texture Draw()
    {
        // The frame runs first so that what the test has just added is in place when drawn;
        // FilledArea is to be read after this call.
        _driver.RunFrame();
        _driver.Loop.Draw(_surface);
        return _surface.Capture();
    }
}
