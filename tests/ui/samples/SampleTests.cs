/*
 * Runs the sample components in a scene and checks their effect on the screen, the log and the
 * shared state. Each test builds its own objects, lets frames or seconds pass through Run and
 * compares the result with a value worked out from the speeds and times it chose. The tests share
 * nothing but the run and canvas that UiTest sets up for each.
 */
namespace Scrapfall.Tests;

public sealed class SampleTests : UiTest
{
    [Fact]
    public void The_debug_buttons_drive_the_sample_stack_and_go_with_it()
    {
        Template Panel(string name) => new(name, () => Box(name).With<MsgTest>());
        var stack = Show(new SceneObject("Stack")).Add(new UIStackTest
        {
            TopPanel = Panel("Top"),
            MainBoard = Panel("Main"),
            Black = Panel("Black"),
            OtherBoard = Panel("Other"),
            Dialog = new Template("Dialog", () => Box("Dialog").With<ActivePanelDialog>()),
        });

        // The labels belong to buttons that the sample draws itself, and their order matters: the
        // main board opens, the dialog overlays it with arguments, a new page covers both, and the
        // last click goes back to the main board's group alone.
        Array.ForEach(["主界面", "叠加对话框并传参", "覆盖新界面", "回到主界面"], Run.Click);

        Assert.Contains("The activity dialog shows the score 123, the player \"args\" and Stack.", Run.Lines);
        Assert.Contains("The activity page is covered.", Run.Lines);
        Assert.Same(stack.MainBoardGroup, Assert.Single(Assert.Single(stack.Pages)));

        stack.Enabled = false;
        Run.RunFrame();
        Assert.Null(Scene.Find("主界面"));
    }

    /// <summary>
    /// An end is told at the first time seen from about 0.9 of a loop, so 0.88 is too early and
    /// 0.97 is a repeat. In the second case the frames jump from 0.85 to 1.05, and the end is still
    /// told, late, but not again at 1.1.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0.5f, 0.88f, 0.91f, 0.97f, 1.03f, 1.2f, 1.95f }, new[] { 0.91f, 1.95f })]
    [InlineData(new[] { 0.85f, 1.05f, 1.1f }, new[] { 1.05f })]
    public void The_end_of_each_loop_is_told_once(float[] times, float[] expected)
    {
        List<float> ends = [];
        // The animator is disabled so that it does not advance the time which the test sets by
        // hand.
        var animator = Run.Spawn(new Animator { Clip = new AnimationClip("Spin", 1), Enabled = false });
        animator.Owner.Add(new AnimatorCheckEnd { OnAnimatorStateEnd = (time, _) => ends.Add(time) });

        foreach (var time in times)
        {
            animator.NormalizedTime = time;
            Run.RunFrame();
        }

        Assert.Equal(expected, ends);
    }

    [Fact]
    public void A_pause_stops_textures_and_movers_but_not_the_wind_or_a_free_spin()
    {
        var shared = new Material(Shader.Transparent);
        var renderer = Run.Spawn(new MeshRenderer { Material = shared });
        renderer.Owner.With(new UVMove { Speed = new Vector2(0.5f, 0), SharedMaterial = false });
        renderer.Owner.Turned(90).With(new Move { speed = Vector3.UnitX });
        var spinner = Run.Spawn(new Rotate { eulerAngle = new Vector3(0, 0, 10), timeScale = false });
        Run.Spawn(new VegetationWind());

        // Two seconds run at normal speed and a third with the scale at 0. What obeys the scale
        // stops after 2 seconds: the texture at 0.5 * 2 = 1, the mover at 2 units. The spinner
        // ignores it and turns 10 * 3 = 30 degrees.
        Run.RunFor(2);
        Time.Scale = 0;
        Run.RunFor(1);

        AssertNear(Vector2.UnitX, renderer.Material!.TextureOffset);
        // With SharedMaterial off, the offset goes to the renderer's own material and leaves the
        // shared one alone.
        Assert.Equal(Vector2.Zero, shared.TextureOffset);
        // The mover follows its own axes: turned by 90 degrees, its speed along x carries it up y.
        AssertNear(new Vector3(0, 2, 0), renderer.Transform.Position);
        Assert.Equal(30, spinner.Transform.Angle, tolerance: 0.01f);
        Assert.Equal(0.85 * Math.Sin(Time.RealNow * 1.5), Shader.GlobalColors["_GrassWind"].R, tolerance: 0.001);
    }

    [Fact]
    public void The_free_camera_flies_by_keys_and_looks_no_higher_than_its_limit()
    {
        var camera = Run.Spawn(new CameraFly()).Owner.With<MouseLook>().Transform;

        Run.Send(new InputEvent.KeyPressed(Key.W), new InputEvent.KeyPressed(Key.LeftShift));
        AssertNear(new Vector3(0, 0, 20 * Time.Delta), camera.Position);

        Run.Send(new InputEvent.PointerMoved(new Vector2(40, 1000)));
        // A pitch of 300 is 60 degrees short of a full turn, which is where the large pointer
        // movement is stopped.
        AssertNear(new Vector3(300, 20, 0), camera.LocalEulerAngles with { Z = 0 });
    }

    [Fact]
    public void The_inspectors_report_a_clips_rectangle_and_depth()
    {
        var material = new Material(Shader.Grey) { Settings = new Dictionary<string, float> { ["_StencilComp"] = 3.7f } };
        var leaf = new SceneObject("Leaf").With(new Image { Material = material }).With(out DebugStencilInfo stencil);
        var inner = new SceneObject("Inner", leaf).At(200, 0).With<RectClip>().With(out DebugRectMask2D mask);
        Show(new SceneObject("Outer", inner).At(0, 100).With<RectClip>());

        Run.RunFrame();

        // The inner clip's middle is at (200, 100), its own place added to its parent's, and half
        // its size of 100 is taken off to give the corner.
        AssertNear(new Vector2(150, 50), mask.MaskRect.Min);
        // The leaf sits under two clips, hence 2, and the setting of 3.7 is cut to 3, not rounded.
        Assert.Equal((2, 3, "UI/Default-Grey"), (stencil.stencil_Calc, stencil.comp, stencil.matName));
    }
}
