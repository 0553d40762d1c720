namespace Scrapfall.Content;

/// <summary>A row of cards that slides in and scrolls sideways, with the tab that calls it.</summary>
public sealed class Strip
{
    const float HeightPixels = Dock.OpenHeightPixels - Dock.TabBarPixels;
    const float ScrollerWidthPixels = Dock.WidthPixels + DropList.ViewportInsetPixels;
    const float MarginPixels = 20;
    const float TabWidthPixels = 338;
    const float TabHeightPixels = 100;

    public readonly DropList Slide = new();
    public readonly RectTransform Content;
    public readonly SceneObject List;
    public readonly SceneObject Tab;

    /// <param name="name">Given to the tab's button in both of its looks.</param>
    public Strip(string name, string captionKey, Sprite icon, IEnumerable<SceneObject> cards)
    {
        var row = Kit.Row(12, [.. cards]).Named("Content");
        Content = row.Sized(row.Rect.Area.Width + 2 * MarginPixels, row.Rect.Area.Height).Anchored(Anchor.Left, 0, -6).Rect;
        var scroller = new SceneObject("Scroller",
                Kit.Plate("Plate", HudKit.Art("bar"), Dock.WidthPixels, Dock.OpenHeightPixels + Dock.OverhangPixels)
                    .Anchored(Anchor.TopLeft),
                Kit.Group("Viewport", row).With<RectClip>())
            .With(new ScrollView { Axis = Axis.Horizontal, Content = Content })
            .Sized(ScrollerWidthPixels, HeightPixels).At(DropList.PulledX, 0);
        Slide.scrollView = scroller.Rect;

        // Placed so that the viewport covers the screen once the scroller is pushed in.
        List = new SceneObject($"{name}List", scroller).With(Slide).Sized(0, 0)
            .Anchored(Anchor.TopLeft, ScrollerWidthPixels / 2 - DropList.PushedX, -HeightPixels / 2);
        Tab = new SceneObject($"{name}Tab",
            TabButton(Tone.Dark, Slide.OnPushClick).Exposing(out Slide.pushButton),
            TabButton(Tone.Gold, Slide.OnPullClick).Exposing(out Slide.pullButton)).Sized(TabWidthPixels, TabHeightPixels);

        SceneObject TabButton(Tone tone, Action onClick) =>
            Kit.Button(name, tone, onClick, TabWidthPixels, TabHeightPixels,
                Kit.Icon(icon, 60), Kit.Caption(captionKey, Theme.Text, 220).Snug());
    }

    /// <summary>Adds the mark that shows on the tab while something can be bought.</summary>
    public SceneObject AddRedDot()
    {
        Tab.Containing(Kit.RedDot().As(out var dot));
        return dot;
    }
}
