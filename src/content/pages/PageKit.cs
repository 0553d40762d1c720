namespace Scrapfall.Content;

/// <summary>The pieces that only the pages share.</summary>
static class PageKit
{
    const float HighlightOverhangPixels = 16;

    public static Sprite Art(string name) => Assets.Require<Sprite>($"pages/{name}");

    /// <summary>A golden frame round its parent: this is the one to go for.</summary>
    public static SceneObject Highlight() =>
        new SceneObject("Highlight")
            .With(new Image { Sprite = Art("highlight"), TakesPointer = false })
            .Stretched(-HighlightOverhangPixels);

    /// <summary>Turning rays behind a reward.</summary>
    public static SceneObject Rays(float size) => Kit.Icon(Art("sunburst"), size).With(new Spin { DegreesPerSecond = -20 });
}
