/*
 * Checks layer culling, static batching and the frame rate label by what a frame shows: a pixel, a
 * whole encoded picture, or the label's own state. Each test creates its driver before it touches
 * the scene, spawns a camera, adds its objects and runs frames before it looks at the result.
 * Square supplies the quads for the two tests that compare pictures.
 */
using KorUtility;

namespace Scrapfall.Tests;

public sealed class DrawingUtilityTests
{
    [Theory]
    [InlineData(8, 70, true)]
    [InlineData(8, 90, false)]
    [InlineData(9, 90, true)]
    public void A_layer_is_drawn_up_to_its_cull_distance(int layer, float distance, bool seen)
    {
        using var driver = new Driver();
        // Layer 8 is listed twice: a distance of 70 lies beyond the first limit but within the
        // second, so the square is seen only if 80 counts. Layer 9 has no entry and is still drawn
        // at 90.
        LayerCullData[] limits = [new() { Layer = 8, Distance = 50 }, new() { Layer = 8, Distance = 80 }];
        driver.Spawn(new Camera()).Owner.Add(new CameraLayerCull { LayerCull = limits });
        Scene.Add(Square().OnLayer(layer)).Transform.SetPositionZ(distance);
        driver.RunFrame();

        Assert.Equal(seen ? Color.White : Color.Black, driver.Render(0.1f).GetPixel(54, 96));
    }

    [Fact]
    public void Batched_meshes_look_as_they_did()
    {
        using var driver = new Driver();
        driver.Spawn(new Camera());
        var wall = new SceneObject("Wall", Square().At(2, 0).Scaled(2), Square().At(-2, 3)).At(0, 1);
        Scene.Add(wall.With<StaticBatchThis>());
        // Taken before any frame has run, as the picture to match.
        var before = driver.Render(0.1f).EncodePng();

        driver.RunFrame();

        // Exactly one enabled renderer may remain of the two squares' own and the batched one.
        // Without this check, equal pictures would also pass if nothing had been batched.
        Assert.Single(Scene.FindAll<MeshRenderer>(), renderer => renderer.Enabled);
        Assert.Equal(before, driver.Render(0.1f).EncodePng());
    }

    [Theory]
    [InlineData(50, "fps 50.00", false)]
    [InlineData(20, "fps 20.00", true)]
    public void The_frame_rate_is_shown_and_turns_red_when_low(double rate, string text, bool red)
    {
        using var driver = new Driver(new() { FramesPerSecond = rate });
        driver.Spawn(new Camera());
        var counter = driver.Spawn(new ShowFPS());
        // Gives the counter a second of frames to measure before its text is read.
        driver.RunFor(1);

        var label = Assert.Single(Scene.FindAll<Label>());
        Assert.Equal((text, red ? Color.Red : Color.Green, 48), (label.Text, label.Color, label.Style.Size));
        Assert.Equal(new Vector2(300, 100), Vector2.Round(label.Transform.ScreenPos()));

        counter.Enabled = false;
        Assert.Empty(Scene.FindAll<Label>());
    }

    static SceneObject Square()
    {
        var mesh = new Mesh();
        mesh.AddQuad(Rect.Around(Vector2.Zero, Vector2.One), Color.White, Mesh.WholePicture);
        return new SceneObject("Square").With(new MeshRenderer { Mesh = mesh });
    }
}
