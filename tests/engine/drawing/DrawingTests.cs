/*
 * Draws small scenes into memory and checks pixels, the garbage a frame makes and a sprite's
 * outline. Tests spawn renderers beside the camera from the constructor, then let the driver
 * render or draw its loop onto a surface of a chosen size. Captured frames are read in window
 * pixels from the centre, with y up, so expected positions follow from the window's scale.
 */
namespace Scrapfall.Tests;

public sealed class DrawingTests : IDisposable
{
    readonly Driver _driver = new();
    readonly Camera _camera;

    public DrawingTests() => _camera = _driver.Spawn(new Camera());

    public void Dispose() => _driver.Dispose();

    [Fact]
    public void Sprites_stand_upright_where_the_camera_sees_them_sorted_by_order()
    {
        // Spawned first but with the higher order, so drawing in spawn order would hide it under
        // the green square. It stands 1 unit, or 100 pixels, above the camera: y 140 is in its red
        // half, y 60 in its blue one.
        _driver.Spawn(new SpriteRenderer { Sprite = Swatches.RedOverBlue, SortingOrder = 1 }).Owner.At(0, 5);
        _driver.Spawn(new SpriteRenderer { Sprite = Swatches.Svg("""<rect width="100" height="100" fill="lime"/>""") })
            .Owner.At(0, 5).Scaled(3);
        _camera.Owner.At(0, 4);

        var frame = _driver.Render();
        Assert.Equal([Color.Red, Color.Blue, Color.Green, Color.Black],
            [frame.At(0, 140), frame.At(0, 60), frame.At(100, 100), frame.At(200, 100)]);
    }

    [Fact]
    public void The_screen_is_fitted_between_bars_and_art_stays_sharp_when_the_window_grows()
    {
        _camera.Background = Color.White;
        _driver.Spawn(new SpriteRenderer { Sprite = Swatches.RedOverBlue });
        // Drawn at this size first, the sprite covers only about 100 * 100 / 1920 = 5 pixels,
        // which leaves a coarse raster behind.
        using var surface = DrawingSurface.InMemory(100, 100);
        _driver.Loop.Draw(surface);
        surface.Resize(3000, 3840);

        // At once the old, coarse raster stands in; a few frames later a sharp one has replaced it.
        Color[] Edge()
        {
            _driver.Loop.Draw(surface);
            var frame = surface.Capture();
            return [frame.At(0, 0), frame.At(0, -1)];
        }

        Assert.NotEqual([Color.Red, Color.Blue], Edge());
        for (var frame = 0; frame < 5; frame++)
            Edge();
        Assert.Equal([Color.Red, Color.Blue], Edge());

        var settled = surface.Capture();
        // The scale is 3840 / 1920 = 2, so the screen ends 1080 pixels from the centre: 1070 is
        // background, 1090 is bar.
        Assert.Equal([Color.Red, Color.Blue, Color.White, Color.Black],
            [settled.At(0, 0), settled.At(0, -1), settled.At(1070, 0), settled.At(1090, 0)]);
        // A bar is (3000 - 2160) / 2 = 420 pixels wide; window y runs down, screen y up.
        Assert.Equal(new Vector2(0, 1920), surface.ToScreen(new Vector2(420, 0)));
    }

    [Fact]
    public void The_bars_blend_from_their_top_colour_to_their_bottom_one_and_leave_the_screen_alone()
    {
        _camera.Background = Color.White;
        using var surface = DrawingSurface.InMemory(3000, 1920);
        surface.Bars = Color.Red;
        surface.BarsBottom = Color.Blue;
        _driver.Loop.Draw(surface);

        var frame = surface.Capture();
        // At scale 1 the bars begin 540 pixels from the centre, so the last two points lie just
        // inside the screen.
        Color[] seen = [frame.At(-1400, 959), frame.At(1400, 0), frame.At(1400, -960), frame.At(500, 959), frame.At(-530, -960)];
        Color[] wanted = [Color.Red, new(0.5f, 0, 0.5f), Color.Blue, Color.White, Color.White];
        Assert.All(seen.Zip(wanted), pair => Assert.True(
            Vector4.Distance(AsVector(pair.First), AsVector(pair.Second)) < 0.05f, $"{pair.First} is not {pair.Second}"));

        static Vector4 AsVector(Color color) => new(color.R, color.G, color.B, color.A);
    }

    [Fact]
    public void A_texture_offset_scrolls_a_mesh_round()
    {
        var mesh = new Mesh();
        mesh.AddQuad(Rect.Around(Vector2.Zero, Vector2.One), Color.White, Mesh.WholePicture);
        // Half a picture's offset swaps the halves only if the texture wraps at its edge.
        var material = new Material(Shader.Transparent) { MainTexture = Swatches.RedOverBlue, TextureOffset = new Vector2(0, 0.5f) };
        _driver.Spawn(new MeshRenderer { Mesh = mesh, Material = material });

        var frame = _driver.Render();
        Assert.Equal([Color.Blue, Color.Red], [frame.At(0, 25), frame.At(0, -25)]);
    }

    [Fact]
    public void A_frame_of_moving_sprites_and_texts_allocates_nothing()
    {
        var sprite = Swatches.RedOverBlue;
        var movers = Enumerable.Range(0, 50).Select(_ => _driver.Spawn(new SpriteRenderer { Sprite = sprite })).ToList();
        _driver.Spawn(new WorldText { Text = "$12" });
        _driver.ShowCanvas(new SceneObject("Label").With(new Label { Text = "Cash" }));
        using var surface = DrawingSurface.InMemory(108, 192);

        void Play()
        {
            movers.ForEach(static mover => mover.Transform.Rotate(5));
            _driver.RunFrame();
            _driver.Loop.Draw(surface);
        }

        // The first runs may still fill caches, so the least of ten counts.
        Assert.Equal(0, Enumerable.Range(0, 10).Min(_ => Garbage.BytesFrom(Play)));
    }

    [Fact]
    public void An_outline_hugs_what_is_opaque()
    {
        // SVG y runs down, so the centre lands at (50 - 70) / 100 = -0.2 units and the radius is
        // 0.3.
        var outline = Swatches.Svg("""<circle cx="50" cy="70" r="30"/>""").Outline;
        Assert.Equal(8, outline.Length);
        Assert.All(outline, corner => Assert.Equal(0.3, Vector2.Distance(corner, new Vector2(0, -0.2f)), 0.015));
    }
}
