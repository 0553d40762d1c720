namespace LumUI;

/// <summary>Debug buttons that take an instance from a pool and give it back.</summary>
public sealed class UIPoolTest : Component, IDebugGui
{
    public UIPool pool = null!;
    public Template template1 = null!;
    public SceneObject? ins;

    public static void LayoutButton(string text, Action onClick)
    {
        if (DebugGui.Button(text))
            onClick();
    }

    public void OnDebugGui()
    {
        LayoutButton("ins", () => ins = pool.Spawn(template1));
        LayoutButton("despawn", () => pool.Despawn(ins, destroy: false));
        LayoutButton("destroy", () => pool.Despawn(ins, destroy: true));
    }
}
