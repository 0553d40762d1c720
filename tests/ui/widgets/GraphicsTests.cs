/*
 * Draws widgets through the test driver and judges them by the colour of single pixels. The tests
 * share one texture, red in its left half and blue in its right, so a pixel tells both whether a
 * shape covers it and which part of the picture landed there. Picture wraps that texture in an
 * object of 200 by 200, and AssertPixels renders the screen and compares points counted from its
 * middle, so an unclipped picture spans -100 to 100 each way.
 */
using LumPlugin;

namespace Scrapfall.Tests;

public sealed class GraphicsTests : UiTest
{
    /// <summary>Red on the left, blue on the right.</summary>
    readonly Texture _halves = new(64, 64);

    public GraphicsTests()
    {
        _halves.Fill(0, 0, 32, 64, Color.Red);
        _halves.Fill(32, 0, 32, 64, Color.Blue);
    }

    [Fact]
    public void A_greyed_button_loses_its_colour_and_its_clicks_and_gets_both_back()
    {
        var clicks = 0;
        var hidden = Box("Hidden").Hidden();
        var icon = new SceneObject("Icon").At(0, 200).With(new Image { Color = Color.Green });
        var button = Show(Picture<Image>().Containing(icon, hidden)).Add(new Button(() => clicks++));

        button.SetBtnDisableGrey(enable: false);
        Run.Click(Middle);
        var picture = Run.Render();
        // Grey means channels within 0.15 of one another. The floor of 0.1 under green keeps a
        // black, undrawn pixel from passing. The icon's middle at y = 200 lies outside the
        // button's picture, which ends at 100, so greying has to reach children.
        Assert.All([picture.At(-50, 0), picture.At(50, 0), picture.At(0, 200)], pixel =>
            Assert.True(Math.Abs(pixel.R - pixel.G) < 0.15f && Math.Abs(pixel.G - pixel.B) < 0.15f && pixel.G > 0.1f, $"{pixel}"));
        // An inactive child is passed over when its parent turns grey.
        Assert.False(hidden.Get<Image>()!.IsGrey());

        button.SetBtnDisableGrey(enable: true);
        Run.Click(Middle);
        AssertPixels(red: [(-50, 0)], blue: [(50, 0)], empty: []);
        // Two clicks were sent, and the one on the greyed button must not count.
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_circle_shows_its_picture_as_a_disc_a_sector_or_a_ring_and_is_hit_where_it_shows()
    {
        var circle = Show(Picture<CircleImage>()).Get<CircleImage>()!;
        AssertPixels(red: [(-90, 0), (-5, -5)], blue: [(90, -10)], empty: [(80, 80), (-80, -80)]);
        // One centre and 20 rim points make 21 vertices, and 20 triangles of three corners make 60
        // indexes.
        Assert.Equal((21, 60), (circle.Mesh.Vertices.Count, circle.Mesh.Triangles.Count));

        circle.fillPercent = 0.5f;
        // The sector starts at the right and runs over the top. Points at about 6 and 135 degrees
        // are covered, but the one at about 173 degrees is already empty.
        AssertPixels(red: [(-50, 50)], blue: [(50, 5)], empty: [(-80, 10), (0, -50)]);

        circle.fillPercent = 1;
        circle.fill = false;
        circle.thickness = 30;
        // A Vector2 made from one number has it in both coordinates, so these points lie 0, about
        // 85 and about 113 from the middle: in the hole, on the ring between 70 and 100, and
        // outside it.
        Assert.Equal([false, true, false], new Vector2[] { new(0), new(60), new(80) }.Select(point => UiEvents.Covers(Middle + point)));
        AssertPixels(red: [(-85, 0)], blue: [(85, -10)], empty: [(0, 0), (60, 0), (80, 80)]);

        circle.thickness = 500;
        Run.RunFrame();
        // The thickness is cut down to the circle's radius, 100, by the time a frame has run.
        Assert.Equal(100, circle.thickness);
    }

    [Fact]
    public void Bars_and_radial_fills_stop_at_their_amount_and_a_clip_cuts_them_off()
    {
        var clip = Show(new SceneObject("Clip", Picture<Image>().Exposing(out Image image)).Sized(400, 100).With<RectClip>());

        image.Mode = ImageMode.Bar;
        image.FillAmount = 0.75f;
        // Three quarters of 200 end the bar at x = 50, between the samples at 45 and 55. The clip
        // is 100 high and cuts at y = 50 and -50.
        AssertPixels(red: [(-95, 45)], blue: [(45, -45)], empty: [(55, 0), (-50, 55), (-50, -55)]);

        clip.Sized(400, 400);
        image.Mode = ImageMode.Radial;
        // The amount is still 0.75, and the quarter left out is the upper left. The clip had to
        // grow first, or it would hide the corners sampled here.
        AssertPixels(red: [(-95, -95)], blue: [(95, 95), (95, -95)], empty: [(-50, 50)]);
    }

    [Fact]
    public void A_hexagon_loses_two_corners_and_keeps_its_picture_in_place()
    {
        Show(Picture<Image>().With<SoulStoneClipEffect>());

        // Each cut crosses its diagonal between 70 and 80. The colours at x = -5 and 5 show that
        // the picture's seam stays in the middle.
        AssertPixels(red: [(-95, 95), (-70, -70), (-5, 90)], blue: [(95, -95), (70, 70), (5, -90)], empty: [(-80, -80), (80, 80)]);
    }

    [Fact]
    public void A_moved_corner_follows_its_offset_and_only_a_plain_quad_is_reshaped()
    {
        var picture = Show(Picture<Image>().With(out ClipImageByMoveVert effect));
        AssertPixels(red: [(-95, -95)], blue: [(95, -95)], empty: []);

        effect.LB = new Vector2(80, 0);
        Run.RunFrame();
        // The lower left corner now lies at (-20, -100), so the left edge slants and passes x =
        // -60 at y = 0, which leaves (-70, 0) empty.
        AssertPixels(red: [(-90, 95)], blue: [(95, -95), (95, 95)], empty: [(-30, -95), (-70, 0)]);

        picture.Get<Image>()!.Mode = ImageMode.Radial;
        // The offset of 80 is still set, but a radial image is not a plain quad: its corner is
        // drawn in the old place and an error is logged.
        AssertPixels(red: [(-95, -95)], blue: [], empty: []);
        AssertErrors("simple");

        effect.LB = Vector2.Zero;
        for (var frame = 0; frame < 3; frame++, Run.Render())
            Run.RunFrame();
        AssertErrors("simple");
    }

    [Fact]
    public void A_world_quad_follows_its_size_texture_and_transparency()
    {
        var quad = Run.Spawn(new PotSprite { Size = new Vector2(200, 100), Texture = _halves });
        Run.RunFrame();
        AssertPixels(red: [(-90, 45)], blue: [(90, -45)], empty: [(105, 0), (0, 55)]);

        quad.Texture = null;
        quad.Transparent = true;
        quad.Color = Color.Green.WithAlpha(0.6f);
        Run.RunFrame();
        // With no texture the quad shows its plain colour, and green at alpha 0.6 over black gives
        // 0.6.
        AssertNear(new Color(0, 0.6f, 0), Run.Render().At(0, 0));
    }

    /// <summary>
    /// The image is red at 0 and yellow at 0.5, so 0.25 falls between them with green at 0.46. It
    /// is green at 1.2 and red again at 1.5.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(0.25f, 1, 0.46f)]
    [InlineData(1.2f, 0, 1)]
    [InlineData(1.5f, 1, 0)]
    public void A_slider_colours_its_image_along_the_table(float value, float red, float green)
    {
        var box = Show(Box("Slider").With(out Slider slider, new Slider { Max = 2, Value = 0.5f }).With<SliderColors>());
        Run.RunFrame();
        Assert.Equal(Color.Yellow, box.Get<Image>()!.Color);

        slider.Value = value;

        // No frame runs after the change, so the colour must follow the slider's value at once.
        AssertNear(new Color(red, green, 0), box.Get<Image>()!.Color);
    }

    [Fact]
    public void An_effect_is_sorted_just_above_its_panel_once()
    {
        Canvas.SortingLayer = 3;
        Canvas.SortingOrder = 10;
        var sparks = new SceneObject("Sparks").With(out var renderer, new SpriteRenderer { SortingOrder = 2 });
        Show(new SceneObject("Effect", sparks).With(out Canvas own).With(out UIEffectOrder order));
        Run.Spawn(new UIEffectOrder());

        Run.RunFrame();

        // The effect's own canvas goes one above the panel's 10, to 11, and the renderer keeps its
        // order of 2 on top of that, 13. The component then disables itself, so the sum is not
        // applied again.
        Assert.Equal((3, 13, 11, false), (renderer.SortingLayer, renderer.SortingOrder, own.SortingOrder, order.Enabled));
        AssertErrors("An effect has no canvas above it to be sorted by.");
    }

    SceneObject Picture<T>() where T : Image, new() =>
        new SceneObject("Picture").Sized(200, 200).With(new T { Sprite = Sprite.FromTexture(_halves) });

    void AssertPixels((int X, int Y)[] red, (int X, int Y)[] blue, (int X, int Y)[] empty)
    {
        var picture = Run.Render();
        foreach (var (points, color) in new[] { (red, Color.Red), (blue, Color.Blue), (empty, Color.Black) })
            Assert.All(points, point => AssertNear(color, picture.At(point.X, point.Y)));
    }
}
