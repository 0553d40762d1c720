/*
 * Lays out a ScreenFit on screens of several shapes and compares the resulting areas and edge
 * bars. Start creates a driver with the given screen and safe area, and must come first, because
 * Fit adds its canvas to the running game's scene and runs frames before the sizes are read. Each
 * test disposes its own driver.
 */
namespace Scrapfall.Tests;

public sealed class ScreenFitTests
{
    static readonly Vector2 Design = new(750, 1334);

    /// <summary>
    /// On 1080 by 2400 the canvas scale is 1.44, which makes it 750 by about 1666.7. The area stops
    /// at 1624, and half the remaining 42.7 is rounded up to a bar of 22. On the wide screen the
    /// area stops at three quarters of its height, 1000.5.
    /// </summary>
    [Theory]
    [InlineData(1080, 2400, 750, 1624, 22, 0)]
    [InlineData(1080, 1920, 750.375f, 1334, 0, 0)]
    [InlineData(1920, 1080, 1000.5f, 1334, 0, 686)]
    [InlineData(750, 1334, 750, 1334, 0, 0)]
    [InlineData(0, 0, 100, 100, 0, 0)]
    public void The_game_area_keeps_a_playable_shape_between_bars(int width, int height, float areaX, float areaY, int top, int side)
    {
        using var run = Start(new Vector2(width, height), safeArea: null);
        var fit = Fit(run);

        Assert.Equal(0, Vector2.Distance(new Vector2(areaX, areaY), fit.GameArea.SizeDelta), tolerance: 0.01f);
        Assert.Equal(0, Vector2.Distance(fit.GameArea.SizeDelta, fit.SafeArea!.SizeDelta), tolerance: 0.01f);
        Assert.Equal((top, top), (Thickness(fit.TopEdge).Y, Thickness(fit.BottomEdge).Y));
        Assert.Equal((side, side), (Thickness(fit.LeftEdge).X, Thickness(fit.RightEdge).X));

        // Fit hides the bars at first, so one that is never shown counts as zero.
        static Vector2 Thickness(RectTransform bar) => bar.Owner.ActiveSelf ? bar.SizeDelta : Vector2.Zero;
    }

    [Theory]
    [InlineData(true, 80, 1120, 80, 1200)]
    [InlineData(false, 80, 1120, 0, 1200)]
    [InlineData(true, 0, 0, 0, 1334)]
    public void The_safe_panel_shrinks_into_the_safe_area_or_without_one_fills_the_game(
        bool bottomMargin, int safeBottom, int safeHeight, int bottom, int top)
    {
        using var run = Start(Design, new Rect(0, safeBottom, Design.X, safeHeight));
        var fit = Fit(run, bottomMargin);
        var cover = new SceneObject("Cover").Sized(1, 1).With(new FullScreen { ExtendToTop = false });
        fit.SafeArea!.Owner.Containing(cover);

        // The panel keeps its own height while its area on the screen gets smaller, so it is
        // scaled, not resized.
        Assert.Equal(Design.Y, fit.SafeArea.SizeDelta.Y, tolerance: 0.01f);
        Assert.Equal((bottom, top), OnScreen(fit.SafeArea));
        // The cover reaches past the panel's bottom margin to the screen's edge, but stops at the
        // panel's top.
        Assert.Equal((0, top), OnScreen(cover.Rect));

        // World units are 100 pixels with the origin in the middle: -5.87 becomes -587 + 667 = 80.
        static (float, float) OnScreen(RectTransform rect) =>
            (MathF.Round(rect.WorldArea.Y * 100 + Design.Y / 2), MathF.Round(rect.WorldArea.Max.Y * 100 + Design.Y / 2));
    }

    static Driver Start(Vector2 screen, Rect? safeArea) =>
        new(new DriverOptions { Adjust = platform => platform with { ScreenSize = screen, SafeArea = safeArea } });

    static UI.ScreenFit Fit(Driver run, bool bottomMargin = true)
    {
        var fit = new UI.ScreenFit { BottomMargin = bottomMargin };
        // The out arguments fill the fit's references while the tree is built, so they are set
        // before the component joins the scene.
        var canvas = new SceneObject(
            "Canvas",
            new SceneObject("Game", new SceneObject("Safe").With<RectTransform>(out fit.SafeArea)).With(out fit.GameArea),
            new SceneObject("Left").With(out fit.LeftEdge).Hidden(),
            new SceneObject("Right").With(out fit.RightEdge).Hidden(),
            new SceneObject("Top").With(out fit.TopEdge).Hidden(),
            new SceneObject("Bottom").With(out fit.BottomEdge).Hidden());
        Scene.Add(canvas.With(out fit.Canvas, new Canvas { ReferenceResolution = Design }).With(fit));
        run.RunFrames(2);
        Assert.Empty(run.Errors);
        return fit;
    }
}
