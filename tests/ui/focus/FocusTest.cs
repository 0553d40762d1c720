namespace Scrapfall.Tests;

/// <summary>A run in which focus navigation is switched on.</summary>
public abstract class FocusTest : UiTest
{
    protected FocusTest() => FocusManager.Ins.Enable = true;

    protected static string? Focused => FocusManager.Ins.CurrentFocusItem?.Owner.Name;

    protected List<string> Clicked { get; } = [];

    protected static SceneObject Panel(string name, params ReadOnlySpan<SceneObject> children) =>
        new SceneObject(name, children).Stretched().With<FocusRoot>();

    protected SceneObject Element(string name, float x = 0, float y = 0, FocusItem? item = null) =>
        Box(name, x, y).With(new Button(() => Clicked.Add(name))).With(item ?? new FocusItem());

    /// <summary>Long enough for elements to register and glide, and for OK to count again.</summary>
    protected void Settle() => Run.RunFor(0.7);

    protected void Press(params ReadOnlySpan<Key> keys)
    {
        foreach (var key in keys)
        {
            Settle();
            Run.Press(key);
        }
        Settle();
    }
}
