/*
 * Checks the covers that darken the screen around a window, and a graphic that stops presses
 * without being seen. The constructor gives the main camera a white background and moves it off
 * the origin, so world and screen positions differ. The cover tests place a window by world
 * position or pointer, and AssertWindow then compares a grid of pixels over the whole screen with
 * the expected rectangle.
 */
using LumPlugin;

namespace Scrapfall.Tests;

public sealed class OverlayTests : UiTest
{
    /// <summary>
    /// White under black at alpha 0.6 leaves 0.4. Darkened twice it would be 0.16, which is how
    /// overlapping pieces would show.
    /// </summary>
    static readonly Color Dimmed = new(0.4f, 0.4f, 0.4f);

    readonly Camera _camera;

    public OverlayTests()
    {
        _camera = Camera.Main!;
        _camera.Background = Color.White;
        _camera.Transform.Position = new Vector3(2, -7, -10);
    }

    [Fact]
    public void The_dark_overlay_covers_all_but_its_hole_whatever_its_parents_scale()
    {
        var hole = new DarkHole { cam = _camera, Alpha = 0.6f };
        _camera.Owner.Containing(new SceneObject("Rig", new SceneObject("Hole").With(hole)).Scaled(3, 0.5f));

        DarkHole.ins.SetByWorld(new Vector3(3, -5, 0), new Vector2(300, 200));

        // The hole is (1, 2) units from the camera, or (100, 200) pixels at 100 a unit. Half of
        // 300 by 200 taken off gives the corner (-50, 100).
        AssertWindow(new Rect(-50, 100, 300, 200));
    }

    [Fact]
    public void A_hole_over_the_edge_darkens_nothing_twice()
    {
        _camera.Owner.Containing(new SceneObject("Hole").With(new DarkHole { cam = _camera, Alpha = 0.6f }));
        Run.Spawn(new DarkHoleTest { radius = 300 });

        Run.Send(new InputEvent.PointerMoved(new Vector2(1040, 20)));

        // The pointer is at (500, -940) from the middle, and the radius serves as the window's
        // full side. The window therefore runs past the right and lower edges.
        AssertWindow(new Rect(350, -1090, 300, 300));
    }

    [Fact]
    public void The_mask_hides_nothing_until_its_window_is_set()
    {
        var mask = new QuadMask { Camera = _camera, Material = new Material(Shader.Transparent) { Color = Color.Black.WithAlpha(0.6f) } };
        _camera.Owner.Containing(new SceneObject("Mask").With(mask));
        Run.RunFrame();
        AssertWindow(Rect.Around(Vector2.Zero, Screen.Size));

        mask.Owner.Add(new QuadMaskTest { followMouse = false, worldPos = new Vector3(2, -7, 0) });
        Run.RunFrame();

        AssertWindow(new Rect(-50, -50, 100, 100));
    }

    [Fact]
    public void Without_a_camera_each_says_so_once_and_draws_nothing()
    {
        ViewCover[] covers = [Run.Spawn(new DarkHole { Alpha = 1 }), Run.Spawn(new QuadMask())];
        Run.RunFrame();

        Array.ForEach(covers, cover => cover.SetByWorld(Vector3.Zero, Vector2.One));

        // Each cover logs one message, though both a frame and SetByWorld have found it without a
        // camera.
        AssertErrors("The dark hole has no camera", "A quad mask has no camera");
        AssertWindow(Rect.Around(Vector2.Zero, Screen.Size));
    }

    [Fact]
    public void The_invisible_graphic_blocks_presses_only_while_enabled()
    {
        var button = Show(Box("Button").With<Button>());
        var blocker = Show(new SceneObject("Blocker").Stretched()).Add(new Empty4Raycast { Color = Color.Red });

        Assert.False(Run.CanReach(button));
        AssertNear(Color.White, Run.Render().At(0, 0));
        blocker.Enabled = false;
        Assert.True(Run.CanReach(button));
    }

    /// <param name="window">In pixels from the middle of the screen, on multiples of ten.</param>
    void AssertWindow(Rect window)
    {
        var picture = Run.Render();
        // Starting 2 pixels inside the screen and stepping by 5 keeps each sample at least 2
        // pixels from a window edge, which lies on a multiple of ten.
        for (var x = -538; x < 540; x += 5)
        {
            for (var y = -958; y < 960; y += 5)
                AssertNear(window.Contains(new Vector2(x, y)) ? Color.White : Dimmed, picture.At(x, y));
        }
    }
}
