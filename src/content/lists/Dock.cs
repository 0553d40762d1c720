namespace Scrapfall.Content;

/// <summary>The bottom of the screen: a tab for each list, and the place into which the lists slide.</summary>
static class Dock
{
    public const float WidthPixels = 1080;
    public const float TabBarPixels = 130;
    public const float OpenHeightPixels = 410;

    /// <summary>Plates reach below the screen, so that only their upper corners are round.</summary>
    public const float OverhangPixels = 40;

    public static SceneObject Build(params Strip[] strips)
    {
        foreach (var strip in strips)
            strip.Slide.rivals = [.. strips.Where(other => other != strip).Select(other => other.Slide)];
        return new SceneObject("Dock",
            [
                Kit.Plate("Plate", HudKit.Art("bar"), WidthPixels, TabBarPixels + OverhangPixels)
                    .Anchored(Anchor.Bottom, 0, -OverhangPixels),
                .. strips.Select(strip => strip.List),
                Kit.Row(14, [.. strips.Select(strip => strip.Tab)]).Named("Tabs").Anchored(Anchor.Bottom, 0, 12),
            ])
            .With<RectClip>().Sized(WidthPixels, OpenHeightPixels).Anchored(Anchor.Bottom);
    }
}
