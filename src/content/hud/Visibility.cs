namespace Scrapfall.Content;

/// <summary>Lets a piece of decoration be seen only while it has something to say. Its components run all the same.</summary>
static class Visibility
{
    public static SceneObject ShownWhile(this SceneObject widget, Func<bool> condition) =>
        widget.With(out CanvasGroup group).With(new Watcher(group, condition));

    sealed class Watcher(CanvasGroup group, Func<bool> condition) : Component
    {
        protected override void OnLateFrame() => group.Alpha = condition() ? 1 : 0;
    }
}
