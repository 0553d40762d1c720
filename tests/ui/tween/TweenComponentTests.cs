/*
 * Exercises the concrete tween components on real scene objects. Most tests call a static Begin,
 * which starts a tween from the object's present state, and then either advance time, use a zero
 * duration to jump to the end, or call Sample to set one point of the run directly. The assertions
 * read the object the tween writes to, not the tween itself.
 */
namespace Scrapfall.Tests;

public sealed class TweenComponentTests : UiTest
{
    [Fact]
    public void Begin_sets_out_from_where_the_object_is_in_the_space_it_is_given()
    {
        var child = Box("Child", x: 100);
        Show(Box("Parent", y: 200).Turned(90).Containing(child));

        AssertNear(new Vector3(100, 0, 0), TweenPosition.Begin(child, 1, Vector3.Zero, isWorldSpace: false).from);
        // The parent's quarter turn points the child's local x of 100 upwards, so it sits at 200 +
        // 100 = 300 canvas units, which is 3 world units.
        AssertNear(new Vector3(0, 3, 0), TweenPosition.Begin(child, 1, Vector3.Zero, isWorldSpace: true).from);
        AssertNear(new Vector3(0, 0, 90), TweenRotation.Begin(child, 1, Quaternion.Identity, isWorldSpace: true).from);

        Run.RunFor(1.1);
        AssertNear(Vector3.Zero, child.Transform.Position);
        Assert.Equal(0, Euler.Difference(0, child.Transform.Angle), tolerance: 0.01f);
    }

    [Fact]
    public void Begin_without_a_duration_never_visits_the_end_of_the_run_before()
    {
        var mover = Show(Box("Mover").Scaled(2));
        var old = Show(Box("Old", x: 200));
        var next = Show(Box("Next", y: 200));
        // Even an instant tween records the scale from before its jump.
        Assert.Equal(2, TweenScale.Begin(mover, 0, Vector3.One).from.X);

        // Old is four times as large, so passing through the end of this unfinished run would
        // leave its mark on the mover's scale. The flag is set on this first run alone; joining
        // Next shows that the second Begin reuses the component and its settings.
        TweenTransform.Begin(mover, 1, old.Scaled(4).Transform).parentWhenFinished = true;
        TweenTransform.Begin(mover, 0, next.Transform);

        Assert.Same(next.Transform, mover.Transform.Parent);
        AssertNear(Vector3.One, mover.Transform.LocalScale);
    }

    [Fact]
    public void Sizes_are_rounded_with_halves_to_even()
    {
        var rect = Show(Box("Box")).Rect;

        // The midpoints are 100.5 and 101.5; rounding halves to even gives 100 and 102.
        TweenWidth.Begin(rect, 1, 101).Sample(0.5f, isFinished: false);
        TweenHeight.Begin(rect, 1, 103).Sample(0.5f, isFinished: false);

        Assert.Equal(new Vector2(100, 102), rect.SizeDelta);
    }

    [Fact]
    public void What_has_faded_to_nothing_is_switched_off_until_it_returns()
    {
        var box = Show(Box("Box").With(out AudioSource source).With(out Light light));
        var image = box.Get<Image>()!;

        // Zero comes first so that 0.5 has to switch the components back on.
        foreach (var level in new[] { 0, 0.5f })
        {
            TweenColor.Begin(box, 0, new Color(level, 0, 0));
            // Alpha has to follow colour, since the colour tween writes an alpha of its own.
            TweenAlpha.Begin(box, 0, level);
            TweenVolume.Begin(box, 0, level);
            TweenCanvasGroupAlpha.Begin(box, 0, level);

            Assert.Equal((new Color(level, 0, 0, level), level, level), (image.Color, source.Volume, box.Get<CanvasGroup>()!.Alpha));
            Assert.All<Component>([image, source, light], component => Assert.Equal(level > 0, component.Enabled));
        }
    }

    [Fact]
    public void Colouring_a_renderer_leaves_its_shared_material_alone()
    {
        var shared = new Material(Shader.Additive);
        var renderer = Run.Spawn(new MeshRenderer { Material = shared });

        TweenColor.Begin(renderer.Owner, 0, Color.Red);

        // The renderer ends up with a separate material that keeps the shader, while the shared
        // one stays white.
        Assert.Equal((Color.White, Color.Red, Shader.Additive), (shared.Color, renderer.Material!.Color, renderer.Material.Shader));
    }

    /// <summary>
    /// With carry the whole part is dropped, so 2.5 shows 0.5 and exactly 1 shows empty. Without it
    /// 1 stays full, but 2 shows empty.
    /// </summary>
    [Theory]
    [InlineData(true, 2.5f, 0.5f)]
    [InlineData(true, 1, 0)]
    [InlineData(false, 1, 1)]
    [InlineData(false, 2, 0)]
    public void A_slider_starts_over_beyond_one(bool carry, float count, float shown)
    {
        Show(Box("Slider").With(out Slider slider, new Slider { Value = 0.3f }).With(new TweenSlider { NeedCarry = carry }));

        TweenSlider.Begin(slider, duration: 0, delay: 0, from: 0, to: count);

        Assert.Equal(shown, slider.Value);
    }

    /// <summary>
    /// 2.5 without digits becomes 2 because halves go to even, -0.2 loses its minus sign, and a
    /// negative digit count acts like zero.
    /// </summary>
    [Theory]
    [InlineData(1, 2.5f, "2.5")]
    [InlineData(0, 2.5f, "2")]
    [InlineData(1, 10, "10")]
    [InlineData(0, -0.2f, "0")]
    [InlineData(-3, 7.4f, "7")]
    public void A_counted_text_is_rounded(int digits, float count, string shown)
    {
        Show(new SceneObject("Count").With(out Label label).With(new TweenText { digits = digits }));

        TweenText.Begin(label, duration: 0, delay: 0, from: 0, to: count);

        Assert.Equal(shown, label.Text);
    }

    [Fact]
    public void An_object_follows_a_moving_target_and_joins_it()
    {
        var (mover, target) = (Show(Box("Mover")), Show(Box("Target", x: 200).Turned(90).Scaled(2)));
        var tween = TweenTransform.Begin(mover, 1, target.Transform);
        tween.parentWhenFinished = true;

        tween.Sample(0.5f, isFinished: false);
        var halfway = mover.Transform;
        // Halfway from 0 to 200, from 0 to 90 degrees and from scale 1 to 2.
        AssertNear(new Vector3(100, 45, 1.5f), new Vector3(halfway.LocalPosition.X, halfway.Angle, halfway.LocalScale.X));

        // Moving the target in mid-run proves that its position is read as the tween proceeds, not
        // stored at Begin.
        target.At(0, 300);
        Run.RunUntil(() => mover.Transform.Parent == target.Transform);
        AssertNear(target.Transform.Position, mover.Transform.Position);
    }

    [Fact]
    public void A_reused_panel_replays_its_tweens_and_fades_in_from_black()
    {
        var black = new Black();
        Show(Box("Black").With(out black.CanvasGroup).With(black));
        var stack = Show(new SceneObject("Stack")).Add<UIStack>();
        var template = new Template("Panel", () =>
            Box("Panel").With(new TweenScale { from = Vector3.Zero }).With<TweenOnUIShow>().With<UIFadeIn>());

        for (var showing = 0; showing < 2; showing++)
        {
            var panel = stack.Overlay([template])![0].Instance.Transform;
            // In the second round the kept panel was last at full scale, so a small scale here
            // means the tween started over.
            Assert.True(panel.LocalScale.X < 0.1f && black.Owner.ActiveSelf);
            Run.RunUntil(() => panel.LocalScale == Vector3.One && !black.Owner.ActiveSelf);
            stack.Back(destroy: false);
        }
    }

    [Fact]
    public void A_volume_tween_without_a_source_says_so_once_and_stops()
    {
        var tween = Run.Spawn(new TweenVolume());

        // Several frames pass, but the tween disables itself at the first failure and logs one
        // error.
        Run.RunFrames(3);

        Assert.False(tween.Enabled);
        AssertErrors("audio source");
    }
}
