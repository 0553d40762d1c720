/*
 * Follows the tutorial in each language and, before each press, compares the guide's hole, rim and
 * caption with the target, all as rectangles in screen pixels. FaultsOfStep turns each mismatch
 * into a message, so one run reports them all. HoleOnScreen and OnScreen do the conversion through
 * the main camera, and a second test clicks around a corner of the hole.
 */
namespace Scrapfall.Tests;

/// <summary>The tutorial's frame sits on what it points at, and its caption hides neither that nor what is to be read.</summary>
public sealed class GuideFrameTests
{
    /// <summary>Where the screen leaves no room for the margin, the frame goes as far as the edge allows.</summary>
    const float EdgeLeewayPixels = 32;

    /// <summary>
    /// Clear space that the hole must leave on each side of the target.
    /// </summary>
    const float TargetMarginPixels = 8;

    const string PagePath = "Canvas4/Group/FunctionsDialog(Clone)/BG";

    public static TheoryData<LanguageEnum> Languages => [.. Gallery.Languages];

    static TutorialGuide Guide => Scene.FindAll<TutorialGuide>().Single();

    static Rect ScreenArea => new(Vector2.Zero, Screen.Size);

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_frame_fits_its_target_on_screen_and_every_caption_leaves_the_target_and_its_labels_in_sight(LanguageEnum language)
    {
        using var game = new TestGame(options: new DriverOptions { Locale = Localization.CultureInfos[language].Name });
        List<string> faults = [];
        var seen = 0;
        // The check runs before the press, while the frame still sits on the target that is about
        // to be pressed.
        var player = new FingerFollower(game) { BeforePress = () => faults.AddRange(FaultsOfStep(ref seen)) };

        player.FinishFirstRun();
        // Enough money to start the forced purchase of the second vehicle, so its steps are
        // checked too.
        game.Cash = game.Config.LevelToCash[2] + 1;
        player.FollowUntil(() => game.Data.FinishForceTutorial2.Value);

        // Without this, a run in which no frame appeared would pass with an empty list of faults.
        Assert.True(seen >= 5, $"Only {seen} framed steps were seen.");
        Assert.Empty(faults);
    }

    [Theory]
    [InlineData(-10, true)]
    [InlineData(10, false)]
    public void A_press_counts_anywhere_in_the_hole_and_nowhere_else(float beyondCorner, bool counts)
    {
        using var game = new TestGame();
        game.RunFrame();

        // The offset applies to both axes: -10 lands inside the corner and 10 outside it.
        game.Click(HoleOnScreen().Max + new Vector2(beyondCorner));

        Assert.Equal(counts, Scene.FindAll<Tutorial>().Single().darDropList.IsPush);
    }

    static IEnumerable<string> FaultsOfStep(ref int seen)
    {
        // Steps without a target or with a hidden rim have no frame to judge and do not count as
        // seen.
        if (Guide.Target is not { } target || !Guide.rim.ActiveInHierarchy)
            return [];
        seen++;
        var name = $"{target.Path} \"{Guide.caption.Text}\"";
        // A target without a RectTransform has no area of its own, so a tiny rectangle around its
        // screen position stands for it.
        var goal = target.Owner.Get<RectTransform>() is null
            ? Rect.Around(ScreenPoint(target.Position), Vector2.One)
            : OnScreen(target.Owner);
        var hole = HoleOnScreen();
        // The margin is demanded only up to 32 pixels from the edge. A target whose left side is
        // at 20 would want the hole to start at 12, but 32 is enough.
        var wanted = goal.Grow(TargetMarginPixels).Intersect(ScreenArea.Grow(-EdgeLeewayPixels));
        var rimLine = OnScreen(Guide.rim).Grow(4);
        var caption = OnScreen(Guide.bubble.Owner);

        List<string> faults = [];
        if (!Contains(hole, wanted))
            faults.Add($"{name}: the hole {hole} does not frame {goal} with a margin");
        if (!Contains(ScreenArea, rimLine))
            faults.Add($"{name}: the rim {rimLine} leaves the screen");
        if (!Contains(ScreenArea, caption))
            faults.Add($"{name}: the caption {caption} leaves the screen");
        foreach (var label in LabelsToRead(target))
        {
            if (caption.Overlaps(OnScreen(label.Owner)))
                faults.Add($"{name}: the caption covers \"{label.Text}\"");
        }
        if (caption.Overlaps(goal))
            faults.Add($"{name}: the caption covers its target");
        return faults;
    }

    /// <summary>The labels on the target's card, and those of the page that is open.</summary>
    static IEnumerable<Label> LabelsToRead(Transform target)
    {
        // A target inside the open page would have its labels found through both holders, hence
        // the Distinct below.
        var page = Scene.Find(PagePath);
        var holders = page is null ? [target.Parent!.Owner] : new[] { target.Parent!.Owner, page };
        return holders.SelectMany(holder => holder.GetAllInChildren<Label>())
            .Where(label => label.Owner.ActiveInHierarchy && label.Text.Length > 0 && label != Guide.caption)
            .Distinct();
    }

    /// <summary>
    /// Hole is in the guide's local coordinates, so its corners go through world space to pixels.
    /// </summary>
    static Rect HoleOnScreen() =>
        Between(Guide.Transform.PointToWorld(new Vector3(Guide.Hole.Min, 0)), Guide.Transform.PointToWorld(new Vector3(Guide.Hole.Max, 0)));

    static Rect OnScreen(SceneObject widget)
    {
        var area = widget.Get<RectTransform>()!.WorldArea;
        return Between(new Vector3(area.Min, 0), new Vector3(area.Max, 0));
    }

    static Vector2 ScreenPoint(Vector3 world) => Camera.Main!.WorldToScreen(world).AsVector2();

    static Rect Between(Vector3 corner, Vector3 opposite) =>
        Rect.Between(ScreenPoint(corner), ScreenPoint(opposite));

    /// <summary>
    /// Half a pixel of slack absorbs rounding: with an outer edge at 10, an inner edge at 9.6
    /// passes and one at 9.4 fails.
    /// </summary>
    static bool Contains(Rect outer, Rect inner) =>
        inner.Min.X >= outer.Min.X - 0.5f && inner.Min.Y >= outer.Min.Y - 0.5f
        && inner.Max.X <= outer.Max.X + 0.5f && inner.Max.Y <= outer.Max.Y + 0.5f;
}
