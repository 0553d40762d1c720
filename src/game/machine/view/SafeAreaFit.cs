namespace Scrapfall.Gameplay;

/// <summary>Stretches its rectangle over its parent, on the listed screen sizes only.</summary>
public sealed class SafeAreaFit : Component
{
    public (int Width, int Height)[] fitScreens = [];

    protected override void OnStart()
    {
        if (!fitScreens.Contains((Screen.Width, Screen.Height)))
            return;

        var rect = Owner.Rect;
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.SetOffsets(Vector2.Zero, Vector2.Zero);
    }
}
