/*
 * Shows widgets on canvases through a Driver and checks where they land, which pixels they paint
 * and what the pointer finds there. Two coordinate systems meet here: frame.At counts from the
 * middle of the picture, while ScreenPointOf and UiEvents count from a corner of the screen, so
 * Screen.Size / 2 is the same spot as At(0, 0). In both, y grows upwards. The last tests feed in
 * broken parts and expect logged errors while the rest goes on.
 */
namespace Scrapfall.Tests;

public sealed class CanvasTests : IDisposable
{
    readonly Driver _driver = new();

    public void Dispose() => _driver.Dispose();

    [Fact]
    public void Anchored_rectangles_follow_their_parent_and_the_canvas_follows_the_camera()
    {
        var corner = new SceneObject("Corner").Sized(100, 50).Anchored(Anchor.TopRight, -10, -10);
        var panel = new SceneObject("Panel", corner).Stretched(40);
        _driver.ShowCanvas(panel);
        Camera.Main!.Owner.At(0, 25);
        // The panel is inset by 40 on a 1080 by 1920 screen, so its top right corner is (1040,
        // 1880). Ten units of offset and half of 100 by 50 lead to the centre (980, 1845). The
        // camera's move changes nothing, as the canvas goes with it.
        Assert.True(Vector2.Distance(new Vector2(980, 1845), _driver.ScreenPointOf(corner)) < 0.01f);

        // The panel's right edge is now 1080 - 580 = 500, which puts the centre at 500 - 10 - 50 =
        // 440.
        panel.Rect.OffsetMax = new Vector2(-580, -40);
        Assert.Equal(440, _driver.ScreenPointOf(corner).X, 0.01);
        Assert.Equal(new Vector2(-10, -10), corner.Rect.AnchoredPosition);
    }

    /// <summary>
    /// The letters stand for top left, top right, bottom right and bottom left. At 0.3, Whole
    /// ignores the amount, Bar fills the left 120 of 400 units and so reaches both samples at -150,
    /// and Radial sweeps 108 degrees, enough for the top right sample alone.
    /// </summary>
    [Theory]
    [InlineData(ImageMode.Whole, "####")]
    [InlineData(ImageMode.Bar, "#..#")]
    [InlineData(ImageMode.Radial, ".#..")]
    public void Fills_cover_their_share(ImageMode mode, string quadrantsClockwiseFromTopLeft)
    {
        _driver.ShowCanvas(new SceneObject("Fill").With(new Image { Mode = mode, FillAmount = 0.3f }).Sized(400, 400));
        var frame = _driver.Render();
        Color[] seen = [frame.At(-150, 150), frame.At(150, 150), frame.At(150, -150), frame.At(-150, -150)];
        Assert.Equal(quadrantsClockwiseFromTopLeft, string.Concat(seen.Select(color => color == Color.White ? '#' : '.')));
    }

    [Fact]
    public void A_sliced_border_keeps_its_width_and_a_clip_hides_what_overhangs()
    {
        _driver.ShowCanvas(
            new SceneObject("Window", new SceneObject("Wide").With(new Image { Sprite = Swatches.Framed }).Sized(900, 300))
                .With<RectClip>().Sized(400, 400));

        var frame = _driver.Render();
        // The picture's top edge is at 150, so 145 lies in the red border and 135 in the blue
        // middle. It reaches 450 to the side, but the clip ends at 200: 195 is painted and 205 is
        // not.
        Assert.Equal([Color.Red, Color.Blue, Color.Blue, Color.Black],
            [frame.At(0, 145), frame.At(0, 135), frame.At(195, 0), frame.At(205, 0)]);
        // The pointer must respect the clip as drawing does.
        Assert.False(UiEvents.Covers(Screen.Size / 2 + new Vector2(205, 0)));
    }

    [Fact]
    public void Drawing_and_presses_agree_on_sorted_faded_and_disabled_canvases()
    {
        // Lifted comes first and would lie beneath Later, but its overriding sorting order brings
        // it to the top.
        _driver.ShowCanvas(
            new SceneObject("Lifted").With(new Image { Color = Color.Red }).With<Button>()
                .With(out var lifted, new Canvas { OverrideSorting = true, SortingOrder = 5 }),
            new SceneObject("Later").With(new Image { Color = Color.Blue }).With<Button>().With(out CanvasGroup group));
        Assert.Equal((Color.Red, "Lifted"), Top());

        lifted.Enabled = false;
        group.Alpha = 0.2f;
        // A fifth of full blue over black is 255 * 0.2 = 51, or 0x33. A faded widget still takes
        // presses until BlocksPointer is off.
        Assert.Equal((Color.Hex(0x000033), "Later"), Top());

        group.BlocksPointer = false;
        Assert.Null(Top().Item2);

        (Color, string?) Top() => (_driver.Render().At(0, 0), UiEvents.TargetAt(Screen.Size / 2)?.Name);
    }

    [Fact]
    public void A_canvas_that_outlives_its_camera_follows_the_next()
    {
        var canvas = _driver.ShowCanvas();
        Camera.Main!.Owner.DestroyNow();
        Scene.Add(new SceneObject("Next").At(0, 25).With<Camera>());
        // No frame runs after the new camera is added, so reading the position must already give
        // its place.
        Assert.Equal(25, canvas.Transform.Position.Y);
    }

    [Fact]
    public void A_canvas_that_moves_into_another_stops_covering_the_view()
    {
        var (outer, inner) = (_driver.ShowCanvas(), _driver.ShowCanvas());
        inner.Transform.SetParent(outer.Transform);
        Camera.Main!.Owner.At(0, 25);
        // A nested canvas takes its place from its parent, so the camera's move must not give it a
        // scale of its own.
        Assert.Equal(Vector3.One, inner.Transform.LocalScale);
    }

    [Fact]
    public void A_picture_that_cannot_be_drawn_hides_nothing_else()
    {
        var broken = new SceneObject("Broken").With(new Image { Sprite = Swatches.Svg("<rect") });
        _driver.ShowCanvas(
            new SceneObject("Window", broken).With<RectClip>(),
            new SceneObject("Sound").With(new Image { Color = Color.Red }).At(300, 0));

        Assert.Equal(Color.Red, _driver.Render().At(300, 0));
        // The picture that fails to parse is reported once, and the red one beside it is still
        // drawn.
        Assert.Single(_driver.Errors);
    }

    [Fact]
    public void A_faulty_widget_or_camera_does_not_stop_the_game()
    {
        _driver.ShowCanvas(new SceneObject("List without content").With<Image>().With<ScrollView>());
        Camera.Main!.LayerCullDistances = [];
        // The wheel reaches a ScrollView that has no content, and the render meets an empty array
        // of cull distances. Neither may throw into the test; the fault in the pointer handling
        // must turn up in the error log instead.
        _driver.Wheel(Screen.Size / 2, 1);
        _driver.Render();
        Assert.Contains(_driver.Errors, error => error.Contains(nameof(UiEvents)));
    }
}
