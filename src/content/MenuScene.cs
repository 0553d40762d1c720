namespace Scrapfall.Content;

/// <summary>The game's one scene.</summary>
public static class MenuScene
{
    public const string Name = "Menu";

    /// <summary>The root objects, in the order in which they wake.</summary>
    public static SceneObject[] Build() =>
    [
        new SceneObject("Camera").With(new Camera { Background = Color.Hex(0x1d2a4d) }),
    ];
}
