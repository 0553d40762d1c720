using System.Diagnostics.CodeAnalysis;

namespace Scrapfall.Ui;

/// <summary>The check before using something that the scene ought to have provided.</summary>
static class Presence
{
    /// <summary>Whether the component is there. Its absence is logged, once.</summary>
    public static bool IsProvided<T>([NotNullWhen(true)] this T? component) where T : Component
    {
        if (!component.IsAlive())
            Log.ErrorOnce($"The scene provides no {typeof(T).Name} where one is needed.");
        return component.IsAlive();
    }
}
