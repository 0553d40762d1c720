namespace _UI.GameScript;

/// <summary>Zooms its camera so that the machine's width fills the screen, whatever the screen's shape.</summary>
public sealed class ScreenFit : Component
{
    /// <summary>In world units; only the width is fitted.</summary>
    public float width, height;

    protected override void OnStart() => Get<Camera>()!.OrthographicSize = width / (Screen.Size.X / Screen.Size.Y * 2);
}
